namespace CoreIsles.Engine.Platform;

/// <summary>A push message as the client hands it over: its sender, its notification (title and body, either may be empty) and its data.</summary>
public sealed record PushMessage(string Title, string Body, IReadOnlyDictionary<string, string> Data)
{
    public PushMessage(string title, string body) : this(title, body, new Dictionary<string, string>()) { }

    public string From { get; init; } = "";

    public bool HasNotification => Title.Length > 0 || Body.Length > 0;
}
