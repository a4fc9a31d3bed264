namespace CoreIsles.Game.Economy;

/// <summary>{"Catalog": "4" or "5"} of "UnlockEpicChest".</summary>
public sealed class EpicChestParameter
{
    public string Catalog = "";
}
