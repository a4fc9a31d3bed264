using System.Globalization;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>
/// The rewards an account is paid once: each league reached, each player level, each badge level.
/// A league lost and reached again, or a level or badge granted again, pays nothing more.
/// </summary>
public static class RewardLedger
{
    /// <summary>Notes the reward as paid; true the first time, false when it was paid before.</summary>
    public static bool FirstTime(Database db, string playerId, string reward) =>
        db.Execute("""
            INSERT INTO rewards_paid (player_id, reward) VALUES ($p, $r)
            ON CONFLICT (player_id, reward) DO NOTHING
            """, ("$p", playerId), ("$r", reward)) > 0;

    /// <summary>Whether the reward was paid before.</summary>
    public static bool Paid(Database db, string playerId, string reward) =>
        db.Long("SELECT COUNT(*) FROM rewards_paid WHERE player_id = $p AND reward = $r", ("$p", playerId), ("$r", reward)) > 0;

    public static string League(long league) => "league:" + N(league);

    public static string Level(long level) => "level:" + N(level);

    public static string Badge(string badgeId, int level) => "badge:" + badgeId + ":" + N(level);

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);
}
