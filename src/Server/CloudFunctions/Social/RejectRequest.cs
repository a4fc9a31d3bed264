using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Social;

/// <summary>Removes the friend requests of one player from the caller's "freqs"; none left is the same answer.</summary>
public sealed class RejectRequest : ICloudFunction
{
    public string Name => "RejectRequest";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var requester = parameter.Required("PlayerId");
        RecordLists.Change(ctx.Db, ctx.Caller, SocialRules.FriendRequests, ctx.Now,
            list => list.RemoveAll(r => SocialRules.RequesterOf(r) == requester));
        return new JsonObject();
    }
}
