using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// The player's own referral code with five uses, made on the first request; later requests
/// answer the same code and the uses it has left. Answers {"Code", "Uses"}.
/// </summary>
public sealed class GenerateCode : ICloudFunction
{
    public string Name => "GenerateCode";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var record = ReferralRecord.Load(ctx.Db, ctx.Caller);
        if (record == null)
        {
            record = ReferralRecord.New(ShopRules.ReferralUses);
            record.Store(ctx.Db, ctx.Caller, ctx.Now);
        }
        return new JsonObject { ["Code"] = record.Code, ["Uses"] = record.Uses };
    }
}
