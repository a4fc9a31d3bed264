using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

/// <summary>
/// Reads what cards show from backend data that may be incomplete: a missing or unreadable
/// custom-data key, a tag position past the entry's tags or an unknown id gives a neutral
/// value and a log line, never an exception.
/// </summary>
public static class CardData
{
    /// <summary>The whole number under <paramref name="key"/>; <paramref name="fallback"/> (and a log line) when absent or unreadable.</summary>
    public static int Int(InventoryItem? item, string key, int fallback = 0)
    {
        if (TryInt(item, key, out var value)) return value;
        Log.Warning($"CARD {Describe(item)}: no number under '{key}'");
        return fallback;
    }

    /// <summary>The number when the key is present and readable; no log line when it is absent.</summary>
    public static bool TryInt(InventoryItem? item, string key, out int value)
    {
        value = 0;
        return item != null && item.CustomData.TryGetValue(key, out var text)
            && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>The custom-data text as stored, "0" when absent.</summary>
    public static string Text(InventoryItem? item, string key) =>
        item != null && item.CustomData.TryGetValue(key, out var text) ? text : "0";

    /// <summary>The item id as a number; 0 when it is none.</summary>
    public static int Id(InventoryItem? item) => ParseId(item?.ItemId);

    public static int Id(CatalogEntry? entry) => ParseId(entry?.ItemId);

    public static int ParseId(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    /// <summary>The tag at <paramref name="index"/>; empty (and a log line) when the entry has fewer tags.</summary>
    public static string Tag(CatalogEntry? entry, int index)
    {
        if (entry != null && index >= 0 && index < entry.Tags.Count) return entry.Tags[index] ?? "";
        Log.Warning($"CARD {entry?.ItemId ?? "?"}: no tag {index}");
        return "";
    }

    /// <summary>The catalog entry of an id, or none (with a log line).</summary>
    public static CatalogEntry? Entry(IReadOnlyDictionary<int, CatalogEntry>? catalog, int id)
    {
        if (catalog != null && catalog.TryGetValue(id, out var entry)) return entry;
        Log.Warning("CARD: no catalog entry for id " + id);
        return null;
    }

    /// <summary>Element <paramref name="index"/> of an editor list, or the default when the list is shorter.</summary>
    public static T? At<T>(IReadOnlyList<T>? list, int index) => list != null && index >= 0 && index < list.Count ? list[index] : default;

    /// <summary>A component of the object's child at <paramref name="index"/>, or none.</summary>
    public static T? Child<T>(GameObject? go, int index) where T : class =>
        go && index >= 0 && go!.transform.childCount > index ? go.transform.GetChild(index).gameObject.GetComponent<T>() : null;

    private static string Describe(InventoryItem? item) => item == null ? "none" : $"{item.CatalogVersion}/{item.ItemId}";
}
