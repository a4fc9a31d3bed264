using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Operations;

/// <summary>Friends list, news, server time, reports and push registrations.</summary>
internal static class SocialOperations
{
    public const int MaxReportLength = 100;

    public static IEnumerable<Operation> All() => new[]
    {
        new Operation("GetFriendsList", true, FriendsList),
        new Operation("GetTitleNews", true, News),
        new Operation("GetTime", true, ctx => new JsonObject { ["Time"] = ctx.Stamp }),
        new Operation("ReportPlayer", true, Report),
        new Operation("RegisterForPush", true, RegisterForPush),
    };

    internal static List<string> FriendIds(Database db, string playerId) =>
        db.Query("SELECT friend_id FROM friends WHERE player_id = $p ORDER BY rowid", r => r.GetString(0), ("$p", playerId));

    private static JsonNode FriendsList(RequestContext ctx)
    {
        var list = new JsonArray();
        foreach (var id in FriendIds(ctx.Db, ctx.Caller))
        {
            if (!Accounts.Exists(ctx.Db, id)) continue;
            list.Add(new JsonObject
            {
                ["Username"] = Accounts.DisplayName(ctx.Db, id) ?? "",
                ["PlayerId"] = id,
                ["Profile"] = Profiles.Profile(ctx.Db, id),
            });
        }
        return new JsonObject { ["Friends"] = list };
    }

    private static JsonNode News(RequestContext ctx)
    {
        var count = ctx.Body.Int("Count");
        if (count < 0) throw new ServerError(ErrorCodes.BadRequest, "Count must be 0 or more");
        var rows = ctx.Db.Query("SELECT title, body, timestamp FROM news ORDER BY timestamp DESC, id DESC",
            r => new JsonObject { ["Title"] = r.GetString(0), ["Body"] = r.GetString(1), ["Timestamp"] = r.GetString(2) });
        var list = new JsonArray();
        foreach (var row in count > 0 ? rows.Take(count) : rows) list.Add(row);
        return new JsonObject { ["News"] = list };
    }

    private static JsonNode Report(RequestContext ctx)
    {
        var reportee = ctx.Body.Required("ReporteeId");
        var comment = ctx.Body.Text("Comment");
        if (comment.Length > MaxReportLength) throw new ServerError(ErrorCodes.BadRequest, "a report comment has at most 100 characters");
        if (reportee == ctx.Caller) throw new ServerError(ErrorCodes.NotAllowed, "players cannot report themselves");
        Accounts.Require(ctx.Db, reportee);
        ctx.Db.Execute("INSERT INTO reports (reporter, reportee, comment, created) VALUES ($a, $b, $c, $t)",
            ("$a", ctx.Caller), ("$b", reportee), ("$c", comment), ("$t", ctx.Stamp));
        return new JsonObject();
    }

    private static JsonNode RegisterForPush(RequestContext ctx)
    {
        var token = ctx.Body.Required("DeviceToken");
        if (token.Length > 512) throw new ServerError(ErrorCodes.BadRequest, "the device token is too long");
        ctx.Db.Execute("""
            INSERT INTO push_registrations (player_id, token, registered) VALUES ($p, $t, $n)
            ON CONFLICT (player_id) DO UPDATE SET token = excluded.token, registered = excluded.registered
            """, ("$p", ctx.Caller), ("$t", token), ("$n", ctx.Stamp));
        return new JsonObject();
    }
}
