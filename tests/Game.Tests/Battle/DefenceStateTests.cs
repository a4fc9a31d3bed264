/*
 * Checks when a turret's weapon runs and when it must be silent: at home, at level zero or below,
 * after its building dies and when it is disabled. The constructor resets the shared battle state,
 * then a test builds a turret through DefenceRig, starts it and steps frames by hand. Timers, the
 * target and the rig's bullet count show whether the weapon is working.
 */
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class DefenceStateTests
{
    public DefenceStateTests() => BattleRig.Reset();

    [Fact]
    public void At_home_and_on_a_visit_the_turret_runs_nothing_and_fires_nothing()
    {
        var rig = new DefenceRig();
        var w = rig.Turret();
        DefenceRig.Start(w, DefenceRig.Item(5), attack: false);
        // A living troop well inside the item's range of 50 rules out the lack of a target as the
        // reason for the silence.
        var troop = DefenceRig.Troop(20f);

        BattleRig.Frames(40, 0.05f);

        Assert.False(w.IsInvoking());
        Assert.Null(w.Target);
        Assert.Equal(0, rig.Bullets);
        Assert.Equal(1000f, troop.CurrentHealth);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_turret_of_level_zero_or_below_never_attacks(int lvl)
    {
        var rig = new DefenceRig();
        var w = rig.Turret();
        DefenceRig.Start(w, DefenceRig.Item(lvl));
        DefenceRig.Troop(20f);

        BattleRig.Frames(40, 0.05f);

        Assert.False(w.IsInvoking());
        Assert.Null(w.Target);
        Assert.Equal(0, rig.Bullets);
        // 900 is the item's default hit value, so the building still takes its hit points although
        // the weapon stays off.
        Assert.Equal(900f, w.GetComponent<Health>()!.CurrentHealth);
    }

    [Fact]
    public void In_attack_mode_the_turret_takes_its_hit_points_and_runs_one_search_loop_despite_the_second_set_up()
    {
        var w = new DefenceRig().Turret();
        DefenceRig.Start(w, DefenceRig.Item(3, hit: 777));
        BattleRig.Frames(3);

        // A second set-up that started its own loop would make this count 2.
        Assert.Equal(1, BattleRig.Timers(w, "AttackUpdate"));
        var h = w.GetComponent<Health>()!;
        Assert.Equal((777f, 777f), (h.MaxHealth, h.CurrentHealth));
        Assert.Equal(50, w.Range);
    }

    [Fact]
    public void The_death_of_the_building_stops_every_timer_and_the_firing()
    {
        var rig = new DefenceRig();
        var w = rig.Turret();
        DefenceRig.Start(w, DefenceRig.Item(1));
        // With a million hit points the troop outlives the firing, so the shots cannot stop for
        // want of a target.
        DefenceRig.Troop(30f, hit: 1e6f);
        BattleRig.Frames(20, 0.05f);
        Assert.True(rig.Bullets > 0);

        // A building that dissolves stays in the scene a while; it must be silent from its death on.
        var health = w.GetComponent<Health>()!;
        health.hasDissolveEffect = true;
        health.Damage(1e6f);
        // The count is read straight after the fatal damage, so a single bullet fired in the
        // following frames fails the test.
        var fired = rig.Bullets;
        BattleRig.Frames(5, 0.05f);

        Assert.True(w.isDead);
        Assert.True(w.isCanceled);
        Assert.False(w.IsInvoking());
        Assert.Equal(fired, rig.Bullets);
    }

    [Fact]
    public void Disabling_the_weapon_cancels_its_timers()
    {
        var w = new DefenceRig().Turret();
        DefenceRig.Start(w, DefenceRig.Item(1));
        DefenceRig.Troop(30f);
        BattleRig.Frames(20, 0.05f);

        w.enabled = false;

        Assert.False(w.IsInvoking());
    }

    [Fact]
    public void The_idle_head_of_the_level_turns_and_level_zero_stays_still()
    {
        var w = new DefenceRig().Turret();
        var idle = w.gameObject.AddComponent<TurretIdle>();
        idle.spinspeed = 10f;
        idle.Head = new[] { w.Head };
        DefenceRig.Start(w, DefenceRig.Item(1), attack: false);
        BattleRig.Frames(10);
        var turned = Math.Abs(w.Head!.eulerAngles.Y % 360f);

        // The first turret is cleared away before the second is built; its angle is already saved
        // in a local.
        BattleRig.Reset();
        var still = new DefenceRig().Turret();
        var idle0 = still.gameObject.AddComponent<TurretIdle>();
        idle0.Head = new[] { still.Head };
        DefenceRig.Start(still, DefenceRig.Item(0), attack: false);
        BattleRig.Frames(10);

        // Angles near 0 and near 360 both mean hardly any turn, so the window shuts out five
        // degrees on either side of the start.
        Assert.True(turned > 5f && turned < 355f, $"turned {turned}");
        Assert.Equal(System.Numerics.Quaternion.Identity, still.Head!.localRotation);
    }
}
