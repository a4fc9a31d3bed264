/*
 * Carries the one option of GetFriendsList, which is false unless the caller sets it.
 */
namespace CoreIsles.Game.Backend;

/// <summary>The caller's friends.</summary>
public sealed class FriendsListRequest
{
    public bool IncludeSocialNetworkFriends;
}
