namespace CoreIsles.Game.Backend;

/// <summary>Links this device to the signed-in account.</summary>
public sealed class LinkDeviceRequest
{
    public string DeviceId = "";
    public string DeviceModel = "";
    public bool ForceLink;
}
