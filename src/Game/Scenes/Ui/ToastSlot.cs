using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// Keeps the hub's toasts in the top bar's free middle, between the player's name and the balances:
/// every page starts right under the bar, so that band is the one place a toast hides no control
/// or island. A toast takes the screen's top centre when it fits there and shifts into the band when not.
/// </summary>
public sealed class ToastSlot : Component
{
    public readonly List<RectTransform> Toasts = new();

    /// <summary>The band's edges, in canvas units from the bar's left and right ends.</summary>
    public float Left = UiKit.ToastBandLeft;
    public float Right = UiKit.ToastBandRight;
    public float MaxWidth = UiKit.ToastWidth;

    protected override void LateUpdate() => Place();

    public void Place()
    {
        if (gameObject.GetComponent<RectTransform>() is not { } canvas) return;
        var (centre, width) = Span(canvas.rect.width, Left, Right, MaxWidth);
        foreach (var rt in Toasts)
        {
            if (rt == null) continue;
            rt.sizeDelta = new Vector2(width, rt.sizeDelta.Y);
            rt.anchoredPosition = new Vector2(centre, rt.anchoredPosition.Y);
        }
    }

    /// <summary>The toast's centre (from the screen's centre) and width on a canvas <paramref name="canvasWidth"/> wide.</summary>
    public static (float Centre, float Width) Span(float canvasWidth, float left, float right, float maxWidth)
    {
        var from = left - canvasWidth / 2f;
        var to = canvasWidth / 2f - right;
        var width = Math.Max(0f, Math.Min(maxWidth, to - from));
        if (to < from) return ((from + to) / 2f, 0f);
        return (Math.Min(Math.Max(0f, from + width / 2f), to - width / 2f), width);
    }
}
