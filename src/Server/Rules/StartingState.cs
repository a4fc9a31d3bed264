namespace CoreIsles.Server.Rules;

/// <summary>What a new player starts with.</summary>
public static class StartingState
{
    public const string Army = "1|2|3|0|0";
    public const string Chests = "0|0|0|0";

    /// <summary>The chests put in slots 1 and 2 (catalog version and size): the first-run tour opens the second.</summary>
    public static readonly (string Version, int Size)[] SlotChests = { ("4", 1), ("5", 1) };

    public static readonly (string Code, int Amount)[] Balances = { ("MM", 2000), ("DB", 500), ("GM", 100) };

    /// <summary>Catalog version and item id of each starter item, all at level 1; the last troop waits outside the army.</summary>
    public static readonly (string Version, string ItemId)[] Items =
    {
        ("3", "1"), ("1", "1"), ("1", "5"), ("1", "2"), ("1", "3"), ("1", "8"), ("2", "1"), ("2", "2"), ("2", "3"), ("2", "5"),
    };
}
