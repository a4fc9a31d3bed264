namespace CoreIsles.Game.Backend;

/// <summary>User data (or read-only user data) of the caller or of another player.</summary>
public sealed class UserDataRequest
{
    public string? PlayerId;
    public List<string>? Keys;
}
