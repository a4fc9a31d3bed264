/*
 * Checks that the Escape key goes to one BackKeyTarget at a time, the topmost active one, and is
 * used up by it. A panel nested in a screen is closed first, then the screen's own onBack runs,
 * and with both hidden the key is left for ordinary input code.
 */
using System.Numerics;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.UI;
using static CoreIsles.Engine.Tests.UI.UITestKit;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Engine.Tests.UI;

public class BackKeyTests
{
    [Fact]
    public void OnlyTheTopmostShownTargetGetsTheBackKeyAndTheScreenBelowNeverSeesIt()
    {
        var canvas = NewCanvas();
        var heard = new List<string>();
        var screen = Box("Screen", canvas.transform, Vector2.Zero, new(1280, 720));
        screen.Add<BackKeyTarget>().onBack = () => heard.Add("screen");
        var panel = Box("Panel", screen.transform, Vector2.Zero, new(400, 300));
        // No onBack is set here, so the back key falls to the default action, which hides the
        // panel.
        panel.Add<BackKeyTarget>();
        var seenBelow = 0;
        Frame();

        EngineInput.TapKey(KeyCode.Escape);
        Frame();
        if (EngineInput.GetKeyDown(KeyCode.Escape)) seenBelow++;
        Assert.False(panel.activeSelf);
        Assert.Empty(heard);

        EngineInput.TapKey(KeyCode.Escape);
        Frame();
        if (EngineInput.GetKeyDown(KeyCode.Escape)) seenBelow++;
        Assert.Equal(new[] { "screen" }, heard);
        Assert.Equal(0, seenBelow);

        // Hiding the screen leaves no active target, so the key press must now stay readable.
        screen.SetActive(false);
        EngineInput.TapKey(KeyCode.Escape);
        Frame();
        Assert.True(EngineInput.GetKeyDown(KeyCode.Escape));
    }
}
