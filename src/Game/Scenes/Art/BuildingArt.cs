/*
 * Paints a building's card picture from its id alone. Paint asks BuildingKinds for the class, the
 * kind and whether the building is heavy, lays down a plate tinted by class, then passes the
 * canvas to one class painter. That painter draws the common silhouette and varies it by kind.
 * Paint finishes with the heavy ring and the tier pips, so these lie on top of the silhouette. The
 * painters only add shapes to the canvas they are given; Paint alone creates it and turns it into
 * a sprite.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Scenes.Templates;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>Card art of a building id: the silhouette of its class on a tinted plate, the kind in the details.</summary>
public static class BuildingArt
{
    public static Sprite Paint(int id)
    {
        var c = GameArt.Canvas();
        var kind = BuildingKinds.KindOf(id);
        var heavy = BuildingKinds.IsHeavy(id);
        var cls = BuildingKinds.ClassOf(id);
        var plate = cls switch { "0" => "#15394A", "A" => "#1E3350", "B" => "#3A2A1E", "C" => "#3A1616", _ => "#1E3A44" };
        c.FillRoundedRect(4, 4, 120, 120, 18, GameArt.Hex(plate));
        c.FillCircle(64, 70, 50, Color.Lerp(GameArt.Hex(plate), Color.white, 0.12f));
        switch (cls)
        {
            case "0": Core(c); break;
            case "A": Defence(c, kind, heavy); break;
            case "B": Guard(c, kind, heavy); break;
            case "C": Trap(c, kind, heavy); break;
            // A class other than "0", "A", "B" or "C" is drawn as a wall, matching the fallback
            // plate colour above.
            default: Wall(c); break;
        }
        if (heavy) c.StrokeCircle(64, 64, 58, 3, GameArt.Hex("#F5C542"));
        // Pips for the building's tier, so two of a kind still read apart.
        var pips = (id - 1) / 8 + 1;
        // The tier rises every eight ids: ids 1 to 8 get one pip, 9 to 16 two, and 17 gives (17 -
        // 1) / 8 + 1 = 3, at x = 16, 28 and 40.
        for (var k = 0; k < pips; k++) c.FillCircle(16 + k * 12, 114, 4, GameArt.Hex("#F2F4F8"));
        return c.ToSprite("Building" + id);
    }

    /// <summary>
    /// The crystal is drawn after the column and covers its top, from y = 54 down to the crystal's
    /// tip at y = 60.
    /// </summary>
    private static void Core(SpriteCanvas c)
    {
        c.FillRect(34, 96, 60, 12, GameArt.Hex("#1B2238"));
        c.FillRect(48, 54, 32, 44, GameArt.Hex("#34425F"));
        c.FillPolygon(GameArt.Hex("#3FD3E0"), (64, 8), (84, 40), (64, 60), (44, 40));
        c.FillPolygon(GameArt.Hex("#BFF6FA"), (64, 14), (72, 38), (64, 50));
    }

    /// <summary>
    /// Base and turret are common to the class; the switch adds the weapon. Here heavy matters only
    /// in the default case, where the barrel is 10 high instead of 7.
    /// </summary>
    private static void Defence(SpriteCanvas c, string kind, bool heavy)
    {
        var steel = GameArt.Hex("#4F7FB0");
        var dark = GameArt.Hex("#2E4A66");
        c.FillRect(24, 94, 80, 14, dark);
        c.FillRoundedRect(38, 66, 52, 30, 6, steel);
        switch (kind)
        {
            case "Shotgun": c.FillRect(44, 48, 34, 20, steel); c.FillRect(76, 50, 30, 14, dark); break;
            case "Missile1":
            case "Missile2":
                c.FillRect(40, 44, 44, 24, steel);
                c.Line(54, 46, 70, 20, 8, GameArt.Hex("#E0504A"));
                c.Line(70, 46, 86, 20, 8, GameArt.Hex("#E0504A"));
                // Missile1 has two rockets; Missile2 adds a third, 16 to the left, at the same
                // spacing as the other two.
                if (kind == "Missile2") c.Line(40, 46, 56, 20, 8, GameArt.Hex("#E0504A"));
                break;
            case "Mortar": c.FillCircle(64, 56, 18, steel); c.Line(64, 54, 86, 24, 14, dark); break;
            case "FlameThrower":
                c.FillRect(44, 48, 30, 20, steel); c.FillRect(72, 54, 22, 8, dark);
                c.FillPolygon(GameArt.Hex("#F58A23"), (94, 50), (118, 42), (118, 74), (94, 66));
                break;
            case "Lightning":
                c.FillRect(58, 20, 12, 48, dark);
                c.StrokeCircle(64, 46, 16, 4, GameArt.Hex("#8FB6DA"));
                c.FillCircle(64, 18, 10, GameArt.Hex("#BFE9FF"));
                break;
            default:
                c.FillRect(44, 48, 32, 20, steel);
                c.FillRect(74, 54, 40, heavy ? 10 : 7, dark);
                break;
        }
    }

    private static void Guard(SpriteCanvas c, string kind, bool heavy)
    {
        var brown = GameArt.Hex("#8A5A35");
        var roof = GameArt.Hex("#B0452F");
        c.FillRect(28, 58, 72, 48, brown);
        // The gate's doorway is wider and taller, 32 by 36 against 20 by 30. Both are centred on x
        // = 64 and end at y = 106, the foot of the house, so a change of size needs a matching
        // change of position.
        c.FillRect(kind == "Gate" ? 48 : 54, kind == "Gate" ? 70 : 76, kind == "Gate" ? 32 : 20, kind == "Gate" ? 36 : 30, GameArt.Hex("#1B2238"));
        switch (kind)
        {
            case "Spawner": c.FillCircle(64, 58, 34, roof); c.FillCircle(64, 40, 8, GameArt.Hex("#F5B423")); break;
            case "Gate": c.FillRect(24, 48, 80, 12, GameArt.Hex("#5E3A22")); c.FillRect(24, 38, 16, 12, GameArt.Hex("#5E3A22")); c.FillRect(88, 38, 16, 12, GameArt.Hex("#5E3A22")); break;
            default: c.FillPolygon(roof, (20, 60), (64, heavy ? 18 : 24), (108, 60)); break;
        }
        // Stationary and Moving take the default roof in the switch above; their figure or flag is
        // added afterwards so that the roof does not cover it.
        if (kind == "Stationary") { c.FillRoundedRect(56, 14, 16, 26, 7, GameArt.Hex("#F08A2C")); c.FillCircle(64, 10, 7, GameArt.Hex("#F3C9A0")); }
        if (kind == "Moving") { c.FillRect(86, 12, 4, 44, GameArt.Hex("#1B2238")); c.FillRect(90, 12, 22, 14, GameArt.Hex("#F08A2C")); }
    }

    private static void Trap(SpriteCanvas c, string kind, bool heavy)
    {
        c.FillCircle(64, 72, 46, GameArt.Hex("#7A1E1E"));
        c.StrokeCircle(64, 72, 46, 5, GameArt.Hex("#4A1010"));
        // Size of the central sign. The lightning, magnet and bomber signs use fixed coordinates
        // instead, so for them only the ring added by Paint shows that a trap is heavy.
        var r = heavy ? 20 : 16;
        switch (kind)
        {
            case "Explode": c.FillCircle(64, 72, r, GameArt.Hex("#E0504A")); break;
            case "Freeze": c.FillPolygon(GameArt.Hex("#BFE9FF"), (64, 72 - r), (64 + r, 72), (64, 72 + r), (64 - r, 72)); break;
            case "Gravity": c.StrokeCircle(64, 72, r, 6, GameArt.Hex("#9B59D9")); break;
            case "AirAttack":
            // AirAttack and Rocket share one arrowhead. For a heavy trap its tip is at y = 72 - 20
            // - 8 = 44 and its base at y = 92.
            case "Rocket": c.FillPolygon(GameArt.Hex("#E0504A"), (64, 72 - r - 8), (64 + r, 72 + r), (64 - r, 72 + r)); break;
            case "Lightning": c.FillPolygon(GameArt.Hex("#BFE9FF"), (70, 48), (54, 76), (66, 76), (58, 98), (76, 68), (64, 68)); break;
            case "Magnet": c.FillRect(48, 60, 10, 26, GameArt.Hex("#E0504A")); c.FillRect(70, 60, 10, 26, GameArt.Hex("#3F7FE0")); c.FillRect(48, 80, 32, 8, GameArt.Hex("#C0C6D4")); break;
            case "Bomber": c.FillRect(48, 66, 32, 14, GameArt.Hex("#4A5578")); c.FillCircle(64, 60, 10, GameArt.Hex("#1B2238")); break;
            default: c.FillCircle(64, 72, r, GameArt.Hex("#D94AD9")); break;
        }
    }

    /// <summary>
    /// The panel comes first, spanning x = 36 to 92; the posts then cover 2 units of it at either
    /// side, leaving no gap. The caps overhang the posts by 2 on both sides.
    /// </summary>
    private static void Wall(SpriteCanvas c)
    {
        c.FillRect(36, 58, 56, 28, GameArt.Hex("#3FD3E0") * new Color(1, 1, 1, 0.45f));
        c.FillRect(16, 44, 22, 60, GameArt.Hex("#3C4763"));
        c.FillRect(90, 44, 22, 60, GameArt.Hex("#3C4763"));
        c.FillRect(14, 40, 26, 8, GameArt.Hex("#9AA3B8"));
        c.FillRect(88, 40, 26, 8, GameArt.Hex("#9AA3B8"));
    }
}
