using CoreIsles.Server.Protocol;
using CoreIsles.Server.Rules;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.Players;

/// <summary>
/// The two weekly tournaments. Both boards count the trophies a player wins in settled matches
/// during the week. At each Monday 00:00 UTC the leader of each board is paid the prize and the
/// board starts again from 0. The first request after that time does it, in its own transaction;
/// the week's row in tournament_weeks makes sure it is done once, whichever server gets there.
/// </summary>
public static class Tournaments
{
    public static readonly string[] Boards = { "Tourn1", "Tourn2" };

    public const int PrizeCoins = 10000;

    public const int PrizeGems = 500;

    public static void EnsureTables(Database db) =>
        db.CreateTables("CREATE TABLE IF NOT EXISTS tournament_weeks (week TEXT PRIMARY KEY, settled TEXT NOT NULL)");

    public static bool IsBoard(string stat) => Array.IndexOf(Boards, stat) >= 0;

    /// <summary>The Monday 00:00 UTC that started the week of <paramref name="now"/>.</summary>
    public static DateTime WeekStart(DateTime now)
    {
        var days = ((int)now.DayOfWeek - (int)DayOfWeek.Monday + 7) % 7;
        return DateTime.SpecifyKind(now.Date.AddDays(-days), DateTimeKind.Utc);
    }

    /// <summary>What a player won in a settled match counts on both boards.</summary>
    public static void Raise(Database db, string playerId, long trophies)
    {
        if (trophies <= 0) return;
        foreach (var board in Boards) Statistics.Set(db, playerId, board, Statistics.Get(db, playerId, board) + trophies);
    }

    /// <summary>
    /// Ends the week once its reset time has passed. A store without a week row starts counting
    /// from the week it is in. After days with no request the boards still hold the points of the
    /// last week anyone played, so one reset pays them, however many Mondays have passed.
    /// </summary>
    public static void ResetIfDue(Database db, DateTime now)
    {
        var week = Timestamps.Iso(WeekStart(now));
        var last = db.Text("SELECT MAX(week) FROM tournament_weeks");
        if (last != null && string.CompareOrdinal(last, week) >= 0) return;
        // A server that reset this week at the same moment holds the key: this transaction runs again and finds it.
        db.Execute("INSERT INTO tournament_weeks (week, settled) VALUES ($w, $s)", ("$w", week), ("$s", Timestamps.Iso(now)));
        if (last == null) return;
        foreach (var board in Boards) End(db, board, now);
    }

    /// <summary>The board's first row is paid when it holds any points; then everyone's count is 0.</summary>
    private static void End(Database db, string board, DateTime now)
    {
        var leader = Leaderboards.Ranked(db, board).FirstOrDefault();
        if (leader.Player != null && leader.Value > 0)
        {
            Currencies.Add(db, leader.Player, "MM", PrizeCoins);
            Currencies.Add(db, leader.Player, "GM", PrizeGems);
            var wins = board + "Wins";
            Statistics.Set(db, leader.Player, wins, Statistics.Get(db, leader.Player, wins) + 1);
            UserData.Set(db, leader.Player, false, UserDataRules.Tournament, "1", now);
        }
        db.Execute("UPDATE statistics SET value = 0 WHERE name = $n", ("$n", board));
    }
}
