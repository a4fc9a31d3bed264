namespace CoreIsles.Game.Backend;

/// <summary>The friends list.</summary>
public sealed class FriendsListResult
{
    public List<FriendRecord> Friends = new();
}
