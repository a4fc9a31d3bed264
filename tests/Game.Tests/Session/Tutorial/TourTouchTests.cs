using CoreIsles.Engine.UI;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Tests.Session.Tutorial;

/// <summary>Touches move the tour on its touch steps only, at most once every 2 s, and the hint follows the wait.</summary>
public sealed class TourTouchTests : IDisposable
{
    private readonly TourRig rig = new();

    public void Dispose() => rig.Dispose();

    private Initializer Tour => rig.Tour;

    [Theory]
    [InlineData(0, true, true, 1)]
    [InlineData(0, false, true, 0)] // step 0 not shown yet
    [InlineData(1, true, true, 2)]
    [InlineData(9, true, true, 10)]
    [InlineData(10, true, true, 11)]
    [InlineData(11, true, true, 12)]
    [InlineData(12, true, true, 12)]
    [InlineData(13, true, true, 13)]
    [InlineData(14, true, true, 15)]
    [InlineData(15, true, true, 15)]
    [InlineData(16, true, true, 16)]
    [InlineData(17, true, true, 18)]
    [InlineData(18, true, true, 18)]
    [InlineData(19, true, true, 19)]
    [InlineData(20, true, true, 20)]
    [InlineData(21, true, true, 21)]
    [InlineData(22, true, true, 22)]
    [InlineData(5, true, false, 5)] // no tour runs
    public void A_touch_moves_on_only_the_touch_steps_of_a_running_tour(int state, bool started, bool initializing, int after)
    {
        Tour.State = state;
        Tour.StartedInitialization = started;
        rig.Hub.isInitializing = initializing;

        TourRig.Hold(0.1f);

        Assert.Equal(after, Tour.State);
    }

    [Fact]
    public void A_finger_held_from_step_1_moves_one_step_every_2_s_until_the_chest_unlock_which_it_cannot_do()
    {
        rig.At(1);
        var seen = new List<int>();
        Engine.Input.Input.SetPointer(TourRig.Anywhere, true);
        for (var t = 0; t < 60; t++)
        {
            TourRig.Run(0.5f);
            seen.Add(Tour.State);
        }
        Engine.Input.Input.SetPointer(TourRig.Anywhere, false);

        // One step at once, then one each time the 2 s wait ends: four samples a step.
        Assert.Equal(2, seen[0]);
        Assert.Equal(3, seen[4]);
        Assert.Equal(6, seen[16]);
        Assert.Equal(12, seen.Last());
        Assert.Equal(Enumerable.Range(2, 11), seen.Distinct());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(11, true)]
    [InlineData(12, false)]
    [InlineData(14, true)]
    [InlineData(15, false)]
    [InlineData(17, false)]
    [InlineData(18, false)]
    [InlineData(19, false)]
    [InlineData(20, true)]
    [InlineData(22, true)]
    public void The_hint_comes_back_2_s_after_a_step_change_except_on_the_steps_that_wait_for_the_player(int step, bool hint)
    {
        rig.At(step - 1);
        Tour.ChanngeState();
        Assert.Equal(step, Tour.State);

        // A touch during the wait does nothing.
        TourRig.Hold(1.5f);
        Assert.Equal(step, Tour.State);
        Assert.Equal(1, Tour.j);

        TourRig.Run(0.6f);
        Assert.Equal(0, Tour.j);
        Assert.Equal(hint, TourRig.Shown(Tour.TapToContinueTxt));
        Assert.Equal(hint, rig.Scene.Lines.Contains("State: " + step));
    }

    [Fact]
    public void Step_0_waits_for_the_tour_button_and_its_skip_button_ends_the_tour_without_moving_it()
    {
        // On the host's dialogue: a touch elsewhere reaches the home screen beneath (and may open a panel).
        TourRig.Hold(0.5f, ((RectTransform)Tour.Dialogue!.transform).worldRect.center);
        Assert.Equal(0, Tour.State);
        Assert.False(TourRig.Shown(Tour.InitiatePanel));

        Tour.InitiateButton!.SetActive(true);
        Tour.InitiateButton.GetComponent<Button>()!.Press();
        Assert.True(Tour.StartedInitialization);
        Assert.True(TourRig.Shown(Tour.SkipTutorialButton));
        Assert.True(Tour.InitiatePanel!.GetComponent<Image>()!.enabled);
        TourRig.Run(0.3f);

        // The finger goes down on the skip button and lifts there: a press of it, not a step.
        var skip = ((RectTransform)Tour.SkipTutorialButton!.transform).worldRect.center;
        Engine.Input.Input.SetPointer(skip, true);
        TourRig.Run(0.2f);
        Assert.Equal(0, Tour.State);
        Engine.Input.Input.SetPointer(skip, false);
        TourRig.Run(0.2f);

        Assert.False(rig.Hub.isInitializing);
        Assert.False(rig.Hub.Initalizer!.activeSelf);
        Assert.False(TourRig.Shown(Tour.InitiatePanel));
        Assert.False(Tour.InitiatePanel.GetComponent<Image>()!.enabled);
        Assert.Equal(0, Tour.State);
        Assert.Null(Initializer.Current);
    }
}
