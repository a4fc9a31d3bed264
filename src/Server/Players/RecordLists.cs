using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>
/// The user-data lists only the server writes ("msgs", "freqs"): records joined by "|". A change
/// lands only on the text it was made from, so a record another request added meanwhile is never
/// overwritten; an empty list removes the key, since an empty value would read as one empty record.
/// </summary>
public static class RecordLists
{
    public const char Separator = '|';
    private const int Attempts = 8;

    public static List<string> Read(Database db, string playerId, string key) => Split(UserData.Get(db, playerId, false, key));

    /// <summary>Applies <paramref name="change"/> to the list and stores it; the answer is what the change returned.</summary>
    public static T Change<T>(Database db, string playerId, string key, DateTime now, Func<List<string>, T> change)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var old = UserData.Get(db, playerId, false, key);
            var list = Split(old);
            var answer = change(list);
            var value = list.Count == 0 ? null : string.Join(Separator, list);
            if (value == old || Replace(db, playerId, key, old, value, now)) return answer;
        }
        throw new ServerError(ErrorCodes.Internal, $"user data {key} kept changing; try again");
    }

    private static List<string> Split(string? value) => value == null ? new List<string>() : value.Split(Separator).ToList();

    private static bool Replace(Database db, string playerId, string key, string? old, string? value, DateTime now)
    {
        var stamp = Timestamps.Iso(now);
        if (old == null)
            return db.Execute("""
                INSERT INTO user_data (player_id, read_only, key, value, updated) VALUES ($p, 0, $k, $v, $u)
                ON CONFLICT (player_id, read_only, key) DO NOTHING
                """, ("$p", playerId), ("$k", key), ("$v", value), ("$u", stamp)) == 1;
        if (value == null)
            return db.Execute("DELETE FROM user_data WHERE player_id = $p AND read_only = 0 AND key = $k AND value = $o",
                ("$p", playerId), ("$k", key), ("$o", old)) == 1;
        return db.Execute("UPDATE user_data SET value = $v, updated = $u WHERE player_id = $p AND read_only = 0 AND key = $k AND value = $o",
            ("$v", value), ("$u", stamp), ("$p", playerId), ("$k", key), ("$o", old)) == 1;
    }
}
