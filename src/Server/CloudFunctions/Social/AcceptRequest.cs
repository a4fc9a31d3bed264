using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Social;

/// <summary>
/// Accepts a friend request the caller holds: the two become friends and the request leaves the
/// caller's "freqs" (and one the caller had sent the other way leaves theirs). Without such a
/// request nothing changes, so nobody befriends a player who did not ask.
/// </summary>
public sealed class AcceptRequest : ICloudFunction
{
    public string Name => "AcceptRequest";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var requester = parameter.Required("PlayerId");
        var held = RecordLists.Change(ctx.Db, ctx.Caller, SocialRules.FriendRequests, ctx.Now,
            list => list.RemoveAll(r => SocialRules.RequesterOf(r) == requester) > 0);
        if (!held) throw SocialRules.Refused("there is no friend request from that player");
        if (!Accounts.Exists(ctx.Db, requester)) throw new ServerError(ErrorCodes.PlayerNotFound, "no player has that id");
        Friendships.Make(ctx.Db, ctx.Caller, requester);
        RecordLists.Change(ctx.Db, requester, SocialRules.FriendRequests, ctx.Now,
            list => list.RemoveAll(r => SocialRules.RequesterOf(r) == ctx.Caller));
        return new JsonObject();
    }
}
