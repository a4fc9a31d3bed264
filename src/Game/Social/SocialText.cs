using System.Globalization;

namespace CoreIsles.Game.Social;

/// <summary>
/// The "social" user-data text: bio, three social-profile ids, then the hide-last-seen and
/// hide-location flags ("1" hidden, "0" shown), six fields joined by "|". It comes from other
/// players too, so a reader takes a missing field as empty and an unreadable flag as none.
/// </summary>
public static class SocialText
{
    public const int Fields = 6;
    public const int Bio = 0;
    public const int FirstLink = 1;
    public const int LastSeen = 4;
    public const int Location = 5;

    public static string[] Split(string? value) => value == null ? Array.Empty<string>() : value.Split('|');

    public static string Field(string[]? fields, int i) => fields != null && i >= 0 && i < fields.Length ? fields[i] ?? "" : "";

    /// <summary>The flag at <paramref name="i"/> as a number; none when the field is missing, empty or no whole number.</summary>
    public static int? Flag(string[]? fields, int i) =>
        int.TryParse(Field(fields, i), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : null;

    /// <summary>The text the editor saves; each flag is 1 when its switch is off.</summary>
    public static string Build(string bio, string link1, string link2, string link3, bool showLastSeen, bool showLocation) =>
        string.Join("|", bio, link1, link2, link3, showLastSeen ? "0" : "1", showLocation ? "0" : "1");
}
