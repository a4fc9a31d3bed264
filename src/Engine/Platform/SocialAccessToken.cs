namespace CoreIsles.Engine.Platform;

/// <summary>The signed-in social-network user: the token text (a secret: never log it), the user id and the granted permissions.</summary>
public sealed record SocialAccessToken(string TokenString, string UserId, IReadOnlyList<string> Permissions)
{
    public override string ToString() => $"access token of {UserId}";
}
