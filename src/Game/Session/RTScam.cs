/*
 * Works on a copy of the position each Update: adds edge panning and wheel height, clamps, then
 * writes it back once, so the object is never placed at an unclamped position in between.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Session;

/// <summary>Edge-pan and scroll-wheel rig: moves its own object within the pan limits and height bounds.</summary>
public sealed class RTScam : Component
{
    public float panspeed = 20f;
    public float panborderThickness = 10f;
    public Vector2 panLimit;
    public float ScrollSpeed = 20f;
    public float minY = 20f;
    public float maxY = 120f;

    protected override void Update()
    {
        var pos = transform.position;
        var dt = Time.deltaTime;
        var pointer = EngineInput.mousePosition;
        if (pointer.Y >= Screen.height - panborderThickness) pos.Z += panspeed * dt;
        if (pointer.Y <= panborderThickness) pos.Z -= panspeed * dt;
        if (pointer.X >= Screen.width - panborderThickness) pos.X += panspeed * dt;
        if (pointer.X <= panborderThickness) pos.X -= panspeed * dt;
        // The minus sign makes a positive wheel value lower the rig: at 0.1, speed 20 and a 0.02 s
        // frame, Y changes by -4.
        pos.Y += dt * (EngineInput.GetAxis("Mouse ScrollWheel") * ScrollSpeed * -100f);
        pos.X = Mathf.Clamp(pos.X, -panLimit.X, panLimit.X);
        pos.Y = Mathf.Clamp(pos.Y, minY, maxY);
        // panLimit.Y bounds Z, not height.
        pos.Z = Mathf.Clamp(pos.Z, -panLimit.Y, panLimit.Y);
        transform.position = pos;
    }
}
