using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// Lines up its shown children from the left at a fixed step, by their centres, and widens
/// itself to hold them; for tiles drawn at a smaller scale than their rectangles.
/// </summary>
public sealed class CompactRow : Component
{
    public float Step = 84f;
    public float Padding = 8f;

    protected override void LateUpdate()
    {
        if (transform is not RectTransform rt) return;
        var i = 0;
        foreach (var child in rt.Children)
        {
            if (!child.gameObject.activeSelf || child is not RectTransform c) continue;
            c.anchorMin = c.anchorMax = new Vector2(0f, 0.5f);
            var at = new Vector2(Padding + Step * (i + 0.5f), 0f);
            if (c.anchoredPosition != at) c.anchoredPosition = at;
            i++;
        }
        var width = Padding * 2 + Step * i;
        if (Math.Abs(rt.sizeDelta.X - width) > 0.5f) rt.sizeDelta = new Vector2(width, rt.sizeDelta.Y);
    }
}
