namespace CoreIsles.Game.Economy;

/// <summary>The answer of "UnlockEpicChest" as the shop reads it; the chest screen reads the rest as its opening record.</summary>
public sealed class EpicChest
{
    public string Status = "";
}
