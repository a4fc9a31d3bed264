using System.Numerics;
using CoreIsles.Engine.UI;

namespace CoreIsles.Engine.Tests.UI;

/// <summary>A disabled control draws its whole branch (background, label, icons) at half alpha; a display-only slider and a control with its own off look do not fade.</summary>
public class DisabledLookTests
{
    [Theory]
    [InlineData("button", true, true, 1f)]
    [InlineData("button", false, true, 0.5f)]
    [InlineData("button", true, false, 0.5f)]   // locked by the canvas group above
    [InlineData("toggle", false, true, 0.5f)]
    [InlineData("slider", false, true, 1f)]
    [InlineData("own look", false, true, 1f)]  // draws its own off look
    [InlineData("own look", true, false, 1f)]
    public void ADisabledControlHalvesItsBranch(string kind, bool interactable, bool groupInteractable, float alpha)
    {
        var canvas = UITestKit.NewCanvas();
        var panel = UITestKit.Box("Panel", canvas.transform, Vector2.Zero, new Vector2(400, 300));
        panel.AddComponent<CanvasGroup>().interactable = groupInteractable;
        var go = UITestKit.Box("Control", panel.transform, Vector2.Zero, new Vector2(200, 60));
        go.AddComponent<Image>();
        Selectable control = kind switch
        {
            "button" => go.AddComponent<Button>(),
            "toggle" => go.AddComponent<Toggle>(),
            "own look" => go.AddComponent<Button>(),
            _ => go.AddComponent<Slider>(),
        };
        control.interactable = interactable;
        control.fadeWhenDisabled = kind != "own look";
        Assert.Equal(alpha, UIRenderer.BranchAlpha(go.Components, 1f), 3);
        // Only the control fades, not the panel it sits on.
        Assert.Equal(1f, UIRenderer.BranchAlpha(panel.Components, 1f), 3);
    }

    [Fact]
    public void AnOffControlAndAFadedGroupCombine()
    {
        var canvas = UITestKit.NewCanvas();
        var go = UITestKit.Box("Control", canvas.transform, Vector2.Zero, new Vector2(200, 60));
        go.AddComponent<CanvasGroup>().alpha = 0.8f;
        var button = go.AddComponent<Button>();
        button.interactable = false;
        Assert.Equal(0.4f, UIRenderer.BranchAlpha(go.Components, 1f), 3);
        button.enabled = false;
        Assert.Equal(0.8f, UIRenderer.BranchAlpha(go.Components, 1f), 3);
    }
}
