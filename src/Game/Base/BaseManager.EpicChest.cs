using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>The epic-chest counter's claims and the hand-over to the chest screen's reveal.</summary>
public sealed partial class BaseManager
{
    /// <summary>The answer record of "ClaimEpicChestReward" (the reveal reads the rest of the answer).</summary>
    public sealed class EpicChestReward
    {
        public string Status = "";
        public string Type = "";
    }

    public void ClaimEpicChestReward()
    {
        Cloud("ClaimEpicChestReward", null, OnEpicChestRewardClaimed, OnApiError);
        Show(ProcessingObj, true);
    }

    public void OnEpicChestRewardClaimed(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        var answer = result.Read<EpicChestReward>();
        if (answer.Status != StatusCodes.Ok)
        {
            Log.Info("ClaimEpicChestReward refused: " + result.FunctionResult);
            return;
        }
        Notify(NotificationKinds.Normal, "EPIC_CHEST", "Unlocking Epic Chest...");
        EpicChestHandOver(result, answer.Type);
    }

    /// <summary>Hands an epic chest answer to the chest screen, which plays the reveal on the chest's model.</summary>
    private void EpicChestHandOver(CloudCallResult result, string type)
    {
        Fx()?.ChestCollectSound();
        var chests = Hub?.ChestManager is { } go && go ? go.GetComponent<ChestManager>() : null;
        if (chests == null)
        {
            Log.Warning("Epic chest: no chest screen to open it on");
            return;
        }
        chests.OpenEpicChest(result, type);
    }

    public void EpicChestTrophyReward()
    {
        if (GameManager.EpicChestTrophyReward >= 50)
        {
            BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ClaimQuestReward", GeneratePlayStreamEvent = true },
                OnGotEpicChestReward, OnApiError);
            Show(ProcessingObj, true);
            return;
        }
        Notify(NotificationKinds.Normal, "EPIC_CHEST_REWARD", "You nned to win atleast 50 trophies since your last reward!");
    }

    /// <summary>The trophy bonus answers with the epic chest the server opened: it is revealed like the claim's.</summary>
    public void OnGotEpicChestReward(CloudCallResult result)
    {
        Show(ProcessingObj, false);
        var answer = result.Read<EpicChestReward>();
        if (answer.Status == StatusCodes.Ok && answer.Type.Length > 0) EpicChestHandOver(result, answer.Type);
    }
}
