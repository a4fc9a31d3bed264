using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Places the active children of its object (those not ignoring layout). Positions are laid
/// out from the top-left inside the padding; children get top-left anchors, as usual.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    public RectOffset padding = new();
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    public RectTransform rectTransform => (RectTransform)transform;

    public abstract float minWidth { get; }
    public abstract float preferredWidth { get; }
    public virtual float flexibleWidth => -1;
    public abstract float minHeight { get; }
    public abstract float preferredHeight { get; }
    public virtual float flexibleHeight => -1;
    public virtual int layoutPriority => 0;

    /// <summary>Sets every child's place and size; true if anything moved.</summary>
    internal abstract bool Arrange();

    protected internal override void OnCloned() => padding = new RectOffset(padding.left, padding.right, padding.top, padding.bottom);

    protected List<RectTransform> LaidOutChildren()
    {
        var list = new List<RectTransform>();
        foreach (var c in transform.Children)
            if (c is RectTransform rt && c.gameObject.activeInHierarchy && !LayoutUtility.IgnoresLayout(rt)) list.Add(rt);
        return list;
    }

    /// <summary>Share of the free space before the children: 0, 0.5 or 1 by the alignment (y measured from the top).</summary>
    protected float AlignmentShare(int axis)
    {
        var (x, y) = Text.AnchorShare(childAlignment);
        return axis == 0 ? x : y;
    }

    /// <summary>Puts a child at <paramref name="pos"/> from the top-left edge along an axis, with a size.</summary>
    protected static bool SetChildAlongAxis(RectTransform child, int axis, float pos, float size)
    {
        var aMin = child.anchorMin;
        var aMax = child.anchorMax;
        var edge = axis == 0 ? 0f : 1f;
        var changed = false;
        if (Get(aMin, axis) != edge || Get(aMax, axis) != edge)
        {
            child.anchorMin = Set(aMin, axis, edge);
            child.anchorMax = Set(aMax, axis, edge);
            changed = true;
        }
        var sd = child.sizeDelta;
        if (MathF.Abs(Get(sd, axis) - size) > 0.001f)
        {
            child.sizeDelta = Set(sd, axis, size);
            changed = true;
        }
        var pivot = Get(child.pivot, axis);
        var target = axis == 0 ? pos + size * pivot : -pos - size * (1f - pivot);
        var ap = child.anchoredPosition;
        if (MathF.Abs(Get(ap, axis) - target) > 0.001f)
        {
            child.anchoredPosition = Set(ap, axis, target);
            changed = true;
        }
        return changed;
    }

    protected static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    protected static Vector2 Set(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
