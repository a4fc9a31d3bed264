using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using EngineInput = CoreIsles.Engine.Input.Input;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Base;

/// <summary>
/// A laying handle of a selected wall segment or obstacle: dragged along its axis, it lays one
/// more object of the same kind at each free grid point it comes to, while the editor's card of
/// that kind allows one more. Released, it ends the laying and removes itself.
/// </summary>
public sealed class WallArrow : Component, IMouseHandler
{
    public const float Height = 10f;

    public Engine.Physics.Collider[] hitColliders = Array.Empty<Engine.Physics.Collider>();
    public float Range = 0.5f;
    public int Collisions;
    public GameObject? ParentWall;
    public Template? WallTemplate;
    public int WallId;
    public string WallClass = "";
    public int DragAxis;
    public Vector3 screenPoint;
    public Vector3 offset;
    public bool isDragging;
    public bool isEligible;

    /// <summary>The handle's look, greyed when it points at a neighbour.</summary>
    public MeshRenderer? Look;

    private bool parentDeselected;

    protected override void Awake() => MouseEvents.Ensure();

    public void OnMouseDown()
    {
        var cam = Camera.main;
        if (!cam) return;
        screenPoint = cam!.WorldToScreenPoint(transform.position);
        offset = transform.position - PointerWorld(cam);
    }

    public void OnMouseDrag()
    {
        isDragging = true;
        if (parentDeselected || !ParentWall) return;
        // The first move keeps this handle alone; the parent's search after it draws its planes again.
        parentDeselected = true;
        ParentWall!.GetComponent<Wall>()?.Deselect(gameObject);
        ParentWall.GetComponent<Obstacle>()?.Deselect(gameObject);
    }

    public void OnMouseUp()
    {
        isDragging = false;
        EditManager.Instance?.StopCreateWall();
        Destroy(gameObject);
    }

    protected override void Update()
    {
        if (!isDragging) return;
        var cam = Camera.main;
        if (!cam) return;
        var w = PointerWorld(cam!) + offset;
        var max = Grid.Instance ? Grid.Instance!.MaxPos : 390;
        var p0 = transform.position;
        transform.position = DragAxis == 0
            ? new Vector3(p0.X, Height, Math.Clamp(w.Z, 0f, max))
            : new Vector3(Math.Clamp(w.X, 0f, max), Height, p0.Z);
        if (CheckProximity() > 0) return;
        var p = Grid.Instance ? Grid.Instance!.GetNearestPointOnGrid(transform.position) : transform.position;
        isEligible = CheckWallCount();
        var here = transform.position;
        if (new Vector2(here.X - p.X, here.Z - p.Z).Length() >= Range) return;
        if (!isEligible)
        {
            isDragging = false;
            EditManager.Instance?.StopCreateWall();
            return;
        }
        var ground = new Vector3(p.X, 0f, p.Z);
        // One object per grid point: a point something already stands on gets nothing more.
        if (Placement.PointTaken(null, ground)) return;
        Lay(ground);
    }

    /// <summary>How many buildings, defences, segments and obstacles stand under the handle, within <see cref="Range"/>.</summary>
    public int CheckProximity()
    {
        var p = transform.position;
        var half = new Vector3(Range, Height / 2f, Range);
        hitColliders = EnginePhysics.OverlapBox(new Vector3(p.X, Height / 2f, p.Z), half, Quaternion.Identity, includeTriggers: false);
        Collisions = 0;
        foreach (var c in hitColliders)
        {
            var go = c.gameObject;
            if (go.CompareTag(ObjectTags.Wall) || go.CompareTag(ObjectTags.Building) || go.CompareTag(ObjectTags.Defence)
                || go.CompareTag(ObjectTags.Obstacle)) Collisions++;
        }
        return Collisions;
    }

    /// <summary>Whether the editor's card of this kind allows one more; a toast says so when it does not.</summary>
    public bool CheckWallCount()
    {
        var editor = EditManager.Instance;
        if (!editor) return false;
        var (card, what) = WallClass == BuildClasses.Obstacle
            ? WallId == Obstacle.Brick ? (editor!.BrickWallCard, "BRICK OBSTACLES") : (editor!.GrassWallCard, "GRASS OBSTACLES")
            : (editor!.WallCard, "WALLS");
        if (card && card!.GetComponent<Button>() is { } button && button.interactable) return true;
        BaseHooks.ShowNotification?.Invoke(NotificationKinds.Error, "WALL", $"YOU HAVE ALREADY BUILT THE MAXIMUM NUMBER OF {what}!");
        return false;
    }

    private void Lay(Vector3 at)
    {
        var loader = Loader.Instance;
        if (WallTemplate == null || !loader) return;
        Log.Info("WALL ELIGIBLR!");
        GameObject go;
        if (WallClass != BuildClasses.Obstacle)
        {
            go = Instantiate(WallTemplate, at, Quaternion.Identity, loader!.HomeParent ? loader.HomeParent!.transform : null);
            if (go.GetComponent<Building>() is { } building)
            {
                building.Data = Loader.WallsData;
                building.IdleMode = true;
                building.Initiate();
            }
        }
        else
        {
            Log.Info("WALL LOOP ENTERED!");
            go = Instantiate(WallTemplate, at, Quaternion.Identity, loader!.HomeParent ? loader.HomeParent!.transform : null);
            if (go.GetComponent<Obstacle>() is { } obstacle)
            {
                obstacle.ObstacleId = WallId;
                obstacle.Initiate();
            }
        }
        EditManager.Instance?.AddBuilding(WallId, WallClass, go);
    }

    private Vector3 PointerWorld(Camera cam)
    {
        var m = EngineInput.mousePosition;
        return cam.ScreenToWorldPoint(new Vector3(m.X, m.Y, screenPoint.Z));
    }
}
