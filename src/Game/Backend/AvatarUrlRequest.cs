namespace CoreIsles.Game.Backend;

/// <summary>Sets the caller's avatar (its index as decimal text).</summary>
public sealed class AvatarUrlRequest
{
    public string AvatarUrl = "";
}
