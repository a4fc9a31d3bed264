using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Session;

/// <summary>
/// One-finger pan of the main camera: the world point first touched stays under the finger,
/// within ±panLimit of panCentre on x and z, at height yvalue. An elastic pan lets the view
/// stretch past the bounds while the finger holds it, then eases back inside; it leaves presses
/// that land on the interface alone.
/// </summary>
public sealed class CameraControl : Component
{
    public Vector3 touchstart;
    public Vector3 touchend;
    public Vector2 panLimit;
    public float yvalue = 150f;

    /// <summary>The middle of the pan bounds on x and z.</summary>
    public Vector2 panCentre;

    public bool elastic;

    /// <summary>Share of a stretch past the bounds that the view follows.</summary>
    public const float Stretch = 0.3f;

    /// <summary>How fast an elastic view settles back, per second.</summary>
    public const float Settle = 12f;

    private bool panning;

    protected override void Update()
    {
        var cam = Camera.main;
        if (!cam) return;
        if (EngineInput.GetMouseButtonDown(0))
        {
            panning = !elastic || !EventSystem.current.IsPointerOverGameObject();
            if (panning) touchstart = PointerWorld(cam!);
        }
        if (panning && EngineInput.GetMouseButton(0)) Follow(cam!, touchstart);
        if (panning && EngineInput.GetMouseButtonUp(0))
        {
            touchend = PointerWorld(cam!);
            if (!elastic) Follow(cam!, touchend);
            panning = false;
        }
        if (elastic && !EngineInput.GetMouseButton(0)) SettleBack(cam!);
    }

    private void Follow(Camera cam, Vector3 anchor)
    {
        var c = cam.transform.position;
        var p = PointerWorld(cam);
        var x = c.X + anchor.X - p.X;
        var z = c.Z + anchor.Z - p.Z;
        cam.transform.position = new Vector3(Bound(x, panCentre.X, panLimit.X), yvalue, Bound(z, panCentre.Y, panLimit.Y));
    }

    private float Bound(float v, float centre, float limit)
    {
        var inside = Mathf.Clamp(v, centre - limit, centre + limit);
        return elastic ? inside + (v - inside) * Stretch : inside;
    }

    private void SettleBack(Camera cam)
    {
        var c = cam.transform.position;
        var x = Mathf.Clamp(c.X, panCentre.X - panLimit.X, panCentre.X + panLimit.X);
        var z = Mathf.Clamp(c.Z, panCentre.Y - panLimit.Y, panCentre.Y + panLimit.Y);
        if (MathF.Abs(x - c.X) < 0.01f && MathF.Abs(z - c.Z) < 0.01f) return;
        var k = 1f - MathF.Exp(-Settle * Time.deltaTime);
        cam.transform.position = new Vector3(c.X + (x - c.X) * k, c.Y, c.Z + (z - c.Z) * k);
    }

    private static Vector3 PointerWorld(Camera cam) =>
        cam.ScreenToWorldPoint(new Vector3(EngineInput.mousePosition, 0f));
}
