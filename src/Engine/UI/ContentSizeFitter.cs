using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>Sizes its own rectangle to its content's minimum or preferred size (a list's content, a text).</summary>
public sealed class ContentSizeFitter : Component
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    public FitMode horizontalFit = FitMode.Unconstrained;
    public FitMode verticalFit = FitMode.Unconstrained;

    /// <summary>Applies the fit; true if the size changed.</summary>
    internal bool Fit()
    {
        if (transform is not RectTransform rt) return false;
        var changed = FitAxis(rt, 0, horizontalFit);
        changed |= FitAxis(rt, 1, verticalFit);
        return changed;
    }

    private static bool FitAxis(RectTransform rt, int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return false;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        var current = axis == 0 ? rt.rect.width : rt.rect.height;
        if (MathF.Abs(current - size) < 0.001f) return false;
        rt.SetSizeWithCurrentAnchors(axis, size);
        return true;
    }
}
