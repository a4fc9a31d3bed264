namespace CoreIsles.Game.Backend;

/// <summary>A player's account info; the links are empty for another player's account.</summary>
public sealed class AccountRecord
{
    public string PlayerId = "";
    public string Username = "";
    public string AvatarUrl = "";
    public string? DeviceId;
    public string? DeviceModel;
    public string? SocialNetworkId;
    public string? SocialNetworkName;
    public string? GameServicesId;
    public string? GameServicesName;
}
