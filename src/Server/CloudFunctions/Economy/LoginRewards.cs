using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// Pays today's login reward once, today being the weekday of the server's UTC clock: Sunday
/// upgrade points for one of the player's troops or buildings ("Type" "Troop" or "Build", "Item",
/// "Points", "Inventory"), Monday 500 and Thursday 1000 coins a core level, Tuesday and Friday 10
/// gems a core level ("Amount"), Wednesday a chest in a free slot ("Chest", "ChestData"), Saturday an
/// epic chest (the chest-opening record, "Type" its catalog, "UserCurrency" the balances). A paid
/// claim's "Currency" is the balances after it, except on Saturday, where it is what the chest held.
/// Every answer carries "Day" (the weekday paid, Sunday 0) and "RewardStr" (the week's flags).
/// "!!" when today's reward was claimed; a Wednesday without a free slot pays nothing and keeps
/// the day open. Coins, gems and chests count as won; each claim adds to the reward score.
/// </summary>
public sealed class LoginRewards : ICloudFunction
{
    public string Name => "LoginRewards";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var flags = LoginCalendar.Refresh(db, player, ctx.Now);
        var day = (int)ctx.Now.DayOfWeek;
        var (answer, paid) = flags[day] == "1" ? (new JsonObject { ["Status"] = "!!" }, false) : Pay(ctx, day);
        if (paid)
        {
            LoginCalendar.Claim(db, player, ctx.Now, flags, day);
            Currencies.Add(db, player, "RW", ShopRules.ScorePerReward);
            // Balances after the claim; a Saturday's "Currency" is what the chest held.
            if (answer.ContainsKey("UserCurrency")) answer["UserCurrency"] = Currencies.Json(db, player);
            else answer["Currency"] = Currencies.Json(db, player);
        }
        answer["Day"] = day;
        answer["RewardStr"] = string.Join("|", flags);
        return answer;
    }

    private static (JsonObject Answer, bool Paid) Pay(RequestContext ctx, int day)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var level = MatchRules.CoreLevel(db, player);
        switch ((DayOfWeek)day)
        {
            case DayOfWeek.Sunday:
                var card = OwnedCards.Pick(OwnedCards.Troops(db, player).Concat(OwnedCards.Buildings(db, player)).ToList());
                if (card == null) return (new JsonObject { ["Status"] = "!!" }, false);
                var points = ShopRules.CardPoints(level);
                OwnedCards.AddPoints(db, player, card, points);
                return (new JsonObject
                {
                    ["Status"] = "OK",
                    ["Type"] = card.CatalogVersion == "2" ? "Troop" : "Build",
                    ["Item"] = OwnedCards.Id(card),
                    ["Points"] = points,
                    ["Inventory"] = Inventory.Json(Inventory.All(db, player)),
                }, true);
            case DayOfWeek.Monday or DayOfWeek.Thursday:
                return (Currency(db, player, "MM", (day == (int)DayOfWeek.Monday ? 500 : 1000) * level), true);
            case DayOfWeek.Tuesday or DayOfWeek.Friday:
                return (Currency(db, player, "GM", 10 * level), true);
            case DayOfWeek.Wednesday:
                var chest = SlotChests.Put(db, ctx.Catalog, player, SlotChests.AnyKind(), ShopRules.ChestSize(level));
                var answer = new JsonObject { ["Status"] = "OK", ["ChestData"] = ChestSlots.Read(db, player) };
                if (chest == null) return (answer, false);
                RewardCounters.Count(db, player, RewardCounters.Chests);
                answer["Chest"] = chest.ToJson();
                answer["Inventory"] = Inventory.Json(Inventory.All(db, player));
                return (answer, true);
            default:
                RewardCounters.Count(db, player, RewardCounters.EpicChests);
                return (EpicChests.Open(db, ctx.Catalog, player, SlotChests.AnyKind(), won: true), true);
        }
    }

    private static JsonObject Currency(Storage.Database db, string player, string code, int amount)
    {
        RewardCounters.Win(db, player, code, amount);
        return new JsonObject { ["Status"] = "OK", ["Amount"] = amount };
    }
}
