/*
 * Stores a friendship as two mirrored rows, so a lookup from either player needs only one
 * direction.
 */
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>Friendships, always kept on both sides.</summary>
public static class Friendships
{
    public static bool Are(Database db, string a, string b) =>
        db.Long("SELECT COUNT(*) FROM friends WHERE player_id = $a AND friend_id = $b", ("$a", a), ("$b", b)) > 0;

    public static void Make(Database db, string a, string b)
    {
        // An existing row is left alone, so repeating the call is harmless and fills in a missing
        // side.
        foreach (var (x, y) in new[] { (a, b), (b, a) })
            db.Execute("INSERT INTO friends (player_id, friend_id) VALUES ($a, $b) ON CONFLICT (player_id, friend_id) DO NOTHING",
                ("$a", x), ("$b", y));
    }

    /// <summary>
    /// One statement removes both directions, whichever player ends it.
    /// </summary>
    public static void End(Database db, string a, string b) =>
        db.Execute("DELETE FROM friends WHERE (player_id = $a AND friend_id = $b) OR (player_id = $b AND friend_id = $a)",
            ("$a", a), ("$b", b));
}
