namespace CoreIsles.Game.Backend;

/// <summary>One group an entity belongs to.</summary>
public sealed class GroupMembership
{
    public EntityKey Group = new();
    public string GroupName = "";
}
