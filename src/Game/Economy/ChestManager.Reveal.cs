/*
 * Carries an opened chest from its first reward card to the end of the opening. ShuffleChestReward
 * asks the open model for the next reward, NewRewardCard builds a card and keeps it in
 * RewardCardsList, and FinishedCards fills the summary from that list. Both ways out,
 * ExitOpenChest and OnDisable, end in LeaveOpening, which applies the inventory held by the model
 * and the balances held in UpdatedCurrency. The flags isOpening, finishedShowing and FinishedChest
 * mark the stage and keep steps from running twice.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Economy;

/// <summary>The reveal: one reward card at a time with the side panel, the advance, the summary and the exit.</summary>
public sealed partial class ChestManager
{
    /// <summary>
    /// The methods below test only for RewardCurrency, so any other value is handled as an item.
    /// </summary>
    public const int RewardItem = 0;
    public const int RewardCurrency = 1;

    /// <summary>
    /// Looked up afresh on each use; it turns null once LeaveOpening clears CurrentOpenChest, which
    /// makes a late ShuffleChestReward do nothing.
    /// </summary>
    private Chest? OpenChestModel => CurrentOpenChest ? CurrentOpenChest!.GetComponent<Chest>() : null;

    /// <summary>Creates the next reward's card: kind 0 an item (with its new points), kind 1 a currency.</summary>
    public void NewRewardCard(int RewardType, int upgpoints, InventoryItem? item, KeyValuePair<string, int> CurrencyData,
        string RewardCountString, string itemCatalog)
    {
        Fx()?.ChestCollectSound();
        Show(TapToContinueTextObj, true);
        // Without a template or a parent no card joins the list, so this reward gets no place in
        // the summary.
        if (RewardCardTemplate is not { } template || RewardInstantiatePoint == null) return;
        var go = Instantiate(template, RewardInstantiatePoint, false);
        var card = go.GetComponent<RewardCard>();
        if (card == null)
        {
            Destroy(go);
            return;
        }
        card.Manager = this;
        if (RewardType == RewardCurrency)
        {
            card.CurrencyData = CurrencyData;
            card.CurrencyCard = true;
        }
        else
        {
            card.Data = item;
            card.UpgPoints = upgpoints;
            card.BuildCard = itemCatalog == CatalogVersions.BuildChests;
            card.TroopCard = itemCatalog == CatalogVersions.TroopChests;
        }
        // The list keeps the order of the reveal: FinishedCards pairs card i with summary slot i,
        // and CloseReveal destroys the cards through it.
        RewardCardsList.Add(card);
        ActiveRewardCard = card;
        // Runs last, when the card's data, kind and manager are already set and it is the active
        // card.
        card.Initiate();
        Show(RewardCountsObj, true);
        SetText(RewardCountText, RewardCountString);
    }

    /// <summary>The side panel: type 0 an item (new or with its points), type 1 a currency with the new balance.</summary>
    public void ShowRewardInfo(int type, string name, int lvl, int CurrPoints, bool newcard, string itemtype)
    {
        if (type == RewardCurrency)
        {
            if (newcard) return;
            Show(ResourcePanel, true);
            Show(NewCardUnlockObj, false);
            Show(UpgCardObj, false);
            Show(UpgradeAvailableObj, false);
            SetText(CardLvl, "+ " + S(CurrPoints));
            // An unlisted code gives -1, for which ElementAtOrDefault returns null: the name then
            // falls back to the code itself and the icon stays as it was.
            var k = Array.IndexOf(ShownCurrencies, name);
            SetText(CardName, RewardCard.SidePanelNames.ElementAtOrDefault(k) ?? name);
            if (ResourceTypeImage && Hub?.CurrencySprites.ElementAtOrDefault(k) is { } icon) ResourceTypeImage!.sprite = icon;
            // The stored balance is still the one from before the opening, as ApplyBalances waits
            // for the exit, so the amount won is added here: 200 held and 50 won show 250.
            SetText(ResourceValueText, S(Balance(name) + CurrPoints));
            return;
        }
        SetSprite(UpgradeCardIconImage, UpgradeCardSprites, itemtype == "troop" ? 1 : 0);
        SetText(CardName, name);
        Show(ResourcePanel, false);
        if (newcard)
        {
            SetText(CardLvl, "Level: " + S(lvl));
            Show(NewCardUnlockObj, true);
            Show(UpgCardObj, false);
            Show(UpgradeAvailableObj, false);
            return;
        }
        SetText(CardLvl, "level: " + S(lvl));
        Show(UpgCardObj, true);
        Show(NewCardUnlockObj, false);
        SetText(UpgCardText, "+ " + S(CurrPoints));
        // The bar rises with the level: at level 3 the hint needs 30 points, and 29 leave it
        // hidden.
        Show(UpgradeAvailableObj, CurrPoints >= 10 * lvl);
    }

    /// <summary>The next reward, once the one on show has finished counting.</summary>
    public void ShuffleChestReward()
    {
        var chest = OpenChestModel;
        if (chest == null || chest.isShowing || finishedShowing) return;
        ClearSidePanel();
        // Hidden rather than destroyed, because the summary still reads the card's art, name and
        // points.
        if (ActiveRewardCard) ActiveRewardCard!.gameObject.SetActive(false);
        chest.ShowCard();
    }

    /// <summary>The summary of everything won, once per opening.</summary>
    public void FinishedCards()
    {
        if (FinishedChest) return;
        // From here ShuffleChestReward stops advancing and the back key leaves instead.
        finishedShowing = true;
        Show(FinalShowPanel, true);
        ClearSidePanel();
        Show(TapToContinueTextObj, false);
        Show(RewardCountsObj, false);
        if (ChestIcon)
        {
            var icon = isUnlockingEpicChest ? ChestModelSprites.ElementAtOrDefault(EpicBuildModel) : SelectedCard?.Art?.sprite;
            if (icon != null) ChestIcon!.sprite = icon;
        }
        // Stops at the shorter list. Rewards beyond the last slot are missing from the summary
        // only; the player still receives them through the answer's inventory and balances.
        for (var i = 0; i < RewardCardsList.Count && i < FinalShowRewardCards.Count; i++)
        {
            var slot = FinalShowRewardCards[i];
            var card = RewardCardsList[i];
            if (!slot || !card) continue;
            slot.SetActive(true);
            // The first slot holds its picture one level deeper than the others.
            var art = i == 0 ? ChildAt(ChildAt(slot, 0), 0) : ChildAt(slot, 0);
            if (art?.GetComponent<Image>() is { } image && card.Art) image.sprite = card.Art!.sprite;
            SetText(ChildAt(slot, 1)?.GetComponent<Text>(), card.CardName);
            SetText(ChildAt(slot, 2)?.GetComponent<Text>(), card.IsNewCard ? "NEW" : "+ " + S(card.BaseUpgPoints));
        }
        Show(ExitOpenChestButtonObj, true);
        FinishedChest = true;
    }

    /// <summary>Leaves the opening: applies the answer's inventory and balances and returns to the home screen.</summary>
    public void ExitOpenChest() => LeaveOpening(home: true);

    /// <summary>The back key during an opening: finishes the count on show, else advances, and at the summary leaves.</summary>
    private void BackDuringOpening()
    {
        if (finishedShowing) ExitOpenChest();
        else if (ActiveRewardCard && ActiveRewardCard!.IsCounting) ActiveRewardCard.FinishCount();
        else ShuffleChestReward();
    }

    /// <summary>
    /// Leaving the screen in the middle of an opening (a top-bar button) must not lose what the
    /// server already paid: the answer is applied and the podium put away.
    /// </summary>
    protected override void OnDisable()
    {
        // CloseReveal clears isOpening, so a disable that follows a normal exit does not apply the
        // answer a second time.
        if (!isOpening) return;
        Log.Warning("Chest screen left during an opening: its rewards are applied");
        LeaveOpening(home: false);
    }

    /// <summary>
    /// Shared exit; without home it skips the reload, the pager move and the tutorial hook, but
    /// still applies the rewards.
    /// </summary>
    private void LeaveOpening(bool home)
    {
        var chest = OpenChestModel;
        var wasEpic = isUnlockingEpicChest;
        CloseReveal();
        // Must precede LoadHomeInventory, which follows the session's inventory. With no model
        // there is nothing to take here, and OpenedChest has stored the inventory itself.
        if (chest != null) GameManager.UserInventory = chest.UpdatedInventory;
        if (Loader.Instance is { } loader && loader) loader.LoadHomeInventory();
        chest?.ResetChest();
        // An epic chest occupies no slot, so only a normal opening removes a card.
        if (!wasEpic && SelectedCard != null) RemoveCard(SelectedCard.ChestInstanceId);
        // Browsing falls back to the last remaining card: two left give index 1, none gives 0.
        // Load may then move it to the chest being unlocked.
        shuffleId = Math.Max(0, UserChests.Count - 1);
        // Comes before Load, which writes the gem count on the screen.
        ApplyBalances();

        Show(ExitOpenChestButtonObj, false);
        PodiumView(false);
        Show(BaseParentPanel, true);
        Show(ChestOpenPanel, false);
        Show(Pagination, true);
        SetPagerSwipes(true);
        if (home)
        {
            Load();
            Hub?.ScreenSwipeManager?.GetComponent<ScreenSwipe>()?.GoToScreen(ScreenNumbers.HomeBase);
            TutorialHooks.OpenedChestLeft();
        }
        // Cleared only after Load, since CardsAttached checks it before scheduling a chest model
        // to be shown.
        isUnlockingEpicChest = false;
        finishedShowing = false;
        foreach (var model in ChestModels) Show(model, false);
        CurrentOpenChest = null;
    }

    /// <summary>Hides the reveal's panels and destroys its cards.</summary>
    private void CloseReveal()
    {
        Show(BackgroundPanel, true);
        isOpening = false;
        FinishedChest = false;
        Show(FinalShowPanel, false);
        ClearSidePanel();
        Show(TapToContinueTextObj, false);
        Show(RewardCountsObj, false);
        for (var i = 0; i < RewardCardsList.Count; i++)
        {
            // With more cards than slots, the index past the last slot yields null instead of
            // throwing.
            Show(FinalShowRewardCards.ElementAtOrDefault(i), false);
            if (RewardCardsList[i]) Destroy(RewardCardsList[i].gameObject);
        }
        RewardCardsList.Clear();
        ActiveRewardCard = null;
    }

    /// <summary>The answer's balances: every code with a field of its own, and the whole map.</summary>
    private void ApplyBalances()
    {
        // An empty map means no balances to apply, so the session keeps its own.
        if (UpdatedCurrency.Count > 0)
        {
            GameManager.StoreBalances(UpdatedCurrency, GameManager.BalanceCodes);
            GameManager.UserCurrency = new Dictionary<string, int>(UpdatedCurrency);
        }
        // A fresh map keeps a later exit from applying these balances again.
        UpdatedCurrency = new();
    }

    private void ClearSidePanel()
    {
        SetText(CardName, "");
        SetText(CardLvl, "");
        Show(NewCardUnlockObj, false);
        Show(UpgCardObj, false);
        Show(ResourcePanel, false);
        Show(UpgradeAvailableObj, false);
    }

    private static int Balance(string code) => code switch
    {
        CurrencyCodes.Coins => GameManager.Coins,
        CurrencyCodes.DataBlocks => GameManager.DataBlocks,
        CurrencyCodes.Gems => GameManager.Gems,
        _ => 0,
    };

    /// <summary>
    /// Gives null for a missing parent or an index past the last child, so nested lookups in the
    /// summary pass over absent parts.
    /// </summary>
    private static GameObject? ChildAt(GameObject? go, int index) =>
        go && index < go!.transform.childCount ? go.transform.GetChild(index).gameObject : null;
}
