using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Social;

/// <summary>
/// Takes from the caller's inbox the records the client names as taken in ("Records"), one stored
/// record for each named one; whatever arrived after the client read the inbox stays.
/// </summary>
public sealed class RemoveMsgs : ICloudFunction
{
    public string Name => "RemoveMsgs";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var taken = parameter.TextList("Records");
        if (taken.Count > 0)
            RecordLists.Change(ctx.Db, ctx.Caller, SocialRules.Messages, ctx.Now, list =>
            {
                foreach (var record in taken) list.Remove(record);
                return true;
            });
        return new JsonObject();
    }
}
