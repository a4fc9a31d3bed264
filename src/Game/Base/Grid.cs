using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Base;

/// <summary>
/// The scene's placement grid: the square every base stands on (0..<see cref="MaxPos"/> on x
/// and z, corner at the world origin), the boundary and troop drop planes, the edit-mode marker
/// grid, and the rule that snaps a world point to a grid point.
/// </summary>
public sealed class Grid : Component
{
    public static readonly Vector3 CenterPos = new(195f, 0.1f, 195f);
    public static readonly Vector3 DropPlanePos = new(195f, 0.2f, 195f);

    public static Grid? Instance;

    public float height;
    public float gapsize = 1f;
    public int gridsize = 40;
    public int GizmoSize = 5;
    public GameObject? DropPlane;
    public GameObject? BoundaryPlane;
    public int MaxPos;

    /// <summary>The look of the edit-mode marker grid; made once per edit session (a plain one when unset).</summary>
    public Template? Marker;

    public List<GameObject> Markers = new();
    public TextMesh? DisplayScreenText;

    /// <summary>Carries an animator whose bool "IsOpen" opens the arena around the island.</summary>
    public GameObject? Arena;

    protected override void Awake() => Instance = this;

    /// <summary>The grid point nearest to <paramref name="p"/> on all three axes; halfway goes to the even cell.</summary>
    public Vector3 GetNearestPointOnGrid(Vector3 p)
    {
        var o = transform.position;
        return new Vector3(Snap(p.X, o.X), Snap(p.Y, o.Y), Snap(p.Z, o.Z));
    }

    private float Snap(float p, float o) => o + gapsize * MathF.Round((p - o) / gapsize, MidpointRounding.ToEven);

    public void LoadGrid()
    {
        MaxPos = 390;
        gridsize = 400;
        Log.Info("CENTER_POS: " + Format(CenterPos));
        if (BoundaryPlane)
        {
            BoundaryPlane!.SetActive(true);
            BoundaryPlane.transform.position = CenterPos;
        }
        if (GridSession.IsHome()) IdleBase(GridSession.HomeIsland());
        if (GridSession.IsVisiting()) IdleBase(GridSession.VisitIsland());
        if (GridSession.IsAttacking())
        {
            if (DropPlane)
            {
                DropPlane!.SetActive(true);
                DropPlane.transform.position = DropPlanePos;
            }
            MoveIsland(GridSession.AttackIsland());
            SetBoundaryCollider(false);
        }
    }

    private void IdleBase(GameObject? island)
    {
        if (DropPlane) DropPlane!.SetActive(false);
        SetBoundaryCollider(true);
        MoveIsland(island);
    }

    private static void MoveIsland(GameObject? island)
    {
        if (island) island!.transform.position = CenterPos;
    }

    private void SetBoundaryCollider(bool on)
    {
        if (!BoundaryPlane) return;
        var box = BoundaryPlane!.GetComponent<BoxCollider>();
        if (box) box!.enabled = on;
    }

    public void PositionBase(GameObject island)
    {
        MaxPos = 390;
        gridsize = 400;
        if (island) island.transform.position = CenterPos;
    }

    public void DeactivateAttackPlanes()
    {
        if (DropPlane) DropPlane!.SetActive(false);
    }

    /// <summary>
    /// Shows the grid while editing. One object draws the whole grid as lines (at most
    /// <see cref="GridLines.MaxLinesPerAxis"/> each way), rather than one marker per grid point,
    /// so entering edit mode costs a frame like any other; snapping keeps the full pitch.
    /// </summary>
    public void EditMode()
    {
        BaseMode();
        var count = gapsize > 0f ? (int)MathF.Ceiling(gridsize / gapsize) : 0;
        if (count <= 0) return;
        var marker = Marker != null ? Instantiate(Marker, transform) : new GameObject("GridMarkers", null, transform);
        var lines = marker.GetComponent<GridLines>() ?? marker.AddComponent<GridLines>();
        var level = GetNearestPointOnGrid(new Vector3(0f, height, 0f)).Y;
        lines.Lay(transform.position, level, gapsize, count);
        Markers.Add(marker);
    }

    public void BaseMode()
    {
        foreach (var m in Markers) Destroy(m);
        Markers.Clear();
    }

    private static string Format(Vector3 v) =>
        string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2})", v.X, v.Y, v.Z);
}
