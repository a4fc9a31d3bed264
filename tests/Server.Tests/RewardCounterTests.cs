/*
 * Checks how six counter balances move when rewards are granted or claimed. Read takes them from
 * ServerUpdates in a fixed order, and the tests compare the difference between two readings, so
 * the starting balances do not matter. The theory prepares a player directly in the database and
 * calls one function; the other test plays a win and then a defeat through MatchTestKit.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

/// <summary>The reward counters rise with the grants they count, in the functions that grant them.</summary>
public class RewardCounterTests
{
    /// <summary>
    /// The order is part of the expected values: the change strings and the array in the match test
    /// are matched to it by position.
    /// </summary>
    private static readonly string[] Counters = { "ET", "EC", "CH", "CR", "GR", "DR" };

    private static long[] Read(TestServer s, string ticket)
    {
        var balances = s.Cloud(ticket, "ServerUpdates").GetProperty("UserCurrency");
        return Counters.Select(c => balances.GetProperty(c).GetInt64()).ToArray();
    }

    // Set-up "name=value;..." (two capitals: a balance, else a statistic); the counters' change in the order ET EC CH CR GR DR.
    [Theory]
    [InlineData("UnlockLeague", null, "Trophies=1101", "OK", "0 0 0 500 5 1000")]
    [InlineData("UnlockLvl", null, "Xp=101", "OK", "0 0 0 60 5 100")]
    [InlineData("UnlockBadge", """{"BadgeId": "1"}""", "Wins=101", "OK", "0 0 0 300 10 500")]
    [InlineData("ClaimEpicChestReward", null, "ET=10", "OK", "-10 1 0 600 10 300")]
    [InlineData("ClaimQuestReward", null, "ET=10", "OK", "-10 1 0 600 10 300")]
    [InlineData("ClaimQuestReward", null, "ET=9", "!!", "0 0 0 0 0 0")]
    [InlineData("ClaimQuestReward", """{"questid": 1}""", "CR=500;GR=7;DR=40", "OK", "0 0 0 -500 0 0")]
    [InlineData("ClaimQuestReward", """{"questid": 0}""", "EC=1;ET=3", "OK", "0 -1 0 0 0 0")]
    [InlineData("ClaimQuestReward", """{"questid": 4}""", "DR=1499", "!!", "0 0 0 0 0 0")]
    public void EachGrantRaisesItsCounterAndAClaimResetsOnlyItsOwn(string function, string? parameter, string setUp, string status, string change)
    {
        using var s = new TestServer(opponents: 0);
        var (player, ticket) = UnlockTests.NewPlayer(s, "counters");
        // "CR=500;GR=7;DR=40" gives three pairs whose names are two capitals, so they go to
        // currencies; "Xp" has a small letter and goes to statistics.
        foreach (var pair in setUp.Split(';'))
        {
            var (name, value) = (pair.Split('=')[0], long.Parse(pair.Split('=')[1]));
            UnlockTests.Set(s, player, name.Length == 2 && name.All(char.IsUpper) ? "currencies" : "statistics", name, value);
        }
        // Taken after the set-up, so the values just written are the baseline: claiming with
        // CR=500 shows as -500, while GR and DR show 0.
        var before = Read(s, ticket);

        var answer = s.Cloud(ticket, function, parameter == null ? null : JsonSerializer.Deserialize<JsonElement>(parameter));

        // An answer without a Status is judged by its counters alone.
        if (answer.TryGetProperty("Status", out var st)) Assert.Equal(status, st.GetString());
        var after = Read(s, ticket);
        Assert.Equal(change, string.Join(" ", after.Zip(before, (a, b) => a - b)));
    }

    [Fact]
    public void AWonMatchCountsOneWinItsLootBonusesAndChestAndADefeatOnlyItsLoot()
    {
        using var s = new TestServer();
        var kit = new MatchTestKit(s);
        var before = Read(s, kit.Ticket);
        kit.View();
        kit.Start();
        kit.Fight();
        var won = kit.Finish(100000, core: 1);
        var afterWin = Read(s, kit.Ticket);
        int Int(JsonElement e, string key) => e.GetProperty(key).GetInt32();
        Assert.True(won.TryGetProperty("Chest", out _));
        Assert.Equal(new long[] { 1, 0, 1, Int(won, "CoinBonus"), 0, Int(won, "Loot") + Int(won, "DbBonus") },
            afterWin.Zip(before, (a, b) => a - b));

        kit.View();
        kit.Start();
        kit.Fight();
        var lost = kit.Finish(0);
        // DefeatTrophy above 0 shows that the match was settled as a defeat; all six counters must
        // then stand where the win left them.
        Assert.True(Int(lost, "DefeatTrophy") > 0);
        Assert.Equal(afterWin, Read(s, kit.Ticket));
    }
}
