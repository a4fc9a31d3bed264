namespace CoreIsles.Game.Economy;

/// <summary>The answer of "AdViewReward": "OK" or the refusal to show, the data blocks granted and the balances.</summary>
public sealed class AdReward
{
    public string Status = "";
    public int DB;
    public Dictionary<string, int> Currency = new();
}
