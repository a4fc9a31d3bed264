using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>
/// Where the home screen reads the base model: the loader's core item, selected base, owned
/// bases and badges. Tests and tools may replace the readers; <see cref="ResetSources"/> restores them.
/// </summary>
public sealed partial class BaseManager
{
    public static Func<InventoryItem?> CoreItemReader = DefaultCoreItem;
    public static Func<int> SelectedBaseReader = DefaultSelectedBase;
    public static Func<int, InventoryItem?> BaseItemReader = DefaultBaseItem;
    public static Func<string, InventoryItem?> BadgeReader = DefaultBadge;

    public static void ResetSources()
    {
        CoreItemReader = DefaultCoreItem;
        SelectedBaseReader = DefaultSelectedBase;
        BaseItemReader = DefaultBaseItem;
        BadgeReader = DefaultBadge;
        collecting = false;
    }

    private static Loader? TheLoader => Loader.Instance is { } l && l ? l : null;

    private static InventoryItem? DefaultCoreItem() => TheLoader?.UserCoreData is { ItemId.Length: > 0 } core ? core : null;

    private static int DefaultSelectedBase() => TheLoader?.SelectedBaseId ?? 0;

    private static InventoryItem? DefaultBaseItem(int itemId) => Loader.UserBases.GetValueOrDefault(itemId);

    private static InventoryItem? DefaultBadge(string id) => TheLoader?.UserAchievementData.GetValueOrDefault(id);

    /// <summary>An integer custom-data value of an item, 0 when absent or not a number.</summary>
    public static int ItemInt(InventoryItem? item, string key) =>
        item != null && item.CustomData.TryGetValue(key, out var text)
        && int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;
}
