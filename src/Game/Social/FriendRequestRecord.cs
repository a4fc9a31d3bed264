namespace CoreIsles.Game.Social;

/// <summary>
/// One friend request of "freqs": requester id, name, trophies, level and avatar index, joined by
/// "/". The backend writes it from the requester's account; a record without an id or a name, or
/// with another number of fields, is unreadable and skipped.
/// </summary>
public readonly record struct FriendRequestRecord(string PlayerId, string Name, string Trophies, string Level, string Avatar)
{
    public const char Separator = '/';
    public const int Fields = 5;

    public static bool TryRead(string? text, out FriendRequestRecord record)
    {
        record = default;
        var f = (text ?? "").Split(Separator);
        if (f.Length != Fields || f[0].Length == 0 || f[1].Length == 0) return false;
        record = new FriendRequestRecord(f[0], f[1], f[2], f[3], f[4]);
        return true;
    }
}
