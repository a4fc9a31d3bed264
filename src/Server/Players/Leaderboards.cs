using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>The order of a statistic's board.</summary>
public static class Leaderboards
{
    /// <summary>Named players by value, highest first; ties to the older account.</summary>
    public static List<(string Player, string Name, long Value, int Position)> Ranked(Database db, string stat, HashSet<string>? only = null)
    {
        var rows = db.Query("""
            SELECT p.id, p.display_name, s.value FROM statistics s JOIN players p ON p.id = s.player_id
            WHERE s.name = $n AND p.display_name IS NOT NULL ORDER BY s.value DESC, p.created, p.id
            """, r => (Player: r.GetString(0), Name: r.GetString(1), Value: r.GetInt64(2)), ("$n", stat));
        if (only != null) rows = rows.Where(r => only.Contains(r.Player)).ToList();
        return rows.Select((r, i) => (r.Player, r.Name, r.Value, i)).ToList();
    }
}
