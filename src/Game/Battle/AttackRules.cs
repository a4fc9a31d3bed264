using System.Globalization;

namespace CoreIsles.Game.Battle;

/// <summary>The attack screen's texts and the small rules behind them.</summary>
public static class AttackRules
{
    /// <summary>Whole minutes and seconds, two digits each: 59.4 s reads "00m:59s".</summary>
    public static string ClockText(float seconds)
    {
        var whole = (int)MathF.Max(0f, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}m:{1:D2}s", whole / 60, whole % 60);
    }

    public static string CountdownText(int step) => step.ToString(CultureInfo.InvariantCulture) + "s";

    /// <summary>Stars of the result: above 32 one, from 50 two, at exactly 100 three.</summary>
    public static int Stars(int damage) => damage == 100 ? 3 : damage >= 50 ? 2 : damage > 32 ? 1 : 0;

    /// <summary>The price of the next opponent view as its label shows it.</summary>
    public static string NextViewPriceText(int coreLevel) => (coreLevel * 60).ToString(CultureInfo.InvariantCulture) + " >>";

    /// <summary>The percentage of the loot ceiling taken, truncated, with "%".</summary>
    public static string PercentText(int looted, int ceiling) =>
        (ceiling > 0 ? (int)(looted * 100f / ceiling) : 0).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// The chest art of the result: build chests ("4") 1-2 → 0, 3-4 → 1; troop chests ("5") 1-2 → 2,
    /// 3-4 → 3; anything else (or a number that does not read) → -1, leaving the art as it was.
    /// </summary>
    public static int ChestSpriteIndex(string catalogVersion, string itemId)
    {
        var underscore = itemId.IndexOf('_');
        if (underscore < 0) return -1;
        var rest = itemId[(underscore + 1)..];
        var end = rest.IndexOf('_');
        if (end >= 0) rest = rest[..end];
        if (!int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < 1 || n > 4) return -1;
        var large = n >= 3 ? 1 : 0;
        return catalogVersion switch { "4" => large, "5" => 2 + large, _ => -1 };
    }

    /// <summary>An item's custom-data number; 0 when absent or unreadable.</summary>
    public static int Data(Backend.InventoryItem? item, string key) =>
        item != null && item.CustomData.TryGetValue(key, out var text)
        && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public static int Id(string? itemId) =>
        int.TryParse(itemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>The element at a data-given index, or none when the index is outside the list.</summary>
    public static T? At<T>(IReadOnlyList<T> list, int index) where T : class =>
        index >= 0 && index < list.Count ? list[index] : null;
}
