/*
 * Turns a drag into content movement and, at its end, into a screen choice. OnBeginDrag records
 * the start, OnDrag places the content and judges the swipe again on each event, and OnEndDrag
 * picks a neighbour for a swipe, then calls GoToScreen either way, so a drag that is no swipe
 * slides back. The content follows the pointer in the pager's local space, while the swipe test
 * uses screen positions.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Session;

public sealed partial class ScreenSwipe : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 dragStartScreen;
    private float dragStartTime;
    private Vector2 dragStartLocal;
    private Vector2 contentStart;
    private bool isSwipe;
    private float swipeDisplacement;

    /// <summary>
    /// The shown offset of an overshoot <paramref name="overshoot"/> past an end, over a view of
    /// length <paramref name="viewSize"/>: damped like a scroll view's elastic edge.
    /// </summary>
    public static float ElasticOffset(float overshoot, float viewSize)
    {
        // The result keeps the overshoot's sign and approaches viewSize without reaching it: 100
        // past the end of a 1000 view shows as about 52.
        if (overshoot == 0f || viewSize <= 0f) return 0f;
        return (1f - 1f / (MathF.Abs(overshoot) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overshoot);
    }

    /// <summary>
    /// The swipe test: the displacement runs more along the axis than across it, further than
    /// the threshold, within the swipe time.
    /// </summary>
    public static bool IsSwipe(Vector2 displacement, bool horizontal, float threshold, float elapsed, float maxTime)
    {
        var along = MathF.Abs(horizontal ? displacement.X : displacement.Y);
        var across = MathF.Abs(horizontal ? displacement.Y : displacement.X);
        return along > across && along > threshold && elapsed < maxTime;
    }

    private bool Accepts(PointerEventData e) => e.button == InputButton.Left && isInteractable && content != null;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!Accepts(eventData)) return;
        onScreenDragBegin.Invoke();
        // A running move would keep writing the content's position against the drag. Its end event
        // is dropped; the move started at the drag's end raises one.
        StopTween();
        Log.Info("STARTING_DRAG");
        dragStartScreen = eventData.position;
        dragStartTime = Time.time;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(Rect, eventData.position, null, out dragStartLocal);
        contentStart = content!.anchoredPosition;
        isSwipe = false;
        swipeDisplacement = 0f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!Accepts(eventData)) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(Rect, eventData.position, null, out var local)) return;
        var delta = local - dragStartLocal;
        var view = Horizontal ? Rect.rect.width : Rect.rect.height;
        var length = Horizontal ? content!.sizeDelta.X : content!.sizeDelta.Y;
        var axis = (Horizontal ? contentStart.X + delta.X : contentStart.Y + delta.Y);
        // The content stands between -(length - view) (last screen) and 0 (first screen).
        var min = -MathF.Max(length - view, 0f);
        // Signed distance past an end, 0 inside the range. With min -2000 and axis -2100 it is
        // -100; the next line returns to -2000 and adds the damped part, giving about -2052 for a
        // 1000 view.
        var over = axis > 0f ? axis : axis < min ? axis - min : 0f;
        if (over != 0f) axis = axis - over + ElasticOffset(over, view);
        var p = content.anchoredPosition;
        content.anchoredPosition = Horizontal ? p with { X = axis } : p with { Y = axis };

        var moved = eventData.position - dragStartScreen;
        isSwipe = IsSwipe(moved, Horizontal, swipeVelocityThreshold, Time.time - dragStartTime, swipeTime);
        swipeDisplacement = Horizontal ? moved.X : moved.Y;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!Accepts(eventData)) return;
        if (isSwipe)
        {
            var skip = skipScreen && skipScreenVelocityThreshold > 0f;
            int next;
            // A negative displacement pulls the following screen into view. The double step is
            // taken only where it stays in range: of 5 screens, 2 goes to 4, but 3 goes one step
            // to 4.
            if (swipeDisplacement < 0f) next = currentScreen + (skip && currentScreen < screens.Count - 2 ? 2 : 1);
            else next = currentScreen - (skip && currentScreen > 1 ? 2 : 1);
            // A swipe outward from the first or last screen fails this test and leaves
            // currentScreen as it was, without onScreenChanged.
            if (next >= 0 && next < screens.Count)
            {
                currentScreen = next;
                onScreenChanged.Invoke(next);
            }
        }
        isSwipe = false;
        GoToScreen(currentScreen);
    }
}
