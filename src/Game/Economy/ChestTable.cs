using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>The art, label and kind word of a chest received in the shop or the login calendar.</summary>
public static class ChestTable
{
    public static bool IsBuild(InventoryItem chest) => chest.CatalogVersion == CatalogVersions.BuildChests;

    /// <summary>The chest picture: 0/1 small and large build chest, 2/3 troop; -1 (keep the art) for another size.</summary>
    public static int ArtIndex(InventoryItem chest) => ChestCard.PictureOf(chest.CatalogVersion, ChestCard.SizeOf(chest.ItemId));

    public static string Label(InventoryItem chest) => IsBuild(chest) ? "BUILD CHEST" : "TROOP CHEST";

    public static string KindWord(InventoryItem chest) => IsBuild(chest) ? "Build" : "Troop";
}
