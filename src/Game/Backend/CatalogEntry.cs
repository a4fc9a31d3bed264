namespace CoreIsles.Game.Backend;

/// <summary>One entry of a backend catalog; CustomData is JSON text.</summary>
public sealed class CatalogEntry
{
    public string ItemId = "";
    public string ItemClass = "";
    public string CatalogVersion = "";
    public string DisplayName = "";
    public string Description = "";
    public List<string> Tags = new();
    public string CustomData = "";
    public CatalogContainer? Container;
    public CatalogBundle? Bundle;
    public Dictionary<string, uint> VirtualCurrencyPrices = new();
}
