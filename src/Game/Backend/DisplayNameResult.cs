namespace CoreIsles.Game.Backend;

/// <summary>The display name that was set.</summary>
public sealed class DisplayNameResult
{
    public string DisplayName = "";
}
