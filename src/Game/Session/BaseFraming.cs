using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session;

/// <summary>
/// Where an orthographic camera with a fixed tilt stands and how far it sees, so that an island
/// of a given radius shows whole inside a free area of the screen.
/// </summary>
public static class BaseFraming
{
    /// <summary>
    /// The horizontal move from a camera spot that looks straight at the island's centre,
    /// and the orthographic size, that put the island (radius, underside depth, tallest object)
    /// inside <paramref name="area"/> (pixels from the bottom-left) of a screen of the given size.
    /// </summary>
    public static (Vector3 Offset, float Size) Frame(Vector3 forward, Vector3 right, float radius, float depth, float top,
        Rect area, int width, int height)
    {
        var f = Vector3.Normalize(forward);
        var flat = Vector3.Normalize(new Vector3(f.X, 0f, f.Z));
        var across = Vector3.Normalize(new Vector3(right.X, 0f, right.Z));
        var sinPitch = Math.Max(0.05f, -f.Y);
        var cosPitch = MathF.Sqrt(Math.Max(0f, 1f - f.Y * f.Y));
        // The island's outline in the camera's plane, in world units from its centre.
        var upper = radius * sinPitch + top * cosPitch;
        var lower = -radius * sinPitch - depth * cosPitch;
        var tall = upper - lower;
        var w = Math.Max(1f, area.width);
        var h = Math.Max(1f, area.height);
        var pixelsPerUnit = Math.Min(w / (2f * radius), h / tall);
        var size = height / (2f * pixelsPerUnit);
        // Move so the outline's middle lands on the area's middle.
        var sideways = -(area.center.X - width / 2f) / pixelsPerUnit;
        var up = (upper + lower) / 2f - (area.center.Y - height / 2f) / pixelsPerUnit;
        // A move along the ground shifts the view up by its length times the pitch's sine.
        return (across * sideways + flat * (up / sinPitch), size);
    }
}
