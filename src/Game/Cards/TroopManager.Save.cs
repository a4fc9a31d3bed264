using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Cards;

/// <summary>
/// Saving the army. Each save sends the slots as they stand, so quick changes never lose one
/// another; the stored army is the backend's answer. When the last save under way is answered
/// and the slots differ from the stored army (a refusal or a failure), they are laid out again
/// from it.
/// </summary>
public sealed partial class TroopManager
{
    /// <summary>The answer of "SaveArmy": the army string as stored.</summary>
    public sealed class SaveArmyReturn
    {
        public string Army = "";
    }

    /// <summary>The parameter record of "SaveArmy".</summary>
    public sealed class SaveArmyRequest
    {
        public string Data = "";
    }

    /// <summary>The armies sent and not answered yet, oldest first (answers come in the order sent).</summary>
    private readonly Queue<string> sentArmies = new();

    public int SavesUnderWay => sentArmies.Count;

    public void SaveArmy(string[] ArmyConfig)
    {
        var army = ArmyString.Join(ArmyConfig);
        Log.Info("ARMY_CONFIG: " + army);
        sentArmies.Enqueue(army);
        BackendClient.ExecuteCloudScript(new CloudCallRequest
        {
            FunctionName = "SaveArmy",
            FunctionParameter = new SaveArmyRequest { Data = army },
            GeneratePlayStreamEvent = true,
        }, OnSaveSuccess, OnSaveError);
    }

    public void OnSaveSuccess(CloudCallResult result)
    {
        var sent = sentArmies.Count > 0 ? sentArmies.Dequeue() : null;
        var answer = result.Read<SaveArmyReturn>();
        if (answer.Army.Length > 0)
        {
            GameManager.UserTroopData = answer.Army;
            Loader.Instance?.UpdateArmy();
            Log.Info("ARMY SAVED!");
        }
        if (sent != null && answer.Army != sent)
        {
            Log.Warning($"ARMY REFUSED: sent {sent}, stored {answer.Army}");
            CardsHub.Hub?.ShowNotification(NotificationKinds.Error, "ARMY", "Your army could not be saved.");
        }
        Settle();
    }

    public void OnSaveError(BackendError error)
    {
        if (sentArmies.Count > 0) sentArmies.Dequeue();
        Log.Error("ARMY_SAVE_ERROR: " + error.Report);
        CardsHub.Hub?.ShowErrorMsg(error.Message);
        Settle();
    }

    /// <summary>With no save left under way, the slots follow the stored army.</summary>
    private void Settle()
    {
        if (sentArmies.Count > 0 || ArmyString.Join(SlotTokens()) == NormalisedStored()) return;
        Log.Info("ARMY SLOTS RESET TO " + GameManager.UserTroopData);
        LoadUsedTroops();
        LoadShuffleButtons();
        UpdateCards();
    }

    private static string NormalisedStored() => ArmyString.Join(ArmyString.Parse(GameManager.UserTroopData).Select(i => i.ToString()));
}
