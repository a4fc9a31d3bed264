/*
 * Holds a base layout in memory and converts it to and from its stored text. Parse checks the form
 * and returns null at the first break; Violation then checks the result against the grid, the
 * limits of a core level and overlaps. A layout that Parse accepts can therefore still fail
 * Violation. ToString writes sections in the order Parse demands, so the two must change together.
 */
using System.Globalization;
using System.Text;

namespace CoreIsles.Server.Rules;

/// <summary>
/// The base layout string: "B%0|x|z" then typed sections "1/id|x|z/...", "2/x|z/...",
/// "3/x|z/..." (grass), "4/x|z/..." (brick), in type order, each only when it has entries.
/// <see cref="Parse"/> checks a layout strictly; <see cref="Read"/> reads a stored one as the game does.
/// </summary>
public sealed partial class BaseLayout
{
    public int BaseIndex { get; set; }
    /// <summary>
    /// The default is the middle of the 0 to 390 grid, and an untouched layout writes the same text
    /// as CoreOnly.
    /// </summary>
    public (float X, float Z) Core { get; set; } = (195, 195);
    public List<(int Id, float X, float Z)> Buildings { get; } = new();
    public List<(float X, float Z)> Walls { get; } = new();
    public List<(float X, float Z)> Grass { get; } = new();
    public List<(float X, float Z)> Brick { get; } = new();

    public const string CoreOnly = "0%0|195|195";

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(BaseIndex.ToString(CultureInfo.InvariantCulture)).Append("%0|").Append(F(Core.X)).Append('|').Append(F(Core.Z));
        if (Buildings.Count > 0)
            text.Append("%1/").AppendJoin('/', Buildings.Select(b => $"{b.Id.ToString(CultureInfo.InvariantCulture)}|{F(b.X)}|{F(b.Z)}"));
        // These calls must stay in ascending type order, and empty lists must write nothing,
        // because Parse refuses both a type out of order and a type without entries.
        Section(text, 2, Walls);
        Section(text, 3, Grass);
        Section(text, 4, Brick);
        return text.ToString();
    }

    /// <summary>Checks a layout against the grammar; null when the text breaks it anywhere.</summary>
    public static BaseLayout? Parse(string text)
    {
        // For example, "0%0|195|195%2/10|20/11|20" splits into index 0, a core at (195, 195) and a
        // type 2 section with two walls.
        var sections = text.Split('%');
        if (sections.Length < 2 || !Int(sections[0], out var index)) return null;
        var core = sections[1].Split('|');
        if (core.Length != 3 || core[0] != "0" || !Num(core[1], out var cx) || !Num(core[2], out var cz)) return null;
        var layout = new BaseLayout { BaseIndex = index, Core = (cx, cz) };
        var lastType = 0;
        for (var s = 2; s < sections.Length; s++)
        {
            var tokens = sections[s].Split('/');
            // Types must rise strictly, so a section 3 before a 2 is refused, and so is a second
            // section 2.
            if (tokens.Length < 2 || !Int(tokens[0], out var type) || type < 1 || type > 4 || type <= lastType) return null;
            lastType = type;
            foreach (var entry in tokens.Skip(1))
            {
                var p = entry.Split('|');
                if (type == 1)
                {
                    if (p.Length != 3 || !Int(p[0], out var id) || !Num(p[1], out var x) || !Num(p[2], out var z)) return null;
                    layout.Buildings.Add((id, x, z));
                }
                else
                {
                    if (p.Length != 2 || !Num(p[0], out var x) || !Num(p[1], out var z)) return null;
                    (type == 2 ? layout.Walls : type == 3 ? layout.Grass : layout.Brick).Add((x, z));
                }
            }
        }
        return layout;
    }

    /// <summary>The first rule the layout breaks for a core of <paramref name="coreLevel"/>, or null.</summary>
    public string? Violation(int coreLevel)
    {
        // The core goes in first, so it takes part in both the grid check and the overlap check.
        var points = new List<(float X, float Z)> { Core };
        points.AddRange(Buildings.Select(b => (b.X, b.Z)));
        points.AddRange(Walls);
        points.AddRange(Grass);
        points.AddRange(Brick);
        foreach (var (x, z) in points)
            if (x < EditLimits.GridMin || x > EditLimits.GridMax || z < EditLimits.GridMin || z > EditLimits.GridMax)
                return $"({F(x)}, {F(z)}) is outside the grid ({EditLimits.GridMin} to {EditLimits.GridMax})";
        // These ids equal BaseValue.CoreId and BaseValue.WallId; the layout keeps those objects in
        // Core and Walls instead.
        if (Buildings.Any(b => b.Id == 1 || b.Id == 5)) return "the core and walls have no building entry";
        string? Over(string what, int count, int limit) =>
            count > limit ? $"{count} {what} is more than the {limit} a core of level {coreLevel} allows" : null;
        // The building limit includes the core, hence the + 1: level 1 allows 5, which leaves room
        // for four entries. The first limit exceeded is the one reported.
        var over = Over("buildings with the core", Buildings.Count + 1, EditLimits.Buildings(coreLevel))
            ?? Over("wall segments", Walls.Count, EditLimits.Walls(coreLevel))
            ?? Over("grass obstacles", Grass.Count, EditLimits.Grass(coreLevel))
            ?? Over("brick obstacles", Brick.Count, EditLimits.Brick(coreLevel));
        if (over != null) return over;
        // Objects collide by rounded point, not by exact coordinates: 10.5 rounds to 10 and
        // clashes with 10, while 11.5 rounds to 12. The message shows the coordinates unrounded.
        var taken = new HashSet<(float, float)>();
        foreach (var p in points)
            if (!taken.Add((GridPoint(p.X), GridPoint(p.Z)))) return $"two objects stand on one grid point ({F(p.X)}, {F(p.Z)})";
        return null;
    }

    /// <summary>The grid point a coordinate stands on (pitch 1, halfway to the even point, as the game snaps).</summary>
    private static float GridPoint(float v) => MathF.Round(v, MidpointRounding.ToEven);

    private static void Section(StringBuilder text, int type, List<(float X, float Z)> list)
    {
        if (list.Count == 0) return;
        text.Append('%').Append(type).Append('/').AppendJoin('/', list.Select(p => $"{F(p.X)}|{F(p.Z)}"));
    }

    /// <summary>
    /// Seven significant digits may drop the last bits of a float. Large values come out with an
    /// exponent, as 1E+07, which Num can read.
    /// </summary>
    private static string F(float v) => v.ToString("G7", CultureInfo.InvariantCulture);

    private static bool Int(string s, out int v) => int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out v);

    /// <summary>
    /// Overflow such as "1e99" parses to infinity, so finiteness is tested apart. NaN must be
    /// stopped here too: comparisons with it are false, so it would pass the grid check in
    /// Violation.
    /// </summary>
    private static bool Num(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);
}
