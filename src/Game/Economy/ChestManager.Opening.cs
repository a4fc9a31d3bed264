using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;
using PlacementGrid = CoreIsles.Game.Base.Grid;

namespace CoreIsles.Game.Economy;

/// <summary>An opening answer: the podium view, the chest model and the start of the reveal; and the epic-chest entry.</summary>
public sealed partial class ChestManager
{
    private bool signWasShown;

    /// <summary>The codes a currency reward can show; others are skipped.</summary>
    public static readonly string[] ShownCurrencies = { CurrencyCodes.Coins, CurrencyCodes.DataBlocks, CurrencyCodes.Gems };

    /// <summary>
    /// Opens an epic chest whose answer (the chest-opening record) another screen received: moves the
    /// pager to this screen without its set-up, puts model <paramref name="catalog"/> + 1 (5 build, 6
    /// troop) on the podium and plays the reveal, which ends on the home screen. Callers pass "OK" answers only.
    /// </summary>
    public void OpenEpicChest(CloudCallResult result, int catalog)
    {
        var hub = Hub;
        hub?.ScreenSwipeManager?.GetComponent<ScreenSwipe>()?.UnlockEpicChestScreen(Backend.ScreenNumbers.Chests);
        // The home screen would read the back key as its quit question meanwhile.
        if (hub != null && hub.BaseManager) hub.BaseManager!.SetActive(false);
        SelectedCard = null;
        if (hub != null)
        {
            Show(hub.PodiumCam, true);
            Show(hub.OrthCam, false);
        }
        Show(PodiumChestParent, true);
        Show(CurrentOpenChest, false);
        isUnlockingEpicChest = true;
        var m = catalog + 1;
        if (m != EpicBuildModel && m != EpicTroopModel)
        {
            Log.Warning("Epic chest of unknown catalog '" + catalog + "': the build chest stands in");
            m = EpicBuildModel;
        }
        CurrentOpenChest = ChestModels.ElementAtOrDefault(m);
        Show(CurrentOpenChest, true);
        OpenedChest(result);
        Log.Info("EPIC_CHEST_RESULT: " + result.FunctionResult);
    }

    /// <summary>The epic-chest entry for an answer whose "Type" text names the catalog.</summary>
    public void OpenEpicChest(CloudCallResult result, string catalog) =>
        OpenEpicChest(result, int.TryParse(catalog, NumberStyles.Integer, CultureInfo.InvariantCulture, out var t) ? t : 0);

    public void OpenedChest(CloudCallResult result)
    {
        var hub = Hub;
        TutorialHooks.ChestOpened();
        Show(ProcessingRequestObject, false);
        CancelInvoke(nameof(Timer));
        var answer = result.Read<OpenChestReturn>();
        Log.Info("CHEST_OPENING_RESULT: " + result.FunctionResult);
        if (!StatusCodes.IsSuccess(answer.Status))
        {
            Refused(answer);
            return;
        }
        if (!string.IsNullOrEmpty(answer.Chest))
        {
            GameManager.UserChestData = answer.Chest;
            Log.Info("CHEST_DATA: " + answer.Chest);
        }
        Fx()?.ChestCollectSound();
        UpdatedCurrency = answer.UserCurrency;
        var items = answer.Items.Where(Showable).ToList();
        var currency = answer.Currency.Where(c => ShownCurrencies.Contains(c.Key)).ToDictionary(c => c.Key, c => c.Value);
        foreach (var c in answer.Currency) Log.Info("CODE: " + c.Key + " VALUE: " + c.Value.ToString(CultureInfo.InvariantCulture));
        if (items.Count < answer.Items.Count || currency.Count < answer.Currency.Count)
            Log.Warning($"Reveal: {answer.Items.Count - items.Count} item(s) and {answer.Currency.Count - currency.Count} currency reward(s) cannot be shown");

        PodiumView(true);
        var chest = LoadOpenChestModel();
        if (chest == null)
        {
            // Without a model nothing can play: apply the answer at once rather than stand on the podium.
            Log.Warning("Reveal: no chest model to open");
            GameManager.UserInventory = answer.Inventory;
            ExitOpenChest();
            return;
        }
        Show(BaseParentPanel, false);
        Show(ChestOpenPanel, true);
        isOpening = true;
        Show(Pagination, false);
        SetPagerSwipes(false);
        chest.Manager = this;
        chest.Items = items;
        chest.Currency = currency;
        chest.TotalRewards = items.Count + currency.Count;
        chest.UpdatedInventory = answer.Inventory;
        chest.OpenChest();
    }

