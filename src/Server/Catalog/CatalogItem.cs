/*
 * Plain data for one catalog item, filled by the JSON deserializer, with two helpers over its
 * integer custom data. A property missing from the JSON keeps its initializer.
 */
using System.Text.Json;

namespace CoreIsles.Server.Catalog;

/// <summary>One entry of the catalog data file.</summary>
public sealed class CatalogItem
{
    public string ItemId { get; set; } = "";
    public string ItemClass { get; set; } = "";
    public string CatalogVersion { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public string Description { get; set; } = "";
    public List<string> Tags { get; set; } = new();
    public Dictionary<string, int> CustomData { get; set; } = new();
    public ChestContents? Container { get; set; }
    public BundleContents? Bundle { get; set; }
    public Dictionary<string, int> VirtualCurrencyPrices { get; set; } = new();

    /// <summary>
    /// A missing key reads as 0: with {"lvl": 3}, Data("lvl") is 3 and Data("cap") is 0.
    /// </summary>
    public int Data(string key) => CustomData.GetValueOrDefault(key);

    public sealed class ChestContents
    {
        public int ResultTableCount { get; set; }
        public List<string> ItemContents { get; set; } = new();
        public Dictionary<string, int> VirtualCurrencyContents { get; set; } = new();
    }

    public sealed class BundleContents
    {
        public Dictionary<string, int> BundledVirtualCurrencies { get; set; } = new();
    }

    /// <summary>
    /// CatalogData.ToJson sends this as a string value; an empty dictionary gives "{}".
    /// </summary>
    internal string CustomDataText() => JsonSerializer.Serialize(CustomData);
}
