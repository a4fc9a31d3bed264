using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;
using Microsoft.Data.Sqlite;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// An evening of play on the headless host against the embedded server: a new account attacks
/// seeded opponents until one of the title data's quests is complete, starts again, claims that
/// quest from its tile, and reads its wins on the epic chest counter.
/// </summary>
public sealed class QuestRoadTests : IDisposable
{
    private const int MostMatches = 8;

    private readonly GameRoad road = new("quests", opponents: 3);

    private int Calls(string name) => road.Calls.Count(c => c == name);

    private static bool HomeUp() => GameManager.Instance is { isFirstLoadComplete: true } hub && hub && GameManager.isHome;

    /// <summary>The title data's quests, as the server seeded them.</summary>
    private List<QuestEntry> TitleQuests()
    {
        using var conn = new SqliteConnection($"Data Source={road.DatabasePath};Pooling=False");
        conn.Open();
        using var cmd = conn.CreateCommand();
        cmd.CommandText = "SELECT value FROM title_data WHERE key = 'Quests'";
        return QuestEntry.ParseList((string)cmd.ExecuteScalar()!).Select(e => e!.Value).ToList();
    }

    private static int[] Counters() => Enumerable.Range(0, 5).Select(t => Quest.Counter(t)!.Value).ToArray();

    [Fact]
    public void ANewAccountPlaysUntilAQuestIsCompleteClaimsItAndSeesItsWinsOnTheEpicChestCounter()
    {
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        road.RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        road.Host.Run(1f);
        if (GameRoad.Shown("SetUserNamePanel")) road.NameThePlayer("Questor");
        road.Host.Run(1f);
        var quests = TitleQuests();

        // Every card of the army once a match, until a counter reaches its quest's target.
        var wins = 0;
        QuestEntry? done = null;
        for (var match = 0; match < MostMatches && done == null; match++)
        {
            var manager = AttackSteps.StartRandomAttack(road);
            foreach (var card in manager.DropCards.Values.Select(c => c.GetComponent<DropCard>()!).ToList())
                AttackSteps.Drop(road, manager, card, 1);
            road.RunUntil(() => manager.MatchResultPanel!.activeSelf, 75f, "the result screen");
            if (manager.wintrophies > 0) wins++;
            AttackSteps.GoHome(road, () => Calls("ServerUpdates"));
            done = quests.Cast<QuestEntry?>().FirstOrDefault(q => Quest.Counter(q!.Value.QuestId) >= q.Value.MaxValue);
        }
        Assert.True(done != null, $"no quest complete after {MostMatches} matches: {string.Join(" ", Counters())}");
        Assert.True(wins > 0);
        Assert.DoesNotContain(road.ServerLog, l => l.StartsWith("FinishMatch:"));

        // The next start reads the quests; the tile of the complete one offers its claim.
        road.Start();
        road.RunUntil(HomeUp, 20f, "the second login");
        road.Host.Run(1f);
        GameRoad.Named<Button>("RefreshQuests").Press();
        road.RunUntil(() => Calls("GetUserInventory") > 0, 5f, "the quest counters");
        road.Host.Run(0.5f);
        var quest = done!.Value;
        var tile = EngineObject.FindObjectsOfType<Quest>().Single(q => q.QuestId == quest.QuestId);
        Assert.True(tile.IsComplete);
        var claim = tile.GetComponentsInChildren<Button>().Single(b => b.gameObject.name == "Complete");
        Assert.True(claim.gameObject.activeInHierarchy);
        var before = Counters();
        var coins = GameManager.Coins;
        claim.Press();
        road.RunUntil(() => Calls("ClaimQuestReward") == 1 && !BaseManager.Instance!.ProcessingObj!.activeSelf, 5f, "the claim");

        // The claim resets its own counter only.
        GameRoad.Named<Button>("RefreshQuests").Press();
        road.RunUntil(() => Calls("GetUserInventory") > 1, 5f, "the counters after the claim");
        road.Host.Run(0.5f);
        var after = Counters();
        for (var t = 0; t < 5; t++) Assert.Equal(t == quest.QuestId ? 0 : before[t], after[t]);
        Assert.False(tile.IsComplete);
        if (quest.QuestId == 1) Assert.Equal(coins + quest.RewardValue, GameManager.Coins);

        // The epic chest counter shows the wins, one a won match.
        var home = BaseManager.Instance!;
        Assert.Equal(wins, GameManager.EpicChestTrophyReward);
        Assert.Equal(wins / 10f, home.EpicChestTrophyRewardSlider!.value, 3);
        Assert.Equal(wins >= 10 ? "1" : "0", home.EpicChestTrophyRewardCount!.text);
    }

    public void Dispose() => road.Dispose();
}
