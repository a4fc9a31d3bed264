using System.Globalization;
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Base;

/// <summary>
/// Opens an epic chest for ten points of the trophy counter "ET" (one a won match), counted as an
/// epic chest won ("EC") with its contents as won ("CR", "DR", "GR"). The chest's type follows the
/// core level (1 for levels 1–3, 2 for 4–6, 3 above); it holds coins, data blocks, gems and upgrade
/// points for the least advanced troop and building cards. Answers the chest-opening record
/// {"Status", "Type", "Items", "Currency", "UserCurrency", "Inventory"}, or {"Status": "!!"}.
/// </summary>
public sealed class ClaimEpicChestReward : ICloudFunction
{
    public const int Price = 10;

    public string Name => "ClaimEpicChestReward";

    public JsonNode Run(RequestContext ctx, Body parameter) => ForTrophies(ctx.Db, ctx.Caller);

    /// <summary>The epic chest of ten trophy wins, on the server's own counter: the chest-opening record, or "!!" below ten.</summary>
    public static JsonObject ForTrophies(Database db, string player)
    {
        if (Currencies.Get(db, player, RewardCounters.TrophyWins) < Price) return new JsonObject { ["Status"] = "!!" };
        Currencies.Add(db, player, RewardCounters.TrophyWins, -Price);
        RewardCounters.Count(db, player, RewardCounters.EpicChests);
        return Open(db, player, won: true);
    }

    public static int ChestType(int coreLevel) => Math.Clamp((coreLevel + 2) / 3, 1, 3);

    /// <summary>Grants one epic chest's contents and answers the chest-opening record; <paramref name="won"/> counts them as won.</summary>
    public static JsonObject Open(Database db, string player, bool won)
    {
        var all = Inventory.All(db, player);
        var core = all.LastOrDefault(i => i.CatalogVersion == "1" && i.ItemClass == "0");
        var t = ChestType(Math.Max(1, core?.IntData("lvl") ?? 1));
        var currency = new JsonObject { ["MM"] = 600 * t, ["DB"] = 300 * t, ["GM"] = 10 * t };
        foreach (var (code, amount) in currency)
        {
            if (won) RewardCounters.Win(db, player, code, (int)amount!);
            else Currencies.Add(db, player, code, (int)amount!);
        }

        var items = new JsonArray();
        var cards = new[]
        {
            all.Where(i => i.CatalogVersion == "2").OrderBy(i => i.IntData("upg")).FirstOrDefault(),
            all.Where(i => i.CatalogVersion == "1" && i.ItemClass is "A" or "B" or "C").OrderBy(i => i.IntData("upg")).FirstOrDefault(),
        };
        foreach (var card in cards)
        {
            if (card == null) continue;
            card.CustomData["upg"] = (card.IntData("upg") + 8 * t).ToString(CultureInfo.InvariantCulture);
            Inventory.Update(db, player, card);
            items.Add(card.ToJson());
        }
        return new JsonObject
        {
            ["Status"] = "OK",
            ["Type"] = t.ToString(CultureInfo.InvariantCulture),
            ["Items"] = items,
            ["Currency"] = currency,
            ["UserCurrency"] = Currencies.Json(db, player),
            ["Inventory"] = Inventory.Json(Inventory.All(db, player)),
        };
    }
}
