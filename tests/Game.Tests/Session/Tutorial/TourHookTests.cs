/*
 * Calls the static TutorialHooks as the screens would and checks which step the tour stands on
 * afterwards. TourRig builds the scene, and rig.At puts the tour on a step with no change pending;
 * a hook then moves the tour, changes only what is shown, or does nothing. State is the step
 * number, and j is 1 while a step change is still waiting, which holds back the statistics hook.
 */
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Tests.Session.Tutorial;

/// <summary>What the screens' reports do to the tour, step by step.</summary>
public sealed class TourHookTests : IDisposable
{
    private readonly TourRig rig = new();

    public void Dispose() => rig.Dispose();

    private Initializer Tour => rig.Tour;

    /// <summary>
    /// Attributes accept only constants, so the theory names each hook by a string and looks the
    /// call up here; a name without an entry throws KeyNotFoundException. Hooks with parameters are
    /// wrapped with fixed arguments, such as one win and no defeats.
    /// </summary>
    private static readonly Dictionary<string, Action> Hooks = new()
    {
        ["unlock started"] = TutorialHooks.ChestUnlockStarted,
        ["chest left"] = TutorialHooks.OpenedChestLeft,
        ["cards shown"] = TutorialHooks.CardsShown,
        ["card dropped"] = () => TutorialHooks.CardDropped(() => { }),
        ["attack panel"] = TutorialHooks.AttackPanelOpened,
        ["opponents"] = () => TutorialHooks.OpponentsArrived(),
        ["match started"] = TutorialHooks.MatchStarted,
        ["troop dropped"] = TutorialHooks.TroopDropped,
        ["statistics 1 win"] = () => TutorialHooks.StatisticsShown(1, 0),
        ["statistics 1 defeat"] = () => TutorialHooks.StatisticsShown(0, 1),
        ["statistics none"] = () => TutorialHooks.StatisticsShown(0, 0),
    };

    /// <summary>A step change is pending (j = 1) in every row: a hook moves the tour all the same, except the statistics' own advance.</summary>
    [Theory]
    [InlineData("unlock started", 12, 13)]
    [InlineData("unlock started", 4, 13)]
    [InlineData("chest left", 13, 14)]
    [InlineData("cards shown", 15, 16)]
    [InlineData("cards shown", 3, 16)]
    [InlineData("card dropped", 16, 17)]
    [InlineData("attack panel", 18, 19)]
    [InlineData("attack panel", 17, 17)]
    [InlineData("attack panel", 19, 19)]
    [InlineData("opponents", 19, 19)]
    [InlineData("match started", 19, 20)]
    [InlineData("match started", 5, 6)]
    [InlineData("troop dropped", 20, 21)]
    [InlineData("troop dropped", 19, 19)]
    [InlineData("troop dropped", 21, 21)]
    [InlineData("statistics 1 win", 21, 21)]
    [InlineData("statistics 1 defeat", 20, 20)]
    [InlineData("statistics none", 21, 21)]
    public void A_hook_moves_the_tour_only_from_its_steps(string hook, int state, int after)
    {
        rig.At(state);
        // Set after At, which leaves nothing pending. Even so, an unlock moves step 4 straight to
        // 13 and a started match moves step 5 to 6, while one win on step 21 stays at 21 because
        // of the wait.
        Tour.j = 1;
        Hooks[hook]();
        Assert.Equal(after, Tour.State);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    public void The_statistics_after_the_tours_match_take_the_last_step_once_the_wait_has_passed(int wins, int defeats)
    {
        // Nothing is pending after At, so the first report advances to 22. That change opens a
        // wait of its own, which stops the second report.
        rig.At(21);
        TutorialHooks.StatisticsShown(wins, defeats);
        Assert.Equal(22, Tour.State);
        // Shown again during the wait: the pending step is not taken twice.
        TutorialHooks.StatisticsShown(wins, defeats);
        Assert.Equal(22, Tour.State);
    }

    [Fact]
    public void A_match_settled_without_a_counted_result_still_ends_the_tour_when_home_shows_its_statistics()
    {
        rig.At(21);
        // Zero wins and zero defeats do not show that a match was played, so step 21 holds until
        // MatchSettled has reported; the same call then advances it.
        TutorialHooks.StatisticsShown(0, 0);
        Assert.Equal(21, Tour.State);

        TutorialHooks.MatchSettled();
        TutorialHooks.StatisticsShown(0, 0);
        Assert.Equal(22, Tour.State);
        // Long enough for the last words to be typed and for the EndDelay after them.
        TourRig.Run(12f);
        Assert.False(rig.Hub.isInitializing);
    }

    [Fact]
    public void A_match_settled_away_from_the_tours_attack_does_not_count_for_it()
    {
        rig.At(8);
        // Step 8 lies before the tour's own attack. If this settlement were still remembered on
        // step 21, the empty statistics would end the tour too early.
        TutorialHooks.MatchSettled();
        rig.At(21);
        TutorialHooks.StatisticsShown(0, 0);
        Assert.Equal(21, Tour.State);
    }

    [Fact]
    public void The_cursor_hooks_hide_their_cursor_and_the_opponents_take_the_attack_panel_away_on_step_19_only()
    {
        rig.At(12);
        TutorialHooks.ChestUnlockPressed();
        Assert.False(Tour.UnlockChestHandCursor!.activeSelf);

        rig.At(13);
        Tour.TapToContinueTxt!.SetActive(true);
        TutorialHooks.ChestOpened();
        Assert.False(Tour.UnlockChestHandCursor.activeSelf);
        Assert.False(Tour.TapToContinueTxt.activeSelf);

        // CardsShown also moves the tour from 15 to 16, which brings up the drag cursor and leaves
        // the tour on the step where CardDropped acts.
        rig.At(15);
        TutorialHooks.CardsShown();
        Assert.False(Tour.ShowCardsHandCursor!.activeSelf);
        Assert.True(Tour.DragCardHandCursor!.activeSelf);

        // The page hands its own follow-up action to the hook, which must run it exactly once.
        var steps = 0;
        TutorialHooks.CardDropped(() => steps++);
        Assert.Equal(1, steps);
        Assert.False(Tour.DragCardHandCursor.activeSelf);

        // The returned value tells the caller whether to take the attack panel away: false on step
        // 18, true on step 19, where the cursor goes too.
        rig.At(18);
        Assert.False(TutorialHooks.OpponentsArrived());
        rig.At(19);
        Assert.True(Tour.FinalAttackHandCursor!.activeSelf);
        Assert.True(TutorialHooks.OpponentsArrived());
        Assert.False(Tour.FinalAttackHandCursor.activeSelf);
    }

    /// <summary>Before the tour's first step (the host still talking) and after its end, the screens' reports leave it alone.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_running_tour_no_hook_acts(bool started, bool initializing)
    {
        // Each row fulfils just one of the two conditions for a running tour, so a hook that
        // checked only the other one's partner would act in one of the rows.
        Tour.StartedInitialization = started;
        rig.Hub.isInitializing = initializing;
        var pageSteps = 0;
        foreach (var hook in Hooks.Values) hook();
        // The table's entry for this hook passes an empty action, so a counting one is needed to
        // show that the action is not run.
        TutorialHooks.CardDropped(() => pageSteps++);
        TutorialHooks.MatchSettled();
        Assert.Equal(0, Tour.State);
        Assert.Equal(0, pageSteps);
        Assert.False(Tour.MatchSettled);
    }
}
