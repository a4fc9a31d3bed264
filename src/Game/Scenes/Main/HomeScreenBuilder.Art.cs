/*
 * Draws the home screen's icons in code and fills the manager's sprite lists with them. Each icon
 * method passes its drawing steps to Paint, which runs them on a transparent square canvas and
 * turns the result into a named sprite. Coordinates are pixels with y growing downwards, and later
 * shapes cover earlier ones, so the order of the calls in a chain is part of the picture.
 * FillHubArt combines these drawings with the ready-made GameArt lists and leaves alone a list
 * that already has entries.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>Generated icons of the home screen: currencies, trophies, stars, league shields, avatars, arenas, badges.</summary>
public static partial class HomeScreenBuilder
{
    /// <summary>
    /// One colour per league; LeagueShield wraps around, so league 5 would use the first colour
    /// again.
    /// </summary>
    private static readonly Color[] LeagueColours =
    {
        Color.Hex("#B0703C"), Color.Hex("#B9C3D3"), Color.Hex("#F5C542"), Color.Hex("#3FD3E0"), Color.Hex("#D94AD9"),
    };

    private static readonly Color[] AvatarColours =
    {
        Color.Hex("#4CC26B"), Color.Hex("#2F6FD6"), Color.Hex("#E0504A"), Color.Hex("#F5B423"),
        Color.Hex("#D94AD9"), Color.Hex("#3FD3E0"), Color.Hex("#9AA3B8"), Color.Hex("#B0703C"),
    };

    /// <summary>
    /// The canvas is cleared to transparent before drawing, so whatever the shapes leave uncovered
    /// stays see-through. A new sprite is made on each call; nothing is cached here.
    /// </summary>
    private static Sprite Paint(string name, int size, Action<SpriteCanvas> draw)
    {
        var c = new SpriteCanvas(size, size).Clear(Color.clear);
        draw(c);
        return c.ToSprite(name);
    }

    internal static Sprite CoinIcon() => Paint("Coin", 48, c => c.FillCircle(24, 24, 21, Palette.Coins).StrokeCircle(24, 24, 15, 3, Color.Hex("#C8962A")));

    internal static Sprite DataIcon() => Paint("DataBlock", 48, c => c
        .FillPolygon(Palette.DataBlocks, (24, 3), (44, 14), (44, 34), (24, 45), (4, 34), (4, 14))
        .FillPolygon(Color.Hex("#2A9BA6"), (24, 24), (44, 14), (44, 34), (24, 45)));

    internal static Sprite GemIcon() => Paint("Gem", 48, c => c
        .FillPolygon(Palette.Gems, (12, 8), (36, 8), (46, 20), (24, 44), (2, 20))
        .FillPolygon(Color.Hex("#F08CF0"), (12, 8), (36, 8), (30, 20), (18, 20)));

    internal static Sprite TrophyIcon() => Paint("Trophy", 48, c => c
        .FillRoundedRect(10, 4, 28, 22, 10, Palette.Coins).StrokeCircle(8, 13, 6, 3, Palette.Coins).StrokeCircle(40, 13, 6, 3, Palette.Coins)
        .FillRect(21, 24, 6, 12, Palette.Coins).FillRoundedRect(12, 36, 24, 8, 3, Color.Hex("#C8962A")));

    internal static Sprite StarIcon(Color colour) => Paint("Star", 48, c =>
    {
        var points = new (float, float)[10];
        // Ten points, 36 degrees apart, alternate between radius 22 (tips) and 9 (notches). The
        // start at -90 degrees puts the first tip straight up at (24, 3); the next point, a notch,
        // lands near (29.3, 17.7).
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? 22f : 9f;
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = (24 + r * MathF.Cos(a), 25 + r * MathF.Sin(a));
        }
        c.FillPolygon(colour, points);
    });

    internal static Sprite ChestIcon(Color lid) => Paint("Chest", 48, c => c
        .FillRoundedRect(4, 18, 40, 26, 4, Color.Hex("#8A5A2B")).FillRoundedRect(4, 8, 40, 14, 6, lid).FillRect(20, 16, 8, 10, Palette.Coins));

    internal static Sprite SwordIcon() => Paint("Attack", 48, c => c
        .Line(8, 40, 38, 10, 6, Color.Hex("#DDE3EE")).Line(14, 26, 22, 34, 5, Palette.Amber).Line(6, 42, 12, 36, 5, Color.Hex("#8A5A2B")));

    internal static Sprite ShieldIcon() => Paint("Defence", 48, c => c
        .FillPolygon(Color.Hex("#4A90D9"), (6, 6), (42, 6), (40, 26), (24, 44), (8, 26)).FillPolygon(Color.Hex("#2F6FD6"), (24, 6), (42, 6), (40, 26), (24, 44)));

    internal static Sprite LeagueShield(int league, bool background) => Paint("League" + league, 96, c =>
    {
        var colour = LeagueColours[league % LeagueColours.Length];
        // The background variant is just a faint disc and returns before the shield and its dots
        // are drawn.
        if (background)
        {
            c.FillCircle(48, 48, 46, colour.WithAlpha(0.35f));
            return;
        }
        c.FillPolygon(colour * 0.7f, (8, 8), (88, 8), (84, 54), (48, 92), (12, 54));
        c.FillPolygon(colour, (16, 14), (80, 14), (76, 52), (48, 82), (20, 52));
        // Draws league + 1 dots, 16 apart and centred on x = 48: league 0 has one at 48, league 2
        // has three at 32, 48 and 64.
        for (var i = 0; i <= league; i++) c.FillCircle(48 - league * 8 + i * 16, 44, 6, Color.white);
    });

    internal static Sprite Arena(int index) => Paint("Arena" + index, 128, c =>
    {
        // Blends by tenths, so the indices 0 to 9 used below run from pure blue to nine tenths of
        // the way to magenta.
        var sky = Color.Lerp(Color.Hex("#2F6FD6"), Color.Hex("#D94AD9"), index / 10f);
        c.FillRoundedRect(0, 0, 128, 128, 14, sky * 0.6f);
        c.FillCircle(64, 82, 52, Color.Hex("#E8D08A"));
        // The ground stays green up to index 6, then pales in quarters: 7 gives 0.25, 9 gives
        // 0.75, and the clamp holds it at 1 from index 10 on.
        c.FillCircle(64, 78, 46, Color.Lerp(Color.Hex("#5DAA4A"), Color.Hex("#DDE3EE"), Math.Clamp(index - 6, 0, 4) / 4f));
        // Top and height change by the same amount, so the foot stays at y = 78 while the tower
        // grows: 50 high at index 0, 68 at index 9.
        c.FillRoundedRect(56, 28 - index * 2, 16, 50 + index * 2, 6, Palette.DataBlocks);
    });

    internal static Sprite BadgeArt(int id) => Paint("Badge" + id, 64, c =>
    {
        // The shift by 2 gives badges 1 to 6 the colours 3, 4, 5, 6, 7 and 0, all different. An id
        // below -2 would produce a negative index and fail.
        var colour = AvatarColours[(id + 2) % AvatarColours.Length];
        c.FillCircle(32, 32, 30, colour * 0.6f).FillCircle(32, 32, 24, colour);
        // Half the measured text width is taken off the middle, so numbers of any length stay
        // centred.
        c.Text(32 - SpriteCanvas.TextWidth(id.ToString(), 4) / 2, 22, id.ToString(), 4, Color.white);
    });

    internal static Sprite SmallIsland(int tier, bool second) => Paint("Isle" + tier, 64, c =>
    {
        var grass = tier switch { 0 => Color.Hex("#5DAA4A"), 1 => Color.Hex("#C9A45A"), _ => Color.Hex("#DDE3EE") };
        // The grass disc is 4 smaller in radius and 3 higher than the sand, so the beach is 1
        // pixel wide at the top and 7 at the bottom.
        c.FillCircle(32, 38, second ? 20 : 26, Color.Hex("#E8D08A")).FillCircle(32, 35, second ? 16 : 22, grass);
    });

    /// <summary>Fills the hub's art lists this screen indexes when no other builder has.</summary>
    private static void FillHubArt(Session.GameManager gm)
    {
        // The count is tested once, before the loop, so an empty list gets its full set and a
        // partly filled one is not topped up.
        if (gm.LeagueSprites.Count == 0) for (var i = 0; i < 5; i++) gm.LeagueSprites.Add(LeagueShield(i, false));
        if (gm.LeagueBackgroundSprites.Count == 0) for (var i = 0; i < 5; i++) gm.LeagueBackgroundSprites.Add(LeagueShield(i, true));
        if (gm.ArenaArts.Count == 0) for (var i = 0; i < 10; i++) gm.ArenaArts.Add(Arena(i));
        // Badge ids start at 1 while the list starts at 0, so badge n is found at index n - 1.
        if (gm.AchievementSprites.Count == 0) for (var i = 1; i <= 6; i++) gm.AchievementSprites.Add(BadgeArt(i));
        // The whole avatar set: the server accepts an index of any of its pictures.
        FillIfEmpty(gm.AvatarSprites, Art.GameArt.Avatars);
        // Card, troop and chest art for the progress panel, the battle log and the drop cards.
        FillIfEmpty(gm.BuildSprites, Art.GameArt.Buildings);
        FillIfEmpty(gm.TroopSprites, Art.GameArt.Troops);
        FillIfEmpty(gm.GuardSprites, Art.GameArt.Guards);
        FillIfEmpty(gm.ChestSprites, Art.GameArt.Chests);
        FillIfEmpty(gm.CurrencySprites, Art.GameArt.Currencies);
        FillIfEmpty(gm.BaseSprites, Art.GameArt.Bases);
        FillIfEmpty(gm.BaseObjsSprite, Art.GameArt.BaseObjects);
        FillIfEmpty(gm.Flags, Art.GameArt.Flags);
    }

    /// <summary>
    /// Copies the references and not the pictures: both lists then hold the same sprites, but
    /// adding to one later does not change the other.
    /// </summary>
    private static void FillIfEmpty(List<Sprite> target, List<Sprite> source)
    {
        if (target.Count == 0) target.AddRange(source);
    }
}
