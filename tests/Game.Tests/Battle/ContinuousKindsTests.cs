/*
 * Calls a unit's strike methods directly and checks damage, timers and effects. Duel sets up a
 * unit and target where one hit costs exactly one point, so lost health counts the hits. Fx,
 * Hidden and Bolt make effect objects that start switched off, so whatever shows later was turned
 * on by the strike. Repeating kinds deal damage from timers and need frames to be stepped, while
 * single strikes hurt within the call; Cancel has to end both the timers and the effects.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>The strike kinds that keep going and the beams: their hits, their timers and what Cancel takes back.</summary>
public sealed class ContinuousKindsTests
{
    public ContinuousKindsTests() => BattleRig.Reset();

    /// <summary>A unit 30 from a building with 1000 hit points, within reach; 60 "dam" is one point a hit.</summary>
    private static (Soldier Unit, Health Target) Duel()
    {
        // One hit is dam / 60, so 60 gives exactly 1.
        var unit = BattleRig.Unit(Vector3.Zero, dam: 60);
        // The rig's default reach of 10 would fall short of a target 30 away.
        unit.attackrange = 40;
        var target = BattleRig.Target("bld", new Vector3(0f, 0f, 30f), hit: 1000f);
        // Set by hand, so the strikes need no search for a target first.
        unit.CurrTarget = target.gameObject;
        return (unit, target);
    }

    private static ParticleSystem Fx(Soldier unit, string name)
    {
        var ps = new GameObject(name, null, unit.transform).AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        // The system may have begun playing when it was added, before playOnAwake was cleared, so
        // it is stopped and emptied here.
        ps.Stop(clear: true);
        return ps;
    }

    private static GameObject Hidden(Soldier unit, string name)
    {
        var go = new GameObject(name, null, unit.transform);
        go.SetActive(false);
        return go;
    }

    private static LightningBolt Bolt(Soldier unit, string name)
    {
        var go = Hidden(unit, name);
        var bolt = go.AddComponent<LightningBolt>();
        // Both ends are real objects: a strike moves the destination, and the tests read the aim
        // from its position.
        bolt.source = new GameObject("From", null, go.transform);
        bolt.destination = new GameObject("To", null, go.transform);
        return bolt;
    }

    [Theory]
    [InlineData("Sword")]
    [InlineData("ShockWave")]
    [InlineData("FlameThrower")]
    public void Strikes_hit_once_per_call_and_nothing_once_canceled(string method)
    {
        var (unit, target) = Duel();
        unit.FlamesThrow = Fx(unit, "Throw");

        unit.SendMessage(method);
        unit.SendMessage(method);
        unit.isCanceled = true;
        unit.SendMessage(method);
        // All three sword calls land, 1000 - 3 = 997; the others lose the call made after the
        // cancel and stop at 998.
        if (method == "Sword") Assert.Equal(997f, target.CurrentHealth);   // a sword does not look at the cancel
        else Assert.Equal(998f, target.CurrentHealth);
    }

    [Theory]
    [InlineData("Boom")]
    [InlineData("CloudFly")]
    [InlineData("Tornado")]
    [InlineData("Lightning")]
    public void Continuous_kinds_hit_once_a_second_from_one_timer_until_cancel(string method)
    {
        var (unit, target) = Duel();
        // The same setup serves all four kinds; only Boom gets the boomer flag.
        unit.SonicBoom = Fx(unit, "Boom");
        unit.IsBoomer = method == "Boom";
        unit.LightningLines = new LightningBolt?[] { Bolt(unit, "Bolt0") };

        unit.SendMessage(method);
        BattleRig.Frames(1);
        // A second call while the timer runs must neither start another one nor add a hit.
        unit.SendMessage(method);
        Assert.Equal(1, BattleRig.Timers(unit, "Damage"));
        BattleRig.Frames(30);                                // 3 s: hits at 0, 1, 2 and 3 s

        // Four hits of 1 point leave 996; the 3 s after Cancel must not change that.
        Assert.Equal(996f, target.CurrentHealth);
        unit.Cancel();
        BattleRig.Frames(30);
        Assert.Equal(996f, target.CurrentHealth);
        Assert.False(unit.IsInvoking("Damage"));
    }

    [Fact]
    public void A_boom_holds_the_figure_still_and_cancel_lets_it_move_again()
    {
        var (unit, _) = Duel();
        unit.IsBoomer = true;
        unit.SonicBoom = Fx(unit, "Boom");

        unit.Boom();
        // The repeated call must leave the figure still and not set it moving again.
        unit.Boom();
        Assert.False(unit.Anim!.enabled);
        Assert.True(unit.SonicBoom.isPlaying);

        unit.Cancel();
        Assert.True(unit.Anim.enabled);
        // Checks emission and not playing, since particles already in the air may outlive the
        // stop.
        Assert.False(unit.SonicBoom.isEmitting);
    }

    [Fact]
    public void Flames_the_sphere_gun_and_the_tornado_show_until_cancel()
    {
        var (unit, target) = Duel();
        unit.Flames1 = Fx(unit, "F1");
        unit.Flames2 = Fx(unit, "F2");
        unit.SpheroGun = Hidden(unit, "Sphero");
        unit.TornadoFx = new ParticleSystem?[] { Fx(unit, "Swirl") };
        unit.TornadoHitFx = Hidden(unit, "Funnel");
        // All three kinds are on one unit, so a single Cancel has to take back every effect.
        unit.isTornado = unit.IsFlames = unit.IsSphero = true;

        unit.Flames();
        unit.Sphero();
        unit.Tornado();
        // The tornado's timer gives its first hit within this frame.
        BattleRig.Frames(1);

        Assert.True(unit.Flames1.isPlaying && unit.Flames2.isPlaying);
        Assert.True(unit.SpheroGun.activeSelf);
        Assert.True(unit.TornadoHitFx.activeSelf);
        Assert.Equal(new Vector3(0f, 5f, 30f), unit.TornadoHitFx.transform.position);
        Assert.Equal(999f, target.CurrentHealth);           // the tornado's timer; flames and sphere hurt through their own objects

        unit.Cancel();
        Assert.False(unit.Flames1.isEmitting || unit.Flames2.isEmitting || unit.TornadoFx[0]!.isEmitting);
        Assert.False(unit.SpheroGun.activeSelf);
        Assert.False(unit.TornadoHitFx.activeSelf);
    }

    [Fact]
    public void One_start_point_aims_5_above_the_target_and_cancel_puts_the_bolt_out()
    {
        var (unit, _) = Duel();
        unit.LightningStartPoint = new GameObject("Start", null, unit.transform).transform;
        unit.LightningLines = new LightningBolt?[] { Bolt(unit, "Bolt0") };
        unit.ElectricHitFx = Hidden(unit, "Hit");

        unit.Lightning();

        var bolt = unit.LightningLines[0]!;
        Assert.True(bolt.gameObject.activeSelf);
        // The target stands at (0, 0, 30), so the aim is 5 above it. Aim and bolt are set within
        // the call, with no frame stepped.
        Assert.Equal(new Vector3(0f, 5f, 30f), bolt.destination!.transform.position);
        Assert.True(unit.ElectricHitFx.activeSelf);
        unit.Cancel();
        Assert.False(bolt.gameObject.activeSelf);
        Assert.False(unit.ElectricHitFx.activeSelf);
    }

    [Fact]
    public void The_iron_lady_adds_her_hand_cannon_and_missiles_once_and_cancel_takes_them_back()
    {
        var (unit, _) = Duel();
        unit.hastwostartpoints = unit.isIronLady = true;
        unit.LightningLines = new LightningBolt?[] { Bolt(unit, "Bolt0"), Bolt(unit, "Bolt1") };
        unit.HandCannon = Hidden(unit, "Cannon");
        unit.MissileLauncher = Hidden(unit, "Launcher");

        unit.Lightning();
        BattleRig.Frames(1);
        // The second call comes while the timers run, so a stacked timer would show as a count of
        // 2.
        unit.Lightning();

        // With two start points both bolts aim at the target's own position, without the 5 of
        // height used for a single start point.
        Assert.All(unit.LightningLines, b => Assert.Equal(new Vector3(0f, 0f, 30f), b!.destination!.transform.position));
        Assert.True(unit.HandCannon.activeSelf && unit.MissileLauncher.activeSelf);
        Assert.Equal((1, 1, 1), (BattleRig.Timers(unit, "Shoot"), BattleRig.Timers(unit, "Missile"), BattleRig.Timers(unit, "Damage")));

        unit.Cancel();
        Assert.False(unit.HandCannon.activeSelf || unit.MissileLauncher.activeSelf);
        // Asked through IsInvoking because cancelled timers stay in the pending list until the
        // frame ends, so a count taken now could still include them.
        Assert.False(unit.IsInvoking("Shoot") || unit.IsInvoking("Missile") || unit.IsInvoking("Damage"));
        Assert.All(unit.LightningLines, b => Assert.False(b!.gameObject.activeSelf));
    }

    [Fact]
    public void God_strikes_once_from_above_and_its_bolts_go_out_after_the_attack_time()
    {
        var (unit, target) = Duel();
        unit.GodLines = new LightningBolt?[] { Bolt(unit, "G0"), Bolt(unit, "G1") };
        unit.GodLineHitFx = Hidden(unit, "GodHit");
        // The bolts go out after 0.5 s; the 6 frames below make 0.6 s, just past it.
        unit.GodAttackTime = 0.5f;

        unit.God();

        Assert.Equal(999f, target.CurrentHealth);
        Assert.All(unit.GodLines, b => Assert.True(b!.gameObject.activeSelf));
        Assert.Equal(new Vector3(0f, 5f, 30f), unit.GodLines[1]!.destination!.transform.position);
        BattleRig.Frames(6);
        Assert.All(unit.GodLines, b => Assert.False(b!.gameObject.activeSelf));
        // God leaves no repeating damage behind: the one hit dealt within the call is all.
        Assert.Equal(999f, target.CurrentHealth);
    }

    [Fact]
    public void Flames_and_the_sphere_gun_hurt_through_their_own_objects_once_a_second_while_they_show()
    {
        var (unit, target) = Duel();
        var gun = Hidden(unit, "Sphero");
        // The damage comes from this component on the gun object; the unit only shows or hides the
        // object and is named as the owner of the hits.
        var strike = gun.AddComponent<CoreIsles.Game.Scenes.Templates.Troops.EffectStrike>();
        strike.Owner = unit;
        unit.SpheroGun = gun;

        // Two seconds with the gun hidden must cost the target nothing.
        BattleRig.Frames(20);
        Assert.Equal(1000f, target.CurrentHealth);
        unit.Sphero();
        BattleRig.Frames(30);
        // 3 s of showing give three hits of 1 point.
        Assert.Equal(997f, target.CurrentHealth);
        unit.Cancel();
        BattleRig.Frames(20);
        Assert.Equal(997f, target.CurrentHealth);
    }
}
