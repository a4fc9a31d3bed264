/*
 * Draws UI rectangles, images and text through Raylib. Coordinates stay bottom-left based until
 * the last step, where Flip, or a subtraction from Screen.height, turns them into Raylib's
 * top-left ones. Image picks between textured, cropped and radial drawing and ends in Rectangle
 * when there is no texture. Clip rectangles live in one static stack, so each PushClip needs a
 * matching PopClip; UIRenderer calls ResetClips after the tree walk, even when drawing throws.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using RColor = Raylib_cs.Color;
using RL = Raylib_cs.Raylib;
using RRect = Raylib_cs.Rectangle;

namespace CoreIsles.Engine.UI;

/// <summary>
/// The Raylib calls of the UI pass. Rectangles arrive in screen pixels from the bottom-left
/// and are flipped here; nothing in this class runs without a window.
/// </summary>
internal static class UIDraw
{
    /// <summary>
    /// Each entry is already intersected with the ones below it, so the top alone is the clip in
    /// force.
    /// </summary>
    private static readonly Stack<Rect> clips = new();

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest (0.5 gives 128), and the clamp keeps components
    /// outside 0..1 from wrapping in the byte cast.
    /// </summary>
    private static RColor ToRaylib(Color c) => new(
        (byte)Math.Clamp((int)(c.r * 255f + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.g * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.b * 255f + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.a * 255f + 0.5f), 0, 255));

    /// <summary>
    /// Raylib wants the top edge: on a 720-pixel screen, y 100 with height 50 has yMax 150 and
    /// lands at 570.
    /// </summary>
    private static RRect Flip(Rect r) => new(r.x, Screen.height - r.yMax, r.width, r.height);

    public static void PushClip(Rect r)
    {
        if (clips.Count > 0) r = clips.Peek().Intersect(r);
        clips.Push(r);
        Scissor(r);
    }

    public static void PopClip()
    {
        clips.Pop();
        // Raylib keeps a single scissor rectangle, not a stack, so the enclosing clip must be set
        // again here.
        if (clips.Count > 0) Scissor(clips.Peek());
        else RL.EndScissorMode();
    }

    public static void ResetClips()
    {
        if (clips.Count > 0) RL.EndScissorMode();
        clips.Clear();
    }

    private static void Scissor(Rect r)
    {
        // Edges round outward so partly covered pixels stay visible: x from 10.4 to 20.2 becomes
        // 10 to 21, width 11. An empty clip gives size 0, not a negative one.
        var x0 = (int)MathF.Floor(r.x);
        var y0 = (int)MathF.Floor(Screen.height - r.yMax);
        var x1 = (int)MathF.Ceiling(r.xMax);
        var y1 = (int)MathF.Ceiling(Screen.height - r.y);
        RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public static void Rectangle(Rect r, Color colour, float radius)
    {
        // Also keeps shortSide above zero for the division below.
        if (r.width <= 0 || r.height <= 0) return;
        var rr = Flip(r);
        var c = ToRaylib(colour);
        var shortSide = MathF.Min(r.width, r.height);
        if (radius <= 0.5f) { RL.DrawRectangleRec(rr, c); return; }
        // Raylib takes roundness as a share of the short side: radius 8 on a 100 by 40 rectangle
        // gives 16 / 40 = 0.4. The clamp caps the corners at half the short side.
        var roundness = Math.Clamp(2f * radius / shortSide, 0f, 1f);
        var segments = Math.Clamp((int)(radius / 2f), 4, 12);
        RL.DrawRectangleRounded(rr, roundness, segments, c);
    }

    /// <summary>An image: its sprite's texture when there is one, else its colour (rounded when asked), with fills.</summary>
    public static void Image(Image image, Rect r, Color colour, float radius)
    {
        // A Filled image at 1 or more needs no cutting and takes the plain path. The corner radius
        // matters only when no texture is drawn.
        var filled = image.type == ImageType.Filled && image.fillAmount < 1f;
        if (filled && image.fillAmount <= 0f) return;
        if (image.sprite != null && image.sprite.TryGetTexture(out var texture))
        {
            var src = image.sprite.rect;
            float sx = src.x, sy = src.y, sw = src.width, sh = src.height;
            if (filled && image.fillMethod != FillMethod.Radial360)
                Crop(image, ref r, ref sx, ref sy, ref sw, ref sh);
            else if (filled)
            {
                RadialTextured(image, texture, r, colour);
                return;
            }
            RL.DrawTexturePro(texture, new RRect(sx, sy, sw, sh), Flip(r), Vector2.Zero, 0f, ToRaylib(colour));
            return;
        }
        if (filled && image.fillMethod == FillMethod.Radial360)
        {
            var centre = new Vector2(r.center.X, Screen.height - r.center.Y);
            // Without a texture the radial fill is a sector of the largest circle that fits, not
            // of the rectangle.
            var radiusPx = MathF.Min(r.width, r.height) * 0.5f;
            var sweep = 360f * image.fillAmount;
            // Raylib angles run clockwise on screen from +x; the fill starts at the top.
            var start = image.fillClockwise ? -90f : -90f - sweep;
            // One segment per 6 degrees, at least 8: a quarter fill sweeps 90 degrees with 15
            // segments.
            RL.DrawCircleSector(centre, radiusPx, start, start + sweep, Math.Max(8, (int)(sweep / 6f)), ToRaylib(colour));
            return;
        }
        if (filled)
        {
            // Dummy source values to satisfy Crop; only the cut r is used.
            float sx = 0, sy = 0, sw = 1, sh = 1;
            Crop(image, ref r, ref sx, ref sy, ref sw, ref sh);
        }
        Rectangle(r, colour, radius);
    }

    /// <summary>Cuts the destination (and source, in texture pixels from the top) to the fill amount.</summary>
    private static void Crop(Image image, ref Rect r, ref float sx, ref float sy, ref float sw, ref float sh)
    {
        var f = image.fillAmount;
        if (image.fillMethod == FillMethod.Horizontal)
        {
            var w = r.width * f;
            // Origin 1 keeps the right end. With f 0.25, a 200-wide target and a 64-wide source,
            // the target moves right by 150 and the source by 48, leaving widths of 50 and 16.
            if (image.fillOrigin == 1) { r = new Rect(r.xMax - w, r.y, w, r.height); sx += sw * (1 - f); }
            r = r with { width = w };
            sw *= f;
        }
        else
        {
            var h = r.height * f;
            // Origin 1 keeps the top, where the source already starts, so sy stays. Otherwise the
            // bottom is kept, and sy must skip the cut upper part.
            if (image.fillOrigin == 1) { r = new Rect(r.x, r.yMax - h, r.width, h); }
            else { r = r with { height = h }; sy += sh * (1 - f); }
            sh *= f;
        }
    }

    private static void RadialTextured(Image image, Raylib_cs.Texture2D texture, Rect r, Color colour)
    {
        // A fan of triangles from the centre, textured by the sprite rectangle.
        var src = image.sprite!.rect;
        var c = ToRaylib(colour);
        var steps = Math.Max(4, (int)(64 * image.fillAmount));
        var sweep = MathF.PI * 2f * image.fillAmount * (image.fillClockwise ? 1f : -1f);
        Raylib_cs.Rlgl.SetTexture(texture.Id);
        Raylib_cs.Rlgl.Begin(Raylib_cs.DrawMode.Triangles);
        Raylib_cs.Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        // Longer than the distance from centre to corner, so Point can always scale back onto the
        // border: in a 100 by 100 rectangle at 45 degrees, dx is 70.7 and k 0.707, which hits the
        // corner at 50, 50.
        var half = MathF.Max(r.width, r.height);
        Vector2 Point(float angle)
        {
            // Angle 0 points up; positive turns clockwise on screen.
            var dx = MathF.Sin(angle) * half;
            var dy = MathF.Cos(angle) * half;
            var k = MathF.Min(r.width * 0.5f / MathF.Max(MathF.Abs(dx), 1e-4f), r.height * 0.5f / MathF.Max(MathF.Abs(dy), 1e-4f));
            k = MathF.Min(k, 1f);
            return new Vector2(r.center.X + dx * k, r.center.Y + dy * k);
        }
        void Vertex(Vector2 p)
        {
            // Maps the point's place in r to the sprite rectangle, then to 0..1 of the whole
            // texture. The v axis counts from the top, hence yMax - p.Y.
            var u = (src.x + (p.X - r.x) / r.width * src.width) / texture.Width;
            var v = (src.y + (r.yMax - p.Y) / r.height * src.height) / texture.Height;
            // rlgl attaches the current texture coordinate to the next vertex, so this must come
            // first.
            Raylib_cs.Rlgl.TexCoord2f(u, v);
            Raylib_cs.Rlgl.Vertex2f(p.X, Screen.height - p.Y);
        }
        for (var i = 0; i < steps; i++)
        {
            var a0 = sweep * i / steps;
            var a1 = sweep * (i + 1) / steps;
            var p0 = Point(a0);
            var p1 = Point(a1);
            // The order swaps with the sweep's sign to keep triangles counter-clockwise on screen;
            // back-face culling would drop the others.
            if (sweep > 0) { Vertex(r.center); Vertex(p1); Vertex(p0); }
            else { Vertex(r.center); Vertex(p0); Vertex(p1); }
        }
        Raylib_cs.Rlgl.End();
        Raylib_cs.Rlgl.SetTexture(0);
    }

    public static void Text(string text, float x, float top, int pixelSize, bool bold, Color colour)
    {
        var font = UIFonts.Get(pixelSize, bold);
        // Whole pixels keep glyphs sharp. The zero spacing below matches UIFonts.Measure, so
        // measured and drawn widths agree.
        var pos = new Vector2(MathF.Round(x), MathF.Round(Screen.height - top));
        RL.DrawTextEx(font, text, pos, pixelSize, 0f, ToRaylib(colour));
    }
}
