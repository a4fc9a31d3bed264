using System.Globalization;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Base;

public sealed partial class BaseLayout
{
    private const NumberStyles CoordinateStyle =
        NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <summary>
    /// Reads a layout. Empty text gives null (nothing to build); so does text whose island
    /// index or core is unreadable, with a warning. A typed section of an unknown type, or with
    /// no readable entry, is skipped with a warning and the sections after it are still read;
    /// an entry that does not read, or a building whose id <paramref name="knownBuilding"/>
    /// refuses, is skipped alone and its neighbours kept. Tokens beyond those an entry needs
    /// are not read. The server reads stored layouts by the same rules.
    /// </summary>
    public static BaseLayout? Parse(string? text, Predicate<int>? knownBuilding = null)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var sections = text.Split('%');
        if (!TryParseInt(sections[0], out var baseIndex) || baseIndex < 0)
            return Refuse("bad island index", text);
        if (sections.Length < 2) return Refuse("no core", text);
        var core = sections[1].Split('|');
        if (core.Length < 3 || !TryParseCoordinate(core[1], out var coreX) || !TryParseCoordinate(core[2], out var coreZ))
            return Refuse("bad core", text);

        var layout = new BaseLayout { BaseIndex = baseIndex, CoreX = coreX, CoreZ = coreZ };
        for (var i = 2; i < sections.Length; i++)
        {
            var section = ReadSection(sections[i], out var fault);
            if (section == null)
            {
                Log.Warning($"LAYOUT SECTION SKIPPED ({fault}): {Clip(sections[i])}");
                continue;
            }
            if (knownBuilding != null && section.HasIds) DropUnknown(section, knownBuilding);
            layout.Sections.Add(section);
        }
        return layout;
    }

    /// <summary>Reads a coordinate token: an invariant-culture float, finite.</summary>
    public static bool TryParseCoordinate(string token, out float value) =>
        float.TryParse(token, CoordinateStyle, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private static BaseLayoutSection? ReadSection(string sectionText, out string fault)
    {
        var tokens = sectionText.Split('/');
        if (!TryParseInt(tokens[0], out var type))
        {
            fault = "bad type";
            return null;
        }
        if (type < BuildingsType || type > BrickType)
        {
            fault = "unknown type " + type;
            return null;
        }
        if (tokens.Length < 2)
        {
            fault = "no entries";
            return null;
        }
        var entries = new List<BaseLayoutEntry>(tokens.Length - 1);
        for (var t = 1; t < tokens.Length; t++)
        {
            if (TryReadEntry(tokens[t], type == BuildingsType, out var entry)) entries.Add(entry);
            else Log.Warning($"LAYOUT ENTRY SKIPPED (section {type}, entry {t}): {Clip(tokens[t])}");
        }
        fault = entries.Count == 0 ? "no readable entry" : "";
        return entries.Count == 0 ? null : new BaseLayoutSection(type, entries);
    }

    private static bool TryReadEntry(string token, bool withId, out BaseLayoutEntry entry)
    {
        entry = default;
        var parts = token.Split('|');
        var first = withId ? 1 : 0;
        if (parts.Length < first + 2) return false;
        var id = 0;
        if (withId && !TryParseInt(parts[0], out id)) return false;
        if (!TryParseCoordinate(parts[first], out var x) || !TryParseCoordinate(parts[first + 1], out var z)) return false;
        entry = new BaseLayoutEntry(id, x, z);
        return true;
    }

    private static void DropUnknown(BaseLayoutSection section, Predicate<int> knownBuilding)
    {
        for (var i = section.Entries.Count - 1; i >= 0; i--)
        {
            if (knownBuilding(section.Entries[i].Id)) continue;
            Log.Warning("LAYOUT BUILDING SKIPPED, UNKNOWN ID: " + section.Entries[i].Id);
            section.Entries.RemoveAt(i);
        }
    }

    private static bool TryParseInt(string token, out int value) =>
        int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static BaseLayout? Refuse(string fault, string text)
    {
        Log.Warning($"LAYOUT UNREADABLE ({fault}): {Clip(text)}");
        return null;
    }

    private static string Clip(string text) => text.Length <= 80 ? text : text[..80] + "...";
}
