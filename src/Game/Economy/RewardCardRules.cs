using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>The card rules the item reward panel reads: points needed, the rank word by class, and the rank's look.</summary>
public static class RewardCardRules
{
    /// <summary>Upgrade points needed at level <paramref name="level"/>.</summary>
    public static int PointsNeeded(int level) => 2 * level * (level - 1) + 20;

    /// <summary>"Common" 0, "Rare" 1, "Epic" 2, "Legendary" 3 (exact case); anything else -1, which changes no look.</summary>
    public static int RankIndex(string? word) => word switch
    {
        "Common" => 0,
        "Rare" => 1,
        "Epic" => 2,
        "Legendary" => 3,
        _ => -1,
    };

    /// <summary>
    /// For a card's class: the tag position of its rank word and its type object (troop A, B, C;
    /// building "0", A, B, C, D); null for any other class.
    /// </summary>
    public static (int Tag, int Type)? RankPlace(bool troop, string itemClass) => (troop, itemClass) switch
    {
        (true, "A") => (1, 0),
        (true, "B") => (1, 1),
        (true, "C") => (2, 2),
        (false, "0") => (0, 0),
        (false, "A") => (2, 1),
        (false, "B") => (2, 2),
        (false, "C") => (2, 3),
        (false, "D") => (1, 4),
        _ => null,
    };

    /// <summary>The rank word at the class's tag position; empty when the entry has no tag there.</summary>
    public static string RankWord(CatalogEntry? entry, int tag) =>
        entry != null && tag >= 0 && tag < entry.Tags.Count ? entry.Tags[tag] : "";
}
