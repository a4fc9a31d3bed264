namespace CoreIsles.Game.Backend;

/// <summary>One item of a player's backend inventory.</summary>
public sealed class InventoryItem
{
    public string ItemId = "";
    public string ItemInstanceId = "";
    public string CatalogVersion = "";
    public string ItemClass = "";
    public string DisplayName = "";
    public Dictionary<string, string> CustomData = new();
}
