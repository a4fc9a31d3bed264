using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>A count badge that shows only while its number is not zero (the object itself stays active).</summary>
public sealed class ZeroBadge : Component
{
    public Image? Background;
    public Text? Count;

    protected override void LateUpdate()
    {
        if (!Count) return;
        var shown = Count!.text.Trim() is not ("" or "0");
        Count.enabled = shown;
        if (Background) Background!.enabled = shown;
    }
}
