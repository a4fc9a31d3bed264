using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Lays out UI trees: size fitters from the leaves up, then layout groups from the root down,
/// repeated (a few times at most) while something still moves. Canvases are laid out before
/// the pointer is routed and after the frame's updates; a rebuild can also be forced.
/// </summary>
public static class LayoutRebuilder
{
    private const int MaxPasses = 4;

    /// <summary>Lays out the rectangle and everything below it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect) => RebuildTree(rect);

    /// <summary>Kept for callers that mark a layout: layouts are rebuilt every frame anyway.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) { }

    internal static void RebuildTree(RectTransform root)
    {
        if (!root.gameObject.activeInHierarchy) return;
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            var changed = Fit(root);
            changed |= Arrange(root);
            if (!changed) return;
        }
    }

    private static bool Fit(Transform t)
    {
        var changed = false;
        foreach (var c in t.Children)
            if (c.gameObject.activeInHierarchy) changed |= Fit(c);
        foreach (var comp in t.gameObject.Components)
            if (comp is ContentSizeFitter { enabled: true } f) changed |= f.Fit();
        return changed;
    }

    private static bool Arrange(Transform t)
    {
        var changed = false;
        foreach (var comp in t.gameObject.Components)
            if (comp is LayoutGroup { enabled: true } g) changed |= g.Arrange();
        foreach (var c in t.Children)
            if (c.gameObject.activeInHierarchy) changed |= Arrange(c);
        return changed;
    }
}
