using System.Globalization;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>Reads the decimal numbers an item keeps in its custom data; anything unreadable is 0.</summary>
public static class ItemNumbers
{
    public static int Int(InventoryItem? item, string key) =>
        item != null && item.CustomData.TryGetValue(key, out var text)
        && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static int Id(InventoryItem? item) =>
        item != null && int.TryParse(item.ItemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static bool HasId(InventoryItem? item) => item != null && item.ItemId.Length > 0;
}
