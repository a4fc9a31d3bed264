namespace CoreIsles.Game.Backend;

/// <summary>One title news entry.</summary>
public sealed class NewsItem
{
    public string Title = "";
    public string Body = "";
    public string Timestamp = "";
}
