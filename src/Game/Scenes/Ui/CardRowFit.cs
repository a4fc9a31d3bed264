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
        // Counted first and sized in a second pass, so the frame allocates nothing.
        var children = transform.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            if (Card(children[i]) != null) count++;
        if (count == 0) return;
        var room = ((RectTransform)transform).rect.width - row.spacing * (count - 1);
        var width = MathF.Min(CardWidth, room / count);
        for (var i = 0; i < children.Count; i++)
            if (Card(children[i]) is { } e) e.preferredWidth = width;
    }

    private static LayoutElement? Card(Transform child) =>
        child.gameObject.activeSelf && child.gameObject.GetComponent<LayoutElement>() is { ignoreLayout: false } e ? e : null;
}
