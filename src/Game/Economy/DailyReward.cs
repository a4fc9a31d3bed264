using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>The answer of "DailyRewards": the card (<see cref="Troop"/>, for troops and buildings alike) or the coins granted, and the balances after.</summary>
public sealed class DailyReward
{
    public string Status = "";
    public int Option;
    public int Troop;
    public int Build;
    public int Points;
    public int Coins;
    public Dictionary<string, int> Currency = new();
    public List<InventoryItem> Inventory = new();
}
