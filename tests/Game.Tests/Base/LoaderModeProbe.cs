using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Base;

/// <summary>A core role that notes, at its set-up, the session's mode flags and the mode it was given.</summary>
internal sealed class LoaderModeProbe : Component, IBuildingRole
{
    public static readonly List<string> Seen = new();

    public BuildingRole Role => BuildingRole.Core;

    public void StartRole(InventoryItem data, bool idleMode, bool attackMode)
    {
        var flags = (GameManager.isHome ? "H" : "-") + (GameManager.isVisiting ? "V" : "-") + (GameManager.isAttacking ? "A" : "-");
        Seen.Add(flags + (idleMode ? " idle" : "") + (attackMode ? " attack" : ""));
    }

    public void StopRole() { }
}
