using System.Text.Json;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Backend;

/// <summary>
/// The backend's client library: one method per request kind, each with a request record, a
/// success callback and an error callback. Both callbacks run on the main loop and never
/// inside the request call itself. The session ticket of the last login rides on every request.
/// </summary>
public static partial class BackendClient
{
    /// <summary>The title identifier, a client setting sent with each login.</summary>
    public static string TitleId { get; set; } = BackendSettings.DefaultTitleId;

    /// <summary>Where requests go; the App sets it (the embedded server by default).</summary>
    public static IBackendTransport? Transport { get; set; }

    /// <summary>The ticket of the last successful login, or null.</summary>
    public static string? SessionTicket { get; private set; }

    /// <summary>The signed-in player's id, or null.</summary>
    public static string? PlayerId { get; private set; }

    public static bool IsSignedIn => SessionTicket != null;

    /// <summary>Forgets the session (a new login follows).</summary>
    public static void SignOut()
    {
        SessionTicket = null;
        PlayerId = null;
    }

    private static void Send<T>(string operation, object request, Action<T>? onSuccess, Action<BackendError>? onError) where T : new() =>
        Send(operation, request, onSuccess, onError, e => BackendJson.ReadElement<T>(e));

    private static void Send<T>(string operation, object request, Action<T>? onSuccess, Action<BackendError>? onError,
        Func<JsonElement, T> read)
    {
        var envelope = BackendJson.Write(new Dictionary<string, object?>
        {
            ["operation"] = operation,
            ["session"] = SessionTicket,
            ["body"] = request,
        });
        var insideCall = true;
        void Deliver(Action action)
        {
            if (insideCall) MainLoop.Post(action);
            else action();
        }

        var transport = Transport;
        if (transport == null)
        {
            Deliver(() => onError?.Invoke(new BackendError(BackendErrorCodes.Transport, "No connection to the game server.",
                "no backend transport is set", operation)));
        }
        else
        {
            transport.Send(envelope, reply => Deliver(() => Answer(operation, reply, onSuccess, onError, read)));
        }
        insideCall = false;
    }

    private static void Answer<T>(string operation, string reply, Action<T>? onSuccess, Action<BackendError>? onError,
        Func<JsonElement, T> read)
    {
        T value;
        try
        {
            using var doc = JsonDocument.Parse(reply);
            var root = doc.RootElement;
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("error", out var error))
            {
                onError?.Invoke(ReadError(operation, error));
                return;
            }
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("result", out var result))
                throw new JsonException("the answer has neither result nor error");
            value = read(result);
        }
        catch (JsonException e)
        {
            onError?.Invoke(new BackendError(BackendErrorCodes.Transport, "The game server sent an unreadable answer.", e.Message, operation));
            return;
        }
        onSuccess?.Invoke(value);
    }

    private static BackendError ReadError(string operation, JsonElement error)
    {
        string Text(string key) =>
            error.ValueKind == JsonValueKind.Object && error.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";
        var code = error.ValueKind == JsonValueKind.Object && error.TryGetProperty("code", out var c) && c.TryGetInt32(out var n) ? n : 0;
        var message = Text("message");
        return new BackendError(code, message.Length > 0 ? message : "The request failed.", Text("details"), operation);
    }
}
