using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Economy;

/// <summary>
/// A rewarded video wherever the scene puts it: watched to the end, it asks the backend for the
/// advert reward and shows the badge with what was granted; a refusal shows nothing.
/// </summary>
public sealed class AdManager : Component
{
    public GameObject? AdCreditsbadge;
    public GameObject? Particles;
    public Text? AdCreditsText;

    public void ShowAd()
    {
        if (VideoAdvertService.IsReady()) VideoAdvertService.Show(VideoAdvertService.RewardedPlacement, HandleAdResult);
    }

    public void HandleAdResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed: Log.Info("Player failed to lauch ad!"); break;
            case ShowResult.Skipped: Log.Info("Player Skipper!"); break;
            case ShowResult.Finished:
                Log.Info("Player watched!");
                BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "AdViewReward", GeneratePlayStreamEvent = true },
                    OnReceivedAdReward, e => Log.Error(e.Report));
                break;
        }
    }

    public void OnReceivedAdReward(CloudCallResult result)
    {
        var answer = result.Read<AdReward>();
        if (answer.Status != StatusCodes.Ok)
        {
            Log.Info("AD_REWARD: " + answer.Status);
            return;
        }
        GameManager.StoreBalances(answer.Currency, new[] { CurrencyCodes.Coins, CurrencyCodes.DataBlocks, CurrencyCodes.Gems });
        BaseHooks.UpdateCurrency?.Invoke();
        // The reward score rose too: the shop reads its balances again.
        if (Shop.Instance is { } shop && shop) shop.UpdateCurrency();
        if (AdCreditsText) AdCreditsText!.text = "+ " + answer.DB.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (AdCreditsbadge) AdCreditsbadge!.SetActive(true);
        if (Particles) Particles!.SetActive(true);
        CancelInvoke(nameof(Delete));
        Invoke(nameof(Delete), 4f);
    }

    public void Delete()
    {
        if (AdCreditsbadge) AdCreditsbadge!.SetActive(false);
        if (Particles) Particles!.SetActive(false);
    }
}
