using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>Clips the children to this object's rectangle; the object's own image shows unless <see cref="showMaskGraphic"/> is off.</summary>
public sealed class Mask : Component, IClipper
{
    public bool showMaskGraphic = true;

    public RectTransform rectTransform => (RectTransform)transform;
}
