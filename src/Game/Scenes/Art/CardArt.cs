/*
 * Supplies the card screens with rarity colours, backdrops, headers, bar fills, badges and icons.
 * The sprite properties and Icon go through Once, which paints a sprite on first use and
 * afterwards returns the same instance from the shared cache. The lists around those sprites are
 * built anew on each read, so a caller that needs one repeatedly does better to keep it. Rarity is
 * the common source of the rank colours, and the private painters below draw the class icons, stat
 * icons and badges.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>
/// The pictures of the card screens: rarity backdrops and headers (common slate, rare blue,
/// epic purple, legendary gold), class icons, ready and not-ready bar fills and badges, and
/// the small stat icons of the information rows.
/// </summary>
public static class CardArt
{
    /// <summary>
    /// Indexed by rank. The clamp in Rarity, the helper Four and the two glow lists all count on
    /// four ranks, so a fifth colour needs a change in each.
    /// </summary>
    public static readonly string[] RarityHex = { "#4A5578", "#3D7BE0", "#9B4DE0", "#F5B423" };

    /// <summary>
    /// Keys are the strings passed to Once, not the sprite names. They share one namespace, so a
    /// new picture needs a key of its own or it gets another picture back. Entries are not removed
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Sprite> cache = new();

    /// <summary>
    /// Ranks outside 0 to 3 are clamped rather than refused: -1 gives the first colour and 7 the
    /// last.
    /// </summary>
    public static Color Rarity(int rank) => GameArt.Hex(RarityHex[Math.Clamp(rank, 0, 3)]);

    /// <summary>The card backdrop of a rank: the rarity colour, darker toward the bottom.</summary>
    public static List<Sprite> Backdrops => Four(i => Once("Backdrop" + i, () =>
    {
        var c = new SpriteCanvas(32, 64);
        var top = Color.Lerp(Rarity(i), Color.white, 0.12f);
        var bottom = Color.Lerp(Rarity(i), GameArt.Hex("#1B2238"), 0.45f);
        // One-unit rows make the gradient. Dividing by 63 rather than 64 makes row 0 exactly the
        // top colour and row 63 exactly the bottom one; the float keeps the division from
        // truncating to zero.
        for (var y = 0; y < 64; y++) c.FillRect(0, y, 32, 1, Color.Lerp(top, bottom, y / 63f));
        return c.ToSprite("Backdrop" + i);
    }));

    /// <summary>The rank header: a ribbon in the rarity colour.</summary>
    public static List<Sprite> Headers => Four(i => Once("Header" + i, () =>
    {
        var c = new SpriteCanvas(128, 32);
        var col = Rarity(i);
        // The notched tails mirror each other around x = 64. They are drawn before the band, which
        // spans x = 8 to 120 and covers their inner ends.
        c.FillPolygon(Color.Lerp(col, Color.black, 0.35f), (0, 6), (14, 6), (14, 30), (6, 24), (0, 30));
        c.FillPolygon(Color.Lerp(col, Color.black, 0.35f), (128, 6), (114, 6), (114, 30), (122, 24), (128, 30));
        c.FillRoundedRect(8, 2, 112, 24, 6, col);
        return c.ToSprite("Header" + i);
    }));

    /// <summary>
    /// Plain colours, computed on each read without the cache: the rarity colour a quarter of the
    /// way to white.
    /// </summary>
    public static List<Color> GlowColors => Enumerable.Range(0, 4).Select(i => Color.Lerp(Rarity(i), Color.white, 0.25f)).ToList();

    /// <summary>
    /// The unlightened rarity colour at 45 percent opacity.
    /// </summary>
    public static List<Color> BackGlowColors => Enumerable.Range(0, 4).Select(i => Rarity(i).WithAlpha(0.45f)).ToList();

    /// <summary>Bar fills: 0 in progress (amber), 1 ready (green).</summary>
    public static List<Sprite> BarFills => new()
    {
        Once("FillProgress", () => Flat("#F5B423")),
        Once("FillReady", () => Flat("#4CC26B")),
    };

    /// <summary>Level badges: 0 not ready (slate), 1 ready (green with an arrow).</summary>
    public static List<Sprite> LevelBadges => new() { Once("BadgeSlate", () => Badge("#4A5578", false)), Once("BadgeReady", () => Badge("#4CC26B", true)) };

    /// <summary>The result panel's level badge: 0 below the cap, 1 at the cap (gold).</summary>
    public static List<Sprite> ResultBadges => new() { Once("BadgeBlue", () => Badge("#3D7BE0", false)), Once("BadgeGold", () => Badge("#F5B423", false)) };

    public static Sprite UpArrow => Once("UpArrow", () =>
    {
        var c = GameArt.Canvas();
        c.FillCircle(64, 64, 58, GameArt.Hex("#4CC26B"));
        Arrow(c, Color.white);
        return c.ToSprite("UpArrow");
    });

    /// <summary>Build classes: 0 core, 1 defence, 2 guard, 3 trap, 4 wall.</summary>
    public static List<Sprite> BuildClassIcons => Enumerable.Range(0, 5).Select(i => Once("BuildClass" + i, () => BuildClass(i))).ToList();

    /// <summary>Troop classes: 0 ground, 1 air, 2 air drop.</summary>
    public static List<Sprite> TroopClassIcons => Enumerable.Range(0, 3).Select(i => Once("TroopClass" + i, () => TroopClass(i))).ToList();

    /// <summary>
    /// The name is part of the cache key, so an unknown name is also stored, as its own entry with
    /// the fallback picture.
    /// </summary>
    public static Sprite Icon(string name) => Once("Icon" + name, () => StatIcon(name));

    /// <summary>
    /// White signs on a coloured plate. The index order is that of the BuildClassIcons list, and an
    /// index above 3 falls to the wall in both switches.
    /// </summary>
    private static Sprite BuildClass(int i)
    {
        var c = Plate(i switch { 0 => "#3FD3E0", 1 => "#5B84B1", 2 => "#8A5A35", 3 => "#B0452F", _ => "#3FA7C0" });
        var w = Color.white;
        switch (i)
        {
            case 0: c.FillPolygon(w, (64, 22), (86, 64), (64, 106), (42, 64)); break;
            case 1: c.FillRect(40, 62, 48, 36, w); c.FillRect(60, 30, 10, 40, w); break;
            case 2: c.FillPolygon(w, (30, 64), (64, 32), (98, 64)); c.FillRect(40, 62, 48, 36, w); break;
            // The inner disc repeats the trap plate's colour to look like a hole, so the two must
            // be changed together.
            case 3: c.FillCircle(64, 70, 30, w); c.FillCircle(64, 70, 14, GameArt.Hex("#B0452F")); break;
            // Three bricks: two below with a gap of 12 between them, and one above centred over
            // that gap at x = 64.
            default: c.FillRect(24, 70, 34, 26, w); c.FillRect(70, 70, 34, 26, w); c.FillRect(47, 42, 34, 26, w); break;
        }
        return c.ToSprite("BuildClass" + i);
    }

    /// <summary>
    /// Same scheme as BuildClass; an index above 1 gives the air drop, a crate hanging on two lines
    /// from a canopy.
    /// </summary>
    private static Sprite TroopClass(int i)
    {
        var c = Plate(i switch { 0 => "#E08A3A", 1 => "#8FA6C8", _ => "#9B4DE0" });
        var w = Color.white;
        switch (i)
        {
            case 0: c.FillCircle(64, 40, 14, w); c.FillRoundedRect(48, 56, 32, 44, 12, w); break;
            case 1: c.FillPolygon(w, (20, 70), (64, 46), (108, 70), (64, 62)); c.FillCircle(64, 56, 10, w); break;
            default: c.FillRect(40, 62, 48, 40, w); c.Line(40, 62, 30, 30, 4, w); c.Line(88, 62, 98, 30, 4, w); c.FillPolygon(w, (26, 34), (64, 18), (102, 34)); break;
        }
        return c.ToSprite("TroopClass" + i);
    }

    /// <summary>A stat icon: "hit", "dam", "cap", "shield", "range", "mine", "time", "count", "trophy", "points", "cost", "star".</summary>
    private static Sprite StatIcon(string name)
    {
        var c = GameArt.Canvas();
        var w = Color.white;
        switch (name)
        {
            // Two circles and a downward triangle overlap in one colour and merge into a heart.
            case "hit":
                c.FillCircle(46, 52, 22, GameArt.Hex("#E0504A"));
                c.FillCircle(82, 52, 22, GameArt.Hex("#E0504A"));
                c.FillPolygon(GameArt.Hex("#E0504A"), (26, 62), (102, 62), (64, 104));
                break;
            case "dam":
                c.Line(32, 96, 96, 32, 12, GameArt.Hex("#C0C6D4"));
                c.Line(40, 72, 56, 88, 10, GameArt.Hex("#8A5A35"));
                break;
            case "shield":
                c.FillPolygon(GameArt.Hex("#3FD3E0"), (64, 18), (102, 32), (96, 78), (64, 108), (32, 78), (26, 32));
                break;
            case "cap":
                c.FillRoundedRect(28, 40, 72, 60, 8, GameArt.Hex("#3FD3E0"));
                c.FillRect(28, 56, 72, 6, GameArt.Hex("#1F7E87"));
                break;
            case "range":
                c.StrokeCircle(64, 64, 42, 8, w);
                c.StrokeCircle(64, 64, 20, 8, w);
                c.FillCircle(64, 64, 6, GameArt.Hex("#E0504A"));
                break;
            case "mine":
                // Three shades of one hue, light on top and darkest on the right, make the flat
                // polygons read as a cube.
                c.FillPolygon(GameArt.Hex("#3FD3E0"), (64, 24), (96, 44), (64, 64), (32, 44));
                c.FillPolygon(GameArt.Hex("#2AA2AD"), (32, 44), (64, 64), (64, 104), (32, 84));
                c.FillPolygon(GameArt.Hex("#1F7E87"), (96, 44), (64, 64), (64, 104), (96, 84));
                break;
            case "time":
                c.StrokeCircle(64, 64, 42, 8, w);
                c.Line(64, 64, 64, 36, 6, w);
                c.Line(64, 64, 84, 74, 6, w);
                break;
            case "count":
                foreach (var x in new[] { 40, 64, 88 })
                {
                    // The figures stand 24 apart and the bodies are 24 wide, so they touch without
                    // overlapping: x = 28 to 52, 52 to 76 and 76 to 100.
                    c.FillCircle(x, 48, 10, w);
                    c.FillRoundedRect(x - 12, 62, 24, 34, 8, w);
                }
                break;
            case "trophy":
                c.FillRoundedRect(38, 24, 52, 44, 18, GameArt.Hex("#F5C542"));
                c.FillRect(58, 66, 12, 20, GameArt.Hex("#F5C542"));
                c.FillRect(42, 86, 44, 12, GameArt.Hex("#B8912A"));
                break;
            case "points":
                // The second card is shifted by 14 and 8 and drawn later, so it lies over the
                // first; the arrow goes on top of both.
                c.FillRoundedRect(30, 26, 54, 74, 8, GameArt.Hex("#3D7BE0"));
                c.FillRoundedRect(44, 34, 54, 74, 8, GameArt.Hex("#9B4DE0"));
                Arrow(c, w);
                break;
            case "star":
                c.FillPolygon(GameArt.Hex("#F5C542"), (64, 14), (76, 50), (114, 50), (84, 72), (96, 110), (64, 86), (32, 110), (44, 72), (14, 50), (52, 50));
                break;
            // A name without a case of its own gets a plain grey disc instead of an error.
            default:
                c.FillCircle(64, 64, 40, GameArt.Hex("#9AA3B8"));
                break;
        }
        return c.ToSprite("Icon" + name);
    }

    /// <summary>
    /// Uses fixed coordinates centred on x = 64, so it suits only the standard canvas; UpArrow and
    /// the "points" icon share it.
    /// </summary>
    private static void Arrow(SpriteCanvas c, Color col)
    {
        c.FillPolygon(col, (64, 26), (96, 62), (76, 62), (76, 100), (52, 100), (52, 62), (32, 62));
    }

    /// <summary>
    /// Returns the canvas unfinished, so the caller draws its sign on it before making the sprite.
    /// The smaller disc leaves a dark rim 6 wide.
    /// </summary>
    private static SpriteCanvas Plate(string hex)
    {
        var c = GameArt.Canvas();
        c.FillCircle(64, 64, 60, GameArt.Hex("#1B2238"));
        c.FillCircle(64, 64, 54, GameArt.Hex(hex));
        return c;
    }

    private static Sprite Badge(string hex, bool arrow)
    {
        var c = GameArt.Canvas();
        c.FillCircle(64, 64, 60, GameArt.Hex("#1B2238"));
        c.FillCircle(64, 64, 52, GameArt.Hex(hex));
        // The arrowhead is mostly transparent, so the badge colour shows through it.
        if (arrow) c.FillPolygon(GameArt.Hex("#FFFFFF").WithAlpha(0.35f), (64, 20), (98, 58), (30, 58));
        return c.ToSprite("Badge" + hex);
    }

    /// <summary>
    /// A single colour needs no detail, so 8 by 8 is enough for a bar fill.
    /// </summary>
    private static Sprite Flat(string hex) => new SpriteCanvas(8, 8).Clear(GameArt.Hex(hex)).ToSprite("Flat" + hex);

    /// <summary>
    /// ToList runs make for indexes 0 to 3 at once, so the result is a finished list and not a
    /// query that would repeat the calls.
    /// </summary>
    private static List<Sprite> Four(Func<int, Sprite> make) => Enumerable.Range(0, 4).Select(make).ToList();

    /// <summary>
    /// Painting happens inside the lock, so two threads asking for the same key cannot both paint
    /// it; the second waits and gets the stored sprite. If make throws, nothing is stored and the
    /// next request tries again. Callers share the instance, so a change to a returned sprite shows
    /// wherever it is used.
    /// </summary>
    private static Sprite Once(string key, Func<Sprite> make)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(key, out var s)) cache[key] = s = make();
            return s;
        }
    }
}
