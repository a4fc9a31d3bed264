/*
 * Paints avatars and flags by index, a new sprite per call, which GameArt collects into shared
 * lists. An avatar combines colours and a hair shape chosen by remainders of its index, and its
 * shoulders are painted on a second canvas and cut to the round backdrop before the face goes on.
 * Flags are drawn on a smaller 128 by 84 canvas, one switch case each.
 */
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>Avatars (round faces, each its own colours and hair) and country flags.</summary>
public static class PeopleArt
{
    /// <summary>
    /// GameArt paints this many flags, so a new case in Flag needs it raised too; raised alone, it
    /// adds another copy of the default flag.
    /// </summary>
    public const int FlagCount = 7;

    /// <summary>The radius of an avatar's round backdrop, centred on its 128 px canvas.</summary>
    public const float BackdropRadius = 62f;

    private static readonly string[] Backs = { "#3F7FE0", "#4CC26B", "#E0504A", "#F5B423", "#D94AD9", "#3FD3E0" };
    private static readonly string[] Skins = { "#F3C9A0", "#D9A074", "#A86B45", "#6E4428" };
    private static readonly string[] Hair = { "#1B2238", "#6B3A1E", "#F5C542", "#B0452F", "#9AA3B8", "#F2F4F8" };

    /// <summary>
    /// The index must not be negative, since the remainders would then fall outside the tables.
    /// Avatar 7 gets backdrop 1, skin 3, hair colour 3 and the round hair. Backdrop and skin repeat
    /// together after 12 indexes, so the 12 avatars GameArt asks for all differ.
    /// </summary>
    public static Sprite Avatar(int k)
    {
        var c = GameArt.Canvas();
        c.FillCircle(64, 64, BackdropRadius, GameArt.Hex(Backs[k % Backs.Length]));
        // Painted apart because the shape reaches past the backdrop and, at y 132, past the
        // canvas; InsideBackdrop trims it.
        var shoulders = GameArt.Canvas().FillRoundedRect(26, 92, 76, 40, 20, GameArt.Hex("#27304D"));
        InsideBackdrop(c, shoulders);
        c.FillCircle(64, 60, 30, GameArt.Hex(Skins[k % Skins.Length]));
        // Halving the index gives neighbours the same hair colour, while k % 3 gives them
        // different shapes.
        var hair = GameArt.Hex(Hair[(k / 2) % Hair.Length]);
        if (k % 3 == 0) c.FillRoundedRect(32, 26, 64, 18, 9, hair);
        else if (k % 3 == 1) c.FillCircle(64, 34, 22, hair);
        else { c.FillRect(34, 30, 60, 10, hair); c.FillRect(34, 30, 10, 40, hair); c.FillRect(84, 30, 10, 40, hair); }
        // The eyes follow the hair so that no hair shape can cover them.
        c.FillCircle(53, 62, 4, GameArt.Hex("#1B2238"));
        c.FillCircle(75, 62, 4, GameArt.Hex("#1B2238"));
        c.Line(54, 76, 74, 76, 3, GameArt.Hex("#7E3A28"));
        return c.ToSprite("Avatar" + k);
    }

    /// <summary>Lays <paramref name="part"/> over the avatar, cut to its round backdrop so nothing sticks out of it.</summary>
    private static void InsideBackdrop(SpriteCanvas avatar, SpriteCanvas part)
    {
        for (var y = 0; y < part.height; y++)
            for (var x = 0; x < part.width; x++)
            {
                // Measured from the pixel's centre, hence the 0.5, to the backdrop's centre at 64,
                // 64.
                var away = MathF.Sqrt((x + 0.5f - 64f) * (x + 0.5f - 64f) + (y + 0.5f - 64f) * (y + 0.5f - 64f));
                // The weight falls from 1 to 0 across one pixel, giving a soft edge: full at a
                // distance of 61.5, half at 62, nothing from 62.5.
                avatar.Blend(x, y, part.GetPixel(x, y), Math.Clamp(BackdropRadius + 0.5f - away, 0f, 1f));
            }
    }

    /// <summary>0 India, 1 United States, 2 United Kingdom, 3 Germany, 4 France, 5 Japan, 6 Brazil.</summary>
    public static Sprite Flag(int k)
    {
        var c = new SpriteCanvas(128, 84);
        switch (k)
        {
            case 0:
                c.FillRect(0, 0, 128, 28, GameArt.Hex("#FF9933")).FillRect(0, 28, 128, 28, GameArt.Hex("#FFFFFF")).FillRect(0, 56, 128, 28, GameArt.Hex("#138808"));
                c.StrokeCircle(64, 42, 11, 2, GameArt.Hex("#000080"));
                break;
            case 1:
                // Seven pairs of 6 px stripes fill the 84 px height; the blue field and its dots
                // must come after them.
                for (var s = 0; s < 7; s++) c.FillRect(0, s * 12, 128, 6, GameArt.Hex("#B22234")).FillRect(0, s * 12 + 6, 128, 6, GameArt.Hex("#FFFFFF"));
                c.FillRect(0, 0, 56, 42, GameArt.Hex("#3C3B6E"));
                for (var y = 0; y < 4; y++) for (var x = 0; x < 5; x++) c.FillCircle(6 + x * 11, 6 + y * 10, 2, GameArt.Hex("#FFFFFF"));
                break;
            case 2:
                c.FillRect(0, 0, 128, 84, GameArt.Hex("#012169"));
                c.Line(0, 0, 128, 84, 12, GameArt.Hex("#FFFFFF")).Line(128, 0, 0, 84, 12, GameArt.Hex("#FFFFFF"));
                c.FillRect(52, 0, 24, 84, GameArt.Hex("#FFFFFF")).FillRect(0, 30, 128, 24, GameArt.Hex("#FFFFFF"));
                // The red bars lie 5 px inside the white ones on each side, so the white has to be
                // painted first.
                c.FillRect(57, 0, 14, 84, GameArt.Hex("#C8102E")).FillRect(0, 35, 128, 14, GameArt.Hex("#C8102E"));
                break;
            case 3:
                c.FillRect(0, 0, 128, 28, GameArt.Hex("#000000")).FillRect(0, 28, 128, 28, GameArt.Hex("#DD0000")).FillRect(0, 56, 128, 28, GameArt.Hex("#FFCE00"));
                break;
            case 4:
                // 128 doesn't divide by three, so the middle band is 42 px wide and the outer two
                // 43.
                c.FillRect(0, 0, 43, 84, GameArt.Hex("#0055A4")).FillRect(43, 0, 42, 84, GameArt.Hex("#FFFFFF")).FillRect(85, 0, 43, 84, GameArt.Hex("#EF4135"));
                break;
            case 5:
                c.FillRect(0, 0, 128, 84, GameArt.Hex("#FFFFFF")).FillCircle(64, 42, 24, GameArt.Hex("#BC002D"));
                break;
            // Any index without a case lands here, not just 6, and its sprite is still named after
            // the index given.
            default:
                c.FillRect(0, 0, 128, 84, GameArt.Hex("#009C3B"));
                c.FillPolygon(GameArt.Hex("#FFDF00"), (64, 8), (120, 42), (64, 76), (8, 42));
                c.FillCircle(64, 42, 18, GameArt.Hex("#002776"));
                break;
        }
        return c.ToSprite("Flag" + k);
    }
}
