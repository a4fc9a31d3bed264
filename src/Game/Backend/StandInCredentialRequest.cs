namespace CoreIsles.Game.Backend;

/// <summary>A stand-in client's local identity asking for a credential; the secret proves it is the same one as before.</summary>
public sealed class StandInCredentialRequest
{
    public string Id = "";
    public string Secret = "";
    public string Name = "";
}
