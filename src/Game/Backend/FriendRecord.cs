namespace CoreIsles.Game.Backend;

/// <summary>One entry of the friends list.</summary>
public sealed class FriendRecord
{
    public string Username = "";
    public string PlayerId = "";
    public PublicProfile Profile = new();
}
