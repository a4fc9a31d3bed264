using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>A drop target that notes an element let go on it at a point outside its own rectangle.</summary>
public sealed class UIDrop : Component, IDropHandler
{
    public void OnDrop(PointerEventData eventData)
    {
        if (transform is not RectTransform rect) return;
        if (!RectTransformUtility.RectangleContainsScreenPoint(rect, eventData.position)) Log.Info("Drop Item!");
    }
}
