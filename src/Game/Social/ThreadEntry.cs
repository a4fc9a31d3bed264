namespace CoreIsles.Game.Social;

/// <summary>One message of a thread text: direction ("r" received, "s" sent), time stamp and body, joined by "#".</summary>
public readonly record struct ThreadEntry(string Kind, string Stamp, string Body)
{
    public const string Received = "r";
    public const string Sent = "s";
    public const char Separator = '#';

    /// <summary>An entry without its "$"; one without a direction, a stamp or a body is unreadable.</summary>
    public static bool TryRead(string? piece, out ThreadEntry entry)
    {
        entry = default;
        var parts = (piece ?? "").Split(Separator, 3);
        if (parts.Length < 3 || parts[0] is not (Received or Sent) || parts[1].Length == 0) return false;
        entry = new ThreadEntry(parts[0], parts[1], parts[2]);
        return true;
    }

    public bool IsSent => Kind == Sent;

    public override string ToString() => Kind + Separator + Stamp + Separator + Body;
}
