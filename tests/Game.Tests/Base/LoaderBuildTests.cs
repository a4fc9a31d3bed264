/*
 * Runs the loader's three modes, 0 home, 1 visit and 2 attack, over layout texts and checks the
 * objects, flags and base cost that result. Build puts the layout where the mode reads it and
 * starts the load; Cost and BuildingObjects then pick that mode's results, so one theory can cover
 * all three. Home objects are static on Loader while those of a visit or an attack belong to its
 * instance, so each test gets its own rig and disposes of it.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Tests.Base.LoaderRig;

namespace CoreIsles.Game.Tests.Base;

public sealed class LoaderBuildTests : IDisposable
{
    /// <summary>
    /// Costs 198 with the rig's inventory: core 100, buildings 30 + 40 + 10, two walls 4, one grass
    /// 0 and two bricks 14.
    /// </summary>
    private const string Full = "0%0|195|195%1/4|190|200/9|200|190/8|150|150%2/180|180/181|180%3/100|100%4/210|205/211|205";

    private readonly LoaderRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Home needs SignIn before Load, because the inventory has to be sorted into tables first; the
    /// rig's Visit and Attack set their data on the hub and call Load themselves.
    /// </summary>
    private void Build(int mode, string layout)
    {
        switch (mode)
        {
            case 0:
                rig.SignIn(layout);
                rig.Loader.Load(0);
                break;
            case 1: rig.Visit(layout); break;
            default: rig.Attack(layout); break;
        }
    }

    private int Cost(int mode) => mode switch
    {
        0 => rig.Loader.HomeBaseCost,
        1 => rig.Loader.VisitBaseCost,
        _ => rig.Loader.AttackBaseCost,
    };

    /// <summary>
    /// The visit and attack lists hold the core at index 0, which is skipped here to match the home
    /// list, where the core is kept apart.
    /// </summary>
    private List<GameObject> BuildingObjects(int mode) => mode switch
    {
        0 => Loader.UserBuildings,
        1 => rig.Loader.VisitBuildingObjects.Skip(1).ToList(),
        _ => rig.Loader.AttackBuildingObjects.Skip(1).ToList(),
    };

    // core 100, buildings 30/40/10/20, walls 2 each, grass 0, bricks the island's 7 each.
    [Theory]
    [InlineData(0, Full, 198)]
    [InlineData(1, Full, 198)]
    [InlineData(2, Full, 198)]
    [InlineData(0, "0%0|195|195", 100)]
    [InlineData(1, "0%0|195|195", 100)]
    [InlineData(2, "0%0|195|195", 100)]
    [InlineData(0, "0%0|195|195%3/1|1/2|2/3|3", 100)]
    [InlineData(2, "0%0|195|195%4/1|1/2|2/3|3", 121)]
    [InlineData(0, "0%0|195|195%1/4|1|1/4|2|2", 160)]
    [InlineData(1, "0%0|195|195%1/4|1|1/4|2|2", 160)]
    [InlineData(2, "0%0|195|195%1/4|1|1/4|2|2", 160)]
    [InlineData(1, "0%0|195|195%2/1|1%2/2|1", 104)]
    [InlineData(0, "0%0|195|195%2/1|1%2/2|1", 102)]
    public void The_base_cost_adds_the_core_the_buildings_the_walls_and_the_bricks(int mode, string layout, int cost)
    {
        Build(mode, layout);

        Assert.Equal(cost, Cost(mode));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_mode_builds_the_same_objects_where_the_layout_places_them(int mode)
    {
        // Adds a third brick and a second building section. The building at 300|300 is expected in
        // home mode too, although home takes only the first section of walls, grass or bricks.
        Build(mode, Full + "/212|205%1/4|300|300");

        var buildings = BuildingObjects(mode);
        Assert.Equal(new[] { 4, 9, 8, 4 }, buildings.Select(b => b.GetComponent<Building>()!.Id));
        Assert.Equal(new Vector3(190, 0, 200), buildings[0].transform.position);
        Assert.Equal(new Vector3(300, 0, 300), buildings[3].GetComponent<Building>()!.Pos);
        var parent = mode switch { 0 => rig.Loader.HomeParent, 1 => rig.Loader.VisitParent, _ => rig.Loader.AttackParent };
        Assert.All(buildings, b => Assert.Same(parent!.transform, b.transform.parent));
        Assert.All(buildings, b => Assert.Equal(mode == 2, b.GetComponent<Building>()!.AttackMode));
        Assert.All(buildings, b => Assert.Equal(mode != 2, b.GetComponent<Building>()!.IdleMode));
        var islands = mode switch { 0 => rig.Loader.UserActiveBase, 1 => rig.Loader.VisitActiveBase, _ => rig.Loader.AttackActiveBase };
        Assert.Equal(Grid.CenterPos, islands!.transform.position);
    }

    /// <summary>
    /// Trap 8 stands twice in the layout: the map must keep the one at 1|1, while the list holds
    /// core, 8, 4 and 8 in layout order.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Other_players_bases_keep_the_first_object_of_an_id_in_the_map_and_all_in_the_list(int mode)
    {
        Build(mode, "0%0|195|195%1/8|1|1/4|2|2/8|3|3%2/5|5");
        var map = mode == 1 ? rig.Loader.VisitBuildings : rig.Loader.AttackBuildings;
        var all = mode == 1 ? rig.Loader.VisitBuildingObjects : rig.Loader.AttackBuildingObjects;

        Assert.Equal(new[] { 1, 8, 4 }, map.Keys);
        Assert.Equal(4, all.Count);
        Assert.Same(all[1], map[8]);
        Assert.Equal(new Vector3(3, 0, 3), all[3].transform.position);
        Assert.Equal(1, map[1].GetComponent<Building>()!.Id);
        if (mode == 2)
        {
            Assert.Equal(new[] { 8 }, rig.Loader.AttackTraps.Keys);
            Assert.Equal(2, rig.Loader.AttackTrapObjects.Count);
        }
    }

    /// <summary>
    /// Cost and maps must start again from zero: the first base costs 100 + 10 + 30 = 140, the
    /// second 100 + 10 = 110, not 250.
    /// </summary>
    [Fact]
    public void A_second_opponent_leaves_only_its_own_objects_traps_and_cost()
    {
        rig.Attack("0%0|195|195%1/8|1|1/4|2|2");
        var first = rig.Loader.AttackBuildingObjects.ToList();

        rig.Attack("0%0|195|195%1/8|9|9");
        // Removed objects stay alive until a frame has run, so the checks on the first base and on
        // the child count need this step.
        rig.Frame();

        Assert.All(first, go => Assert.False(go.IsAlive));
        Assert.Equal(new[] { 1, 8 }, rig.Loader.AttackBuildings.Keys);
        Assert.Equal(new Vector3(9, 0, 9), rig.Loader.AttackTraps[8].transform.position);
        Assert.Equal(110, rig.Loader.AttackBaseCost);
        Assert.Equal(3, LiveChildren(rig.Loader.AttackParent)); // island, core, trap
    }

    [Theory]
    [InlineData(0, "H-- idle")]
    [InlineData(1, "-V- idle")]
    [InlineData(2, "--A attack")]
    public void The_mode_flags_are_set_before_the_objects_are_set_up(int mode, string seen)
    {
        // Each flag starts as the opposite of what the mode should set, so a flag the loader
        // leaves alone or sets too late shows up in what the probe saw.
        GameManager.isHome = mode != 0;
        GameManager.isVisiting = mode != 1;
        GameManager.isAttacking = mode != 2;

        Build(mode, "0%0|195|195");

        // The probe sits on the core template and notes one entry per set-up, so a single entry
        // also proves that the core was set up once.
        Assert.Equal(new[] { seen }, LoaderModeProbe.Seen);
        Assert.Equal(mode == 2, rig.Grid.DropPlane!.activeSelf);
    }

    [Fact]
    public void Load_of_an_unknown_mode_changes_nothing()
    {
        rig.SignIn(Full);
        rig.Loader.Load(0);
        var built = rig.Loader.HomeParent!.transform.childCount;
        // Home and visiting are both switched on, a mix that none of the three modes leaves
        // behind, so any write to the flags by Load(3) would be noticed.
        GameManager.isHome = true;
        GameManager.isVisiting = true;
        rig.Loader.VisitCanvas!.SetActive(true);

        rig.Loader.Load(3);

        Assert.True(GameManager.isHome && GameManager.isVisiting && !GameManager.isAttacking);
        Assert.True(rig.Loader.VisitCanvas.activeSelf);
        Assert.True(rig.Loader.HomeParent.activeSelf);
        Assert.Equal(built, rig.Loader.HomeParent.transform.childCount);
        // The one move comes from Load(0); the unknown mode must not report a loaded base.
        Assert.Equal(1, rig.HomeScreenMoves);
    }

    /// <summary>
    /// The first wall section holds two walls, so a count of 2 shows that its entries are all built
    /// and the wall at 3|1 in the second section is not.
    /// </summary>
    [Fact]
    public void A_home_layout_repeating_a_section_builds_the_first_one_of_each_kind_only()
    {
        rig.SignIn("0%0|195|195%2/1|1/2|1%2/3|1%3/5|5%3/6|6%4/7|7%4/8|8");

        rig.Loader.Load(0);

        Assert.Equal(2, Loader.Walls.Count);
        Assert.Single(Loader.GrassWalls);
        Assert.Single(Loader.BrickWalls);
    }

    /// <summary>
    /// Id 1 inside section 1 is passed over: the list holds the core and building 4, and the cost
    /// is 100 + 30 = 130.
    /// </summary>
    [Fact]
    public void A_visited_layout_that_names_the_core_among_its_buildings_builds_no_second_core()
    {
        rig.Visit("0%0|195|195%1/1|5|5/4|6|6");

        Assert.Equal(2, rig.Loader.VisitBuildingObjects.Count);
        Assert.Equal(130, rig.Loader.VisitBaseCost);
    }

    /// <summary>
    /// The flag and the data tables come from the visit and its inventory, so they are expected
    /// even when the layout gives nothing to build.
    /// </summary>
    [Fact]
    public void An_empty_visited_layout_builds_nothing_but_fills_the_tables()
    {
        rig.Visit("");

        Assert.Equal(0, LiveChildren(rig.Loader.VisitParent));
        Assert.Null(rig.Loader.VisitActiveBase);
        Assert.NotEmpty(rig.Loader.VisitBuildingsData);
        Assert.True(GameManager.isVisiting);
    }
}
