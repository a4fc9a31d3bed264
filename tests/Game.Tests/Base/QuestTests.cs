/*
 * Checks quest entry parsing, the tile that shows progress towards a target, and the BaseManager
 * helpers that read amounts by currency code. A tile picks its counter from static GameManager
 * fields by QuestId, so a test sets those fields before Initiate. Dispose resets the session and
 * the runtime because both outlive a test.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Base;

public sealed class QuestTests : IDisposable
{
    public QuestTests()
    {
        Fresh.World();
    }

    public void Dispose()
    {
        GameManager.ResetSession();
        Runtime.Reset();
    }

    [Fact]
    public void EntriesWithABadFieldAreSkipped()
    {
        // Entries are split by % and fields by |. The bad middle entry becomes null and keeps its
        // place, so the third entry is still at index 2.
        var list = QuestEntry.ParseList("0|5|1%1|x|2%4|2000|500");
        Assert.Equal(new QuestEntry(0, 5, 1), list[0]);
        Assert.Null(list[1]);
        Assert.Equal(new QuestEntry(4, 2000, 500), list[2]);
    }

    private static Quest Tile(int type, int max)
    {
        var q = new GameObject("q").AddComponent<Quest>();
        q.QuestId = type;
        q.MaxValue = max;
        q.RewardValue = 10;
        // Order matters: index 0 is shown while the quest is open and index 1 once it is complete.
        q.Outcomes.Add(new GameObject("progress"));
        q.Outcomes.Add(new GameObject("done"));
        q.SliderValueText = new GameObject("v").AddComponent<Text>();
        q.MaxValueText = new GameObject("m").AddComponent<Text>();
        q.maxvalstr1 = "Win";
        q.maxvalstr2 = "points";
        return q;
    }

    [Theory]
    [InlineData(1, 3, 5, false)]
    [InlineData(1, 5, 5, true)]
    [InlineData(4, 9, 5, true)]
    public void ATileShowsItsCounterAgainstTheTarget(int type, int counter, int max, bool complete)
    {
        // Only the counter belonging to the type is set, so reading the wrong field would show 0.
        // A counter above its target is complete and not capped: 9 of 5 shows "9/5".
        GameManager.CoinReward = type == 1 ? counter : 0;
        GameManager.DbReward = type == 4 ? counter : 0;
        var q = Tile(type, max);
        q.Initiate();
        Assert.Equal(counter, q.CurrValue);
        Assert.Equal(complete, q.Outcomes[1].activeSelf);
        Assert.Equal(!complete, q.Outcomes[0].activeSelf);
        Assert.Equal($"{counter}/{max}", q.SliderValueText!.text);
        Assert.Equal("Win <color=#E0E300>" + max + "</color> points", q.MaxValueText!.text);
    }

    [Fact]
    public void CountersCopyOnlyTheCodesTheAnswerHas()
    {
        GameManager.Coins = 70;
        // CR and EC map to their reward counters and the unknown XX is ignored. Coins has no code
        // in the answer, so its 70 stays.
        BaseManager.CopyCounters(new Dictionary<string, int> { ["CR"] = 4, ["EC"] = 2, ["XX"] = 9 });
        Assert.Equal((4, 2, 70), (GameManager.CoinReward, GameManager.EpicChestReward, GameManager.Coins));
    }

    [Fact]
    public void AnAnswerWithoutTheCurrencyHasNoGain()
    {
        // Gain is the new balance minus the old one, 350 - 100 = 250. A missing code or a null
        // answer gives null, which callers can tell apart from a gain of zero.
        Assert.Null(BaseManager.Gain(new Dictionary<string, int> { ["GM"] = 5 }, "MM", 100));
        Assert.Null(BaseManager.Gain(null, "MM", 100));
        Assert.Equal(250, BaseManager.Gain(new Dictionary<string, int> { ["MM"] = 350 }, "MM", 100));
    }
}
