using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// Sells a chest for 15 gems a core level and puts it in the first free chest slot: a build or a
/// troop chest by chance, sized by the core level. Answers {"Status", "Chest", "ChestData",
/// "Currency", "Inventory"}; "$$" when the gems are short, "!!" when every slot is taken (nothing
/// is charged then).
/// </summary>
public sealed class BuyNormalChest : ICloudFunction
{
    public string Name => "BuyNormalChest";

    public JsonNode Run(RequestContext ctx, Body parameter)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var level = MatchRules.CoreLevel(db, player);
        var price = ShopRules.NormalChestPrice(level);
        if (Currencies.Get(db, player, "GM") < price) return new JsonObject { ["Status"] = "$$" };
        var chest = SlotChests.Put(db, ctx.Catalog, player, SlotChests.AnyKind(), ShopRules.ChestSize(level), bought: true);
        if (chest == null) return new JsonObject { ["Status"] = "!!", ["ChestData"] = ChestSlots.Read(db, player) };
        Currencies.Spend(db, player, "GM", price);
        return new JsonObject
        {
            ["Status"] = "OK",
            ["Chest"] = chest.ToJson(),
            ["ChestData"] = ChestSlots.Read(db, player),
            ["Currency"] = Currencies.Json(db, player),
            ["Inventory"] = Inventory.Json(Inventory.All(db, player)),
        };
    }
}
