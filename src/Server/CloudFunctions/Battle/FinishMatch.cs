using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>
/// Settles the caller's open match once. The loot is clamped to the base cost and to what the
/// defender holds; a repeat answers the stored result again and changes nothing; a call without
/// a match answers an empty result.
/// </summary>
public sealed class FinishMatch : ICloudFunction
{
    public string Name => "FinishMatch";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var me = ctx.Caller;
        var match = MatchStore.Find(db, me);
        if (match is { Settled: true } && match.Result.Length > 0) return JsonNode.Parse(match.Result)!;
        if (match == null || MatchStore.FindOpen(db, me, ctx.Now) == null) return Empty(db, me);

        var claimed = Math.Clamp(parameter.Int("Loot"), 0, match.BaseCost);
        var coreDown = parameter.Int("CoreStatus") == 1;
        var damage = MatchRules.Damage(claimed, match.BaseCost);
        var stars = MatchRules.Stars(damage);
        var won = MatchRules.IsWin(damage, coreDown);
        var loot = (int)Math.Min(claimed, Math.Max(0, Currencies.Get(db, match.Defender, "DB")));
        Currencies.Add(db, match.Defender, "DB", -loot);
        Currencies.Add(db, me, "DB", loot);

        var winTrophy = won ? match.Win : 0;
        var defeatTrophy = won ? 0 : match.Loss;
        var coinBonus = won ? 10 * stars * MatchRules.CoreLevel(db, me) + (coreDown ? 50 : 0) : 0;
        var dbBonus = won && coreDown ? match.BaseCost / 10 : 0;
        if (coinBonus > 0) Currencies.Add(db, me, "MM", coinBonus);
        if (dbBonus > 0) Currencies.Add(db, me, "DB", dbBonus);

        var outcome = new MatchOutcome(match, me, loot, damage, stars, won, coreDown, winTrophy, defeatTrophy, ctx.Now);
        MatchSettlement.UpdateStatistics(db, outcome);
        MatchSettlement.AppendLogs(db, outcome);
        var chest = won ? MatchSettlement.GrantChest(db, ctx.Catalog, me, stars, coreDown) : null;

        var result = new JsonObject
        {
            ["Damage"] = damage,
            ["WinTrophy"] = winTrophy,
            ["DefeatTrophy"] = defeatTrophy,
            ["Loot"] = loot,
            ["UsedDB"] = match.Spent,
            ["ChestData"] = db.Text("SELECT chests FROM players WHERE id = $id", ("$id", me)) ?? "",
            ["CoinBonus"] = coinBonus,
            ["DbBonus"] = dbBonus,
        };
        if (chest != null) result["Chest"] = chest.ToJson();
        MatchStore.Settle(db, me, result.ToJsonString());
        return result;
    }

    private static JsonObject Empty(Storage.Database db, string me) => new()
    {
        ["Damage"] = 0,
        ["WinTrophy"] = 0,
        ["DefeatTrophy"] = 0,
        ["Loot"] = 0,
        ["UsedDB"] = 0,
        ["ChestData"] = db.Text("SELECT chests FROM players WHERE id = $id", ("$id", me)) ?? "",
        ["CoinBonus"] = 0,
        ["DbBonus"] = 0,
    };
}
