/*
 * Tests the level, league and badge rewards: a request moves at most one step, pays for that step,
 * and does not pay for it again on the same account. The tests make a player with NewPlayer, write
 * statistics straight into the store with Set, call the unlock function, and read the outcome back
 * with Stat and Balance. Balances are compared with a value read just before the unlock, so the
 * starting grants do not matter. The tournament and concurrency tests borrow some of these
 * helpers.
 */
using System.Text.Json;

namespace CoreIsles.Server.Tests;

public class UnlockTests
{
    /// <summary>
    /// Sets an absolute value whether or not the row exists. Any table name other than "statistics"
    /// writes to currencies, so a misspelt one does not fail here.
    /// </summary>
    internal static void Set(TestServer s, string player, string table, string name, long value) =>
        s.Sql(table == "statistics"
            ? "INSERT INTO statistics (player_id, name, value) VALUES ($p, $n, $v) ON CONFLICT (player_id, name) DO UPDATE SET value = excluded.value"
            : "INSERT INTO currencies (player_id, code, amount) VALUES ($p, $n, $v) ON CONFLICT (player_id, code) DO UPDATE SET amount = excluded.amount",
            ("$p", player), ("$n", name), ("$v", value));

    /// <summary>
    /// EmptySlots comes last, so that it clears the chests the account set-up has put there.
    /// </summary>
    internal static (string Player, string Ticket) NewPlayer(TestServer s, string device)
    {
        var (player, ticket) = s.NewDevice(device);
        s.Cloud(ticket, "ServerInitiate");
        EmptySlots(s, player);
        return (player, ticket);
    }

    /// <summary>The starter chests leave their slots, so a test starts from three free ones.</summary>
    internal static void EmptySlots(TestServer s, string player) =>
        Sql(s, "UPDATE players SET chests = '0|0|0|0' WHERE id = $p", ("$p", player));

    /// <summary>
    /// Gives 0 when the statistic is absent, so a result of 0 does not tell a missing row from a
    /// stored zero.
    /// </summary>
    internal static int Stat(TestServer s, string ticket, string name) =>
        s.Cloud(ticket, "ServerUpdates").GetProperty("Stats").EnumerateArray()
            .Where(x => x.GetProperty("StatisticName").GetString() == name).Select(x => x.GetProperty("Value").GetInt32()).LastOrDefault();

    internal static int Balance(TestServer s, string ticket, string code) =>
        s.Cloud(ticket, "ServerUpdates").GetProperty("UserCurrency").GetProperty(code).GetInt32();

    /// <summary>
    /// The goal for level L is 100·L³, and it must be exceeded: at level 3 that is 2700, so 2701 is
    /// the first count that passes. The last row shows that too little experience does not lower a
    /// level.
    /// </summary>
    [Theory]
    [InlineData(3, 2700, 3, 0)]   // exactly 100·L³: not passed
    [InlineData(3, 2701, 4, 4)]
    [InlineData(1, 99999, 2, 2)]  // far past: still one level per request
    [InlineData(5, 0, 5, 0)]
    public void ALevelRisesOneStepWhenTheExperiencePassesTheGoal(int level, int xp, int expected, int rewardLevel)
    {
        using var s = new TestServer(seed: false);
        var (player, ticket) = NewPlayer(s, "lvl");
        Set(s, player, "statistics", "Level", level);
        Set(s, player, "statistics", "Xp", xp);
        var coins = Balance(s, ticket, "MM");

        Assert.Equal(expected, s.Cloud(ticket, "UnlockLvl").GetProperty("lvl").GetInt32());
        Assert.Equal(expected, Stat(s, ticket, "Level"));
        // A new level pays 30 coins times its number, so level 4 pays 120. A rewardLevel of 0
        // marks the rows where nothing is paid.
        Assert.Equal(coins + rewardLevel * 30, Balance(s, ticket, "MM"));
    }

