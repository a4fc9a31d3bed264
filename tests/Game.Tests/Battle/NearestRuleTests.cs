/*
 * Checks how a unit chooses whom to go for, on two levels. NearestRule.Pick gets bare pairs of
 * distance and dead flag, while the other tests place objects through BattleRig, call UpdateTarget
 * and read the chosen target and the search radius. With the rig's default tags "bld" is primary
 * and "def" secondary. The radius begins at 150, becomes 250 after a primary pick and 500 when a
 * search finds nothing.
 */
using System.Numerics;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class NearestRuleTests
{
    public NearestRuleTests() => BattleRig.Reset();

    /// <summary>Candidates as "distance" or "distance!" for a dead one, in listing order.</summary>
    private static (float, bool)[] Parse(string list) =>
        list.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(t => (float.Parse(t.TrimEnd('!'), System.Globalization.CultureInfo.InvariantCulture), t.EndsWith('!')))
            .ToArray();

    /// <summary>
    /// The bar goes in as the limit and comes out as the picked distance, or unchanged with a pick
    /// of -1. For "50 30 40" it falls from 100 to 50 to 30, and 40 is no longer below it, so index
    /// 1 wins. Dead entries are passed over but still count in the index, as the pick of 3 shows.
    /// </summary>
    [Theory]
    [InlineData("", 100f, -1, 100f)]
    [InlineData("50 30 40", 100f, 1, 30f)]
    [InlineData("30 30", 100f, 0, 30f)]            // equal distances keep the earlier
    [InlineData("100 120", 100f, -1, 100f)]        // at the range is out
    [InlineData("20! 60", 100f, 1, 60f)]           // a nearer dead one hides nothing
    [InlineData("20! 10! 60 45", 100f, 3, 45f)]
    [InlineData("5! 7!", 100f, -1, 100f)]          // only dead ones: no pick, bar unchanged
    public void The_nearest_living_candidate_below_the_bar_is_picked(string list, float bar, int pick, float barAfter)
    {
        var candidates = Parse(list);

        var got = NearestRule.Pick(candidates, ref bar);

        Assert.Equal(pick, got);
        Assert.Equal(barAfter, bar);
    }

    [Fact]
    public void A_dead_primary_candidate_does_not_hide_a_living_secondary_one()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        var dying = BattleRig.Target("bld", new Vector3(10f, 0f, 0f));
        // The dissolve keeps the killed object in the world for a while, so the search still meets
        // it. Being dead it must not count as a primary pick, which would also set the radius to
        // 250.
        dying.hasDissolveEffect = true;
        dying.Damage(5000f);
        var def = BattleRig.Target("def", new Vector3(60f, 0f, 0f));

        unit.UpdateTarget();

        Assert.Same(def.gameObject, unit.CurrTarget);
        Assert.Equal(150, unit.Range);
    }

    /// <summary>
    /// The secondary target is nearer, 20 against 60, so the tag outweighs the distance.
    /// </summary>
    [Fact]
    public void A_unit_prefers_its_primary_tag_and_narrows_to_250_after_a_primary_pick()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        var def = BattleRig.Target("def", new Vector3(20f, 0f, 0f));
        var bld = BattleRig.Target("bld", new Vector3(60f, 0f, 0f));

        unit.UpdateTarget();

        Assert.Same(bld.gameObject, unit.CurrTarget);
        Assert.Same(bld.gameObject, unit.EnemyTarget);
        Assert.Equal(250, unit.Range);
        Assert.NotNull(def);
    }

    [Fact]
    public void A_secondary_pick_leaves_the_radius_as_it_was()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        var def = BattleRig.Target("def", new Vector3(20f, 0f, 0f));

        unit.UpdateTarget();

        Assert.Same(def.gameObject, unit.CurrTarget);
        Assert.Equal(150, unit.Range);
    }

    /// <summary>
    /// At 400 the target lies beyond 150 but within 500, so a single call has to search twice. The
    /// radius still ends at 250, less than the distance to the target just picked.
    /// </summary>
    [Fact]
    public void Nothing_within_the_first_range_widens_once_to_500_in_the_same_search()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        var far = BattleRig.Target("bld", new Vector3(400f, 0f, 0f));

        unit.UpdateTarget();

        Assert.Same(far.gameObject, unit.CurrTarget);
        Assert.Equal(250, unit.Range);
    }

    [Fact]
    public void Nothing_within_500_keeps_the_unit_idle_searching_at_500()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        BattleRig.Target("bld", new Vector3(600f, 0f, 0f));
        unit.EnemyTarget = null;

        unit.UpdateTarget();
        // The second call starts from 500 and must neither widen further nor fall back.
        unit.UpdateTarget();

        Assert.False(unit.CurrTarget);
        Assert.False(unit.EnemyTarget);
        Assert.Equal(500, unit.Range);
    }

    /// <summary>
    /// Here both carry the same tag, so the dead one at 10 competes with the living one at 90
    /// within a single search.
    /// </summary>
    [Fact]
    public void A_dissolving_building_nearer_than_a_living_one_does_not_hide_it()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        var dying = BattleRig.Target("bld", new Vector3(10f, 0f, 0f));
        dying.hasDissolveEffect = true;
        dying.Damage(5000f);
        var living = BattleRig.Target("bld", new Vector3(90f, 0f, 0f));

        unit.UpdateTarget();

        Assert.True(dying.isDead);
        Assert.Same(living.gameObject, unit.CurrTarget);
    }

    /// <summary>
    /// A friend at full health is no candidate. Afterwards the one at 40 of 100 wins over the one
    /// at 90 although it is farther off, 50 against 10, so need outweighs distance.
    /// </summary>
    [Fact]
    public void A_healer_takes_the_most_hurt_friend_and_idles_when_all_are_whole()
    {
        var healer = BattleRig.Unit(Vector3.Zero, primary: "grd", secondary: "air");
        healer.isHealer = true;
        var whole = BattleRig.Target("grd", new Vector3(10f, 0f, 0f), hit: 100f);

        healer.UpdateTarget();
        Assert.False(healer.CurrTarget);

        var hurt = BattleRig.Target("air", new Vector3(50f, 0f, 0f), hit: 100f);
        hurt.CurrentHealth = 40f;
        whole.CurrentHealth = 90f;
        healer.UpdateTarget();

        Assert.Same(hurt.gameObject, healer.CurrTarget);
        Assert.Equal(150, healer.Range);
    }
}
