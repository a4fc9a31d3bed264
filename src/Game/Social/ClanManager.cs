using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Social;

/// <summary>
/// Player groups over the backend's group requests, with what this object has seen of them: which
/// entity is in which group, and the group names. An invitation is accepted by the invited player
/// and an application by the group's admin, each with its own call; this side never accepts for
/// the other party. The tables change only when an answer arrives, from the request it carries.
/// </summary>
public sealed class ClanManager
{
    public HashSet<(string EntityId, string GroupId)> EntityGroupPairs = new();
    public Dictionary<string, string> GroupNameById = new();

    /// <summary>A key with the id alone; the backend takes keys without a type.</summary>
    public static EntityKey EntityKeyMaker(string entityId) => new() { Id = entityId };

    public void ListGroups(EntityKey entity) => BackendClient.ListMembership(new GroupRequest { Entity = entity }, OnListGroups, OnSharedError);

    public void CreateGroup(string groupName, EntityKey entity) =>
        BackendClient.CreateGroup(new GroupRequest { GroupName = groupName, Entity = entity }, OnCreateGroup, OnSharedError);

    public void DeleteGroup(string groupId) => BackendClient.DeleteGroup(new GroupRequest { Group = EntityKeyMaker(groupId) }, OnDeleteGroup, OnSharedError);

    public void InviteToGroup(string groupId, EntityKey entity) =>
        BackendClient.InviteToGroup(new GroupRequest { Group = EntityKeyMaker(groupId), Entity = entity }, OnInvite, OnSharedError);

    /// <summary>Accepts an invitation; sent by the invited player.</summary>
    public void AcceptInvite(string groupId, EntityKey entity) =>
        BackendClient.AcceptGroupInvitation(new GroupRequest { Group = EntityKeyMaker(groupId), Entity = entity }, OnAcceptInvite, OnSharedError);

    public void ApplyToGroup(string groupId, EntityKey entity) =>
        BackendClient.ApplyToGroup(new GroupRequest { Group = EntityKeyMaker(groupId), Entity = entity }, OnApply, OnSharedError);

    /// <summary>Accepts an application; sent by the group's admin.</summary>
    public void AcceptApplication(string groupId, EntityKey entity) =>
        BackendClient.AcceptGroupApplication(new GroupRequest { Group = EntityKeyMaker(groupId), Entity = entity }, OnAcceptApplication, OnSharedError);

    public void KickMember(string groupId, EntityKey entity) =>
        BackendClient.RemoveMembers(new GroupRequest { Group = EntityKeyMaker(groupId), Members = new List<EntityKey> { entity } }, OnKickMembers,
            OnSharedError);

    public void OnListGroups(GroupResult result)
    {
        var entity = result.Request.Entity?.Id ?? "";
        foreach (var group in result.Groups)
        {
            if (group?.Group?.Id is not { Length: > 0 } id) continue;
            GroupNameById[id] = group.GroupName ?? "";
            EntityGroupPairs.Add((entity, id));
        }
    }

    public void OnCreateGroup(GroupResult result)
    {
        var id = result.Group?.Id ?? "";
        var name = result.Request.GroupName ?? result.GroupName;
        Log.Info("Group Created: " + name + " - " + id);
        EntityGroupPairs.Add((result.Request.Entity?.Id ?? "", id));
        GroupNameById[id] = name;
    }

    public void OnDeleteGroup(GroupResult result)
    {
        var id = result.Request.Group?.Id ?? "";
        Log.Info("Group Deleted: " + id);
        EntityGroupPairs.RemoveWhere(p => p.GroupId == id);
        GroupNameById.Remove(id);
    }

    /// <summary>The invitation stands; the invited player accepts it.</summary>
    public void OnInvite(GroupResult result) =>
        Log.Info("Entity Invited to Group: " + result.Request.Entity?.Id + " to " + result.Request.Group?.Id);

    public void OnAcceptInvite(GroupResult result)
    {
        var (entity, group) = (result.Request.Entity?.Id ?? "", result.Request.Group?.Id ?? "");
        Log.Info("Entity Added to Group: " + entity + " to " + group);
        EntityGroupPairs.Add((entity, group));
    }

    /// <summary>The application stands; the group's admin accepts it.</summary>
    public void OnApply(GroupResult result) =>
        Log.Info("Entity Applied to Group: " + result.Request.Entity?.Id + " to " + result.Request.Group?.Id);

    public void OnAcceptApplication(GroupResult result) =>
        Log.Info("Entity Added to Group: " + result.Request.Entity?.Id + " to " + result.Request.Group?.Id);

    public void OnKickMembers(GroupResult result)
    {
        var member = result.Request.Members?.FirstOrDefault()?.Id ?? "";
        var group = result.Request.Group?.Id ?? "";
        Log.Info("Entity kicked from Group: " + member + " to " + group);
        EntityGroupPairs.Remove((member, group));
    }

    public void OnSharedError(BackendError error) => Log.Error(error.Report);
}
