namespace CoreIsles.Engine.Platform;

/// <summary>A push message as the client hands it over.</summary>
public sealed record PushMessage(string Title, string Body, IReadOnlyDictionary<string, string> Data)
{
    public PushMessage(string title, string body) : this(title, body, new Dictionary<string, string>()) { }
}
