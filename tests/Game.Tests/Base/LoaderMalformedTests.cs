/*
 * Feeds the loader layouts with unknown ids, missing items, missing templates and unreadable
 * entries, and checks that the rest of the base is still built. The table test runs each layout as
 * a visit and as an attack on one loader and expects the same result from both. The other tests
 * cover layouts that cannot be read at all, the player's own base, and sections handed over as
 * split text. Skipped things are recognised by the rig's list of warnings.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using static CoreIsles.Game.Tests.Base.LoaderRig;

namespace CoreIsles.Game.Tests.Base;

/// <summary>Other players' layouts and items are outside input: what they name and lack is skipped, never thrown on.</summary>
public sealed class LoaderMalformedTests : IDisposable
{
    /// <summary>
    /// Nine templates leave ids 10 to 12 without one, so a building can have an item and still not
    /// be buildable.
    /// </summary>
    private readonly LoaderRig rig = new(buildingTemplates: 9);

    public void Dispose() => rig.Dispose();

    /// <summary>The rig's inventory plus defence 10 (cost 50, past the nine templates), less the named "catalog:id" items.</summary>
    private static List<InventoryItem> Without(params string[] ids)
    {
        var inventory = Inventory();
        // With its item present, id 10 can fail only for want of a template, which keeps that
        // warning apart from NO ITEM.
        inventory.Add(Item(CatalogVersions.Buildings, "10", BuildClasses.Defence, ("cost", 50)));
        return inventory.Where(i => !ids.Contains(i.CatalogVersion + ":" + i.ItemId)).ToList();
    }

    // Expected: building objects (core included), walls, island built, cost, and a warning that names the cause.
    [Theory]
    [InlineData("0%0|195|195%1/33|1|1/4|2|2", "", 2, 0, true, 130, "NO ITEM 33")]
    [InlineData("0%0|195|195%1/4|1|1/9|2|2", "1:9", 2, 0, true, 130, "NO ITEM 9")]
    [InlineData("0%0|195|195%1/4|1|1%2/1|1", "1:5", 2, 0, true, 130, "NO ITEM 5")]
    [InlineData("0%0|195|195%1/4|1|1", "1:1", 1, 0, true, 30, "NO ITEM 1")]
    [InlineData("1%0|195|195%1/4|1|1", "", 2, 0, false, 130, "NO ISLAND ITEM 2")]
    [InlineData("7%0|195|195%4/1|1", "", 1, 0, false, 100, "ISLAND SKIPPED, NO TEMPLATE 7")]
    [InlineData("0%0|195|195%1/10|1|1/-3|2|2/0|3|3", "", 1, 0, true, 100, "NO TEMPLATE FOR ID 10")]
    [InlineData("0%0|195|195%1/4|1|1/9|x|2%2/1|1", "", 2, 1, true, 132, "LAYOUT ENTRY SKIPPED")]
    [InlineData("0%0|195|195%1/4|1|1//9|2|2%2/1|1", "", 3, 1, true, 172, "LAYOUT ENTRY SKIPPED")]
    [InlineData("0%0|195|195%1/4|1|1%2/1|1/2|1", "", 2, 2, true, 134, "")]
    public void A_bad_object_is_skipped_with_a_warning_and_the_rest_is_built(string layout, string missing,
        int buildings, int walls, bool island, int cost, string warning)
    {
        var inventory = Without(missing.Length == 0 ? Array.Empty<string>() : new[] { missing });
        foreach (var mode in new[] { 1, 2 })
        {
            // Cleared for each mode, otherwise the visit's warning would satisfy the check made
            // for the attack.
            rig.Warnings.Clear();
            if (mode == 1) rig.Visit(layout, inventory);
            else rig.Attack(layout, inventory);
            var all = mode == 1 ? rig.Loader.VisitBuildingObjects : rig.Loader.AttackBuildingObjects;
            var wallList = mode == 1 ? rig.Loader.VisitWalls : rig.Loader.AttackWalls;
            var islandObject = mode == 1 ? rig.Loader.VisitActiveBase : rig.Loader.AttackActiveBase;

            Assert.Equal(buildings, all.Count);
            Assert.Equal(walls, wallList.Count);
            // The island is looked up by base index plus one: index 1 asks for item 2, which the
            // inventory lacks, so no island is built while core and buildings still are.
            Assert.Equal(island, islandObject != null);
            // Skipped things add nothing: without item 9 the cost is 100 + 30 = 130, and without
            // the core's item only the 30 of building 4 is left.
            Assert.Equal(cost, mode == 1 ? rig.Loader.VisitBaseCost : rig.Loader.AttackBaseCost);
            if (warning.Length > 0) Assert.Contains(rig.Warnings, w => w.Contains(warning));
        }
    }

    [Theory]
    [InlineData("x%0|195|195%1/4|1|1")]
    [InlineData("0%0|195")]
    [InlineData("0")]
    [InlineData("%%%")]
    public void An_unreadable_layout_builds_nothing_and_throws_nothing(string layout)
    {
        rig.Visit(layout);
        rig.Attack(layout);

        Assert.Empty(rig.Loader.VisitBuildingObjects);
        Assert.Empty(rig.Loader.AttackBuildingObjects);
        Assert.Contains(rig.Warnings, w => w.StartsWith("LAYOUT UNREADABLE"));
    }

    /// <summary>
    /// Only building 4 can be built: 9 and the wall have no item, and 12 has neither item nor
    /// template. The cost is 100 + 30 = 130, and the move to screen 3 still has to happen.
    /// </summary>
    [Fact]
    public void The_home_build_skips_what_the_player_lacks_and_still_reports_the_base_loaded()
    {
        var inventory = Inventory().Where(i => i.ItemClass != BuildClasses.Wall && i.ItemId != "9").ToList();
        rig.SignIn("0%0|195|195%1/4|1|1/9|2|2/12|3|3%2/1|1", inventory: inventory);

        rig.Loader.Load(0);

        Assert.True(Loader.Core);
        Assert.Single(Loader.UserBuildings);
        Assert.Empty(Loader.Walls);
        Assert.Equal(130, rig.Loader.HomeBaseCost);
        Assert.Equal(1, rig.HomeScreenMoves);
        Assert.True(rig.Loader.HomeCanvas!.activeSelf);
    }

    [Fact]
    public void Sections_given_as_text_skip_only_their_bad_entries()
    {
        rig.SignIn("0%0|195|195");
        rig.Loader.Load(0);
        rig.Visit("0%0|195|195");

        // Splitting gives the section number and three entries: 4|1|1 is built, while 4|y|1 and
        // 4|2 are skipped.
        rig.Loader.LoadBuildings(1, "1/4|1|1/4|y|1/4|2".Split('/'));
        // Here 1|1 becomes a wall and the lone 1 is skipped, which brings the skipped entries to
        // three.
        rig.Loader.LoadVisitBuildings(2, "2/1|1/1".Split('/'));

        Assert.Single(Loader.UserBuildings);
        Assert.Single(rig.Loader.VisitWalls);
        Assert.Equal(3, rig.Warnings.Count(w => w.StartsWith("LAYOUT ENTRY SKIPPED")));
    }
}
