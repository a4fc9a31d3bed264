using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>A developer's key: C saves the screen as screenshot_0.png, screenshot_1.png… in the data folder; not while typing.</summary>
public sealed class SaveScreenshot : Component
{
    public string screenFilePrefix = "screenshot_";
    public int screenshotId;

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.C) || Typing()) return;
        Application.CaptureScreenshot(screenFilePrefix + screenshotId + ".png");
        screenshotId++;
    }

    private static bool Typing() =>
        EventSystem.current is { currentSelectedGameObject: { } go } && go && go.GetComponent<InputField>() is { isFocused: true };
}
