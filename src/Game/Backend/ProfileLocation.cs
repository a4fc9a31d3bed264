namespace CoreIsles.Game.Backend;

/// <summary>A player's first location.</summary>
public sealed class ProfileLocation
{
    public string City = "";
    public string CountryCode = "";
}
