/*
 * Shows, renews and spends the daily deal held as text in DailyDealStr, which DealString parses.
 * LoadDailyEpicDealPanel draws a live deal and starts its countdown, and asks the backend for a
 * new one when there is none or the old one has run out. The handlers of GenerateEpicDeal and
 * ConsumeEpicDeal store the text from the answer and refresh the panel from it. DealTimeCounter
 * then updates the timer every 10 seconds until the deal ends or no longer parses.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Economy;

/// <summary>The daily epic deal: one card's upgrade points for gems, once, for a day.</summary>
public sealed partial class Shop
{
    public void LoadDailyEpicDealPanel()
    {
        if (DailyDealStr.Length == 0)
        {
            GenerateEpicDeal();
            return;
        }
        Log.Info("EPIC_DEAL: " + DailyDealStr);
        var deal = DealString.Parse(DailyDealStr);
        if (deal == null)
        {
            Log.Warning("EPIC_DEAL: the deal does not read");
            return;
        }
        Log.Info("DEAL_TIME: " + DailyDealStr.Split('|')[3]);
        Log.Info("YEAR: " + N(deal.Time.Year) + " MONTH: " + N(deal.Time.Month) + " DAY: " + N(deal.Time.Day));
        var elapsed = Clock.UtcNow - deal.Time;
        Log.Info($"DEAL_TIME: {elapsed.Days} DAYS {elapsed.Hours} HOURS {elapsed.Minutes} MINS {elapsed.Seconds} SECS");
        // A deal of unknown kind stops here: no countdown starts and no replacement is requested.
        if (!ShowDeal(deal)) return;
        if (deal.IsLive(Clock.UtcNow))
        {
            StartDealCountdown();
            ShowDealUse(deal, live: true);
        }
        else
        {
            SetText(DealTimerText, "--:--");
            GenerateEpicDeal();
            // Must come after GenerateEpicDeal, which can switch the button on; this switches it
            // off again so the expired deal cannot be pressed while the answer is awaited.
            ShowDealUse(deal, live: false);
        }
    }

    public void GenerateEpicDeal()
    {
        // With fewer than two buildings no deal is requested and the button stays off.
        if (Loader.UserBuildingsData.Count < 2)
        {
            if (DealButton) DealButton!.interactable = false;
            return;
        }
        if (DealButton) DealButton!.interactable = true;
        Cloud("GenerateEpicDeal", null, OnEpicDealGenerated, ShowShopError);
        Show(ProcessingObj, true);
    }

    public void OnEpicDealGenerated(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        var answer = result.Read<EpicDeal>();
        if (answer.Status == StatusCodes.Ok)
        {
            DailyDealStr = answer.Deal;
            var deal = DealString.Parse(DailyDealStr);
            if (deal == null || !ShowDeal(deal)) return;
            // A new deal is open at once: its button follows its own flag.
            ShowDealUse(deal, deal.IsLive(Clock.UtcNow));
            StartDealCountdown();
        }
        else if (answer.Status == StatusCodes.NotNow)
        {
            Notify(NotificationKinds.Normal, "EPIC_DEAL", "Please try again later!");
            var deal = DealString.Parse(DailyDealStr);
            // The held deal stays in force. GenerateEpicDeal had switched the button on before the
            // call, so it is set again here: on only if that deal parses, is unused and is still
            // live.
            if (DealButton) DealButton!.interactable = deal is { Consumed: 0 } && deal.IsLive(Clock.UtcNow);
        }
    }

    public void DealTimeCounter()
    {
        var deal = DealString.Parse(DailyDealStr);
        // With no readable deal there is nothing to count, so the repeating call ends itself.
        if (deal == null)
        {
            CancelInvoke(nameof(DealTimeCounter));
            return;
        }
        var now = Clock.UtcNow;
        var left = deal.Time + DealString.Life - now;
        Log.Info($"DEAL_TIMER: {left.Days} DAYS {left.Hours} HOURS {left.Minutes} MINS {left.Seconds} SECS");
        SetText(DealTimerText, deal.TimeLeftText(now));
        // Checked after the text is written, so the last tick still shows the expired state before
        // the countdown stops.
        if (!deal.IsLive(now)) CancelInvoke(nameof(DealTimeCounter));
    }

    public void ConsumeEpicDeal()
    {
        if (GameManager.Gems < ShopPrices.Deal(CoreLevel))
        {
            Notify(NotificationKinds.Normal, "DAILY DEAL", "You don't have enough boosts!");
            return;
        }
        // The deal may have run out since the panel was drawn, so it is parsed and timed again at
        // the press.
        if (DealString.Parse(DailyDealStr) is not { } deal || !deal.IsLive(Clock.UtcNow)) return;
        Cloud("ConsumeDeal", null, OnConsumedDeal, ShowShopError);
        Show(ProcessingObj, true);
    }

    public void OnConsumedDeal(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        var answer = result.Read<ConsumeDeal>();
        if (answer.Status != StatusCodes.Ok) return;
        // The third field of the answer's deal names the kind. A shorter text gives null, which
        // skips the item panel while the balances below are still taken.
        var kind = answer.Deal.Split('|').ElementAtOrDefault(2);
        HideTypeObjects();
        if (kind is DealString.Troop or DealString.Building)
            OpenItemPanel(kind == DealString.Troop, answer.Item, answer.Points, answer.Inventory, ItemPanelVariant.Deal);
        TakeRewardBalances(answer.Currency);
        Show(DealConsumedObj, true);
        if (DealButton) DealButton!.interactable = false;
        // Stored before LoadDailyEpicDealPanel, which redraws from this field; with the old text
        // it would show the deal as it was before use. An empty answer keeps the old text.
        if (answer.Deal.Length > 0) DailyDealStr = answer.Deal;
        if (SaveLoad.Instance) SaveLoad.Instance!.Save();
        LoadDailyEpicDealPanel();
    }

    /// <summary>Art, name, promise and price of the deal's card; false for a kind that is neither building nor troop.</summary>
    private bool ShowDeal(DealString deal)
    {
        // Tested before any text or picture changes, so an unknown kind leaves the panel as it
        // was.
        if (!deal.IsTroop && !deal.IsBuilding) return false;
        var card = DealTableCard(deal.IsTroop, deal.CardId);
        if (DailyDealArt && CardArt(deal.IsTroop, deal.CardId) is { } art) DailyDealArt!.sprite = art;
        SetText(DealTitleText, card?.DisplayName ?? "");
        SetText(UpgradePointsText, ShopPrices.DealPromise(ItemNumbers.Int(card, "lvl")));
        SetText(DealCostText, N(ShopPrices.Deal(CoreLevel)));
        return true;
    }

    /// <summary>The button is on only for a live deal not yet used; the marker shows a used one.</summary>
    private void ShowDealUse(DealString deal, bool live)
    {
        // Any flag other than 0 or 1 leaves the marker and the button untouched.
        if (deal.Consumed is not (0 or 1)) return;
        Show(DealConsumedObj, deal.Consumed == 1);
        if (DealButton) DealButton!.interactable = live && deal.Consumed == 0;
    }

    private void StartDealCountdown()
    {
        // Several paths start the countdown, so a running one is cancelled first or the ticks
        // would pile up. The zero delay fills the timer without waiting for the first 10 seconds.
        CancelInvoke(nameof(DealTimeCounter));
        InvokeRepeating(nameof(DealTimeCounter), 0f, 10f);
    }
}
