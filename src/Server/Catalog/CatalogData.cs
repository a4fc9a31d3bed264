/*
 * Holds the catalogs in memory, keyed by version, and serves lookups and the protocol's JSON from
 * them. Load opens the embedded resource and hands it to Parse, which deserializes it and stamps
 * each item with its version. Find and Get search through Items, and ToJson walks the same list.
 * Lookups return the stored items themselves, not copies, so a change to one shows in later
 * lookups.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace CoreIsles.Server.Catalog;

/// <summary>
/// The title's catalogs, read from the embedded data file catalog.json: "1" buildings, "2" troops,
/// "3" islands, "4" build chests, "5" troop chests, "6" badges, "8" coin packs.
/// </summary>
public sealed class CatalogData
{
    private readonly Dictionary<string, List<CatalogItem>> versions;

    private CatalogData(Dictionary<string, List<CatalogItem>> versions) => this.versions = versions;

    public IReadOnlyCollection<string> Versions => versions.Keys;

    public static CatalogData Load()
    {
        using var stream = typeof(CatalogData).Assembly.GetManifestResourceStream("CoreIsles.Server.catalog.json")
            ?? throw new InvalidOperationException("catalog.json is not embedded");
        return Parse(stream);
    }

    public static CatalogData Parse(Stream json)
    {
        // Deserialize gives null only for the JSON literal null; malformed or zero-length input
        // throws JsonException instead.
        var data = JsonSerializer.Deserialize<Dictionary<string, List<CatalogItem>>>(json)
            ?? throw new InvalidOperationException("catalog.json is empty");
        // The version is the outer key of the data, so an item under "6" gets CatalogVersion "6"
        // even if its own entry says otherwise.
        foreach (var (version, items) in data)
            foreach (var item in items) item.CatalogVersion = version;
        return new CatalogData(data);
    }

    /// <summary>
    /// An unknown version gives an empty list, so Find answers null and ToJson an empty array.
    /// </summary>
    public IReadOnlyList<CatalogItem> Items(string version) =>
        versions.TryGetValue(version, out var list) ? list : Array.Empty<CatalogItem>();

    /// <summary>
    /// Scans in file order; if an id is repeated within a version, the first entry wins.
    /// </summary>
    public CatalogItem? Find(string version, string itemId) =>
        Items(version).FirstOrDefault(i => i.ItemId == itemId);

    /// <summary>
    /// For ids that must exist: a miss throws, where Find leaves it to the caller.
    /// </summary>
    public CatalogItem Get(string version, string itemId) =>
        Find(version, itemId) ?? throw new InvalidOperationException($"catalog {version} has no item {itemId}");

    /// <summary>The protocol form of one catalog; custom data travels as JSON text.</summary>
    public JsonArray ToJson(string version)
    {
        var array = new JsonArray();
        foreach (var item in Items(version))
        {
            // The nodes are built anew on each call because a JsonNode can have only one parent.
            var entry = new JsonObject
            {
                ["ItemId"] = item.ItemId,
                ["ItemClass"] = item.ItemClass,
                ["CatalogVersion"] = version,
                ["DisplayName"] = item.DisplayName,
                ["Description"] = item.Description,
                ["Tags"] = new JsonArray(item.Tags.Select(t => (JsonNode?)t).ToArray()),
                ["CustomData"] = item.CustomDataText(),
                ["VirtualCurrencyPrices"] = Map(item.VirtualCurrencyPrices),
            };
            // Container and Bundle are left out entirely when null, not written as null.
            if (item.Container is { } c)
                entry["Container"] = new JsonObject
                {
                    ["ResultTableCount"] = c.ResultTableCount,
                    ["ItemContents"] = new JsonArray(c.ItemContents.Select(t => (JsonNode?)t).ToArray()),
                    ["VirtualCurrencyContents"] = Map(c.VirtualCurrencyContents),
                };
            if (item.Bundle is { } b)
                entry["Bundle"] = new JsonObject { ["BundledVirtualCurrencies"] = Map(b.BundledVirtualCurrencies) };
            array.Add(entry);
        }
        return array;
    }

    private static JsonObject Map(Dictionary<string, int> map)
    {
        var o = new JsonObject();
        foreach (var (k, v) in map) o[k] = v;
        return o;
    }
}
