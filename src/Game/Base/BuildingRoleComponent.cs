using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>
/// The shared part of a building's role component (core, defence weapon, guard building, trap,
/// wall segment): its item, its one mode flag, and the hand-over from <see cref="Building"/>.
/// </summary>
public abstract class BuildingRoleComponent : Component, IBuildingRole
{
    public InventoryItem Data = new();
    public bool IdleMode;
    public bool AttackMode;

    public abstract BuildingRole Role { get; }

    /// <summary>The role's set-up from <see cref="Data"/> and the mode flags.</summary>
    public abstract void Initiate();

    public void StartRole(InventoryItem data, bool idleMode, bool attackMode)
    {
        Data = data;
        if (idleMode) IdleMode = true;
        if (attackMode) AttackMode = true;
        Initiate();
    }

    /// <summary>The role's part of the building's death; nothing by default.</summary>
    public virtual void StopRole() { }
}
