/*
 * Sizes and places children one after another along the main axis and aligns each on the other
 * axis. Axis 0 is horizontal and 1 is vertical; the subclass picks the main one through MainAxis.
 * Total answers the size queries, while Arrange runs ArrangeMain and then ArrangeCross over the
 * same list of children.
 */
namespace CoreIsles.Engine.UI;

/// <summary>
/// Children in a row or a column, <see cref="spacing"/> apart. With size control a child gets
/// its preferred size (plus a share of the rest when it is flexible or expansion is forced);
/// without, it keeps its own size, and forced expansion spreads the children's slots out.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childControlWidth;
    public bool childControlHeight;
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;
    public bool reverseArrangement;

    /// <summary>
    /// Must be 0 or 1, since the cross axis is computed as 1 - MainAxis.
    /// </summary>
    protected abstract int MainAxis { get; }

    public override float minWidth => Total(0, preferred: false);
    public override float preferredWidth => Total(0, preferred: true);
    public override float minHeight => Total(1, preferred: false);
    public override float preferredHeight => Total(1, preferred: true);

    private bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;

    private bool Expands(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;

    /// <summary>
    /// A child whose size is not controlled reports its current size as both minimum and preferred.
    /// </summary>
    private float ChildSize(RectTransform child, int axis, bool preferred) =>
        Controls(axis)
            ? preferred ? LayoutUtility.GetPreferredSize(child, axis) : LayoutUtility.GetMinSize(child, axis)
            : Get(child.rect.size, axis);

    /// <summary>
    /// Sums along the main axis and takes the largest child across it. Children of 50 and 80 with
    /// spacing 10 and padding 20 give 160 along and 100 across. With no children only the padding
    /// remains.
    /// </summary>
    private float Total(int axis, bool preferred)
    {
        var children = LaidOutChildren();
        var pad = axis == 0 ? padding.horizontal : padding.vertical;
        var total = 0f;
        if (axis == MainAxis)
        {
            foreach (var c in children) total += ChildSize(c, axis, preferred);
            if (children.Count > 1) total += spacing * (children.Count - 1);
        }
        else
        {
            foreach (var c in children) total = MathF.Max(total, ChildSize(c, axis, preferred));
        }
        return total + pad;
    }

    internal override bool Arrange()
    {
        var children = LaidOutChildren();
        if (children.Count == 0) return false;
        if (reverseArrangement) children.Reverse();
        var changed = ArrangeMain(children);
        changed |= ArrangeCross(children);
        return changed;
    }

    private bool ArrangeMain(List<RectTransform> children)
    {
        var axis = MainAxis;
        var size = rectTransform.rect.size;
        var start = axis == 0 ? padding.left : padding.top;
        var available = Get(size, axis) - (axis == 0 ? padding.horizontal : padding.vertical);
        var n = children.Count;
        var sizes = new float[n];
        var flex = new float[n];
        var used = spacing * (n - 1);
        for (var i = 0; i < n; i++)
        {
            sizes[i] = ChildSize(children[i], axis, preferred: true);
            var f = Controls(axis) ? LayoutUtility.GetFlexibleSize(children[i], axis) : 0f;
            // A positive flexible size is the child's weight; otherwise forced expansion gives it
            // 1. Uncontrolled children have their flexible size ignored.
            flex[i] = f > 0 ? f : Expands(axis) ? 1f : 0f;
            used += sizes[i];
        }
        var extra = available - used;
        var totalFlex = flex.Sum();
        // A slot is the space reserved for a child and a size is what the child gets. They part
        // only when spare room goes to children whose size is not controlled.
        var slots = (float[])sizes.Clone();
        if (extra > 0 && totalFlex > 0)
        {
            for (var i = 0; i < n; i++)
            {
                // With 300 available, children of 50 and 100 and spacing 10, 140 is spare; equal
                // weights add 70 each, making slots of 120 and 170.
                var add = extra * flex[i] / totalFlex;
                slots[i] += add;
                if (Controls(axis)) sizes[i] += add;
            }
            extra = 0;
        }
        // Spare room nobody took shifts the whole row. When children need more than is available,
        // Max keeps the first at the padding and the rest run past the end.
        var pos = start + MathF.Max(0, extra) * AlignmentShare(axis);
        var changed = false;
        for (var i = 0; i < n; i++)
        {
            var inSlot = (slots[i] - sizes[i]) * AlignmentShare(axis);
            changed |= SetChildAlongAxis(children[i], axis, pos + inSlot, sizes[i]);
            // Advances by the slot, not the size, so a small child does not pull the next one
            // closer.
            pos += slots[i] + spacing;
        }
        return changed;
    }

    private bool ArrangeCross(List<RectTransform> children)
    {
        var axis = 1 - MainAxis;
        var start = axis == 0 ? padding.left : padding.top;
        var available = Get(rectTransform.rect.size, axis) - (axis == 0 ? padding.horizontal : padding.vertical);
        var changed = false;
        foreach (var child in children)
        {
            float size;
            // An uncontrolled child keeps its size; an expanding or flexible one fills the
            // available space. Others take their preferred size, cut to what is available but not
            // below the minimum: with 100 available and a minimum of 40, a preferred 150 becomes
            // 100 and a preferred 60 stays.
            if (!Controls(axis)) size = Get(child.rect.size, axis);
            else if (Expands(axis) || LayoutUtility.GetFlexibleSize(child, axis) > 0) size = MathF.Max(available, LayoutUtility.GetMinSize(child, axis));
            else size = MathF.Max(LayoutUtility.GetMinSize(child, axis), MathF.Min(LayoutUtility.GetPreferredSize(child, axis), available));
            // For a child larger than the available space the difference is negative, so a share
            // above 0 moves it back over the leading padding.
            var pos = start + (available - size) * AlignmentShare(axis);
            changed |= SetChildAlongAxis(child, axis, pos, size);
        }
        return changed;
    }
}
