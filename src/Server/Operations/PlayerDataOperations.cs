using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.Operations;

/// <summary>Account info, user data, title data, statistics, combined info, name and avatar.</summary>
internal static class PlayerDataOperations
{
    public const int MaxKeyLength = 64;
    public const int MaxValueLength = 10000;

    public static IEnumerable<Operation> All() => new[]
    {
        new Operation("GetAccountInfo", true, GetAccountInfo),
        new Operation("GetUserData", true, GetUserData),
        new Operation("UpdateUserData", true, UpdateUserData),
        new Operation("GetUserReadOnlyData", true, GetUserReadOnlyData),
        new Operation("GetTitleData", true, ctx => new JsonObject { ["Data"] = TitleData.Json(ctx.Db, ctx.Body.TextList("Keys")) }),
        new Operation("GetPlayerStatistics", true, ctx => new JsonObject
        {
            ["Statistics"] = Statistics.Json(ctx.Db, ctx.Caller, ctx.Body.TextList("StatisticNames")),
        }),
        new Operation("GetPlayerCombinedInfo", true, GetCombinedInfo),
        new Operation("UpdateDisplayName", true, UpdateDisplayName),
        new Operation("UpdateAvatarUrl", true, UpdateAvatarUrl),
    };

    /// <summary>The named player, or the caller when the body names nobody.</summary>
    internal static string Target(RequestContext ctx)
    {
        var id = ctx.Body.Text("PlayerId");
        if (id.Length == 0) return ctx.Caller;
        Accounts.Require(ctx.Db, id);
        return id;
    }

    private static JsonNode GetAccountInfo(RequestContext ctx)
    {
        string player;
        if (ctx.Body.Text("Username") is { Length: > 0 } user) player = ByName(ctx, user);
        else if (ctx.Body.Text("DisplayName") is { Length: > 0 } display) player = ByName(ctx, display);
        else player = Target(ctx);
        return new JsonObject { ["AccountInfo"] = Profiles.Account(ctx.Db, player, player == ctx.Caller) };
    }

    private static string ByName(RequestContext ctx, string name) =>
        Accounts.FindByName(ctx.Db, name) ?? throw new ServerError(ErrorCodes.PlayerNotFound, "no player has that name");

    private static JsonNode GetUserData(RequestContext ctx)
    {
        var player = Target(ctx);
        var keys = ctx.Body.TextList("Keys");
        var own = player == ctx.Caller;
        if (!own && keys.Any(k => Array.IndexOf(UserData.PublicKeys, k) < 0))
            throw new ServerError(ErrorCodes.NotAllowed, "another player's user data is private except \"social\"");
        return new JsonObject { ["Data"] = UserData.Json(ctx.Db, player, false, keys, !own) };
    }

    private static JsonNode UpdateUserData(RequestContext ctx)
    {
        var data = ctx.Body.TextMap("Data");
        var remove = ctx.Body.TextList("KeysToRemove");
        UserDataRules.Check(data, remove);
        foreach (var (key, value) in data)
        {
            if (key.Length is 0 or > MaxKeyLength) throw new ServerError(ErrorCodes.BadRequest, "a user-data key must have 1 to 64 characters");
            if (value.Length > MaxValueLength) throw new ServerError(ErrorCodes.BadRequest, $"the value of {key} is too long");
            UserData.Set(ctx.Db, ctx.Caller, false, key, value, ctx.Now);
        }
        foreach (var key in remove) UserData.Remove(ctx.Db, ctx.Caller, false, key);
        return new JsonObject();
    }

    private static JsonNode GetUserReadOnlyData(RequestContext ctx)
    {
        if (Target(ctx) != ctx.Caller) throw new ServerError(ErrorCodes.NotAllowed, "another player's read-only data is private");
        // The login calendar's flags start again in a new week before anyone reads them.
        CloudFunctions.Economy.LoginCalendar.Refresh(ctx.Db, ctx.Caller, ctx.Now);
        return new JsonObject { ["Data"] = UserData.Json(ctx.Db, ctx.Caller, true, ctx.Body.TextList("Keys"), false) };
    }

    private static JsonNode GetCombinedInfo(RequestContext ctx)
    {
        var player = Target(ctx);
        return new JsonObject
        {
            ["PlayerId"] = player,
            ["InfoPayload"] = Profiles.Payload(ctx.Db, player, player == ctx.Caller, ctx.Body.Object("InfoRequest")),
        };
    }

    private static JsonNode UpdateDisplayName(RequestContext ctx)
    {
        var name = ctx.Body.Text("DisplayName");
        if (DisplayNames.Refusal(name) is { } refusal) throw new ServerError(ErrorCodes.NameNotAvailable, refusal);
        var owner = Accounts.FindByComparableName(ctx.Db, DisplayNames.Comparable(name));
        if (owner != null && owner != ctx.Caller) throw new ServerError(ErrorCodes.NameNotAvailable, DisplayNames.Taken);
        if (DisplayNames.HasOuterSpace(name)) throw new ServerError(ErrorCodes.NameNotAvailable, DisplayNames.NotAllowed);
        ctx.Db.Execute("UPDATE players SET display_name = $n WHERE id = $id", ("$n", name), ("$id", ctx.Caller));
        return new JsonObject { ["DisplayName"] = name };
    }

    private static JsonNode UpdateAvatarUrl(RequestContext ctx)
    {
        var url = ctx.Body.Text("AvatarUrl");
        if (AvatarRules.AvatarViolation(url, AvatarRules.CoreLevel(ctx.Db, ctx.Caller)) is { } why)
            throw new ServerError(ErrorCodes.BadRequest, why);
        ctx.Db.Execute("UPDATE players SET avatar_url = $u WHERE id = $id", ("$u", url), ("$id", ctx.Caller));
        return new JsonObject();
    }
}
