/*
 * Checks the air drops run by Bomber: Poison and Heal, which tick over time, and Explode, which
 * acts once. MethodName picks the effect and TargetTags limits whom it touches. A drop triggers at
 * its height, acts, ends and is removed after a delay, and it lowers the manager's TroopCount once
 * when it ends. The AirDropRig must exist before the drop because it sets up the manager that the
 * drop reports to.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class AirDropKindsTests
{
    /// <summary>
    /// The duration is the larger of 5 and the level, so 5 and 6 are the two sides of the change.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 5)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    [InlineData(8, 8)]
    [InlineData(12, 12)]
    public void A_timed_kind_lasts_five_seconds_below_level_six_and_its_level_from_six(int lvl, int seconds) =>
        Assert.Equal(seconds, Bomber.Duration(lvl));

    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 5)]
    [InlineData(8, 8)]
    public void Poison_hits_the_same_targets_once_a_second_until_its_time_is_up_then_frees_its_place_once(int lvl, int ticks)
    {
        var rig = new AirDropRig();
        // The near target is in range and has a matching tag, the second is too far away, and the
        // third is close but its tag is not in the drop's list.
        var near = BattleRig.Target("def", new Vector3(20f, 0f, 0f), hit: 10000f);
        var far = BattleRig.Target("def", new Vector3(60f, 0f, 0f), hit: 10000f);
        var own = BattleRig.Target("grd", new Vector3(5f, 0f, 0f), hit: 10000f);
        var drop = AirDropRig.Drop("Poison", lvl, Vector3.Zero, "bld", "def");

        BattleRig.Frames(1, 0.5f);
        Assert.True(drop.Trigger);
        // The first tick falls in the same frame as the trigger, not one second later.
        Assert.Equal(10000f - 100f, near.CurrentHealth);
        // Half-second frames make two per tick. The six extra ones run past the last tick and the
        // removal, so any surplus damage or second release of the place would show.
        BattleRig.Frames(2 * ticks + 6, 0.5f);

        Assert.Equal(10000f - 100f * ticks, near.CurrentHealth);
        Assert.Equal(10000f, far.CurrentHealth);
        Assert.Equal(10000f, own.CurrentHealth);
        Assert.Equal(2, rig.Manager.TroopCount);
        Assert.False(drop.gameObject);
    }

    [Fact]
    public void A_timed_drop_ends_in_its_last_tick_and_is_removed_one_second_later_with_its_field()
    {
        var rig = new AirDropRig();
        var drop = AirDropRig.Drop("Heal", 1, Vector3.Zero, "grd");
        drop.EndFx = new Template("Field", () => new GameObject("Field"));

        BattleRig.Frames(1, 0.5f);            // 0.5 s: triggered, first tick
        // The reference is kept now because the drop will be gone when the field's removal is
        // checked.
        var field = drop.HealFx;
        Assert.True(field);
        BattleRig.Frames(7, 0.5f);            // 4.0 s: four ticks
        Assert.Equal(4f, drop.healtimer);
        Assert.False(drop.HasEnded);
        BattleRig.Frames(1, 0.5f);            // 4.5 s: the fifth tick ends it
        Assert.Equal(5f, drop.healtimer);
        Assert.True(drop.HasEnded);
        // The place is freed when the effect ends, while the object still exists. The same check
        // after the removal shows that it is not freed twice.
        Assert.Equal(2, rig.Manager.TroopCount);
        Assert.True(drop.gameObject);
        BattleRig.Frames(3, 0.5f);
        Assert.False(drop.gameObject);
        Assert.False(field);
        Assert.Equal(2, rig.Manager.TroopCount);
    }

    [Fact]
    public void Healing_never_lifts_a_unit_above_its_full_hit_points()
    {
        // The rig is created only for the scene and manager it sets up, so the result is
        // discarded.
        _ = new AirDropRig();
        var hurt = AirDropRig.StandingUnit(new Vector3(10f, 0f, 0f), hit: 300f);
        var health = hurt.GetComponent<Health>()!;
        health.CurrentHealth = 120f;
        AirDropRig.Drop("Heal", 1, Vector3.Zero, "grd", "air");

        BattleRig.Frames(1, 0.5f);
        Assert.Equal(220f, health.CurrentHealth);
        // One more second brings the next tick: 220 + 100 would be 320, which is cut to the full
        // 300.
        BattleRig.Frames(2, 0.5f);
        Assert.Equal(300f, health.CurrentHealth);
    }

    [Fact]
    public void An_explosion_deals_the_whole_dam_once_to_what_it_catches_and_is_gone_two_seconds_later()
    {
        var rig = new AirDropRig();
        var bld = BattleRig.Target("bld", new Vector3(0f, 0f, 30f), hit: 1000f);
        var wll = BattleRig.Target("wll", new Vector3(-10f, 0f, 0f), hit: 1000f);
        var far = BattleRig.Target("bld", new Vector3(0f, 0f, 45f), hit: 1000f);
        var unit = BattleRig.Target("grd", new Vector3(3f, 0f, 0f), hit: 1000f);
        // The building at 30 and the wall at 10 are caught, and the building at 45 is out of
        // range. The unit at 3 is untouched because "grd" is not among the tags.
        var drop = AirDropRig.Drop("Explode", 1, Vector3.Zero, "bld", "def", "wll");
        drop.EndFx = new Template("Boom", () => new GameObject("Boom"));

        // The blast happens in the first frame, at 0.5 seconds. After four frames the drop is
        // still there, and the fifth, at 2.5 seconds, completes the two-second delay.
        BattleRig.Frames(4, 0.5f);

        Assert.Equal((900f, 900f, 1000f, 1000f), (bld.CurrentHealth, wll.CurrentHealth, far.CurrentHealth, unit.CurrentHealth));
        Assert.Equal(2, rig.Manager.TroopCount);
        Assert.True(drop.gameObject);
        // Accepts the effect's name with or without the suffix that instantiating may add.
        Assert.NotNull(Runtime.Current.FindByName("Boom(Clone)") ?? Runtime.Current.FindByName("Boom"));
        BattleRig.Frames(1, 0.5f);
        Assert.False(drop.gameObject);
        Assert.Equal(2, rig.Manager.TroopCount);
    }

    [Fact]
    public void An_explosion_with_nothing_in_range_ends_the_same_way_and_the_count_stays_at_zero()
    {
        var rig = new AirDropRig();
        // Ending a drop normally lowers the count, so starting at zero shows that it does not go
        // negative.
        rig.Manager.TroopCount = 0;
        var drop = AirDropRig.Drop("Explode", 1, Vector3.Zero, "bld");

        BattleRig.Frames(5, 0.5f);

        Assert.True(drop.HasEnded);
        Assert.False(drop.gameObject);
        Assert.Equal(0, rig.Manager.TroopCount);
    }

    [Fact]
    public void A_drop_acts_once_when_it_has_fallen_to_its_height_and_not_while_above()
    {
        var rig = new AirDropRig();
        var bld = BattleRig.Target("bld", new Vector3(0f, 0f, 10f), hit: 1000f);
        var go = new GameObject("Falling");
        var body = go.AddComponent<CoreIsles.Engine.Physics.Rigidbody>();
        body.velocity = new Vector3(0f, -10f, 0f);
        var drop = go.AddComponent<Bomber>();
        drop.MethodName = "Explode";
        drop.TargetTags = new[] { "bld" };
        drop.ExplodeHeight = 3f;
        drop.Data = AirDropRig.Card(4, 1);
        drop.DropPos = new Vector3(0f, 0.2f, 0f);
        // Initiate lifts the drop 50 above DropPos, hence 50.2, so DropPos must be set first. It
        // also reads range 40 and damage 100 from the card.
        drop.Initiate();
        Assert.Equal(50.2f, go.transform.position.Y, 3);
        Assert.Equal((40, 100), (drop.attackrange, drop.damagepoints));

        // At 10 units a second the drop is still around 30 high after two seconds, far above its
        // trigger height of 3. The next three seconds take it past that height, and the single
        // loss of 100 shows that it acts once.
        BattleRig.Frames(20, 0.1f);
        Assert.False(drop.Trigger);
        Assert.Equal(1000f, bld.CurrentHealth);
        BattleRig.Frames(30, 0.1f);
        Assert.True(drop.Trigger);
        Assert.Equal(900f, bld.CurrentHealth);
        Assert.Equal(2, rig.Manager.TroopCount);
    }
}
