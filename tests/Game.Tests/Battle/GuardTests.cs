using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates;

namespace CoreIsles.Game.Tests.Battle;

public sealed class GuardTests
{
    private const int GateId = 7, StationaryId = 10, SpawnerId = 13, MovingId = 16;

    private readonly GameObject baseRoot;

    public GuardTests()
    {
        // The reset comes first so that the base root is created in the fresh scene.
        BattleRig.Reset();
        baseRoot = new GameObject("AttackParent");
    }

    /// <summary>
    /// Returns the guard already initiated, so state that set-up reads must be in place before this
    /// call. The defaults give level 3, range 80, 900 hit points and 120 damage.
    /// </summary>
    private Secondary Build(int id, int lvl = 3, int range = 80, int hit = 900, int dam = 120, bool attack = true)
    {
        var go = EngineObject.Instantiate(BaseTemplates.Building(id)!, baseRoot.transform);
        var building = go.GetComponent<Building>()!;
        building.Data = new InventoryItem
        {
            ItemId = id.ToString(CultureInfo.InvariantCulture),
            ItemClass = "B",
            CustomData = new Dictionary<string, string>
            {
                ["lvl"] = lvl.ToString(CultureInfo.InvariantCulture),
                ["range"] = range.ToString(CultureInfo.InvariantCulture),
                ["hit"] = hit.ToString(CultureInfo.InvariantCulture),
                ["dam"] = dam.ToString(CultureInfo.InvariantCulture),
            },
        };
        if (attack) building.AttackMode = true;
        else building.IdleMode = true;
        building.Initiate();
        return go.GetComponent<Secondary>()!;
    }

    /// <summary>
    /// A troop still inside its building has another parent and is not counted.
    /// </summary>
    private IEnumerable<Soldier> Released() => EngineObject.FindObjectsOfType<Soldier>().Where(s => s.transform.parent == baseRoot.transform);

    private int Spawned() => Released().Count();

    [Theory]
    [InlineData(GateId, true, false, false, false)]
    [InlineData(StationaryId, false, true, false, false)]
    [InlineData(SpawnerId, false, false, false, true)]
    [InlineData(MovingId, false, false, true, false)]
    [InlineData(31, true, false, false, false)]
    [InlineData(28, false, false, true, false)]
    public void Every_guard_template_carries_its_kind_with_defender_troops(int id, bool gate, bool stationary, bool moving, bool spawner)
    {
        var guard = Build(id, attack: false);

        // The moving flag is read together with !gate because a gate holds a moveable troop too;
        // without that the gate rows could not expect false there.
        Assert.Equal((gate, stationary, moving, spawner),
            (guard.isAnimatedTransition, guard.isStationaryTroop, guard.isMoveableTroop && !gate, guard.isInstantiateTroop));
        Assert.Equal((ObjectTags.GroundTroop, ObjectTags.AirTroop), (guard.PrimaryTag, guard.SecondaryTag));
        // Gates and moving guards both keep their figure in MoveableTroop. A spawner has a
        // template in place of a figure, so for it the test asks just that the template is set.
        var figure = stationary ? guard.StationaryGuard : guard.MoveableTroop;
        if (spawner) Assert.NotNull(guard.InstantiateTroop);
        else
        {
            var unit = figure!.GetComponent<Soldier>()!;
            Assert.Equal((ObjectTags.GroundTroop, ObjectTags.AirTroop), (unit.Primary, unit.Secondary));
            // A stationary figure must not be a target itself, while one that walks out is tagged
            // as a defence and can be attacked.
            Assert.Equal(stationary ? ObjectTags.Untargetable : ObjectTags.Defence, figure.tag);
        }
    }

