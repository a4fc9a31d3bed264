using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// A dimmed panel comes to the front of its siblings each time it is shown, so what was built
/// after it (a screen's card row, another panel) never draws over its dimming or takes its touches.
/// </summary>
public sealed class ShowOnTop : Component
{
    protected override void OnEnable()
    {
        if (transform.parent != null) transform.SetAsLastSibling();
    }
}
