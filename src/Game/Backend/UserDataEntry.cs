namespace CoreIsles.Game.Backend;

/// <summary>The value text of one user-data key.</summary>
public sealed class UserDataEntry
{
    public string Value = "";
    public string LastUpdated = "";
}
