/*
 * Registers device tokens through RegisterForPush on a fresh unseeded server for each test, then
 * reads push_registrations straight from the database, so the stored rows are judged and not only
 * the answers. A second registration replaces the player's first, and a refused call leaves the
 * table empty.
 */
namespace CoreIsles.Server.Tests;

/// <summary>Push registrations are kept per player, the latest token winning.</summary>
public class PushRegistrationTests
{
    private static List<(string Player, string Token)> Registrations(TestServer s) =>
        s.Read(db => db.Query("SELECT player_id, token FROM push_registrations ORDER BY player_id", r => (r.GetString(0), r.GetString(1))));

    [Fact]
    public void EachPlayerKeepsItsLatestToken()
    {
        using var s = new TestServer(seed: false);
        var (a, ta) = s.NewDevice("a");
        var (b, tb) = s.NewDevice("b");
        s.Ok("RegisterForPush", new { DeviceToken = "push-token:1", SendConfirmation = true, ConfirmationMessage = "hi" }, ta);
        s.Ok("RegisterForPush", new { DeviceToken = "push-token:2" }, ta);
        s.Ok("RegisterForPush", new { DeviceToken = "push-token:3" }, tb);
        // Registrations sorts by player_id, so the expected pairs are sorted by id as well; the
        // order in which the devices were made does not matter.
        Assert.Equal(new[] { (a, "push-token:2"), (b, "push-token:3") }.OrderBy(p => p.Item1), Registrations(s));
    }

    [Theory]
    [InlineData("", true, 1000)]
    [InlineData("push-token:1", false, 1005)]
    public void ATokenAndASessionAreNeeded(string token, bool signedIn, int error)
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("a");
        Assert.Equal(error, TestServer.ErrorCode(s.Call("RegisterForPush", new { DeviceToken = token }, signedIn ? ticket : null)));
        Assert.Empty(Registrations(s));
    }
}
