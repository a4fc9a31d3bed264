/*
 * Puts the troops of the roster into small battles and checks that each one attacks in its own
 * way. The theories take their ids from TroopRoster, so a new row is tested without a change here.
 * A test lays out targets, instantiates the troop's template, fills in its item data, calls
 * Initiate and lets a headless host step the engine until a condition holds or the time runs out.
 * Ran is that condition for the roster test: it maps a troop kind to the effect, object or timer
 * its attack shows.
 */
using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates.Troops;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>
/// Every ground and air troop of the roster walks from its template into a fight with a building,
/// a defence, a wall segment and a hurt friend, and shows the trace its kind's method leaves.
/// </summary>
public sealed class TroopKindsFightTests
{
    public TroopKindsFightTests() => BattleRig.Reset();

    public static TheoryData<int> RosterIds()
    {
        var data = new TheoryData<int>();
        foreach (var row in TroopRoster.Rows) data.Add(row.Id);
        return data;
    }

    /// <summary>
    /// The filter is the row's first target tag, so a troop that reaches walls as a second choice
    /// is left out.
    /// </summary>
    public static TheoryData<int> WallFirstIds()
    {
        var data = new TheoryData<int>();
        foreach (var row in TroopRoster.Rows.Where(r => r.Primary == ObjectTags.Wall)) data.Add(row.Id);
        return data;
    }

    [Theory]
    [MemberData(nameof(WallFirstIds))]
    public void Each_troop_that_goes_for_walls_first_breaks_a_segment(int id)
    {
        // The troop starts at z 120, the segment stands at 200 and the building at 300, all on one
        // line. The segment is therefore both the nearer target and in the way of the building.
        var segment = EngineObject.Instantiate(CoreIsles.Game.Scenes.Templates.BaseTemplates.Building(BuildClasses.WallId)!, new Vector3(200f, 0f, 200f), Quaternion.Identity);
        var building = segment.GetComponent<Building>()!;
        building.Data = CoreIsles.Game.Tests.Base.WallShieldTests.WallItem(1);
        building.AttackMode = true;
        building.Initiate();
        BattleRig.Target(ObjectTags.Building, new Vector3(200f, 0f, 300f), building: true);
        var go = EngineObject.Instantiate(TroopTemplates.Get(id)!, new Vector3(200f, 0.2f, 120f), Quaternion.Identity);
        var unit = go.GetComponent<Soldier>()!;
        // Damage of 3000 keeps the breaking short and 4000 hit points keep the troop alive to
        // finish it.
        unit.Data = new InventoryItem
        {
            ItemId = id.ToString(CultureInfo.InvariantCulture),
            CustomData = new() { ["hit"] = "4000", ["dam"] = "3000", ["range"] = "10", ["lvl"] = "2" },
        };
        unit.Initiate();

        // At 30 steps a second the 40 s limit allows 1200 steps. The segment converts to false
        // once it is destroyed, which ends the run early.
        var host = new HeadlessHost(new HostOptions { FixedStep = 1f / 30f });
        Assert.True(host.RunUntil(() => !segment, 40f), $"troop {id} never broke the segment; target {unit.CurrTarget?.name}");
    }

    /// <summary>
    /// Looks through the whole scene and not just at the unit, so it proves a shot by the unit only
    /// as long as nothing else in the scene fires the same thing.
    /// </summary>
    private static bool Any<T>() where T : Component => EngineObject.FindObjectsOfType<T>().Count > 0;

    /// <summary>
    /// A missing effect counts as not playing, so a template that left the field empty fails as a
    /// troop that never attacked instead of with a null reference.
    /// </summary>
    private static bool Playing(CoreIsles.Engine.Rendering.ParticleSystem? fx) => fx != null && fx.isPlaying;

    /// <summary>
    /// Asks for the state in the hierarchy, so an object that is switched on below a hidden parent
    /// does not count as shown.
    /// </summary>
    private static bool Shown(GameObject? go) => go != null && go.activeInHierarchy;

