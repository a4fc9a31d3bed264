using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session.Feedback;

/// <summary>An interface element that follows the pointer while dragged, letting the pointer reach what lies below, and snaps home at the end.</summary>
public sealed class UIDrag : Component, IDragHandler, IEndDragHandler
{
    public void OnDrag(PointerEventData eventData)
    {
        transform.position = new Vector3(eventData.position, transform.position.Z);
        Blocks(false);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        transform.localPosition = Vector3.Zero;
        Blocks(true);
    }

    private void Blocks(bool on)
    {
        if (GetComponent<CanvasGroup>() is { } group && group) group.blocksRaycasts = on;
    }
}
