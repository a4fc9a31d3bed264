using System.Globalization;
using CoreIsles.Server.Players;

namespace CoreIsles.Server.Rules;

/// <summary>
/// The base cost: the "cost" of the core, of each building and of each wall segment, plus the
/// island's "cost" for each brick obstacle. It is the most an attacker can loot. What it counts is
/// what the game builds of the layout: a building entry only with the owner's item of a building
/// class ("A", "B", "C").
/// </summary>
public static class BaseValue
{
    public static int Of(BaseLayout layout, IReadOnlyList<StoredItem> items)
    {
        var total = Cost(Item(items, "1", 1));
        foreach (var b in layout.Buildings) total += Cost(Building(items, b.Id));
        total += layout.Walls.Count * Cost(Item(items, "1", WallId));
        total += layout.Brick.Count * Cost(Item(items, "3", layout.BaseIndex + 1));
        return total;
    }

    public const int CoreId = 1;
    public const int WallId = 5;

    /// <summary>The owner's item of a type-1 entry, or null when the game would not build it.</summary>
    public static StoredItem? Building(IReadOnlyList<StoredItem> items, int id) =>
        Item(items, "1", id) is { ItemClass: "A" or "B" or "C" } item ? item : null;

    public static StoredItem? Item(IReadOnlyList<StoredItem> items, string version, int id)
    {
        var text = id.ToString(CultureInfo.InvariantCulture);
        return items.LastOrDefault(i => i.CatalogVersion == version && i.ItemId == text);
    }

    private static int Cost(StoredItem? item) => item?.IntData("cost") ?? 0;
}
