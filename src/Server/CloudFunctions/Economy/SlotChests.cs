using System.Globalization;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.Players;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>Chests that go into the chest slots: a new chest item in the first free slot of the slot string.</summary>
public static class SlotChests
{
    /// <summary>Custom data of a chest that was bought: what it holds is paid, not won.</summary>
    public const string BoughtKey = "bought";

    /// <summary>
    /// Adds a chest of catalog <paramref name="version"/> ("4" build, "5" troop) and size 1 to 4 to
    /// the first free slot; null, with nothing changed, when no slot is free or the slot string
    /// does not read. A <paramref name="bought"/> chest is marked so.
    /// </summary>
    public static StoredItem? Put(Database db, CatalogData catalog, string player, string version, int size, bool bought = false)
    {
        // The other fields stay exactly as stored, the unlock record among them.
        var fields = ChestSlots.Read(db, player).Split('|');
        if (fields.Length != 4) return null;
        var slot = Array.FindIndex(fields, 1, f => f == "0");
        if (slot < 0) return null;

        var prefix = version == ChestRewards.BuildChests ? "build_" : "troop_";
        var entry = catalog.Find(version, prefix + Math.Clamp(size, 1, 4).ToString(CultureInfo.InvariantCulture));
        if (entry == null) return null;
        var item = new StoredItem
        {
            ItemId = entry.ItemId,
            CatalogVersion = entry.CatalogVersion,
            ItemClass = entry.ItemClass,
            DisplayName = entry.DisplayName,
        };
        foreach (var (key, value) in entry.CustomData) item.CustomData[key] = value.ToString(CultureInfo.InvariantCulture);
        if (bought) item.CustomData[BoughtKey] = "1";
        Inventory.Add(db, player, item);
        fields[slot] = item.InstanceId;
        ChestSlots.Write(db, player, string.Join("|", fields));
        return item;
    }

    /// <summary>Whether the chest was bought rather than won.</summary>
    public static bool WasBought(StoredItem chest) => chest.CustomData.GetValueOrDefault(BoughtKey) == "1";

    /// <summary>A build or a troop chest, by chance.</summary>
    public static string AnyKind() => Random.Shared.Next(2) == 0 ? ChestRewards.BuildChests : ChestRewards.TroopChests;
}
