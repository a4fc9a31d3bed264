/*
 * Wraps the match calls of one attacker against one opponent, so that tests read as a sequence of
 * moves. The constructor prepares the account and picks the opponent; after that a match runs
 * View, Start, Drop or Fight, then Finish. The kit keeps no balances: reads ask the server again,
 * so a test must store a value before the step it wants to measure.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>A started player and a seeded opponent, with short reads of balances and statistics.</summary>
internal sealed class MatchTestKit
{
    /// <param name="trophies">The attacker's trophies, which pick the nearest seeded opponents (about 3000 for the strongest bases).</param>
    public MatchTestKit(TestServer server, string device = "attacker", int trophies = 0)
    {
        S = server;
        (Player, Ticket) = server.NewDevice(device);
        server.Cloud(Ticket, "ServerInitiate");
        // Leaves room for chests, which a win grants only while a slot is free.
        UnlockTests.EmptySlots(server, Player);
        // Must come before RandomAttack, which picks opponents by the trophies stored at that
        // moment. With 0 the account keeps what it has.
        if (trophies > 0) UnlockTests.Set(server, Player, "statistics", "Trophies", trophies);
        var players = server.Cloud(Ticket, "RandomAttack").GetProperty("Players");
        // The first player is the nearest in trophies. The server needs at least one seeded
        // opponent, or this index throws.
        Opponent = players[0].GetProperty("PlayerId").GetString()!;
        OpponentName = players[0].GetProperty("DisplayName").GetString()!;
    }

    public TestServer S { get; }
    public string Player { get; }
    public string Ticket { get; }
    public string Opponent { get; }
    public string OpponentName { get; }

    /// <summary>
    /// Another id changes only the target; the name sent stays that of the kit's opponent.
    /// </summary>
    public JsonElement View(string? id = null) => S.Cloud(Ticket, "GetMatchInfo", new { PlayerId = id ?? Opponent, PlayerName = OpponentName });

    public JsonElement Start(string? id = null) => S.Cloud(Ticket, "AttackUser", new { PlayerId = id ?? Opponent, PlayerName = OpponentName });

    public JsonElement Drop(int troop) => S.Cloud(Ticket, "DropTroop", new { TroopId = troop });

    /// <summary>Drops the first starter troop <paramref name="drops"/> times and lets the match clock run.</summary>
    public void Fight(int drops = 1, double seconds = 60)
    {
        // The drops share one moment, and a refused one fails the test here. The clock moves only
        // afterwards.
        for (var i = 0; i < drops; i++) Assert.Equal("OK", Status(Drop(1)));
        S.Now = S.Now.AddSeconds(seconds);
    }

    public JsonElement Finish(int loot, int core = 0) => S.Cloud(Ticket, "FinishMatch", new { Loot = loot, PlayerName = "me", CoreStatus = core });

    public static string Status(JsonElement answer) => answer.GetProperty("Status").GetString()!;

    public JsonElement State() => S.Cloud(Ticket, "ServerUpdates");

    public long Db() => State().GetProperty("UserCurrency").GetProperty("DB").GetInt64();

    public long Stat(string name) => Stat(State().GetProperty("Stats"), name);

    /// <summary>The opponent's data blocks, as a visit shows them.</summary>
    public long OpponentDb() => S.Cloud(Ticket, "VisitUser", new { PlayerId = Opponent }).GetProperty("UserCurrency").GetProperty("DB").GetInt64();

    /// <summary>
    /// Read with the attacker's ticket, since a seeded opponent has no session of its own.
    /// </summary>
    public long OpponentStat(string name) => Stat(Combined(Opponent).GetProperty("PlayerStatistics"), name);

    public JsonElement Combined(string id) =>
        S.Ok("GetPlayerCombinedInfo", new { PlayerId = id, InfoRequest = new { GetPlayerStatistics = true, GetUserInventory = true } }, Ticket)
            .GetProperty("InfoPayload");

    /// <summary>
    /// A statistic that isn't listed reads as 0, so a test can't tell a missing one from a zero.
    /// </summary>
    public static long Stat(JsonElement stats, string name) =>
        stats.EnumerateArray().Where(s => s.GetProperty("StatisticName").GetString() == name)
            .Select(s => s.GetProperty("Value").GetInt64()).FirstOrDefault();
}
