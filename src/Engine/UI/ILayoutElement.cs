namespace CoreIsles.Engine.UI;

/// <summary>Sizes a layout asks of a child: minimum, preferred and flexible (share of the rest, -1 for none).</summary>
public interface ILayoutElement
{
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }

    /// <summary>Among several elements on one object, the highest priority that sets a value wins.</summary>
    int layoutPriority { get; }
}
