/*
 * Turns the frame's touches, or the mouse when there are no touches, into hover, press, drag,
 * click, drop and scroll events. ProcessPointers feeds each pointer through ProcessPointer, which
 * raycasts, updates hover and then runs Press, Drag or Release as the flags say. The state between
 * frames sits in the pointers dictionary, keyed by finger id or -1 for the mouse. Press records
 * the targets there, Drag may cancel the press, and Release reads and clears them, so that order
 * matters.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;

namespace CoreIsles.Engine.UI;

public sealed partial class EventSystem
{
    private const int MousePointerId = -1;
    private readonly List<int> seenTouches = new();

    private void ProcessPointers()
    {
        var touchCount = Input.Input.touchCount;
        seenTouches.Clear();
        for (var i = 0; i < touchCount; i++)
        {
            var t = Input.Input.GetTouch(i);
            seenTouches.Add(t.fingerId);
            var ended = t.phase is TouchPhase.Ended or TouchPhase.Canceled;
            // An ending touch is not held, so its last movement sends no drag event; Release works
            // from the drag state of earlier frames.
            ProcessPointer(t.fingerId, t.position, t.phase == TouchPhase.Began, ended, !ended);
            if (ended) ForgetPointer(t.fingerId);
        }
        // The keys are copied because ForgetPointer removes entries during the loop.
        foreach (var id in pointers.Keys.ToArray())
        {
            // A finger that vanished without an end phase is released where it was last seen.
            if (id == MousePointerId || seenTouches.Contains(id)) continue;
            var data = pointers[id];
            ProcessPointer(id, data.position, false, true, false);
            ForgetPointer(id);
        }
        if (touchCount == 0)
        {
            ProcessMouse();
            var wheel = Input.Input.GetAxis("Mouse ScrollWheel");
            // The index cannot miss: ProcessMouse has just run ProcessPointer for the mouse at
            // least once, which creates the entry and refreshes the raycast used here.
            if (wheel != 0f) ProcessScroll(pointers[MousePointerId], wheel);
        }
    }

    /// <summary>Replays the frame's left-button edges in order, so a click inside one frame still clicks.</summary>
    private void ProcessMouse()
    {
        var position = Input.Input.mousePosition;
        var replayed = false;
        foreach (var edge in Input.Input.mouseEdges)
        {
            if (edge.Button != 0) continue;
            ProcessPointer(MousePointerId, edge.Position, edge.Down, !edge.Down, edge.Down);
            replayed = true;
        }
        // After replayed edges one more pass is needed only if the button is still down and the
        // mouse has moved on from the last edge. With no edges the pass runs regardless, which
        // keeps hover current and creates the entry.
        var held = Input.Input.GetMouseButton(0);
        if (!replayed || (held && pointers[MousePointerId].position != position))
            ProcessPointer(MousePointerId, position, false, false, held);
    }

    private PointerEventData PointerData(int id, Vector2 position)
    {
        if (pointers.TryGetValue(id, out var data)) return data;
        // Starting at the current position makes the first delta zero instead of a jump from the
        // origin.
        data = new PointerEventData(this) { pointerId = id, position = position };
        pointers[id] = data;
        return data;
    }

    private void ForgetPointer(int id)
    {
        if (!pointers.TryGetValue(id, out var data)) return;
        SendExit(data, 0);
        pointers.Remove(id);
    }

    private void ProcessPointer(int id, Vector2 position, bool pressed, bool released, bool held)
    {
        var data = PointerData(id, position);
        data.Reset();
        // The delta must be taken before the stored position is overwritten.
        data.delta = position - data.position;
        data.position = position;
        data.scrollDelta = Vector2.Zero;
        data.button = InputButton.Left;
        RaycastAll(position, hits);
        data.pointerCurrentRaycast = hits.Count > 0 ? hits[0] : new RaycastResult { screenPosition = position };
        var hit = data.pointerCurrentRaycast.gameObject;
        // Hover comes first, so an object gets its enter event before the down event of the same
        // pass.
        UpdateHover(data, hit);
        if (pressed) Press(data, hit);
        if (held && !pressed) Drag(data);
        if (released) Release(data, hit);
    }

    private void Press(PointerEventData data, GameObject? hit)
    {
        data.eligibleForClick = true;
        data.delta = Vector2.Zero;
        data.dragging = false;
        data.useDragThreshold = true;
        data.pressPosition = data.position;
        data.pointerPressRaycast = data.pointerCurrentRaycast;
        // Pressing outside the selected object clears the selection, which is how a focused
        // InputField loses focus. Pressing a child of it keeps the selection, since the nearest
        // select handler is the same object.
        var selectTarget = ExecuteEvents.GetEventHandler<ISelectHandler>(hit);
        if (selectTarget != currentSelectedGameObject) SetSelectedGameObject(null);
        // An object that handles only clicks still becomes the pressed object, because Release
        // clicks only when pointerPress matches the click handler it finds.
        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(hit, h => h.OnPointerDown(data))
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        var now = Time.time;
        if (pressed != null && pressed == data.pointerPress && now - data.clickTime < 0.3f) data.clickCount++;
        else data.clickCount = 1;
        data.clickTime = now;
        data.pointerPress = pressed;
        data.rawPointerPress = hit;
        // The drag target is looked up apart from the pressed one and may be another ancestor,
        // such as a list around a button.
        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
        if (data.pointerDrag != null)
            ExecuteEvents.Execute<IInitializePotentialDragHandler>(data.pointerDrag, h => h.OnInitializePotentialDrag(data));
    }

    private void Drag(PointerEventData data)
    {
        if (data.pointerDrag == null || !data.IsPointerMoving()) return;
        if (!data.dragging)
        {
            // Distance is measured from the press point. With a threshold of 10, a move of (6, 7)
            // is about 9.2 and waits, while (6, 8) is exactly 10 and starts the drag. Once
            // dragging, moving back does not stop it.
            var moved = (data.position - data.pressPosition).Length();
            if (data.useDragThreshold && moved < pixelDragThreshold) return;
            ExecuteEvents.Execute<IBeginDragHandler>(data.pointerDrag, h => h.OnBeginDrag(data));
            data.dragging = true;
        }
        // Tested again because OnBeginDrag receives the data and may have cleared the target.
        if (data.pointerDrag == null) return;
        if (data.pointerPress != data.pointerDrag)
        {
            // Dragging something else than what was pressed cancels the press (no click).
            ExecuteEvents.Execute<IPointerUpHandler>(data.pointerPress, h => h.OnPointerUp(data));
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
        ExecuteEvents.Execute<IDragHandler>(data.pointerDrag, h => h.OnDrag(data));
    }

    private void Release(PointerEventData data, GameObject? hit)
    {
        ExecuteEvents.Execute<IPointerUpHandler>(data.pointerPress, h => h.OnPointerUp(data));
        // Looked up after OnPointerUp, so a handler that call disabled no longer counts. Click and
        // drop exclude each other: an object that took both press and drag is clicked when
        // released over itself.
        var clickTarget = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        if (data.pointerPress != null && data.pointerPress == clickTarget && data.eligibleForClick)
            ExecuteEvents.Execute<IPointerClickHandler>(data.pointerPress, h => h.OnPointerClick(data));
        else if (data.pointerDrag != null && data.dragging)
            ExecuteEvents.ExecuteHierarchy<IDropHandler>(hit, h => h.OnDrop(data));
        if (data.pointerDrag != null && data.dragging)
            ExecuteEvents.Execute<IEndDragHandler>(data.pointerDrag, h => h.OnEndDrag(data));
        // Cleared only after the handlers have run, so drop and end-drag handlers can still read
        // what was dragged.
        data.eligibleForClick = false;
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
    }

    private void ProcessScroll(PointerEventData data, float notches)
    {
        data.scrollDelta = new Vector2(0, notches);
        ExecuteEvents.ExecuteHierarchy<IScrollHandler>(data.pointerCurrentRaycast.gameObject, h => h.OnScroll(data));
    }

    /// <summary>Enter and exit along the chain of objects from the hit up to its root.</summary>
    private void UpdateHover(PointerEventData data, GameObject? hit)
    {
        if (data.pointerEnter == hit) return;
        var chain = new List<GameObject>();
        for (var t = hit?.transform; t != null; t = t.parent) chain.Add(t.gameObject);
        // Counts the ancestors shared by old and new hits. The chain runs from the hit up and
        // hovered from the root down, hence the mirrored index. Going from Root, Panel, A to Root,
        // Panel, B gives keep = 2, so only A exits and only B enters.
        var keep = 0;
        var old = data.hovered;
        while (keep < old.Count && keep < chain.Count && old[keep] == chain[chain.Count - 1 - keep]) keep++;
        SendExit(data, keep);
        for (var i = chain.Count - 1 - keep; i >= 0; i--)
        {
            var go = chain[i];
            data.hovered.Add(go);
            ExecuteEvents.Execute<IPointerEnterHandler>(go, h => h.OnPointerEnter(data));
        }
        // Set last, because SendExit clears pointerEnter when nothing is shared.
        data.pointerEnter = hit;
    }

    /// <summary>Sends exit to the hovered objects below the <paramref name="keep"/> shared ancestors.</summary>
    private static void SendExit(PointerEventData data, int keep)
    {
        var h = data.hovered;
        // hovered is root first; the deepest objects leave first.
        while (h.Count > keep)
        {
            var go = h[^1];
            h.RemoveAt(h.Count - 1);
            ExecuteEvents.Execute<IPointerExitHandler>(go, x => x.OnPointerExit(data));
        }
        if (keep == 0) data.pointerEnter = null;
    }
}
