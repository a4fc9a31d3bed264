using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Screen-point tests on rectangles. Screen points are pixels from the bottom-left; for the
/// canvases drawn here (all as overlays) world space is screen space, so the camera is unused.
/// </summary>
public static class RectTransformUtility
{
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera = null) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var local) && rect.rect.Contains(local);

    /// <summary>The screen point in the rectangle's local units (relative to its pivot).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        if (!Matrix4x4.Invert(rect.localToWorldMatrix, out var inverse))
        {
            localPoint = Vector2.Zero;
            return false;
        }
        var p = Vector3.Transform(new Vector3(screenPoint, rect.position.Z), inverse);
        localPoint = new Vector2(p.X, p.Y);
        return true;
    }

    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        worldPoint = new Vector3(screenPoint, rect.position.Z);
        return true;
    }

    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint) => new(worldPoint.X, worldPoint.Y);

    /// <summary>The rectangle's bounds on screen, in pixels from the bottom-left.</summary>
    public static Rect GetScreenRect(RectTransform rect) => rect.worldRect;
}
