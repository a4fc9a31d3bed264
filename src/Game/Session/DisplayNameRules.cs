using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>The client's checks of a display name before it is sent; the first rule that fails wins.</summary>
public static class DisplayNameRules
{
    public const int MinLength = 5;
    public const int MaxLength = 12;

    /// <summary>Refused anywhere in the name, letter case as written.</summary>
    public static readonly IReadOnlyList<string> BlockedWords = new[] { "fuck", "admin", "bitch" };

    public static readonly DisplayNameVerdict Empty = new(3, "USERNAME", "USERNAME CANNOT BE EMPTY OR NULL");
    public static readonly DisplayNameVerdict BadLength = new(2, "USERNAME", "USERNAME MUST BE WITHING 5-12 CHARACTERS");
    public static readonly DisplayNameVerdict NotAllowed = new(2, "USERNAME", "USERNAME IS NOT ALLOWED!");
    public static readonly DisplayNameVerdict Taken = new(2, "USERNAME", "USERNAME IS TAKEN!");

    private static readonly DisplayNameVerdict[] Refusals = { Empty, BadLength, NotAllowed, Taken };

    /// <summary>Null when the name may be sent as it stands (untrimmed); otherwise the refusal.</summary>
    public static DisplayNameVerdict? Check(string? name)
    {
        if (string.IsNullOrEmpty(name)) return Empty;
        // Length in UTF-16 code units, as the text field counts.
        if (name.Length is < MinLength or > MaxLength) return BadLength;
        foreach (var word in BlockedWords)
            if (name.Contains(word, StringComparison.Ordinal)) return NotAllowed;
        return null;
    }

    /// <summary>
    /// What the error panel says when the backend refuses a name: the refusal in the words above
    /// when the backend names one of them, its own message otherwise.
    /// </summary>
    public static string TextOf(BackendError error) =>
        error.Code == BackendErrorCodes.NameNotAvailable && Refusals.FirstOrDefault(r => r.Message == error.Details) is { } known
            ? known.Message
            : error.Message;
}
