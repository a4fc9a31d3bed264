/*
 * Tests the host through its HTTP surface: the protocol route, the other routes, the size limit,
 * what the log holds, and an orderly stop. Each test starts its own HostFixture, so no database,
 * log or port is carried from one to the next. Most flows log in first, take the session ticket
 * from the answer, and pass it in later envelopes. Where HTTP alone can't show the effect, a test
 * reaches into the running GameServer or the captured log.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using CoreIsles.Server.CloudFunctions;
using CoreIsles.Server.Protocol;

namespace CoreIsles.Server.Host.Tests;

public sealed class HostedServerTests
{
    private static string Ticket(JsonElement login) => login.GetProperty("result").GetProperty("SessionTicket").GetString()!;

    [Fact]
    public async Task ThePostRouteAnswersTheProtocolAsTheEmbeddedServerDoes()
    {
        await using var host = await HostFixture.Start();
        var (status, login) = await host.Post(HostFixture.Envelope("LoginWithDevice", new { TitleId = "CoreIsles", DeviceId = "d1", CreateAccount = true }));
        Assert.Equal(200, status);
        var ticket = Ticket(login);
        await host.Post(HostFixture.Envelope("ExecuteCloudScript", new { FunctionName = "ServerInitiate" }, ticket));

        var update = HostFixture.Envelope("ExecuteCloudScript", new { FunctionName = "ServerUpdates" }, ticket);
        var (_, overHttp) = await host.Post(update);
        // The same envelope is handled twice, once over HTTP and once directly, and the raw text
        // is compared, so key order and spacing count too. This needs an update answer that stays
        // the same between two successive calls.
        Assert.Equal(host.Server.Handle(update), overHttp.GetRawText());
        Assert.Equal(8, overHttp.GetProperty("result").GetProperty("FunctionResult").EnumerateObject().Count());

        // A protocol error is an answer like any other: status 200 with its envelope.
        var (errorStatus, error) = await host.Post("not json");
        Assert.Equal(200, errorStatus);
        Assert.Equal(ErrorCodes.BadRequest, error.GetProperty("error").GetProperty("code").GetInt32());
    }

    /// <summary>
    /// The first two rows tell a known path with the wrong method (405) from an unknown path (404).
    /// </summary>
    [Theory]
    [InlineData("GET", HostedServer.Route, HttpStatusCode.MethodNotAllowed)]
    [InlineData("GET", "/elsewhere", HttpStatusCode.NotFound)]
    [InlineData("GET", HostedServer.HealthRoute, HttpStatusCode.OK)]
    [InlineData("GET", HostedServer.ReadyRoute, HttpStatusCode.OK)]
    public async Task RoutesAnswerOnlyWhatTheyServe(string method, string path, HttpStatusCode expected)
    {
        await using var host = await HostFixture.Start();
        using var response = await host.Client.SendAsync(new HttpRequestMessage(new HttpMethod(method), path));
        Assert.Equal(expected, response.StatusCode);
    }

    [Fact]
    public async Task ARequestPastTheSizeLimitIsRefusedBeforeTheServerSeesIt()
    {
        await using var host = await HostFixture.Start(maxRequestBytes: 4096);
        // The 5000-character device id alone exceeds the 4096-byte limit, whatever the rest of the
        // envelope adds.
        var big = HostFixture.Envelope("LoginWithDevice", new { TitleId = "CoreIsles", DeviceId = new string('x', 5000), CreateAccount = true });
        var (status, answer) = await host.Post(big);
        Assert.Equal(413, status);
        Assert.Equal(ErrorCodes.BadRequest, answer.GetProperty("error").GetProperty("code").GetInt32());
        // The envelope asks for an account to be created, so an empty sign_ins table shows that
        // the login never took effect.
        host.Server.InTransaction(db => Assert.Equal(0, db.Long("SELECT COUNT(*) FROM sign_ins")));

        // A short login on the same host must still pass, which shows that the refusal depends on
        // size and leaves the host usable.
        var (small, _) = await host.Post(HostFixture.Envelope("LoginWithDevice", new { TitleId = "CoreIsles", DeviceId = "d", CreateAccount = true }));
        Assert.Equal(200, small);
    }

    [Fact]
    public async Task TheLogNamesOperationsAndCodesButNeverATicketTokenOrPassword()
    {
        await using var host = await HostFixture.Start();
        const string password = "dev-Secret-Pw";
        const string token = "sn:TokenUser77";
        var (_, dev) = await host.Post(HostFixture.Envelope("LoginWithDevelopment", new { TitleId = "CoreIsles", Username = "dev", Password = password }));
        var ticket = Ticket(dev);
        await host.Post(HostFixture.Envelope("LoginWithSocialNetwork", new { TitleId = "CoreIsles", AccessToken = token, CreateAccount = true }));
        // Appending a letter makes the login wrong while the real password stays a substring, so
        // the search below would catch this attempt as well.
        await host.Post(HostFixture.Envelope("LoginWithDevelopment", new { TitleId = "CoreIsles", Username = "dev", Password = password + "x" }));
        await host.Post(HostFixture.Envelope("GetTime", new { }, ticket));
        // The operation name is text the client chooses. With the ticket sent as the name, a host
        // that logged unknown names verbatim would fail the test.
        await host.Post(HostFixture.Envelope(ticket, new { Password = password }, ticket));
        await host.Post(HostFixture.Envelope("ExecuteCloudScript", new { FunctionName = "Secret42Fn" }, ticket));
        // The closing brace is left out, so the body doesn't parse. This covers a log line that
        // would quote malformed input.
        await host.Post("{\"operation\": \"" + token + "\", \"session\": \"" + ticket + "\"");

        var log = string.Join("\n", host.Log);
        // These positive checks come first because an empty log would satisfy all the negative
        // ones.
        Assert.Contains("LoginWithDevelopment", log);
        Assert.Contains("GetTime", log);
        Assert.Contains("1002", log);
        // TokenUser77 is the token without its "sn:" prefix, so logging just that part fails too.
        // Ignoring case also catches a value that was upper- or lowercased.
        foreach (var secret in new[] { password, token, "TokenUser77", ticket, "Secret42Fn" })
            Assert.DoesNotContain(secret, log, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public async Task AStopFinishesTheRequestInFlightBeforeTheServerCloses()
    {
        await using var host = await HostFixture.Start();
        var hold = new Hold();
        host.Server.CloudFunctions.Add(hold);
        var (_, login) = await host.Post(HostFixture.Envelope("LoginWithDevice", new { TitleId = "CoreIsles", DeviceId = "d", CreateAccount = true }));

        // The call isn't awaited here, since it can't finish until Release is set further down.
        var call = host.Client.PostAsync(HostedServer.Route, new StringContent(
            HostFixture.Envelope("ExecuteCloudScript", new { FunctionName = hold.Name }, Ticket(login)), Encoding.UTF8, "application/json"));
        // Waiting for Entered guarantees that the request is inside the function before the stop
        // begins. Without it, the stop could win the race and the test would prove nothing about
        // requests in flight.
        await hold.Entered.Task;
        var stop = host.App.StopAsync();
        // The stop must still be pending while the function is held. Only then is the function
        // released, and both the answer and the stop are awaited.
        Assert.False(stop.IsCompleted);
        hold.Release.SetResult();

        using var response = await call;
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        var answer = JsonDocument.Parse(await response.Content.ReadAsStringAsync()).RootElement;
        Assert.Equal("OK", answer.GetProperty("result").GetProperty("FunctionResult").GetProperty("Status").GetString());
        await stop;
        // Once the stop has completed nothing listens on the port, so the connection itself fails
        // instead of returning a status.
        await Assert.ThrowsAsync<HttpRequestException>(() => host.Client.GetAsync(HostedServer.HealthRoute));
    }

    /// <summary>A cloud function that waits inside its transaction until the test lets it go on.</summary>
    private sealed class Hold : ICloudFunction
    {
        /// <summary>
        /// Continuations run asynchronously so that SetResult doesn't resume the test on the server
        /// thread, which has yet to go on and block in Run.
        /// </summary>
        public TaskCompletionSource Entered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public TaskCompletionSource Release { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public string Name => "HoldForTest";

        public JsonNode Run(RequestContext ctx, Body parameter)
        {
            // SetResult throws when called a second time, so one Hold instance serves a single
            // call.
            Entered.SetResult();
            // Run is synchronous, so it blocks its thread here, which keeps the request open for
            // as long as the test wants.
            Release.Task.GetAwaiter().GetResult();
            return new JsonObject { ["Status"] = "OK" };
        }
    }
}
