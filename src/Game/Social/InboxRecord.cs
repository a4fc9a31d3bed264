namespace CoreIsles.Game.Social;

/// <summary>
/// One record of the inbox ("msgs"), written by the backend from a "SendMsg" call: eight fields
/// joined by "%". It carries other players' texts, so a record that is short, long, or holds a
/// separator of the thread text where the thread keeps it is unreadable and skipped.
/// </summary>
public readonly record struct InboxRecord(string SenderId, string ReceiverId, string Sender, string Receiver, string TimeStamp,
    string Body, string SenderUrl, string ReceiverUrl)
{
    public const char Separator = '%';
    public const int Fields = 8;

    public static bool TryRead(string? text, out InboxRecord record)
    {
        record = default;
        var f = (text ?? "").Split(Separator);
        if (f.Length != Fields) return false;
        if (f[0].Length == 0 || f[2].Length == 0 || f[4].Length == 0 || f[5].Length == 0) return false;
        if (new[] { f[0], f[2], f[6] }.Any(ThreadText.BreaksHeader) || new[] { f[4], f[5] }.Any(ThreadText.BreaksEntry)) return false;
        record = new InboxRecord(f[0], f[1], f[2], f[3], f[4], f[5], f[6], f[7]);
        return true;
    }

    public override string ToString() => string.Join(Separator, SenderId, ReceiverId, Sender, Receiver, TimeStamp, Body, SenderUrl, ReceiverUrl);
}
