/*
 * Turns a finished building into an armed defence. Attach reads the building's kind, adds the
 * Primary weapon and sets its targets, rate, flags and sound, then hands over to Arm, which
 * creates the fire points and effects that this kind needs as children of the turret head.
 * Lightning goes through Bolts, which also puts objects on the root. The look must be built before
 * Attach runs, since the head is found by its path. Sounds are kept in a static cache that all
 * buildings share.
 */
using System.Numerics;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates.Troops;

namespace CoreIsles.Game.Scenes.Templates.Roles;

/// <summary>
/// The battle role of defence building templates: a <see cref="Primary"/> weapon of the kind the
/// building's catalog entry names, with its fire points on the turret's barrel, and the idle turn.
/// </summary>
public static class DefenceRoles
{
    private static readonly Color Flash = Color.Hex("#FFE08A");
    private static readonly Color Fire = Color.Hex("#FF9A3D");
    /// <summary>
    /// Euler angles in degrees, not a direction: a quarter turn about x that lays an effect along
    /// the head's local z, the way the fire points lie.
    /// </summary>
    private static readonly Vector3 Forward = new(90f, 0f, 0f);

    /// <summary>What the catalog entry says a defence aims at: "Ground", "Air" or "All".</summary>
    public static string TargetsOf(int id) => id switch
    {
        4 or 21 => "Air",
        6 or 15 or 30 => "All",
        _ => "Ground",
    };

    /// <summary>Seconds between calls of each kind's attack method.</summary>
    public static float RateOf(string kind) => kind switch
    {
        "Shoot" => 0.2f,
        "Shotgun" => 0.8f,
        "Missile1" or "Missile2" => 1f,
        "Mortar" => 1.5f,
        _ => 0.5f,
    };

    public static void Attach(int id, GameObject building)
    {
        var kind = BuildingKinds.KindOf(id);
        // Both tag slots are filled in every case: a ground-only or air-only weapon repeats its
        // one tag, and only "All" gets two different ones.
        var w = building.AddComponent<Primary>();
        (w.PrimaryTag, w.SecondaryTag) = TargetsOf(id) switch
        {
            "Air" => (ObjectTags.AirTroop, ObjectTags.AirTroop),
            "All" => (ObjectTags.GroundTroop, ObjectTags.AirTroop),
            _ => (ObjectTags.GroundTroop, ObjectTags.GroundTroop),
        };
        w.MethodName = kind;
        w.attackRate = RateOf(kind);
        // A mortar counts as a missile launcher too, and Arm gives it the same missile template.
        w.isMissileLauncher = kind is "Missile1" or "Missile2" or "Mortar";
        w.isFlameThrower = kind == "FlameThrower";
        w.isLightning = kind == "Lightning";
        building.AddComponent<AudioSource>();
        w.Clip = ClipOf(kind);

        // The path must match the names used when the look was built. Without a head the weapon
        // still gets its tags, rate and sound, but Arm is skipped, so it has no fire points or
        // effects.
        var head = building.transform.Find("Look/Top/Head");
        w.Head = head;
        if (head != null) Arm(w, head, kind, BuildingKinds.IsHeavy(id));

        var idle = building.AddComponent<TurretIdle>();
        idle.spinspeed = 6f;
        // All ten slots hold the same transform, so whichever one is read leads to this turret's
        // head, or to null when none was found.
        idle.Head = Enumerable.Repeat(head, 10).ToArray();
    }

    private static void Arm(Primary w, Transform head, string kind, bool heavy)
    {
        // The kinds here must match the strings in RateOf and MakeClip. "Shoot" has no case of its
        // own and lands in the default, as does any kind not listed.
        switch (kind)
        {
            case "Shotgun":
                var exit = Point(head, "FireExit", new Vector3(0f, 1.8f, 6.6f));
                // Pellets are pushed along their own right axis: turn the exit so that right is forward.
                exit.localRotation = EulerMath.FromEuler(0f, -90f, 0f);
                w.FireExitPoint = exit;
                w.Pellet = TroopEffects.Pellet;
                w.pelletCount = 5;
                w.spreadAngle = 6f;
                w.pelletfirevel = 9000f;
                w.MuzzleFireEffect = Muzzle(head, new Vector3(0f, 1.8f, 6.8f), Flash, 14);
                break;
            case "Missile1":
            case "Missile2":
                w.MissileObj = TroopEffects.Missile;
                // Light launchers get both points and both flashes as well; this flag is what sets
                // the heavy one apart.
                w.hastwomissilepoints = heavy;
                w.hasmissifefireeffect = true;
                w.FirePoint = Point(head, "FirePoint", new Vector3(1.8f, 3.7f, 4.4f));
                w.FirePoint2 = Point(head, "FirePoint2", new Vector3(-1.8f, 3.7f, 4.4f));
                w.MissileMuzzeleFire = Muzzle(head, new Vector3(1.8f, 3.7f, 4.4f), Fire, 8);
                w.MissileMuzzeleFire1 = Muzzle(head, new Vector3(-1.8f, 3.7f, 4.4f), Fire, 8);
                break;
            case "Mortar":
                w.MissileObj = TroopEffects.Missile;
                w.hasmissifefireeffect = true;
                w.FirePoint = Point(head, "FirePoint", new Vector3(0f, 6.5f, 3.5f));
                w.MissileMuzzeleFire = Muzzle(head, new Vector3(0f, 6.6f, 3.6f), Fire, 12);
                break;
            case "FlameThrower":
                w.FirePoint = Point(head, "FirePoint", new Vector3(0f, 1.8f, 8.6f));
                w.FlameFx = Flames(head, new Vector3(0f, 1.8f, 8.6f));
                break;
            case "Lightning":
                Bolts(w, head, heavy);
                break;
            default:
                w.Bullet = TroopEffects.Bullet;
                w.hasFireEffect = true;
                // A light gun has one barrel in the middle, at x = 0. A heavy one has two, at x =
                // 1 and x = -1, and the second point and flash are made only for it. Each flash
                // sits 0.2 ahead of its fire point.
                var x = heavy ? 1f : 0f;
                w.FirePoint = Point(head, "FirePoint", new Vector3(x, 1.8f, 10.6f));
                w.FireEffect = Muzzle(head, new Vector3(x, 1.8f, 10.8f), Flash, 6);
                if (!heavy) break;
                w.hastwobarrells = w.isShootingOnebyOne = true;
                w.FirePoint2 = Point(head, "FirePoint2", new Vector3(-1f, 1.8f, 10.6f));
                w.FireEffect2 = Muzzle(head, new Vector3(-1f, 1.8f, 10.8f), Flash, 6);
                break;
        }
    }