    [Fact]
    public void ARepeatedLevelAskGrantsNothingMore()
    {
        using var s = new TestServer(seed: false);
        var (player, ticket) = NewPlayer(s, "lvl2");
        Set(s, player, "statistics", "Level", 2);
        Set(s, player, "statistics", "Xp", 900);   // past 800, not past 2700
        Assert.Equal(3, s.Cloud(ticket, "UnlockLvl").GetProperty("lvl").GetInt32());
        var gems = Balance(s, ticket, "GM");
        // The goal is now 2700 and the experience still 900, so the answer repeats level 3 and the
        // gems must not move.
        Assert.Equal(3, s.Cloud(ticket, "UnlockLvl").GetProperty("lvl").GetInt32());
        Assert.Equal(gems, Balance(s, ticket, "GM"));
    }

    /// <summary>
    /// A player moves up when the trophies exceed the top of the league's band, and down when they
    /// are at or below its lower bound. League 0 ends at 1100, so 1100 stays and 1101 rises; league
    /// 2 starts above 2200, so 2200 falls to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1101, 1)]
    [InlineData(0, 1100, 0)]
    [InlineData(2, 2200, 1)]   // at the lower bound: one step down
    [InlineData(2, 2201, 2)]
    [InlineData(3, 9999, 4)]   // one step even far above the band
    [InlineData(4, 9999, 4)]   // no promotion from league 4
    [InlineData(1, 0, 0)]
    public void TheLeagueMovesOneStepTowardsTheBand(int league, int trophies, int expected)
    {
        using var s = new TestServer(seed: false);
        var (player, ticket) = NewPlayer(s, "league");
        Set(s, player, "statistics", "League", league);
        Set(s, player, "statistics", "Trophies", trophies);
        var data = Balance(s, ticket, "DB");

        Assert.Equal(expected, s.Cloud(ticket, "UnlockLeague").GetProperty("league").GetInt32());
        Assert.Equal(expected, Stat(s, ticket, "League"));
        // Only a promotion pays, at 1000 DB times the new league: 1000 for reaching league 1, 4000
        // for league 4. Staying or falling leaves the balance alone.
        Assert.Equal(data + (expected > league ? expected * 1000 : 0), Balance(s, ticket, "DB"));
    }

    private static (string Id, int Lvl) Badge(JsonElement answer) =>
        (answer.GetProperty("BadgeId").GetString()!, answer.GetProperty("BadgeLvl").GetInt32());

    [Fact]
    public void ABadgeRisesOneLevelPerRequestUpToWhatTheStatisticEarns()
    {
        using var s = new TestServer(seed: false);
        var (player, ticket) = NewPlayer(s, "badge");
        Set(s, player, "statistics", "Wins", 1001);   // earns level 2
        var coins = Balance(s, ticket, "MM");

        Assert.Equal(("1", 1), Badge(s.Cloud(ticket, "UnlockBadge", new { BadgeId = "1" })));
        Assert.Equal(coins + 300, Balance(s, ticket, "MM"));
        Assert.Equal(("1", 2), Badge(s.Cloud(ticket, "UnlockBadge", new { BadgeId = "1" })));
        Assert.Equal(coins + 300 + 600, Balance(s, ticket, "MM"));
        // Both earned levels are taken, at 300 coins times the level (300, then 600), so a third
        // request answers level 0 and pays nothing.
        Assert.Equal(("1", 0), Badge(s.Cloud(ticket, "UnlockBadge", new { BadgeId = "1" })));
        Assert.Equal(coins + 900, Balance(s, ticket, "MM"));

        var badges = s.Cloud(ticket, "ServerUpdates").GetProperty("UserInventory").EnumerateArray()
            .Where(i => i.GetProperty("CatalogVersion").GetString() == "6").ToList();
        // Badges are the items of catalog version "6". There must be one item whose level was
        // raised, not one item per level, and its custom data holds the level as text.
        var badge = Assert.Single(badges);
        Assert.Equal("2", badge.GetProperty("CustomData").GetProperty("lvl").GetString());
    }

