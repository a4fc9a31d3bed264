/*
 * Drives Soldier through BattleRig, either by calling a movement method directly or by Initiate
 * and a few frames in which the unit starts its own timers. Duel supplies a unit that already has
 * its target, and a test switches on the flag or value for its kind before that start. Methods to
 * run are handed over by name, so the tests use nameof and look for timers under the same names.
 * The outcome is read from transforms, animator flags and pending timers.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>Kinds that move while they attack: jumps, the dual switch, circling, darting, drones, surfers and fog.</summary>
public sealed class MovingKindsTests
{
    public MovingKindsTests() => BattleRig.Reset();

    /// <summary>
    /// The default distance of 30 is below the attack range of 40, so the unit need not close in
    /// first. Both target fields are set, which spares the tests a search, and 1000 hit points keep
    /// the target alive.
    /// </summary>
    private static (Soldier Unit, Health Target) Duel(float distance = 30f)
    {
        var unit = BattleRig.Unit(Vector3.Zero, dam: 60);
        unit.attackrange = 40;
        var target = BattleRig.Target("bld", new Vector3(0f, 0f, distance), hit: 1000f);
        unit.CurrTarget = unit.EnemyTarget = target.gameObject;
        return (unit, target);
    }

    /// <summary>
    /// The landing point is random, hence fifty tries. With the target at x 0 and z 30, a range of
    /// 10 allows x from -10 to 10 and z from 20 to 40, while y is the unit's own height and not the
    /// target's 0.
    /// </summary>
    [Fact]
    public void An_attack_jump_lands_within_its_range_of_the_target_at_the_units_height()
    {
        var (unit, target) = Duel();
        unit.height = 3f;
        unit.JumpRange = 10f;
        for (var k = 0; k < 50; k++)
        {
            unit.PosJump();
            var p = unit.transform.position;
            Assert.Equal(3f, p.Y);
            Assert.InRange(p.X, -10f, 10f);
            Assert.InRange(p.Z, 20f, 40f);
        }
        // Without a target the jump must still run without failing and leave the unit at its
        // height.
        unit.CurrTarget = null;
        unit.PosJump();
        Assert.Equal(3f, unit.transform.position.Y);
        _ = target;
    }

    [Fact]
    public void The_jump_timer_starts_once_in_the_attack_stance_after_its_rate()
    {
        var (unit, _) = Duel();
        unit.isAttackJumper = true;
        unit.JumpMethodName = nameof(Soldier.PosJump);
        unit.JumpRate = 2f;
        unit.Initiate();

        // Several frames pass in the stance, so a timer started anew on each of them would show up
        // as more than one.
        BattleRig.Frames(10);
        Assert.Equal(1, BattleRig.Timers(unit, "PosJump"));
        Assert.Equal(2f, Runtime.Current.Timers.Pending.Single(t => t.Name == "PosJump").Period);
    }

    [Fact]
    public void Dual_keeps_its_draw_of_70_or_30_for_good_and_lands_within_reach()
    {
        var seen = new HashSet<int>();
        for (var k = 0; k < 12; k++)
        {
            BattleRig.Reset();
            // Seeding with k makes each draw repeatable, and the twelve seeds together must bring
            // up both ranges. A draw of 70 goes with the shooting pose and 30 with the sword.
            CoreIsles.Engine.Core.Random.InitState(k);
            var (unit, target) = Duel(120f);
            unit.Dual();
            seen.Add(unit.attackrange);
            var shooting = unit.attackrange == 70;
            Assert.Equal((shooting, !shooting, false), (unit.Anim!.GetBool("IsShooting"), unit.Anim.GetBool("IsSwording"), unit.Anim.GetBool("IsAttacking")));
            // A point shifted by up to the stop distance on each of two axes can lie at the corner
            // of a square, which is the square root of 2 times as far: 30 becomes about 42.4.
            Assert.True(Vector3.Distance(unit.transform.position, target.transform.position) <= unit.StopDistance(target.gameObject) * MathF.Sqrt(2f));
        }
        Assert.Equal(new HashSet<int> { 30, 70 }, seen);
    }

    [Fact]
    public void Circling_turns_5_degrees_about_the_target_keeping_the_distance_and_the_idle_branch_stops_it()
    {
        var (unit, target) = Duel();
        unit.isCircularAttacker = true;
        unit.CircularAttackMethodName = nameof(Soldier.CloudFly);
        unit.Initiate();
        BattleRig.Frames(1);
        Assert.True(unit.IsInvoking("CircleAttack") && unit.IsInvoking("CloudFly"));
        var before = unit.transform.position;

        unit.CircleAttack();

        var after = unit.transform.position;
        Assert.Equal(30f, Vector3.Distance(after, target.transform.position), 3);
        // The angle between the two directions from the target is the arc cosine of their dot
        // product, which needs both at length 1. It comes out in radians, so it is converted
        // before the comparison with 5 degrees.
        var turned = MathF.Acos(Vector3.Dot(Vector3.Normalize(before - target.transform.position), Vector3.Normalize(after - target.transform.position)));
        Assert.Equal(5f, turned * 180f / MathF.PI, 2);
        Assert.True(unit.Anim!.GetBool("IsEngaged"));

        // Takes away both the target and the fallback, so the unit has nothing to attack and must
        // stop both timers and clear its engaged pose.
        EngineObject.Destroy(target.gameObject);
        unit.EnemyTarget = null;
        BattleRig.Frames(2);
        Assert.False(unit.IsInvoking("CircleAttack") || unit.IsInvoking("CloudFly"));
        Assert.False(unit.Anim.GetBool("IsEngaged"));
    }

    [Fact]
    public void Oscillating_runs_its_method_once_whenever_no_damage_timer_runs()
    {
        var (unit, target) = Duel();
        unit.isOscillator = true;
        unit.CircularAttackMethodName = nameof(Soldier.CloudFly);
        unit.Initiate();

        BattleRig.Frames(31);

        Assert.Equal(1, BattleRig.Timers(unit, "Oscillate"));
        Assert.Equal(1, BattleRig.Timers(unit, "Damage"));
        // A second damage timer running alongside would take about twice as much, so the narrow
        // range backs up the timer count above.
        Assert.InRange(1000f - target.CurrentHealth, 3f, 4f);
    }

    /// <summary>
    /// The target's height decides: at y 0 it is below 5 and the drone leans by its attackangle of
    /// 20, at y 10 it stays level.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(10f, 0f)]
    public void A_drone_tilts_by_its_angle_at_a_target_below_5_and_flies_level_above(float targetY, float tilt)
    {
        var unit = BattleRig.Unit(new Vector3(0f, 28f, 0f), dam: 60);
        unit.height = 28f;
        // From 28 up and 30 away the straight distance to a target on the ground is about 41,
        // beyond the 40 that Duel uses but within 60.
        unit.attackrange = 60;
        unit.isDrone = true;
        unit.attackangle = 20f;
        var target = BattleRig.Target("bld", new Vector3(0f, targetY, 30f));
        unit.CurrTarget = unit.EnemyTarget = target.gameObject;
        unit.Initiate();

        BattleRig.Frames(2);

        Assert.Equal(tilt, EulerMath.ToEuler(unit.transform.rotation).X, 2);
    }

    [Fact]
    public void A_surfers_body_turns_sideways_while_its_timer_runs_and_back_on_cancel()
    {
        var (unit, _) = Duel();
        unit.isSurfer = true;
        unit.MethodName = nameof(Soldier.CloudFly);
        unit.SurferBody = new GameObject("Body", null, unit.transform).transform;
        unit.Initiate();

        BattleRig.Frames(2);
        // 270 degrees is a quarter turn the other way. It is read from the local rotation, so it
        // measures the body against its unit and not the unit's own heading.
        Assert.Equal(270f, EulerMath.ToEuler(unit.SurferBody.localRotation).Y, 2);
        Assert.True(unit.IsInvoking("CloudFly"));

        unit.Cancel();
        Assert.Equal(Quaternion.Identity, unit.SurferBody.localRotation);
    }

    [Fact]
    public void The_fog_settles_on_the_target_outside_the_unit_and_cancel_takes_it_back()
    {
        var parent = new GameObject("Base");
        var (unit, target) = Duel();
        // Gives the unit a parent, so the test can see the fog move up to that parent. As a child
        // of the unit it would follow the unit's moves instead of resting on the target.
        unit.transform.SetParent(parent.transform, true);
        unit.isFogCaster = true;
        unit.FogParticles = new GameObject("Fog", null, unit.transform);
        unit.FogParticles.SetActive(false);
        unit.Initiate();

        BattleRig.Frames(2);
        Assert.True(unit.FogParticles.activeSelf);
        Assert.Same(parent.transform, unit.FogParticles.transform.parent);
        Assert.Equal(target.transform.position, unit.FogParticles.transform.position);

        unit.Cancel();
        Assert.Same(unit.transform, unit.FogParticles.transform.parent);
        Assert.False(unit.FogParticles.activeSelf);
    }

    /// <summary>
    /// This unit has no parent, so the fog ends up at the top level. Destroying the unit then no
    /// longer takes it along as a child, and the caster has to remove it itself.
    /// </summary>
    [Fact]
    public void A_fog_left_on_the_field_goes_with_its_caster()
    {
        var (unit, _) = Duel();
        unit.isFogCaster = true;
        unit.FogParticles = new GameObject("Fog", null, unit.transform);
        unit.Initiate();
        BattleRig.Frames(2);
        var fog = unit.FogParticles;
        Assert.Null(fog.transform.parent);

        EngineObject.Destroy(unit.gameObject);
        BattleRig.Frames(1);

        Assert.False(fog);
    }
}
