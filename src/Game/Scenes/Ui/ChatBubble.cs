using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// Sizes a chat bubble to its text: as wide as the text needs up to <see cref="MaxWidth"/>, as
/// tall as its wrapped lines, and the row around it tall enough for the bubble and the time under it.
/// Of its bodies the one shown is measured.
/// </summary>
public sealed class ChatBubble : Component
{
    public List<RectTransform> Bubbles = new();
    public List<Text> Bodies = new();
    public float MaxWidth = 600f, MinWidth = 72f, Padding = 12f, Below = 30f;

    protected override void LateUpdate()
    {
        if (transform is not RectTransform row) return;
        for (var i = 0; i < Bubbles.Count && i < Bodies.Count; i++)
        {
            if (!Bubbles[i].gameObject.activeInHierarchy) continue;
            var width = Math.Clamp(Bodies[i].preferredWidth + 2 * Padding + 2f, MinWidth, MaxWidth);
            if (MathF.Abs(Bubbles[i].sizeDelta.X - width) > 0.5f) Bubbles[i].sizeDelta = Bubbles[i].sizeDelta with { X = width };
            var height = MathF.Max(Bodies[i].preferredHeight + 2 * Padding, 44f);
            if (MathF.Abs(Bubbles[i].sizeDelta.Y - height) > 0.5f) Bubbles[i].sizeDelta = Bubbles[i].sizeDelta with { Y = height };
            var rowHeight = height + Below;
            if (MathF.Abs(row.sizeDelta.Y - rowHeight) > 0.5f) row.sizeDelta = new Vector2(row.sizeDelta.X, rowHeight);
        }
    }
}
