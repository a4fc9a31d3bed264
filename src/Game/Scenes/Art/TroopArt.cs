/*
 * Paints troop and guard card pictures from an integer alone, on the canvas that GameArt.Canvas
 * supplies. ClassOf sorts an id into A, B or C; Paint uses that letter for the background, wings
 * or crate, while accent, wing height and body size come from remainders of the id. PaintGuard
 * works from its own index and shares the body painter, Figure, with Paint. Nothing is cached
 * here, so each call paints afresh.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>Troop cards: ground troops orange figures, air troops white with wings, air drops crates under a parachute.</summary>
public static class TroopArt
{
    private static readonly int[] AirDrops = { 4, 7, 14, 17, 18, 23, 25, 35 };
    private static readonly int[] Air = { 3, 9, 12, 20, 27, 31, 34 };
    private static readonly string[] Accents = { "#E0504A", "#4CC26B", "#3F7FE0", "#F5C542", "#D94AD9", "#3FD3E0", "#9AA3B8" };

    /// <summary>
    /// AirDrops is tested first, so an id in both tables would be C; an id in neither, even an
    /// unknown one, falls through to A.
    /// </summary>
    public static string ClassOf(int id) => AirDrops.Contains(id) ? "C" : Air.Contains(id) ? "B" : "A";

    public static Sprite Paint(int id)
    {
        var c = GameArt.Canvas();
        // The remainder wraps the id round the table: with seven accents, id 9 takes index 2. The
        // id must not be negative, or the index would be too.
        var accent = GameArt.Hex(Accents[id % Accents.Length]);
        var cls = ClassOf(id);
        c.FillRoundedRect(4, 4, 120, 120, 18, GameArt.Hex(cls == "A" ? "#3A2A1E" : cls == "B" ? "#27304D" : "#1E3A2A"));
        if (cls == "C")
        {
            c.FillPolygon(GameArt.Hex("#F2F4F8"), (24, 44), (64, 12), (104, 44));
            c.Line(30, 44, 52, 76, 3, GameArt.Hex("#C0C6D4"));
            c.Line(98, 44, 76, 76, 3, GameArt.Hex("#C0C6D4"));
            c.FillRect(44, 74, 40, 36, GameArt.Hex("#8A5A35"));
            c.FillRect(44, 88, 40, 6, accent);
        }
        else
        {
            if (cls == "B")
            {
                // The outer wing tip sits at y 40, 46 or 52; id 20 has remainder 2 and gets 52.
                // The right wing mirrors this about x 64.
                c.FillPolygon(GameArt.Hex("#E6EAF2"), (60, 60), (10, 40 + id % 3 * 6), (22, 76));
                c.FillPolygon(GameArt.Hex("#E6EAF2"), (68, 60), (118, 40 + id % 3 * 6), (106, 76));
            }
            Figure(c, cls == "B" ? GameArt.Hex("#F2F4F8") : GameArt.Hex("#F08A2C"), accent, 1f + id % 4 * 0.08f);
        }
        c.Text(10, 108, id.ToString(System.Globalization.CultureInfo.InvariantCulture), 2, GameArt.Hex("#FFFFFF"));
        return c.ToSprite("Troop" + id);
    }

    /// <summary>Guard art: 0 a plain shield; 1-9 the guards of buildings 7, 10, ..., 31.</summary>
    public static Sprite PaintGuard(int k)
    {
        var c = GameArt.Canvas();
        c.FillRoundedRect(4, 4, 120, 120, 18, GameArt.Hex("#3A2A1E"));
        if (k == 0)
        {
            c.FillPolygon(GameArt.Hex("#8A5A35"), (34, 24), (94, 24), (94, 70), (64, 104), (34, 70));
            return c.ToSprite("Guard0");
        }
        var accent = GameArt.Hex(Accents[k % Accents.Length]);
        // The division is between integers and comes first, so guards 1-3 have scale 1, 4-6 have
        // 1.12 and 7-9 have 1.24. The remainder by three then picks the extra: guard 7 is the
        // largest size with the upright bar.
        Figure(c, GameArt.Hex("#B0452F"), accent, 1f + (k - 1) / 3 * 0.12f);
        if (k % 3 == 1) c.FillRect(86, 30, 6, 70, GameArt.Hex("#C0C6D4"));
        if (k % 3 == 2) c.StrokeCircle(92, 64, 12, 5, accent);
        if (k % 3 == 0) c.FillPolygon(GameArt.Hex("#F5C542"), (46, 20), (54, 8), (64, 18), (74, 8), (82, 20));
        return c.ToSprite("Guard" + k);
    }

    /// <summary>
    /// Scale widens the body about x 64 but keeps its top at y 50, so larger figures grow
    /// downwards: at 1.24 the body ends near y 119, still inside the card's edge at 124. The band,
    /// head centre and eye strip keep their heights.
    /// </summary>
    private static void Figure(SpriteCanvas c, Color body, Color accent, float s)
    {
        c.FillRoundedRect(64 - 18 * s, 50, 36 * s, 56 * s, 16 * s, body);
        c.FillRect((int)(64 - 18 * s), 74, (int)(36 * s), 8, accent);
        c.FillCircle(64, 38, 15 * s, GameArt.Hex("#F3C9A0"));
        c.FillRect(56, 34, 16, 5, GameArt.Hex("#1B2238"));
    }
}
