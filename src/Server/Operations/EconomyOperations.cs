using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.Operations;

/// <summary>Catalogs, the inventory with balances, and purchases with virtual currency.</summary>
internal static class EconomyOperations
{
    public static IEnumerable<Operation> All() => new[]
    {
        new Operation("GetCatalogItems", true, ctx => new JsonObject { ["Catalog"] = ctx.Catalog.ToJson(ctx.Body.Required("CatalogVersion")) }),
        new Operation("GetUserInventory", true, ctx => new JsonObject
        {
            ["Inventory"] = Inventory.Json(Inventory.All(ctx.Db, ctx.Caller)),
            ["VirtualCurrency"] = Currencies.Json(ctx.Db, ctx.Caller),
        }),
        new Operation("PurchaseItem", true, Purchase),
    };

    private static JsonNode Purchase(RequestContext ctx)
    {
        var version = ctx.Body.Required("CatalogVersion");
        var itemId = ctx.Body.Required("ItemId");
        var code = ctx.Body.Required("VirtualCurrency");
        var price = ctx.Body.Int("Price");
        var entry = ctx.Catalog.Find(version, itemId)
            ?? throw new ServerError(ErrorCodes.ItemNotFound, $"catalog {version} has no item {itemId}");
        if (!entry.VirtualCurrencyPrices.TryGetValue(code, out var listed) || listed != price)
            throw new ServerError(ErrorCodes.ItemNotFound, "the item is not sold at that price");
        Currencies.Spend(ctx.Db, ctx.Caller, code, listed);

        var bought = new Players.StoredItem
        {
            InstanceId = Inventory.NewInstanceId(),
            ItemId = entry.ItemId,
            CatalogVersion = version,
            ItemClass = entry.ItemClass,
            DisplayName = entry.DisplayName,
        };
        if (entry.Bundle is { } bundle)
            foreach (var (currency, amount) in bundle.BundledVirtualCurrencies) Currencies.Add(ctx.Db, ctx.Caller, currency, amount);
        else
            Inventory.Add(ctx.Db, ctx.Caller, bought);
        return new JsonObject { ["Items"] = new JsonArray(bought.ToJson()) };
    }
}
