/*
 * Builds a bare turret by hand so that tests can check aiming and firing without the real building
 * templates. Turret wires the collider, health, building and weapon together but leaves the weapon
 * idle; a test then calls Start with an Item, or sets the fields it needs itself. The two
 * templates raise the public counters whenever their factories run, so a test reads those to learn
 * what was fired.
 */
using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>A bare turret driven by its building, and templates that count what it fires.</summary>
public sealed class DefenceRig
{
    public int Bullets;
    public int Shells;
    public readonly Template Bullet;
    public readonly Template Shell;

    public DefenceRig()
    {
        Bullet = new Template("bullet", () =>
        {
            Bullets++;
            var go = new GameObject("bullet");
            go.AddComponent<Bullet>().speed = 400f;
            return go;
        });
        Shell = new Template("shell", () =>
        {
            Shells++;
            var go = new GameObject("shell");
            go.AddComponent<Rigidbody>();
            go.AddComponent<TroopProjectile>();
            return go;
        });
    }

    /// <summary>
    /// Numbers are formatted with the invariant culture so the strings do not depend on the
    /// machine's locale. Item(3, hit: 777) gives lvl "3", range "50", dam "120" and hit "777".
    /// </summary>
    public static InventoryItem Item(int lvl, int range = 50, int dam = 120, int hit = 900) => new()
    {
        ItemId = "2",
        ItemClass = "A",
        CustomData = new()
        {
            ["lvl"] = lvl.ToString(CultureInfo.InvariantCulture),
            ["range"] = range.ToString(CultureInfo.InvariantCulture),
            ["dam"] = dam.ToString(CultureInfo.InvariantCulture),
            ["hit"] = hit.ToString(CultureInfo.InvariantCulture),
        },
    };

    /// <summary>A turret at the origin aiming at ground troops first, then air; not yet started.</summary>
    public Primary Turret(string method = "Shoot", float rate = 0.1f)
    {
        var go = new GameObject("turret") { tag = ObjectTags.Defence };
        go.AddComponent<BoxCollider>().size = new Vector3(10f, 10f, 10f);
        go.AddComponent<Health>().isBuilding = true;
        go.AddComponent<Building>().isPrimary = true;
        var w = go.AddComponent<Primary>();
        w.PrimaryTag = ObjectTags.GroundTroop;
        w.SecondaryTag = ObjectTags.AirTroop;
        w.MethodName = method;
        w.attackRate = rate;
        w.Bullet = Bullet;
        w.MissileObj = Shell;
        // The fire points are children of the head, one unit to either side and two ahead, so they
        // swing round with it when it aims.
        var head = new GameObject("Head", null, go.transform).transform;
        head.localPosition = new Vector3(0f, 6f, 0f);
        w.Head = head;
        w.FirePoint = Point(head, 1f);
        w.FirePoint2 = Point(head, -1f);
        return w;
    }

    private static Transform Point(Transform head, float x)
    {
        var t = new GameObject("point", null, head).transform;
        t.localPosition = new Vector3(x, 0f, 2f);
        return t;
    }

    /// <summary>Hands the turret its item and mode the way the base builder does.</summary>
    public static void Start(Primary w, InventoryItem item, bool attack = true)
    {
        var b = w.GetComponent<Building>()!;
        // The item and both mode flags, set as opposites, must be on the building before Initiate,
        // which takes no arguments and has to find them there.
        b.Data = item;
        b.IdleMode = !attack;
        b.AttackMode = attack;
        b.Initiate();
    }

    /// <summary>
    /// The turret stands at the origin, so z is also the troop's distance from it.
    /// </summary>
    public static Health Troop(float z, string tag = ObjectTags.GroundTroop, float hit = 1000f) =>
        BattleRig.Target(tag, new Vector3(0f, 0f, z), hit);
}
