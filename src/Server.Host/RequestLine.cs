using System.Text.Json;

namespace CoreIsles.Server.Host;

/// <summary>
/// What the log says of one request: the operation, the cloud function and the answer's error
/// code (0 for a result). Names are logged only when the server knows them, and nothing else of
/// the request is read, so a ticket, token or password never reaches the log.
/// </summary>
public readonly record struct RequestLine(string Operation, string Function, int Code)
{
    public static RequestLine Of(GameServer server, string request, string reply)
    {
        var (operation, function) = Names(request);
        return new RequestLine(
            server.OperationNames.Contains(operation) ? operation : "?",
            function.Length == 0 ? "-" : server.CloudFunctions.Find(function) != null ? function : "?",
            ErrorCode(reply));
    }

    private static (string Operation, string Function) Names(string request)
    {
        try
        {
            using var doc = JsonDocument.Parse(request);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return ("?", "");
            var operation = root.TryGetProperty("operation", out var op) ? Clean(op) : "";
            var function = root.TryGetProperty("body", out var body) && body.ValueKind == JsonValueKind.Object
                && body.TryGetProperty("FunctionName", out var name) ? Clean(name) : "";
            return (operation, function);
        }
        catch (JsonException)
        {
            return ("?", "");
        }
    }

    private static int ErrorCode(string reply)
    {
        using var doc = JsonDocument.Parse(reply);
        return doc.RootElement.TryGetProperty("error", out var e) && e.TryGetProperty("code", out var c) && c.TryGetInt32(out var n) ? n : 0;
    }

    private static string Clean(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
}
