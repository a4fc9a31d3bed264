/*
 * Loads the coin pack catalog, asks the player to confirm a pack and sends the purchase.
 * ShowPurchaseDialogue keeps the choice in the Selected fields, and ConfirmPurchaseItem turns them
 * into a request and then clears them. OnItemPurchase looks the bought pack up in CoinCatalog to
 * tell how many coins it held, so that table has to be loaded for the amount to appear. The
 * balances themselves come from a fresh inventory read, not from the catalog.
 */
using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>The coin packs: the catalog, the confirmation dialogue and the purchase with gems.</summary>
public sealed partial class Shop
{
    public void GetCoinItems() =>
        BackendClient.GetCatalogItems(new CatalogRequest { CatalogVersion = CatalogVersions.CoinPacks }, LoadCoinCatalog, ShowShopError);

    public void LoadCoinCatalog(CatalogResult result)
    {
        // Emptied first so that a reload replaces the old packs; if an id occurs twice in the
        // answer, TryAdd keeps the first entry.
        CoinCatalog.Clear();
        foreach (var entry in result.Catalog) CoinCatalog.TryAdd(entry.ItemId, entry);
        Show(ProcessingObj, false);
    }

    public void ShowPurchaseDialogue(string displayName, string itemId, string catalogId, string currencyCode, int price)
    {
        SelectedItemID = itemId;
        SelectedCatalogId = catalogId;
        SelectedItemPrice = price;
        SelectedCurrCode = currencyCode;
        Show(ConfirmPurchaseDialogue, true);
        Log.Info("CATALOG: " + catalogId);
        Log.Info("ID: " + itemId);
        SetText(PurchaseItemTitleText, displayName);
        // The second price object is the gem price; the count check protects scenes that list
        // fewer than two.
        if (currencyCode == CurrencyCodes.Gems && BuyPriceTypes.Count > 1 && BuyPriceTypes[1])
        {
            Show(BuyPriceTypes[1], true);
            SetText(BuyPriceTypes[1].GetComponentInChildren<Text>(true), N(price));
        }
        // Every pack picture is hidden first, or the one from an earlier opening would stay beside
        // the new one. Pack ids count from 1 and the list from 0, so item "3" shows
        // CoinItemArts[2]; an id that is no number or is out of range shows no picture.
        foreach (var art in CoinItemArts) Show(art, false);
        if (catalogId == CatalogVersions.CoinPacks && int.TryParse(itemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var pack)
            && pack >= 1 && pack <= CoinItemArts.Count)
            Show(CoinItemArts[pack - 1], true);
    }

    public void ConfirmPurchaseItem()
    {
        // Only selections from the coin pack catalog are bought here; any other is dropped without
        // a call, and the dialogue stays open.
        if (SelectedCatalogId != CatalogVersions.CoinPacks) return;
        BackendClient.PurchaseItem(new PurchaseRequest
        {
            ItemId = SelectedItemID,
            CatalogVersion = SelectedCatalogId,
            VirtualCurrency = SelectedCurrCode,
            Price = SelectedItemPrice,
        }, OnItemPurchase, ShowShopError);
        Show(ProcessingObj, true);
        // This must follow the building of the request, because it clears the Selected fields the
        // request is filled from. It also closes the dialogue.
        CancelPurchase();
    }

    public void CancelPurchase()
    {
        SelectedItemID = SelectedCatalogId = SelectedCurrCode = "";
        SelectedItemPrice = 0;
        SetText(PurchaseItemTitleText, "");
        Show(ConfirmPurchaseDialogue, false);
    }

    /// <summary>
    /// The coins of the pack bought are shown when the catalog names them; either way the overlay
    /// goes, the balances are read again (the gems were spent) and the effects are cleared later.
    /// </summary>
    public void OnItemPurchase(PurchaseResult result)
    {
        Show(ProcessingObj, false);
        var item = result.Items.FirstOrDefault();
        if (item != null) Log.Info("ITEM_ID: " + item.ItemId);
        // Both tests must hold: the item is from the coin pack catalog, and the loaded catalog
        // names its coins. Otherwise the player gets thanks without an amount.
        if (item is { CatalogVersion: CatalogVersions.CoinPacks } && CoinsOf(item.ItemId) is { } coins)
        {
            ShowEffect(CoinReturnEffect, CoinReturnValue, "+" + N(coins) + " coins");
            Fx()?.CoinCollectSound();
            Fx()?.PurchaseSuccess();
            Notify(NotificationKinds.Normal, "PURCHASED successfully!", "COINS ADDED: " + N(coins) + "; Thank you for your purchase! :)");
        }
        else
        {
            Log.Warning("Purchase answer names no coin pack of the catalog: " + (item?.ItemId ?? "no item"));
            Notify(NotificationKinds.Normal, "PURCHASED successfully!", "Thank you for your purchase! :)");
        }
        UpdateCurrency();
        Invoke(nameof(Disable), 4f);
    }

    /// <summary>The coins ("MM") in a pack's bundle, or null when the catalog does not hold the pack.</summary>
    public int? CoinsOf(string itemId) =>
        CoinCatalog.TryGetValue(itemId, out var entry) && entry.Bundle?.BundledVirtualCurrencies.TryGetValue(CurrencyCodes.Coins, out var n) == true
            ? (int)n
            : null;
}
