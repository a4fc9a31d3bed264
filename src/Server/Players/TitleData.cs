/*
 * Keeps one text value per key in title_data: Set inserts or overwrites, Get reads one key and
 * Json gathers several into an object.
 */
using System.Text.Json.Nodes;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>Title-wide data ("Version", "Quests").</summary>
public static class TitleData
{
    public static void Set(Database db, string key, string value) =>
        db.Execute("INSERT INTO title_data (key, value) VALUES ($k, $v) ON CONFLICT (key) DO UPDATE SET value = excluded.value",
            ("$k", key), ("$v", value));

    public static string? Get(Database db, string key) =>
        db.Text("SELECT value FROM title_data WHERE key = $k", ("$k", key));

    /// <summary>
    /// Null or empty keys mean no filter. Otherwise the listed keys are kept, and one without a row
    /// is left out rather than reported.
    /// </summary>
    public static JsonObject Json(Database db, ICollection<string>? keys)
    {
        var map = new JsonObject();
        foreach (var (key, value) in db.Query("SELECT key, value FROM title_data ORDER BY key", r => (r.GetString(0), r.GetString(1))))
            if (keys is not { Count: > 0 } || keys.Contains(key)) map[key] = value;
        return map;
    }
}
