using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>
/// The long-press move of a placed home object in the layout editor: a press held for 20 frames
/// picks the object up, it follows the pointer at <see cref="height"/> and snaps to the grid on
/// release, a green or red marker says whether the spot is free, and the editor's confirm or
/// cancel ends the move. Only in edit mode; the markers are made at the first pick-up.
/// </summary>
public sealed partial class Drag : Component, IMouseHandler
{
    public int height = 10;
    public Vector3 screenPoint;
    public Vector3 offset;
    public bool active;
    public bool timer;
    public bool enable;
    public GameObject? SelectMarker;
    public GameObject? GreenMarker;
    public GameObject? RedMarker;
    public float timevalue;
    public bool greenlight;

    /// <summary>The buildings, defences and wall segments the footprint meets now.</summary>
    public List<GameObject> collidedObjects = new();

    public int numofCollisions;

    /// <summary>The floating controls; 0 is the confirm-and-cancel bar (the editor's, when the template has none).</summary>
    public GameObject[] CanvasObjects = Array.Empty<GameObject>();

    public Button? SetPosButt;
    public Button? CancelBuild;
    public BoxCollider? m_Collider;
    public Vector3 m_Collider_Scale;

    private bool pressed;

    protected override void Awake() => MouseEvents.Ensure();

    /// <summary>In edit mode only: a press outside the editor never picks an object up.</summary>
    private static bool Editing => GameManager.Instance is { isEditMode: true } hub && hub && EditManager.Instance;

    public void OnMouseDown()
    {
        pressed = true;
        var cam = Camera.main;
        if (cam)
        {
            screenPoint = cam!.WorldToScreenPoint(transform.position);
            offset = transform.position - PointerWorld(cam);
        }
        if (!EditManager.isDragging)
        {
            timer = true;
            timevalue = 0f;
        }
        Log.Info("MOUSE_DOWN");
    }

    public void OnMouseDrag()
    {
        if (!active || !isActiveAndEnabled) return;
        var cam = Camera.main;
        if (!cam) return;
        var p = PointerWorld(cam!) + offset;
        var max = Grid.Instance ? Grid.Instance!.MaxPos : 390;
        transform.position = new Vector3(Math.Clamp(p.X, 0f, max), height, Math.Clamp(p.Z, 0f, max));
        Log.Info("MOUSE_DRAG");
    }

    public void OnMouseUp()
    {
        pressed = false;
        timevalue = 0f;
        timer = false;
        GetComponent<GridSnapper>()?.GetGridPosition();
        Log.Info("MOUSE_UP");
    }

    protected override void Update()
    {
        if (timer)
        {
            if (!Editing || !pressed)
            {
                timer = false;
                timevalue = 0f;
                return;
            }
            timevalue += 0.1f;
            if (timevalue > 2.0f)
            {
                active = true;
                EnableMarker();
            }
        }
        else if (enable) RefreshContacts();
    }

    /// <summary>The pointer on the level the object floats at while it is moved, which keeps it under the pointer.</summary>
    private Vector3 PointerWorld(Camera cam) => Placement.PointerOnPlane(cam, height);
}
