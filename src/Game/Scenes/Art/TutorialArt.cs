using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>The tour's pictures: the host, its visor light and scan lines, pointing arrows and hands.</summary>
public static class TutorialArt
{
    /// <summary>Where a pointer sits against what it points at; it points the other way.</summary>
    public enum Side { Above, Below, Left, Right }

    private static readonly Dictionary<string, Sprite> cache = new();

    private static readonly Color Outline = Color.Hex("#1B2238");
    private static readonly Color Visor = Color.Hex("#3FD3E0");

    /// <summary>The host: a hooded figure with a glowing visor on a round navy plate.</summary>
    public static Sprite Host() => Once("TourHost", () =>
    {
        var c = GameArt.Canvas();
        c.FillCircle(64, 64, 62, Color.Hex("#27304D"));
        c.StrokeCircle(64, 64, 60, 4, Visor);
        c.FillRoundedRect(22, 90, 84, 40, 22, Color.Hex("#4A5578"));
        c.FillCircle(64, 56, 34, Color.Hex("#4A5578"));
        c.FillCircle(64, 60, 26, Color.Hex("#1B2238"));
        c.FillRoundedRect(42, 52, 44, 14, 7, Color.Hex("#0E1424"));
        c.Line(64, 96, 64, 124, 3, Visor);
        return c.ToSprite("TourHost");
    });

    /// <summary>The visor's light strip, painted white so a colour can tint it.</summary>
    public static Sprite VisorLight() => Once("TourVisor", () =>
        new SpriteCanvas(48, 12).FillRoundedRect(0, 0, 48, 12, 6, Color.white).ToSprite("TourVisor"));

    /// <summary>A thin scan line that flickers over the host.</summary>
    public static Sprite ScanLine() => Once("TourScan", () =>
        new SpriteCanvas(128, 6).FillRect(0, 1, 128, 4, Visor.WithAlpha(0.55f)).ToSprite("TourScan"));

    /// <summary>A thick amber arrow pointing away from <paramref name="side"/>, towards its target.</summary>
    public static Sprite Arrow(Side side) => Once("TourArrow" + side, () =>
    {
        var c = new SpriteCanvas(64, 64);
        (float X, float Y)[] down = { (20, 4), (44, 4), (44, 30), (58, 30), (32, 60), (6, 30), (20, 30) };
        c.FillPolygon(Outline, Grow(down, 3f));
        c.FillPolygon(Color.Hex("#F5B423"), down);
        return Turn(c, side).ToSprite("TourArrow" + side);
    });

    /// <summary>A white pointing hand whose finger points away from <paramref name="side"/>.</summary>
    public static Sprite Hand(Side side) => Once("TourHand" + side, () =>
    {
        var c = new SpriteCanvas(96, 96);
        foreach (var (colour, grow) in new[] { (Outline, 4f), (Color.white, 0f) })
        {
            c.FillRoundedRect(30 - grow, 46 - grow, 52 + 2 * grow, 44 + 2 * grow, 16 + grow, colour);
            c.FillRoundedRect(38 - grow, 4 - grow, 17 + 2 * grow, 58 + 2 * grow, 8 + grow, colour);
            c.FillRoundedRect(17 - grow, 52 - grow, 20 + 2 * grow, 14 + 2 * grow, 7 + grow, colour);
        }
        var crease = Color.Hex("#9AA3B8");
        c.Line(55, 50, 55, 62, 2, crease).Line(64, 49, 64, 62, 2, crease).Line(73, 50, 73, 62, 2, crease);
        return Turn(c, side, pointsUp: true).ToSprite("TourHand" + side);
    });

    private static (float X, float Y)[] Grow((float X, float Y)[] points, float by)
    {
        var cx = points.Average(p => p.X);
        var cy = points.Average(p => p.Y);
        return points.Select(p =>
        {
            var (dx, dy) = (p.X - cx, p.Y - cy);
            var length = MathF.Max(1f, MathF.Sqrt(dx * dx + dy * dy));
            return (p.X + dx / length * by, p.Y + dy / length * by);
        }).ToArray();
    }

    /// <summary>Turns a picture drawn pointing down (or up) to point away from <paramref name="side"/>.</summary>
    private static SpriteCanvas Turn(SpriteCanvas source, Side side, bool pointsUp = false)
    {
        var n = source.width;
        var turned = new SpriteCanvas(n, n);
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var (sx, sy) = (pointsUp, side) switch
                {
                    (false, Side.Above) or (true, Side.Below) => (x, y),
                    (false, Side.Below) or (true, Side.Above) => (x, n - 1 - y),
                    (false, Side.Left) or (true, Side.Right) => (n - 1 - y, x),
                    _ => (y, n - 1 - x),
                };
                turned.SetPixel(x, y, source.GetPixel(sx, sy));
            }
        return turned;
    }

    private static Sprite Once(string key, Func<Sprite> make)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var sprite)) cache[key] = sprite = make();
            return sprite;
        }
    }
}
