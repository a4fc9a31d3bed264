/*
 * Paints league shields and backgrounds, currency icons, achievement medals and chests from flat
 * shapes. Each public method takes a fresh canvas from GameArt, draws back to front so later
 * shapes cover earlier ones, and returns a sprite named after its index. Nothing is cached here,
 * so a repeated call paints again. Coordinates assume a 128 by 128 canvas with y growing downward.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>League shields, badge medals, chests and currency icons.</summary>
public static class BadgeArt
{
    /// <summary>
    /// Shared by the shields, the backgrounds and the medals, so reordering the colours changes all
    /// three. Indexes wrap by remainder: league 10 gets the colour of league 0.
    /// </summary>
    private static readonly string[] LeagueColours =
        { "#8A5A35", "#B87333", "#C0C6D4", "#F5C542", "#4CC26B", "#3FD3E0", "#3F7FE0", "#9B59D9", "#E0504A", "#F2F4F8" };

    public static Sprite League(int league)
    {
        var c = GameArt.Canvas();
        var col = GameArt.Hex(LeagueColours[league % LeagueColours.Length]);
        c.FillPolygon(GameArt.Hex("#1B2238"), (18, 12), (110, 12), (110, 70), (64, 122), (18, 70));
        c.FillPolygon(col, (26, 20), (102, 20), (102, 68), (64, 112), (26, 68));
        // One to three stars, repeating every three leagues and centred on x = 64. League 4 has 4
        // % 3 + 1 = 2 stars, at x = 52 and 76.
        var stars = league % 3 + 1;
        for (var k = 0; k < stars; k++) Star(c, 64 + (k - (stars - 1) / 2f) * 24, 52, 10, GameArt.Hex("#FFFFFF"));
        // The printed number counts from 1, and half its text width is subtracted to centre it.
        c.Text(64 - SpriteCanvas.TextWidth((league + 1).ToString(), 3) / 2, 74, (league + 1).ToString(), 3, GameArt.Hex("#1B2238"));
        return c.ToSprite("League" + league);
    }

    public static Sprite LeagueBackground(int league)
    {
        var c = GameArt.Canvas();
        var col = GameArt.Hex(LeagueColours[league % LeagueColours.Length]);
        c.FillRoundedRect(0, 0, 128, 128, 20, Color.Lerp(col, GameArt.Hex("#1B2238"), 0.55f));
        for (var k = 0; k < 6; k++) c.Line(-20 + k * 30, 128, 20 + k * 30, 0, 8, col.WithAlpha(0.25f));
        return c.ToSprite("LeagueBack" + league);
    }

    /// <summary>0 coins, 1 data blocks, 2 gems.</summary>
    public static Sprite Currency(int k)
    {
        var c = GameArt.Canvas();
        switch (k)
        {
            case 0:
                c.FillCircle(64, 64, 52, GameArt.Hex("#B8912A"));
                c.FillCircle(64, 64, 44, GameArt.Hex("#F5C542"));
                c.FillRect(58, 38, 12, 52, GameArt.Hex("#B8912A"));
                break;
            case 1:
                c.FillCircle(64, 64, 56, GameArt.Hex("#1B2238"));
                c.FillPolygon(GameArt.Hex("#3FD3E0"), (64, 22), (100, 42), (64, 62), (28, 42));
                c.FillPolygon(GameArt.Hex("#2AA2AD"), (28, 42), (64, 62), (64, 104), (28, 84));
                c.FillPolygon(GameArt.Hex("#1F7E87"), (100, 42), (64, 62), (64, 104), (100, 84));
                break;
            default:
                c.FillPolygon(GameArt.Hex("#D94AD9"), (34, 44), (50, 22), (78, 22), (94, 44), (64, 108));
                c.FillPolygon(GameArt.Hex("#F2A8F2"), (50, 22), (78, 22), (64, 44));
                break;
        }
        return c.ToSprite("Currency" + k);
    }

    /// <summary>Badge id 1..6: a medal on a ribbon, each its own colour and sign.</summary>
    public static Sprite Achievement(int id)
    {
        var c = GameArt.Canvas();
        // Stepping by 3 through ten colours keeps ids 1 to 6 distinct: indexes 3, 6, 9, 2, 5 and
        // 8.
        var col = GameArt.Hex(LeagueColours[(id * 3) % LeagueColours.Length]);
        c.FillPolygon(GameArt.Hex("#E0504A"), (40, 4), (60, 4), (70, 50), (50, 50));
        c.FillPolygon(GameArt.Hex("#3F7FE0"), (68, 4), (88, 4), (78, 50), (58, 50));
        c.FillCircle(64, 80, 40, GameArt.Hex("#1B2238"));
        c.FillCircle(64, 80, 34, col);
        // The star grows with the id, from radius 8 at id 1 to 18 at id 6, still inside the disc
        // of radius 34.
        Star(c, 64, 80, 6 + id * 2, GameArt.Hex("#FFFFFF"));
        return c.ToSprite("Badge" + id);
    }

    /// <summary>0 build chest small, 1 build large, 2 troop small, 3 troop large.</summary>
    public static Sprite Chest(int k)
    {
        var c = GameArt.Canvas();
        // Odd k is the large size, while k below 2 picks the build colour, so k = 2 is a small
        // troop chest.
        var large = k % 2 == 1;
        var body = GameArt.Hex(k < 2 ? "#4F7FB0" : "#B0452F");
        var w = large ? 104 : 84;
        // Centres the chest: width 104 starts at x = 12, width 84 at x = 22.
        var x = 64 - w / 2;
        c.FillRoundedRect(x, 40, w, 32, 12, Color.Lerp(body, Color.white, 0.2f));
        c.FillRect(x, 66, w, 44, body);
        c.FillRect(x, 66, w, 6, GameArt.Hex("#F5C542"));
        c.FillRect(58, 62, 12, 20, GameArt.Hex("#F5C542"));
        if (large) { c.FillRect(x + 8, 40, 8, 70, GameArt.Hex("#F5C542")); c.FillRect(x + w - 16, 40, 8, 70, GameArt.Hex("#F5C542")); }
        return c.ToSprite("Chest" + k);
    }

    /// <summary>
    /// Ten points, 36 degrees apart, alternate between the full radius and 0.45 of it. Starting at
    /// minus 90 degrees puts the first tip at the top, because y grows downward.
    /// </summary>
    internal static void Star(SpriteCanvas c, float cx, float cy, float r, Color col)
    {
        var pts = new (float X, float Y)[10];
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            pts[i] = (cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
        }
        c.FillPolygon(col, pts);
    }
}
