namespace CoreIsles.Game.Backend;

/// <summary>Title news, newest first.</summary>
public sealed class NewsResult
{
    public List<NewsItem> News = new();
}
