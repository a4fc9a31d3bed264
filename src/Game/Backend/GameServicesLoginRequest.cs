namespace CoreIsles.Game.Backend;

/// <summary>Login by a game-services server auth code.</summary>
public sealed class GameServicesLoginRequest
{
    public string TitleId = "";
    public string AuthCode = "";
    public bool CreateAccount;
    public InfoRequest InfoRequest = new();
}
