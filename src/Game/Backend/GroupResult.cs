namespace CoreIsles.Game.Backend;

/// <summary>A group answer: the request it answers, and for a listing its groups, for a creation the new group.</summary>
public sealed class GroupResult
{
    public GroupRequest Request = new();
    public List<GroupMembership> Groups = new();
    public EntityKey Group = new();
    public string GroupName = "";
}
