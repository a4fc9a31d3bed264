using System.Globalization;
using CoreIsles.Server.Players;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>The cards a reward can go to: the player's own troops, buildings and walls.</summary>
public static class OwnedCards
{
    public const string WallsId = "5";

    public static List<StoredItem> Troops(Database db, string player) =>
        Inventory.All(db, player).Where(i => i.CatalogVersion == "2").ToList();

    /// <summary>Defences, guards and traps: the buildings the client keeps by id (never the core or the walls).</summary>
    public static List<StoredItem> Buildings(Database db, string player) =>
        Inventory.All(db, player).Where(i => i.CatalogVersion == "1" && i.ItemClass is "A" or "B" or "C").ToList();

    public static StoredItem? Walls(Database db, string player) =>
        Inventory.All(db, player).FirstOrDefault(i => i.CatalogVersion == "1" && i.ItemClass == "D" && i.ItemId == WallsId);

    /// <summary>One card of the list by chance, or null for an empty list.</summary>
    public static StoredItem? Pick(IReadOnlyList<StoredItem> cards) => cards.Count == 0 ? null : cards[Random.Shared.Next(cards.Count)];

    /// <summary>Adds upgrade points to a card and stores it.</summary>
    public static void AddPoints(Database db, string player, StoredItem card, int points)
    {
        card.CustomData["upg"] = (card.IntData("upg") + Math.Max(0, points)).ToString(CultureInfo.InvariantCulture);
        Inventory.Update(db, player, card);
    }

    /// <summary>The card's item id as a number, as the answers carry it.</summary>
    public static int Id(StoredItem card) =>
        int.TryParse(card.ItemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
}
