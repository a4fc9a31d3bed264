using System.Text.Json;
using System.Text.Json.Nodes;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.Operations;

/// <summary>
/// Player groups. Keys are {"Id", "Type"}; the type may be left out. The group's admin invites and
/// accepts applications; an invited player accepts the invitation and a player applies for
/// themselves; a member leaves, the admin removes others. Every answer carries its request.
/// </summary>
internal static class GroupOperations
{
    public const int MaxName = 32;
    private static readonly string[] RequestKeys = { "Entity", "Group", "GroupName", "Members" };

    public static IEnumerable<Operation> All() => new[]
    {
        new Operation("ListMembership", true, List),
        new Operation("CreateGroup", true, Create),
        new Operation("DeleteGroup", true, Delete),
        new Operation("InviteToGroup", true, Invite),
        new Operation("AcceptGroupInvitation", true, AcceptInvitation),
        new Operation("ApplyToGroup", true, Apply),
        new Operation("AcceptGroupApplication", true, AcceptApplication),
        new Operation("RemoveMembers", true, RemoveMembers),
    };

    private static JsonNode List(RequestContext ctx)
    {
        var entity = Id(ctx.Body, "Entity") is { Length: > 0 } id ? id : ctx.Caller;
        Accounts.Require(ctx.Db, entity);
        var groups = new JsonArray();
        foreach (var (group, name) in Groups.MembershipOf(ctx.Db, entity))
            groups.Add(new JsonObject { ["Group"] = Key(group), ["GroupName"] = name });
        return Answer(ctx, new JsonObject { ["Groups"] = groups });
    }

    private static JsonNode Create(RequestContext ctx)
    {
        var admin = Own(ctx, "Entity");
        var name = ctx.Body.Text("GroupName").Trim();
        if (name.Length is 0 or > MaxName || name.Any(char.IsControl))
            throw new ServerError(ErrorCodes.BadRequest, $"a group name has 1 to {MaxName} characters and no control characters");
        var group = Groups.NewGroupId();
        Groups.Create(ctx.Db, group, name, admin, ctx.Now);
        return Answer(ctx, new JsonObject { ["Group"] = Key(group), ["GroupName"] = name });
    }

    private static JsonNode Delete(RequestContext ctx)
    {
        var group = AdminsGroup(ctx);
        Groups.Delete(ctx.Db, group);
        return Answer(ctx);
    }

    private static JsonNode Invite(RequestContext ctx)
    {
        var group = AdminsGroup(ctx);
        var entity = Required(ctx.Body, "Entity");
        Accounts.Require(ctx.Db, entity);
        if (Groups.IsMember(ctx.Db, group, entity)) throw new ServerError(ErrorCodes.NotAllowed, "that player is a member already");
        Groups.Ask(ctx.Db, group, entity, Groups.Invitation, ctx.Now);
        return Answer(ctx);
    }

    private static JsonNode AcceptInvitation(RequestContext ctx)
    {
        var entity = Own(ctx, "Entity");
        var group = Required(ctx.Body, "Group");
        Groups.AdminOf(ctx.Db, group);
        if (!Groups.IsAsked(ctx.Db, group, entity, Groups.Invitation)) throw new ServerError(ErrorCodes.NotAllowed, "there is no invitation to accept");
        Groups.AddMember(ctx.Db, group, entity, ctx.Now);
        return Answer(ctx);
    }

    private static JsonNode Apply(RequestContext ctx)
    {
        var entity = Own(ctx, "Entity");
        var group = Required(ctx.Body, "Group");
        Groups.AdminOf(ctx.Db, group);
        if (Groups.IsMember(ctx.Db, group, entity)) throw new ServerError(ErrorCodes.NotAllowed, "already a member");
        Groups.Ask(ctx.Db, group, entity, Groups.Application, ctx.Now);
        return Answer(ctx);
    }

    private static JsonNode AcceptApplication(RequestContext ctx)
    {
        var group = AdminsGroup(ctx);
        var entity = Required(ctx.Body, "Entity");
        if (!Groups.IsAsked(ctx.Db, group, entity, Groups.Application)) throw new ServerError(ErrorCodes.NotAllowed, "there is no application to accept");
        Groups.AddMember(ctx.Db, group, entity, ctx.Now);
        return Answer(ctx);
    }

    private static JsonNode RemoveMembers(RequestContext ctx)
    {
        var group = Required(ctx.Body, "Group");
        var admin = Groups.AdminOf(ctx.Db, group);
        var members = ctx.Body.Raw("Members") is { ValueKind: JsonValueKind.Array } list ? list.EnumerateArray().ToList() : new List<JsonElement>();
        var ids = members.Select(m => m.ValueKind == JsonValueKind.Object ? new Body(m).Text("Id") : throw Bad("Members holds entity keys")).ToList();
        if (ids.Count == 0) throw Bad("Members names nobody");
        foreach (var id in ids)
        {
            if (id == admin) throw new ServerError(ErrorCodes.NotAllowed, "the admin deletes the group instead of leaving it");
            if (id != ctx.Caller && ctx.Caller != admin) throw new ServerError(ErrorCodes.NotAllowed, "only the admin removes other members");
        }
        foreach (var id in ids) Groups.RemoveMember(ctx.Db, group, id);
        return Answer(ctx);
    }

    /// <summary>The group of the request, which the caller must administer.</summary>
    private static string AdminsGroup(RequestContext ctx)
    {
        var group = Required(ctx.Body, "Group");
        if (Groups.AdminOf(ctx.Db, group) != ctx.Caller) throw new ServerError(ErrorCodes.NotAllowed, "only the group's admin may do that");
        return group;
    }

    /// <summary>The entity of the key, which must be the caller; a key left out is the caller.</summary>
    private static string Own(RequestContext ctx, string key)
    {
        var id = Id(ctx.Body, key);
        if (id.Length > 0 && id != ctx.Caller) throw new ServerError(ErrorCodes.NotAllowed, "players act only for themselves here");
        return ctx.Caller;
    }

    private static string Id(Body body, string key) => body.Object(key).Text("Id");

    private static string Required(Body body, string key) => Id(body, key) is { Length: > 0 } id ? id : throw Bad($"missing {key}.Id");

    private static JsonObject Key(string id) => new() { ["Id"] = id, ["Type"] = "group" };

    private static ServerError Bad(string details) => new(ErrorCodes.BadRequest, details);

    private static JsonObject Answer(RequestContext ctx, JsonObject? result = null)
    {
        var request = new JsonObject();
        foreach (var key in RequestKeys)
            if (ctx.Body.Raw(key) is { } value) request[key] = JsonNode.Parse(value.GetRawText());
        result ??= new JsonObject();
        result["Request"] = request;
        return result;
    }
}