    private static Transform Point(Transform head, string name, Vector3 at) => Prim.Child(head.gameObject, name, at).transform;

    /// <summary>A flash that leaves along the barrel.</summary>
    private static ParticleSystem Muzzle(Transform head, Vector3 at, Color color, int count)
    {
        var fx = TroopEffects.Burst(head, at, color, count, 14f, 1.3f);
        fx.transform.localRotation = EulerMath.FromEuler(Forward);
        return fx;
    }

    private static ParticleSystem Flames(Transform head, Vector3 at)
    {
        // Unlike the muzzle bursts this is a steady stream: 90 particles a second living half a
        // second make about 45 at once, well under the cap of 120. At speed 70 they get about 35
        // units far, so the lifetime and speed together set the visible reach of the flame.
        var go = Prim.Child(head.gameObject, "FlameFx", at);
        go.transform.localRotation = EulerMath.FromEuler(Forward);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.emissionRate = 90f;
        ps.startLifetime = 0.5f;
        ps.startSpeed = 70f;
        ps.startSize = 2.4f;
        ps.endSizeScale = 3f;
        ps.startColor = Fire;
        ps.endColor = Color.Hex("#E0504A").WithAlpha(0f);
        ps.coneAngle = 12f;
        ps.maxParticles = 120;
        return ps;
    }

    /// <summary>One bolt from the orb (two on the heavy coil, the second from the upper ring) and the spark at the target.</summary>
    private static void Bolts(Primary w, Transform head, bool heavy)
    {
        // Bolts and the hit spark hang on the topmost object instead of the head, so the turning
        // turret does not drag them along. The root is looked up now: if the building already has
        // a parent, they land on that parent's root.
        var root = head.gameObject.transform.root.gameObject;
        w.LightningStartPoint = Point(head, "LightningStart", new Vector3(0f, 8.6f, 0f));
        // This point is made for the light coil too; the flag below and the number of bolts tell
        // the two apart.
        w.LightningStartPoint1 = Point(head, "LightningStart1", new Vector3(2.3f, 5.5f, 0f));
        w.hastwostartpoints = heavy;
        w.LightningLines = heavy ? new LightningBolt?[] { Bolt(root, 0), Bolt(root, 1) } : new LightningBolt?[] { Bolt(root, 0) };
        var hit = Prim.Child(root, "ElectricHitFx", Vector3.Zero, active: false);
        Prim.Glow(hit, Mesh.Sphere, new Vector3(4f, 4f, 4f), Vector3.Zero, Color.Hex("#BFE9FF"), 1f);
        w.ElectricHitFx = hit;
    }

    private static LightningBolt Bolt(GameObject root, int k)
    {
        // The bolt starts inactive, with both ends at its own origin, so the ends have to be
        // placed before it shows a useful line.
        var go = Prim.Child(root, "Bolt" + k, Vector3.Zero, active: false);
        var bolt = go.AddComponent<LightningBolt>();
        bolt.source = Prim.Child(go, "From");
        bolt.destination = Prim.Child(go, "To");
        bolt.width = 0.6f;
        bolt.jitter = 2f;
        return bolt;
    }

    private static readonly Dictionary<string, AudioClip> clips = new();

    /// <summary>Each kind's generated sound, made once and shared by every turret of the kind.</summary>
    private static AudioClip ClipOf(string kind)
    {
        // The key is the kind, so "Missile1" and "Missile2" each keep a clip of their own, though
        // both are made the same way.
        if (!clips.TryGetValue(kind, out var clip)) clips[kind] = clip = MakeClip(kind);
        return clip;
    }

    /// <summary>
    /// "Lightning" takes the default sound, and so does any kind without an entry.
    /// </summary>
    private static AudioClip MakeClip(string kind) => kind switch
    {
        "Shoot" => AudioClip.Sweep("TurretShot", 1100f, 280f, 0.08f, 0.2f),
        "Shotgun" => AudioClip.Noise("TurretBlast", 0.2f, 0.35f, 5),
        "Missile1" or "Missile2" => AudioClip.Sweep("TurretLaunch", 300f, 900f, 0.3f, 0.25f),
        "Mortar" => AudioClip.Noise("TurretBoom", 0.4f, 0.45f, 9),
        "FlameThrower" => AudioClip.Noise("TurretFlame", 1f, 0.25f, 2),
        _ => AudioClip.Sweep("TurretZap", 2000f, 600f, 0.5f, 0.2f),
    };
}
