using System.Net;
using System.Text;
using System.Text.Json;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Backend;

/// <summary>
/// A hosted game server's transport: each envelope is one POST to the server's "/api" route.
/// A request that does not come back in time, or meets a server that is not there, is sent again
/// only when repeating it cannot change anything (<see cref="RepeatableRequests"/>); otherwise,
/// and after the last try, the caller gets a connection error like any other backend error.
/// </summary>
public sealed class HttpTransport : IBackendTransport, IDisposable
{
    public const string Route = "api";
    public const int MaxAttempts = 3;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    public const string NoAnswer = "The game server did not answer. Check your connection and try again.";
    public const string Unavailable = "The game server is not available.";

    private readonly HttpClient client;
    private readonly Uri endpoint;
    private readonly TimeSpan timeout;

    /// <param name="server">The server's base address, e.g. http://127.0.0.1:5080/.</param>
    /// <param name="handler">Carries the HTTP requests; tests put a scripted one here.</param>
    public HttpTransport(Uri server, HttpMessageHandler? handler = null, TimeSpan? timeout = null)
    {
        client = handler == null ? new HttpClient() : new HttpClient(handler);
        client.Timeout = Timeout.InfiniteTimeSpan;
        endpoint = new Uri(server.AbsoluteUri.EndsWith('/') ? server : new Uri(server.AbsoluteUri + "/"), Route);
        this.timeout = timeout ?? DefaultTimeout;
    }

    /// <summary>
    /// Each send waits for its answer before it returns (the answer still runs on the main loop):
    /// for a host that steps play time rather than living it, so that no frame passes while a
    /// request is on the wire, as with the embedded server.
    /// </summary>
    public bool WaitsForAnswers { get; init; }

    public void Send(string requestJson, Action<string> onReply)
    {
        if (!WaitsForAnswers)
        {
            _ = Deliver(requestJson, onReply);
            return;
        }
        var reply = Reply(requestJson).GetAwaiter().GetResult();
        MainLoop.Post(() => onReply(reply));
    }

    /// <summary>The answer envelope of one request: the server's own, or a connection error in the same form.</summary>
    public async Task<string> SendAsync(string requestJson)
    {
        var attempts = RepeatableRequests.IsRepeatable(requestJson) ? MaxAttempts : 1;
        var failure = Error(NoAnswer, "no attempt was made");
        for (var attempt = 1; attempt <= attempts; attempt++)
        {
            using var deadline = new CancellationTokenSource(timeout);
            try
            {
                using var content = new StringContent(requestJson, Encoding.UTF8, "application/json");
                using var response = await client.PostAsync(endpoint, content, deadline.Token).ConfigureAwait(false);
                var text = await response.Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false);
                if (IsEnvelope(text)) return text;
                failure = Error(Unavailable, $"HTTP {(int)response.StatusCode} without an answer");
                if (!IsPassing(response.StatusCode)) break;
            }
            catch (OperationCanceledException)
            {
                failure = Error(NoAnswer, $"no answer within {timeout.TotalSeconds:0.#} s");
            }
            catch (HttpRequestException e)
            {
                failure = Error(NoAnswer, e.Message);
            }
        }
        return failure;
    }

    public void Dispose() => client.Dispose();

    private async Task Deliver(string requestJson, Action<string> onReply)
    {
        var reply = await Reply(requestJson).ConfigureAwait(false);
        MainLoop.Post(() => onReply(reply));
    }

    /// <summary>The answer envelope, or a connection error when the transport itself failed.</summary>
    private async Task<string> Reply(string requestJson)
    {
        try
        {
            return await SendAsync(requestJson).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            Log.Exception(e, "hosted backend");
            return Error(Unavailable, "the transport failed");
        }
    }

    /// <summary>A gateway or a server that is starting or stopping may answer the next try.</summary>
    private static bool IsPassing(HttpStatusCode status) =>
        status is HttpStatusCode.BadGateway or HttpStatusCode.ServiceUnavailable or HttpStatusCode.GatewayTimeout;

    private static bool IsEnvelope(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && (doc.RootElement.TryGetProperty("result", out _) || doc.RootElement.TryGetProperty("error", out _));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Error(string message, string details) => BackendJson.Write(new Dictionary<string, object?>
    {
        ["error"] = new Dictionary<string, object?> { ["code"] = BackendErrorCodes.Transport, ["message"] = message, ["details"] = details },
    });
}
