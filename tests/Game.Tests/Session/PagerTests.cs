/*
 * Checks the screen pager: its swipe and damping arithmetic, its layout, and how drags, buttons,
 * toggles and direct calls move it. The arithmetic tests call static methods of ScreenSwipe, while
 * the others drive a PagerTestScene, usually by starting a move, settling for a second of frames
 * and comparing the content position with a multiple of Pitch. Log lines serve as evidence too:
 * "SCREEN: " marks a started move and "Panel: " a screen set up by the hub. A new scene rests on
 * screen 3.
 */
using System.Numerics;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class PagerTests : IDisposable
{
    private readonly PagerTestScene scene = new();

    public void Dispose() => scene.Detach();

    /// <summary>
    /// Clearing the lines last means that later counts leave out the move made to get here.
    /// </summary>
    private void Arrive(int screen)
    {
        scene.Pager.GoToScreen(screen);
        PagerTestScene.Settle();
        scene.Lines.Clear();
    }

    /// <summary>
    /// The rows fit view * (1 - 1 / (overshoot * 0.55 / view + 1)), with the sign kept. For 1280
    /// over a view of 1280 that is 1280 * (1 - 1 / 1.55) = 454.19. However far the overshoot goes,
    /// the result stays below the view size.
    /// </summary>
    [Theory]
    [InlineData(0f, 1280f, 0f)]
    [InlineData(100f, 1280f, 52.73f)]
    [InlineData(1280f, 1280f, 454.19f)]
    [InlineData(-1280f, 1280f, -454.19f)]
    [InlineData(10000f, 1280f, 1038.35f)]
    [InlineData(360f, 720f, 155.29f)]
    public void OvershootIsDampedLikeAnElasticEdge(float overshoot, float view, float shown)
    {
        var v = ScreenSwipe.ElasticOffset(overshoot, view);
        Assert.Equal(shown, v, 1);
        Assert.True(MathF.Abs(v) <= MathF.Abs(overshoot) && MathF.Abs(v) < view);
    }

    /// <summary>
    /// Both limits are strict: exactly 50 along the axis or exactly 0.5 seconds is no swipe, while
    /// 0.49 seconds still is.
    /// </summary>
    [Theory]
    [InlineData(-200f, 10f, 0.2f, true)]
    [InlineData(200f, -10f, 0.49f, true)]
    [InlineData(-50f, 0f, 0.1f, false)]   // not beyond the threshold
    [InlineData(-200f, 250f, 0.1f, false)] // more across than along
    [InlineData(-200f, 0f, 0.5f, false)]  // too slow
    public void SwipeTestNeedsAxisThresholdAndTime(float dx, float dy, float elapsed, bool swipe) =>
        Assert.Equal(swipe, ScreenSwipe.IsSwipe(new Vector2(dx, dy), true, 50f, elapsed, 0.5f));

    [Fact]
    public void StartLaysOutSevenScreensAndLandsOnTheHomeBase()
    {
        Assert.Equal(7, scene.Pager.screens.Count);
        Assert.Equal(3, scene.Pager.currentScreen);
        // Content moves left as the screen number grows, so screen 3 rests at -3900. The total
        // width is 7 * 1300 less the one spacing that has no screen after it, 9080.
        Assert.Equal(-3 * PagerTestScene.Pitch, scene.ContentX, 1);
        Assert.Equal(7 * PagerTestScene.Pitch - 20f, scene.Pager.content!.sizeDelta.X, 1);
        Assert.True(scene.PageToggle(3).isOn);
    }

    [Fact]
    public void AQuickSwipeMovesOneScreenEachWay()
    {
        Arrive(4);
        var changed = new List<int>();
        scene.Pager.onScreenChanged.AddListener(changed.Add);
        // Moving the pointer 300 to the left brings in the next screen. Five steps plus press and
        // release take seven frames, about 0.12 seconds.
        PagerTestScene.Drag(new Vector2(900, 360), new Vector2(600, 360), 5);
        PagerTestScene.Settle();
        Assert.Equal(5, scene.Pager.currentScreen);
        Assert.Equal(-5 * PagerTestScene.Pitch, scene.ContentX, 1);
        PagerTestScene.Drag(new Vector2(400, 360), new Vector2(700, 360), 5);
        PagerTestScene.Settle();
        Assert.Equal(new[] { 5, 4 }, changed);
        Assert.Equal(4, scene.Pager.currentScreen);
        Assert.True(scene.PageToggle(4).isOn);
    }

    [Theory]
    [InlineData(4, 300f, 60)]  // longer than the swipe time
    [InlineData(4, 40f, 5)]    // shorter than the threshold
    [InlineData(6, 300f, 5)]   // forward from the last screen
    public void OtherDragsSpringBackWithoutAScreenChange(int start, float distance, int frames)
    {
        Arrive(start);
        var changed = new List<int>();
        scene.Pager.onScreenChanged.AddListener(changed.Add);
        PagerTestScene.Drag(new Vector2(900, 360), new Vector2(900 - distance, 360), frames);
        // This has to be checked before settling, since afterwards the content is back at its
        // resting place.
        Assert.NotEqual(-start * PagerTestScene.Pitch, scene.ContentX, 1); // it followed the finger
        PagerTestScene.Settle();
        Assert.Empty(changed);
        Assert.Equal(start, scene.Pager.currentScreen);
        Assert.Equal(-start * PagerTestScene.Pitch, scene.ContentX, 1);
    }

    [Fact]
    public void DraggingPastTheLastScreenIsDamped()
    {
        Arrive(6);
        PagerTestScene.Pointer(new Vector2(1000, 360), true);
        // The pointer ends 600 from the press, but the drag counts from the first step at 940, so
        // the overshoot is 540. Damped over a view of 1280 that gives 241.07, the value expected
        // below.
        for (var i = 1; i <= 10; i++) PagerTestScene.Pointer(new Vector2(1000 - 60 * i, 360), true);
        // Measured from where the drag began (one step past the press).
        var shown = -(scene.ContentX + 6 * PagerTestScene.Pitch);
        Assert.Equal(241.07f, shown, 1);
        PagerTestScene.Pointer(new Vector2(400, 360), false);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void AnInvalidScreenLogsAndChangesNothing(int n)
    {
        var before = scene.ContentX;
        scene.Pager.GoToScreen(n);
        Assert.Contains($"Invalid screen number '{n}'. Must be between 0 and 6", scene.Lines);
        PagerTestScene.Settle();
        Assert.Equal(3, scene.Pager.currentScreen);
        // Compared without tolerance, as a refused call must not move the content at all.
        Assert.Equal(before, scene.ContentX);
        Assert.True(scene.PageToggle(3).isOn);
        Assert.Equal(0, scene.Count("Panel: "));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(3, true, true)]
    [InlineData(6, true, false)]
    public void StepButtonsHideAtTheEnds(int screen, bool previousShown, bool nextShown)
    {
        Arrive(screen);
        Assert.Equal(previousShown, scene.Pager.previousButton!.gameObject.activeSelf);
        Assert.Equal(nextShown, scene.Pager.nextButton!.gameObject.activeSelf);
    }

    [Fact]
    public void StepButtonsMoveOneScreenAndStopAtTheEnds()
    {
        Arrive(5);
        scene.Pager.nextButton!.onClick.Invoke();
        PagerTestScene.Settle();
        Assert.Equal(6, scene.Pager.currentScreen);
        scene.Lines.Clear();
        scene.Pager.GoToNextScreen();
        Assert.Equal(0, scene.Count("SCREEN: "));
        scene.Pager.previousButton!.onClick.Invoke();
        // No frame runs between the click and this check: currentScreen takes the target number
        // when the move starts, not when it arrives.
        Assert.Equal(5, scene.Pager.currentScreen);
    }

    [Fact]
    public void TogglesAndMovesDoNotReenterEachOther()
    {
        // Moving the pager switches a toggle on, and switching a toggle on moves the pager.
        // Exactly one "SCREEN: " line per action shows that neither sets off the other a second
        // time.
        scene.Pager.GoToScreen(5);
        Assert.Equal(1, scene.Count("SCREEN: "));
        Assert.Equal(new[] { 5 }, Enumerable.Range(0, 7).Where(i => scene.PageToggle(i).isOn));

        // The second move starts while the one to screen 5 is still under way, and must win.
        scene.PageToggle(1).isOn = true;
        Assert.Equal(2, scene.Count("SCREEN: "));
        Assert.Equal("SCREEN: 1", scene.Lines.Last(l => l.StartsWith("SCREEN: ")));
        PagerTestScene.Settle();
        Assert.Equal(1, scene.Pager.currentScreen);
        Assert.Equal(-1 * PagerTestScene.Pitch, scene.ContentX, 1);
        Assert.Equal(1, scene.Count("Panel: 1"));
    }

    [Fact]
    public void ATappedToggleMovesThePager()
    {
        var toggle = scene.PageToggle(6);
        var centre = toggle.rectTransform.worldRect.center;
        // A press and a release at the same point, one frame each, must count as a tap on the
        // toggle and not as a drag of the pager.
        PagerTestScene.Pointer(centre, true);
        PagerTestScene.Pointer(centre, false);
        PagerTestScene.Settle();
        Assert.Equal(6, scene.Pager.currentScreen);
        Assert.Equal(1, scene.Count("SCREEN: "));
    }

    [Fact]
    public void TheEpicChestMoveLandsAtOnceAndSkipsTheScreenSetUp()
    {
        Arrive(3);
        scene.Pager.UnlockEpicChestScreen(2);
        // The reveal starts on that screen: it stands in place from the first frame, not sliding in from the left.
        Assert.Equal(-2 * PagerTestScene.Pitch, scene.ContentX, 1);
        PagerTestScene.Settle();
        Assert.Equal(-2 * PagerTestScene.Pitch, scene.ContentX, 1);
        Assert.Equal(2, scene.Pager.currentScreen);
        Assert.True(scene.Hub.ChestManager!.activeSelf);
        // The chest manager is on although the hub loaded no panel. The skip covers just this one
        // move: the next ordinary one, to screen 1, sets its panel up again.
        Assert.Equal(0, scene.Count("Panel: "));
        scene.Pager.GoToScreen(1);
        PagerTestScene.Settle();
        Assert.Equal(1, scene.Count("Panel: 1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]  // resized while the pager was off, as during a match
    public void AResizedWindowLaysTheScreensOutAgain(bool whileOff)
    {
        Arrive(3);
        // With the pager off during the resize, the new layout has to happen once it is enabled
        // again; in the other row that later enabling changes nothing.
        if (whileOff) scene.Pager.enabled = false;
        CoreIsles.Engine.Rendering.Screen.width = 1024;
        CoreIsles.Engine.Rendering.Screen.height = 768;
        PagerTestScene.Settle(0.1f);
        scene.Pager.enabled = true;
        PagerTestScene.Settle(0.1f);
        // At 4:3 the canvas is 1280x960: every screen takes the new height, the home screen stays in view.
        Assert.All(scene.Pager.screens, s => Assert.Equal(960f, s.sizeDelta.Y, 1));
        // The canvas stays 1280 wide (1024 / 0.8) and only its height grows to 768 / 0.8 = 960, so
        // the pitch and the resting position are the same as before.
        Assert.Equal(-3 * PagerTestScene.Pitch, scene.ContentX, 1);
    }
}
