using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

/// <summary>A pagination toggle's label: dark on the amber of the current screen, light otherwise.</summary>
public sealed class ScreenSwipePageLabel : Component
{
    public Toggle? toggle;
    public Text? label;
    public Color onColor = Color.black;
    public Color offColor = Color.white;

    protected override void LateUpdate()
    {
        if (toggle == null || label == null) return;
        var c = toggle.isOn ? onColor : offColor;
        if (label.color != c) label.color = c;
    }
}
