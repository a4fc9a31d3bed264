/*
 * Stores per-player texts in user_data, where player, read-only flag and key together identify a
 * row. The same key can therefore exist on both sides with different values, and a call reaches
 * just the side its flag names. Set, Remove and Get work on one row, while Json collects one side
 * of a player's data.
 */
using System.Text.Json.Nodes;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>User data (the player writes it) and read-only user data (only the server writes it).</summary>
public static class UserData
{
    /// <summary>Keys that other players may read.</summary>
    public static readonly string[] PublicKeys = { "social" };

    /// <summary>
    /// A repeated write replaces value and time in place, so one row remains. The upsert relies on
    /// player_id, read_only and key being unique together in the table.
    /// </summary>
    public static void Set(Database db, string playerId, bool readOnly, string key, string value, DateTime now) =>
        db.Execute("""
            INSERT INTO user_data (player_id, read_only, key, value, updated) VALUES ($p, $r, $k, $v, $u)
            ON CONFLICT (player_id, read_only, key) DO UPDATE SET value = excluded.value, updated = excluded.updated
            """, ("$p", playerId), ("$r", readOnly ? 1 : 0), ("$k", key), ("$v", value), ("$u", Protocol.Timestamps.Iso(now)));

    public static void Remove(Database db, string playerId, bool readOnly, string key) =>
        db.Execute("DELETE FROM user_data WHERE player_id = $p AND read_only = $r AND key = $k",
            ("$p", playerId), ("$r", readOnly ? 1 : 0), ("$k", key));

    public static string? Get(Database db, string playerId, bool readOnly, string key) =>
        db.Text("SELECT value FROM user_data WHERE player_id = $p AND read_only = $r AND key = $k",
            ("$p", playerId), ("$r", readOnly ? 1 : 0), ("$k", key));

    /// <summary>Entries as protocol records; <paramref name="keys"/> empty means every key, <paramref name="onlyPublic"/> filters.</summary>
    public static JsonObject Json(Database db, string playerId, bool readOnly, ICollection<string>? keys, bool onlyPublic)
    {
        var map = new JsonObject();
        var rows = db.Query("SELECT key, value, updated FROM user_data WHERE player_id = $p AND read_only = $r ORDER BY key",
            r => (Key: r.GetString(0), Value: r.GetString(1), Updated: r.GetString(2)),
            ("$p", playerId), ("$r", readOnly ? 1 : 0));
        foreach (var row in rows)
        {
            if (keys is { Count: > 0 } && !keys.Contains(row.Key)) continue;
            // Runs after the key filter, so naming a non-public key does not open it: asking for
            // "social" and "x" with onlyPublic gives "social" alone, without an error.
            if (onlyPublic && Array.IndexOf(PublicKeys, row.Key) < 0) continue;
            map[row.Key] = new JsonObject { ["Value"] = row.Value, ["LastUpdated"] = row.Updated };
        }
        return map;
    }
}
