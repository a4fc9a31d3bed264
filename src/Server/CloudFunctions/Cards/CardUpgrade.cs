using System.Globalization;
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;

namespace CoreIsles.Server.CloudFunctions.Cards;

/// <summary>
/// The upgrade of one owned card on the server's own figures: below the level cap, the points
/// (or, for the core, the trophies) at least the need, the coins at least the cost. An upgrade
/// takes the coins, raises the level and the stats of the kind and uses up the points needed.
/// Every answer is {"ItemId", "ItemLvl", "Inventory"}; a refusal answers the item unchanged.
/// </summary>
public static class CardUpgrade
{
    public const int LevelCap = 10;

    public static int PointsNeeded(int level) => 2 * level * (level - 1) + 20;

    public static int CoreTrophyNeed(int level) => 50 * level * (level - 1) + 50;

    /// <summary>Coins of the next upgrade: (l + 1)² · 200 for the core, · 100 for everything else.</summary>
    public static long Cost(int level, bool core) => (long)(level + 1) * (level + 1) * (core ? 200 : 100);

    /// <summary>Upgrades the caller's card of a catalog version and kind whose id the parameter names under <paramref name="idKey"/>.</summary>
    public static JsonObject ById(RequestContext ctx, Body parameter, string idKey, string version, Func<StoredItem, bool> kind)
    {
        var id = parameter.Int(idKey);
        var text = id.ToString(CultureInfo.InvariantCulture);
        return Run(ctx, id, i => i.CatalogVersion == version && i.ItemId == text && kind(i), core: false);
    }

    /// <summary>Upgrades the caller's last item that <paramref name="matches"/>, or answers it unchanged.</summary>
    public static JsonObject Run(RequestContext ctx, int requestedId, Func<StoredItem, bool> matches, bool core)
    {
        var db = ctx.Db;
        var player = ctx.Caller;
        var item = Inventory.All(db, player).LastOrDefault(matches);
        if (item == null) return Answer(ctx, requestedId, 0);
        var level = item.IntData("lvl");
        var id = int.TryParse(item.ItemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : requestedId;
        var entry = ctx.Catalog.Find(item.CatalogVersion, item.ItemId);
        var progress = core ? Statistics.Get(db, player, "Trophies") : item.IntData("upg");
        var need = core ? CoreTrophyNeed(level) : PointsNeeded(level);
        var cost = Cost(level, core);
        if (entry == null || level < 1 || level >= LevelCap || progress < need || Currencies.Get(db, player, "MM") < cost)
            return Answer(ctx, id, level);

        Currencies.Spend(db, player, "MM", cost);
        ItemFactory.Stats(entry, level + 1, item.CustomData);
        if (!core) item.CustomData["upg"] = (progress - need).ToString(CultureInfo.InvariantCulture);
        Inventory.Update(db, player, item);
        return Answer(ctx, id, level + 1);
    }

    private static JsonObject Answer(RequestContext ctx, int id, int level) => new()
    {
        ["ItemId"] = id,
        ["ItemLvl"] = level,
        ["Inventory"] = Inventory.Json(Inventory.All(ctx.Db, ctx.Caller)),
    };
}
