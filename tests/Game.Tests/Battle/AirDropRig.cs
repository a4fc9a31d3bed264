using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>Bare air drops standing at their acting height, a match controller to count them, and stand-in units.</summary>
public sealed class AirDropRig
{
    public AirDropRig()
    {
        BattleRig.Reset();
        Manager = new GameObject("AttackManager").AddComponent<AttackManager>();
        Manager.TroopCount = 3;
        SoldierHooks.TroopTemplateOf = _ => UnitTemplate;
    }

    public AttackManager Manager { get; }

    /// <summary>A ground unit that stands in guard pose (no loop resets its animation speed).</summary>
    public static Soldier StandingUnit(Vector3 at, float hit = 300f)
    {
        var unit = BattleRig.Unit(at);
        unit.GuardMode = true;
        unit.TroopId = 1;
        var h = unit.GetComponent<Health>()!;
        h.MaxHealth = h.CurrentHealth = hit;
        return unit;
    }

    /// <summary>The template a clone copies: a ground unit with hit points.</summary>
    public static readonly Template UnitTemplate = new("StandIn", () => BattleRig.Unit(Vector3.Zero, primary: "none", secondary: "none").gameObject);

    /// <summary>A unit template for barrels and spawners.</summary>
    public static readonly Template GroundTroop = UnitTemplate;

    public static InventoryItem Card(int id, int lvl, int dam = 100, int range = 40) => new()
    {
        ItemId = id.ToString(),
        ItemClass = TroopClasses.AirDrop,
        CustomData = new Dictionary<string, string>
        {
            ["hit"] = "300",
            ["dam"] = dam.ToString(),
            ["range"] = range.ToString(),
            ["lvl"] = lvl.ToString(),
            ["cost"] = "30",
        },
    };

    /// <summary>An air drop of <paramref name="kind"/> dropped at <paramref name="at"/>, already down at its acting height.</summary>
    public static Bomber Drop(string kind, int lvl, Vector3 at, params string[] tags)
    {
        var go = new GameObject("Drop " + kind) { tag = ObjectTags.Untargetable };
        var b = go.AddComponent<Bomber>();
        b.MethodName = kind;
        b.TargetTags = tags;
        b.ExplodeHeight = 3f;
        b.DropHeight = 0f;
        b.Data = Card(4, lvl);
        b.DropPos = at;
        b.Initiate();
        return b;
    }

    public static int Live(GameObject? go) => go ? 1 : 0;

    /// <summary>Every live object with a <see cref="Soldier"/>.</summary>
    public static List<Soldier> Units() =>
        Runtime.Current.FindObjectsOfType<Soldier>(false).Where(s => s && !s.isDead).ToList();

    public static Collider? BoxOf(GameObject go) => go.GetComponent<BoxCollider>();
}
