/*
 * Sends the chest screen's unlock and opening requests, takes the answer to an unlock start, and
 * reads the back key and taps each frame. StartUnlock is answered by StartedUnlock, which stores
 * the server's slot string and rebuilds the screen through Initiate. OpenChest and FinishUnlock
 * share SendOpening and differ only in the UsingGems number. All requests leave through Cloud, so
 * a failed call ends in OnApiError whichever button started it.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Economy;

/// <summary>Starting an unlock, the open and finish-for-gems requests, errors, the shop button and the back key.</summary>
public sealed partial class ChestManager
{
    public const string ChestNotFound = "CHEST_NOT_FOUND";
    public const string UnlockInProgress = "UNLOCKING IN PROGRESS--FINISH_FIRST!";
    public const string ChestNotReady = "CHEST_NOT_READY--WAIT_FOR_THE_TIMER!";

    /// <summary>
    /// A non-null instance that tests false is also turned into null, so the ?. calls on Hub skip
    /// it.
    /// </summary>
    private static GameManager? Hub => GameManager.Instance is { } g && g ? g : null;

    public void StartUnlock()
    {
        if (UnlockSlotId == 0 && SelectedCard != null)
        {
            Show(ProcessingRequestObject, true);
            Log.Info("UNLOCKING: " + SelectedCard.ChestInstanceId);
            Cloud("StartChestUnlock", new Dictionary<string, object> { ["ChestId"] = SelectedCard.ChestInstanceId }, StartedUnlock);
        }
        // Runs on each press, even when no request went out because an unlock is running or no
        // card is selected.
        TutorialHooks.ChestUnlockPressed();
    }

    public void StartedUnlock(CloudCallResult result)
    {
        Show(ProcessingRequestObject, false);
        var answer = result.Read<StartUnlockReturn>();
        switch (answer.Status)
        {
            case StatusCodes.Ok:
                TutorialHooks.ChestUnlockStarted();
                break;
            case StatusCodes.NoCurrency:
                Hub?.ShowErrorMsg(ChestNotFound);
                break;
            case StatusCodes.NotNow:
                Hub?.ShowErrorMsg(UnlockInProgress);
                break;
            default:
                Hub?.ShowErrorMsg("Could not start the unlock (" + answer.Status + ")");
                break;
        }
        // A refusal carries the server's string too: a stale copy is what was refused.
        if (answer.ChestStr.Length == 0) return;
        GameManager.UserChestData = answer.ChestStr;
        Initiate();
    }

    /// <summary>Opens the ready chest for free.</summary>
    public void OpenChest() => SendOpening(0);

    /// <summary>Finishes the running unlock for gems and opens the chest.</summary>
    public void FinishUnlock() => SendOpening(1);

    public void OnApiError(BackendError error)
    {
        Log.Warning("Chest screen request failed: " + error.Report);
        // On this path StartedUnlock does not run, so the processing object has to be hidden here
        // as well.
        Show(ProcessingRequestObject, false);
        Hub?.ShowErrorMsg(error.Message);
    }

    public void GoShop() => Hub?.ScreenSwipeManager?.GetComponent<ScreenSwipe>()?.GoToScreen(ScreenNumbers.Shop);

    protected override void Update()
    {
        var back = EngineInput.GetKeyDown(KeyCode.Escape);
        if (!isOpening)
        {
            // The pattern also holds for a null hub: Pagination is then shown, while ?. skips the
            // screen change.
            if (back && Hub is not { isInitializing: true })
            {
                Show(Pagination, true);
                Hub?.ScreenSwipeManager?.GetComponent<ScreenSwipe>()?.GoToScreen(ScreenNumbers.HomeBase);
            }
            return;
        }
        // Back is tested first, so a tap in the same frame does not also shuffle the reward.
        if (back) BackDuringOpening();
        else if (EngineInput.GetMouseButtonOrTap(0)) ShuffleChestReward();
    }

    /// <summary>
    /// Only the unlocking chest can be opened: the request names it whichever card is shown, and it
    /// becomes the selection, whose card the exit removes.
    /// </summary>
    private void SendOpening(int usingGems)
    {
        if (UnlockSlotId == 0 || SelectedCard == null) return;
        // Looked up by UnlockInstanceId, not by the selected card; an id without a card ends here,
        // before the processing object is shown.
        if (!UserChests.TryGetValue(UnlockInstanceId, out var card)) return;
        var function = card.ChestCatalogId switch
        {
            CatalogVersions.BuildChests => "UnlockBuildChest",
            CatalogVersions.TroopChests => "UnlockTroopChest",
            _ => null,
        };
        // A chest from any other catalog is refused locally and no request is sent.
        if (function == null)
        {
            Hub?.ShowErrorMsg(ChestNotFound);
            return;
        }
        // Changed only after all checks have passed, so a refused opening leaves the player's
        // selection as it was.
        SelectedCard = card;
        currchestid = OpeningModel(card);
        Show(ProcessingRequestObject, true);
        Cloud(function, new Dictionary<string, object> { ["ItemInstanceId"] = card.ChestInstanceId, ["UsingGems"] = usingGems }, OpenedChest);
    }

    private void Cloud(string name, object parameter, Action<CloudCallResult> ok) =>
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = name, FunctionParameter = parameter, GeneratePlayStreamEvent = true },
            ok, OnApiError);
}
