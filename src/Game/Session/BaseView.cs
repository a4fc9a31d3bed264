using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Session;

/// <summary>
/// Frames the shown base on the orthographic base camera: the island, sized to what stands on
/// it, shows whole over its sea inside the screen's <see cref="ViewArea"/>, closer for a small
/// base and further off as it grows. The camera keeps its tilt and height; the framing moves
/// it along the ground from the spot the screens place it at, and follows window resizes.
/// A pan belongs to the base it was made on: when another base shows (an attack's, a visit's,
/// or home again) the camera goes back to the spot it was last placed at.
/// </summary>
public sealed class BaseView : Component
{
    /// <summary>Empty ground kept round the outermost object.</summary>
    public float Margin = 45f;

    /// <summary>The smallest island radius (a new base has little more than its core).</summary>
    public float MinRadius = 90f;

    /// <summary>The island's radius while editing: the whole placement square.</summary>
    public float EditRadius = 290f;

    /// <summary>How deep the island's rock reaches under its top, and how tall the tallest object stands.</summary>
    public float Depth = 60f, Top = 40f;

    /// <summary>How far under the island's top its sea lies, the lowest plane drawn.</summary>
    public float SeaDepth = 70f;

    /// <summary>Share of the island's radius the camera may pan from its framed spot.</summary>
    public float PanShare = 0.55f;

    /// <summary>Zoom limits as shares of the framed size.</summary>
    public float ZoomIn = 0.55f, ZoomOut = 1.25f;

    /// <summary>The island's outline against the radius of its grass.</summary>
    public const float RimShare = 1.07f;

    /// <summary>Resizes an island's slab to a radius; the scene sets it.</summary>
    public Action<GameObject, float>? FitIsland;

    public float Radius { get; private set; }

    private Vector3 offset;
    private Vector3? placedAt;
    private (int W, int H, Rect Area, GameObject? Island, float Radius, Shown Whose) framedFor;

    private enum Shown { Home, Visit, Attack }

    private Camera? Cam => GetComponent<Camera>();

    /// <summary>Places a camera object at a screen's spot, framed when it carries a base view.</summary>
    public static void PlaceCamera(GameObject camera, Vector3 spot)
    {
        if (camera.GetComponent<BaseView>() is { } view) view.Place(spot);
        else camera.transform.position = spot;
    }

    /// <summary>Puts the camera at <paramref name="spot"/> moved by the framing, at the framed size.</summary>
    public void Place(Vector3 spot)
    {
        placedAt = spot;
        Reframe(spot);
        transform.position = spot + offset;
        Bounds(spot + offset);
    }

    protected override void LateUpdate()
    {
        var island = Island();
        var area = Area();
        var whose = Whose();
        if (framedFor.W == Screen.width && framedFor.H == Screen.height && framedFor.Area == area && framedFor.Island == island
            && framedFor.Whose == whose) return;
        // A resize or a rebuilt island of the same base keeps the spot the camera was placed at, and any pan from it.
        var rest = transform.position - offset;
        if (placedAt is { } spot && whose != framedFor.Whose) rest = spot;
        placedAt ??= rest;
        Reframe(rest);
        transform.position = rest + offset;
        Bounds(rest + offset);
    }

    private void Reframe(Vector3 spot)
    {
        var cam = Cam;
        var island = Island();
        Radius = IslandRadius();
        if (island) FitIsland?.Invoke(island!, Radius);
        var area = Area();
        if (cam)
        {
            // The sandy rim stands a little past the grass.
            var (move, size) = BaseFraming.Frame(transform.forward, transform.right, Radius * RimShare, Depth, Top, area, Screen.width, Screen.height);
            offset = move + StandBack(spot.Y, size * ZoomOut, island);
            cam!.orthographicSize = size;
            if (GetComponent<PinchZoom>() is { } zoom)
            {
                zoom.minSize = (int)MathF.Floor(size * ZoomIn);
                zoom.maxSize = (int)MathF.Ceiling(size * ZoomOut);
            }
        }
        framedFor = (Screen.width, Screen.height, area, island, Radius, Whose());
    }

    /// <summary>
    /// A move back along the line of sight, which an orthographic view does not show, so that
    /// the view's lowest rays start above the sea even at its widest zoom: below it they would
    /// leave a strip without sea at the bottom of the screen.
    /// </summary>
    private Vector3 StandBack(float height, float size, GameObject? island)
    {
        var f = transform.forward;
        var sinPitch = Math.Max(0.05f, -f.Y);
        var sea = (island ? island!.transform.position.Y : Grid.CenterPos.Y) - SeaDepth;
        var lowest = height - size * transform.up.Y;
        var back = (sea + 1f - lowest) / sinPitch;
        return back > 0f ? -f * back : Vector3.Zero;
    }

    private void Bounds(Vector3 rest)
    {
        if (GetComponent<CameraControl>() is not { } pan) return;
        pan.panCentre = new Vector2(rest.X, rest.Z);
        pan.panLimit = new Vector2(Radius * PanShare, Radius * PanShare);
        pan.yvalue = rest.Y;
    }

    private static Rect Area()
    {
        var full = new Rect(0f, 0f, Screen.width, Screen.height);
        var area = ViewArea.Current?.ScreenRect() ?? full;
        return area.width < 8f || area.height < 8f ? full : area;
    }

    private static Shown Whose() => GameManager.isAttacking ? Shown.Attack : GameManager.isVisiting ? Shown.Visit : Shown.Home;

    private static GameObject? Island()
    {
        var loader = Loader.Instance;
        if (!loader) return null;
        if (GameManager.isAttacking) return loader!.AttackActiveBase;
        if (GameManager.isVisiting) return loader!.VisitActiveBase;
        return loader!.UserActiveBase;
    }

    /// <summary>The outermost object of the shown base from the base's centre, plus the margin.</summary>
    private float IslandRadius()
    {
        if (GameManager.Instance is { isEditMode: true }) return EditRadius;
        var loader = Loader.Instance;
        if (!loader) return MinRadius;
        var parent = GameManager.isAttacking ? loader!.AttackParent : GameManager.isVisiting ? loader!.VisitParent : loader!.HomeParent;
        var island = Island();
        var reach = 0f;
        if (parent)
        {
            for (var i = 0; i < parent!.transform.childCount; i++)
            {
                var child = parent.transform.GetChild(i);
                var go = child.gameObject;
                if (go == island || !go.activeSelf || (!go.GetComponent<Building>() && !go.GetComponent<Obstacle>())) continue;
                var d = child.position - Grid.CenterPos;
                reach = Math.Max(reach, MathF.Sqrt(d.X * d.X + d.Z * d.Z));
            }
        }
        return Math.Clamp(reach + Margin, MinRadius, EditRadius);
    }
}
