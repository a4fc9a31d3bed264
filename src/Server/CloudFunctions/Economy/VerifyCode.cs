using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// Redeems another player's referral code {"PlayerId": the referrer, "ReferralCode"}: the referrer
/// must exist and not be the caller, the code must be theirs with uses left, and each player
/// redeems one code. Grants 100 gems (counted as won) and takes a use from the referrer. Answers
/// {"Status", "Amount" (the gems granted), "UserCurrency"}; a refusal's "Status" is the sentence
/// the player reads.
/// </summary>
public sealed class VerifyCode : ICloudFunction
{
    public const string UnknownReferrer = "User not found!";
    public const string OwnCode = "You cannot use your own code!";
    public const string AlreadyRedeemed = "You have already used a referral code!";
    public const string WrongCode = "This code is not valid!";
    public const string NoUsesLeft = "This code has no uses left!";

    public string Name => "VerifyCode";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var referrer = parameter.Text("PlayerId");
        var known = referrer.Length > 0 && Accounts.Exists(db, referrer);
        var record = known ? ReferralRecord.Load(db, referrer) : null;
        var refusal =
            !known ? UnknownReferrer
            : referrer == player ? OwnCode
            : RewardLedger.Paid(db, player, ReferralRecord.Redeemed) ? AlreadyRedeemed
            : record == null || !record.Matches(parameter.Text("ReferralCode")) ? WrongCode
            : record.Uses <= 0 ? NoUsesLeft
            : null;
        if (refusal != null) return new JsonObject { ["Status"] = refusal, ["UserCurrency"] = Currencies.Json(db, player) };

        RewardLedger.FirstTime(db, player, ReferralRecord.Redeemed);
        (record! with { Uses = record.Uses - 1 }).Store(db, referrer, ctx.Now);
        RewardCounters.Win(db, player, "GM", ShopRules.ReferralGems);
        return new JsonObject
        {
            ["Status"] = "OK",
            ["Amount"] = ShopRules.ReferralGems,
            ["UserCurrency"] = Currencies.Json(db, player),
        };
    }
}
