/*
 * Drives ClanManager against a GameServer called in process, through the one static BackendClient
 * that both players share. As signs that client in as a player, so the latest As call decides whom
 * a request comes from, whichever ClanManager object makes it. Each ClanManager keeps its own pair
 * and name tables, which the tests read after Frames has let the replies in. Recording sits
 * between client and server and notes operation names, so a test can tell whether a call was sent
 * at all.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Social;
using CoreIsles.Game.Tests.EndToEnd;
using CoreIsles.Server;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The group tables of <see cref="ClanManager"/> against the embedded server, two players taking turns at one client.</summary>
public sealed class ClanManagerTests : IDisposable
{
    private readonly string folder = GameRoad.NewFolder("groups");
    private readonly GameServer server;
    private readonly List<string> sent = new();
    private readonly Dictionary<string, string> players = new();

    public ClanManagerTests()
    {
        GameRoad.FreshWorld(folder);
        server = GameRoad.LocalServer(Path.Combine(folder, "groups.db"), opponents: 0);
        // The transport must be in place before the sign-ups below, which already send through it.
        var inner = new InProcessTransport(server.Handle);
        BackendClient.Transport = new Recording(inner, sent);
        // The loop ends with Bravo signed in, so a test calls As before its first request.
        foreach (var name in new[] { "Alpha", "Bravo" }) players[name] = SignUp(name);
    }

    public void Dispose()
    {
        GameRoad.ForgetSession();
        server.Dispose();
        // A pooled SQLite connection can hold the database file open, so the pools are cleared
        // after the server is disposed and before the folder is removed.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        GameRoad.RemoveFolder(folder);
    }

    private static void Frames() => SocialRig.Frames(3);

    private static string SignUp(string name)
    {
        var id = "";
        // The callback fills id, so it is read only after Frames; if the login failed, the empty
        // string would be returned.
        BackendClient.LoginWithDevice(new DeviceLoginRequest { DeviceId = "device-" + name, CreateAccount = true }, o => id = o.PlayerId, null);
        Frames();
        BackendClient.UpdateDisplayName(new DisplayNameRequest { DisplayName = name }, null, null);
        Frames();
        return id;
    }

    /// <summary>Turns the client into <paramref name="name"/>'s, as that player's device would be.</summary>
    private string As(string name)
    {
        // The device id is built as in SignUp but CreateAccount is left unset, so this returns to
        // the existing account.
        BackendClient.LoginWithDevice(new DeviceLoginRequest { DeviceId = "device-" + name }, null, null);
        Frames();
        return players[name];
    }

    private int Sent(string operation) => sent.Count(s => s == operation);

    [Fact]
    public void AnInvitationAddsTheMemberOnlyWhenTheInvitedPlayerAcceptsIt()
    {
        var alpha = new ClanManager();
        var a = As("Alpha");
        alpha.CreateGroup("Islanders", ClanManager.EntityKeyMaker(a));
        Frames();
        var group = Assert.Single(alpha.GroupNameById).Key;
        Assert.Equal("Islanders", alpha.GroupNameById[group]);
        Assert.Equal(new[] { (a, group) }, alpha.EntityGroupPairs);

        var b = players["Bravo"];
        alpha.InviteToGroup(group, ClanManager.EntityKeyMaker(b));
        Frames();
        // Inviting must not accept on the invited player's behalf: no such request went out, and
        // no pair appeared.
        Assert.Equal(0, Sent("AcceptGroupInvitation"));
        Assert.DoesNotContain((b, group), alpha.EntityGroupPairs);

        // Accepting for the invited player is refused and changes nothing.
        alpha.AcceptInvite(group, ClanManager.EntityKeyMaker(b));
        Frames();
        Assert.DoesNotContain((b, group), alpha.EntityGroupPairs);

        // A new manager starts with empty tables, so the pair found below comes from its own
        // accept.
        var bravo = new ClanManager();
        As("Bravo");
        bravo.AcceptInvite(group, ClanManager.EntityKeyMaker(b));
        Frames();
        Assert.Contains((b, group), bravo.EntityGroupPairs);
        // The accept and both listings report the same pair, which must still be held once.
        bravo.ListGroups(ClanManager.EntityKeyMaker(b));
        bravo.ListGroups(ClanManager.EntityKeyMaker(b));
        Frames();
        Assert.Single(bravo.EntityGroupPairs);
        Assert.Equal("Islanders", bravo.GroupNameById[group]);

        // Leaving takes only that member's pair.
        bravo.KickMember(group, ClanManager.EntityKeyMaker(b));
        Frames();
        Assert.Empty(bravo.EntityGroupPairs);
        // Listing asks the server again, so an empty table afterwards shows that the membership
        // ended there and not just locally.
        bravo.ListGroups(ClanManager.EntityKeyMaker(b));
        Frames();
        Assert.Empty(bravo.EntityGroupPairs);
    }

    [Fact]
    public void AnApplicationIsAcceptedByTheAdminAndItsAcceptanceAddsNoPair()
    {
        var alpha = new ClanManager();
        var a = As("Alpha");
        alpha.CreateGroup("Islanders", ClanManager.EntityKeyMaker(a));
        Frames();
        var group = alpha.GroupNameById.Keys.Single();

        var bravo = new ClanManager();
        var b = As("Bravo");
        bravo.ApplyToGroup(group, ClanManager.EntityKeyMaker(b));
        // Bravo tries to accept his own application. The request does go out, but the listing that
        // follows shows he has not become a member.
        bravo.AcceptApplication(group, ClanManager.EntityKeyMaker(b));
        Frames();
        Assert.Equal(1, Sent("AcceptGroupApplication"));
        bravo.ListGroups(ClanManager.EntityKeyMaker(b));
        Frames();
        Assert.Empty(bravo.EntityGroupPairs);

        As("Alpha");
        // Now the group's creator accepts. The reply alone adds no pair; the listing after it
        // brings the pair in.
        alpha.AcceptApplication(group, ClanManager.EntityKeyMaker(b));
        Frames();
        Assert.DoesNotContain((b, group), alpha.EntityGroupPairs);
        alpha.ListGroups(ClanManager.EntityKeyMaker(b));
        Frames();
        Assert.Contains((b, group), alpha.EntityGroupPairs);

        // Deleting takes every pair of the group, whichever entity it names, and the name.
        alpha.DeleteGroup(group);
        Frames();
        Assert.Empty(alpha.EntityGroupPairs);
        Assert.Empty(alpha.GroupNameById);
    }

    /// <summary>
    /// Notes the operation before passing the request on unchanged, so calls the server refuses are
    /// counted too, as with Bravo's own AcceptGroupApplication.
    /// </summary>
    private sealed class Recording(IBackendTransport inner, List<string> seen) : IBackendTransport
    {
        public void Send(string requestJson, Action<string> onReply)
        {
            using var doc = System.Text.Json.JsonDocument.Parse(requestJson);
            seen.Add(doc.RootElement.GetProperty("operation").GetString() ?? "");
            inner.Send(requestJson, onReply);
        }
    }
}