    /// <summary>What each kind's attack leaves behind while it runs.</summary>
    private static bool Ran(TroopKind kind, Soldier u) => kind switch
    {
        TroopKind.Sword => Playing(u.SwordEffect),
        TroopKind.Fight => u.FightEffects.Any(Playing),
        TroopKind.Shoot => Any<Bullet>(),
        TroopKind.Shotgun or TroopKind.Missile => Any<TroopProjectile>(),
        TroopKind.Explode => u.isDead,
        TroopKind.ShockWave => Playing(u.ShockWaveEffect),
        TroopKind.Flames => Playing(u.Flames1) && Playing(u.Flames2),
        TroopKind.FlameThrower => Playing(u.FlamesThrow),
        TroopKind.Boom => Playing(u.SonicBoom) && !u.Anim!.enabled && u.IsInvoking("Damage"),
        TroopKind.Sphero => Shown(u.SpheroGun),
        TroopKind.Tornado => Shown(u.TornadoHitFx) && u.IsInvoking("Damage"),
        TroopKind.Lightning => Shown(u.LightningLines[0]?.gameObject) && u.IsInvoking("Damage"),
        TroopKind.IronLady => u.LightningLines.All(l => Shown(l?.gameObject)) && Shown(u.HandCannon) && u.IsInvoking("Missile"),
        TroopKind.God => Shown(u.GodLines[0]?.gameObject),
        TroopKind.Drone => u.IsInvoking(u.MethodName) && Any<Bullet>(),
        TroopKind.Surfer => u.IsInvoking(u.MethodName) && MathF.Abs(EulerMath.ToEuler(u.SurferBody!.localRotation).Y - 270f) < 1f,
        TroopKind.Jumper => u.IsInvoking(u.JumpMethodName) && Any<TroopProjectile>(),
        TroopKind.Circler => u.Anim!.GetBool("IsEngaged") && u.IsInvoking(u.CircularAttackMethodName),
        TroopKind.Oscillator => u.IsInvoking("Oscillate") && u.IsInvoking("Damage"),
        TroopKind.Fog => Shown(u.FogParticles) && !u.FogParticles!.transform.IsChildOf(u.transform),
        TroopKind.Dual => u.attackrange is 30 or 70 && (u.Anim!.GetBool("IsShooting") || u.Anim.GetBool("IsSwording")),
        TroopKind.Shielder => u.Shields.Count > 0,
        TroopKind.Spawner => u.SpawnedTroops.Count > 0,
        TroopKind.DataSucker => u.DataSucked > 0f,
        TroopKind.Shadow => u.isShadowInitiated,
        TroopKind.Goddess => u.Anim!.GetInteger("AttackId") != 0,
        TroopKind.Blade => u.Blade!.GetComponent<Blade>()!.isActive,
        _ => false,
    };

    /// <summary>
    /// With 20000 hit points against a troop damage of 600, the target outlasts the start of the
    /// fight. The box collider gives the target a solid body of 14 by 12 by 14.
    /// </summary>
    private static Health Building(string tag, Vector3 at)
    {
        var h = BattleRig.Target(tag, at, hit: 20000f, building: true);
        h.GetComponent<Building>()!.cost = 500;
        h.gameObject.AddComponent<BoxCollider>().size = new Vector3(14f, 12f, 14f);
        return h;
    }

    [Theory]
    [MemberData(nameof(RosterIds))]
    public void Each_troop_walks_into_a_fight_and_attacks_the_way_of_its_kind(int id)
    {
        var row = TroopRoster.Find(id)!;
        var errors = new List<string>();
        void Keep(LogLevel level, string line)
        {
            // Errors are kept and other log levels ignored, because a troop can show its trace and
            // still log an error on the way.
            if (level == LogLevel.Error) errors.Add(line);
        }
        Log.Written += Keep;
        // The troop starts at z 140. The building is straight ahead, the defence to one side of it
        // and the wall nearer on the other side, so troops with different first targets all find
        // theirs in the one scene.
        var bld = Building(ObjectTags.Building, new Vector3(200f, 0f, 260f));
        var def = Building(ObjectTags.Defence, new Vector3(240f, 0f, 260f));
        var wall = Building(ObjectTags.Wall, new Vector3(160f, 0f, 220f));
        // The friend looks for the tag "none", so it finds no target and stays out of the fight.
        // It is there for kinds that act on their own side.
        var friend = BattleRig.Unit(new Vector3(215f, 0f, 150f), primary: "none", secondary: "none");
        friend.Initiate();
        var go = EngineObject.Instantiate(TroopTemplates.Get(id)!, new Vector3(200f, 0.2f, 140f), Quaternion.Identity);
        var unit = go.GetComponent<Soldier>()!;
        unit.Data = new InventoryItem
        {
            ItemId = id.ToString(CultureInfo.InvariantCulture),
            CustomData = new() { ["hit"] = "4000", ["dam"] = "600", ["range"] = row.Air ? "35" : "10", ["lvl"] = "2" },
        };
        unit.Initiate();
        var host = new HeadlessHost(new HostOptions { FixedStep = 1f / 30f });
        // One step lets the objects start before the friend is hurt, so that its set-up cannot
        // wipe out the damage.
        host.Step();
        friend.GetComponent<Health>()!.Damage(150f);

        // The condition is tested while the host steps, so an effect that shows for a moment is
        // enough. The limit of 25 s is 750 steps.
        var ran = host.RunUntil(() => Ran(row.Kind, unit), 25f);
        // The log event is static and outlives the test, so the handler is taken off before an
        // assertion can end the method.
        Log.Written -= Keep;

        Assert.True(ran, $"troop {id} ({row.Kind}) never attacked its way; target {unit.CurrTarget?.name}");
        Assert.Empty(errors);
        // The three targets matter by standing in the scene and no assertion reads them; the
        // discard marks them as used.
        _ = (bld, def, wall);
    }
}
