namespace CoreIsles.Game.Backend;

/// <summary>The result of a backend login.</summary>
public sealed class LoginOutcome
{
    public string PlayerId = "";
    public string SessionTicket = "";
    public bool NewlyCreated;
    public InfoPayload InfoPayload = new();
}
