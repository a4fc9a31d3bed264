using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>
/// A laying handle of a selected wall segment or obstacle: dragged along its axis, it lays one
/// more object of the same kind at each free point a pitch apart it comes to (so segments stand
/// where their planes join them), while the editor's card of that kind allows one more.
/// Released, it ends the laying and removes itself.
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

    /// <summary>Distance between two laid objects along the axis: the parent's distance to the handle's anchor.</summary>
    public float Pitch;

    /// <summary>+1 when the handle points the positive way along its axis, -1 the other.</summary>
    public int Side = 1;

    private bool parentDeselected;
    private int laid;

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
        LayUpToHandle(max);
    }

    /// <summary>
    /// Lays the kind at every point a pitch apart from the parent, out along the handle's side, that
    /// the handle has reached (come within <see cref="Range"/> of) since the last frame: none is
    /// skipped however fast the drag, a point something stands on gets nothing, and the first one
    /// the card does not allow ends the laying.
    /// </summary>
    private void LayUpToHandle(int max)
    {
        if (!ParentWall || Pitch <= 0f) return;
        var origin = ParentWall!.transform.position;
        var along = DragAxis == 0 ? transform.position.Z - origin.Z : transform.position.X - origin.X;
        var reached = (int)MathF.Floor((along * Side + Range) / Pitch);
        for (var k = laid + 1; k <= reached && isDragging; k++)
        {
            laid = k;
            var step = Side * k * Pitch;
            var p = DragAxis == 0 ? new Vector3(origin.X, 0f, origin.Z + step) : new Vector3(origin.X + step, 0f, origin.Z);
            if (p.X < 0f || p.X > max || p.Z < 0f || p.Z > max) return;
            if (CheckProximity(p) > 0) continue;
            isEligible = CheckWallCount();
            if (!isEligible)
            {
                isDragging = false;
                EditManager.Instance?.StopCreateWall();
                return;
            }
            Lay(p);
        }
    }

    /// <summary>
    /// How many objects keep the kind from standing at a point: another object on its grid point,
    /// and the buildings, defences and segments its footprint would meet (a neighbour's arms reaching
    /// towards it do not count, so segments stand side by side).
    /// </summary>
    public int CheckProximity(Vector3 at)
    {
        var footprint = ParentWall ? Placement.FootprintHalf(ParentWall!) : Placement.PostHalf;
        var contacts = Placement.Contacts(null, at, footprint);
        hitColliders = Array.Empty<Engine.Physics.Collider>();
        Collisions = contacts.Count + (Placement.PointTaken(null, at) ? 1 : 0);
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
        var isObstacle = WallClass == BuildClasses.Obstacle;
        if (isObstacle) Log.Info("WALL LOOP ENTERED!");
        var go = Instantiate(WallTemplate, at, Quaternion.Identity, loader!.HomeParent ? loader.HomeParent!.transform : null);
        if (!isObstacle && go.GetComponent<Building>() is { } building)
        {
            building.Data = Loader.WallsData;
            building.IdleMode = true;
            building.Initiate();
        }
        else if (isObstacle && go.GetComponent<Obstacle>() is { } obstacle)
        {
            obstacle.ObstacleId = WallId;
            obstacle.Initiate();
        }
        EditManager.Instance?.AddBuilding(WallId, WallClass, go);
    }

    /// <summary>The pointer on the handle's level, where it keeps the handle under the pointer.</summary>
    private static Vector3 PointerWorld(Camera cam) => Placement.PointerOnPlane(cam, Height);
}
