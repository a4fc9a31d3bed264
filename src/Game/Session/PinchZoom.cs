using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Session;

/// <summary>
/// Two-finger zoom of the orthographic main camera, kept within [minSize, maxSize]; on the
/// desktop the mouse wheel does the same.
/// </summary>
public sealed class PinchZoom : Component
{
    /// <summary>Unused: only an orthographic camera zooms.</summary>
    public float perspectiveZoomSpeed = 0.5f;

    /// <summary>Orthographic size change per pixel of finger-distance change.</summary>
    public float orthoZoomSpeed = 0.5f;

    public int minSize;
    public int maxSize;

    /// <summary>Share of the size one wheel notch changes.</summary>
    public float wheelStep = 0.1f;

    protected override void Update()
    {
        var wheel = EngineInput.GetAxis("Mouse ScrollWheel");
        if (wheel != 0f && EngineInput.touchCount == 0)
        {
            var main = Camera.main;
            if (main && main!.orthographic) Resize(main, main.orthographicSize * (1f - wheel * wheelStep));
            return;
        }
        if (EngineInput.touchCount != 2) return;
        var a = EngineInput.GetTouch(0);
        var b = EngineInput.GetTouch(1);
        var before = Vector2.Distance(a.position - a.deltaPosition, b.position - b.deltaPosition);
        var now = Vector2.Distance(a.position, b.position);
        var change = before - now;
        var cam = Camera.main;
        if (!cam || !cam!.orthographic) return;
        Resize(cam, cam.orthographicSize + change * orthoZoomSpeed);
    }

    private void Resize(Camera cam, float size)
    {
        if (size < minSize) size = minSize;
        if (size > maxSize) size = maxSize;
        cam.orthographicSize = size;
    }
}
