using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Base;

/// <summary>
/// Pays the quest of type "questid" from the title data "Quests" ("type|target|reward" joined by
/// "%") once its counter has reached the target, and resets the counter: 0 an epic chest (the
/// chest-opening record), 1 coins, 2 gems, 4 data blocks (the reward amount each; "UserCurrency"),
/// 3 a chest in the first free slot ("Chest", "ChestData"; without a free slot nothing is paid and
/// the counter stays). A quest not reached or not listed answers {"Status": "!!"}. Only the claimed
/// quest's counter is reset, and what a claim pays raises no counter. Without a "questid" the claim
/// is the trophy bonus: the epic chest of ten trophy wins ("ET"), as "ClaimEpicChestReward" opens it.
/// </summary>
public sealed class ClaimQuestReward : ICloudFunction
{
    public string Name => "ClaimQuestReward";

    public static string? CounterCode(int questType) => questType switch
    {
        0 => RewardCounters.EpicChests,
        1 => RewardCounters.Coins,
        2 => RewardCounters.Gems,
        3 => RewardCounters.Chests,
        4 => RewardCounters.DataBlocks,
        _ => null,
    };

    /// <summary>The target and reward of the first listed quest of that type, or null.</summary>
    public static (int Target, int Reward)? Find(string? quests, int questType)
    {
        foreach (var entry in (quests ?? "").Split('%'))
        {
            var f = entry.Split('|');
            if (f.Length >= 3 && int.TryParse(f[0], out var type) && type == questType
                && int.TryParse(f[1], out var target) && int.TryParse(f[2], out var reward))
                return (target, reward);
        }
        return null;
    }

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        if (!parameter.Has("questid")) return ClaimEpicChestReward.ForTrophies(ctx.Db, ctx.Catalog, ctx.Caller);
        var refused = new JsonObject { ["Status"] = "!!" };
        var type = parameter.Int("questid");
        var code = CounterCode(type);
        var quest = Find(TitleData.Get(ctx.Db, "Quests"), type);
        if (code == null || quest == null) return refused;

        var db = ctx.Db;
        var player = ctx.Caller;
        var (target, reward) = quest.Value;
        if (Currencies.Get(db, player, code) < target) return refused;

        JsonObject answer;
        switch (type)
        {
            case 0:
                answer = ClaimEpicChestReward.Open(db, ctx.Catalog, player, won: false);
                break;
            case 3:
                var core = Inventory.All(db, player).LastOrDefault(i => i.CatalogVersion == "1" && i.ItemClass == "0");
                var size = Math.Clamp(((core?.IntData("lvl") ?? 1) + 2) / 3, 1, 3);
                var chest = MatchSettlement.GrantChest(db, ctx.Catalog, player, size, coreDown: false);
                answer = new JsonObject
                {
                    ["Status"] = "OK",
                    ["ChestData"] = db.Text("SELECT chests FROM players WHERE id = $id", ("$id", player)) ?? "",
                    ["UserCurrency"] = Currencies.Json(db, player),
                };
                if (chest == null) return answer;
                answer["Chest"] = chest.ToJson();
                break;
            default:
                Currencies.Add(db, player, type switch { 1 => "MM", 2 => "GM", _ => "DB" }, Math.Max(0, reward));
                answer = new JsonObject { ["Status"] = "OK", ["UserCurrency"] = Currencies.Json(db, player) };
                break;
        }
        Currencies.Set(db, player, code, 0);
        if (answer["UserCurrency"] != null) answer["UserCurrency"] = Currencies.Json(db, player);
        return answer;
    }
}
