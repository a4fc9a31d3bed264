/*
 * Lets the player page through islands and rebuilds the home scene around the one chosen. The
 * settings panel shows the current island without building anything; an arrow press moves
 * SelectedBaseId first and then has LoadBase put that island in the scene. SelectedBaseId counts
 * from 0 and indexes the templates and icons, while Loader.UserBases is keyed from 1, so lookups
 * there add one. A successful load replaces ActiveBase, which the cost code and the information
 * panel read, and marks the layout as changed.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>The island chooser: the owned islands in turn; a locked one is refused and the shown island stays.</summary>
public sealed partial class EditManager
{
    /// <summary>Island templates by island index.</summary>
    public List<Template> BaseTemplates = new();

    public List<Sprite> BaseIcons = new();
    public Image? BaseIconImage;
    public Text? BaseNameText;
    public GameObject? BaseLockedObj;
    public GameObject? BaseSelectedObj;

    /// <summary>0 previous, 1 next.</summary>
    public List<Button> BaseAlterArrows = new();

    public void LoadBaseSettingsPanel()
    {
        if (Loader.UserBases.Count == 0) return;
        Show(BaseSettingsPanel, true);
        ShowIsland(SelectedBaseId, IslandName(SelectedBaseId));
        Show(BaseLockedObj, false);
        Show(BaseSelectedObj, true);
        SetInteractable(Arrow(0), SelectedBaseId > 0);
        SetInteractable(Arrow(1), SelectedBaseId < Loader.UserBases.Count - 1);
    }

    /// <summary>0 the previous island, 1 the next; a choice that cannot be made leaves the island as it was.</summary>
    public void AlterBase(int i)
    {
        var owned = Loader.UserBases.Count;
        var before = SelectedBaseId;
        if (i == 1)
        {
            SetInteractable(Arrow(0), true);
            // With three owned islands, going from index 1 to 2 makes 2 + 1 equal the count, so
            // the next arrow turns off.
            if (SelectedBaseId < owned - 1) SelectedBaseId++;
            if (owned == SelectedBaseId + 1) SetInteractable(Arrow(1), false);
        }
        else
        {
            SetInteractable(Arrow(1), true);
            if (SelectedBaseId > 0) SelectedBaseId--;
            if (SelectedBaseId == 0) SetInteractable(Arrow(0), false);
        }
        // LoadBase reads SelectedBaseId, so the index moves before the call and is put back, with
        // both arrows recomputed, when it returns false.
        if (LoadBase()) return;
        SelectedBaseId = before;
        SetInteractable(Arrow(0), SelectedBaseId > 0);
        SetInteractable(Arrow(1), SelectedBaseId < owned - 1);
    }

    /// <summary>Shows island <see cref="SelectedBaseId"/> when it is owned, set up as a built one; false when it is locked.</summary>
    public bool LoadBase()
    {
        var index = SelectedBaseId;
        // The arrows go by the number owned, not by key: with keys 1 and 3 owned, index 1 is
        // reachable but looks up key 2 and is refused here.
        if (!Loader.UserBases.TryGetValue(index + 1, out var item) || index < 0 || index >= BaseTemplates.Count)
        {
            ShowIsland(index, "--");
            BaseHooks.ShowNotification?.Invoke(NotificationKinds.Error, "BASE", "This base hasn't been unlocked yet!");
            Show(BaseLockedObj, true);
            Show(BaseSelectedObj, false);
            return false;
        }
        var loader = Loader.Instance;
        if (ActiveBase)
        {
            // Pending timed calls on the old island are cancelled before it is destroyed.
            foreach (var c in ActiveBase!.Components) c.CancelInvoke();
            Destroy(ActiveBase);
        }
        var parent = loader && loader!.HomeParent ? loader.HomeParent!.transform : null;
        var island = Instantiate(BaseTemplates[index], Vector3.Zero, Quaternion.Identity, parent);
        ActiveBase = island;
        if (loader) loader!.UserActiveBase = island;
        if (island.GetComponent<Base>() is { } isle)
        {
            // The item and the home flag are set before Initiate, so they are in place when it
            // runs.
            isle.BaseData = item;
            isle.isHomeBase = true;
            isle.Initiate();
        }
        // The island was created at the origin; this moves it to the grid's centre.
        if (Grid.Instance) Grid.Instance!.PositionBase(island);
        ShowIsland(index, item.DisplayName);
        hasChanged = true;
        // Must follow the ActiveBase assignment, since the price of each brick is read from the
        // active island.
        RecomputeCost();
        Show(BaseLockedObj, false);
        Show(BaseSelectedObj, true);
        return true;
    }

    private void ShowIsland(int index, string name)
    {
        if (BaseIconImage && index >= 0 && index < BaseIcons.Count) BaseIconImage!.sprite = BaseIcons[index];
        if (BaseNameText) BaseNameText!.text = name;
    }

    private static string IslandName(int index) => Loader.UserBases.TryGetValue(index + 1, out var item) ? item.DisplayName : "--";

    private Button? Arrow(int k) => k < BaseAlterArrows.Count ? BaseAlterArrows[k] : null;
}
