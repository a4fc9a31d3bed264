using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Session;

/// <summary>
/// One-finger pan of the main camera: the world point first touched stays under the finger,
/// within ±panLimit on x and z, at height yvalue.
/// </summary>
public sealed class CameraControl : Component
{
    public Vector3 touchstart;
    public Vector3 touchend;
    public Vector2 panLimit;
    public float yvalue = 150f;

    protected override void Update()
    {
        var cam = Camera.main;
        if (!cam) return;
        if (EngineInput.GetMouseButtonDown(0)) touchstart = PointerWorld(cam!);
        if (EngineInput.GetMouseButton(0)) Follow(cam!, touchstart);
        if (EngineInput.GetMouseButtonUp(0))
        {
            touchend = PointerWorld(cam!);
            Follow(cam!, touchend);
        }
    }

    private void Follow(Camera cam, Vector3 anchor)
    {
        var c = cam.transform.position;
        var p = PointerWorld(cam);
        cam.transform.position = new Vector3(
            Mathf.Clamp(c.X + anchor.X - p.X, -panLimit.X, panLimit.X),
            yvalue,
            Mathf.Clamp(c.Z + anchor.Z - p.Z, -panLimit.Y, panLimit.Y));
    }

    private static Vector3 PointerWorld(Camera cam) =>
        cam.ScreenToWorldPoint(new Vector3(EngineInput.mousePosition, 0f));
}
