using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Server.Catalog;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>The class and kind table of the building templates against the catalog file the server serves.</summary>
public sealed class BuildingKindsCatalogTests
{
    private static readonly CatalogData Catalog = CatalogData.Load();

    /// <summary>A building's kind is one of its catalog tags; its class is the catalog's.</summary>
    public static CatalogItem Entry(int id) => Catalog.Get("1", id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static TheoryData<int> CatalogIds(string buildClass)
    {
        var ids = new TheoryData<int>();
        foreach (var e in Catalog.Items("1").Where(e => e.ItemClass == buildClass)) ids.Add(int.Parse(e.ItemId));
        return ids;
    }

    [Fact]
    public void Every_catalog_building_has_its_class_in_the_table()
    {
        Assert.Equal(BuildingKinds.Count, Catalog.Items("1").Count);
        foreach (var entry in Catalog.Items("1"))
            Assert.True(BuildingKinds.ClassOf(int.Parse(entry.ItemId)) == entry.ItemClass, $"building {entry.ItemId} ({entry.DisplayName})");
    }

    [Theory]
    [MemberData(nameof(CatalogIds), "A")]
    [MemberData(nameof(CatalogIds), "B")]
    [MemberData(nameof(CatalogIds), "C")]
    public void Every_defence_guard_and_trap_kind_is_one_of_its_catalog_tags(int id) =>
        Assert.Contains(BuildingKinds.KindOf(id), Entry(id).Tags);
}
