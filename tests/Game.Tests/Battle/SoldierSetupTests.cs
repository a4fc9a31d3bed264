/*
 * Checks what Initiate does to a Soldier: reading the troop item, filling health, starting timers
 * and creating swarm copies. Initiate can run several times on one unit, from its creator, from
 * its start in the first frame and again later, so most cases call it repeatedly and check that
 * nothing is doubled. BattleRig.Timers counts the pending timers of a given name, and SoldierHooks
 * carries the callbacks for templates, added troops and deaths.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class SoldierSetupTests
{
    public SoldierSetupTests() => BattleRig.Reset();

    /// <summary>
    /// Builds an item as the backend delivers it, with numbers as text, so that Initiate has to
    /// parse them.
    /// </summary>
    private static InventoryItem Item(string id, int hit, int dam, int range, int lvl) => new()
    {
        ItemId = id,
        ItemClass = "A",
        CustomData = new Dictionary<string, string>
        {
            ["hit"] = hit.ToString(),
            ["dam"] = dam.ToString(),
            ["range"] = range.ToString(),
            ["lvl"] = lvl.ToString(),
        },
    };

    [Fact]
    public void Set_up_reads_the_troop_item_and_fills_the_hit_points()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        unit.Data = Item("5", 325, 105, 35, 3);

        unit.Initiate();

        Assert.Equal((5, 325, 105, 35, 3), (unit.TroopId, unit.hitpoints, unit.damagepoints, unit.attackrange, unit.lvl));
        var h = unit.GetComponent<Health>()!;
        Assert.Equal(325f, h.MaxHealth);
        Assert.Equal(325f, h.CurrentHealth);
    }

    [Fact]
    public void Unreadable_custom_data_keeps_the_template_values()
    {
        var unit = BattleRig.Unit(Vector3.Zero, dam: 77);
        unit.Data = Item("x", 300, 1, 10, 1);
        // Only this value and the item id "x" fail to parse: the damage stays at the 77 given to
        // the unit and TroopId stays 0.
        unit.Data.CustomData["dam"] = "lots";

        unit.Initiate();

        Assert.Equal(77, unit.damagepoints);
        Assert.Equal(0, unit.TroopId);
    }

    [Fact]
    public void The_creators_set_up_and_the_start_run_one_loop()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        var bld = BattleRig.Target("bld", new Vector3(0f, 0f, 100f));

        unit.Initiate();
        BattleRig.Frames(1);   // the start runs the set-up again
        unit.Initiate();       // and so may anyone else

        // Three set-ups have run by now, two by call and one from the start, and still only one
        // loop may be pending.
        Assert.Equal(1, BattleRig.Timers(unit, "AttackUpdate"));
        var z0 = unit.transform.position.Z;
        BattleRig.Frames(5);
        // One step of 2 every 0.1 s: a doubled loop would walk twice as far.
        Assert.InRange(unit.transform.position.Z - z0, 9.9f, 10.1f);
        Assert.NotNull(bld);
    }

    [Fact]
    public void A_unit_whose_timers_were_all_cancelled_restarts_on_set_up_with_full_hit_points()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        unit.Initiate();
        BattleRig.Frames(2);
        // The loss of 100 comes first so that the refill to 300 below can be seen.
        unit.GetComponent<Health>()!.Damage(100f);
        unit.Cancel();
        unit.CancelInvoke();
        BattleRig.Frames(1);
        // Confirms that nothing is left running; otherwise the count of 1 after Initiate could
        // come from the old timer.
        Assert.Equal(0, BattleRig.Timers(unit, "AttackUpdate"));

        unit.Initiate();

        Assert.Equal(1, BattleRig.Timers(unit, "AttackUpdate"));
        Assert.Equal(300f, unit.GetComponent<Health>()!.CurrentHealth);
    }

    [Fact]
    public void A_timed_invisible_unit_counts_once_and_is_targetable_again_after_10_s()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        unit.isTimerInvisible = true;

        unit.Initiate();
        BattleRig.Frames(1);
        // A further set-up while the unit is hidden must neither add a second timer nor take "oth"
        // as the tag to restore.
        unit.Initiate();

        Assert.Equal("oth", unit.tag);
        Assert.Equal(1, BattleRig.Timers(unit, "InTimer"));
        // With the frame above this makes 96 frames of 0.1 s, or 9.6 s, still hidden; ten more
        // reach 10.6 s, past the 10 s limit.
        BattleRig.Frames(95);
        Assert.Equal("oth", unit.tag);
        BattleRig.Frames(10);
        Assert.Equal("grd", unit.tag);
    }

    [Fact]
    public void A_swarm_leader_makes_its_copies_once_however_often_it_is_set_up()
    {
        var leader = BattleRig.Unit(Vector3.Zero);
        var template = new Template("swarm", () =>
        {
            var copy = BattleRig.Unit(Vector3.Zero);
            // The template itself is marked as a swarm of 4, so each copy would make copies of its
            // own if the leader left the flag set.
            copy.isSwarm = true;
            copy.SwarmStrength = 4;
            return copy.gameObject;
        });
        SoldierHooks.TroopTemplateOf = id => id == 3 ? template : null;
        var added = new List<Soldier>();
        SoldierHooks.SpawnedTroopAdded = added.Add;
        leader.isSwarm = true;
        leader.SwarmStrength = 4;
        leader.Data = Item("3", 315, 99, 10, 1);

        leader.Initiate();
        BattleRig.Frames(2);
        leader.Initiate();
        BattleRig.Frames(2);

        Assert.Equal(4, added.Count);
        Assert.All(added, c => Assert.False(c.isSwarm));
        Assert.All(added, c => Assert.Equal(1, BattleRig.Timers(c, "AttackUpdate")));
        // Four copies and the leader make 5; a second swarm from the later Initiate would raise
        // this.
        Assert.Equal(5, Runtime.Current.FindAllWithTag("grd").Count);
    }

    [Fact]
    public void Only_a_dropped_troop_frees_a_drop_place_when_it_dies()
    {
        var died = new List<Soldier>();
        SoldierHooks.DroppedTroopDied = died.Add;
        var dropped = BattleRig.Unit(Vector3.Zero);
        dropped.isDroppedTroop = true;
        // The copy keeps isDroppedTroop unset, so its death must be handled like the other one but
        // not reported to the hook.
        var copy = BattleRig.Unit(new Vector3(50f, 0f, 0f));
        dropped.Initiate();
        copy.Initiate();

        dropped.GetComponent<Health>()!.Damage(1000f);
        copy.GetComponent<Health>()!.Damage(1000f);

        Assert.Equal(new[] { dropped }, died);
        Assert.True(dropped.isDead);
        Assert.True(copy.isDead);
        // The loop is checked a frame after the death, which gives the unit time to stop its
        // timers.
        BattleRig.Frames(1);
        Assert.Equal(0, BattleRig.Timers(dropped, "AttackUpdate"));
    }
}
