using CoreIsles.Server.Players;

namespace CoreIsles.Server.Rules;

/// <summary>
/// The base cost: the "cost" of the core, of each building and of each wall segment, plus the
/// island's "cost" for each brick obstacle. It is the most an attacker can loot.
/// </summary>
public static class BaseValue
{
    public static int Of(BaseLayout layout, IReadOnlyList<StoredItem> items)
    {
        int CostOf(string version, string id) =>
            items.LastOrDefault(i => i.CatalogVersion == version && i.ItemId == id)?.IntData("cost") ?? 0;
        var total = CostOf("1", "1");
        foreach (var b in layout.Buildings) total += CostOf("1", b.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        total += layout.Walls.Count * CostOf("1", "5");
        total += layout.Brick.Count * CostOf("3", (layout.BaseIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return total;
    }
}
