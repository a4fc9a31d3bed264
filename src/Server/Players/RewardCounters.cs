using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>
/// The reward counters, kept as balances: "ET" trophy wins (one per won match), "EC" epic chests
/// won, "CH" chests won, and "CR", "GR", "DR" the coins, gems and data blocks won or looted. Each
/// rises in the transaction of the grant it counts; what a quest claim pays counts nothing, so a
/// claim never feeds its own quest.
/// </summary>
public static class RewardCounters
{
    public const string TrophyWins = "ET";
    public const string EpicChests = "EC";
    public const string Chests = "CH";
    public const string Coins = "CR";
    public const string Gems = "GR";
    public const string DataBlocks = "DR";

    /// <summary>The counter of a won currency ("MM", "GM", "DB"), or null.</summary>
    public static string? CounterOf(string currency) => currency switch
    {
        "MM" => Coins,
        "GM" => Gems,
        "DB" => DataBlocks,
        _ => null,
    };

    /// <summary>Pays coins, gems or data blocks won or looted and raises their counter by as much.</summary>
    public static void Win(Database db, string player, string currency, long amount)
    {
        if (amount <= 0) return;
        Currencies.Add(db, player, currency, amount);
        if (CounterOf(currency) is { } counter) Currencies.Add(db, player, counter, amount);
    }

    /// <summary>Raises a counter of things won (a match, a chest, an epic chest) by one.</summary>
    public static void Count(Database db, string player, string counter) => Currencies.Add(db, player, counter, 1);
}
