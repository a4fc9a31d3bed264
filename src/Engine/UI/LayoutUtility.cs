/*
 * Answers what minimum, preferred or flexible size an object asks for along an axis, 0 being width
 * and any other value height. The size getters hand a selector to one private search over the
 * object's components, which gives 0 when none sets a value. Nothing is cached, so each call reads
 * the components afresh.
 */
namespace CoreIsles.Engine.UI;

/// <summary>Reads an object's layout sizes from its layout elements (graphics, groups, overrides).</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) =>
        Get(rect, e => axis == 0 ? e.minWidth : e.minHeight, 0);

    /// <summary>
    /// The minimum acts as a floor: a minimum of 80 with a preferred size of 50 gives 80.
    /// </summary>
    public static float GetPreferredSize(RectTransform rect, int axis) =>
        MathF.Max(GetMinSize(rect, axis), Get(rect, e => axis == 0 ? e.preferredWidth : e.preferredHeight, 0));

    public static float GetFlexibleSize(RectTransform rect, int axis) =>
        Get(rect, e => axis == 0 ? e.flexibleWidth : e.flexibleHeight, 0);

    public static float GetPreferredWidth(RectTransform rect) => GetPreferredSize(rect, 0);

    public static float GetPreferredHeight(RectTransform rect) => GetPreferredSize(rect, 1);

    public static bool IgnoresLayout(RectTransform rect) =>
        rect.gameObject.GetComponent<LayoutElement>() is { enabled: true, ignoreLayout: true };

    /// <summary>The value of the highest-priority element that sets one (0 or more); the largest among equals.</summary>
    private static float Get(RectTransform rect, Func<ILayoutElement, float> read, float fallback)
    {
        var best = fallback;
        var bestPriority = int.MinValue;
        foreach (var c in rect.gameObject.Components)
        {
            if (c is not ILayoutElement e || !c.isActiveAndEnabled) continue;
            if (c is LayoutElement { ignoreLayout: true }) continue;
            var v = read(e);
            // Negative means unset and must be skipped before priorities are compared, or a
            // priority 1 override left at -1 would hide a priority 0 group's 200.
            if (v < 0) continue;
            if (e.layoutPriority > bestPriority) { best = v; bestPriority = e.layoutPriority; }
            else if (e.layoutPriority == bestPriority && v > best) best = v;
        }
        return best;
    }
}
