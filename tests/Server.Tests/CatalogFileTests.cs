/*
 * Checks the catalog data that ships with the server, without starting one. The catalog is loaded
 * once and shared, and the tests only read it. They cover the ids and classes, the numbering, the
 * chests and coin packs, the position of the rank tag, and the numeric keys that readers parse. A
 * change to the data that breaks one of these expectations therefore fails here, often with the
 * item's id in the message.
 */
using CoreIsles.Server.Catalog;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.Tests;

/// <summary>The catalog data file holds every id the game names, with the tags and keys its readers take.</summary>
public class CatalogFileTests
{
    private static readonly CatalogData Catalog = CatalogData.Load();

    /// <summary>
    /// Each row holds the catalog version, the item id and the expected class.
    /// </summary>
    public static TheoryData<string, string, string> NamedIds() => new()
    {
        { "1", "1", "0" }, { "1", "5", "D" },
        { "1", "7", "B" }, { "1", "10", "B" }, { "1", "13", "B" }, { "1", "16", "B" }, { "1", "19", "B" },
        { "1", "22", "B" }, { "1", "25", "B" }, { "1", "28", "B" }, { "1", "31", "B" },
        { "2", "4", "C" }, { "2", "7", "C" }, { "2", "14", "C" }, { "2", "17", "C" }, { "2", "18", "C" },
        { "2", "23", "C" }, { "2", "25", "C" }, { "2", "35", "C" },
    };

    [Theory]
    [MemberData(nameof(NamedIds))]
    public void EveryIdTheGameNamesExistsWithItsClass(string version, string id, string itemClass) =>
        Assert.Equal(itemClass, Catalog.Get(version, id).ItemClass);

    [Theory]
    [InlineData("1", 32)]
    [InlineData("2", 35)]
    [InlineData("3", 3)]
    [InlineData("6", 6)]
    [InlineData("8", 5)]
    public void NumberedCatalogsRunFromOneWithoutGapsOrRepeats(string version, int count)
    {
        // The sequences are compared in order, so the entries must also stand in ascending order.
        // An id that isn't a number makes the parse throw.
        var ids = Catalog.Items(version).Select(e => int.Parse(e.ItemId)).ToList();
        Assert.Equal(Enumerable.Range(1, count), ids);
    }

    [Theory]
    [InlineData("4", "build")]
    [InlineData("5", "troop")]
    public void ChestsAreClassZWithASizeAfterTheUnderscore(string version, string kind)
    {
        var items = Catalog.Items(version);
        // The expected ids are built from the kind, such as build_1 to build_4, and must appear in
        // this order.
        Assert.Equal(new[] { "1", "2", "3", "4" }.Select(n => $"{kind}_{n}"), items.Select(i => i.ItemId));
        Assert.All(items, i =>
        {
            Assert.Equal("Z", i.ItemClass);
            Assert.NotNull(i.Container);
            Assert.True(i.Container!.ResultTableCount >= 1);
            // Only the currencies present are checked, so a chest without any passes.
            Assert.All(i.Container.VirtualCurrencyContents.Keys, k => Assert.Contains(k, new[] { "MM", "DB", "GM" }));
        });
    }

    [Fact]
    public void CoinPacksBundleCoinsForAGemPrice() =>
        Assert.All(Catalog.Items("8"), p =>
        {
            Assert.True(p.Bundle!.BundledVirtualCurrencies["MM"] > 0);
            Assert.True(p.VirtualCurrencyPrices["GM"] > 0);
        });

    [Fact]
    public void EveryClassHasTheTagsItsCardsReadByPosition()
    {
        string[] ranks = { "Common", "Rare", "Epic", "Legendary" };
        foreach (var e in Catalog.Items("1").Concat(Catalog.Items("2")))
        {
            // The rank tag's position depends on version and class: first for the core, second for
            // class D buildings and for troops of class A or B, third for the rest, such as
            // buildings A to C and troops of class C.
            var rankAt = (e.CatalogVersion, e.ItemClass) switch
            {
                ("1", "0") => 0,
                ("1", "D") => 1,
                ("2", "A") or ("2", "B") => 1,
                _ => 2,
            };
            // The count must exceed the index: a rank at index 2 needs at least three tags.
            // Checking this first gives a readable message instead of an index error.
            Assert.True(e.Tags.Count > rankAt, $"{e.CatalogVersion}/{e.ItemId} has too few tags");
            Assert.Contains(e.Tags[rankAt], ranks);
        }
    }

    /// <summary>
    /// Each row lists keys that must be present for a version and class. Extra keys on an item
    /// don't fail the test.
    /// </summary>
    public static TheoryData<string, string, string[]> KeysByClass() => new()
    {
        { "1", "0", new[] { "lvl", "cost", "hit", "mine", "cap", "rate" } },
        { "1", "A", new[] { "lvl", "cost", "hit", "upg", "dam", "range" } },
        { "1", "B", new[] { "lvl", "cost", "hit", "upg", "dam", "range" } },
        { "1", "C", new[] { "lvl", "cost", "hit", "upg", "dam", "range" } },
        { "1", "D", new[] { "lvl", "cost", "hit", "upg", "shield" } },
        { "2", "A", new[] { "lvl", "cost", "hit", "upg", "dam", "range" } },
        { "2", "B", new[] { "lvl", "cost", "hit", "upg", "dam", "range" } },
        { "2", "C", new[] { "lvl", "cost", "hit", "upg", "dam", "range" } },
        { "3", "I", new[] { "lvl", "cost", "brick" } },
        { "6", "Badge", new[] { "lvl" } },
    };

    [Theory]
    [MemberData(nameof(KeysByClass))]
    public void ItemsOfEveryClassCarryTheKeysTheirReadersParse(string version, string itemClass, string[] keys)
    {
        var entries = Catalog.Items(version).Where(e => e.ItemClass == itemClass).ToList();
        // Without this check, a class that vanished from the catalog would pass, because the loops
        // below would have nothing to visit.
        Assert.NotEmpty(entries);
        foreach (var entry in entries)
            foreach (var level in new[] { 1, 10 })
            {
                var item = ItemFactory.Make(entry, level);
                foreach (var key in keys)
                    Assert.True(item.CustomData.TryGetValue(key, out var text) && int.TryParse(text, out _), $"{version}/{entry.ItemId} lacks {key}");
            }
    }

    [Fact]
    public void CatalogCustomDataHoldsTheNumbersTheInformationPanelScales()
    {
        foreach (var e in Catalog.Items("1").Concat(Catalog.Items("2")))
        {
            // A diff of zero would leave the stats unchanged by an upgrade, because upgrades add
            // it to them.
            Assert.True(e.Data("hit") > 0 && e.Data("cost") > 0 && e.Data("diff") > 0, $"{e.ItemId}");
            // Class 0 needs cap and mine, class D needs shield, and the other classes need dam.
            if (e.ItemClass == "0") Assert.True(e.Data("cap") > 0 && e.Data("mine") > 0);
            else if (e.ItemClass == "D") Assert.True(e.Data("shield") > 0);
            else Assert.True(e.Data("dam") > 0);
        }
    }
}
