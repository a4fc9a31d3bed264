/*
 * Holds an item's identity and its custom data as texts; IntData reads numbers out of that data
 * and ToJson gives the item's protocol form.
 */
using System.Text.Json.Nodes;

namespace CoreIsles.Server.Players;

/// <summary>One inventory item as the server keeps it.</summary>
public sealed class StoredItem
{
    public string InstanceId { get; set; } = "";
    public string ItemId { get; set; } = "";
    public string CatalogVersion { get; set; } = "";
    public string ItemClass { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public Dictionary<string, string> CustomData { get; set; } = new();

    /// <summary>
    /// An absent key, a text that is no integer ("1.5") and one past the int range all read as 0,
    /// the same as a stored 0.
    /// </summary>
    public int IntData(string key) =>
        CustomData.TryGetValue(key, out var text) && int.TryParse(text, System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;

    public JsonObject ToJson()
    {
        var data = new JsonObject();
        foreach (var (k, v) in CustomData) data[k] = v;
        return new JsonObject
        {
            ["ItemId"] = ItemId,
            ["ItemInstanceId"] = InstanceId,
            ["CatalogVersion"] = CatalogVersion,
            ["ItemClass"] = ItemClass,
            ["DisplayName"] = DisplayName,
            ["CustomData"] = data,
        };
    }
}
