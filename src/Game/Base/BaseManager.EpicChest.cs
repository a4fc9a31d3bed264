using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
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
        var hub = Hub;
        if (!int.TryParse(type, NumberStyles.Integer, CultureInfo.InvariantCulture, out var t)) t = -1;
        Fx()?.ChestCollectSound();
        Pager()?.UnlockEpicChestScreen(ScreenNumbers.Chests);
        var chests = ByName.Find(hub?.ChestManager, "ChestManager");
        ByName.Set(chests, "SelectedCard", null);
        Show(hub?.PodiumCam, true);
        Show(hub?.OrthCam, false);
        Show(ByName.Get(chests, "PodiumChestParent") as GameObject, true);
        if (ByName.Get(chests, "CurrentOpenChest") is GameObject open && open) open.SetActive(false);
        ByName.Set(chests, "isUnlockingEpicChest", true);
        var models = ByName.Get(chests, "ChestModels") as System.Collections.IList;
        if (models != null && t + 1 >= 0 && t + 1 < models.Count && models[t + 1] is GameObject model && model)
        {
            model.SetActive(true);
            ByName.Set(chests, "CurrentOpenChest", model);
        }
        else
        {
            Log.Warning($"Epic chest: no chest model for type '{type}'");
        }
        ByName.Call(chests, "OpenedChest", result);
        Log.Info("EPIC_CHEST_RESULT: " + result.FunctionResult);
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

    public void OnGotEpicChestReward(CloudCallResult result) => Show(ProcessingObj, false);
}
