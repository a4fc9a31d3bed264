using System.Globalization;
using System.Text;

namespace CoreIsles.Game.Base;

public sealed partial class BaseLayout
{
    /// <summary>
    /// The layout as text: "B%0|x|z" then "%type/entry/entry..." per section, entries'
    /// tokens joined by "|". Written the same on every device, whatever its number format.
    /// </summary>
    public string Write()
    {
        var text = new StringBuilder();
        text.Append(BaseIndex.ToString(CultureInfo.InvariantCulture)).Append('%');
        text.Append("0|").Append(FormatCoordinate(CoreX)).Append('|').Append(FormatCoordinate(CoreZ));
        foreach (var section in Sections)
        {
            if (section.Entries.Count == 0) continue;
            text.Append('%').Append(section.Type.ToString(CultureInfo.InvariantCulture));
            foreach (var entry in section.Entries)
            {
                text.Append('/');
                if (section.HasIds) text.Append(entry.Id.ToString(CultureInfo.InvariantCulture)).Append('|');
                text.Append(FormatCoordinate(entry.X)).Append('|').Append(FormatCoordinate(entry.Z));
            }
        }
        return text.ToString();
    }

    /// <summary>Shortest text of at most 7 significant digits; whole numbers carry no point.</summary>
    public static string FormatCoordinate(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
