namespace CoreIsles.Game.Backend;

/// <summary>Registers the device's push token.</summary>
public sealed class PushRegistrationRequest
{
    public string DeviceToken = "";
    public bool SendConfirmation;
    public string ConfirmationMessage = "";
}
