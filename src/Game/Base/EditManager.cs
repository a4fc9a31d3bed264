using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using EngineInput = CoreIsles.Engine.Input.Input;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Base;

/// <summary>
/// The home base's layout editor: selection by touch, the cards of what can still be placed, the
/// add and remove of objects, the island choice, the reset, the windows of the edit panel, and
/// the save through "SaveBase". It edits the base builder's home lists in place. The operations
/// live in the partial files beside this one, by topic.
/// </summary>
public sealed partial class EditManager : Component
{
    public static EditManager? Instance;

    /// <summary>True while a placed object is picked up.</summary>
    public static bool isDragging;

    // Edit state.
    public bool hasChanged;
    public int SelectedBaseId;
    public GameObject? ActiveBase;
    public GameObject? Core;
    public List<GameObject> Buildings = new();
    public List<GameObject> Walls = new();
    public List<GameObject> GrassWalls = new();
    public List<GameObject> BrickWalls = new();
    public List<GameObject> AddedBuildings = new();
    public int BaseCost;
    public GameObject? SelectedBuilding;
    public bool isCreatingWall;
    public int BuildCount;
    public int window;

    // Scene objects of the edit panel.
    public GameObject? LongPressText;
    public GameObject? SelectCategoryText;
    public GameObject? ClickandDragText;
    public GameObject? ProcessingObj;
    public GameObject? RemoveButton;
    public GameObject? InfoButton;
    public GameObject? WallDoneButton;
    public Text? BaseCostText;
    public List<GameObject> WindowPanels = new();
    public GameObject? UnsavedChangesDialogue;
    public GameObject? SavedDialogue;
    public GameObject? ResetBaseDialogue;
    public GameObject? BaseSettingsPanel;
    public GameObject? OrthCam;
    public GameObject? Podium;
    public GameObject? BaseNotification;

    /// <summary>The confirm-and-cancel bar of a move, and its two buttons.</summary>
    public GameObject? MoveControls;
    public Button? ConfirmMoveButton;
    public Button? CancelMoveButton;

    protected override void Start() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        if (isCreatingWall) return;
        if (EngineInput.GetMouseButton(0)) SelectUnderPointer();
        if (EngineInput.GetKeyDown(Engine.Input.KeyCode.Escape)) Back();
    }

    /// <summary>Selects what the held pointer is over: a building, defence, segment or trap, an obstacle, or the ground.</summary>
    private void SelectUnderPointer()
    {
        if (EventSystem.current.IsPointerOverGameObject())
        {
            Log.Info("UI_BLOCKING_RYCAST!");
            return;
        }
        if (isDragging || BuildDrag.Dragging) return;
        var cam = Camera.main;
        if (!cam || !EnginePhysics.Raycast(cam!.ScreenPointToRay(EngineInput.mousePosition), out var hit)) return;
        var go = TaggedOwner(hit.collider.gameObject);
        Log.Info("RAYCAST: " + go.name);
        switch (go.tag)
        {
            case ObjectTags.Building or ObjectTags.Defence or ObjectTags.Wall or ObjectTags.Trap:
                if (SelectedBuilding && SelectedBuilding != go) Cancel();
                var building = go.GetComponent<Building>();
                if (!building) return;
                building!.EditSelect();
                SelectedBuilding = go;
                Show(LongPressText, true);
                Show(RemoveButton, building.BuildClass != BuildClasses.Core);
                Show(InfoButton, true);
                break;
            case ObjectTags.Obstacle:
                if (SelectedBuilding && SelectedBuilding != go) Cancel();
                var obstacle = go.GetComponent<Obstacle>();
                if (!obstacle) return;
                obstacle!.EditSelect();
                SelectedBuilding = go;
                Show(RemoveButton, true);
                Show(InfoButton, true);
                break;
            case ObjectTags.EditZone:
                Cancel();
                break;
        }
    }

    /// <summary>The hit object, or the nearest tagged object above it (a part of a building carries no tag).</summary>
    private static GameObject TaggedOwner(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            if (t.gameObject.tag != GameObject.Untagged) return t.gameObject;
        return go;
    }

    /// <summary>Ends the selection.</summary>
    public void Cancel()
    {
        if (SelectedBuilding)
        {
            if (!SelectedBuilding!.CompareTag(ObjectTags.Obstacle)) SelectedBuilding.GetComponent<Building>()?.Cancel();
            else SelectedBuilding.GetComponent<Obstacle>()?.Cancel();
        }
        SelectedBuilding = null;
        Show(RemoveButton, false);
        Show(InfoButton, false);
        Show(LongPressText, false);
    }

    /// <summary>A placed object was picked up.</summary>
    public void StartDrag()
    {
        Show(LongPressText, false);
        isDragging = true;
    }

    /// <summary>A move ended, confirmed or cancelled.</summary>
    public void EndDrag()
    {
        hasChanged = true;
        Show(LongPressText, true);
        isDragging = false;
    }

    /// <summary>A segment or obstacle shows its laying handles: selection pauses until the laying ends.</summary>
    public void BeginLaying()
    {
        isCreatingWall = true;
        Show(WallDoneButton, true);
        Show(RemoveButton, false);
    }

    public void StopCreateWall()
    {
        isCreatingWall = false;
        Show(WallDoneButton, false);
        Show(RemoveButton, false);
        Show(InfoButton, false);
    }

    private static void Show(GameObject? go, bool on)
    {
        if (go) go!.SetActive(on);
    }
}
