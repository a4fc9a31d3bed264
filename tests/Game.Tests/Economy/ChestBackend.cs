using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Server.Catalog;

namespace CoreIsles.Game.Tests.Economy;

/// <summary>
/// A scripted backend for the chest screen: the real chest catalogs, the server's time, the
/// inventory, and cloud answers the test gives by function name. Anything else is noted as
/// unexpected and answered with an error.
/// </summary>
public sealed class ChestBackend : IBackendTransport
{
    private static readonly CatalogData Catalog = CatalogData.Load();

    public DateTime ServerTime = new(2025, 3, 5, 9, 33, 7, DateTimeKind.Utc);
    public List<InventoryItem> Inventory = new();
    public Dictionary<string, Func<JsonElement, string>> Functions = new();

    /// <summary>Every request as "operation" or "operation:function".</summary>
    public List<string> Calls { get; } = new();

    public List<string> Unexpected { get; } = new();

    /// <summary>The parameter records of the cloud calls, by function name.</summary>
    public List<(string Function, JsonElement Parameter)> CloudCalls { get; } = new();

    public int Count(string call) => Calls.Count(c => c == call);

    public void Send(string requestJson, Action<string> onReply)
    {
        using var doc = JsonDocument.Parse(requestJson);
        var op = doc.RootElement.GetProperty("operation").GetString()!;
        var body = doc.RootElement.GetProperty("body");
        string? result = null;
        switch (op)
        {
            case "GetTime":
                result = new JsonObject { ["Time"] = ServerTime.ToString("o", CultureInfo.InvariantCulture) }.ToJsonString();
                Calls.Add(op);
                break;
            case "GetCatalogItems":
                var version = body.GetProperty("CatalogVersion").GetString()!;
                result = new JsonObject { ["Catalog"] = Catalog.ToJson(version) }.ToJsonString();
                Calls.Add(op + ":" + version);
                break;
            case "GetUserReadOnlyData":
                // The shop's data, asked when a test passes screen 6: none kept.
                result = "{\"Data\":{}}";
                Calls.Add(op);
                break;
            case "GetUserInventory":
                result = "{\"Inventory\":" + BackendJson.Write(Inventory) + ",\"VirtualCurrency\":{}}";
                Calls.Add(op);
                break;
            case "ExecuteCloudScript":
                var name = body.GetProperty("FunctionName").GetString()!;
                Calls.Add(op + ":" + name);
                var parameter = body.TryGetProperty("FunctionParameter", out var p) ? p.Clone() : default;
                CloudCalls.Add((name, parameter));
                if (Functions.TryGetValue(name, out var answer))
                    result = "{\"FunctionName\":\"" + name + "\",\"FunctionResult\":" + answer(parameter) + "}";
                break;
        }
        if (result == null) Unexpected.Add(requestJson);
        var reply = result != null ? "{\"result\":" + result + "}" : "{\"error\":{\"code\":1004,\"message\":\"unscripted\",\"details\":\"\"}}";
        MainLoop.Post(() => onReply(reply));
    }

    /// <summary>A chest item as the server keeps it.</summary>
    public static InventoryItem Chest(string instance, string itemId) => new()
    {
        ItemId = itemId,
        ItemInstanceId = instance,
        CatalogVersion = itemId.StartsWith("troop", StringComparison.Ordinal) ? "5" : "4",
        ItemClass = "Z",
        DisplayName = itemId,
    };

    /// <summary>A building (catalog "1") or troop (catalog "2") card at a level with points.</summary>
    public static InventoryItem Card(string catalog, int id, int level, int points, string cls = "A") => new()
    {
        ItemId = id.ToString(CultureInfo.InvariantCulture),
        ItemInstanceId = $"card-{catalog}-{id}",
        CatalogVersion = catalog,
        ItemClass = cls,
        DisplayName = (catalog == "1" ? "Building " : "Troop ") + id,
        CustomData = { ["lvl"] = level.ToString(CultureInfo.InvariantCulture), ["upg"] = points.ToString(CultureInfo.InvariantCulture) },
    };
}
