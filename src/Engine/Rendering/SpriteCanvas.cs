/*
 * Holds one RGBA byte buffer and paints shapes into it in call order, later ones over earlier
 * ones. Circles, rounded rectangles and lines each give FillShape a bounding box and a signed
 * distance function; it samples pixel centres and passes the coverage to Blend. Rectangles,
 * polygons and text reach Blend with full coverage, while Clear overwrites through SetPixel. The
 * painting methods that return the canvas can be chained, and drawing beyond the edges is clipped.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// Paints generated art into pixels (x to the right, y down from the top-left). Shapes blend
/// over what is there, with soft one-pixel edges. <see cref="ToSprite"/> hands the pixels over.
/// </summary>
public sealed class SpriteCanvas
{
    private readonly byte[] rgba;

    public SpriteCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException("A canvas needs a size.");
        this.width = width;
        this.height = height;
        // A new array is all zeros, so the canvas starts fully transparent.
        rgba = new byte[width * height * 4];
    }

    public int width { get; }

    public int height { get; }

    public Color GetPixel(int x, int y)
    {
        if (x < 0 || y < 0 || x >= width || y >= height) return Color.clear;
        var i = (y * width + x) * 4;
        return new Color(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f, rgba[i + 3] / 255f);
    }

    /// <summary>Replaces a pixel (no blending).</summary>
    public void SetPixel(int x, int y, Color c)
    {
        if (x < 0 || y < 0 || x >= width || y >= height) return;
        var i = (y * width + x) * 4;
        rgba[i] = ToByte(c.r);
        rgba[i + 1] = ToByte(c.g);
        rgba[i + 2] = ToByte(c.b);
        rgba[i + 3] = ToByte(c.a);
    }

    /// <summary>Lays <paramref name="c"/> over a pixel with <paramref name="coverage"/> (0..1).</summary>
    public void Blend(int x, int y, Color c, float coverage = 1f)
    {
        if (x < 0 || y < 0 || x >= width || y >= height) return;
        var a = Mathf.Clamp01(c.a * coverage);
        if (a <= 0f) return;
        var d = GetPixel(x, y);
        // Alpha is stored unmultiplied, so Mix weighs both colours by their alpha and divides by
        // the result. White at 0.5 over opaque black gives alpha 1 and grey 0.5, stored as 128;
        // over a transparent pixel the new colour stays as it is.
        var outA = a + d.a * (1f - a);
        if (outA <= 0f) return;
        float Mix(float s, float t) => (s * a + t * d.a * (1f - a)) / outA;
        SetPixel(x, y, new Color(Mix(c.r, d.r), Mix(c.g, d.g), Mix(c.b, d.b), outA));
    }

    public SpriteCanvas Clear(Color c)
    {
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                SetPixel(x, y, c);
        return this;
    }

    public SpriteCanvas FillRect(int x, int y, int w, int h, Color c)
    {
        // The loops are cut to the canvas and the far edges are exclusive; a zero or negative size
        // paints nothing.
        for (var py = Math.Max(0, y); py < Math.Min(height, y + h); py++)
            for (var px = Math.Max(0, x); px < Math.Min(width, x + w); px++)
                Blend(px, py, c);
        return this;
    }

    public SpriteCanvas FillCircle(float cx, float cy, float radius, Color c) =>
        FillShape(cx - radius, cy - radius, cx + radius, cy + radius, c,
            (px, py) => radius - MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy)));

    /// <summary>A ring of <paramref name="thickness"/> pixels inside <paramref name="radius"/>.</summary>
    public SpriteCanvas StrokeCircle(float cx, float cy, float radius, float thickness, Color c) =>
        FillShape(cx - radius, cy - radius, cx + radius, cy + radius, c, (px, py) =>
        {
            var d = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy));
            // The smaller of the distances to the outer and inner edges. With radius 10 and
            // thickness 2, a point 9 from the centre gives min(1, 1) = 1, and one at 8 gives 0,
            // right on the inner edge.
            return Math.Min(radius - d, d - (radius - thickness));
        });

    public SpriteCanvas FillRoundedRect(float x, float y, float w, float h, float radius, Color c)
    {
        // Keeps the corners from overlapping. Neither w nor h may be negative, since Math.Clamp
        // throws when its upper bound is below the lower.
        radius = Math.Clamp(radius, 0f, Math.Min(w, h) / 2f);
        return FillShape(x, y, x + w, y + h, c, (px, py) =>
        {
            // Distances past an inner box, which is the rectangle shrunk by the radius. For a 20
            // by 10 rectangle at (0, 0) with radius 3, the point (19, 5) has qx = 9 - 7 = 2 and qy
            // = -2, so the result is 3 - 2 = 1, one pixel inside the right edge.
            var qx = MathF.Abs(px - (x + w / 2)) - (w / 2 - radius);
            var qy = MathF.Abs(py - (y + h / 2)) - (h / 2 - radius);
            var outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
            return radius - (outside + MathF.Min(MathF.Max(qx, qy), 0));
        });
    }

    public SpriteCanvas Line(float x0, float y0, float x1, float y1, float thickness, Color c)
    {
        var half = thickness / 2f;
        // Distance is taken to the segment, not the endless line, so the ends are round and a line
        // of no length becomes a dot.
        return FillShape(MathF.Min(x0, x1) - half, MathF.Min(y0, y1) - half, MathF.Max(x0, x1) + half, MathF.Max(y0, y1) + half, c,
            (px, py) => half - DistanceToSegment(px, py, x0, y0, x1, y1));
    }

    /// <summary>A convex or concave polygon (even-odd rule), hard-edged.</summary>
    public SpriteCanvas FillPolygon(Color c, params (float X, float Y)[] points)
    {
        if (points.Length < 3) return this;
        var minY = Math.Max(0, (int)points.Min(p => p.Y));
        var maxY = Math.Min(height - 1, (int)MathF.Ceiling(points.Max(p => p.Y)));
        // Only the rows are narrowed to the polygon; each row tests the full canvas width against
        // all the edges.
        for (var py = minY; py <= maxY; py++)
            for (var px = 0; px < width; px++)
                if (Inside(points, px + 0.5f, py + 0.5f)) Blend(px, py, c);
        return this;
    }

    /// <summary>Capitals, digits and a few signs in a 5 × 7 pixel font, each pixel <paramref name="scale"/> wide;
    /// (x, y) is the top-left of the first letter.</summary>
    public SpriteCanvas Text(int x, int y, string text, int scale, Color c)
    {
        scale = Math.Max(1, scale);
        foreach (var ch in text)
        {
            var g = PixelFont.Glyph(ch);
            // The highest of a row's Width bits is the leftmost column: with a width of 5, column
            // 0 tests bit 4.
            for (var r = 0; r < PixelFont.Height; r++)
                for (var col = 0; col < PixelFont.Width; col++)
                    if ((g[r] & (1 << (PixelFont.Width - 1 - col))) != 0) FillRect(x + col * scale, y + r * scale, scale, scale, c);
            // Steps one glyph plus a blank column, the gap that TextWidth leaves off after the
            // last letter: two letters 5 wide at scale 2 measure (2 × 6 - 1) × 2 = 22.
            x += (PixelFont.Width + 1) * scale;
        }
        return this;
    }

    /// <summary>Width in pixels of <paramref name="text"/> painted by <see cref="Text"/>.</summary>
    public static int TextWidth(string text, int scale) => text.Length == 0 ? 0 : (text.Length * (PixelFont.Width + 1) - 1) * Math.Max(1, scale);

    /// <summary>
    /// Sprite keeps the array it is given, so the copy lets painting go on here without altering a
    /// sprite already made.
    /// </summary>
    public Sprite ToSprite(string name) => new(name, width, height, (byte[])rgba.Clone());

    /// <summary>Fills where <paramref name="inside"/> (signed distance in pixels, positive inside) says, softening the edge.</summary>
    private SpriteCanvas FillShape(float x0, float y0, float x1, float y1, Color c, Func<float, float, float> inside)
    {
        // The box needs no margin for the soft edge: a pixel outside it has its centre at least
        // half a pixel beyond the shape, where coverage is zero.
        for (var py = Math.Max(0, (int)MathF.Floor(y0)); py < Math.Min(height, (int)MathF.Ceiling(y1)); py++)
            for (var px = Math.Max(0, (int)MathF.Floor(x0)); px < Math.Min(width, (int)MathF.Ceiling(x1)); px++)
            {
                var d = inside(px + 0.5f, py + 0.5f);
                // An edge through the pixel's centre (d = 0) gives half coverage, d = 0.25 gives
                // 0.75, and 0.5 or more is full.
                if (d > -0.5f) Blend(px, py, c, Mathf.Clamp01(d + 0.5f));
            }
        return this;
    }

    private static float DistanceToSegment(float px, float py, float x0, float y0, float x1, float y1)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        var len = dx * dx + dy * dy;
        // The share of the way along the segment nearest the point, held to its ends; len is the
        // squared length, and zero would divide by zero. From (0, 0) to (10, 0), the point (12, 0)
        // gives 1.2, cut to 1, so the distance is 2.
        var t = len <= 0 ? 0 : Mathf.Clamp01(((px - x0) * dx + (py - y0) * dy) / len);
        var ex = px - (x0 + t * dx);
        var ey = py - (y0 + t * dy);
        return MathF.Sqrt(ex * ex + ey * ey);
    }

    private static bool Inside((float X, float Y)[] pts, float x, float y)
    {
        var inside = false;
        // Counts the edges crossed by a ray to the right, with j trailing i so that the last point
        // joins the first. The Y test skips level edges, which also keeps the division from a zero
        // divisor. In a square from (0, 0) to (4, 4), the point (1.5, 1.5) crosses only the edge
        // at x = 4, so it is inside.
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
            if ((pts[i].Y > y) != (pts[j].Y > y) && x < (pts[j].X - pts[i].X) * (y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X)
                inside = !inside;
        return inside;
    }

    /// <summary>
    /// Rounds, then clamps, so a channel of 1.2 becomes 306 and is stored as 255 instead of
    /// wrapping round.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
