namespace CoreIsles.Game.Backend;

/// <summary>The caller's items and balances.</summary>
public sealed class InventoryResult
{
    public List<InventoryItem> Inventory = new();
    public Dictionary<string, int> VirtualCurrency = new();
}