    [Theory]
    [InlineData("1", "Wins", 100, 0)]        // must pass the threshold
    [InlineData("1", "Wins", 101, 1)]
    [InlineData("4", "LootDb", 1000000, 3)]
    [InlineData("5", "Trophies", 2001, 2)]
    [InlineData("6", "League", 1, 1)]        // the league badge counts at the threshold
    [InlineData("6", "League", 5, 3)]
    [InlineData("7", "Wins", 99999, 0)]      // no such badge
    public void TheEarnedBadgeLevelFollowsTheThresholds(string id, string stat, long value, int earned)
    {
        // Earned gives the full level the statistic is worth, while the request below grants a
        // single step. 1000000 LootDb is worth level 3, but the first request answers 1.
        Assert.Equal(earned, CloudFunctions.Base.UnlockBadge.Earned(id, value));
        using var s = new TestServer(seed: false);
        var (player, ticket) = NewPlayer(s, "earned");
        Set(s, player, "statistics", stat, value);
        Assert.Equal(earned > 0 ? 1 : 0, Badge(s.Cloud(ticket, "UnlockBadge", new { BadgeId = id })).Lvl);
    }

    internal static void Sql(TestServer s, string sql, params (string Name, object? Value)[] args) => s.Sql(sql, args);

    /// <summary>Grants a step, loses it again the way a player can (relegation) or a store could, and asks again.</summary>
    [Theory]
    [InlineData("league", 500)]
    [InlineData("level", 60)]
    [InlineData("badge", 300)]
    public void EachLeagueLevelAndBadgeRewardIsPaidOncePerAccount(string kind, int coins)
    {
        using var s = new TestServer(seed: false);
        var (player, ticket) = NewPlayer(s, "once-" + kind);
        var before = Balance(s, ticket, "MM");
        // Returns the step the server reports, so the league, level and badge cases can share the
        // same assertions.
        int Grant() => kind switch
        {
            "league" => s.Cloud(ticket, "UnlockLeague").GetProperty("league").GetInt32(),
            "level" => s.Cloud(ticket, "UnlockLvl").GetProperty("lvl").GetInt32(),
            _ => s.Cloud(ticket, "UnlockBadge", new { BadgeId = "1" }).GetProperty("BadgeLvl").GetInt32(),
        };
        // Takes the granted step away and leaves the statistic high enough to earn it again. For
        // the league, 1100 trophies is the lower bound, so the Grant call here is itself the
        // relegation to 0; 1101 then puts promotion back in reach.
        void Lose()
        {
            switch (kind)
            {
                case "league":
                    Set(s, player, "statistics", "Trophies", 1100);
                    Assert.Equal(0, Grant());
                    Set(s, player, "statistics", "Trophies", 1101);
                    break;
                case "level":
                    Set(s, player, "statistics", "Level", 1);
                    break;
                default:
                    Sql(s, "DELETE FROM inventory WHERE player_id = $p AND catalog_version = '6'", ("$p", player));
                    break;
            }
        }
        // Each value is one past its first threshold: 1100 trophies, 100·1³ experience, 100 wins.
        // All three are set for every kind, but Grant asks for just one of them.
        Set(s, player, "statistics", "Trophies", 1101);
        Set(s, player, "statistics", "Xp", 101);
        Set(s, player, "statistics", "Wins", 101);

        var first = Grant();
        Assert.Equal(before + coins, Balance(s, ticket, "MM"));
        for (var round = 0; round < 2; round++)
        {
            Lose();
            // The step itself must be given back each time, so a player regains the league, level
            // or badge; the coins are checked after both rounds and must show a single payment.
            Assert.Equal(first, Grant());
        }
        Assert.Equal(before + coins, Balance(s, ticket, "MM"));
    }
}
