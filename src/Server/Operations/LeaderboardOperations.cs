using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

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
        var rows = Leaderboards.Ranked(ctx.Db, stat);
        return Answer(ctx, stat, rows.Skip(start).Take(max));
    }

    private static JsonNode Around(RequestContext ctx)
    {
        var (stat, _, max) = Args(ctx);
        var player = PlayerDataOperations.Target(ctx);
        var rows = Leaderboards.Ranked(ctx.Db, stat);
        var at = Math.Max(0, rows.FindIndex(r => r.Player == player));
        var first = Math.Clamp(at - max / 2, 0, Math.Max(0, rows.Count - max));
        return Answer(ctx, stat, rows.Skip(first).Take(max));
    }

    private static JsonNode Friends(RequestContext ctx)
    {
        var (stat, start, max) = Args(ctx);
        var circle = SocialOperations.FriendIds(ctx.Db, ctx.Caller).Append(ctx.Caller).ToHashSet();
        return Answer(ctx, stat, Leaderboards.Ranked(ctx.Db, stat, circle).Skip(start).Take(max));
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
    internal static string? NextReset(string stat, DateTime now) =>
        Tournaments.IsBoard(stat) ? Timestamps.Iso(Tournaments.WeekStart(now).AddDays(7)) : null;
}
