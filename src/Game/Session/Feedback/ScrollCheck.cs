using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>Hides <see cref="DeactivateObj"/> while a drag over its object runs mostly sideways, and shows it again when the drag ends.</summary>
public sealed class ScrollCheck : Component, IBeginDragHandler, IEndDragHandler, IDragHandler
{
    public Vector2 _lastPosition;
    public GameObject? DeactivateObj;

    /// <summary>The drag measures from where it began, not from where the previous drag ended.</summary>
    public void OnBeginDrag(PointerEventData eventData) => _lastPosition = eventData.position;

    public void OnEndDrag(PointerEventData eventData)
    {
        if (DeactivateObj) DeactivateObj!.SetActive(true);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var dx = MathF.Abs(eventData.position.X - _lastPosition.X);
        var dy = MathF.Abs(eventData.position.Y - _lastPosition.Y);
        _lastPosition = eventData.position;
        Log.Info("VELOCITY_X: " + dx.ToString(CultureInfo.InvariantCulture));
        Log.Info("VELOCITY_Y: " + dy.ToString(CultureInfo.InvariantCulture));
        if (dx > dy && DeactivateObj) DeactivateObj!.SetActive(false);
    }
}
