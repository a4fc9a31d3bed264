using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Base;

/// <summary>The card's drag over the island with its preview, the drop that places, and the way back to the list.</summary>
public sealed partial class BuildDrag
{
    /// <summary>Height of the preview over the ground while the card is dragged.</summary>
    public const float PreviewHeight = 10f;

    public void OnBeginDrag(PointerEventData eventData)
    {
        Dragging = true;
        // The card follows the pointer out of its row and must not hide what lies under it.
        if (GetComponent<CanvasGroup>() is { } group) group.blocksRaycasts = false;
        var element = GetComponent<LayoutElement>() ?? gameObject.AddComponent<LayoutElement>();
        element.ignoreLayout = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        var group = GetComponent<CanvasGroup>();
        if (IsPointerOverUIObject())
        {
            transform.position = new Vector3(eventData.position, transform.position.Z);
            if (group) group!.alpha = 1f;
            return;
        }
        if (!Interactable) return;
        Log.Info("DRAGGING");
        if (GroundUnderPointer() is not { } hit) return;
        Log.Info("RAYCASTING");
        transform.position = new Vector3(eventData.position, transform.position.Z);
        Log.Info("DRAG_POS: " + string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2})", hit.X, hit.Y, hit.Z));
        var at = new Vector3(hit.X, PreviewHeight, hit.Z);
        if (DragTemplate) DragTemplate!.transform.position = at;
        else DragTemplate = MakePreview(at);
        if (group) group!.alpha = 0f;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        Log.Info("DRAG_ENDED");
        CheckDropPos();
        ReStack();
    }

    /// <summary>Places the card's object where the pointer is: inside the grid, on a free spot, while the card allows one more.</summary>
    public void CheckDropPos()
    {
        if (!Interactable || GroundUnderPointer() is not { } hit) return;
        var max = Grid.Instance ? Grid.Instance!.MaxPos : 390;
        if (hit.X < 0f || hit.X >= max || hit.Z < 0f || hit.Z >= max) return;
        var loader = Loader.Instance;
        if (!loader) return;
        var at = Grid.Instance ? Grid.Instance!.GetNearestPointOnGrid(new Vector3(hit.X, 0f, hit.Z)) : new Vector3(hit.X, 0f, hit.Z);
        at.Y = 0f;
        DragTemplate ??= MakePreview(new Vector3(at.X, PreviewHeight, at.Z));
        var footprint = DragTemplate ? Placement.FootprintHalf(DragTemplate!) : Placement.PostHalf;
        if (Placement.Blocked(null, at, footprint))
        {
            BaseHooks.ShowNotification?.Invoke(NotificationKinds.Warning, "BUILD", "SOMETHING ALREADY STANDS THERE!");
            Destroy(DragTemplate);
            DragTemplate = null;
            return;
        }
        Log.Info("Dropped Card!");
        var parent = loader!.HomeParent ? loader.HomeParent!.transform : null;
        var template = isObstacle ? Obstacles(loader, BuildId) : loader.GetBuildingTemplate(BuildId);
        if (template != null)
        {
            var go = Instantiate(template, at, Quaternion.Identity, parent);
            SetUp(go, idle: true);
            DragSwitch.Set(go, true);
            EditManager.Instance?.AddBuilding(BuildId, isObstacle ? BuildClasses.Obstacle : BuildClass, go);
        }
        Destroy(DragTemplate);
        DragTemplate = null;
    }

    /// <summary>The card back in its row, seen and pressable again; the editor's selection ends.</summary>
    public void ReStack()
    {
        if (DragTemplate) Destroy(DragTemplate);
        DragTemplate = null;
        Dragging = false;
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.alpha = 1f;
            group.blocksRaycasts = true;
        }
        transform.localPosition = Vector3.Zero;
        if (GetComponent<LayoutElement>() is { } element) element.ignoreLayout = false;
        if (transform.parent?.gameObject.GetComponent<HorizontalLayoutGroup>() is { } row)
        {
            row.enabled = false;
            row.enabled = true;
        }
        EditManager.Instance?.Cancel();
    }

    /// <summary>True when the pointer is over a UI element.</summary>
    public static bool IsPointerOverUIObject() => EventSystem.current.IsPointerOverGameObject();

    private bool Interactable => GetComponent<Button>() is { } button && button.IsInteractable();

    /// <summary>Where the ray from the main camera through the pointer meets the ground, if it does.</summary>
    private static Vector3? GroundUnderPointer()
    {
        var cam = Camera.main;
        if (!cam) return null;
        var ray = cam!.ScreenPointToRay(EngineInput.mousePosition);
        if (MathF.Abs(ray.direction.Y) < 1e-6f) return null;
        var t = -ray.origin.Y / ray.direction.Y;
        return t < 0f ? null : ray.origin + ray.direction * t;
    }

    /// <summary>The 3-D preview of what the card places: set up like it, but taking no part in the physics.</summary>
    private GameObject? MakePreview(Vector3 at)
    {
        var loader = Loader.Instance;
        if (!loader) return null;
        var template = isObstacle ? Obstacles(loader!, BuildId) : loader!.GetBuildingTemplate(BuildId);
        if (template == null) return null;
        var go = Instantiate(template, at, Quaternion.Identity);
        foreach (var c in go.GetComponentsInChildren<Engine.Physics.Collider>(true)) c.enabled = false;
        DragSwitch.Set(go, false);
        if (go.GetComponent<GridSnapper>() is { } snapper) snapper.enabled = false;
        SetUp(go, idle: false);
        return go;
    }

    private void SetUp(GameObject go, bool idle)
    {
        if (go.GetComponent<Building>() is { } building)
        {
            building.Data = Data ?? new InventoryItem();
            building.IdleMode = idle;
            building.Initiate();
            building.Id = BuildId;
            building.BuildClass = BuildClass;
        }
        if (go.GetComponent<Obstacle>() is { } obstacle)
        {
            obstacle.ObstacleId = BuildId;
            obstacle.Initiate();
        }
    }

    private static Template? Obstacles(Loader loader, int kind) =>
        kind >= 0 && kind < loader.BaseObjTemplates.Count ? loader.BaseObjTemplates[kind] : null;
}
