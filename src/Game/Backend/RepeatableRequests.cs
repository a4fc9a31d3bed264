using System.Text.Json;

namespace CoreIsles.Game.Backend;

/// <summary>
/// The requests that change nothing on the server, so a transport may send them again when
/// their answer was lost. Logins, purchases, links and every cloud function that pays, grants or
/// saves are sent once: a second copy could pay twice.
/// </summary>
public static class RepeatableRequests
{
    /// <summary>Cloud functions that only read.</summary>
    public static readonly HashSet<string> ReadingFunctions = new(StringComparer.Ordinal) { "ServerUpdates", "VisitUser", "RandomAttack" };

    public static bool IsRepeatable(string operation, string? function) =>
        operation == "ExecuteCloudScript" ? function != null && ReadingFunctions.Contains(function) : operation.StartsWith("Get", StringComparison.Ordinal);

    /// <summary>Reads the operation and function name of a request envelope; an unreadable one is not repeated.</summary>
    public static bool IsRepeatable(string requestJson)
    {
        try
        {
            using var doc = JsonDocument.Parse(requestJson);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("operation", out var op) || op.ValueKind != JsonValueKind.String)
                return false;
            string? function = null;
            if (root.TryGetProperty("body", out var body) && body.ValueKind == JsonValueKind.Object
                && body.TryGetProperty("FunctionName", out var name) && name.ValueKind == JsonValueKind.String)
                function = name.GetString();
            return IsRepeatable(op.GetString()!, function);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
