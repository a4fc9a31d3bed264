namespace CoreIsles.Game.Social;

/// <summary>
/// The text the message store keeps per other player: a <see cref="ThreadHeader"/>, then one
/// "$"-led <see cref="ThreadEntry"/> per message in the order stored. Nothing is escaped, so the
/// texts that go in never hold the separators (see <see cref="BreaksHeader"/> and <see cref="BreaksEntry"/>).
/// </summary>
public static class ThreadText
{
    public const char EntrySeparator = '$';

    public static string New(ThreadHeader header, ThreadEntry entry) => header.ToString() + EntrySeparator + entry;

    public static string Append(string thread, ThreadEntry entry) => thread + EntrySeparator + entry;

    public static ThreadHeader HeaderOf(string? thread) => ThreadHeader.Read((thread ?? "").Split(EntrySeparator)[0]);

    /// <summary>The readable entries in stored order; an unreadable piece is left out.</summary>
    public static List<ThreadEntry> Entries(string? thread)
    {
        var entries = new List<ThreadEntry>();
        foreach (var piece in (thread ?? "").Split(EntrySeparator).Skip(1))
            if (ThreadEntry.TryRead(piece, out var entry)) entries.Add(entry);
        return entries;
    }

    /// <summary>Whether the thread holds this very entry already.</summary>
    public static bool Holds(string thread, ThreadEntry entry) => Entries(thread).Contains(entry);

    /// <summary>
    /// The entries by time stamp, oldest first; entries of one instant keep their stored order, and
    /// one whose stamp does not read stays right after the entry stored before it.
    /// </summary>
    public static List<ThreadEntry> InTimeOrder(IEnumerable<ThreadEntry> entries)
    {
        var last = DateTime.MinValue;
        return entries.Select(e =>
            {
                if (MessageStamps.TryRead(e.Stamp, out var t)) last = t;
                return (Entry: e, At: last);
            })
            .OrderBy(x => x.At)
            .Select(x => x.Entry)
            .ToList();
    }

    public static bool BreaksHeader(string text) => text.IndexOfAny(new[] { ThreadHeader.Separator, EntrySeparator }) >= 0;

    public static bool BreaksEntry(string text) => text.IndexOfAny(new[] { ThreadEntry.Separator, EntrySeparator }) >= 0;
}
