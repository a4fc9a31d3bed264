using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// Spends 50 of the reward score ("RW") on the chosen option {"option"}: 1 upgrade points for one
/// of the player's troops, 2 for one of the player's defences, guards or traps (10 a core level
/// each), 3 coins (250 a core level, counted as won). Answers {"Status", "Option", "Troop" (the
/// card's id for 1 and 2), "Build", "Points", "Coins" (the coins granted), "Currency" (the
/// balances after), "Inventory"}; "!!" below 50, for another option, or without a card of the kind.
/// "Currency" comes with every answer.
/// </summary>
public sealed class DailyRewards : ICloudFunction
{
    public string Name => "DailyRewards";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var option = parameter.Int("option");
        var answer = new JsonObject { ["Status"] = "!!", ["Option"] = option };
        var card = option switch
        {
            1 => OwnedCards.Pick(OwnedCards.Troops(db, player)),
            2 => OwnedCards.Pick(OwnedCards.Buildings(db, player)),
            _ => null,
        };
        var granted = Currencies.Get(db, player, "RW") >= ShopRules.DailyScoreNeeded && (option == 3 || card != null);
        if (granted)
        {
            Currencies.Spend(db, player, "RW", ShopRules.DailyScoreNeeded);
            var level = MatchRules.CoreLevel(db, player);
            answer["Status"] = "OK";
            if (card != null)
            {
                var points = ShopRules.CardPoints(level);
                OwnedCards.AddPoints(db, player, card, points);
                answer["Troop"] = OwnedCards.Id(card);
                answer["Build"] = option == 2 ? OwnedCards.Id(card) : 0;
                answer["Points"] = points;
            }
            else
            {
                var coins = ShopRules.DailyCoins(level);
                RewardCounters.Win(db, player, "MM", coins);
                answer["Coins"] = coins;
            }
            answer["Inventory"] = Inventory.Json(Inventory.All(db, player));
        }
        answer["Currency"] = Currencies.Json(db, player);
        return answer;
    }
}
