using System.Text.Json.Nodes;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.CloudFunctions.Economy;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Base;

/// <summary>
/// Opens an epic chest for ten points of the trophy counter "ET" (one a won match), counted as an
/// epic chest won ("EC") with its contents as won ("CR", "DR", "GR"): a build or a troop epic chest
/// ("Type" "4" or "5", its catalog), paid as <see cref="ChestRewards"/> pays a chest. Answers the
/// chest-opening record {"Status", "Type", "Chest", "Items", "Currency", "Inventory", "UserCurrency"},
/// or {"Status": "!!"}.
/// </summary>
public sealed class ClaimEpicChestReward : ICloudFunction
{
    public const int Price = 10;

    public string Name => "ClaimEpicChestReward";

    public JsonNode Run(RequestContext ctx, Body parameter) => ForTrophies(ctx.Db, ctx.Catalog, ctx.Caller);

    /// <summary>The epic chest of ten trophy wins, on the server's own counter: the chest-opening record, or "!!" below ten.</summary>
    public static JsonObject ForTrophies(Database db, CatalogData catalog, string player)
    {
        if (Currencies.Get(db, player, RewardCounters.TrophyWins) < Price) return new JsonObject { ["Status"] = "!!" };
        Currencies.Add(db, player, RewardCounters.TrophyWins, -Price);
        RewardCounters.Count(db, player, RewardCounters.EpicChests);
        return Open(db, catalog, player, won: true);
    }

    /// <summary>Grants one epic chest of either kind and answers the chest-opening record with its "Type"; <paramref name="won"/> counts its contents as won.</summary>
    public static JsonObject Open(Database db, CatalogData catalog, string player, bool won) =>
        EpicChests.Open(db, catalog, player, SlotChests.AnyKind(), won);
}
