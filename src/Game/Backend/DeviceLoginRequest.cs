namespace CoreIsles.Game.Backend;

/// <summary>Login by the device's unique id; the client fills the title id.</summary>
public sealed class DeviceLoginRequest
{
    public string TitleId = "";
    public string DeviceId = "";
    public string DeviceModel = "";
    public bool CreateAccount;
    public InfoRequest InfoRequest = new();
}
