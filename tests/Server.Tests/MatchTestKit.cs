using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>A started player and a seeded opponent, with short reads of balances and statistics.</summary>
internal sealed class MatchTestKit
{
    public MatchTestKit(TestServer server, string device = "attacker")
    {
        S = server;
        (Player, Ticket) = server.NewDevice(device);
        server.Cloud(Ticket, "ServerInitiate");
        var players = server.Cloud(Ticket, "RandomAttack").GetProperty("Players");
        Opponent = players[0].GetProperty("PlayerId").GetString()!;
        OpponentName = players[0].GetProperty("DisplayName").GetString()!;
    }

    public TestServer S { get; }
    public string Player { get; }
    public string Ticket { get; }
    public string Opponent { get; }
    public string OpponentName { get; }

    public JsonElement View(string? id = null) => S.Cloud(Ticket, "GetMatchInfo", new { PlayerId = id ?? Opponent, PlayerName = OpponentName });

    public JsonElement Start(string? id = null) => S.Cloud(Ticket, "AttackUser", new { PlayerId = id ?? Opponent, PlayerName = OpponentName });

    public JsonElement Drop(int troop) => S.Cloud(Ticket, "DropTroop", new { TroopId = troop });

    public JsonElement Finish(int loot, int core = 0) => S.Cloud(Ticket, "FinishMatch", new { Loot = loot, PlayerName = "me", CoreStatus = core });

    public static string Status(JsonElement answer) => answer.GetProperty("Status").GetString()!;

    public JsonElement State() => S.Cloud(Ticket, "ServerUpdates");

    public long Db() => State().GetProperty("UserCurrency").GetProperty("DB").GetInt64();

    public long Stat(string name) => Stat(State().GetProperty("Stats"), name);

    public long OpponentStat(string name) => Stat(Combined(Opponent).GetProperty("PlayerStatistics"), name);

    public JsonElement Combined(string id) =>
        S.Ok("GetPlayerCombinedInfo", new { PlayerId = id, InfoRequest = new { GetPlayerStatistics = true, GetUserInventory = true } }, Ticket)
            .GetProperty("InfoPayload");

    public static long Stat(JsonElement stats, string name) =>
        stats.EnumerateArray().Where(s => s.GetProperty("StatisticName").GetString() == name)
            .Select(s => s.GetProperty("Value").GetInt64()).FirstOrDefault();
}
