/*
 * Turns a building object into a working trap. Attach resolves the building id to a kind, adds a
 * Trap, fills in what the kinds have in common, then branches: the explode, freeze, gravity and
 * air attack kinds get little more than a trigger radius, while the rest go on to Defence for a
 * head, a fire point and the parts of their weapon. Helper points and effects are made as children
 * of the building, so they belong to that one trap. The building's "Look" must exist before Attach
 * runs, because both methods find their parts under it by name.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates.Troops;

namespace CoreIsles.Game.Scenes.Templates.Roles;

/// <summary>
/// The battle role of trap building templates: a <see cref="Trap"/> whose hidden part is the
/// template's "Look", with the tags, kind and effects of the trap's kind.
/// </summary>
public static class TrapRoles
{
    /// <summary>Trigger radius of ground traps; air traps reach up to the flying height.</summary>
    public const int GroundTrigger = 15;
    public const int AirTrigger = 45;
    /// <summary>
    /// Radius for the kinds that Attach passes on to Defence, whether they aim at ground troops
    /// only or at air troops too.
    /// </summary>
    public const int DefenceTrigger = 25;

    /// <summary>The troop the troop-dropping trap lets out (a brawler).</summary>
    public const int BomberTroopId = 2;

    public static readonly Template Scorch = new("TrapScorch", () =>
    {
        // A flat dark disc, 14 across and 0.15 thick, slightly see-through so the ground shows
        // under the mark.
        var go = new GameObject("TrapScorch");
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Cylinder;
        r.size = new Vector3(14f, 0.15f, 14f);
        // Placed turned 90° about x: the disc is stood up here so that it ends lying flat.
        r.eulerAngles = new Vector3(-90f, 0f, 0f);
        r.color = Prim.Hex("#241612").WithAlpha(0.85f);
        return go;
    });

    public static readonly Template AirBomb = new("TrapAirBomb", () =>
    {
        // Starts from the troops' missile and changes only its name and projectile settings, so a
        // change to the missile's look also changes this bomb.
        var go = TroopEffects.Missile.Build();
        go.name = "TrapAirBomb";
        if (go.GetComponent<TroopProjectile>() is { } p)
        {
            p.isAirBommb = true;
            // The tag is replaced so that the bomb goes for air troops, in line with what Tags
            // gives the "AirAttack" kind.
            p.targettag = ObjectTags.AirTroop;
            p.ImpactEffect = TroopEffects.Explosion;
        }
        return go;
    });

    /// <summary>
    /// Call once per building, after its look is built: each call adds another Trap and another set
    /// of child objects.
    /// </summary>
    public static void Attach(int id, GameObject building)
    {
        // The kind does double duty: it is stored as the trap's MethodName and it picks the case
        // below, so renaming a kind means changing it here, in Tags and in Defence together.
        var kind = BuildingKinds.KindOf(id);
        var trap = building.AddComponent<Trap>();
        trap.MethodName = kind;
        // With no "Look" child the trap keeps whatever DisableObjects it started with, and nothing
        // is listed for hiding.
        if (building.transform.Find("Look") is { } look) trap.DisableObjects = new GameObject?[] { look.gameObject };
        trap.ExplosionEffect = TroopEffects.Explosion;
        trap.ScorchEffect = Scorch;
        var (primary, secondary) = Tags(kind);
        trap.PrimaryTag = primary;
        trap.SecondaryTag = secondary;
        switch (kind)
        {
            case "Explode":
            case "Freeze":
            case "Gravity":
                trap.TriggerRange = GroundTrigger;
                break;
            case "AirAttack":
                trap.TriggerRange = AirTrigger;
                trap.AirBomb = AirBomb;
                trap.TriggerPoint = Point(building, "TriggerPoint", 2f);
                // Made anew for each trap, so changing this material on one trap leaves the others
                // alone.
                trap.AirMineStateMat = new Material(Prim.Hex("#E0504A")) { emission = 0.8f };
                break;
            // Takes Lightning, Magnet, Bomber, Rocket and Disrupt. A kind with no case in Defence
            // either still becomes a defence with radius 25, but gets no weapon parts.
            default:
                Defence(trap, building, kind);
                break;
        }
    }

    /// <summary>The target tags by the trap's reach: ground, air or both.</summary>
    public static (string Primary, string Secondary) Tags(string kind) => kind switch
    {
        "AirAttack" => (ObjectTags.AirTroop, ObjectTags.AirTroop),
        "Lightning" or "Rocket" or "Disrupt" => (ObjectTags.GroundTroop, ObjectTags.AirTroop),
        _ => (ObjectTags.GroundTroop, ObjectTags.GroundTroop),
    };

    private static void Defence(Trap trap, GameObject building, string kind)
    {
        trap.isDefenseBuilding = true;
        trap.TriggerRange = DefenceTrigger;
        // The path goes through "Look", so the turning part must be its direct child called "Top";
        // a look without one leaves the trap with no head.
        var top = building.transform.Find("Look/Top");
        trap.Head = top;
        // Must come before the switch: the lightning case takes its bolt's source from this point
        // and the rocket case launches from it.
        trap.FirePoint = Point(building, "FirePoint", 4f);
        switch (kind)
        {
            case "Lightning":
                trap.isLightning = true;
                trap.attackRate = 0.5f;
                // Starts inactive, so the glow stays unseen until something switches it on.
                var hit = Prim.Child(building, "ElectricHitFx", default, active: false);
                Prim.Glow(hit, Mesh.Sphere, new Vector3(4f, 4f, 4f), Vector3.Zero, Prim.Hex("#BFE9FF"), 1f);
                var bolt = Prim.Child(building, "Bolt").AddComponent<LightningBolt>();
                bolt.source = trap.FirePoint!.gameObject;
                // The bolt runs between two objects: the fixed fire point and this loose end,
                // which can be moved to wherever the bolt should land.
                bolt.destination = Prim.Child(building, "BoltEnd");
                bolt.isOn = false;
                trap.ElectricHitFx = hit;
                trap.LightningLines = new LightningBolt?[] { bolt };
                break;
            case "Magnet":
                trap.isMagnet = true;
                trap.attackRate = 1f;
                var fx = Prim.Child(building, "MagnetFx", new Vector3(0f, 4f, 0f), active: false);
                Prim.Glow(fx, Mesh.Ring, new Vector3(9f, 3f, 9f), Vector3.Zero, Prim.Hex("#3F7FE0"), 0.8f);
                trap.MagnetFx = fx;
                break;
            case "Bomber":
                trap.attackRate = 10f;
                trap.InstantiatePoint = Point(building, "InstantiatePoint", 1f);
                // The dropped troop takes its hit points and damage from the values given here, so
                // this trap's strength is tuned on this line.
                trap.TroopTemplate = DefenderTroops.Get(BomberTroopId, hit: 400, dam: 300);
                break;
            case "Rocket":
                trap.attackRate = 1.5f;
                // Both fields hold the same transform, so moving one moves the other.
                trap.LaunchPoint = trap.FirePoint;
                trap.Rockets = new Template?[] { TroopEffects.Missile };
                // The burst sits 4 up, level with the fire point; change the two heights together.
                trap.RocketMuzzeleFire = TroopEffects.Burst(building.transform, new Vector3(0f, 4f, 0f), Prim.Hex("#FFB347"), 14, 8f, 1.2f);
                break;
            case "Disrupt":
                trap.isDisruptor = true;
                trap.attackRate = 1f;
                trap.SuckStrength = 2f;
                trap.DisruptFx = TroopEffects.Burst(building.transform, new Vector3(0f, 2f, 0f), Prim.Hex("#D94AD9"), 24, 14f, 1.5f);
                break;
        }
    }

    /// <summary>
    /// Makes an empty child straight above the building's origin and hands back its transform as a
    /// marker.
    /// </summary>
    private static Transform Point(GameObject building, string name, float height) =>
        Prim.Child(building, name, new Vector3(0f, height, 0f)).transform;
}
