/*
 * Paints islands, arenas and obstacle cards from simple shapes, each later shape covering the
 * earlier ones, so the order of calls decides what shows. Paint and Arena share one colour table;
 * each call draws a new sprite, and GameArt keeps the finished lists.
 */
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>Island pictures (base id 1..3), their arena arts, and the two obstacle cards.</summary>
public static class IslandArt
{
    /// <summary>
    /// Indexed by base id minus one; the clamps in Paint and Arena repeat the bound 2, so a fourth
    /// row needs both changed.
    /// </summary>
    private static readonly (string Top, string Rim, string Sky)[] Kinds =
    {
        ("#5DAA4A", "#E3C98A", "#27304D"), ("#D9B26A", "#F0DCA8", "#3A2A1E"), ("#DCEAF5", "#B8D4EA", "#1E3350"),
    };

    public static Sprite Paint(int id)
    {
        // An id outside 1 to 3 takes the nearest row, so 0 paints as 1 and 9 as 3, while the
        // sprite's name keeps the id given.
        var (top, rim, sky) = Kinds[Math.Clamp(id - 1, 0, 2)];
        var c = GameArt.Canvas();
        c.FillRoundedRect(2, 2, 124, 124, 18, GameArt.Hex(sky));
        c.FillPolygon(GameArt.Hex("#6B5A48"), (16, 70), (112, 70), (64, 118));
        c.FillRoundedRect(10, 54, 108, 22, 11, GameArt.Hex(rim));
        // Drawn 6 px higher than the rim, and over it, so a strip of rim stays visible below the
        // ground.
        c.FillRoundedRect(14, 48, 100, 20, 10, GameArt.Hex(top));
        c.FillPolygon(GameArt.Hex("#3FD3E0"), (64, 16), (72, 34), (64, 52), (56, 34));
        return c.ToSprite("Base" + id);
    }

    public static Sprite Arena(int id)
    {
        var (top, rim, _) = Kinds[Math.Clamp(id - 1, 0, 2)];
        var c = GameArt.Canvas();
        c.FillRoundedRect(0, 0, 128, 128, 16, GameArt.Hex("#0E1A2E"));
        // The ground disc's radius is 8 px smaller, which leaves this one showing as a ring.
        c.FillCircle(64, 64, 56, GameArt.Hex(rim));
        c.FillCircle(64, 64, 48, GameArt.Hex(top));
        c.StrokeCircle(64, 64, 30, 3, GameArt.Hex("#3FD3E0"));
        return c.ToSprite("Arena" + id);
    }

    /// <summary>0 grass, 1 brick.</summary>
    public static Sprite Obstacle(int k)
    {
        var c = GameArt.Canvas();
        c.FillRoundedRect(4, 4, 120, 120, 18, GameArt.Hex("#27304D"));
        if (k == 0)
        {
            c.FillCircle(52, 74, 32, GameArt.Hex("#3E8E3A"));
            c.FillCircle(82, 80, 24, GameArt.Hex("#6CC25A"));
            c.FillCircle(62, 46, 8, GameArt.Hex("#F5C542"));
        }
        else
        {
            for (var r = 0; r < 4; r++)
            {
                // Rows narrow by 14 px and stay centred on x 64: widths 84, 70, 56 and 42. The
                // step of 20 against a height of 18 leaves a 2 px gap.
                var w = 84 - r * 14;
                c.FillRect(64 - w / 2, 98 - r * 20, w, 18, GameArt.Hex(r % 2 == 0 ? "#B5573B" : "#7E3A28"));
            }
        }
        return c.ToSprite(k == 0 ? "Grass" : "Brick");
    }
}
