using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// Buys the running daily epic deal once, for 15 gems a core level: its card gains 30 upgrade
/// points a card level. Answers {"Status", "Deal", "Item", "Points", "Currency", "Inventory"};
/// "!!" without a live, unused deal on a card the player still owns, "$$" when the gems are short.
/// </summary>
public sealed class ConsumeDeal : ICloudFunction
{
    public string Name => "ConsumeDeal";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var deal = DealRecord.Load(db, player);
        var card = deal is { Consumed: false } && deal.IsLive(ctx.Now) ? deal.Card(db, player) : null;
        if (deal == null || card == null) return new JsonObject { ["Status"] = "!!" };
        var price = ShopRules.DealPrice(MatchRules.CoreLevel(db, player));
        if (Currencies.Get(db, player, "GM") < price) return new JsonObject { ["Status"] = "$$" };

        Currencies.Spend(db, player, "GM", price);
        var points = ShopRules.DealPoints(card.IntData("lvl"));
        OwnedCards.AddPoints(db, player, card, points);
        var used = deal with { Consumed = true };
        used.Store(db, player, ctx.Now);
        return new JsonObject
        {
            ["Status"] = "OK",
            ["Deal"] = used.ToString(),
            ["Item"] = deal.CardId,
            ["Points"] = points,
            ["Currency"] = Currencies.Json(db, player),
            ["Inventory"] = Inventory.Json(Inventory.All(db, player)),
        };
    }
}
