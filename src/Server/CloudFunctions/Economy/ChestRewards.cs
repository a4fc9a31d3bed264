using System.Globalization;
using System.Text.Json.Nodes;
using CoreIsles.Server.Catalog;
using CoreIsles.Server.CloudFunctions.Battle;
using CoreIsles.Server.Players;
using CoreIsles.Server.Rules;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// Rolls and pays a chest's contents. Each result table of the chest gives one card of its
/// kind (buildings for "4", troops for "5"): upgrade points on a card the player owns, or a new
/// card at level 1 without points; the chest's currencies are paid as the catalog lists them.
/// </summary>
public static class ChestRewards
{
    public const string BuildChests = "4";
    public const string TroopChests = "5";

    /// <summary>Pays <paramref name="chest"/> to the player and answers the chest-opening record; <paramref name="won"/> counts its currencies as won.</summary>
    public static JsonObject Grant(Database db, CatalogData catalog, string player, CatalogItem chest, Random rng, bool won)
    {
        var level = MatchRules.CoreLevel(db, player);
        var size = Math.Max(1, chest.Data("lvl"));
        var items = new JsonArray();
        var contents = chest.Container;
        foreach (var card in PickCards(db, catalog, player, chest.CatalogVersion, level, contents?.ResultTableCount ?? 0, rng))
        {
            if (card.Owned is { } owned)
            {
                var points = size * (4 + level) + rng.Next(0, 2 * size + 1);
                owned.CustomData["upg"] = (owned.IntData("upg") + points).ToString(CultureInfo.InvariantCulture);
                Inventory.Update(db, player, owned);
                items.Add(Reward(owned, chest.CatalogVersion));
            }
            else
            {
                var made = Inventory.Add(db, player, ItemFactory.Make(card.Entry, 1));
                items.Add(Reward(made, chest.CatalogVersion));
            }
        }
        var currency = new JsonObject();
        foreach (var (code, amount) in contents?.VirtualCurrencyContents ?? new Dictionary<string, int>())
        {
            if (amount <= 0) continue;
            if (won) RewardCounters.Win(db, player, code, amount);
            else Currencies.Add(db, player, code, amount);
            currency[code] = amount;
        }
        return new JsonObject
        {
            ["Status"] = "OK",
            ["Chest"] = ChestSlots.Read(db, player),
            ["Items"] = items,
            ["Currency"] = currency,
            ["Inventory"] = Inventory.Json(Inventory.All(db, player)),
            ["UserCurrency"] = Currencies.Json(db, player),
        };
    }

    /// <summary>
    /// The epic chest of a kind: two cards and coins, data blocks and gems by the core level's
    /// tier (1 for levels 1-3, 2 for 4-6, 3 above). It never sits in a slot.
    /// </summary>
    public static CatalogItem Epic(string version, int coreLevel)
    {
        var tier = Math.Clamp((coreLevel + 2) / 3, 1, 3);
        return new CatalogItem
        {
            ItemId = (version == BuildChests ? "build" : "troop") + "_epic",
            ItemClass = "Z",
            CatalogVersion = version,
            DisplayName = version == BuildChests ? "Epic Build Chest" : "Epic Troop Chest",
            CustomData = { ["lvl"] = 6 },
            Container = new CatalogItem.ChestContents
            {
                ResultTableCount = 2,
                VirtualCurrencyContents = { ["MM"] = 600 * tier, ["DB"] = 300 * tier, ["GM"] = 10 * tier },
            },
        };
    }

    /// <summary>What a reward card says: the card's own id and instance, the chest's catalog.</summary>
    private static JsonObject Reward(StoredItem card, string chestVersion) => new()
    {
        ["ItemId"] = card.ItemId,
        ["ItemInstanceId"] = card.InstanceId,
        ["CatalogVersion"] = chestVersion,
        ["ItemClass"] = card.ItemClass,
        ["DisplayName"] = card.DisplayName,
        ["CustomData"] = new JsonObject(),
    };

    private sealed record Pick(CatalogItem Entry, StoredItem? Owned);

    /// <summary>
    /// Distinct cards of the chest's kind: every owned one and the catalog's cards of the arenas up
    /// to the core level (buildings up to id 3L + 2, troops up to 5L); the core and walls never drop.
    /// </summary>
    private static List<Pick> PickCards(Database db, CatalogData catalog, string player, string chestVersion, int level, int count,
        Random rng)
    {
        var cardVersion = chestVersion == BuildChests ? "1" : "2";
        var limit = cardVersion == "1" ? 3 * level + 2 : 5 * level;
        var owned = Inventory.All(db, player).Where(i => i.CatalogVersion == cardVersion)
            .GroupBy(i => i.ItemId).ToDictionary(g => g.Key, g => g.Last());
        var pool = catalog.Items(cardVersion)
            .Where(e => cardVersion == "2" || e.ItemClass is "A" or "B" or "C")
            .Where(e => owned.ContainsKey(e.ItemId) || (int.TryParse(e.ItemId, out var id) && id <= limit))
            .Select(e => new Pick(e, owned.GetValueOrDefault(e.ItemId)))
            .ToList();
        var picks = new List<Pick>();
        while (picks.Count < count && pool.Count > 0)
        {
            var i = rng.Next(pool.Count);
            picks.Add(pool[i]);
            pool.RemoveAt(i);
        }
        return picks;
    }
}
