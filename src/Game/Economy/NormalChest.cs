using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>The answer of "BuyNormalChest"; <see cref="Chest"/> is absent when no slot was free.</summary>
public sealed class NormalChest
{
    public string Status = "";
    public InventoryItem? Chest;
    public string ChestData = "";
    public Dictionary<string, int> Currency = new();
    public List<InventoryItem> Inventory = new();
}
