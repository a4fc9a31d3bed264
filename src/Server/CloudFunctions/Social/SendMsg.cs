using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Social;

/// <summary>
/// Adds a message to the receiver's inbox ("msgs"). Of the parameters only the receiver's id and
/// the body are taken: the sender's id, name and avatar come from the caller's account, the
/// receiver's name and avatar from the receiver's, the time stamp from the server's clock (UTC,
/// ISO 8601). Answers the stored time stamp.
/// </summary>
public sealed class SendMsg : ICloudFunction
{
    public string Name => "SendMsg";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var receiver = parameter.Required("ReceiverId");
        var body = parameter.Text("Body");
        if (SocialRules.MessageRefusal(body) is { } why) throw SocialRules.Refused(why);
        if (receiver == ctx.Caller) throw SocialRules.Refused("players cannot message themselves");
        Accounts.Require(ctx.Db, receiver);
        var sender = SocialRules.Caller(ctx);
        var record = SocialRules.InboxRecord(sender, receiver, Accounts.DisplayName(ctx.Db, receiver) ?? "",
            SocialRules.Avatar(ctx.Db, receiver), ctx.Stamp, body);
        RecordLists.Change(ctx.Db, receiver, SocialRules.Messages, ctx.Now, list =>
        {
            list.Add(record);
            return true;
        });
        return new JsonObject { ["TimeStamp"] = ctx.Stamp };
    }
}
