using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>
/// The answer of "LoginRewards". <see cref="Day"/> is the weekday the server paid (-1 when it says
/// none) and <see cref="Amount"/> the coins or gems it granted; a Saturday answer is also the
/// chest screen's opening record.
/// </summary>
public sealed class LoginReward
{
    public string Status = "";
    public int Day = -1;
    public string Type = "";
    public int Item;
    public int Points;
    public int Amount;
    public string RewardStr = "";
    public InventoryItem? Chest;
    public string ChestData = "";
    public Dictionary<string, int> Currency = new();
    public List<InventoryItem> Inventory = new();
    public Dictionary<string, int> UserCurrency = new();
}
