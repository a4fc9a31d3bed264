/*
 * Derives edges, corners and centre from the four stored numbers on each read, so a change to x or
 * width shows in them at once.
 */
using System.Numerics;

namespace CoreIsles.Engine.Core;

/// <summary>An axis-aligned rectangle: position of the minimum corner and a size.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public static readonly Rect zero = new(0, 0, 0, 0);

    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public static Rect MinMaxRect(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;

    public readonly Vector2 position => new(x, y);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(x + width, y + height);
    public readonly Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    /// <summary>
    /// Points on any of the four edges count as inside, so the shared edge of two adjoining
    /// rectangles belongs to both.
    /// </summary>
    public readonly bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;

    /// <summary>
    /// The comparisons are strict: rectangles that only touch along an edge do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect o) => o.xMax > x && o.x < xMax && o.yMax > y && o.y < yMax;

    /// <summary>The common part of two rectangles; empty (zero size) when they do not meet.</summary>
    public readonly Rect Intersect(Rect o)
    {
        // The larger minimums and smaller maximums bound the common part: (0, 0, 4, 4) and (2, 3,
        // 4, 4) give corners (2, 3) and (4, 4), so the result is (2, 3, 2, 1).
        var x0 = MathF.Max(x, o.x);
        var y0 = MathF.Max(y, o.y);
        var x1 = MathF.Min(xMax, o.xMax);
        var y1 = MathF.Min(yMax, o.yMax);
        return x1 <= x0 || y1 <= y0 ? new Rect(x0, y0, 0, 0) : MinMaxRect(x0, y0, x1, y1);
    }
}
