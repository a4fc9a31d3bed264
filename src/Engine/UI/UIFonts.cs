using System.Numerics;
using CoreIsles.Engine.Rendering;
using RFont = Raylib_cs.Font;
using RL = Raylib_cs.Raylib;

namespace CoreIsles.Engine.UI;

/// <summary>
/// The UI's type: a sans-serif TTF found on the system (DejaVu Sans and its bold), loaded
/// with Raylib at each pixel size in use (Latin-1 and "…"), or Raylib's own font when none is
/// found. Without a window, widths come from DejaVu Sans' advance table, so layouts match closely.
/// </summary>
public static class UIFonts
{
    private static readonly Dictionary<(int Size, bool Bold), RFont> loaded = new();
    private static readonly string[] regularCandidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSans.ttf",
    };
    private static int[]? codepoints;
    private static bool searched;
    private static string? regularPath;
    private static string? boldPath;

    /// <summary>The regular font file in use, or null when Raylib's default font stands in.</summary>
    public static string? RegularPath { get { Search(); return regularPath; } }

    public static string? BoldPath { get { Search(); return boldPath; } }

    /// <summary>Width of a single-line text in canvas units, drawn at <paramref name="pixelScale"/> pixels per unit.</summary>
    public static float Measure(string text, float size, bool bold, float pixelScale = 1f)
    {
        if (text.Length == 0) return 0f;
        if (!RenderPipeline.HasWindow) return ApproximateWidth(text, size, bold);
        var px = PixelSize(size, pixelScale);
        var font = Get(px, bold);
        return RL.MeasureTextEx(font, text, px, 0f).X / pixelScale;
    }

    internal static int PixelSize(float size, float pixelScale) => Math.Max(4, (int)MathF.Round(size * pixelScale));

    /// <summary>The font loaded at a pixel size; only with a window.</summary>
    internal static RFont Get(int pixelSize, bool bold)
    {
        if (loaded.TryGetValue((pixelSize, bold), out var font)) return font;
        Search();
        var path = bold ? boldPath ?? regularPath : regularPath;
        font = RL.GetFontDefault();
        if (path != null)
        {
            codepoints ??= Codepoints();
            var f = RL.LoadFontEx(path, pixelSize, codepoints, codepoints.Length);
            if (RL.IsFontValid(f) && f.Texture.Id != 0)
            {
                RL.SetTextureFilter(f.Texture, Raylib_cs.TextureFilter.Bilinear);
                font = f;
            }
        }
        loaded[(pixelSize, bold)] = font;
        return font;
    }

    internal static void UnloadAll()
    {
        if (RenderPipeline.HasWindow)
        {
            var def = RL.GetFontDefault();
            foreach (var f in loaded.Values)
                if (f.Texture.Id != def.Texture.Id) RL.UnloadFont(f);
        }
        loaded.Clear();
    }

    private static void Search()
    {
        if (searched) return;
        searched = true;
        regularPath = regularCandidates.FirstOrDefault(File.Exists);
        if (regularPath == null && Directory.Exists("/usr/share/fonts"))
        {
            regularPath = Directory.EnumerateFiles("/usr/share/fonts", "*Sans*.ttf", SearchOption.AllDirectories)
                .Where(p => !p.Contains("Bold") && !p.Contains("Oblique") && !p.Contains("Italic") && !p.Contains("Mono"))
                .OrderBy(p => p, StringComparer.Ordinal).FirstOrDefault();
        }
        if (regularPath == null) return;
        var dir = Path.GetDirectoryName(regularPath)!;
        var stem = Path.GetFileNameWithoutExtension(regularPath).Replace("-Regular", "");
        foreach (var candidate in new[] { $"{stem}-Bold.ttf", $"{stem}Bold.ttf", $"{stem}-Bold.otf" })
        {
            var p = Path.Combine(dir, candidate);
            if (File.Exists(p)) { boldPath = p; break; }
        }
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        list.AddRange(new[] { 0x2026, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2713, 0x00D7 });
        return list.Distinct().ToArray();
    }

    // DejaVu Sans advances (units of 2048 per em) for ASCII 32..126; Raylib sizes a font by
    // ascender-to-descender height (2384 units), so a width is advance / 2384 × size.
    private static readonly short[] advances =
    {
        651, 821, 942, 1716, 1303, 1946, 1597, 563, 799, 799, 1024, 1716, 651, 739, 651, 690,
        1303, 1303, 1303, 1303, 1303, 1303, 1303, 1303, 1303, 1303, 690, 690, 1716, 1716, 1716, 1087,
        2048, 1401, 1405, 1430, 1577, 1294, 1178, 1587, 1540, 604, 604, 1343, 1141, 1767, 1532, 1612,
        1235, 1612, 1423, 1300, 1251, 1499, 1401, 2025, 1403, 1251, 1403, 799, 690, 799, 1716, 1024,
        1024, 1255, 1300, 1126, 1300, 1260, 721, 1300, 1298, 569, 569, 1186, 569, 1995, 1298, 1253,
        1300, 1300, 842, 1067, 803, 1298, 1212, 1675, 1212, 1212, 1075, 1303, 690, 1303, 1716,
    };

    private static float ApproximateWidth(string text, float size, bool bold)
    {
        var units = 0f;
        foreach (var ch in text)
            units += ch >= 32 && ch <= 126 ? advances[ch - 32] : ch == '…' ? 2048 : 1300;
        if (bold) units *= 1.1f;
        return units / 2384f * size;
    }

    /// <summary>The font's vertical box (top to bottom of the line) for a size, in the same units.</summary>
    public static Vector2 LineBox(float size) => new(size, size * TextLayout.LineFactor);
}
