using System.Globalization;

namespace CoreIsles.Server.Rules;

/// <summary>
/// What a display name must be before it is stored: 5 to 12 characters, no blocked word, not
/// only spaces, no space at either end, no control character and none of the separators that
/// stored records split on. The messages are the ones the client shows for the same refusals.
/// </summary>
public static class DisplayNames
{
    public const int MinLength = 5;
    public const int MaxLength = 12;

    public const string Empty = "USERNAME CANNOT BE EMPTY OR NULL";
    public const string BadLength = "USERNAME MUST BE WITHING 5-12 CHARACTERS";
    public const string NotAllowed = "USERNAME IS NOT ALLOWED!";
    public const string Taken = "USERNAME IS TAKEN!";

    /// <summary>Refused anywhere in the name, letter case as written.</summary>
    public static readonly IReadOnlyList<string> BlockedWords = new[] { "fuck", "admin", "bitch" };

    /// <summary>Match records, layouts and message threads are joined with these.</summary>
    public static readonly IReadOnlyList<char> Separators = new[] { '|', '/', '%', '$', '#', '&' };

    /// <summary>The refusal of a name on its own, or none; whether another player holds it is asked apart.</summary>
    public static string? Refusal(string name)
    {
        if (name.Length == 0) return Empty;
        // UTF-16 code units, as the client's text field counts.
        if (name.Length is < MinLength or > MaxLength) return BadLength;
        foreach (var word in BlockedWords)
            if (name.Contains(word, StringComparison.Ordinal)) return NotAllowed;
        if (name.All(char.IsWhiteSpace) || name.Any(c => IsControl(c) || Separators.Contains(c))) return NotAllowed;
        return null;
    }

    /// <summary>
    /// Control characters, and the invisible ones that steer text (zero-width, direction marks,
    /// line breaks): with them a name could read as another player's, as nothing, or turned round.
    /// </summary>
    private static bool IsControl(char c) =>
        char.IsControl(c) || char.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator;

    /// <summary>Spaces at either end would make a second "Alice" that reads the same as the first.</summary>
    public static bool HasOuterSpace(string name) => char.IsWhiteSpace(name[0]) || char.IsWhiteSpace(name[^1]);

    /// <summary>The form two names are compared in: without outer spaces (letter case is the database's).</summary>
    public static string Comparable(string name) => name.Trim();
}
