/*
 * Passes this entry's name, ids, currency and price to the shop's purchase dialogue when
 * PurchaseItem runs.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Economy;

/// <summary>One shop entry priced in a virtual currency, on the entry's button.</summary>
public sealed class Item2 : Component
{
    public string ItemId = "";
    public string CatalogId = "";
    public string CurrencyCode = "";
    public int ItemPrice;
    public string DisplayName = "";

    public void PurchaseItem()
    {
        var shopObject = GameManager.Instance is { } hub && hub ? hub.ShopManager : null;
        // Shop.Instance is used only when the hub or its shop object is absent.
        var shop = shopObject ? shopObject!.GetComponent<Shop>() : Shop.Instance;
        shop?.ShowPurchaseDialogue(DisplayName, ItemId, CatalogId, CurrencyCode, ItemPrice);
    }
}
