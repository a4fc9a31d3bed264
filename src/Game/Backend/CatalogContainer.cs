namespace CoreIsles.Game.Backend;

/// <summary>The contents of a chest entry: item rewards (result tables) and currencies.</summary>
public sealed class CatalogContainer
{
    public int ResultTableCount;
    public List<string> ItemContents = new();
    public Dictionary<string, uint> VirtualCurrencyContents = new();
}
