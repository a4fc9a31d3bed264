using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>Overrides the sizes a layout group reads from an object; -1 leaves a value to the others.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    public bool ignoreLayout;
    public float minWidth { get; set; } = -1;
    public float minHeight { get; set; } = -1;
    public float preferredWidth { get; set; } = -1;
    public float preferredHeight { get; set; } = -1;
    public float flexibleWidth { get; set; } = -1;
    public float flexibleHeight { get; set; } = -1;
    public int layoutPriority { get; set; } = 1;
}
