namespace CoreIsles.Game.Backend;

/// <summary>Title news; Count 0 means all.</summary>
public sealed class NewsRequest
{
    public int Count;
}
