using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Social;

/// <summary>
/// Puts the caller's friend request into another player's "freqs". The record is made from the
/// caller's own account and statistics; the parameter names only the asked player. Answers a bare
/// integer: 1 sent, 2 already requested, 3 already friends, 0 the caller's own id.
/// </summary>
public sealed class AddFriend : ICloudFunction
{
    public string Name => "AddFriend";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var target = parameter.Required("PlayerId");
        Accounts.Require(ctx.Db, target);
        if (target == ctx.Caller) return JsonValue.Create(SocialRules.NotPossible);
        if (Friendships.Are(ctx.Db, ctx.Caller, target)) return JsonValue.Create(SocialRules.AlreadyFriends);
        var sender = SocialRules.Caller(ctx);
        var answer = RecordLists.Change(ctx.Db, target, SocialRules.FriendRequests, ctx.Now, list =>
        {
            if (list.Any(r => SocialRules.RequesterOf(r) == sender.Id)) return SocialRules.AlreadyRequested;
            list.Add(SocialRules.RequestRecord(sender));
            return SocialRules.RequestSent;
        });
        return JsonValue.Create(answer);
    }
}
