using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>The answer of "ConsumeDeal": the used deal, its card, the points gained, the balances and the new inventory.</summary>
public sealed class ConsumeDeal
{
    public string Status = "";
    public string Deal = "";
    public int Item;
    public int Points;
    public Dictionary<string, int> Currency = new();
    public List<InventoryItem> Inventory = new();
}
