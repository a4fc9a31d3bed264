using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// A whole attack on the headless host against the embedded server on a temporary database:
/// a new account finds a seeded opponent, watches the countdown, drops troops by tapping the
/// drop plane, lets the match run to its end, leaves the result screen and reads the balances
/// and statistics that the refresh on the way home brings.
/// </summary>
public sealed class AttackRoadTests : IDisposable
{
    private readonly GameRoad road = new("attack", opponents: 3);

    private void RunUntil(Func<bool> done, float seconds, string what) => road.RunUntil(done, seconds, what);

    private static Button ButtonNamed(string name) => GameRoad.Named<Button>(name);

    private static int DataBlocks => GameManager.UserCurrency.GetValueOrDefault(CurrencyCodes.DataBlocks);

    private static int Stat(string name) => GameManager.UserStatistics.FirstOrDefault(s => s.StatisticName == name)?.Value ?? 0;

    private int Count(string call) => road.Calls.Count(c => c == call);

    [Fact]
    public void AnAttackOnASeededOpponentIsPaidFoughtSettledOnceAndRefreshedAtHome()
    {
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        road.Host.Run(1f);

        // A new account names itself first; the prompt would cover the battlefield.
        var prompt = GameObject.Find("SetUserNamePanel");
        if (prompt)
        {
            road.NameThePlayer("Raider");
            road.Host.Run(1f);
        }
        var before = DataBlocks;
        var matchesBefore = Stat("Matches");
        Assert.True(before > 0);

        // The home screen's search: candidates, the first opponent's paid view, its base and the countdown.
        ButtonNamed("RandomAttackButton").onClick.Invoke();
        var hub = GameManager.Instance!;
        RunUntil(() => hub.AttackManager && hub.AttackManager!.GetComponent<AttackManager>()!.DropCards.Count > 0, 20f, "the attacked base");
        var manager = hub.AttackManager!.GetComponent<AttackManager>()!;
        Assert.True(GameManager.isAttacking);
        Assert.Equal(1, Count("RandomAttack"));
        Assert.Equal(1, Count("GetMatchInfo"));
        Assert.True(manager.TotaloppDb == 0 && hub.AttackBaseCost > 0);
        RunUntil(() => manager.greenlight, 12f, "the match start");
        Assert.Equal(1, Count("AttackUser"));
        Assert.Equal(hub.AttackBaseCost, manager.TotaloppDb);

        // Select the first card and tap the drop plane twice.
        var card = manager.DropCards.Values.First().GetComponent<DropCard>()!;
        card.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(card.TroopId, manager.selectedTroopId);
        for (var i = 0; i < 2; i++)
        {
            // A free spot each time: the first troop stands where it landed.
            AttackSteps.Tap(road, AttackSteps.DropPoint(manager));
            RunUntil(() => !manager.isDropping, 5f, "the drop answer");
        }
        Assert.Equal(2, Count("DropTroop"));
        Assert.Equal(2, manager.totaltroopscalled);
        Assert.Equal(2, manager.SpawnedTroops.Count(t => t));
        Assert.True(manager.SpawnedTroops.All(t => t.GetComponentInChildren<Soldier>() is { } s && s.TroopId == card.TroopId));
        var spent = manager.TotalDbUsed;
        Assert.True(spent > 0);
        road.Host.Step();
        Assert.Equal($"{manager.TroopCount}/{AttackManager.MaxTroops}", ButtonNamed("TroopsCountButton").GetComponentInChildren<CoreIsles.Engine.UI.Text>()!.text);

        // The match runs to its end (time or a destroyed base) and is settled once.
        RunUntil(() => manager.MatchResultPanel!.activeSelf, 75f, "the result screen");
        road.Host.Run(1f);
        Assert.Equal(1, Count("FinishMatch"));
        Assert.True(manager.isMatchFinished);
        Assert.Equal(spent, manager.UsedDb);
        var loot = manager.Loot;
        var bonus = manager.DbBonus;
        Assert.InRange(loot, 0, manager.TotaloppDb);
        // An honest claim is paid as made: the server's bound cuts nothing.
        Assert.DoesNotContain(road.ServerLog, l => l.StartsWith("FinishMatch:"));
        Assert.Equal(manager.Damage + "%", manager.DamagePercentText!.text);
        var updatesBefore = Count("ServerUpdates");

        // Home: the attacked base goes, a full refresh brings the new balances and statistics.
        ButtonNamed("ExitAttackButton").onClick.Invoke();
        RunUntil(() => Count("ServerUpdates") > updatesBefore && GameManager.isHome, 10f, "the refresh");
        road.Host.Run(2f);
        Assert.False(GameManager.isAttacking);
        Assert.Equal(1, Count("FinishMatch"));
        Assert.Empty(CoreIsles.Game.Base.Loader.Instance!.AttackBuildings);
        Assert.DoesNotContain(manager.SpawnedTroops, t => t);
        var price = 60 * AttackRules.Data(CoreIsles.Game.Base.Loader.Instance.UserCoreData, "lvl");
        Assert.True(price > 0);
        Assert.Equal(before - price - spent + loot + bonus, DataBlocks);
        Assert.Equal(matchesBefore + 1, Stat("Matches"));
        Assert.Equal(1, SaveLoad.matchnum);
    }

    public void Dispose() => road.Dispose();
}
