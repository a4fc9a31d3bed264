/*
 * Keeps a number within a range and shows it through the anchors of a fill and a handle. Values
 * from code, from a changed limit and from the pointer all end in Set, which clamps, stores,
 * redraws through Refresh and only then notifies if asked to. Pointer input goes from
 * SetFromPointer through normalizedValue to value, so it obeys the same limits and raises the same
 * event.
 */
using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, shown by a fill rectangle
/// (stretched from the start to the value) and a handle; pressing or dragging sets it from
/// the pointer. Changes that do not change the value raise nothing.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    private float minValueField;
    private float maxValueField = 1f;
    private float valueField;
    private bool wholeNumbersField;

    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public Direction direction = Direction.LeftToRight;
    public UIEvent<float> onValueChanged = new();

    // A slider that cannot be dragged is a progress bar.
    protected override bool FadesWhenDisabled => false;

    /// <summary>
    /// A changed limit pulls the value back into range without raising the event: at value 8,
    /// lowering maxValue from 10 to 5 leaves 5 silently.
    /// </summary>
    public float minValue { get => minValueField; set { minValueField = value; Set(valueField, false); Refresh(); } }

    public float maxValue { get => maxValueField; set { maxValueField = value; Set(valueField, false); Refresh(); } }

    public bool wholeNumbers { get => wholeNumbersField; set { wholeNumbersField = value; Set(valueField, false); Refresh(); } }

    public float value { get => valueField; set => Set(value, true); }

    public float normalizedValue
    {
        // Equal limits leave no range to divide by, so the slider reads as empty.
        get => Mathf.Approximately(minValueField, maxValueField) ? 0f : Mathf.InverseLerp(minValueField, maxValueField, valueField);
        set => this.value = Mathf.Lerp(minValueField, maxValueField, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    private float Clamp(float v)
    {
        // The limits are sorted first, so a minValue above maxValue still gives a valid range.
        var lo = MathF.Min(minValueField, maxValueField);
        var hi = MathF.Max(minValueField, maxValueField);
        v = Mathf.Clamp(v, lo, hi);
        // MathF.Round takes halves to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        return wholeNumbersField ? MathF.Round(v) : v;
    }

    private void Set(float input, bool notify)
    {
        var v = Clamp(input);
        // The same value can belong at a new place when a limit has changed: 5 is halfway in 0..10
        // but a quarter along 0..20. So it redraws, but raises nothing.
        if (v == valueField) { Refresh(); return; }
        valueField = v;
        // Comes before the event, so listeners find the fill and handle already in place.
        Refresh();
        if (notify) onValueChanged.Invoke(v);
    }

    private bool Reversed => direction is Direction.RightToLeft or Direction.TopToBottom;

    private int Axis => direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    /// <summary>Moves the fill and handle to the value.</summary>
    private void Refresh()
    {
        var n = normalizedValue;
        var axis = Axis;
        if (fillRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // The fill grows from the end where the value is lowest. At n = 0.25 a left-to-right
            // fill spans 0..0.25 and a right-to-left one 0.75..1.
            if (Reversed) SetAxis(ref min, axis, 1 - n);
            else SetAxis(ref max, axis, n);
            if (fillRect.anchorMin != min) fillRect.anchorMin = min;
            if (fillRect.anchorMax != max) fillRect.anchorMax = max;
        }
        if (handleRect != null)
        {
            var at = Reversed ? 1 - n : n;
            var min = handleRect.anchorMin;
            var max = handleRect.anchorMax;
            // Both anchors get the same point on the slider's axis; the other axis keeps its own
            // anchors.
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            if (handleRect.anchorMin != min) handleRect.anchorMin = min;
            if (handleRect.anchorMax != max) handleRect.anchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }

    protected internal override void Start() => Refresh();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // Checked again because the base method returns without a sign when the control is not
        // interactable.
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    /// <summary>
    /// Dragging starts at once, so small adjustments are not held back by the threshold.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    /// <summary>The value under a screen point, across the track (the fill's parent, or the slider).</summary>
    private void SetFromPointer(Vector2 screen)
    {
        var track = fillRect?.parent as RectTransform ?? handleRect?.parent as RectTransform ?? rectTransform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(track, screen, null, out var local)) return;
        var r = track.rect;
        // Measured from the rectangle's own start: with r.x = -100 and width 200, local.X = -50
        // gives 0.25. The floor keeps an empty track from dividing by zero.
        var t = Axis == 0 ? (local.X - r.x) / MathF.Max(1e-4f, r.width) : (local.Y - r.y) / MathF.Max(1e-4f, r.height);
        // A pointer dragged past the track holds the value at that end.
        t = Mathf.Clamp01(t);
        normalizedValue = Reversed ? 1 - t : t;
    }

    protected internal override void OnCloned() => onValueChanged = onValueChanged.Copy();
}
