namespace CoreIsles.Game.Backend;

/// <summary>The development login; the name and password come from the developer's settings.</summary>
public sealed class DevelopmentLoginRequest
{
    public string TitleId = "";
    public string Username = "";
    public string Password = "";
    public InfoRequest InfoRequest = new();
}
