/*
 * Spends reward score on a choice of three rewards. DailyReward checks the score, remembers the
 * choice in RewardOption and sends it. OnGotReward takes the new balances and uses the remembered
 * choice to open the item panel or show the coin effect.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Economy;

/// <summary>The daily reward: troop points, building points or coins for 50 of the reward score.</summary>
public sealed partial class Shop
{
    public void LoadDailyRewardsPanel()
    {
        // Points need a card to go to, so the first option asks for a troop and the second for a
        // building.
        if (RewardOptions.Count > 0 && RewardOptions[0]) RewardOptions[0].interactable = Loader.UserTroops.Count > 0;
        if (RewardOptions.Count > 1 && RewardOptions[1]) RewardOptions[1].interactable = Loader.UserBuildingsData.Count > 0;
    }

    public void DailyReward(int option)
    {
        if (RewardScore < ShopPrices.DailyScoreNeeded)
        {
            Notify(NotificationKinds.Warning, "REWARDS", "Reward score is below 50!");
            return;
        }
        if (option is < 1 or > 3) return;
        RewardOption = option;
        Cloud("DailyRewards", new DailyRewardParameter { option = option }, OnGotReward, ShowShopError);
        Show(ProcessingObj, true);
    }

    /// <summary>The balances are the answer's, the coins of option 3 among them: the grant is shown, never added again.</summary>
    public void OnGotReward(Backend.CloudCallResult result)
    {
        Show(ProcessingObj, false);
        var answer = result.Read<DailyReward>();
        // Taken before the status check, so a refused request still refreshes the score and header
        // with any balances it carries.
        TakeRewardBalances(answer.Currency);
        if (answer.Status != StatusCodes.Ok) return;
        // ShowRank only switches a type object on, so those of an earlier card must be hidden
        // first.
        HideTypeObjects();
        switch (RewardOption)
        {
            case 1:
            case 2:
                OpenItemPanel(RewardOption == 1, answer.Troop, answer.Points, answer.Inventory, ItemPanelVariant.Daily);
                break;
            case 3:
                ShowEffect(CoinReturnEffect, CoinReturnValue, "+" + N(answer.Coins));
                break;
        }
        Notify(NotificationKinds.Normal, "DAILY_REWARDS", "You just received your reward! :)");
    }
}
