using System.Globalization;

namespace CoreIsles.Server.Rules;

public sealed partial class BaseLayout
{
    private const NumberStyles CoordinateStyle =
        NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <summary>
    /// Reads a stored layout by the rules the game's base builder uses, so that the server's
    /// figures (base cost, the settlement's targets) and the base a player sees come from the same
    /// reading: null for empty text or an unreadable island index or core; a section of unknown
    /// type is skipped, an entry that does not read is skipped alone and its neighbours kept;
    /// repeated sections add to their kind; tokens beyond an entry's are not read.
    /// </summary>
    public static BaseLayout? Read(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var sections = text.Split('%');
        if (!Int(sections[0], out var index) || index < 0 || sections.Length < 2) return null;
        var core = sections[1].Split('|');
        if (core.Length < 3 || !Coordinate(core[1], out var cx) || !Coordinate(core[2], out var cz)) return null;
        var layout = new BaseLayout { BaseIndex = index, Core = (cx, cz) };
        for (var s = 2; s < sections.Length; s++)
        {
            var tokens = sections[s].Split('/');
            if (!Int(tokens[0], out var type) || type < 1 || type > 4) continue;
            foreach (var entry in tokens.Skip(1))
            {
                var p = entry.Split('|');
                if (type == 1)
                {
                    if (p.Length >= 3 && Int(p[0], out var id) && Coordinate(p[1], out var x) && Coordinate(p[2], out var z))
                        layout.Buildings.Add((id, x, z));
                }
                else if (p.Length >= 2 && Coordinate(p[0], out var x) && Coordinate(p[1], out var z))
                {
                    (type == 2 ? layout.Walls : type == 3 ? layout.Grass : layout.Brick).Add((x, z));
                }
            }
        }
        return layout;
    }

    private static bool Coordinate(string s, out float v) =>
        float.TryParse(s, CoordinateStyle, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);
}
