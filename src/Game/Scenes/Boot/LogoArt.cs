using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Boot;

/// <summary>The title art: the glowing crystal core over its island, and the starry navy backdrop.</summary>
public static class LogoArt
{
    private static Sprite? emblem;
    private static Sprite? backdrop;

    private static readonly Color Cyan = Color.Hex("#3FD3E0");
    private static readonly Color CyanLight = Color.Hex("#B5F6FB");
    private static readonly Color CyanDark = Color.Hex("#1A8AA6");
    private static readonly Color Grass = Color.Hex("#5DAA4A");
    private static readonly Color GrassLight = Color.Hex("#7CC765");
    private static readonly Color Sand = Color.Hex("#D9C27C");
    private static readonly Color Rock = Color.Hex("#34406A");
    private static readonly Color RockDark = Color.Hex("#222B4A");

    /// <summary>360 × 300: the core crystal with its glow standing on a floating island.</summary>
    public static Sprite Emblem => emblem ??= PaintEmblem();

    /// <summary>A tall navy gradient with faint stars and a glow low in the middle; stretched over the screen.</summary>
    public static Sprite Backdrop => backdrop ??= PaintBackdrop();

    private static Sprite PaintEmblem()
    {
        var c = new SpriteCanvas(360, 300);
        for (var r = 114f; r > 6f; r -= 6f) c.FillCircle(180, 116, r, Cyan.WithAlpha(0.03f));

        // The island: a rock wedge under a sandy rim and a grass cap.
        c.FillPolygon(RockDark, (60, 196), (300, 196), (262, 232), (226, 252), (198, 288), (176, 270), (150, 258), (112, 236));
        c.FillPolygon(Rock, (60, 196), (180, 196), (180, 272), (150, 258), (112, 236));
        c.FillRoundedRect(52, 182, 256, 22, 11, Sand);
        c.FillRoundedRect(56, 174, 248, 20, 10, Grass);
        c.FillRoundedRect(70, 175, 120, 7, 3.5f, GrassLight);
        c.FillCircle(92, 172, 9, Grass);
        c.FillCircle(274, 171, 11, Grass);
        c.FillCircle(258, 168, 7, GrassLight);

        // The core: a tall crystal, lit on its left facets.
        c.FillPolygon(CyanDark, (180, 26), (214, 78), (208, 158), (180, 184), (152, 158), (146, 78));
        c.FillPolygon(Cyan, (180, 26), (180, 184), (152, 158), (146, 78));
        c.FillPolygon(CyanLight, (180, 26), (166, 78), (162, 150), (152, 158), (146, 78));
        c.Line(180, 34, 180, 176, 2f, CyanLight.WithAlpha(0.7f));
        c.Line(150, 80, 212, 80, 1.5f, CyanLight.WithAlpha(0.45f));

        // Shards floating at its sides.
        c.FillPolygon(Cyan, (112, 96), (122, 112), (112, 132), (102, 112));
        c.FillPolygon(CyanLight, (112, 96), (112, 132), (102, 112));
        c.FillPolygon(Cyan, (250, 76), (258, 90), (250, 106), (242, 90));
        c.FillPolygon(CyanLight, (250, 76), (250, 106), (242, 90));

        foreach (var (x, y, r) in new[] { (140f, 44f, 2.5f), (226f, 40f, 3f), (96f, 150f, 2f), (276f, 128f, 2.5f), (200f, 18f, 1.5f) })
        {
            c.FillCircle(x, y, r * 2.4f, Color.white.WithAlpha(0.18f));
            c.FillCircle(x, y, r, Color.white);
        }
        return c.ToSprite("CoreIslesEmblem");
    }

    private static Sprite PaintBackdrop()
    {
        const int w = 256, h = 144;
        var c = new SpriteCanvas(w, h);
        var top = Color.Hex("#11172A");
        for (var y = 0; y < h; y++) c.FillRect(0, y, w, 1, Color.Lerp(top, Palette.Navy, y / (float)(h - 1)));
        for (var r = 96f; r > 4f; r -= 4f) c.FillCircle(w / 2f, h * 0.6f, r, Cyan.WithAlpha(0.012f));
        var rng = new System.Random(73);
        for (var i = 0; i < 70; i++)
        {
            var alpha = 0.12f + (float)rng.NextDouble() * 0.4f;
            c.Blend(rng.Next(w), rng.Next(h * 3 / 4), Color.white, alpha);
        }
        return c.ToSprite("CoreIslesBackdrop");
    }
}
