using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>Keeps a row of cards inside its width: cards narrow down evenly when there are more than fit.</summary>
public sealed class CardRowFit : Component
{
    public float CardWidth = 112f;

    protected override void LateUpdate()
    {
        if (GetComponent<HorizontalLayoutGroup>() is not { } row) return;
        var cards = new List<LayoutElement>();
        foreach (var child in transform.Children)
            if (child.gameObject.activeSelf && child.gameObject.GetComponent<LayoutElement>() is { ignoreLayout: false } e) cards.Add(e);
        if (cards.Count == 0) return;
        var room = ((RectTransform)transform).rect.width - row.spacing * (cards.Count - 1);
        var width = MathF.Min(CardWidth, room / cards.Count);
        foreach (var e in cards) e.preferredWidth = width;
    }
}
