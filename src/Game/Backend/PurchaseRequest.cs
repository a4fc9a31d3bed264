namespace CoreIsles.Game.Backend;

/// <summary>A purchase with virtual currency at the catalog's price.</summary>
public sealed class PurchaseRequest
{
    public string ItemId = "";
    public string CatalogVersion = "";
    public string VirtualCurrency = "";
    public int Price;
}
