/*
 * Pins the pure rules behind the cards as tables of inputs and expected results, with no scene or
 * rig. CardRules is checked for costs, needs, ranks and air drop times, and CardPress for turning
 * a held time into a tap or a long press.
 */
using CoreIsles.Game.Cards;

namespace CoreIsles.Game.Tests.Cards;

public class CardRulesTests
{
    /// <summary>
    /// The rows follow simple curves: points are 20 + 2 * level * (level - 1), trophies 50 + 50 *
    /// level * (level - 1), and the core cost 200 * (level + 1) squared, with other items at half.
    /// Level 3 gives 32, 350, 3200 and 1600.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 50, 800, 400)]
    [InlineData(2, 24, 150, 1800, 900)]
    [InlineData(3, 32, 350, 3200, 1600)]
    [InlineData(4, 44, 650, 5000, 2500)]
    [InlineData(5, 60, 1050, 7200, 3600)]
    [InlineData(6, 80, 1550, 9800, 4900)]
    [InlineData(7, 104, 2150, 12800, 6400)]
    [InlineData(8, 132, 2850, 16200, 8100)]
    [InlineData(9, 164, 3650, 20000, 10000)]
    [InlineData(10, 200, 4550, 24200, 12100)]
    public void TheProgressionTableHoldsForEveryLevel(int level, int points, int trophies, int coreCost, int cost)
    {
        Assert.Equal(points, CardRules.PointsNeeded(level));
        Assert.Equal(trophies, CardRules.CoreTrophyNeed(level));
        Assert.Equal(coreCost, CardRules.UpgradeCost(level, core: true));
        Assert.Equal(cost, CardRules.UpgradeCost(level, core: false));
        // Ready at equality: the full bar and the ready picture, one point short is not.
        Assert.True(CardRules.IsReady(points, points));
        Assert.Equal(1, CardRules.ReadyIndex(trophies, trophies));
        Assert.Equal(1f, CardRules.BarFill(points, points));
        Assert.Equal(0, CardRules.ReadyIndex(points - 1, points));
        Assert.True(CardRules.BarFill(points - 1, points) < 1f);
        // Level 10 is the cap: enough points alone do not allow an upgrade there.
        Assert.Equal(level < 10, CardRules.CanUpgrade(points, points, level));
        Assert.Empty(CardRules.LitStars(level));
    }

    [Theory]
    [InlineData("Common", 0)]
    [InlineData("Rare", 1)]
    [InlineData("Epic", 2)]
    [InlineData("Legendary", 3)]
    [InlineData("common", -1)]
    [InlineData("RARE", -1)]
    [InlineData("", -1)]
    [InlineData(null, -1)]
    public void RankWordsAreExactCase(string? word, int index) => Assert.Equal(index, CardRules.RankIndex(word));

    /// <summary>The counter as the timer builds it: one single-precision 0.1 per tick.</summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, false, true)]
    [InlineData(11, false, true)]
    public void TheFloatCounterMakesTwoToNineTicksATapAndTheTenthALongPress(int ticks, bool tap, bool longPress)
    {
        // The sum is built step by step because repeated single-precision addition rounds
        // differently from ticks * 0.1, and the tenth tick sits on the border.
        var counter = 0f;
        for (var i = 0; i < ticks; i++) counter = CardPress.Tick(counter);
        Assert.Equal(tap, CardPress.IsTap(counter));
        Assert.Equal(longPress, CardPress.IsLong(counter));
    }

    [Theory]
    [InlineData(1, 5f)]
    [InlineData(5, 5f)]
    [InlineData(6, 6f)]
    [InlineData(10, 10f)]
    public void AnAirDropTimeIsFiveUpToLevelFiveThenTheLevel(int level, float time) => Assert.Equal(time, CardRules.AirDropTime(level));
}
