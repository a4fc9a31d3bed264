namespace CoreIsles.Game.Social;

/// <summary>
/// Texts players type end up inside the game's records (the profile text, friend requests,
/// message threads), which join their fields with these separators; a typed text holds none.
/// </summary>
public static class RecordText
{
    public static readonly char[] Separators = { '|', '/', '%', '$', '#', '&' };

    public const string Title = "TEXT";

    public const string Refusal = "These characters can't be used: | / % $ # &";

    public static bool IsClean(string? text) => text == null || text.IndexOfAny(Separators) < 0;

    /// <summary>The text without any separator.</summary>
    public static string Strip(string text) => IsClean(text) ? text : new string(text.Where(c => Array.IndexOf(Separators, c) < 0).ToArray());
}
