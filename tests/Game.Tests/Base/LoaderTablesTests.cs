/*
 * Pins down how Loader sorts inventory items into lookup tables for the player, a visited owner
 * and an opponent. Tests feed a LoaderRig through SignIn, Visit or Attack, or set
 * GameManager.UserInventory and call LoadUserInventory directly, then compare table keys and item
 * references. Some tables are static and others belong to the Loader instance, so resetting a
 * session and starting a new scene are tested separately. The player's own tables gather entries
 * over repeated loads, while visit and attack tables are replaced by the next owner's.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Tests.Base.LoaderRig;

namespace CoreIsles.Game.Tests.Base;

public sealed class LoaderTablesTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so theory rows do not share a rig, and
    /// Dispose ends it after the case.
    /// </summary>
    private readonly LoaderRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Zero, blank, non-numeric and unowned ids are dropped, and a repeated id counts at its first
    /// place. "3|0|3|7|0" therefore gives 3, skips 0, skips the second 3 and gives 7.
    /// </summary>
    [Theory]
    [InlineData("3|0|3|7|0", new[] { 3, 7 })]
    [InlineData("0|0|0|0|0", new int[0])]
    [InlineData("7|3", new[] { 7, 3 })]
    [InlineData("3|12|7", new[] { 3, 7 })] // 12 is not owned: no empty entry
    [InlineData("3|x||7", new[] { 3, 7 })]
    public void The_army_table_holds_each_owned_troop_of_the_army_once(string army, int[] expected)
    {
        rig.SignIn("0%0|195|195", army);

        // The comparison is ordered, so "7|3" must stay 7 then 3; sorting the ids would fail that
        // row.
        Assert.Equal(expected, rig.Loader.UserArmyData.Keys);
        // The army table has to hold the same object as the troop table, not a copy, so a change
        // to a troop shows through both.
        foreach (var id in expected) Assert.Same(Loader.UserTroops[id], rig.Loader.UserArmyData[id]);
    }

    [Fact]
    public void Sorting_puts_each_item_in_its_table_by_reference_and_the_later_of_two_wins()
    {
        var inventory = Inventory();
        // The fixture already holds a core with id 1 and a wall with id 5. These later duplicates
        // show that the last item in the list takes the single slot.
        var laterCore = Item(CatalogVersions.Buildings, "1", BuildClasses.Core, ("lvl", 3));
        var laterWall = Item(CatalogVersions.Buildings, "5", BuildClasses.Wall, ("lvl", 2));
        var buildChest = Item(CatalogVersions.BuildChests, "_1", BuildClasses.Obstacle);
        var troopChest = Item(CatalogVersions.TroopChests, "_2", BuildClasses.Obstacle);
        var badge = Item(CatalogVersions.Badges, "2", "X", ("lvl", 1));
        var coinPack = Item(CatalogVersions.CoinPacks, "77", "Z");
        var oddClass = Item(CatalogVersions.Buildings, "40", "Q");
        inventory.AddRange(new[] { laterCore, laterWall, buildChest, troopChest, badge, coinPack, oddClass });
        GameManager.UserInventory = inventory;

        rig.Loader.LoadUserInventory();

        Assert.Same(laterCore, rig.Loader.UserCoreData);
        Assert.Same(laterWall, Loader.WallsData);
        // Core and wall have their own slots and stay out of this table. The remaining ids follow
        // the inventory order, not the numeric one.
        Assert.Equal(new[] { 4, 9, 8, 7 }, Loader.UserBuildingsData.Keys);
        Assert.Same(inventory[1], Loader.UserBuildingsData[4]);
        Assert.Equal(new[] { 3, 7 }, Loader.UserTroops.Keys);
        Assert.Equal(new[] { 1 }, Loader.UserBases.Keys);
        // Chests are keyed by the text id, because an id such as "_1" is not a number.
        Assert.Same(buildChest, Loader.UserBuildChests["_1"]);
        Assert.Same(troopChest, Loader.UserTroopChests["_2"]);
        Assert.Same(badge, rig.Loader.UserAchievementData["2"]);
        // Catalog 8 and unknown building classes enter no table.
        Assert.DoesNotContain(77, Loader.UserBuildingsData.Keys);
        Assert.DoesNotContain(40, Loader.UserBuildingsData.Keys);
        Assert.DoesNotContain(77, Loader.UserTroops.Keys);
        Assert.DoesNotContain(77, Loader.UserBases.Keys);
    }

    [Fact]
    public void An_item_that_left_the_inventory_keeps_its_entry_until_the_session_ends()
    {
        var chest = Item(CatalogVersions.BuildChests, "_3", BuildClasses.Obstacle);
        var inventory = Inventory();
        inventory.Add(chest);
        GameManager.UserInventory = inventory;
        rig.Loader.LoadUserInventory();

        // The second load gets a list without the chest. Loading only adds or overwrites entries
        // in the chest table, so the old one survives until ResetSession clears it.
        GameManager.UserInventory = Inventory();
        rig.Loader.LoadUserInventory();

        Assert.Same(chest, Loader.UserBuildChests["_3"]);
    }

    /// <summary>
    /// The text before the first % is the base id. A later section starts with its kind, then a
    /// slash and the entries: kind 1 lists buildings by id, kind 2 means walls, and kind 9 is
    /// ignored. "1/4|10|10/4|20|20/9|30|30" gives 4, 4, 9, so repeated buildings are kept, while an
    /// entry whose id is x is dropped.
    /// </summary>
    [Theory]
    [InlineData("0%0|195|195%1/4|10|10/4|20|20/9|30|30", new[] { 4, 4, 9 }, 0)]
    [InlineData("2%0|195|195%1/4|10|10%2/1|1/2|1", new[] { 4 }, 5)]
    [InlineData("0%0|195|195%2/1|1", new int[0], 5)]
    [InlineData("0%0|195|195", new int[0], 0)]
    [InlineData("1%0|195|195%9/4|1|1%1/7|1|1", new[] { 7 }, 0)]
    [InlineData("0%0|195|195%1/4|10|10/x|1|1/9|2|2", new[] { 4, 9 }, 0)]
    public void The_placed_buildings_record_reads_the_own_layout(string layout, int[] counted, int wall)
    {
        rig.SignIn(layout);

        Assert.Equal(counted, Loader.UserBuildingsCount);
        // The recorded wall is the id of the owned wall item, 5, and not a number taken from the
        // wall section.
        Assert.Equal(wall, Loader.SelectedUserWall);
        Assert.Equal(int.Parse(layout[..1]), rig.Loader.SelectedBaseId);
    }

    [Fact]
    public void A_layout_without_walls_leaves_no_wall_recorded_even_after_one_with_walls()
    {
        rig.SignIn("0%0|195|195%2/1|1");
        Assert.Equal(5, Loader.SelectedUserWall);

        // The second sign-in uses the same rig, so the 5 from the first one would remain if
        // reading a layout did not clear it.
        rig.SignIn("0%0|195|195%1/4|1|1");

        Assert.Equal(0, Loader.SelectedUserWall);
    }

    [Fact]
    public void Walls_in_the_layout_without_a_wall_item_record_no_wall()
    {
        // The layout still has a wall section here, but without an owned wall item there is no id
        // to record and the value stays 0.
        var inventory = Inventory().Where(i => i.ItemClass != BuildClasses.Wall).ToList();

        rig.SignIn("0%0|195|195%2/1|1", inventory: inventory);

        Assert.Equal(0, Loader.SelectedUserWall);
    }

    [Fact]
    public void A_second_visit_and_a_second_opponent_hold_none_of_the_first_owners_items()
    {
        var first = Inventory();
        first.Add(Item(CatalogVersions.Badges, "4", "X"));
        first.Add(Item(CatalogVersions.Buildings, "11", BuildClasses.Trap));
        rig.Visit("", first);
        rig.Attack("", first);
        // Proves that the first owner's item 11 did arrive; otherwise its absence after the second
        // load would show nothing.
        Assert.True(rig.Loader.VisitBuildingsData.ContainsKey(11));
        Assert.True(rig.Loader.AttackBuildingsData.ContainsKey(11));

        var second = new List<InventoryItem>
        {
            Item(CatalogVersions.Buildings, "1", BuildClasses.Core, ("cost", 5)),
            Item(CatalogVersions.Bases, "2", BuildClasses.Obstacle),
        };
        rig.Visit("", second);
        rig.Attack("", second);

        Assert.Equal(new[] { 1 }, rig.Loader.VisitBuildingsData.Keys);
        Assert.Equal(new[] { 2 }, rig.Loader.VisitBases.Keys);
        Assert.Empty(rig.Loader.VisitAchievementData);
        Assert.Empty(rig.Loader.VisitTroopsData);
        Assert.Equal(new[] { 1 }, rig.Loader.AttackBuildingsData.Keys);
        Assert.Equal(new[] { 2 }, rig.Loader.AttackBaseData.Keys);
    }

    [Fact]
    public void The_visit_tables_take_every_building_class_troops_islands_and_badges()
    {
        var inventory = Inventory();
        inventory.Add(Item(CatalogVersions.Badges, "4", "X"));

        rig.Visit("", inventory);

        // Unlike the player's own building table, this one also takes the core (1) and the wall
        // (5), in inventory order.
        Assert.Equal(new[] { 1, 4, 9, 8, 7, 5 }, rig.Loader.VisitBuildingsData.Keys);
        Assert.Equal(new[] { 3, 7 }, rig.Loader.VisitTroopsData.Keys);
        Assert.Equal(new[] { 1 }, rig.Loader.VisitBases.Keys);
        Assert.Equal(new[] { "4" }, rig.Loader.VisitAchievementData.Keys);
    }

    [Fact]
    public void A_new_session_forgets_every_table_of_the_previous_account()
    {
        // The sign-in fills the own tables, the army and the wall record, and the visit fills the
        // visit tables, so the checks below are not passed by tables that were empty from the
        // start.
        rig.SignIn("0%0|195|195%1/4|1|1%2/1|1", "3|7");
        rig.Visit("", Inventory());

        Loader.ResetSession();

        Assert.Empty(Loader.UserBuildingsData);
        Assert.Empty(Loader.UserTroops);
        Assert.Empty(Loader.UserBases);
        Assert.Empty(Loader.UserBuildChests);
        Assert.Empty(Loader.UserTroopChests);
        Assert.Empty(Loader.UserBuildingsCount);
        Assert.Equal(0, Loader.SelectedUserWall);
        // Wall and core go back to an item with an empty id, not to null, so code reading their
        // fields after a reset still has an object.
        Assert.Equal("", Loader.WallsData.ItemId);
        Assert.Equal("", rig.Loader.UserCoreData.ItemId);
        Assert.Empty(rig.Loader.UserArmyData);
        Assert.Empty(rig.Loader.UserAchievementData);
        Assert.Empty(rig.Loader.VisitBuildingsData);
        Assert.False(rig.Loader.HasSessionTables);
    }

    [Fact]
    public void A_new_main_scene_starts_with_empty_own_tables()
    {
        rig.SignIn("0%0|195|195%1/4|1|1", "3|7");

        // The first rig is still alive. Creating the second has to empty the static tables by
        // itself, since no sign-in or ResetSession follows.
        using var next = new LoaderRig();

        Assert.Empty(Loader.UserBuildingsData);
        Assert.Empty(Loader.UserTroops);
        Assert.Empty(next.Loader.UserArmyData);
    }
}
