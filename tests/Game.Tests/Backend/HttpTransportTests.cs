/*
 * Checks when HttpTransport repeats a request and what reply it hands back, without touching the
 * network. Script stands in for the HTTP handler, playing one prepared step per request and
 * counting them, so the tests can assert both the reply and the number of tries. Envelope builds
 * the request text, whose operation and cloud function decide whether a repeat is allowed.
 * Connection failures come back as an error envelope, which Error unpacks, not as exceptions.
 */
using System.Net;
using System.Text.Json;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Tests.Backend;

public sealed class HttpTransportTests
{
    private const string Ok = """{"result":{}}""";

    /// <summary>Answers from a script, one step per request, and counts the requests; a missing step fails loudly.</summary>
    private sealed class Script(params Func<HttpResponseMessage>[] steps) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        public string? Path { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Path = request.RequestUri!.AbsolutePath;
            if (Requests >= steps.Length) throw new InvalidOperationException("a request the script did not expect");
            // The count goes up before the step runs, so a step that throws still counts as a
            // request.
            return Task.FromResult(steps[Requests++]());
        }
    }

    private static HttpResponseMessage Answer(HttpStatusCode status, string body) => new(status) { Content = new StringContent(body) };

    /// <summary>
    /// The same shape HttpClient gives its own timeout: a TaskCanceledException with a
    /// TimeoutException inside.
    /// </summary>
    private static readonly Func<HttpResponseMessage> TimedOut = () => throw new TaskCanceledException("timed out", new TimeoutException());
    private static readonly Func<HttpResponseMessage> Refused = () => throw new HttpRequestException("Connection refused");
    private static readonly Func<HttpResponseMessage> Starting = () => Answer(HttpStatusCode.ServiceUnavailable, "starting");
    /// <summary>
    /// The steps are functions, so each try gets a fresh response; a response whose content has
    /// been read and disposed could not be served again.
    /// </summary>
    private static readonly Func<HttpResponseMessage> Answered = () => Answer(HttpStatusCode.OK, Ok);

    /// <summary>
    /// Without a function the body is an empty object, which makes an ExecuteCloudScript request
    /// that names no function.
    /// </summary>
    private static string Envelope(string operation, string? function = null) => BackendJson.Write(new Dictionary<string, object?>
    {
        ["operation"] = operation,
        ["session"] = "T",
        ["body"] = function == null ? new Dictionary<string, object?>() : new Dictionary<string, object?> { ["FunctionName"] = function },
    });

    /// <summary>
    /// GetProperty throws if there is no error object, so a success reply fails the test here.
    /// </summary>
    private static (int Code, string Message) Error(string reply)
    {
        var e = JsonDocument.Parse(reply).RootElement.GetProperty("error");
        return (e.GetProperty("code").GetInt32(), e.GetProperty("message").GetString()!);
    }

    /// <summary>
    /// The flag says whether the request may be repeated. For ExecuteCloudScript the function
    /// decides: ServerUpdates may be repeated, DropTroop may not, and neither may a call that names
    /// no function.
    /// </summary>
    public static TheoryData<string, string?, bool> Requests => new()
    {
        { "GetUserData", null, true },
        { "GetLeaderboard", null, true },
        { "ExecuteCloudScript", "ServerUpdates", true },
        { "ExecuteCloudScript", "VisitUser", true },
        { "ExecuteCloudScript", "DropTroop", false },
        { "ExecuteCloudScript", "FinishMatch", false },
        { "ExecuteCloudScript", null, false },
        { "PurchaseItem", null, false },
        { "LoginWithDevice", null, false },
        { "UpdateUserData", null, false },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public async Task OnlyRequestsThatChangeNothingAreSentAgainAfterALostAnswer(string operation, string? function, bool repeatable)
    {
        // Two lost answers, then a good one. A repeatable request reaches the third step; any
        // other has to stop after the timeout, because the server may already have carried it out
        // and a second purchase would count twice.
        var script = new Script(TimedOut, Refused, Answered);
        using var transport = new HttpTransport(new Uri("http://127.0.0.1:5080"), script);
        var reply = await transport.SendAsync(Envelope(operation, function));
        if (repeatable)
        {
            Assert.Equal(Ok, reply);
            Assert.Equal(3, script.Requests);
        }
        else
        {
            Assert.Equal((BackendErrorCodes.Transport, HttpTransport.NoAnswer), Error(reply));
            Assert.Equal(1, script.Requests);
        }
        // The operation travels in the envelope, not in the address, so the path is the same for
        // each row.
        Assert.Equal("/api", script.Path);
    }

    [Fact]
    public async Task AServerThatStaysAwayAnswersAConnectionErrorAfterTheLastTry()
    {
        // A 503 is repeated like a lost answer, but when the tries run out the message is
        // Unavailable and not NoAnswer.
        var script = new Script(Starting, Starting, Starting);
        using var transport = new HttpTransport(new Uri("http://127.0.0.1:5080/"), script);
        var reply = await transport.SendAsync(Envelope("GetTime"));
        Assert.Equal((BackendErrorCodes.Transport, HttpTransport.Unavailable), Error(reply));
        // The script holds three steps, so raising MaxAttempts means adding steps here.
        Assert.Equal(HttpTransport.MaxAttempts, script.Requests);
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, """{"error":{"code":1009,"message":"insufficient funds","details":"x"}}""")]
    [InlineData(HttpStatusCode.RequestEntityTooLarge, """{"error":{"code":1000,"message":"bad request","details":"too large"}}""")]
    public async Task TheServersOwnErrorReachesTheCallerAsItCame(HttpStatusCode status, string body)
    {
        var script = new Script(() => Answer(status, body));
        using var transport = new HttpTransport(new Uri("http://127.0.0.1:5080"), script);
        // The body comes back unchanged even with status 413: an error envelope is a real answer,
        // whatever the status, and ends the tries.
        Assert.Equal(body, await transport.SendAsync(Envelope("GetUserData")));
        Assert.Equal(1, script.Requests);
    }

    [Fact]
    public async Task AnAnswerThatIsNoEnvelopeIsAConnectionErrorAndNotRepeated()
    {
        // GetUserData may be repeated after a lost answer, so the single request here is due to
        // the kind of reply and not to the operation.
        var script = new Script(() => Answer(HttpStatusCode.InternalServerError, "<html>oops</html>"));
        using var transport = new HttpTransport(new Uri("http://127.0.0.1:5080"), script);
        var reply = await transport.SendAsync(Envelope("GetUserData"));
        Assert.Equal(BackendErrorCodes.Transport, Error(reply).Code);
        Assert.Equal(1, script.Requests);
    }
}
