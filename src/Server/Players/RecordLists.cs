using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>
/// The user-data lists only the server writes ("msgs", "freqs"): records joined by "|". A change
/// is one read and one write of the player's row in the request's transaction, so a record that
/// another request adds meanwhile is never overwritten (see STORAGE.md). An empty list removes
/// the key, since an empty value would read as one empty record.
/// </summary>
public static class RecordLists
{
    public const char Separator = '|';

    /// <summary>Applies <paramref name="change"/> to the list and stores it; the answer is what the change returned.</summary>
    public static T Change<T>(Database db, string playerId, string key, DateTime now, Func<List<string>, T> change)
    {
        var old = UserData.Get(db, playerId, false, key);
        var list = old == null ? new List<string>() : old.Split(Separator).ToList();
        var answer = change(list);
        var value = list.Count == 0 ? null : string.Join(Separator, list);
        if (value == old) return answer;
        if (value == null) UserData.Remove(db, playerId, false, key);
        else UserData.Set(db, playerId, false, key, value, now);
        return answer;
    }
}
