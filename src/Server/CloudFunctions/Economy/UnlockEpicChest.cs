using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// Sells an epic chest {"Catalog": "4" build or "5" troop} for 20 gems a core level and 30, opened
/// at once: the chest-opening record with "Type" the catalog. "$$" when the gems are short, "!!"
/// for another catalog.
/// </summary>
public sealed class UnlockEpicChest : ICloudFunction
{
    public string Name => "UnlockEpicChest";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var version = parameter.Text("Catalog");
        if (version is not (ChestRewards.BuildChests or ChestRewards.TroopChests)) return new JsonObject { ["Status"] = "!!" };
        var price = ShopRules.EpicChestPrice(MatchRules.CoreLevel(db, player));
        if (Currencies.Get(db, player, "GM") < price) return new JsonObject { ["Status"] = "$$" };
        Currencies.Spend(db, player, "GM", price);
        return EpicChests.Open(db, ctx.Catalog, player, version, won: false);
    }
}
