using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Battle;

/// <summary>
/// While a troop card is selected in a running match: the drop zone lies tinted over the island
/// and a ring on the ground follows the pointer where the next drop would land. The drop plane
/// takes the island's size, so a drop never lands in the sea.
/// </summary>
public sealed class DropAim : Component
{
    public AttackManager? Manager;

    /// <summary>The tinted square over the drop plane, and the ring that follows the pointer.</summary>
    public GameObject? Zone, Ring;

    /// <summary>The drop plane's side against the island's diameter.</summary>
    public const float ZoneShare = 0.8f;

    private readonly List<RaycastResult> uiHits = new();

    protected override void LateUpdate()
    {
        var m = Manager ?? AttackManager.Instance;
        var aiming = m && m!.IsMatchRunning && m.selectedTroopId != 0 && m.TroopCount < AttackManager.MaxTroops;
        var plane = Grid.Instance ? Grid.Instance!.DropPlane : null;
        if (aiming && plane) FitPlane(plane!);
        Show(Zone, aiming && plane);
        if (Zone && plane)
        {
            var box = plane!.GetComponent<BoxCollider>();
            Zone!.transform.position = plane.transform.position + new Vector3(0f, 0.3f, 0f);
            if (box) Zone.transform.localScale = new Vector3(box!.size.X, 1f, box.size.Z);
        }
        Show(Ring, aiming && AimAt(out var point) && SetRing(point));
    }

    /// <summary>The ground point under the pointer, when the pointer is over the drop plane and no interface.</summary>
    private bool AimAt(out Vector3 point)
    {
        point = default;
        var cam = Camera.main;
        if (!cam) return false;
        uiHits.Clear();
        EventSystem.current.RaycastAll(EngineInput.mousePosition, uiHits);
        if (uiHits.Count > 0) return false;
        if (!Physics.Raycast(cam!.ScreenPointToRay(EngineInput.mousePosition), out var hit)) return false;
        if (hit.collider.gameObject.tag != ObjectTags.DropZone) return false;
        point = hit.point;
        return true;
    }

    private bool SetRing(Vector3 point)
    {
        if (Ring) Ring!.transform.position = point + new Vector3(0f, 0.4f, 0f);
        return true;
    }

    /// <summary>Shrinks the drop plane to the framed island, never past its built size.</summary>
    private static void FitPlane(GameObject plane)
    {
        var cam = Camera.main;
        var view = cam ? cam!.GetComponent<BaseView>() : null;
        var box = plane.GetComponent<BoxCollider>();
        if (view == null || !box || view.Radius <= 0f) return;
        var side = Math.Min(BuiltSide, 2f * view.Radius * ZoneShare);
        if (MathF.Abs(box!.size.X - side) > 0.01f) box.size = new Vector3(side, box.size.Y, side);
    }

    /// <summary>The drop plane's size as the scene builds it.</summary>
    public const float BuiltSide = 420f;
}
