/*
 * Walks Soldier units towards enemies over simulated frames and checks what stops them, where they
 * stop and which target they hold. BattleRig supplies units and targets, Plane supplies obstacles,
 * and Initiate starts a unit before BattleRig.Frames moves it. SoldierHooks.ObstacleIdOf decides
 * which tagged objects block, so a test sets it before its unit starts. The last two tests call
 * StopDistance and CheckAttackPos directly, without a running loop.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

public sealed class SoldierMovementTests
{
    public SoldierMovementTests() => BattleRig.Reset();

    /// <summary>
    /// The box gives the scan something to find and the Health of 50 shows whether the unit has hit
    /// it; the tag decides how units treat it.
    /// </summary>
    private static GameObject Plane(Vector3 at, string tag = "Wall")
    {
        var go = new GameObject("plane") { tag = tag };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = new Vector3(12f, 10f, 12f);
        var h = go.AddComponent<Health>();
        h.MaxHealth = h.CurrentHealth = 50f;
        return go;
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    public void A_walking_unit_stops_at_a_shield_plane_in_any_direction(float dx, float dz)
    {
        var dir = new Vector3(dx, 0f, dz);
        var unit = BattleRig.Unit(new Vector3(200f, 0f, 200f));
        unit.CheckDistance = 20f;
        unit.WallScanRange = new Vector3(5f, 20f, 20f);
        // The building is 120 away and the plane lies halfway at 60, so a straight walk has to
        // meet the plane first.
        var bld = BattleRig.Target("bld", new Vector3(200f, 0f, 200f) + dir * 120f);
        var plane = Plane(new Vector3(200f, 0f, 200f) + dir * 60f);
        unit.Initiate();

        BattleRig.Frames(40);

        Assert.Same(plane, unit.CurrTarget);
        // CurrTarget switches to the obstacle while EnemyTarget keeps the building, so the unit
        // still knows where it was heading.
        Assert.Same(bld.gameObject, unit.EnemyTarget);
        var along = Vector3.Dot(unit.transform.position - new Vector3(200f, 0f, 200f), dir);
        Assert.InRange(along, 40f, 51f);   // stopped at the plane (range 10), never walked through it
        Assert.True(plane.GetComponent<Health>()!.CurrentHealth == 50f);
    }

    [Fact]
    public void The_unit_returns_to_its_building_when_the_plane_is_gone_and_a_grass_obstacle_does_not_stop_it()
    {
        // The hook gives null for what is no obstacle, 0 for one that is walked past and 1 for one
        // that blocks; the grass gets 0 through its tag.
        SoldierHooks.ObstacleIdOf = go => go.name == "brick" ? 1 : go.tag == "obs" ? 0 : null;
        var unit = BattleRig.Unit(Vector3.Zero);
        var bld = BattleRig.Target("bld", new Vector3(0f, 0f, 120f));
        var grass = Plane(new Vector3(0f, 0f, 30f), "obs");
        unit.Initiate();
        // Twelve steps of 2 bring the unit about 24 along, close to the grass at 30, yet its
        // target must still be the building.
        BattleRig.Frames(12);
        Assert.Same(bld.gameObject, unit.CurrTarget);
        Assert.True(grass);

        // Placed 25 ahead of where the unit stands now, so the next scans meet it at once.
        var plane = Plane(unit.transform.position + new Vector3(0f, 0f, 25f));
        BattleRig.Frames(2);
        Assert.Same(plane, unit.CurrTarget);
        EngineObject.Destroy(plane);
        BattleRig.Frames(3);

        Assert.Same(bld.gameObject, unit.CurrTarget);
    }

    [Fact]
    public void A_brick_obstacle_blocks_like_a_plane()
    {
        // The tag is the same as that of the grass above; the id of 1 alone makes this one block.
        SoldierHooks.ObstacleIdOf = go => go.name == "plane" && go.tag == "obs" ? 1 : null;
        var unit = BattleRig.Unit(Vector3.Zero);
        BattleRig.Target("bld", new Vector3(0f, 0f, 120f));
        var brick = Plane(new Vector3(0f, 0f, 50f), "obs");
        unit.Initiate();

        BattleRig.Frames(30);

        Assert.Same(brick, unit.CurrTarget);
    }

    [Fact]
    public void A_defender_walks_past_its_own_shield_planes()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        unit.tag = unit.typetag = "def";
        // The unit now hunts "grd", so its tag, typetag and prey all have to be set before
        // Initiate starts the search.
        unit.Primary = unit.Secondary = "grd";
        var enemy = BattleRig.Target("grd", new Vector3(0f, 0f, 120f));
        var plane = Plane(new Vector3(0f, 0f, 50f));
        unit.Initiate();

        BattleRig.Frames(30);

        Assert.Same(enemy.gameObject, unit.CurrTarget);
        Assert.Equal(50f, plane.GetComponent<Health>()!.CurrentHealth);
    }

    [Fact]
    public void An_air_unit_flies_over_planes()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        unit.tag = unit.typetag = "air";
        unit.height = 28f;
        var bld = BattleRig.Target("bld", new Vector3(0f, 0f, 120f));
        Plane(new Vector3(0f, 0f, 50f));
        unit.Initiate();

        BattleRig.Frames(30);

        Assert.Same(bld.gameObject, unit.CurrTarget);
    }

    [Theory]
    [InlineData("building", 10, 30)]
    [InlineData("unit", 10, 30)]
    [InlineData("plane", 10, 10)]
    [InlineData("guard", 10, 30)]
    public void Stop_distance_adds_the_targets_own_margin(string kind, int range, int expected)
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        unit.attackrange = range;
        // The "guard" row falls to the default arm below and so gets a plane as its target: its 30
        // comes from isMovingGuard, where the same plane gives others 10.
        unit.isMovingGuard = kind == "guard";
        GameObject target = kind switch
        {
            "building" => BattleRig.Target("bld", Vector3.One, building: true).gameObject,
            "unit" => BattleRig.Unit(Vector3.One).gameObject,
            _ => Plane(Vector3.One),
        };

        // A building or unit adds 20 to the range, 10 + 20 = 30, while a plane adds nothing.
        Assert.Equal(expected, unit.StopDistance(target));
    }

    [Fact]
    public void A_unit_walks_to_its_stop_distance_and_attacks_there()
    {
        var unit = BattleRig.Unit(Vector3.Zero);
        BattleRig.Target("bld", new Vector3(0f, 0f, 100f), building: true);
        unit.Initiate();

        BattleRig.Frames(60);

        // The stop distance is 10 + 20 = 30, so the unit halts near 100 - 30 = 70; a step of 2 can
        // leave it up to 2 short of that.
        Assert.InRange(unit.transform.position.Z, 69.9f, 72.1f);
        Assert.True(unit.Anim!.GetBool("IsAttacking"));
        Assert.False(unit.Anim.GetBool("IsWalking"));
        Assert.False(unit.isCanceled);
    }

    [Fact]
    public void Of_three_attackers_in_a_crowd_each_steps_aside_and_of_two_neither_does()
    {
        var a = BattleRig.Unit(new Vector3(0f, 0f, 0f));
        var b = BattleRig.Unit(new Vector3(5f, 0f, 0f));
        var start = b.transform.position;

        a.CheckAttackPos();
        // Only two units stand together here, so the check must leave this one exactly where it
        // was.
        Assert.Equal(Vector3.Zero, a.transform.position);

        BattleRig.Unit(new Vector3(0f, 0f, 5f));
        var moved = false;
        // One call can leave the unit in place, so up to ten are made before the test gives up.
        // Any shift must be equal on X and Z, which is checked on each pass.
        for (var k = 0; k < 10 && !moved; k++)
        {
            b.CheckAttackPos();
            var d = b.transform.position - start;
            Assert.Equal(d.X, d.Z);
            moved = d.X != 0f;
        }
        Assert.True(moved);
    }
}
