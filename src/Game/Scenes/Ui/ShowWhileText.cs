using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>Shows a panel's backdrop only while a text on it says something.</summary>
public sealed class ShowWhileText : Component
{
    public Text? Source;
    public Image? Backdrop;

    protected override void LateUpdate()
    {
        if (Backdrop) Backdrop!.enabled = Source && Source!.text.Length > 0;
    }
}
