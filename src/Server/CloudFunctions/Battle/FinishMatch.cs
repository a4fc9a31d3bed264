using System.Globalization;
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Battle;

/// <summary>
/// Settles the caller's open match once. The claimed loot and core status are bounded by what the
/// charged drops could have destroyed (<see cref="SettlementBound"/>), then by what the defender
/// holds; a repeat answers the stored result again until the attacker's next view; a call without
/// a match answers an empty result. A win raises the reward counters of what it pays ("ET", "DR",
/// "CR", "CH").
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
        return Settle(ctx, match, parameter.Int("Loot"), parameter.Int("CoreStatus") == 1);
    }

    /// <summary>Settles <paramref name="match"/> of the caller on the claim, as far as the bound allows it.</summary>
    public static JsonObject Settle(RequestContext ctx, MatchStore.Match match, int claimedLoot, bool claimedCore)
    {
        var db = ctx.Db;
        var me = ctx.Caller;
        var verdict = Judge(ctx, match, claimedLoot, claimedCore);
        var coreDown = verdict.CoreDown;
        var damage = MatchRules.Damage(verdict.Loot, match.BaseCost);
        var stars = MatchRules.Stars(damage);
        var won = MatchRules.IsWin(damage, coreDown);
        var loot = (int)Math.Min(verdict.Loot, Math.Max(0, Currencies.Get(db, match.Defender, "DB")));
        Currencies.Add(db, match.Defender, "DB", -loot);
        RewardCounters.Win(db, me, "DB", loot);

        var winTrophy = won ? match.Win : 0;
        var defeatTrophy = won ? 0 : match.Loss;
        var coinBonus = won ? 10 * stars * MatchRules.CoreLevel(db, me) + (coreDown ? 50 : 0) : 0;
        var dbBonus = won && coreDown ? match.BaseCost / 10 : 0;
        RewardCounters.Win(db, me, "MM", coinBonus);
        RewardCounters.Win(db, me, "DB", dbBonus);
        if (won) RewardCounters.Count(db, me, RewardCounters.TrophyWins);

        var outcome = new MatchOutcome(match, me, loot, damage, stars, won, coreDown, winTrophy, defeatTrophy, ctx.Now);
        MatchSettlement.UpdateStatistics(db, outcome);
        MatchSettlement.AppendLogs(db, outcome);
        var chest = won ? MatchSettlement.GrantChest(db, ctx.Catalog, me, stars, coreDown) : null;
        if (chest != null) RewardCounters.Count(db, me, RewardCounters.Chests);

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

    /// <summary>The claim cut to what the match's drops could have destroyed of the defender's base; a cut is logged.</summary>
    private static SettlementBound.Verdict Judge(RequestContext ctx, MatchStore.Match match, int claimedLoot, bool claimedCore)
    {
        var db = ctx.Db;
        var target = SettlementBound.TargetsOf(MatchRules.StoredLayout(db, match.Defender), Inventory.All(db, match.Defender), match.BaseCost);
        var drops = MatchStore.Drops(db, ctx.Caller)
            .Select(d => new SettlementBound.Drop(d.TroopClass, d.Dam, (d.At - match.Started).TotalSeconds)).ToList();
        var seconds = (ctx.Now - match.Started).TotalSeconds;
        var verdict = SettlementBound.Judge(target, drops, seconds, claimedLoot, claimedCore);
        if (verdict.Loot < Math.Clamp(claimedLoot, 0, match.BaseCost) || verdict.CoreDown != claimedCore)
            ctx.Options.Log(string.Create(CultureInfo.InvariantCulture,
                $"FinishMatch: {ctx.Caller} claimed loot {claimedLoot} and core {(claimedCore ? 1 : 0)} against {match.Defender}; " +
                $"{drops.Count} drops could deal {verdict.Damage:0} in {seconds:0.#} s: settled loot {verdict.Loot}, core {(verdict.CoreDown ? 1 : 0)}"));
        return verdict;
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
