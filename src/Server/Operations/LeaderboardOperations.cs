using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Operations;

/// <summary>Leaderboards by statistic: global, around a player and of friends.</summary>
internal static class LeaderboardOperations
{
    public static IEnumerable<Operation> All() => new[]
    {
        new Operation("GetLeaderboard", true, Global),
        new Operation("GetLeaderboardAroundPlayer", true, Around),
        new Operation("GetFriendLeaderboard", true, Friends),
    };

    private static JsonNode Global(RequestContext ctx)
    {
        var (stat, start, max) = Args(ctx);
        var rows = Ranked(ctx.Db, stat, null);
        return Answer(ctx, stat, rows.Skip(start).Take(max));
    }

    private static JsonNode Around(RequestContext ctx)
    {
        var (stat, _, max) = Args(ctx);
        var player = PlayerDataOperations.Target(ctx);
        var rows = Ranked(ctx.Db, stat, null);
        var at = Math.Max(0, rows.FindIndex(r => r.Player == player));
        var first = Math.Clamp(at - max / 2, 0, Math.Max(0, rows.Count - max));
        return Answer(ctx, stat, rows.Skip(first).Take(max));
    }

    private static JsonNode Friends(RequestContext ctx)
    {
        var (stat, start, max) = Args(ctx);
        var circle = SocialOperations.FriendIds(ctx.Db, ctx.Caller).Append(ctx.Caller).ToHashSet();
        return Answer(ctx, stat, Ranked(ctx.Db, stat, circle).Skip(start).Take(max));
    }

    private static (string Stat, int Start, int Max) Args(RequestContext ctx)
    {
        var stat = ctx.Body.Required("StatisticName");
        var start = ctx.Body.Int("StartPosition");
        var max = ctx.Body.Int("MaxResultsCount", 50);
        if (start < 0 || max is < 1 or > 100)
            throw new ServerError(ErrorCodes.BadRequest, "StartPosition must be 0 or more and MaxResultsCount 1 to 100");
        return (stat, start, max);
    }

    /// <summary>Named players by value, highest first; ties by who reached the board first.</summary>
    private static List<(string Player, string Name, long Value, int Position)> Ranked(Database db, string stat, HashSet<string>? only)
    {
        var rows = db.Query("""
            SELECT p.id, p.display_name, s.value FROM statistics s JOIN players p ON p.id = s.player_id
            WHERE s.name = $n AND p.display_name IS NOT NULL ORDER BY s.value DESC, p.created, p.id
            """, r => (Player: r.GetString(0), Name: r.GetString(1), Value: r.GetInt64(2)), ("$n", stat));
        if (only != null) rows = rows.Where(r => only.Contains(r.Player)).ToList();
        return rows.Select((r, i) => (r.Player, r.Name, r.Value, i)).ToList();
    }

    private static JsonObject Answer(RequestContext ctx, string stat, IEnumerable<(string Player, string Name, long Value, int Position)> rows)
    {
        var board = new JsonArray();
        foreach (var row in rows)
            board.Add(new JsonObject
            {
                ["PlayerId"] = row.Player,
                ["DisplayName"] = row.Name,
                ["StatValue"] = row.Value,
                ["Position"] = row.Position,
                ["Profile"] = Profiles.Profile(ctx.Db, row.Player),
            });
        return new JsonObject { ["Leaderboard"] = board, ["NextReset"] = NextReset(stat, ctx.Now) };
    }

    /// <summary>The tournament boards reset every Monday at 00:00 UTC.</summary>
    internal static string? NextReset(string stat, DateTime now)
    {
        if (stat is not ("Tourn1" or "Tourn2")) return null;
        var days = ((int)DayOfWeek.Monday - (int)now.DayOfWeek + 7) % 7;
        if (days == 0) days = 7;
        return Timestamps.Iso(now.Date.AddDays(days));
    }
}
