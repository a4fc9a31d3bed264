using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// A new account's first-run tutorial on the whole app against the embedded server: the host's
/// lines, the touch steps, the starter chest unlocked and opened, a troop dragged into the army,
/// the first match with a drop, and the tour's end back at home.
/// </summary>
public sealed class TutorialRoadTests : IDisposable
{
    private static readonly Vector2 Anywhere = new(300f, 500f);

    private readonly GameRoad road = new("tutorial", opponents: 2);

    public void Dispose() => road.Dispose();

    private void RunUntil(Func<bool> done, float seconds, string what) => road.RunUntil(done, seconds, what);

    private static GameManager Hub => GameManager.Instance!;

    private static Initializer Tour => Hub.Initalizer!.GetComponent<Initializer>()!;

    private static ScreenSwipe Pager => Hub.ScreenSwipeManager!.GetComponent<ScreenSwipe>()!;

    private static Vector2 Centre(GameObject go) => ((RectTransform)go.transform).worldRect.center;

    private static bool Shown(GameObject? go) => go != null && go && go.activeInHierarchy;

    private void Press(string name)
    {
        GameRoad.Named<Button>(name).Press();
        road.Host.Step();
    }

    /// <summary>Holds a finger on the overlay until the tour reaches <paramref name="state"/>.</summary>
    private void TouchUntil(int state, float seconds)
    {
        EngineInput.SetPointer(Anywhere, true);
        RunUntil(() => Tour.State == state, seconds, "step " + state + " by touch");
        EngineInput.SetPointer(Anywhere, false);
        road.Host.Step();
    }

    /// <summary>A press held on <paramref name="from"/> long enough to pick the card up, then dragged to <paramref name="to"/>.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        EngineInput.SetPointer(from, true);
        road.Host.Run(1.1f);
        for (var i = 1; i <= 10; i++)
        {
            EngineInput.SetPointer(Vector2.Lerp(from, to, i / 10f), true);
            road.Host.Step();
        }
        EngineInput.SetPointer(to, false);
        road.Host.Step();
    }

    [Fact]
    public void A_new_account_is_walked_through_the_whole_tour_and_its_first_match()
    {
        var errors = Log.ErrorCount;
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        road.NameThePlayer("Newcomer");

        // The host speaks its seven lines, then offers the tour.
        RunUntil(() => Shown(Tour.Host), 5f, "the host");
        var said = new HashSet<string>();
        RunUntil(() =>
        {
            said.Add(Tour.DialogueText!.text);
            return Shown(Tour.InitiateButton);
        }, 120f, "the tour's button");
        Assert.Superset(TourTexts.Lines.ToHashSet(), said);
        Press("InitiateButton");
        Assert.Equal(0, Tour.State);
        Assert.True(Shown(Tour.SkipTutorialButton));

        // Steps 0 to 11 by touch: the home screen's widgets, then the chest screen.
        TouchUntil(10, 60f);
        RunUntil(() => Pager.currentScreen == ScreenNumbers.Chests, 5f, "the chest screen");
        TouchUntil(12, 10f);
        var chests = ChestManager.Instance!;
        var second = GameManager.UserChestData.Split('|')[2];
        Assert.Equal(second, chests.SelectedCard!.ChestInstanceId);
        Assert.True(Shown(Tour.UnlockChestHandCursor));

        // Steps 12 and 13: the starter chest is unlocked, finished for a gem and opened.
        Press("StartUnlockButton");
        RunUntil(() => Tour.State == 13, 5f, "the unlock");
        RunUntil(() => GameRoad.Shown("FinishUnlockButton") != null, 5f, "the finish button");
        Press("FinishUnlockButton");
        RunUntil(() => chests.isOpening, 5f, "the opening");
        EngineInput.SetPointer(new Vector2(640f, 360f), true);
        RunUntil(() => chests.finishedShowing, 60f, "the reveal");
        EngineInput.SetPointer(new Vector2(640f, 360f), false);
        road.Host.Step();
        Press("ExitOpenChestButton");
        RunUntil(() => Tour.State == 14 && Pager.currentScreen == ScreenNumbers.Troops && Pager.RunningTween == null, 10f, "the troop screen");
        road.Host.Run(1f);

        // Steps 14 to 16: all cards shown, the spare troop dragged into the army, and home again.
        TouchUntil(15, 5f);
        Assert.True(Shown(Tour.ShowCardsHandCursor));
        var page = CardsHub.Troops!;
        page.ShowCardsButton!.GetComponent<Button>()!.Press();
        Assert.Equal(16, Tour.State);
        road.Host.Run(1f);
        var spare = page.FoundCards.Values.First(c => c != null)!;
        Drag(Centre(spare.gameObject), Centre(page.SpawnerSlots.First(s => s.Card == null).gameObject));
        RunUntil(() => Tour.State == 17 && Pager.currentScreen == ScreenNumbers.HomeBase, 5f, "home after the drop");
        RunUntil(() => page.SavesUnderWay == 0, 5f, "the saved army");
        Assert.Equal(4, GameManager.UserTroopData.Split('|').Count(t => t != "0"));

        // Steps 17 to 21: the attack, its start, a drop.
        road.Host.Run(2.1f);
        TouchUntil(18, 5f);
        Assert.True(Shown(Tour.AttackHandCursor));
        GameRoad.Named<Button>("AttackButton").onClick.Invoke();
        road.Host.Step();
        Assert.Equal(19, Tour.State);
        Assert.True(Shown(Tour.FinalAttackHandCursor));
        var manager = AttackSteps.StartRandomAttack(road);
        Assert.Equal(20, Tour.State);
        Assert.False(Tour.FinalAttackHandCursor!.activeSelf);
        Assert.True(Shown(manager.DropHandCursor));
        RunUntil(() => manager.InitiateText!.GetComponentInChildren<Text>()!.text == TourTexts.Drop, 30f, "the drop hint");
        AttackSteps.Drop(road, manager, manager.DropCards.Values.First().GetComponent<DropCard>()!, 1);
        RunUntil(() => Tour.State == 21, 5f, "the step after the drop");
        Assert.False(manager.DropHandCursor!.activeSelf);

        // The match ends on its clock; home again, the statistics end the tour.
        RunUntil(() => manager.MatchResultPanel!.activeSelf, 75f, "the result screen");
        AttackSteps.GoHome(road, () => road.Calls.Count(c => c == "ServerUpdates"));
        RunUntil(() => Tour.State == 22, 10f, "the last step");
        var farewell = TourTexts.Farewell(BaseManager.Instance!.Trophy);
        RunUntil(() => Tour.InitiateText!.text == farewell, 10f, "the farewell");
        RunUntil(() => !Hub.isInitializing, 6f, "the tour's end");
        Assert.False(Hub.Initalizer!.activeSelf);
        Assert.False(Shown(Tour.InitiatePanel));
        Assert.Null(Initializer.Current);
        Assert.Equal(errors, Log.ErrorCount);
    }
}
