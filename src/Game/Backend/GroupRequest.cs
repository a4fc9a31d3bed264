namespace CoreIsles.Game.Backend;

/// <summary>A group request: the group, the entity it concerns, a new group's name, the members to remove; each request fills what it needs.</summary>
public sealed class GroupRequest
{
    public EntityKey? Group;
    public EntityKey? Entity;
    public string? GroupName;
    public List<EntityKey>? Members;
}
