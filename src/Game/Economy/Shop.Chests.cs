/*
 * Prices the normal and epic chests by core level and sells them for gems. Each purchase compares
 * the locally held gems with the price, sends a cloud call and raises the processing overlay,
 * which the answer's handler or ShowShopError lowers. The normal chest's answer updates balances,
 * inventory and the slot string here. The epic chest's answer goes whole to the chest screen,
 * together with EpicChestType, which carries the chosen catalog from the request to the answer.
 */
using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Economy;

/// <summary>The normal chest, which goes into a slot, and the epic chest, which opens at once on the chest screen.</summary>
public sealed partial class Shop
{
    public void LoadEpicChestPanel()
    {
        var price = N(ShopPrices.EpicChest(CoreLevel));
        SetText(EpicChestCost, price);
        SetText(ConfirmEpicChestCost, price);
        // Filling the epic panel fills the normal one too, so Initiate gets both sets of prices
        // from a single call.
        LoadNormalChestPanel();
    }

    public void LoadNormalChestPanel()
    {
        var price = N(ShopPrices.NormalChest(CoreLevel));
        SetText(NormalChestCost, price);
        SetText(ConfirmNormalChestCost, price);
    }

    public void BuyNormalChest()
    {
        // This check on the held gems saves a call that would be refused; the backend can still
        // answer NoCurrency, which OnBoughtNormalChest handles.
        if (GameManager.Gems < ShopPrices.NormalChest(CoreLevel))
        {
            Notify(NotificationKinds.Error, "NORMAL_CHEST", "You don't have enough boosts! :(");
            return;
        }
        Cloud("BuyNormalChest", null, OnBoughtNormalChest, ShowShopError);
        Show(ProcessingObj, true);
    }

    public void OnBoughtNormalChest(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        Show(NormalChestPanel, false);
        var answer = result.Read<NormalChest>();
        // The gems were spent and the chest joined the inventory: both as the answer says.
        TakeRewardBalances(answer.Currency);
        switch (answer.Status)
        {
            case StatusCodes.Ok when answer.Chest != null:
                TakeInventory(answer.Inventory);
                ReceiveChest(answer.Chest, answer.ChestData, "NORMAL_CHEST");
                break;
            // An Ok answer without a chest fails the guard of the first case and lands here, so it
            // is reported as filled slots, just like NotNow.
            case StatusCodes.Ok or StatusCodes.NotNow:
                Notify(NotificationKinds.Normal, "NORMAL_CHEST", "All chests slots are filled!");
                break;
            case StatusCodes.NoCurrency:
                Notify(NotificationKinds.Normal, "NORMAL_CHEST", "You don't have enough boosts!");
                break;
        }
    }

    /// <summary>A chest put into a slot: the new slot string, the chest-received effect and its toast.</summary>
    private void ReceiveChest(InventoryItem chest, string chestData, string title)
    {
        // An answer without a slot string leaves the stored one as it is.
        if (chestData.Length > 0) GameManager.UserChestData = chestData;
        Log.Info("CHEST_DATA: " + chestData);
        Show(ChestReturnEffect, true);
        Fx()?.ChestCollectSound();
        var art = ChestTable.ArtIndex(chest);
        // An art index outside the sprite list keeps the picture already on the effect.
        if (ChestReturnArt && art >= 0 && art < ChestTypeSprites.Count) ChestReturnArt!.sprite = ChestTypeSprites[art];
        SetText(ChestReturnType, ChestTable.Label(chest));
        Invoke(nameof(Disable), 4f);
        Notify(NotificationKinds.Normal, title, "You just received a " + ChestTable.KindWord(chest) + "Chest!");
    }

    public void UnlockEpicChest(string option)
    {
        if (GameManager.Gems < ShopPrices.EpicChest(CoreLevel))
        {
            Notify(NotificationKinds.Error, "EPIC_CHEST", "You don't have enough boosts! :(");
            return;
        }
        // Anything but the two chest catalogs ends here, before the number is parsed, the call is
        // sent or the overlay is raised.
        if (option is not (CatalogVersions.BuildChests or CatalogVersions.TroopChests)) return;
        // Kept in a field because the answer's handler receives only the result, yet the chest
        // screen must be told which catalog was opened.
        EpicChestType = int.Parse(option, CultureInfo.InvariantCulture);
        Cloud("UnlockEpicChest", new EpicChestParameter { Catalog = option }, OnEpicChestUnlocked, ShowShopError);
        Show(ProcessingObj, true);
    }

    public void OnEpicChestUnlocked(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        Show(EpicChestPanel, false);
        var answer = result.Read<EpicChest>();
        if (answer.Status == StatusCodes.Ok)
        {
            Fx()?.ChestCollectSound();
            OpenEpicChest(result, EpicChestType);
        }
        else if (answer.Status == StatusCodes.NoCurrency)
        {
            Notify(NotificationKinds.Error, "EPIC_CHEST", "You don't have enough boosts! :(");
        }
    }

    /// <summary>The epic-chest entry: the chest screen's podium reveals the answer (catalog 4 build, 5 troop).</summary>
    private static void OpenEpicChest(CloudCallResult result, int catalog)
    {
        // The hub holds the chest screen as an object, so its component is looked up on each
        // opening; without one the answer is only logged.
        var chests = Hub?.ChestManager is { } go && go ? go.GetComponent<ChestManager>() : null;
        if (chests != null) chests.OpenEpicChest(result, catalog);
        else Log.Warning("EPIC_CHEST_RESULT: no chest screen to open it on: " + result.FunctionResult);
    }
}
