namespace CoreIsles.Engine.Platform;

/// <summary>The answer to a social-network login: a token, or cancelled, or an error text.</summary>
public sealed record SocialLoginResult(SocialAccessToken? AccessToken, bool Cancelled, string Error)
{
    public bool IsValid => !Cancelled && Error.Length == 0 && AccessToken != null;
}
