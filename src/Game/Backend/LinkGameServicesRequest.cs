namespace CoreIsles.Game.Backend;

/// <summary>Links a game-services account.</summary>
public sealed class LinkGameServicesRequest
{
    public string AuthCode = "";
    public bool ForceLink;
}
