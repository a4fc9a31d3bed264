using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.Operations;

/// <summary>Links and unlinks of the device, the social network and the game services.</summary>
internal static class LinkOperations
{
    public static IEnumerable<Operation> All() => new[]
    {
        new Operation("LinkDevice", true, LinkDevice),
        new Operation("UnlinkDevice", true, ctx => Unlink(ctx, Accounts.Device)),
        new Operation("LinkSocialNetwork", true, LinkSocialNetwork),
        new Operation("UnlinkSocialNetwork", true, ctx => Unlink(ctx, Accounts.SocialNetwork)),
        new Operation("LinkGameServices", true, LinkGameServices),
        new Operation("UnlinkGameServices", true, ctx => Unlink(ctx, Accounts.GameServices)),
    };

    private static JsonNode LinkDevice(RequestContext ctx)
    {
        var deviceId = ctx.Body.Required("DeviceId");
        if (deviceId.Length > 128) throw new ServerError(ErrorCodes.BadRequest, "the device id is too long");
        Accounts.Link(ctx.Db, ctx.Caller, Accounts.Device, deviceId, LoginOperations.Limit(ctx.Body.Text("DeviceModel"), 128),
            ctx.Body.Flag("ForceLink"));
        return new JsonObject();
    }

    private static JsonNode LinkSocialNetwork(RequestContext ctx)
    {
        var (id, name) = StandInCredentials.Redeem(ctx.Db, Accounts.SocialNetwork, ctx.Body.Required("AccessToken"), ctx.Now);
        Accounts.Link(ctx.Db, ctx.Caller, Accounts.SocialNetwork, id, name, ctx.Body.Flag("ForceLink"));
        return new JsonObject();
    }

    private static JsonNode LinkGameServices(RequestContext ctx)
    {
        var (id, name) = StandInCredentials.Redeem(ctx.Db, Accounts.GameServices, ctx.Body.Required("AuthCode"), ctx.Now);
        Accounts.Link(ctx.Db, ctx.Caller, Accounts.GameServices, id, name, ctx.Body.Flag("ForceLink"));
        return new JsonObject();
    }

    private static JsonNode Unlink(RequestContext ctx, string kind)
    {
        Accounts.Unlink(ctx.Db, ctx.Caller, kind);
        return new JsonObject();
    }
}
