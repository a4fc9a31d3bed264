using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>The pick-up, the free-or-blocked markers, and the end of a move by confirm or cancel.</summary>
public sealed partial class Drag
{
    public static readonly Color Free = new(0.3f, 0.76f, 0.42f, 0.6f);
    public static readonly Color Blocked = new(0.88f, 0.31f, 0.29f, 0.6f);
    public static readonly Color Footprint = new(0.25f, 0.83f, 0.88f, 0.8f);

    /// <summary>The pick-up: markers on, the editor told, every footprint of the base shown.</summary>
    public void EnableMarker()
    {
        if (enable) return;
        EnsureMarkers();
        Show(GreenMarker, true);
        enable = true;
        if (!CompareTag(ObjectTags.Obstacle))
        {
            var building = GetComponent<Building>();
            if (building) Show(building!.SelectMarker, false);
            if (building && building!.isWall) Show(building.WallSelectCanvas, false);
            else
            {
                m_Collider = GetComponent<BoxCollider>();
                if (m_Collider) m_Collider_Scale = m_Collider!.size;
            }
        }
        else if (GetComponent<Obstacle>() is { } obstacle)
        {
            Show(obstacle.SelectMarker, false);
            Show(obstacle.SelectCanvas, false);
        }
        Building.Tint(SelectMarker!, Footprint);
        Show(SelectMarker, true);
        timer = false;
        greenlight = true;
        numofCollisions = 0;
        collidedObjects.Clear();
        BindControls();
        if (SetPosButt) SetPosButt!.interactable = true;
        EditManager.Instance?.StartDrag();
        foreach (var o in CanvasObjects) Show(o, false);
        if (CanvasObjects.Length > 0) Show(CanvasObjects[0], true);
        ShowFootprints(true);
        RefreshContacts();
    }

    /// <summary>Confirms the move; refused while the spot is blocked.</summary>
    public void SetPosistion()
    {
        if (!greenlight) return;
        Complete();
        SetRestingPosition(transform.position);
    }

    /// <summary>Ends the move and puts the object back where it stood before the pick-up.</summary>
    public void Cancel()
    {
        Complete();
        transform.position = RestingPosition();
    }

    public void Complete()
    {
        timevalue = 0f;
        active = timer = greenlight = enable = false;
        Show(GreenMarker, false);
        Show(RedMarker, false);
        if (SetPosButt) SetPosButt!.interactable = true;
        if (CanvasObjects.Length > 0) Show(CanvasObjects[0], false);
        UnbindControls();
        numofCollisions = 0;
        collidedObjects.Clear();
        var editor = EditManager.Instance;
        editor?.EndDrag();
        editor?.Cancel();
        if (SelectMarker)
        {
            Building.Tint(SelectMarker!, Color.white);
            Show(SelectMarker, false);
        }
        ShowFootprints(false);
    }

    /// <summary>
    /// Free or blocked where the object stands now: red while its footprint meets a building,
    /// defence or wall segment, or another object stands on its grid point; confirm only when free.
    /// </summary>
    private void RefreshContacts()
    {
        var at = transform.position;
        var contacts = Placement.Contacts(gameObject, at, Placement.FootprintHalf(gameObject));
        if (contacts.Count != collidedObjects.Count || contacts.Except(collidedObjects).Any())
        {
            if (contacts.Count > 0) Log.Info("Collision Triggered");
            collidedObjects.Clear();
            collidedObjects.AddRange(contacts);
        }
        numofCollisions = collidedObjects.Count;
        var free = numofCollisions == 0 && !Placement.PointTaken(gameObject, at);
        greenlight = free;
        Show(GreenMarker, free);
        Show(RedMarker, !free);
        if (SetPosButt) SetPosButt!.interactable = free;
    }

    private Vector3 RestingPosition() => GetComponent<Building>() is { } b && b ? b.Pos
        : GetComponent<Obstacle>() is { } o && o ? o.Pos : transform.position;

    private void SetRestingPosition(Vector3 p)
    {
        if (GetComponent<Building>() is { } b && b) b.Pos = p;
        if (GetComponent<Obstacle>() is { } o && o) o.Pos = p;
    }

    /// <summary>Every building, defence and wall segment of the home base shows or hides its footprint.</summary>
    private void ShowFootprints(bool on)
    {
        var parent = transform.parent;
        if (parent == null) return;
        foreach (var child in parent.Children.ToArray())
        {
            var go = child.gameObject;
            if (!go.CompareTag(ObjectTags.Building) && !go.CompareTag(ObjectTags.Defence) && !go.CompareTag(ObjectTags.Wall)) continue;
            if (go.GetComponent<Drag>() is not { } drag || drag == this) continue;
            if (on) drag.EnsureMarkers();
            Show(drag.SelectMarker, on);
        }
    }

    /// <summary>The footprint marker and the green and red spot markers, flat under the object, made once.</summary>
    private void EnsureMarkers()
    {
        if (SelectMarker && GreenMarker && RedMarker) return;
        var half = Placement.FootprintHalf(gameObject);
        var size = new Vector3(Math.Max(4f, half.X * 2f), 0.1f, Math.Max(4f, half.Z * 2f));
        SelectMarker ??= Flat("FootprintMarker", size, Footprint, 0.15f);
        // The spot markers reach past the footprint, so they show round the object that floats over them.
        var spot = size + new Vector3(8f, 0f, 8f);
        GreenMarker ??= Flat("GreenMarker", spot, Free, 0.2f);
        RedMarker ??= Flat("RedMarker", spot, Blocked, 0.25f);
    }

    private GameObject Flat(string name, Vector3 size, Color color, float y)
    {
        var go = new GameObject(name, null, transform);
        go.transform.localPosition = new Vector3(0f, y, 0f);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Cube;
        r.size = new Vector3(size.X, 0.1f, size.Z);
        r.color = color;
        go.SetActive(false);
        return go;
    }

    /// <summary>The editor's confirm-and-cancel bar stands in for controls the template does not carry.</summary>
    private void BindControls()
    {
        var editor = EditManager.Instance;
        if (CanvasObjects.Length == 0 && editor && editor!.MoveControls) CanvasObjects = new[] { editor.MoveControls! };
        if (!SetPosButt && editor) SetPosButt = editor!.ConfirmMoveButton;
        if (!CancelBuild && editor) CancelBuild = editor!.CancelMoveButton;
        SetPosButt?.onClick.AddListener(SetPosistion);
        CancelBuild?.onClick.AddListener(Cancel);
    }

    private void UnbindControls()
    {
        SetPosButt?.onClick.RemoveListener(SetPosistion);
        CancelBuild?.onClick.RemoveListener(Cancel);
    }
}
