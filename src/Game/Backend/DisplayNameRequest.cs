namespace CoreIsles.Game.Backend;

/// <summary>Sets the caller's display name (5 to 12 characters, unique).</summary>
public sealed class DisplayNameRequest
{
    public string DisplayName = "";
}
