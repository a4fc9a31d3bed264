namespace CoreIsles.Game.Backend;

/// <summary>Account info of the caller, or of the player named by id, user name or display name.</summary>
public sealed class AccountInfoRequest
{
    public string? PlayerId;
    public string? Username;
    public string? DisplayName;
}
