using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Social;

/// <summary>Ends the caller's friendship with one player on both sides; no friendship is the same answer.</summary>
public sealed class RemoveFriend : ICloudFunction
{
    public string Name => "RemoveFriend";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        Friendships.End(ctx.Db, ctx.Caller, parameter.Required("PlayerId"));
        return new JsonObject();
    }
}
