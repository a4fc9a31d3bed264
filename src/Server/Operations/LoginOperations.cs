using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.Operations;

/// <summary>The four logins. Each answers a LoginOutcome with a new session ticket.</summary>
internal static class LoginOperations
{
    public static IEnumerable<Operation> All() => new[]
    {
        new Operation("LoginWithDevice", false, Device),
        new Operation("LoginWithSocialNetwork", false, SocialNetwork),
        new Operation("LoginWithGameServices", false, GameServices),
        new Operation("LoginWithDevelopment", false, Development),
    };

    private static JsonNode Device(RequestContext ctx)
    {
        CheckTitle(ctx);
        var deviceId = ctx.Body.Required("DeviceId");
        if (deviceId.Length > 128) throw new ServerError(ErrorCodes.BadRequest, "the device id is too long");
        var model = Limit(ctx.Body.Text("DeviceModel"), 128);
        return SignIn(ctx, Accounts.Device, deviceId, model, "device id is not registered");
    }

    private static JsonNode SocialNetwork(RequestContext ctx)
    {
        CheckTitle(ctx);
        var (id, name) = StandInCredentials.Redeem(ctx.Db, Accounts.SocialNetwork, ctx.Body.Required("AccessToken"), ctx.Now);
        return SignIn(ctx, Accounts.SocialNetwork, id, name, "no account is linked to this social-network user");
    }

    private static JsonNode GameServices(RequestContext ctx)
    {
        CheckTitle(ctx);
        var (id, name) = StandInCredentials.Redeem(ctx.Db, Accounts.GameServices, ctx.Body.Required("AuthCode"), ctx.Now);
        return SignIn(ctx, Accounts.GameServices, id, name, "no account is linked to this game-services player");
    }

    private static JsonNode Development(RequestContext ctx)
    {
        CheckTitle(ctx);
        var user = ctx.Options.DevelopmentUser;
        var password = ctx.Options.DevelopmentPassword;
        if (string.IsNullOrEmpty(user) || string.IsNullOrEmpty(password))
            throw new ServerError(ErrorCodes.InvalidCredentials, "the development login is off on this server");
        var okUser = Same(ctx.Body.Text("Username"), user);
        var okPassword = Same(ctx.Body.Text("Password"), password);
        if (!(okUser & okPassword)) throw new ServerError(ErrorCodes.InvalidCredentials, "wrong user name or password");
        return SignIn(ctx, Accounts.Development, user, "", "", createAlways: true);
    }

    private static JsonNode SignIn(RequestContext ctx, string kind, string key, string label, string unknown, bool createAlways = false)
    {
        var player = Accounts.FindBySignIn(ctx.Db, kind, key);
        var created = false;
        if (player == null)
        {
            if (!createAlways && !ctx.Body.Flag("CreateAccount")) throw new ServerError(ErrorCodes.AccountNotFound, unknown);
            player = Accounts.NewPlayerId();
            Accounts.Create(ctx.Db, player, ctx.Now);
            Accounts.Link(ctx.Db, player, kind, key, label, force: false);
            created = true;
        }
        Accounts.TouchLogin(ctx.Db, player, ctx.Now);
        var ticket = Sessions.Create(ctx.Db, player, ctx.Now, ctx.Options.SessionDays);
        return new JsonObject
        {
            ["PlayerId"] = player,
            ["SessionTicket"] = ticket,
            ["NewlyCreated"] = created,
            ["InfoPayload"] = Profiles.Payload(ctx.Db, player, true, ctx.Body.Object("InfoRequest")),
        };
    }

    private static void CheckTitle(RequestContext ctx)
    {
        if (ctx.Body.Text("TitleId") != ctx.Options.TitleId)
            throw new ServerError(ErrorCodes.UnknownTitle, "the login names another title");
    }

    private static bool Same(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(SHA256.HashData(Encoding.UTF8.GetBytes(a)), SHA256.HashData(Encoding.UTF8.GetBytes(b)));

    internal static string Limit(string text, int length) => text.Length <= length ? text : text[..length];
}
