namespace CoreIsles.Game.Backend;

/// <summary>The items bought.</summary>
public sealed class PurchaseResult
{
    public List<InventoryItem> Items = new();
}
