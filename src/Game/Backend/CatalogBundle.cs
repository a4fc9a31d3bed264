namespace CoreIsles.Game.Backend;

/// <summary>The contents of a coin-pack entry.</summary>
public sealed class CatalogBundle
{
    public Dictionary<string, uint> BundledVirtualCurrencies = new();
}
