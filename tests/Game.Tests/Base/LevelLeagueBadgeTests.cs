/*
 * Checks the number rules for leagues, levels, badges, progress cards and storage with tables
 * whose rows sit close to the limits. Each rule gets its input as arguments, so no world or
 * session is built and the tests do not depend on order.
 */
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Tests.Base;

public class LevelLeagueBadgeTests
{
    [Theory]
    [InlineData(0, 1101, 1)]
    [InlineData(0, 1100, 0)]
    [InlineData(2, 2200, 1)]   // the lower bound asks (relegation)
    [InlineData(2, 2201, 0)]
    [InlineData(4, 9999, 0)]   // no promotion asked above league 3
    [InlineData(3, 4401, 1)]
    public void LeagueAsks(int league, int trophies, int asks) => Assert.Equal(asks, LeagueRules.Asks(league, trophies));

    /// <summary>
    /// Level 3 runs from 800 to 2700: 1500 fills (1500 − 800) / 1900 of the bar. Exactly 2700 gives
    /// no bar and no request; one point more asks for the level.
    /// </summary>
    [Theory]
    [InlineData(3, 2700, false, null)]
    [InlineData(3, 2701, true, 1f)]
    [InlineData(3, 1500, false, 700f / 1900f)]
    [InlineData(1, 0, false, 0f)]
    public void LevelCheck(int level, int xp, bool ask, float? bar)
    {
        var check = LevelRules.Check(level, xp);
        Assert.Equal(ask, check.AskLevelUp);
        if (bar == null) Assert.Null(check.Bar);
        else Assert.Equal(bar.Value, check.Bar!.Value, 5);
    }

    /// <summary>
    /// The rows fit 50 + 50·L·(L − 1): level 10 needs 50 + 50·90 = 4550.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 150)]
    [InlineData(3, 350)]
    [InlineData(10, 4550)]
    public void OneTrophyNeedForACoreLevel(int level, int need) => Assert.Equal(need, LevelRules.CoreTrophyNeed(level));

    /// <summary>
    /// An id is repeated for each level still to be asked: 10001 wins with level 1 owned gives
    /// "1,1", and with level 3 owned nothing.
    /// </summary>
    [Theory]
    [InlineData("Wins", 1001, null, "1")]
    [InlineData("Wins", 1001, 1, "1")]
    [InlineData("Wins", 10001, 1, "1,1")]
    [InlineData("Wins", 10001, 3, "")]
    [InlineData("Wins", 100, null, "")]
    [InlineData("League", 5, 2, "6")]
    [InlineData("League", 1, null, "6")]
    [InlineData("LootDb", 999999, 2, "")]
    [InlineData("Trophies", 2001, null, "5")]   // level 2 is asked only of an owned badge
    public void BadgeRequests(string statistic, int value, int? owned, string expected)
    {
        // Other statistics read 0 and their badges count as not owned, so an id from another row
        // of the table would show up as an extra request.
        var asks = BaseManager.BadgeRequests(s => s == statistic ? value : 0,
            id => BaseManager.BadgeTable.First(b => b.Id == id).Statistic == statistic ? owned : null);
        Assert.Equal(expected, string.Join(",", asks));
    }

    /// <summary>
    /// The troop start fits 5·(L − 1): level 2 starts at 5 and level 9 at 40.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 0)]
    [InlineData(1, 1, 3, 0, 5)]    // level 1: every card, builds from 1
    [InlineData(2, 5, 2, 5, 5)]    // 2–8: all build cards but the last, from 3L − 1
    [InlineData(9, 26, 2, 40, 3)]  // 9: troop cards from 40, all but the last two
    public void ProgressCardIndices(int level, int buildStart, int buildCount, int troopStart, int troopCount) =>
        Assert.Equal((buildStart, buildCount, troopStart, troopCount), BaseManager.ProgressCards(level, 3, 5));

    [Theory]
    [InlineData(480, 1000, 0.48f)]
    [InlineData(10, 0, 0f)]    // no capacity: an empty bar, no division by zero
    public void StorageFill(int blocks, int cap, float fill) => Assert.Equal(fill, BaseManager.StorageFill(blocks, cap), 5);
}