    [Fact]
    public void A_spawner_releases_one_troop_at_set_up_and_one_every_ten_seconds_into_the_base()
    {
        var guard = Build(SpawnerId, hit: 1100);
        BattleRig.Frames(1);
        Assert.Equal(1, Spawned());

        // With the frame before, this makes 100 frames or ten seconds, when the second troop is
        // due.
        BattleRig.Frames(99);
        Assert.Equal(2, Spawned());
        BattleRig.Frames(100);
        Assert.Equal(3, Spawned());

        var troop = Released().First();
        Assert.Equal(1100f, troop.GetComponent<Health>()!.MaxHealth);
        Assert.Equal(ObjectTags.Defence, troop.tag);

        guard.GetComponent<Building>()!.Death();
        BattleRig.Frames(200);
        // Twenty seconds after the death the count is still 3: no new troop comes, and those
        // already released stay.
        Assert.Equal(3, Spawned());
    }

    [Fact]
    public void A_stationary_guard_of_level_zero_never_attacks()
    {
        var guard = Build(StationaryId, lvl: 0);
        var troop = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(10f, 0f, 0f));

        BattleRig.Frames(30);

        Assert.Null(guard.Target);
        Assert.Equal(1000f, troop.CurrentHealth);
        Assert.Equal(0, BattleRig.Timers(guard, "AttackUpdate"));
    }

    [Fact]
    public void A_stationary_guard_takes_a_target_at_exactly_its_range_hits_it_once_a_second_and_drops_it_out_of_range()
    {
        var guard = Build(StationaryId, range: 80, dam: 600);
        // One unit beyond the range of 80, so this troop must stay unhurt, while the one at
        // exactly 80 is taken. A guard's range includes its edge, unlike a turret's.
        var far = BattleRig.Target(ObjectTags.AirTroop, new Vector3(0f, 0f, 81f));
        var edge = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(80f, 0f, 0f));
        BattleRig.Frames(1);
        Assert.Equal(1, BattleRig.Timers(guard, "AttackUpdate"));
        BattleRig.Frames(10);
        Assert.Same(edge.gameObject, guard.Target);
        Assert.True(guard.AttackStarted);

        // Ten hits of 600 / 60 in ten seconds: the attack animation adds none of its own.
        var before = edge.CurrentHealth;
        BattleRig.Frames(100);
        // The loss over ten seconds is divided by ten. Ten hits of 10 give 10, and the bounds
        // leave room for one hit more or less at the ends of the interval.
        Assert.InRange((before - edge.CurrentHealth) / 10f, 9f, 11f);

        edge.transform.position = new Vector3(300f, 0f, 0f);
        BattleRig.Frames(10);
        // Health is read a second after the move, once the guard has had time to let go, and must
        // then hold for three more seconds.
        var left = edge.CurrentHealth;
        BattleRig.Frames(30);

        Assert.Null(guard.Target);
        Assert.False(guard.AttackStarted);
        Assert.Equal(left, edge.CurrentHealth);
        Assert.Equal(1000f, far.CurrentHealth);
    }

    [Fact]
    public void A_moving_guard_gets_the_buildings_stats_and_leaves_the_building_for_the_base()
    {
        var guard = Build(MovingId, hit: 950, range: 120, dam: 156);
        var unit = guard.MoveableTroop!.GetComponent<Soldier>()!;

        Assert.True(unit.isMovingGuard);
        // The building's stats reach the unit unchanged; the 3 is Build's default level.
        Assert.Equal((950, 120, 156, 3), (unit.hitpoints, unit.Range, unit.damagepoints, unit.lvl));
        Assert.Equal(950f, unit.GetComponent<Health>()!.CurrentHealth);
        // The unit hangs under the base root as soon as set-up is done, before a frame has run.
        Assert.Same(baseRoot.transform, unit.transform.parent);
        Assert.Equal(950f, guard.GetComponent<Health>()!.MaxHealth);
        BattleRig.Frames(2);
        Assert.Equal(1, BattleRig.Timers(unit, "AttackUpdate"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moving_guard_stands_idle_at_home_and_on_a_visited_base(bool visiting)
    {
        // The flag is static and is set before Build so that set-up already sees it.
        CoreIsles.Game.Session.GameManager.isVisiting = visiting;
        var guard = Build(MovingId, attack: false);
        var unit = guard.MoveableTroop!.GetComponent<Soldier>()!;
        var troop = BattleRig.Target(ObjectTags.GroundTroop, new Vector3(0f, 0f, 40f));
        // The position is noted after set-up, so a single step towards the troop 40 units away
        // would show.
        var at = unit.transform.position;

        BattleRig.Frames(30);

        Assert.Equal(0, BattleRig.Timers(unit, "AttackUpdate"));
        Assert.Equal(at, unit.transform.position);
        Assert.Null(unit.CurrTarget);
        Assert.Equal(1000f, troop.CurrentHealth);
    }

    [Theory]
    [InlineData(StationaryId, 900, true)]
    [InlineData(MovingId, 900, true)]
    [InlineData(MovingId, 1500, false)]
    public void The_buildings_death_deals_its_guard_a_thousand(int id, int hit, bool dies)
    {
        var guard = Build(id, hit: hit);
        var figure = id == StationaryId ? guard.StationaryGuard! : guard.MoveableTroop!;
        var health = figure.GetComponent<Health>()!;
        // The stationary figure's health is set by hand to the row's value, so that the thousand
        // is measured against a known number.
        if (id == StationaryId) health.MaxHealth = health.CurrentHealth = hit;
        BattleRig.Frames(2);

        guard.GetComponent<Building>()!.Death();

        Assert.True(guard.isDead);
        // 900 hit points do not survive a thousand damage, but 1500 do, with 500 left.
        Assert.Equal(dies, health.isDead);
        Assert.False(guard.IsInvoking());
    }

    [Fact]
    public void A_gate_opens_on_a_target_and_lets_its_troop_out_a_second_later()
    {
        var guard = Build(GateId, hit: 900);
        BattleRig.Frames(3);
        Assert.False(guard.MoveableTroop!.activeSelf);
        BattleRig.Target(ObjectTags.GroundTroop, new Vector3(40f, 0f, 0f));
        // Eleven frames are just over a second: enough to notice the target and open, but the
        // troop must still be waiting inside.
        BattleRig.Frames(11);
        Assert.True(guard.isAnimatedStarted);
        Assert.True(guard.AnimatedObj!.GetComponent<Animator>()!.GetBool("IsAttacking"));
        Assert.False(guard.MoveableTroop!.activeSelf);

        BattleRig.Frames(11);
        var troop = guard.MoveableTroop!;
        Assert.True(troop.activeSelf);
        // The figure shown in the gate is hidden once the real troop is out, so the two are not
        // seen together.
        Assert.False(guard.ShowTroop!.activeSelf);
        Assert.Same(baseRoot.transform, troop.transform.parent);

        guard.GetComponent<Building>()!.Death();
        BattleRig.Frames(2);
        // Once released, the troop no longer shares its building's fate: it keeps its full 900,
        // where a guard still tied to the building would take the thousand.
        Assert.Equal(900f, troop.GetComponent<Health>()!.CurrentHealth);
        Assert.Equal(0, BattleRig.Timers(guard, "CheckTarget"));
    }

    [Fact]
    public void A_gate_destroyed_after_opening_but_before_the_release_keeps_its_troop_behind()
    {
        var guard = Build(GateId);
        BattleRig.Target(ObjectTags.GroundTroop, new Vector3(40f, 0f, 0f));
        // Eight frames are enough for the gate to open but fall short of the second that passes
        // before the release.
        BattleRig.Frames(8);
        Assert.True(guard.isAnimatedStarted);

        guard.GetComponent<Building>()!.Death();
        // Three seconds go well past the moment of release, so a release still pending after the
        // death would show up here.
        BattleRig.Frames(30);

        Assert.False(guard.MoveableTroop!.activeSelf);
    }
}
