using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>
/// The chest screen's pictures: the display by model index (0 no chest, 1-4 the slot chests,
/// 5 and 6 the epic build and troop chests), and the rounded plates its bars and cards are drawn with.
/// </summary>
public static class ChestArt
{
    private static readonly Lazy<List<Sprite>> displays = new(() => Enumerable.Range(0, 7).Select(Display).ToList());
    private static readonly Dictionary<string, Sprite> plates = new();

    public static List<Sprite> Displays => displays.Value;

    /// <summary>A rounded plate of one colour, for bar fills, badges and card frames.</summary>
    public static Sprite Plate(Color colour, int width = 96, int height = 128, int radius = 18)
    {
        var key = $"{colour}/{width}/{height}/{radius}";
        lock (plates)
        {
            if (plates.TryGetValue(key, out var sprite)) return sprite;
            var c = new SpriteCanvas(width, height);
            c.FillRoundedRect(0, 0, width, height, radius, colour);
            return plates[key] = c.ToSprite("Plate" + key);
        }
    }

    /// <summary>A gold star on a clear ground.</summary>
    public static Sprite Star()
    {
        var c = GameArt.Canvas();
        BadgeArt.Star(c, 64, 64, 48, GameArt.Hex("#F5C542"));
        return c.ToSprite("ChestStar");
    }

    private static Sprite Display(int m)
    {
        if (m is >= 1 and <= 4) return GameArt.Chests[m - 1];
        var c = GameArt.Canvas();
        if (m == 0)
        {
            // An empty podium: a dashed outline where a chest would stand.
            var dim = GameArt.Hex("#4A5578");
            for (var x = 20; x < 108; x += 16) { c.FillRect(x, 40, 8, 4, dim); c.FillRect(x, 106, 8, 4, dim); }
            for (var y = 40; y < 110; y += 16) { c.FillRect(20, y, 4, 8, dim); c.FillRect(104, y, 4, 8, dim); }
            c.Text(64 - SpriteCanvas.TextWidth("?", 5) / 2, 60, "?", 5, dim);
            return c.ToSprite("ChestNone");
        }
        var body = GameArt.Hex(m == 5 ? "#7B3FC4" : "#9B2F6A");
        var gold = GameArt.Hex("#F5C542");
        c.FillRoundedRect(10, 30, 108, 38, 14, Color.Lerp(body, Color.white, 0.25f));
        c.FillRect(10, 62, 108, 52, body);
        c.FillRect(10, 62, 108, 7, gold);
        c.FillRect(18, 30, 9, 84, gold);
        c.FillRect(101, 30, 9, 84, gold);
        c.FillRect(56, 56, 16, 24, gold);
        BadgeArt.Star(c, 64, 92, 12, Color.white);
        return c.ToSprite(m == 5 ? "ChestEpicBuild" : "ChestEpicTroop");
    }
}
