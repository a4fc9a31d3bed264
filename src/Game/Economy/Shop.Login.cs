/*
 * Draws the login calendar and hands out a claimed day. LoadLoginRewardsPanel turns the stored
 * LoginRewardStr into button, badge and dialogue states, and OnReferralLoaded calls it once the
 * shop data has arrived. A claim starts in GetLoginReward, which only asks the server;
 * OnGotLoginReward then presents the reward by weekday, keeps the new flags and redraws the panel.
 * Day indexes start at Sunday = 0, matching DayOfWeek and the scene lists.
 */
using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Economy;

/// <summary>The login calendar: one reward a day of the week, today by the UTC clock.</summary>
public sealed partial class Shop
{
    public void LoadLoginRewardsPanel()
    {
        if (LoginRewardStr.Length == 0)
        {
            foreach (var button in LoginRewardButtons)
                if (button) button.interactable = false;
            return;
        }
        Log.Info("LOGIN_REWARDS: " + LoginRewardStr);
        var flags = LoginFlags.Parse(LoginRewardStr);
        var today = LoginFlags.Today(Clock.UtcNow);
        for (var i = 0; i < LoginRewardButtons.Count && i < LoginFlags.Days; i++)
        {
            // Switch the day off first; only today's entry can be switched on again after the
            // loop, so yesterday's button does not stay pressable.
            if (LoginRewardButtons[i]) LoginRewardButtons[i].interactable = false;
            Show(TodayDialogues.ElementAtOrDefault(i), false);
            // Each day shows its own flag, so a new week clears last week's marks.
            Show(ClearRewardBadges.ElementAtOrDefault(i), flags[i] == "1");
        }
        // Only "0" opens today's claim; "1" shows the badge above, and another value gives
        // neither.
        if (flags[today] == "0")
        {
            if (today < LoginRewardButtons.Count && LoginRewardButtons[today]) LoginRewardButtons[today].interactable = true;
            Show(TodayDialogues.ElementAtOrDefault(today), true);
        }
        var labels = ShopPrices.LoginLabels(CoreLevel);
        for (var i = 0; i < labels.Length && i < LoginRewardValues.Count; i++)
            if (labels[i] != null) SetText(LoginRewardValues[i], labels[i]!);
    }

    /// <summary>
    /// The day is not sent to the server. It is remembered for an answer whose Day is out of range.
    /// </summary>
    public void GetLoginReward(int day)
    {
        Cloud("LoginRewards", null, OnGotLoginReward, ShowShopError);
        Show(ProcessingObj, true);
        loginrequestday = day;
    }

    /// <summary>Handled by the weekday the server paid (the pressed day when the answer names none).</summary>
    public void OnGotLoginReward(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        var answer = result.Read<LoginReward>();
        if (answer.Status == StatusCodes.Ok)
        {
            var day = answer.Day is >= 0 and < LoginFlags.Days ? answer.Day : loginrequestday;
            switch ((DayOfWeek)day)
            {
                case DayOfWeek.Sunday:
                    HideTypeObjects();
                    if (answer.Type is "Troop" or "Build")
                        OpenItemPanel(answer.Type == "Troop", answer.Item, answer.Points, answer.Inventory, ItemPanelVariant.Login);
                    break;
                case DayOfWeek.Monday or DayOfWeek.Thursday:
                    ReceiveCurrency(answer, CurrencyCodes.Coins, CoinReturnEffect, CoinReturnValue, "Coins!");
                    break;
                case DayOfWeek.Tuesday or DayOfWeek.Friday:
                    ReceiveCurrency(answer, CurrencyCodes.Gems, BoostResturnEffect, BoostReturnValue, "Boosts!");
                    break;
                // The guarded case takes a Wednesday with a chest; the plain one below is reached
                // only when Chest is null.
                case DayOfWeek.Wednesday when answer.Chest != null:
                    TakeInventory(answer.Inventory);
                    ReceiveChest(answer.Chest, answer.ChestData, "LOGIN_REWARDS");
                    break;
                case DayOfWeek.Wednesday:
                    Notify(NotificationKinds.Normal, "LOGIN_REWARDS", "All chests slots are filled!");
                    break;
                case DayOfWeek.Saturday:
                    // Type carries a number on Saturdays; if it does not parse, EpicChestType
                    // keeps its earlier value.
                    if (int.TryParse(answer.Type, NumberStyles.Integer, CultureInfo.InvariantCulture, out var catalog)) EpicChestType = catalog;
                    OpenEpicChest(result, EpicChestType);
                    break;
            }
        }
        // An answer without flags keeps the stored ones. The redraw also runs after a refusal.
        if (answer.RewardStr.Length > 0) LoginRewardStr = answer.RewardStr;
        LoadLoginRewardsPanel();
    }

    /// <summary>Coins or gems of a login reward: the answer's grant shown, the answer's balance kept.</summary>
    private void ReceiveCurrency(LoginReward answer, string code, Engine.Core.GameObject? effect, Engine.UI.Text? label, string word)
    {
        var before = code == CurrencyCodes.Coins ? GameManager.Coins : GameManager.Gems;
        // Without a granted amount the gain is the balance difference: 200 before and 700 in the
        // answer shows +500. A currency missing from the answer shows +0.
        var gain = answer.Amount > 0 ? answer.Amount
            : answer.Currency.TryGetValue(code, out var balance) ? balance - before : 0;
        TakeRewardBalances(answer.Currency);
        ShowEffect(effect, label, "+" + N(gain));
        Notify(NotificationKinds.Normal, "LOGIN_REWARDS", "You just received " + N(gain) + word);
    }
}
