using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>The windows of the edit panel, the back key, and leaving: quit, discard, or save through "SaveBase".</summary>
public sealed partial class EditManager
{
    /// <summary>The answer of "SaveBase": the layout as the backend stored it.</summary>
    public sealed class SaveBaseReturn
    {
        public string Base = "";
    }

    public sealed class SaveBaseParameter
    {
        public string Data = "";
    }

    /// <summary>The window each window's back leads to (1 and 2 to 0, the card windows 3 to 6 to 1).</summary>
    private static readonly int[] ParentWindow = { 0, 0, 0, 1, 1, 1, 1 };

    private bool saving;

    /// <summary>A save has been sent and its answer has not come yet.</summary>
    public bool IsSaving => saving;

    public void WindowChange(int i)
    {
        window = i;
        ShowWindow(i);
        ShowHints(i);
    }

    /// <summary>The hint of a window: choose a category in 0 and 1, drag a card in 2 to 6 (with a note where the row is empty).</summary>
    private void ShowHints(int i)
    {
        Show(SelectCategoryText, false);
        Show(ClickandDragText, false);
        if (i >= 2 && i <= 6)
        {
            Show(ClickandDragText, true);
            for (var k = 0; k < EmptyCardsTexts.Count; k++)
            {
                var empty = k switch
                {
                    0 => PrimaryDefenseCards.Count == 0,
                    1 => SecondaryDefenseCards.Count == 0,
                    2 => TrapCards.Count == 0,
                    _ => !WallCard,
                };
                Show(EmptyCardsTexts[k], i == k + 3 && empty);
            }
        }
        else if (i < 2) Show(SelectCategoryText, true);
    }

    public void Back()
    {
        if (window == 0)
        {
            if (hasChanged) Show(UnsavedChangesDialogue, true);
            else if (SelectedBuilding) Cancel();
            else QuitEditMode();
            return;
        }
        if (window >= 1 && window < ParentWindow.Length) window = ParentWindow[window];
        ShowWindow(window);
        ShowHints(window);
    }

    /// <summary>Leaves without saving; with unsaved changes it asks first.</summary>
    public void QuitEditMode()
    {
        if (hasChanged)
        {
            Show(UnsavedChangesDialogue, true);
            return;
        }
        EndMove();
        Cancel();
        CloseArena();
        HideDialogues();
        RestorePan();
        GameManager.Instance?.BaseMode();
        Loader.Instance?.ClearEditBase();
        window = 0;
    }

    /// <summary>Drops every change: the edited scene is cleared and the saved layout comes back with the next home build.</summary>
    public void CancelChanges()
    {
        EndMove();
        Cancel();
        foreach (var go in AddedBuildings) Destroy(go);
        AddedBuildings.Clear();
        CloseArena();
        Loader.Instance?.ClearEditBase();
        hasChanged = false;
        HideDialogues();
        RestorePan();
        GameManager.Instance?.BaseMode();
    }

    /// <summary>Sends the layout to "SaveBase", once at a time; the stored text of the answer becomes the player's layout.</summary>
    public void SaveDesign()
    {
        if (saving) return;
        var data = DataAssembly();
        Log.Info("SAVE_BASE_DATA: " + data);
        saving = true;
        Show(ProcessingObj, true);
        BackendClient.ExecuteCloudScript(new CloudCallRequest
        {
            FunctionName = "SaveBase",
            FunctionParameter = new SaveBaseParameter { Data = data },
            GeneratePlayStreamEvent = true,
        }, SavedBase, SaveFailed);
    }

    /// <summary>The layout string of the edited base: island, core and the four lists.</summary>
    public string DataAssembly()
    {
        static BaseLayoutEntry At(GameObject go, int id = 0) => new(id, go.transform.position.X, go.transform.position.Z);
        var core = Core ? Core!.transform.position : new System.Numerics.Vector3(195f, 0f, 195f);
        var layout = BaseLayout.FromLists(SelectedBaseId, core.X, core.Z,
            Buildings.Where(b => b).Select(b => At(b, b.GetComponent<Building>() is { } building ? building.Id : 0)),
            Walls.Where(w => w).Select(w => At(w)),
            GrassWalls.Where(g => g).Select(g => At(g)),
            BrickWalls.Where(b => b).Select(b => At(b)));
        var text = layout.Write();
        Log.Info("SAVE_BASE_STRING: " + text);
        return text;
    }

    private void SavedBase(CloudCallResult result)
    {
        saving = false;
        var answer = result.Read<SaveBaseReturn>();
        GameManager.UserBaseData = answer.Base;
        Loader.Instance?.LoadUserInventory();
        Loader.Instance?.ClearEditBase();
        Log.Info("SAVED_USER_BASE_STRING: " + answer.Base);
        Show(ProcessingObj, false);
        hasChanged = false;
        CancelChanges();
    }

    /// <summary>A refused or failed save says why; the edited layout stays on screen to be mended.</summary>
    private void SaveFailed(BackendError error)
    {
        saving = false;
        var refused = error.Code == BackendErrorCodes.CloudFunctionRefused;
        if (refused) Log.Warning("ERROR: " + error.Report);
        else Log.Error("ERROR: " + error.Report);
        Show(ProcessingObj, false);
        var why = refused && error.Details.Length > 0 ? error.Details : error.Message;
        BaseHooks.ShowNotification?.Invoke(NotificationKinds.Error, "SAVE", "The base was not saved: " + why + ".");
    }

    private void ShowWindow(int i)
    {
        foreach (var panel in WindowPanels) Show(panel, false);
        if (i >= 0 && i < WindowPanels.Count) Show(WindowPanels[i], true);
    }

    private void HideDialogues()
    {
        Show(UnsavedChangesDialogue, false);
        Show(ResetBaseDialogue, false);
        Show(SavedDialogue, false);
        Show(BaseSettingsPanel, false);
    }

    /// <summary>The view's pan, off while editing, back on.</summary>
    private static void RestorePan()
    {
        var cam = GameManager.Instance ? GameManager.Instance!.OrthCam : null;
        if (cam && cam!.GetComponent<CameraControl>() is { } pan) pan.enabled = true;
    }

    private static void CloseArena()
    {
        var arena = Grid.Instance ? Grid.Instance!.Arena : null;
        if (arena && arena!.GetComponent<Animator>() is { } animator) animator.SetBool("IsOpen", false);
    }
}
