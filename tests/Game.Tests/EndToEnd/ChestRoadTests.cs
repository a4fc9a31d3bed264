using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Session;
using Microsoft.Data.Sqlite;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// A chest's whole life on the headless host against the embedded server: a new account wins it
/// in a match against a base that is only its core, starts its unlock on the chest screen, waits
/// while the server's clock moves on, opens it, watches the reveal and comes home richer.
/// </summary>
public sealed class ChestRoadTests : IDisposable
{
    private readonly GameRoad road = new("chest", opponents: 2);
    private readonly Func<DateTime> deviceClock = Clock.Source;

    public ChestRoadTests() => Clock.Source = () => GameRoad.Today + TimeSpan.FromSeconds(Time.timeAsDouble);

    private void RunUntil(Func<bool> done, float seconds, string what) => road.RunUntil(done, seconds, what);

    private int Count(string call) => road.Calls.Count(c => c == call);

    private static ChestManager Chests => GameManager.Instance!.ChestManager!.GetComponent<ChestManager>()!;

    private static ScreenSwipe Pager => GameManager.Instance!.ScreenSwipeManager!.GetComponent<ScreenSwipe>()!;

    private static bool Shown(string name) => GameRoad.Shown(name) != null;

    /// <summary>The seeded opponents' bases become their cores alone, so a few troops take one.</summary>
    private void StripTheOpponentsBase()
    {
        using var conn = new SqliteConnection($"Data Source={road.DatabasePath}");
        conn.Open();
        using var cmd = conn.CreateCommand();
        cmd.CommandText = "UPDATE players SET base = '0%0|195|195' WHERE is_bot = 1";
        Assert.Equal(2, cmd.ExecuteNonQuery());
    }

    private void WinAMatch()
    {
        StripTheOpponentsBase();
        var manager = AttackSteps.StartRandomAttack(road);
        AttackSteps.Drop(road, manager, manager.DropCards.Values.First().GetComponent<DropCard>()!, 4);
        RunUntil(() => manager.MatchResultPanel!.activeSelf, 75f, "the result screen");
        Assert.True(manager.isMatchFinished);
        AttackSteps.GoHome(road, () => Count("ServerUpdates"));
    }

    private void OpenChestScreen()
    {
        Pager.GoToScreen(ScreenNumbers.Chests);
        RunUntil(() => Chests.SelectedCard is { Data: not null }, 10f, "the chest screen with its card");
    }

    [Fact]
    public void AChestWonInAMatchUnlocksOnTheServersClockAndOpensIntoItsRewards()
    {
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        road.Host.Run(1f);
        if (GameObject.Find("SetUserNamePanel")) road.NameThePlayer("Opener");

        // A new account starts with chests in slots 1 and 2; the won one takes the free third.
        var before = GameManager.UserChestData;
        Assert.Equal(2, ChestSlotString.Parse(before).Count);
        WinAMatch();
        var slots = ChestSlotString.Parse(GameManager.UserChestData);
        Assert.Equal(3, slots.Count);
        var chestId = slots.Slots[2];
        Assert.Contains(GameManager.UserInventory, i => i.ItemInstanceId == chestId);
        var coins = GameManager.Coins;

        // The unlock: a level-1 core unlocks in a minute.
        OpenChestScreen();
        var card = Chests.UserChests[chestId];
        card.CardClick();
        Assert.Same(card, Chests.SelectedCard);
        GameRoad.Named<Button>("StartUnlockButton").Press();
        RunUntil(() => card.isUnlocking && Shown("FinishUnlockButton"), 5f, "the countdown");
        Assert.Equal(1, Count("StartChestUnlock"));
        Assert.InRange(card.UnlockTimeLeft.TotalSeconds, 55, 60);

        // Two minutes pass on the server; the screen opened again reads its clock and offers the chest.
        road.ServerAhead += TimeSpan.FromMinutes(2);
        Pager.GoToScreen(ScreenNumbers.HomeBase);
        road.Host.Run(1.5f);
        OpenChestScreen();
        RunUntil(() => Shown("OpenChestButton"), 3f, "the open button");
        Assert.Equal(1f, card.UnlockfillAmount);

        // The opening: the reveal runs while the pointer is held, then the summary and home.
        var function = card.ChestCatalogId == CatalogVersions.TroopChests ? "UnlockTroopChest" : "UnlockBuildChest";
        GameRoad.Named<Button>("OpenChestButton").Press();
        RunUntil(() => Chests.isOpening, 5f, "the podium");
        Assert.Equal(1, Count(function));
        Input.SetPointer(new Vector2(640f, 360f), true);
        RunUntil(() => Chests.finishedShowing, 60f, "the summary");
        Input.SetPointer(new Vector2(640f, 360f), false);
        road.Host.Step();
        var rewards = Chests.RewardCardsList.Count;
        Assert.True(rewards >= 3, $"{rewards} rewards shown");
        Assert.True(Shown("ExitOpenChestButton"));
        GameRoad.Named<Button>("ExitOpenChestButton").Press();
        RunUntil(() => Pager.currentScreen == ScreenNumbers.HomeBase && !Chests.isOpening, 5f, "home");
        road.Host.Run(1f);

        Assert.Equal(before, GameManager.UserChestData);
        Assert.DoesNotContain(GameManager.UserInventory, i => i.ItemInstanceId == chestId);
        Assert.True(GameManager.Coins > coins, $"coins {coins} -> {GameManager.Coins}");
        Assert.Equal(2, Chests.UserChests.Count);
        Assert.False(GameManager.Instance!.PodiumCam!.activeSelf);
    }

    public void Dispose()
    {
        Clock.Source = deviceClock;
        road.Dispose();
    }
}
