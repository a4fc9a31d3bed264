/*
 * Moves a content rectangle under a view in response to pointer events and once per frame. A drag
 * records its start in OnBeginDrag, and OnDrag places the content from that start; OnScroll places
 * it from its current position. LateUpdate measures speed while dragging, then springs back or
 * glides after OnEndDrag. These paths ask CalculateOffset how far a planned move leaves the view
 * uncovered and write through SetContentPosition, which raises onValueChanged. The normalized
 * properties turn the same bounds into a scroll fraction and back, writing the position
 * themselves.
 */
using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Scrolls <see cref="content"/> inside <see cref="viewport"/> by dragging and by the wheel.
/// Clamped movement keeps the content covering the view; elastic lets it overshoot while
/// dragged and springs back; released content glides on with <see cref="inertia"/>. The
/// normalized position runs 0..1 (bottom to top, left to right).
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    /// <summary>
    /// Buffer that ContentBounds refills on each call, so its contents mean nothing between calls.
    /// </summary>
    private readonly Vector3[] corners = new Vector3[4];
    private Vector2 pointerStart;
    private Vector2 contentStart;
    /// <summary>
    /// Content position at the end of the last LateUpdate; the next one compares against it to get
    /// the drag speed.
    /// </summary>
    private Vector2 previousPosition;
    private bool dragging;

    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Clamped;
    /// <summary>
    /// Larger values spring back more slowly. LateUpdate treats anything under 0.01 as 0.01, so
    /// zero does not divide by zero.
    /// </summary>
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>
    /// Share of the speed left after one second of gliding: at 0.135, 1000 units per second falls
    /// to 135.
    /// </summary>
    public float decelerationRate = 0.135f;

    /// <summary>Canvas units per wheel notch.</summary>
    public float scrollSensitivity = 40f;

    /// <summary>
    /// Canvas units per second. A value set from outside starts a glide at the next LateUpdate if
    /// inertia is on and nothing is being dragged or sprung back.
    /// </summary>
    public Vector2 velocity;
    public UIEvent<Vector2> onValueChanged = new();

    public RectTransform viewRect => viewport ?? (RectTransform)transform;

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>
    /// A press stops a running glide, even if no drag follows.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null || !isActiveAndEnabled) return;
        // Measured at the press position, so movement made before the drag was recognised still
        // counts.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.pressPosition, null, out pointerStart);
        contentStart = content.anchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, null, out var local)) return;
        // Worked out from the drag's start, not from the last event, so after going past an edge
        // and back the content lines up with the pointer again.
        var position = contentStart + (local - pointerStart);
        var offset = CalculateOffset(position - content.anchoredPosition);
        if (movementType == MovementType.Clamped) position += offset;
        else if (movementType == MovementType.Elastic)
        {
            var view = viewRect.rect.size;
            if (offset.X != 0) position.X -= offset.X - RubberDelta(offset.X, view.X);
            if (offset.Y != 0) position.Y -= offset.Y - RubberDelta(offset.Y, view.Y);
            position += offset;
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (content == null || !isActiveAndEnabled) return;
        var delta = eventData.scrollDelta * scrollSensitivity;
        var position = content.anchoredPosition;
        // With both axes on, the wheel moves only the vertical one. The horizontal axis also reads
        // scrollDelta.Y, so an ordinary wheel works on a sideways list.
        if (vertical) position.Y -= delta.Y;
        else if (horizontal) position.X += delta.Y;
        // Elastic content is held at the edge here too: the wheel gives no overshoot.
        if (movementType != MovementType.Unrestricted) position += CalculateOffset(position - content.anchoredPosition);
        velocity = Vector2.Zero;
        SetContentPosition(position);
    }

    protected internal override void LateUpdate()
    {
        if (content == null) return;
        var dt = Time.deltaTime;
        var position = content.anchoredPosition;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && dt > 0)
        {
            if (offset != Vector2.Zero && movementType == MovementType.Elastic)
            {
                // Closes part of the gap each frame: with dt 0.02 and elasticity 0.1 the share is
                // 0.02 / 0.1 * 0.5 = 0.1, a tenth of what is left.
                position += offset * MathF.Min(1f, dt / MathF.Max(0.01f, elasticity) * 0.5f);
                // Steps of a shrinking gap would never quite end, so the rest is closed at once
                // when under half a unit remains.
                if ((offset * (1f - MathF.Min(1f, dt / MathF.Max(0.01f, elasticity) * 0.5f))).Length() < 0.5f) position += CalculateOffset(position - content.anchoredPosition);
                velocity = Vector2.Zero;
            }
            else if (inertia && velocity != Vector2.Zero)
            {
                // Raising the rate to dt makes the slowdown depend on elapsed time, not on the
                // number of frames.
                velocity *= MathF.Pow(decelerationRate, dt);
                if (velocity.Length() < 1f) velocity = Vector2.Zero;
                position += velocity * dt;
                if (movementType == MovementType.Clamped)
                {
                    var o = CalculateOffset(position - content.anchoredPosition);
                    // Only the axis that hit an edge stops; the other keeps gliding.
                    if (o.X != 0) velocity.X = 0;
                    if (o.Y != 0) velocity.Y = 0;
                    position += o;
                }
            }
            else if (movementType == MovementType.Clamped && offset != Vector2.Zero) position += offset;
        }
        if (dragging && inertia && dt > 0)
            velocity = Vector2.Lerp(velocity, (position - previousPosition) / dt, MathF.Min(1f, dt * 10f));
        if (!horizontal) velocity.X = 0;
        if (!vertical) velocity.Y = 0;
        if (position != content.anchoredPosition) SetContentPosition(position);
        // Read back from the content, so it includes locked axes and moves made by events since
        // the last frame.
        previousPosition = content.anchoredPosition;
    }

    private void SetContentPosition(Vector2 position)
    {
        if (content == null) return;
        var old = content.anchoredPosition;
        if (!horizontal) position.X = old.X;
        if (!vertical) position.Y = old.Y;
        // Listeners hear only of real changes, and only after the content has moved.
        if (position == old) return;
        content.anchoredPosition = position;
        onValueChanged.Invoke(normalizedPosition);
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / MathF.Max(1f, viewSize) + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>Content bounds in the view's local units, grown to the view's size around the content's pivot.</summary>
    private (Vector2 Min, Vector2 Max) ContentBounds()
    {
        if (content == null) return (Vector2.Zero, Vector2.Zero);
        content.GetWorldCorners(corners);
        var view = viewRect;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = view.InverseTransformPoint(c);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        var viewSize = view.rect.size;
        var excess = viewSize - (max - min);
        // Content smaller than the view counts as filling it. With view height 100, content height
        // 60 and pivot 1, min.Y drops by 40 and max.Y stays, so short content rests against the
        // top.
        if (excess.X > 0) { min.X -= excess.X * content.pivot.X; max.X += excess.X * (1 - content.pivot.X); }
        if (excess.Y > 0) { min.Y -= excess.Y * content.pivot.Y; max.Y += excess.Y * (1 - content.pivot.Y); }
        return (min, max);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must go back to cover the view.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        // The result is to be added to the planned position. With a view from -50 to 50 and
        // content starting at -40, the offset is -10. Since the bounds are at least as large as
        // the view, only one side of an axis can show a gap, rounding aside.
        if (movementType == MovementType.Unrestricted || content == null) return Vector2.Zero;
        var (min, max) = ContentBounds();
        var view = viewRect.rect;
        min += delta;
        max += delta;
        var offset = Vector2.Zero;
        if (horizontal)
        {
            if (min.X > view.xMin) offset.X = view.xMin - min.X;
            else if (max.X < view.xMax) offset.X = view.xMax - max.X;
        }
        if (vertical)
        {
            if (max.Y < view.yMax) offset.Y = view.yMax - max.Y;
            else if (min.Y > view.yMin) offset.Y = view.yMin - min.Y;
        }
        return offset;
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            // Each axis is set on its own, so one assignment can raise onValueChanged twice.
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    public float horizontalNormalizedPosition { get => Normalized(0); set => SetNormalized(0, value); }

    public float verticalNormalizedPosition { get => Normalized(1); set => SetNormalized(1, value); }

    private float Normalized(int axis)
    {
        var (min, max) = ContentBounds();
        var view = viewRect.rect;
        var hidden = axis == 0 ? max.X - min.X - view.width : max.Y - min.Y - view.height;
        // Nothing is hidden, so there is no range to divide by; the answer is just 0 or 1.
        if (hidden <= 0.001f) return (axis == 0 ? min.X > view.xMin : min.Y > view.yMin) ? 1f : 0f;
        // Not clamped: content 300 high in a view of 100 hides 200, so 50 below the view's bottom
        // gives 0.25, while elastic overshoot gives values outside 0..1.
        return axis == 0 ? (view.xMin - min.X) / hidden : (view.yMin - min.Y) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (content == null) return;
        var (min, max) = ContentBounds();
        var view = viewRect.rect;
        var hidden = axis == 0 ? max.X - min.X - view.width : max.Y - min.Y - view.height;
        // The inverse of Normalized: with 200 hidden, 0.5 puts the content's lower edge 100 before
        // the view's.
        var wantedMin = (axis == 0 ? view.xMin : view.yMin) - Mathf.Clamp01(value) * MathF.Max(0, hidden);
        var shift = wantedMin - (axis == 0 ? min.X : min.Y);
        var p = content.anchoredPosition;
        if (MathF.Abs(shift) < 0.001f) return;
        if (axis == 0) p.X += shift; else p.Y += shift;
        content.anchoredPosition = p;
        onValueChanged.Invoke(normalizedPosition);
    }

    protected internal override void OnCloned() => onValueChanged = onValueChanged.Copy();
}
