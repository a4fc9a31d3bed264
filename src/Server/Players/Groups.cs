/*
 * Keeps groups in three tables: the group with its admin, its members, and its open requests. Ask
 * records an invitation or application, and AddMember turns it into a membership by adding the
 * member and clearing the requests. Apart from AdminOf, which throws for an unknown group, the
 * methods check no rights and refuse nothing themselves.
 */
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>Player groups: the group and its admin (who made it), its members, and the open invitations and applications.</summary>
public static class Groups
{
    /// <summary>
    /// These two values are stored in the kind column, so changing one would orphan the requests
    /// already saved under it.
    /// </summary>
    public const string Invitation = "invite";
    public const string Application = "apply";

    public static string NewGroupId() => "G" + Accounts.NewPlayerId();

    public static void Create(Database db, string groupId, string name, string admin, DateTime now)
    {
        db.Execute("INSERT INTO entity_groups (id, name, admin_id, created) VALUES ($g, $n, $a, $t)",
            ("$g", groupId), ("$n", name), ("$a", admin), ("$t", Timestamps.Iso(now)));
        // The admin needs a member row as well, because IsMember and MembershipOf never look at
        // admin_id.
        AddMember(db, groupId, admin, now);
    }

    /// <summary>The group's admin; a group that does not exist answers 1010.</summary>
    public static string AdminOf(Database db, string groupId) =>
        db.Text("SELECT admin_id FROM entity_groups WHERE id = $g", ("$g", groupId))
        ?? throw new ServerError(ErrorCodes.ItemNotFound, "no group has that id");

    public static void Delete(Database db, string groupId)
    {
        // Dependent rows go before the group, so none is left naming a deleted one. A table name
        // cannot be a query parameter, hence the fixed list.
        foreach (var table in new[] { "group_requests", "group_members" })
            db.Execute($"DELETE FROM {table} WHERE group_id = $g", ("$g", groupId));
        db.Execute("DELETE FROM entity_groups WHERE id = $g", ("$g", groupId));
    }

    public static bool IsMember(Database db, string groupId, string entityId) =>
        db.Long("SELECT COUNT(*) FROM group_members WHERE group_id = $g AND entity_id = $e", ("$g", groupId), ("$e", entityId)) > 0;

    /// <summary>Makes the entity a member; its open invitation and application are settled by it.</summary>
    public static void AddMember(Database db, string groupId, string entityId, DateTime now)
    {
        // Adding a member again keeps the first join time, and so the group's place in
        // MembershipOf.
        db.Execute("INSERT INTO group_members (group_id, entity_id, joined) VALUES ($g, $e, $t) ON CONFLICT (group_id, entity_id) DO NOTHING",
            ("$g", groupId), ("$e", entityId), ("$t", Timestamps.Iso(now)));
        // No kind is given, so invitation and application both go, even if the entity was already
        // a member.
        db.Execute("DELETE FROM group_requests WHERE group_id = $g AND entity_id = $e", ("$g", groupId), ("$e", entityId));
    }

    /// <summary>
    /// Only the membership row goes; admin_id and open requests stay as they are.
    /// </summary>
    public static void RemoveMember(Database db, string groupId, string entityId) =>
        db.Execute("DELETE FROM group_members WHERE group_id = $g AND entity_id = $e", ("$g", groupId), ("$e", entityId));

    /// <summary>
    /// The kind is part of the key: an entity can have an invitation and an application open at
    /// once, while a repeat of either keeps the first one's time.
    /// </summary>
    public static void Ask(Database db, string groupId, string entityId, string kind, DateTime now) =>
        db.Execute("""
            INSERT INTO group_requests (group_id, entity_id, kind, created) VALUES ($g, $e, $k, $t)
            ON CONFLICT (group_id, entity_id, kind) DO NOTHING
            """, ("$g", groupId), ("$e", entityId), ("$k", kind), ("$t", Timestamps.Iso(now)));

    public static bool IsAsked(Database db, string groupId, string entityId, string kind) =>
        db.Long("SELECT COUNT(*) FROM group_requests WHERE group_id = $g AND entity_id = $e AND kind = $k",
            ("$g", groupId), ("$e", entityId), ("$k", kind)) > 0;

    /// <summary>The groups the entity belongs to, in the order it joined them.</summary>
    public static List<(string Id, string Name)> MembershipOf(Database db, string entityId) =>
        db.Query("""
            SELECT g.id, g.name FROM group_members m JOIN entity_groups g ON g.id = m.group_id
            WHERE m.entity_id = $e ORDER BY m.joined, g.id
            """, r => (r.GetString(0), r.GetString(1)), ("$e", entityId));
}
