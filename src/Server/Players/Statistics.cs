/*
 * Keeps one current value per player and statistic name, with no record of earlier values. Json
 * builds on All and narrows the result in memory.
 */
using System.Text.Json.Nodes;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>Named integer statistics of a player.</summary>
public static class Statistics
{
    /// <summary>
    /// Replaces the value rather than adding to it; to raise a statistic, read it with Get first,
    /// in the same transaction.
    /// </summary>
    public static void Set(Database db, string playerId, string name, long value) =>
        db.Execute("""
            INSERT INTO statistics (player_id, name, value) VALUES ($p, $n, $v)
            ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value
            """, ("$p", playerId), ("$n", name), ("$v", value));

    public static long Get(Database db, string playerId, string name) =>
        db.Long("SELECT value FROM statistics WHERE player_id = $p AND name = $n", ("$p", playerId), ("$n", name));

    /// <summary>
    /// An update keeps its row, so changing a value does not move it in this order.
    /// </summary>
    public static List<(string Name, long Value)> All(Database db, string playerId) =>
        db.Query("SELECT name, value FROM statistics WHERE player_id = $p ORDER BY rowid",
            r => (r.GetString(0), r.GetInt64(1)), ("$p", playerId));

    /// <summary>The statistics as protocol records, optionally only the named ones.</summary>
    public static JsonArray Json(Database db, string playerId, ICollection<string>? names = null)
    {
        var array = new JsonArray();
        // An empty list of names means all, just as null does; a requested name without a row is
        // left out, not sent as 0.
        foreach (var (name, value) in All(db, playerId))
            if (names == null || names.Count == 0 || names.Contains(name))
                array.Add(new JsonObject { ["StatisticName"] = name, ["Value"] = value });
        return array;
    }
}
