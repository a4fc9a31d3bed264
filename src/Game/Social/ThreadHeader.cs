namespace CoreIsles.Game.Social;

/// <summary>The head of a thread text: the other player's id, name and avatar index text, joined by "&amp;".</summary>
public readonly record struct ThreadHeader(string Id, string Name, string Avatar)
{
    public const char Separator = '&';

    /// <summary>The header of a thread text's first piece; missing fields read as empty.</summary>
    public static ThreadHeader Read(string? piece)
    {
        var f = (piece ?? "").Split(Separator);
        return new ThreadHeader(f[0], f.Length > 1 ? f[1] : "", f.Length > 2 ? f[2] : "");
    }

    public override string ToString() => Id + Separator + Name + Separator + Avatar;
}
