using System.Text.Json.Nodes;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// Offers a new daily epic deal on one of the player's own cards (a troop, a defence, guard or
/// trap, or the walls), open from now for a day. Answers {"Status", "Deal"}; "!!" while the last
/// deal still runs, or when the player owns no card.
/// </summary>
public sealed class GenerateEpicDeal : ICloudFunction
{
    public string Name => "GenerateEpicDeal";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var refused = new JsonObject { ["Status"] = "!!" };
        if (DealRecord.Load(db, player) is { } current && current.IsLive(ctx.Now)) return refused;

        var buildings = OwnedCards.Buildings(db, player);
        if (OwnedCards.Walls(db, player) is { } walls) buildings.Add(walls);
        var troops = OwnedCards.Troops(db, player);
        var all = troops.Concat(buildings).ToList();
        var card = OwnedCards.Pick(all);
        if (card == null) return refused;

        var kind = card.CatalogVersion == "2" ? DealRecord.Troop : DealRecord.Building;
        var deal = new DealRecord(OwnedCards.Id(card), ShopRules.DealPoints(card.IntData("lvl")), kind, ctx.Now, false);
        deal.Store(db, player, ctx.Now);
        return new JsonObject { ["Status"] = "OK", ["Deal"] = deal.ToString() };
    }
}
