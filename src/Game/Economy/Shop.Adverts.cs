/*
 * Plays a rewarded video and asks the backend for its reward only when the video was watched to
 * the end. ShowAd hands HandleAdResult to the advert service, and a finished video goes on to
 * FinishedAd, which sends the cloud call and raises the processing overlay. OnReceivedAdReward or
 * ShowShopError lowers the overlay again. The amount promised on the panel is worked out here from
 * the core level, while the amount on the badge comes from the answer.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>The rewarded advert: a video watched to the end asks the backend for its data blocks.</summary>
public sealed partial class Shop
{
    public void LoadAdViewPanel() => SetText(AdViewRewardAmount, "+ " + N(ShopPrices.AdReward(CoreLevel)));

    public void ShowAd()
    {
        if (!VideoAdvertService.IsReady())
        {
            Log.Info("Ads not ready for default placement");
            return;
        }
        // The check above names no placement; this one covers the placement that is actually
        // shown, so both must pass.
        if (!VideoAdvertService.IsReady(VideoAdvertService.RewardedPlacement))
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Ads not ready for placement '{0}'",
                VideoAdvertService.RewardedPlacement));
            return;
        }
        VideoAdvertService.Show(VideoAdvertService.RewardedPlacement, HandleAdResult);
    }

    public void HandleAdResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed: Log.Info("Player failed to launch ad!"); break;
            case ShowResult.Skipped: Log.Info("Player Skipper!"); break;
            case ShowResult.Finished:
                Log.Info("Player watched!");
                FinishedAd();
                break;
        }
    }

    public void FinishedAd()
    {
        Cloud("AdViewReward", null, OnReceivedAdReward, ShowShopError);
        Show(ProcessingObj, true);
    }

    public void OnReceivedAdReward(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        var answer = result.Read<AdReward>();
        if (answer.Status != StatusCodes.Ok)
        {
            Notify(NotificationKinds.Error, "AD_REWARD", answer.Status);
            return;
        }
        // The answer's balances replace the held ones; answer.DB only feeds the badge text and is
        // not added here.
        TakeRewardBalances(answer.Currency);
        Notify(NotificationKinds.Normal, "AD_REWARD", "You just received your reward! :)");
        Fx()?.DbCollectSound();
        ShowEffect(DbAddedBadge, DbReturnValue, "+ " + N(answer.DB));
    }
}
