namespace CoreIsles.Game.Backend;

/// <summary>Login by a social-network access token.</summary>
public sealed class SocialNetworkLoginRequest
{
    public string TitleId = "";
    public string AccessToken = "";
    public bool CreateAccount;
    public InfoRequest InfoRequest = new();
}
