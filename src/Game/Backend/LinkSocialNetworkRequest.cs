namespace CoreIsles.Game.Backend;

/// <summary>Links a social-network account.</summary>
public sealed class LinkSocialNetworkRequest
{
    public string AccessToken = "";
    public bool ForceLink;
}
