using System.Globalization;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>The art, label and kind word of a chest received in the shop or the login calendar.</summary>
public static class ChestTable
{
    /// <summary>The size number after the first "_" of a chest's item id (1 and 2 small, 3 and 4 large), or 0.</summary>
    public static int Size(string itemId)
    {
        var parts = itemId.Split('_');
        return parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    public static bool IsBuild(InventoryItem chest) => chest.CatalogVersion == CatalogVersions.BuildChests;

    /// <summary>The chest picture: 0/1 small and large build chest, 2/3 troop; -1 (keep the art) for another size.</summary>
    public static int ArtIndex(InventoryItem chest)
    {
        var size = Size(chest.ItemId);
        if (size is < 1 or > 4) return -1;
        return (IsBuild(chest) ? 0 : 2) + (size >= 3 ? 1 : 0);
    }

    public static string Label(InventoryItem chest) => IsBuild(chest) ? "BUILD CHEST" : "TROOP CHEST";

    public static string KindWord(InventoryItem chest) => IsBuild(chest) ? "Build" : "Troop";
}
