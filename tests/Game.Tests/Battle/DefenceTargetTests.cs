/*
 * Checks how a turret picks, keeps and drops its target, and how its head follows it. The theory
 * calls UpdateTarget directly on a turret that was not started, so no timer takes part; the other
 * tests start the turret and let stepped frames drive its search. Distances run along z from a
 * turret at the origin.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Tests.Battle;

public sealed class DefenceTargetTests
{
    public DefenceTargetTests() => BattleRig.Reset();

    /// <summary>Candidates as "tag:distance", a trailing "x" marks a dead one; the pick is an index or -1.</summary>
    [Theory]
    [InlineData(new[] { "grd:40" }, 0)]
    [InlineData(new[] { "grd:30", "grd:20" }, 1)]
    [InlineData(new[] { "grd:20", "grd:20" }, 0)]
    [InlineData(new[] { "grd:50" }, -1)]
    [InlineData(new[] { "grd:49.9" }, 0)]
    [InlineData(new[] { "air:10", "grd:40" }, 1)]
    [InlineData(new[] { "air:10", "grd:60" }, 0)]
    [InlineData(new[] { "air:30", "air:10" }, 1)]
    [InlineData(new[] { "oth:5", "bld:5" }, -1)]
    [InlineData(new[] { "grd:20x" }, -1)]
    [InlineData(new[] { "grd:20x", "air:25" }, 1)]
    [InlineData(new[] { "grd:30x", "grd:40" }, 1)]
    [InlineData(new[] { "grd:40", "grd:30x" }, 0)]
    public void The_turret_takes_the_nearest_living_troop_of_its_first_tag_then_its_second_within_range(string[] candidates, int pick)
    {
        // Start is not called, so the range that would come from the item is set by hand.
        var w = new DefenceRig().Turret();
        w.Range = 50;
        var troops = candidates.Select(c =>
        {
            // "grd:20x" splits into the tag "grd" and "20x": the x marks the troop dead, and
            // trimming it leaves a distance of 20.
            var parts = c.Split(':');
            var dead = parts[1].EndsWith('x');
            var h = DefenceRig.Troop(float.Parse(parts[1].TrimEnd('x'), System.Globalization.CultureInfo.InvariantCulture), parts[0]);
            h.isDead = dead;
            return h;
        }).ToList();

        w.UpdateTarget();

        // The index points into the list of candidates. With "air:10" and "grd:60" the ground
        // troop lies beyond 50, so the air troop at index 0 is picked; two ground troops at 20
        // leave the first one chosen.
        Assert.Equal(pick < 0 ? null : troops[pick].transform, w.Target);
    }

    [Fact]
    public void A_removed_target_reads_as_none_and_the_next_step_searches_again()
    {
        var w = new DefenceRig().Turret();
        DefenceRig.Start(w, DefenceRig.Item(1));
        var first = DefenceRig.Troop(20f);
        var second = DefenceRig.Troop(40f);
        BattleRig.Frames(2);
        Assert.Equal(first.transform, w.Target);

        // The nearer troop is destroyed rather than killed, so the turret is left holding a
        // reference to a removed object and has to move on to the one at 40.
        EngineObject.Destroy(first.gameObject);
        BattleRig.Frames(6);

        Assert.Equal(second.transform, w.Target);
    }

    [Fact]
    public void An_engaged_troop_that_reaches_the_range_is_dropped_and_the_attack_stops()
    {
        var w = new DefenceRig().Turret();
        DefenceRig.Start(w, DefenceRig.Item(1, range: 50));
        var troop = DefenceRig.Troop(30f);
        BattleRig.Frames(8);
        Assert.True(w.IsInvoking("Shoot"));

        // Exactly 50 already counts as out of range for a turret, in line with the "grd:50" row
        // above.
        troop.transform.position = new System.Numerics.Vector3(0f, 0f, 50f);
        BattleRig.Frames(6);

        Assert.Null(w.Target);
        Assert.True(w.isCanceled);
        Assert.False(w.IsInvoking("Shoot"));
    }

    [Fact]
    public void An_engaged_troop_that_turns_untargetable_is_still_fired_at()
    {
        var rig = new DefenceRig();
        var w = rig.Turret();
        DefenceRig.Start(w, DefenceRig.Item(1));
        var troop = DefenceRig.Troop(30f);
        BattleRig.Frames(8);

        troop.tag = ObjectTags.Untargetable;
        // Read after the tag has changed, so the later comparison proves shots fired at a troop
        // that is already untargetable.
        var before = rig.Bullets;
        BattleRig.Frames(10);

        Assert.Equal(troop.transform, w.Target);
        Assert.True(rig.Bullets > before);
    }

    [Fact]
    public void The_head_turns_to_the_target_and_a_launcher_aims_along_its_launch()
    {
        CoreIsles.Engine.Physics.Physics.gravity = new System.Numerics.Vector3(0f, -100f, 0f);
        var w = new DefenceRig().Turret("Mortar");
        DefenceRig.Start(w, DefenceRig.Item(1));
        var troop = DefenceRig.Troop(30f);
        BattleRig.Frames(8);
        // The direction is saved while the launcher flag is off; the same head is then compared
        // again once it is on.
        var flat = w.Head!.forward;

        w.isMissileLauncher = true;
        BattleRig.Frames(5);

        Assert.True(flat.Z > 0.9f, $"head forward {flat}");
        // A launcher has to point upwards as well as forwards, so both parts of the direction must
        // be clearly positive.
        Assert.True(w.Head.forward.Y > 0.3f && w.Head.forward.Z > 0.3f, $"launcher forward {w.Head.forward}");
        Assert.Equal(w.Head.rotation, w.FirePoint!.rotation);
        _ = troop;
    }
}
