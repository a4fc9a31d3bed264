/*
 * Checks that input arriving between two frames is neither lost nor counted twice. Events are
 * queued on the static input state, a frame is begun, and the tests then read the edges (down, up)
 * apart from the held state. The UI tests go through whole frames with buttons on a canvas, while
 * the others call BeginFrame alone and therefore reset the input themselves.
 */
using System.Numerics;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.UI;
using static CoreIsles.Engine.Tests.UI.UITestKit;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Engine.Tests.Input;

/// <summary>Presses and releases that fall between two frames, and key presses that a handler uses up.</summary>
public class QuickInputTests
{
    [Fact]
    public void APressAndReleaseInsideOneFrameClicksAButton()
    {
        var canvas = NewCanvas();
        var clicks = 0;
        var button = Box("Button", canvas.transform, Vector2.Zero, new(200, 100)).Add<Image>().gameObject.Add<Button>();
        button.onClick.AddListener(() => clicks++);
        Frame();

        EngineInput.Click(new Vector2(640, 360));
        Frame();

        Assert.Equal(1, clicks);
        // Down and up are both reported for the one frame although the button is not held at its
        // end, and the next frame clears them.
        Assert.True(EngineInput.GetMouseButtonDown(0));
        Assert.True(EngineInput.GetMouseButtonUp(0));
        Assert.False(EngineInput.GetMouseButton(0));
        Frame();
        Assert.False(EngineInput.GetMouseButtonDown(0));
    }

    [Fact]
    public void TwoClicksInOneFrameReachTheUiAndTheFrameAsTwoPresses()
    {
        var canvas = NewCanvas();
        var clicks = new List<string>();
        var left = Box("Left", canvas.transform, new(-300, 0), new(200, 100)).Add<Image>().gameObject.Add<Button>();
        var right = Box("Right", canvas.transform, new(300, 0), new(200, 100)).Add<Image>().gameObject.Add<Button>();
        left.onClick.AddListener(() => clicks.Add("Left"));
        right.onClick.AddListener(() => clicks.Add("Right"));
        Frame();

        // The boxes sit 300 left and right of the centre at x = 640, so the clicks at 340 and 940
        // each hit one button. Their order and both positions must be kept.
        EngineInput.Click(new Vector2(340, 360));
        EngineInput.Click(new Vector2(940, 360));
        Frame();

        Assert.Equal(new[] { "Left", "Right" }, clicks);
        Assert.Equal(new[] { new Vector2(340, 360), new Vector2(940, 360) }, EngineInput.GetMousePresses(0));
    }

    [Theory]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, false, true)]
    public void AHeldStateChangeWithoutAnEdgeStillCountsOnce(bool before, bool after, bool down, bool up)
    {
        EngineInput.Reset();
        EngineInput.SetPointer(Vector2.Zero, before);
        // This frame uses up the starting state, so the next one sees only the change. In the
        // second row it also leaves a press that must not linger.
        EngineInput.BeginFrame();
        EngineInput.SetPointer(Vector2.Zero, after);
        EngineInput.BeginFrame();
        Assert.Equal(down, EngineInput.GetMouseButtonDown(0));
        Assert.Equal(up, EngineInput.GetMouseButtonUp(0));
        Assert.Single(EngineInput.mouseEdges);
    }

    [Fact]
    public void AKeyTappedBetweenFramesIsDownOnceAndAUsedPressIsNotSeenAgain()
    {
        EngineInput.Reset();
        EngineInput.TapKey(KeyCode.Escape);
        EngineInput.BeginFrame();
        Assert.True(EngineInput.GetKeyDown(KeyCode.Escape));
        // The key is already released when the frame begins, so only its down edge is visible.
        Assert.False(EngineInput.GetKey(KeyCode.Escape));
        EngineInput.UseKey(KeyCode.Escape);
        Assert.False(EngineInput.GetKeyDown(KeyCode.Escape));

        // A use covers one press only, so a new press must be seen again. Its edge lasts one frame
        // although the key stays held.
        EngineInput.SetKey(KeyCode.Escape, true);
        EngineInput.BeginFrame();
        Assert.True(EngineInput.GetKeyDown(KeyCode.Escape));
        EngineInput.BeginFrame();
        Assert.False(EngineInput.GetKeyDown(KeyCode.Escape));
    }
}
