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

    /// <summary>Presses on the island land where the editor's selection would: on a handle first, else as <see cref="PickUnder"/> picks.</summary>
    protected override void OnEnable() => MouseEvents.Ensure().Picker = PickForPress;

    protected override void OnDisable()
    {
        var events = MouseEvents.Ensure();
        if (events.Picker == PickForPress) events.Picker = null;
    }

    private GameObject? PickForPress(Ray ray)
    {
        foreach (var hit in EnginePhysics.RaycastAll(ray))
            if (hit.collider.gameObject.GetComponentInParent<WallArrow>() is { } handle) return handle.gameObject;
        return PickUnder(ray);
    }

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
        if (!cam || PickUnder(cam!.ScreenPointToRay(EngineInput.mousePosition)) is not { } go) return;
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

    /// <summary>
    /// What the ray picks: of the placed objects it passes through, the one standing nearest to
    /// where it meets the ground (a segment's arms reach towards its neighbours, so the first hit
    /// can be the neighbour of the segment under the pointer); else the first thing it hits.
    /// </summary>
    private static GameObject? PickUnder(Ray ray)
    {
        var hits = EnginePhysics.RaycastAll(ray);
        if (hits.Length == 0) return null;
        var ground = MathF.Abs(ray.direction.Y) > 1e-6f ? ray.GetPoint(-ray.origin.Y / ray.direction.Y) : hits[0].point;
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var hit in hits)
        {
            var owner = TaggedOwner(hit.collider.gameObject);
            if (!IsPlaced(owner)) continue;
            var d = owner.transform.position - ground;
            var distance = d.X * d.X + d.Z * d.Z;
            if (distance >= bestDistance) continue;
            bestDistance = distance;
            best = owner;
        }
        return best ?? TaggedOwner(hits[0].collider.gameObject);
    }

    private static bool IsPlaced(GameObject go) => go.tag is ObjectTags.Building or ObjectTags.Defence or ObjectTags.Wall
        or ObjectTags.Trap or ObjectTags.Obstacle;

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
}
