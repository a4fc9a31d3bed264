namespace CoreIsles.Game.Economy;

/// <summary>The answer of "GenerateEpicDeal".</summary>
public sealed class EpicDeal
{
    public string Status = "";
    public string Deal = "";
}