    /// <summary>Chooses the model to open: the epic one set by the entry, else the shown chest's.</summary>
    public Chest? LoadOpenChestModel()
    {
        if (isUnlockingEpicChest)
        {
            foreach (var model in ChestModels)
                if (model && model != CurrentOpenChest) model.SetActive(false);
        }
        else
        {
            if (currchestid < 1 && SelectedCard != null) currchestid = OpeningModel(SelectedCard);
            if (currchestid >= 1 && ChestModels.ElementAtOrDefault(currchestid) is { } model && model)
            {
                foreach (var other in ChestModels) Show(other, false);
                CurrentOpenChest = model;
                model.SetActive(true);
            }
        }
        return CurrentOpenChest ? CurrentOpenChest!.GetComponent<Chest>() : null;
    }

    /// <summary>An item the reveal can show: a card of a build or troop chest with a numeric id.</summary>
    private static bool Showable(InventoryItem item) =>
        item.CatalogVersion is CatalogVersions.BuildChests or CatalogVersions.TroopChests
        && int.TryParse(item.ItemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && id >= 1;

    /// <summary>A refused opening says why and takes the server's state, which the refusal carries.</summary>
    private void Refused(OpenChestReturn answer)
    {
        switch (answer.Status)
        {
            case StatusCodes.NoCurrency: Show(NoGemsError, true); break;
            case StatusCodes.NotNow: Hub?.ShowErrorMsg(ChestNotReady); break;
            default: Hub?.ShowErrorMsg(ChestNotFound); break;
        }
        if (!string.IsNullOrEmpty(answer.Chest)) GameManager.UserChestData = answer.Chest;
        if (answer.Inventory.Count > 0) GameManager.UserInventory = answer.Inventory;
        if (answer.UserCurrency.Count > 0) GameManager.StoreBalances(answer.UserCurrency, GameManager.BalanceCodes);
        if (isActiveAndEnabled) Load();
    }

    /// <summary>The podium in view (the base camera off), or the screen as it was.</summary>
    private void PodiumView(bool on)
    {
        var hub = Hub;
        Show(OrthCam, !on);
        if (hub != null)
        {
            Show(hub.OrthCam, !on);
            Show(hub.PodiumCam, on);
        }
        Show(Podium, on);
        Show(PodiumChestParent, on);
        // The home base would show its labels over the podium; the home screen brings it back.
        if (on && Loader.Instance is { } loader && loader && loader.HomeParent) loader.HomeParent!.SetActive(false);
        if (ChestPanelImageBackground) ChestPanelImageBackground!.color = ChestPanelImageBackground.color.WithAlpha(on ? 0.01f : 1f);
        Show(BackgroundPanel, !on);
        // The base's floating sign is drawn over everything its camera faces, the podium's too.
        var sign = PlacementGrid.Instance is { } grid && grid && grid.DisplayScreenText ? grid.DisplayScreenText!.gameObject : null;
        if (sign && on)
        {
            signWasShown = sign!.activeSelf;
            sign.SetActive(false);
        }
        else if (sign && signWasShown)
        {
            sign!.SetActive(true);
        }
        if (on) Log.Info("CHEST_PARENT_ACTIVATED");
    }

    /// <summary>Swipes on or off; the pager keeps running, so a move under way still ends on its screen.</summary>
    private static void SetPagerSwipes(bool on)
    {
        var pager = Hub?.ScreenSwipeManager?.GetComponent<ScreenSwipe>();
        if (pager != null) pager.isInteractable = on;
    }

    private BtnFx? Fx() => Hub?.GetComponent<BtnFx>();
}
