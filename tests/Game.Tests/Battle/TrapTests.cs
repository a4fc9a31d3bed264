/*
 * Checks how traps hide, scan, fire and end, by building them with TrapRig, placing targets with
 * BattleRig and stepping the engine with Frames, where ten frames make one second. A trap in
 * attack mode scans once a second until it catches something, then stops scanning and fires two
 * seconds later. The tests read the outcome from the targets' health, the timers still running and
 * whether the trap object still exists. The plain targets used here start with 1000 hit points, so
 * the expected health figures are 1000 less the damage.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class TrapTests
{
    private const int ExplodeId = 8, FreezeId = 11, GravityId = 14, AirMineId = 17, LightningId = 20;

    /// <summary>
    /// xUnit makes a new instance for each test case, so this reset runs before each one, ahead of
    /// the statics a test sets for itself.
    /// </summary>
    public TrapTests() => BattleRig.Reset();

    public static TheoryData<int> TrapIds() => BuildingKindsCatalogTests.CatalogIds("C");

    /// <summary>
    /// Runs once for each catalog id of class "C". The tag check ties the template's MethodName to
    /// the catalog entry, so a template that fires in another way than its entry says fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(TrapIds))]
    public void Every_trap_template_hides_its_look_in_battle_and_keeps_the_trap_tag(int id)
    {
        var trap = TrapRig.Build(id);
        BattleRig.Frames(1);

        Assert.Contains(trap.MethodName, BuildingKindsCatalogTests.Entry(id).Tags);
        Assert.Same(TrapRig.Look(trap), trap.DisableObjects.Single());
        Assert.False(TrapRig.Look(trap)!.activeSelf);
        Assert.Equal(ObjectTags.Trap, trap.gameObject.tag);
        Assert.True(trap.TriggerRange > 0);
        // The start's second set-up adds no second scan.
        Assert.Equal(1, BattleRig.Timers(trap, "FindTargets"));
    }

    /// <summary>
    /// The pairs are visiting and visible: at home the idle trap shows its look, in a visited base
    /// it must not give its place away.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Idle_traps_do_nothing_and_hide_only_in_a_visited_base(bool visiting, bool visible)
    {
        CoreIsles.Game.Session.GameManager.isVisiting = visiting;
        var trap = TrapRig.Build(ExplodeId, attack: false);
        var troop = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(2f, 0f, 0f));

        // Five seconds is longer than a scan and the two-second delay together, so a trap that was
        // wrongly armed would have hit the troop 2 units away by now.
        BattleRig.Frames(50);

        Assert.Equal(visible, TrapRig.Look(trap)!.activeSelf);
        Assert.False(trap.IsInvoking());
        Assert.Empty(trap.NearestObjects);
        Assert.Equal(1000f, troop.CurrentHealth);
        // The engine object converts to false once it is destroyed, so this checks that the trap
        // has not used itself up.
        Assert.True(trap.gameObject);
    }

    [Fact]
    public void Scans_once_a_second_and_fires_two_seconds_after_the_first_catch()
    {
        var trap = TrapRig.Build(ExplodeId, dam: 300);
        BattleRig.Frames(3);                               // the first scan has found nothing
        var troop = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(100f, 0f, 0f));
        BattleRig.Frames(8);
        // The troop is inside the trigger for one frame of the ten between scans. A trap that
        // checked its range on each frame would catch it and fail the empty-list check below.
        troop.transform.position = new Vector3(5f, 0f, 0f); // inside the trigger, between two scans
        BattleRig.Frames(1);
        troop.transform.position = new Vector3(100f, 0f, 0f);
        BattleRig.Frames(20);
        Assert.Empty(trap.NearestObjects);                  // it passed through unseen

        troop.transform.position = new Vector3(5f, 0f, 0f);
        // The count is checked first, so a catch ends the loop without raising frames, which then
        // equals the frames stepped. Without a catch it ends at 21, which the range check rejects.
        // Ten frames is the longest wait for a scan that runs once a second.
        var frames = 0;
        while (trap.NearestObjects.Count == 0 && frames++ < 20) BattleRig.Frames(1);
        Assert.InRange(frames, 0, 10);
        // The catch cancels the scan, so a trap that is about to fire collects no more targets by
        // timer.
        Assert.Equal(0, BattleRig.Timers(trap, "FindTargets"));

        BattleRig.Frames(19);                              // 1.9 s after the catch
        Assert.Equal(1000f, troop.CurrentHealth);
        // The two frames carry the clock from 1.9 s to 2.1 s, past the moment of firing. The
        // damage of 300 leaves 700, and the trap is destroyed with the blast.
        BattleRig.Frames(2);
        Assert.Equal(700f, troop.CurrentHealth);
        Assert.False(trap.gameObject);
    }

    [Fact]
    public void An_explosion_deals_the_whole_dam_once_to_everything_it_ever_caught_and_counts_its_loot()
    {
        var loot = 0;
        BattleHooks.LootAdded = c => loot += c;
        // The range of 30 is the blast radius that decides who counts as late and who as outside
        // below. The cost of 40 is what the loot hook must receive.
        var trap = TrapRig.Build(ExplodeId, range: 30, dam: 308, cost: 40);
        var caught = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(5f, 0f, 0f));
        var twin = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(-5f, 0f, 0f));
        var air = BattleRig.Target(ObjectTags.AirTroop, new Vector3(0f, 5f, 0f));
        BattleRig.Frames(2);
        // The two are the ground troops; the air troop is just as near but has a tag this trap
        // does not look for.
        Assert.Equal(2, trap.NearestObjects.Count);

        // The trap keeps what it caught, so this troop is hit though it is 200 units away when the
        // blast comes.
        caught.transform.position = new Vector3(200f, 0f, 0f);         // walks far beyond the blast
        var late = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(0f, 0f, 25f)); // within the blast only
        var outside = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(0f, 0f, 60f));
        // Firing adds those standing in the blast to those caught earlier. Late at 25 is inside
        // the range of 30 and outside at 60 is not; whoever is hit loses the full 308, with no
        // falloff by distance, and ends at 692.
        BattleRig.Frames(25);

        Assert.Equal(692f, caught.CurrentHealth);
        Assert.Equal(692f, twin.CurrentHealth);
        Assert.Equal(692f, late.CurrentHealth);
        Assert.Equal(1000f, outside.CurrentHealth);
        Assert.Equal(1000f, air.CurrentHealth);
        Assert.Equal(40, loot);
        // Five more seconds show that the blast does not repeat.
        BattleRig.Frames(50);
        Assert.Equal(692f, caught.CurrentHealth);
    }

    [Fact]
    public void A_trap_with_two_tags_catches_both_and_keeps_each_object_once()
    {
        var trap = TrapRig.Build(LightningId, range: 40);
        Assert.Equal((ObjectTags.GroundTroop, ObjectTags.AirTroop), (trap.PrimaryTag, trap.SecondaryTag));
        var ground = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(4f, 0f, 0f));
        var air = BattleRig.Target(ObjectTags.AirTroop, new Vector3(0f, 10f, 4f));
        BattleRig.Target(ObjectTags.Defence, new Vector3(-4f, 0f, 0f));

        // Collecting twice over the same place must not list a target twice. The expected array is
        // compared in order, ground before air, and the defence target beside them is left out
        // because its tag is neither of the two.
        trap.Collect(Vector3.Zero, trap.TriggerRange);
        trap.Collect(Vector3.Zero, trap.TriggerRange);

        Assert.Equal(new[] { ground.gameObject, air.gameObject }, trap.NearestObjects);
    }

    [Fact]
    public void A_defence_trap_reveals_itself_as_a_defence_and_hits_for_dam_over_sixty()
    {
        // The handler gathers log lines during the fight, so that the test can make sure no line
        // starting with "HEAD: " or "VALUE: " is written.
        var lines = new List<string>();
        void Keep(LogLevel _, string line) => lines.Add(line);
        Log.Written += Keep;
        var trap = TrapRig.Build(LightningId, range: 40, dam: 600);
        var troop = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(10f, 0f, 0f));
        BattleRig.Frames(2);
        // The trap has caught the troop by now but not yet fired, so it must still carry the trap
        // tag.
        Assert.Equal(ObjectTags.Trap, trap.gameObject.tag);

        BattleRig.Frames(20);
        Assert.Equal(ObjectTags.Defence, trap.gameObject.tag);
        Assert.True(TrapRig.Look(trap)!.activeSelf);
        // The damage is 600 and a hit takes a sixtieth of it, so 600 / 60 = 10.
        Assert.Equal(10f, trap.DamagePerHit());
        BattleRig.Frames(30);

        Assert.Same(troop.gameObject, trap.Target);
        // Lost health divided by 10 gives the number of hits. It must be a whole number, since a
        // fraction would mean that damage of some other size was dealt.
        var hits = (1000f - troop.CurrentHealth) / 10f;
        Assert.Equal(MathF.Round(hits), hits);
        Assert.InRange(hits, 2f, 4f);                      // one "Damage" a second while engaged
        Log.Written -= Keep;
        Assert.DoesNotContain(lines, l => l.StartsWith("HEAD: ") || l.StartsWith("VALUE: "));

        // The range is 40 and a distance of exactly 40 already counts as out of reach. The trap
        // then lets go of its target and cancels its attack.
        troop.transform.position = new Vector3(40f, 0f, 0f); // at the range: dropped
        BattleRig.Frames(6);
        Assert.Null(trap.Target);
        Assert.True(trap.isCanceled);
    }

    [Fact]
    public void The_building_death_stops_a_revealed_trap()
    {
        var trap = TrapRig.Build(LightningId, range: 40, dam: 600);
        var troop = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(10f, 0f, 0f));
        BattleRig.Frames(30);
        trap.GetComponent<Building>()!.Death();
        // The health is read after the death, so hits dealt before it do not matter and a later
        // one would show as a difference.
        var left = troop.CurrentHealth;

        BattleRig.Frames(30);

        Assert.True(trap.isDead);
        Assert.False(trap.IsInvoking());
        Assert.Equal(left, troop.CurrentHealth);
    }

    /// <summary>
    /// The hold lasts two seconds for each level, so level 3 gives 6 s. The trap stays in the scene
    /// for that time and is destroyed on release, which makes its existence the sign of a running
    /// freeze.
    /// </summary>
    [Fact]
    public void A_freeze_of_level_three_holds_six_seconds_and_skips_what_carries_no_unit()
    {
        var trap = TrapRig.Build(FreezeId, lvl: 3, range: 35);
        var unit = BattleRig.Unit(new Vector3(5f, 0f, 0f));
        unit.Initiate();
        var shield = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(-5f, 0f, 0f));
        BattleRig.Frames(25);                               // caught, then fired

        Assert.Equal(0, BattleRig.Timers(unit, "AttackUpdate"));
        Assert.False(unit.Anim!.enabled);
        Assert.True(trap.gameObject);
        // This reaches 8.0 s from the start. The catch comes shortly after the start, the firing 2
        // s later and the release 6 s after that, so the trap still stands here and is gone by 9.0
        // s.
        BattleRig.Frames(55);
        Assert.True(trap.gameObject);
        BattleRig.Frames(10);

        Assert.False(trap.gameObject);
        Assert.True(unit.Anim!.enabled);
        Assert.Equal(1, BattleRig.Timers(unit, "AttackUpdate"));
        Assert.Equal(1000f, shield.CurrentHealth);
    }

    [Fact]
    public void A_released_unit_keeps_the_hit_points_it_was_frozen_with()
    {
        var trap = TrapRig.Build(FreezeId, lvl: 1, range: 35);
        var unit = BattleRig.Unit(new Vector3(5f, 0f, 0f), primary: "none", secondary: "none");
        unit.Initiate();
        BattleRig.Frames(1);
        var health = unit.GetComponent<Health>()!;
        // The unit has 300 hit points, so 180 damage leaves 120. A release that set the unit up
        // afresh with full health would show 300 at the end.
        health.Damage(180f);
        BattleRig.Frames(24);                               // caught, then frozen
        Assert.Equal(0, BattleRig.Timers(unit, "AttackUpdate"));

        BattleRig.Frames(25);                               // released after 2 s

        Assert.False(trap.gameObject);
        Assert.Equal(1, BattleRig.Timers(unit, "AttackUpdate"));
        Assert.Equal(120f, health.CurrentHealth);
    }

    [Fact]
    public void A_gravity_well_of_level_two_pulls_twelve_times_then_bursts()
    {
        var trap = TrapRig.Build(GravityId, lvl: 2, range: 40, dam: 500);
        var troop = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(14f, 0f, 0f));
        // The wait for the first pull counts frames up to the one in which the troop first moves.
        // The second loop goes on with the same counter, so frames less firstPull is the time from
        // the first pull to the burst.
        var frames = 0;
        while (troop.transform.position.X == 14f && frames++ < 100) BattleRig.Frames(1);
        var firstPull = frames;
        while (trap.gameObject && frames++ < 400) BattleRig.Frames(1);

        // Level 2 gives twelve pulls of one unit, which take the troop from 14 to 2. The trap
        // bursts 12 s after firing, about 120 frames, and its 500 damage halves the troop's
        // health.
        Assert.Equal(2f, troop.transform.position.X, 3);   // twelve pulls of one unit
        Assert.InRange(frames - firstPull, 119, 121);       // the burst 12 s after firing
        Assert.Equal(500f, troop.CurrentHealth);
    }

    [Fact]
    public void An_air_mine_without_a_living_air_target_launches_nothing_and_counts_no_loot()
    {
        var loot = 0;
        BattleHooks.LootAdded = c => loot += c;
        var trap = TrapRig.Build(AirMineId, range: 35);
        var air = BattleRig.Target(ObjectTags.AirTroop, new Vector3(0f, 20f, 0f));
        BattleRig.Frames(2);
        Assert.Single(trap.NearestObjects);
        // The damage is far above the target's 1000 hit points, so the mine has a catch on its
        // list but nobody alive to aim at when it fires.
        air.Damage(5000f);                                  // gone before the mine goes off

        BattleRig.Frames(25);
        Assert.Empty(EngineObject.FindObjectsOfType<TroopProjectile>());
        BattleRig.Frames(45);

        // The mine still uses itself up, but without a launch its cost is not counted as loot.
        Assert.False(trap.gameObject);
        Assert.Equal(0, loot);
    }
}
