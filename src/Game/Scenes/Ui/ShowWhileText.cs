using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>Shows a panel's backdrop only while a text on it says something.</summary>
public sealed class ShowWhileText : Component
{
    public Text? Source;
    public Image? Backdrop;

    /// <summary>Further parts of the panel that show and hide with its backdrop.</summary>
    public List<GameObject> Parts = new();

    protected override void LateUpdate()
    {
        var saying = Source && Source!.text.Length > 0;
        if (Backdrop) Backdrop!.enabled = saying;
        foreach (var part in Parts)
            if (part) part.SetActive(saying);
    }
}
