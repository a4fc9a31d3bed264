using System.Globalization;
using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// The reward of a watched advert: 20 data blocks a core level (counted as won) and reward score.
/// Nothing proves a video was watched, so rewards come at most every five minutes and ten a UTC
/// day. Answers {"Status", "DB" (the data blocks granted), "Currency" (the balances after)}; a
/// refusal's "Status" is the sentence the player reads.
/// </summary>
public sealed class AdViewReward : ICloudFunction
{
    public const string DailyCapReached = "You have collected every advert reward for today!";

    public string Name => "AdViewReward";

    public static string CoolingDown(TimeSpan wait) =>
        "Your next advert reward is ready in " + Math.Max(1, (int)Math.Ceiling(wait.TotalMinutes)).ToString(CultureInfo.InvariantCulture) + " min!";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var views = AdvertViews.Load(db, player);
        var wait = views.Wait(ctx.Now);
        var refusal = views.CountOn(ctx.Now) >= ShopRules.AdvertsPerDay ? DailyCapReached
            : wait > TimeSpan.Zero ? CoolingDown(wait)
            : null;
        if (refusal != null) return new JsonObject { ["Status"] = refusal, ["Currency"] = Currencies.Json(db, player) };

        var blocks = ShopRules.AdvertDataBlocks(MatchRules.CoreLevel(db, player));
        RewardCounters.Win(db, player, "DB", blocks);
        Currencies.Add(db, player, "RW", ShopRules.ScorePerReward);
        views.Paid(ctx.Now).Store(db, player, ctx.Now);
        return new JsonObject { ["Status"] = "OK", ["DB"] = blocks, ["Currency"] = Currencies.Json(db, player) };
    }
}
