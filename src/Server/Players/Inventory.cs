/*
 * Stores each item as a row with its own instance id and a per-player sequence number that fixes
 * the order of reading. Custom data is kept as JSON text, written by Add and Update and parsed
 * again by All, on which Find is built. Items read are detached objects: a change to one is stored
 * only when Update is called.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>A player's items, in the order they were added.</summary>
public static class Inventory
{
    public static string NewInstanceId() => Convert.ToHexString(RandomNumberGenerator.GetBytes(8));

    /// <summary>
    /// Fills in a missing instance id on the caller's own object and returns that same object.
    /// </summary>
    public static StoredItem Add(Database db, string playerId, StoredItem item)
    {
        if (item.InstanceId.Length == 0) item.InstanceId = NewInstanceId();
        // Numbers count per player: after 1, 2 and 5 comes 6, and an empty inventory starts at 1.
        // Gaps left by removed items do not disturb the order.
        var seq = db.Long("SELECT COALESCE(MAX(seq), 0) + 1 FROM inventory WHERE player_id = $p", ("$p", playerId));
        db.Execute("""
            INSERT INTO inventory (instance_id, player_id, seq, item_id, catalog_version, item_class, display_name, custom_data)
            VALUES ($i, $p, $s, $id, $cv, $cl, $n, $d)
            """, ("$i", item.InstanceId), ("$p", playerId), ("$s", seq), ("$id", item.ItemId), ("$cv", item.CatalogVersion),
            ("$cl", item.ItemClass), ("$n", item.DisplayName), ("$d", JsonSerializer.Serialize(item.CustomData)));
        return item;
    }

    /// <summary>
    /// Only custom data and display name are written; changes to other fields are not stored. The
    /// player id must match too, so another player's instance is left untouched.
    /// </summary>
    public static void Update(Database db, string playerId, StoredItem item) =>
        db.Execute("UPDATE inventory SET custom_data = $d, display_name = $n WHERE instance_id = $i AND player_id = $p",
            ("$d", JsonSerializer.Serialize(item.CustomData)), ("$n", item.DisplayName), ("$i", item.InstanceId), ("$p", playerId));

    public static void Remove(Database db, string playerId, string instanceId) =>
        db.Execute("DELETE FROM inventory WHERE instance_id = $i AND player_id = $p", ("$i", instanceId), ("$p", playerId));

    /// <summary>
    /// Columns are read by position, so the SELECT list and the indexes must change together.
    /// Custom data stored as JSON null becomes an empty dictionary.
    /// </summary>
    public static List<StoredItem> All(Database db, string playerId) =>
        db.Query("""
            SELECT instance_id, item_id, catalog_version, item_class, display_name, custom_data
            FROM inventory WHERE player_id = $p ORDER BY seq
            """, r => new StoredItem
        {
            InstanceId = r.GetString(0),
            ItemId = r.GetString(1),
            CatalogVersion = r.GetString(2),
            ItemClass = r.GetString(3),
            DisplayName = r.GetString(4),
            CustomData = JsonSerializer.Deserialize<Dictionary<string, string>>(r.GetString(5)) ?? new(),
        }, ("$p", playerId));

    /// <summary>The first item of that catalog version and id, or null.</summary>
    public static StoredItem? Find(Database db, string playerId, string catalogVersion, string itemId) =>
        All(db, playerId).FirstOrDefault(i => i.CatalogVersion == catalogVersion && i.ItemId == itemId);

    public static JsonArray Json(IEnumerable<StoredItem> items)
    {
        var array = new JsonArray();
        foreach (var item in items) array.Add(item.ToJson());
        return array;
    }
}
