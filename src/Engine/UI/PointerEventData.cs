using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

public enum InputButton { Left, Right, Middle }

/// <summary>One pointer (the mouse or a finger) as the event system tracks it across frames.</summary>
public sealed class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    /// <summary>-1 for the mouse, the finger id for touches.</summary>
    public int pointerId;

    /// <summary>Screen pixels from the bottom-left.</summary>
    public Vector2 position;

    public Vector2 delta;
    public Vector2 pressPosition;
    public Vector2 scrollDelta;
    public InputButton button;
    public bool dragging;
    public bool eligibleForClick;
    public bool useDragThreshold = true;
    public int clickCount;
    public float clickTime;

    /// <summary>The object under the pointer that last received an enter event.</summary>
    public GameObject? pointerEnter;

    /// <summary>The object that received the press (the down handler, or else the click handler).</summary>
    public GameObject? pointerPress;

    /// <summary>The object hit when the press began, whether or not it handles anything.</summary>
    public GameObject? rawPointerPress;

    /// <summary>The object that receives drag events of this press.</summary>
    public GameObject? pointerDrag;

    /// <summary>The objects under the pointer, from the root down to the hit.</summary>
    public readonly List<GameObject> hovered = new();

    public RaycastResult pointerCurrentRaycast;
    public RaycastResult pointerPressRaycast;

    public bool IsPointerMoving() => delta.LengthSquared() > 0f;

    public override string ToString() =>
        $"pointer {pointerId} at {position} press={pointerPress?.name} drag={pointerDrag?.name} dragging={dragging}";
}
