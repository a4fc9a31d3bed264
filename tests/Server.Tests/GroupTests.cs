/*
 * Checks the rights around player groups by sending each operation with the ticket of one player
 * and watching who ends up a member. Create makes the group and its creator the admin; others join
 * by an invitation they accept themselves or by an application the admin accepts. Ok is used where
 * a step must succeed, Call where the error code is of interest, and Groups reads the memberships
 * back. Most refusals give 1003, meaning that this caller may not do this.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>Player groups: who may invite, accept, remove and delete, and what each answer carries.</summary>
public class GroupTests
{
    /// <summary>
    /// Groups and players are both named in requests by an object with an Id, so this one helper
    /// serves for either.
    /// </summary>
    private static object Key(string id) => new { Id = id };

    /// <summary>
    /// Gives back the whole answer, errors included, so that a test can read the code of a refusal.
    /// </summary>
    private static JsonElement Call(TestServer s, SocialKit.Player p, string operation, object body) => s.Call(operation, body, p.Ticket);

    /// <summary>
    /// The names of the groups the player belongs to, asked for with that player's own ticket.
    /// </summary>
    private static List<string> Groups(TestServer s, SocialKit.Player p) =>
        s.Ok("ListMembership", new { Entity = Key(p.Id) }, p.Ticket).GetProperty("Groups").EnumerateArray()
            .Select(g => g.GetProperty("GroupName").GetString()!).ToList();

    private static string Create(TestServer s, SocialKit.Player p, string name) =>
        s.Ok("CreateGroup", new { GroupName = name, Entity = Key(p.Id) }, p.Ticket).GetProperty("Group").GetProperty("Id").GetString()!;

    [Fact]
    public void AnInvitationIsAcceptedByTheInvitedPlayerAndNobodyElse()
    {
        using var s = new TestServer(seed: false);
        var admin = s.Named("Alpha");
        var invited = s.Named("Bravo");
        var group = Create(s, admin, "Islanders");
        Assert.Equal(new[] { "Islanders" }, Groups(s, admin));

        var invite = s.Ok("InviteToGroup", new { Group = Key(group), Entity = Key(invited.Id) }, admin.Ticket);
        Assert.Equal(invited.Id, invite.GetProperty("Request").GetProperty("Entity").GetProperty("Id").GetString());
        Assert.Equal(group, invite.GetProperty("Request").GetProperty("Group").GetProperty("Id").GetString());
        // An invitation alone makes nobody a member.
        Assert.Empty(Groups(s, invited));

        // The admin who sent the invitation cannot accept it for the invited player, even with the
        // right Entity in the body: the ticket decides who is calling.
        Assert.Equal(1003, TestServer.ErrorCode(Call(s, admin, "AcceptGroupInvitation", new { Group = Key(group), Entity = Key(invited.Id) })));
        Assert.Empty(Groups(s, invited));
        s.Ok("AcceptGroupInvitation", new { Group = Key(group), Entity = Key(invited.Id) }, invited.Ticket);
        Assert.Equal(new[] { "Islanders" }, Groups(s, invited));
        // The invitation was used up by the first acceptance, so a second one finds none.
        Assert.Equal(1003, TestServer.ErrorCode(Call(s, invited, "AcceptGroupInvitation", new { Group = Key(group) })));
    }

    [Fact]
    public void AnApplicationIsAcceptedByTheGroupsAdminAndNotByTheApplicant()
    {
        using var s = new TestServer(seed: false);
        var admin = s.Named("Alpha");
        var applicant = s.Named("Bravo");
        var group = Create(s, admin, "Islanders");

        // The applicant names the admin as Entity here, and applying in another player's name is
        // refused.
        Assert.Equal(1003, TestServer.ErrorCode(Call(s, applicant, "ApplyToGroup", new { Group = Key(group), Entity = Key(admin.Id) })));
        s.Ok("ApplyToGroup", new { Group = Key(group), Entity = Key(applicant.Id) }, applicant.Ticket);
        Assert.Equal(1003, TestServer.ErrorCode(Call(s, applicant, "AcceptGroupApplication", new { Group = Key(group), Entity = Key(applicant.Id) })));
        Assert.Empty(Groups(s, applicant));

        s.Ok("AcceptGroupApplication", new { Group = Key(group), Entity = Key(applicant.Id) }, admin.Ticket);
        Assert.Equal(new[] { "Islanders" }, Groups(s, applicant));
        // An accepted application is gone, so even the admin cannot accept it twice.
        Assert.Equal(1003, TestServer.ErrorCode(Call(s, admin, "AcceptGroupApplication", new { Group = Key(group), Entity = Key(applicant.Id) })));
    }

    [Fact]
    public void AMemberLeavesTheAdminRemovesOthersAndOnlyTheAdminDeletes()
    {
        using var s = new TestServer(seed: false);
        var admin = s.Named("Alpha");
        var first = s.Named("Bravo");
        var second = s.Named("Charlie");
        var group = Create(s, admin, "Islanders");
        // Both players must be full members before the checks below, which depend on the
        // difference between a member and the admin.
        foreach (var p in new[] { first, second })
        {
            s.Ok("InviteToGroup", new { Group = Key(group), Entity = Key(p.Id) }, admin.Ticket);
            s.Ok("AcceptGroupInvitation", new { Group = Key(group), Entity = Key(p.Id) }, p.Ticket);
        }

        Assert.Equal(1003, TestServer.ErrorCode(Call(s, first, "RemoveMembers", new { Group = Key(group), Members = new[] { Key(second.Id) } })));
        Assert.Equal(1003, TestServer.ErrorCode(Call(s, first, "InviteToGroup", new { Group = Key(group), Entity = Key(second.Id) })));
        // The same operation is allowed when members name only themselves: this is how a player
        // leaves.
        s.Ok("RemoveMembers", new { Group = Key(group), Members = new[] { Key(first.Id) } }, first.Ticket);
        Assert.Empty(Groups(s, first));
        s.Ok("RemoveMembers", new { Group = Key(group), Members = new[] { Key(second.Id) } }, admin.Ticket);
        Assert.Empty(Groups(s, second));
        // The admin cannot leave in this way; the group ends through DeleteGroup.
        Assert.Equal(1003, TestServer.ErrorCode(Call(s, admin, "RemoveMembers", new { Group = Key(group), Members = new[] { Key(admin.Id) } })));

        Assert.Equal(1003, TestServer.ErrorCode(Call(s, first, "DeleteGroup", new { Group = Key(group) })));
        s.Ok("DeleteGroup", new { Group = Key(group) }, admin.Ticket);
        Assert.Empty(Groups(s, admin));
        // Once deleted, the group is unknown to the server, so applying gives 1010 and not the
        // 1003 of a missing right.
        Assert.Equal(1010, TestServer.ErrorCode(Call(s, first, "ApplyToGroup", new { Group = Key(group), Entity = Key(first.Id) })));
    }

    /// <summary>
    /// The two long names have 33 and 32 characters, one on each side of the limit. A name made
    /// only of spaces is refused like an empty one, and code 0 stands for no error.
    /// </summary>
    [Theory]
    [InlineData("", 1000)]
    [InlineData("   ", 1000)]
    [InlineData("Islanders of the far north sea xx", 1000)]
    [InlineData("Islanders of the far north sea x", 0)]
    public void AGroupNameHasOneToThirtyTwoCharacters(string name, int code)
    {
        using var s = new TestServer(seed: false);
        var admin = s.Named("Alpha");
        Assert.Equal(code, TestServer.ErrorCode(Call(s, admin, "CreateGroup", new { GroupName = name, Entity = Key(admin.Id) })));
        // A refused name must leave no group behind, and an accepted one makes its creator a
        // member at once.
        Assert.Equal(code == 0 ? 1 : 0, Groups(s, admin).Count);
    }
}
