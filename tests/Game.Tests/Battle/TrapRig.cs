/*
 * Builds traps for the battle tests from building templates and hand-made item data. Build
 * instantiates the template, gives its Building the data from Item, picks attack or idle mode and
 * calls Initiate last, so the set-up finds both in place. The Trap it returns sits on the same
 * object as that Building, which lets a test reach one from the other.
 */
using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>Traps built from the real building templates, set up as the base builder does.</summary>
public static class TrapRig
{
    /// <summary>
    /// CustomData holds text, so the numbers are written in the invariant culture and read the same
    /// on a machine with other number formats.
    /// </summary>
    public static InventoryItem Item(int id, int lvl, int range, int dam, int cost = 40) => new()
    {
        ItemId = id.ToString(CultureInfo.InvariantCulture),
        ItemClass = BuildingKinds.ClassOf(id),
        CustomData = new Dictionary<string, string>
        {
            ["lvl"] = lvl.ToString(CultureInfo.InvariantCulture),
            ["range"] = range.ToString(CultureInfo.InvariantCulture),
            ["dam"] = dam.ToString(CultureInfo.InvariantCulture),
            ["cost"] = cost.ToString(CultureInfo.InvariantCulture),
            ["hit"] = "400",
        },
    };

    /// <summary>Trap building <paramref name="id"/> at the origin, set up in attack (or idle) mode.</summary>
    public static Trap Build(int id, int lvl = 2, int range = 30, int dam = 300, bool attack = true, int cost = 40)
    {
        var go = EngineObject.Instantiate(BaseTemplates.Building(id)!);
        go.transform.position = Vector3.Zero;
        var building = go.GetComponent<Building>()!;
        building.Data = Item(id, lvl, range, dam, cost);
        if (attack) building.AttackMode = true;
        else building.IdleMode = true;
        building.Initiate();
        return go.GetComponent<Trap>()!;
    }

    public static GameObject? Look(Trap trap) => trap.transform.Find("Look")?.gameObject;
}
