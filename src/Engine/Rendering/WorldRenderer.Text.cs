/*
 * Draws world-anchored labels in screen pixels once the camera's 3-D mode has ended, so nothing in
 * the world hides them. DrawTexts projects each text and turns its distance into a pixel height,
 * then DrawLabel lays out the lines and draws plate, edge and letters from back to front. All
 * labels share one font, which LoadText must set before drawing and UnloadText releases.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace CoreIsles.Engine.Rendering;

// 3-D texts: placed where their object projects and sized by its distance, drawn over the world.
public sealed partial class WorldRenderer
{
    private static readonly string[] fontFiles =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "C:/Windows/Fonts/arialbd.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
    };

    private Font font;
    /// <summary>
    /// True only when the font came from a file; Raylib's shared default font is not ours to
    /// unload.
    /// </summary>
    private bool ownFont;

    private void LoadText()
    {
        var file = fontFiles.FirstOrDefault(File.Exists);
        if (file != null)
        {
            // Null and 0 ask for Raylib's default character set. Glyphs are rasterized at 48
            // pixels and scaled to each label's size, hence the bilinear filter below.
            font = RL.LoadFontEx(file, 48, null!, 0);
            ownFont = font.Texture.Id != 0;
        }
        if (!ownFont) font = RL.GetFontDefault();
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    private void UnloadText()
    {
        if (ownFont) RL.UnloadFont(font);
        // Must be cleared, or a later LoadText that finds no file would skip the default font and
        // keep the emptied one.
        ownFont = false;
        font = default;
    }

    private void DrawTexts(Camera camera, RenderRegistry registry)
    {
        var tanHalf = MathF.Tan(camera.fieldOfView * 0.5f * Core.Mathf.Deg2Rad);
        foreach (var tm in registry.texts)
        {
            if (!tm.isActiveAndEnabled || string.IsNullOrEmpty(tm.text) || tm.color.a <= 0.004f) continue;
            var sp = camera.WorldToScreenPoint(tm.transform.position);
            if (sp.Z < camera.nearClipPlane || sp.Z > camera.farClipPlane) continue;
            // Perspective shrinks with depth: 720 pixels high, a 60 degree view and depth 10 give
            // about 62 pixels per unit, and depth 20 gives 31. Orthographic scale ignores depth.
            var pixelsPerUnit = camera.orthographic
                ? Screen.height / (2f * Math.Max(0.001f, camera.orthographicSize))
                : Screen.height / (2f * sp.Z * tanHalf);
            var size = tm.PixelHeight(pixelsPerUnit, Screen.height);
            // Labels outside this range are dropped, not clamped.
            if (size < 4f || size > 600f) continue;
            // Screen points count y from the bottom, Raylib's 2-D drawing from the top.
            DrawLabel(tm, new Vector2(sp.X, Screen.height - sp.Y), size);
        }
    }

    private void DrawLabel(TextMesh tm, Vector2 at, float size)
    {
        var lines = tm.text.Split('\n');
        var spacing = size / 12f;
        var widths = lines.Select(l => RL.MeasureTextEx(font, l, size, spacing).X).ToArray();
        var blockW = widths.Max();
        var blockH = size * lines.Length;
        // The shares say how much of the block lies left of and above the point; sx also aligns
        // the lines within it. With widths 100 and 60, sx 0.5 indents the shorter line by 20 and
        // sx 1 by 40.
        var (sx, sy) = TextMesh.AnchorShare(tm.anchor);
        var left = at.X - sx * blockW;
        var top = at.Y - sy * blockH;
        var color = ToRaylib(tm.color);
        if (tm.plate.a > 0.004f) DrawPlate(tm, left, top, blockW, blockH, size);
        var outlined = tm.outline.a > 0.004f;
        var edge = outlined
            ? ToRaylib(tm.outline.WithAlpha(tm.outline.a * tm.color.a))
            : new Raylib_cs.Color((byte)0, (byte)0, (byte)0, (byte)(color.A * 0.6f));
        var offset = Math.Max(1f, size / (outlined ? 14f : 16f));
        for (var i = 0; i < lines.Length; i++)
        {
            var x = left + sx * (blockW - widths[i]);
            // Whole pixels keep the letters from blurring between two positions.
            var pos = new Vector2(MathF.Round(x), MathF.Round(top + i * size));
            if (outlined)
                foreach (var (dx, dy) in Around)
                    RL.DrawTextEx(font, lines[i], pos + new Vector2(dx * offset, dy * offset), size, spacing, edge);
            else
                RL.DrawTextEx(font, lines[i], pos + new Vector2(offset, offset), size, spacing, edge);
            RL.DrawTextEx(font, lines[i], pos, size, spacing, color);
        }
    }

    private static readonly (float X, float Y)[] Around =
        { (-1f, -1f), (0f, -1f), (1f, -1f), (-1f, 0f), (1f, 0f), (-1f, 1f), (0f, 1f), (1f, 1f) };

    /// <summary>A sign's board: a rounded card round the text block, faded with the text.</summary>
    private static void DrawPlate(TextMesh tm, float left, float top, float width, float height, float size)
    {
        var pad = size * 0.4f;
        var board = new Rectangle(left - pad, top - pad * 0.5f, width + 2f * pad, height + pad);
        // Raylib's roundness is the corner radius over half the shorter side, so this asks for a
        // radius of 0.35 of the text size. Size 20 on a board 28 high gives 0.5, a radius of 7.
        var roundness = Math.Min(1f, 2f * size * 0.35f / Math.Min(board.Width, board.Height));
        RL.DrawRectangleRounded(board, roundness, 8, ToRaylib(tm.plate.WithAlpha(tm.plate.a * tm.color.a)));
    }
}
