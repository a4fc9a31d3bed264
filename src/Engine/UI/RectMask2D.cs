using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>Clips the children to this object's rectangle (a scissor rectangle on screen).</summary>
public sealed class RectMask2D : Component, IClipper
{
    public RectTransform rectTransform => (RectTransform)transform;
}
