namespace CoreIsles.Game.Backend;

/// <summary>An issued credential: the access token or the one-time auth code (secrets: never logged).</summary>
public sealed class StandInCredentialResult
{
    public string AccessToken = "";
    public string AuthCode = "";
}
