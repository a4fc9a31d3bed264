/*
 * Sends malformed, unauthorised and failing requests to an unseeded server and checks both the
 * error code and that nothing was written. Raw takes the request as literal JSON text, so broken
 * JSON and escaped lone surrogates reach the server as they stand, while Call and Ok build it from
 * an operation, a body and a ticket. The caller's identity comes from the ticket alone. Most tests
 * end with a second request that reads the state back, since the error code by itself would not
 * show a partial write.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>Bad input, the ticket identity and the one-transaction rule.</summary>
public class RequestTests
{
    [Theory]
    [InlineData("not json", 1000)]
    [InlineData("[1,2]", 1000)]
    [InlineData("{}", 1000)]
    [InlineData("""{"operation": 5}""", 1000)]
    [InlineData("""{"operation": "DropDatabase"}""", 1004)]
    [InlineData("""{"operation": "GetUserData"}""", 1005)]
    [InlineData("""{"operation": "GetUserData", "session": "not-a-ticket"}""", 1005)]
    [InlineData("""{"operation": "LoginWithDevice", "body": {"TitleId": "CoreIsles", "DeviceId": 12}}""", 1000)]
    [InlineData("""{"operation": "LoginWithDevice", "body": {"TitleId": "CoreIsles"}}""", 1000)]
    [InlineData("""{"operation": "LoginWithDevice", "body": {"TitleId": "Other", "DeviceId": "x", "CreateAccount": true}}""", 1006)]
    [InlineData("""{"operation": "LoginWithDevice", "body": {"TitleId": "CoreIsles", "DeviceId": "a\ud800b", "CreateAccount": true}}""", 1000)]
    [InlineData("""{"operation": "Login\udc00", "body": {}}""", 1000)]
    public void BadRequestsAnswerAClearErrorAndCreateNothing(string request, int code)
    {
        using var s = new TestServer(seed: false);
        var answer = s.Raw(request);
        Assert.Equal(code, TestServer.ErrorCode(answer));
        Assert.False(string.IsNullOrEmpty(answer.GetProperty("error").GetProperty("message").GetString()));
        // Device "x" is still unknown, so a login without CreateAccount answers 1001. This proves
        // that the row with the wrong title, which did ask for an account for "x", created none.
        Assert.Equal(1001, TestServer.ErrorCode(s.Call("LoginWithDevice", new { TitleId = TestServer.Title, DeviceId = "x" })));
    }

    /// <summary>
    /// Naming another player is not refused in itself, as the read of "social" further down shows;
    /// 1003 comes from asking for a private part such as msgs, read-only data or currency.
    /// </summary>
    [Theory]
    [InlineData("GetUserData", """{"Keys": ["msgs"]}""", 1003)]
    [InlineData("GetUserReadOnlyData", "{}", 1003)]
    [InlineData("GetPlayerCombinedInfo", """{"InfoRequest": {"GetUserVirtualCurrency": true}}""", 1003)]
    [InlineData("GetPlayerCombinedInfo", """{"InfoRequest": {"GetUserReadOnlyData": true}}""", 1003)]
    public void AnotherPlayersPrivateDataIsRefused(string op, string body, int code)
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("a");
        var (other, _) = s.NewDevice("b");
        // The other player's id exists only once the device is registered, so it cannot stand in
        // the inline body and is added here.
        var withId = JsonSerializer.Deserialize<Dictionary<string, object>>(body)!;
        withId["PlayerId"] = other;
        Assert.Equal(code, TestServer.ErrorCode(s.Call(op, withId, ticket)));
    }

    [Theory]
    [InlineData("UpdateUserData", """{"Data": {"social": "bio\ud83d||||0|0"}}""")]
    [InlineData("UpdateUserData", """{"Data": {"soc\udfffial": "x"}}""")]
    [InlineData("UpdateUserData", """{"KeysToRemove": ["\ud800"]}""")]
    [InlineData("GetUserData", """{"Keys": ["\udc00social"]}""")]
    [InlineData("ReportPlayer", """{"ReporteeId": "someone", "Comment": "\ud800"}""")]
    [InlineData("ExecuteCloudScript", """{"FunctionName": "Visit\ud800User"}""")]
    [InlineData("ExecuteCloudScript", """{"FunctionName": "VisitUser", "FunctionParameter": {"PlayerId": "\udbff"}}""")]
    public void ALoneSurrogateInAnyTextIsABadRequest(string op, string body)
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("a");
        var answer = s.Raw($$"""{"operation": "{{op}}", "session": "{{ticket}}", "body": {{body}}}""");
        Assert.Equal(1000, TestServer.ErrorCode(answer));
        Assert.Empty(s.Ok("GetUserData", null, ticket).GetProperty("Data").EnumerateObject());
    }

    [Fact]
    public void ABodyFieldCannotChangeWhoTheCallerIs()
    {
        using var s = new TestServer(seed: false);
        var (alice, aliceTicket) = s.NewDevice("alice");
        var (bob, bobTicket) = s.NewDevice("bob");
        // Alice's ticket decides whose data is written. Bob's id in the body causes no error, but
        // the value lands with Alice, as the next reads show.
        s.Ok("UpdateUserData", new { PlayerId = bob, Data = new Dictionary<string, string> { ["social"] = "alice-link||||0|0" } }, aliceTicket);

        var bobData = s.Ok("GetUserData", null, bobTicket).GetProperty("Data");
        Assert.False(bobData.TryGetProperty("social", out _));
        var aliceSeenByBob = s.Ok("GetUserData", new { PlayerId = alice }, bobTicket).GetProperty("Data");
        Assert.Equal("alice-link||||0|0", aliceSeenByBob.GetProperty("social").GetProperty("Value").GetString());
        Assert.False(aliceSeenByBob.TryGetProperty("msgs", out _));

        // DeviceId is the value LoginWithDevice signs in with, so another player must not see it.
        var account = s.Ok("GetAccountInfo", new { PlayerId = alice }, bobTicket).GetProperty("AccountInfo");
        Assert.False(account.TryGetProperty("DeviceId", out _));
    }

    [Fact]
    public void AFailedRequestChangesNothing()
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("a");
        // The valid "social" entry travels with a value of 10001 characters. The request fails as
        // a whole, so "social" must not be stored either.
        var tooLong = new string('x', 10001);
        var answer = s.Call("UpdateUserData", new { Data = new Dictionary<string, string> { ["social"] = "kept?||||0|0", ["zz"] = tooLong } }, ticket);
        Assert.Equal(1000, TestServer.ErrorCode(answer));
        Assert.Empty(s.Ok("GetUserData", null, ticket).GetProperty("Data").EnumerateObject());

        s.Cloud(ticket, "ServerInitiate");
        var before = s.Ok("GetUserInventory", null, ticket).GetProperty("VirtualCurrency").GetProperty("GM").GetInt32();
        var buy = s.Call("PurchaseItem", new { ItemId = "5", CatalogVersion = "8", VirtualCurrency = "GM", Price = 1000 }, ticket);
        Assert.Equal(1009, TestServer.ErrorCode(buy));
        // The price sent is compared with the catalog and not taken from the caller: item 1 costs
        // 50 GM, as the next test shows, so an offer of 1 is refused with 1010.
        var cheap = s.Call("PurchaseItem", new { ItemId = "1", CatalogVersion = "8", VirtualCurrency = "GM", Price = 1 }, ticket);
        Assert.Equal(1010, TestServer.ErrorCode(cheap));
        Assert.Equal(before, s.Ok("GetUserInventory", null, ticket).GetProperty("VirtualCurrency").GetProperty("GM").GetInt32());
    }

    [Fact]
    public void ACoinPackPurchaseMovesGemsToCoins()
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("a");
        s.Cloud(ticket, "ServerInitiate");
        var bought = s.Ok("PurchaseItem", new { ItemId = "1", CatalogVersion = "8", VirtualCurrency = "GM", Price = 50 }, ticket);
        Assert.Equal("1", bought.GetProperty("Items")[0].GetProperty("ItemId").GetString());
        var balances = s.Ok("GetUserInventory", null, ticket).GetProperty("VirtualCurrency");
        // 50 GM left after paying 50 means that the player held 100 after ServerInitiate.
        Assert.Equal(50, balances.GetProperty("GM").GetInt32());
        Assert.Equal(2500, balances.GetProperty("MM").GetInt32());
    }

    [Fact]
    public void TicketsExpire()
    {
        using var s = new TestServer(seed: false);
        var (_, ticket) = s.NewDevice("a");
        // Eight days on the server's own clock outlast the ticket, and even GetTime then answers
        // 1005.
        s.Now = s.Now.AddDays(8);
        Assert.Equal(1005, TestServer.ErrorCode(s.Call("GetTime", null, ticket)));
    }
}
