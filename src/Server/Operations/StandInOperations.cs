using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.Operations;

/// <summary>What the social-network and game-services stand-ins ask for their local identities: a token, an auth code.</summary>
internal static class StandInOperations
{
    public static IEnumerable<Operation> All() => new[]
    {
        new Operation("IssueSocialNetworkToken", false, ctx => new JsonObject { ["AccessToken"] = Issue(ctx, Accounts.SocialNetwork, false) }),
        new Operation("IssueGameServicesAuthCode", false, ctx => new JsonObject { ["AuthCode"] = Issue(ctx, Accounts.GameServices, true) }),
    };

    private static string Issue(RequestContext ctx, string provider, bool singleUse) =>
        StandInCredentials.Issue(ctx.Db, provider, ctx.Body.Required("Id"), ctx.Body.Required("Secret"), ctx.Body.Text("Name"), singleUse,
            ctx.Now);
}
