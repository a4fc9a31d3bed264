/*
 * Checks which object receives a click, drag or drop when several lie under the pointer. A raycast
 * lists the hits with the topmost first; the event goes to the first hit and, if that has no
 * handler, climbs to its parents. Canvas groups, masks and inactive objects change what can be
 * hit. Tests build their objects, run a frame where pointer input is to follow, then simulate the
 * pointer and read the lists the handlers filled. The static EventSystem.current answers for the
 * last pointer position.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using static CoreIsles.Engine.Tests.UI.UITestKit;

namespace CoreIsles.Engine.Tests.UI;

public class EventRoutingTests
{
    private static (Button Under, Button Over, List<string> Clicks) Overlapping()
    {
        var canvas = NewCanvas();
        var clicks = new List<string>();
        var under = Box("Under", canvas.transform, Vector2.Zero, new(300, 200)).Add<Image>().gameObject.Add<Button>();
        // Created second under the same parent, so it lies on top. Over spans x 540 to 840 and
        // Under 490 to 790, so they overlap between 540 and 790.
        var over = Box("Over", canvas.transform, new(50, 0), new(300, 200)).Add<Image>().gameObject.Add<Button>();
        under.onClick.AddListener(() => clicks.Add("Under"));
        over.onClick.AddListener(() => clicks.Add("Over"));
        Frame();
        return (under, over, clicks);
    }

    [Fact]
    public void OnlyTheTopmostOfOverlappingButtonsGetsTheClick()
    {
        var (_, _, clicks) = Overlapping();
        Click(new Vector2(640, 360));
        // x = 500 is left of Over's edge, so Under alone is hit.
        Click(new Vector2(640 - 140, 360));
        Assert.Equal(new[] { "Over", "Under" }, clicks);
    }

    [Fact]
    public void ACanvasGroupThatDoesNotBlockRaycastsLetsTheClickThrough()
    {
        var (_, over, clicks) = Overlapping();
        over.gameObject.Add<CanvasGroup>().blocksRaycasts = false;
        Click(new Vector2(640, 360));
        Assert.Equal(new[] { "Under" }, clicks);
    }

    [Fact]
    public void InactiveAndNonInteractableElementsAreHandledAsUsual()
    {
        var (under, over, clicks) = Overlapping();
        over.gameObject.SetActive(false);
        Click(new Vector2(640, 360));
        // A button that is not interactable still catches the pointer: the second click adds
        // nothing, yet the pointer counts as being over an object.
        under.interactable = false;
        Click(new Vector2(640, 360));
        Assert.Equal(new[] { "Under" }, clicks);
        Assert.True(EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void AClickOnAChildBubblesToTheButtonAndReleasingElsewhereCancelsIt()
    {
        var (_, over, clicks) = Overlapping();
        var label = UIObject.Create("Label", over.transform).Add<Text>();
        label.text = "OK";
        Click(Centre(label.gameObject));
        // Pressed on the button but released over empty space, so no second click is added.
        Pointer(new Vector2(690, 360), true);
        Pointer(new Vector2(20, 20), false);
        Assert.Equal(new[] { "Over" }, clicks);
        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void HitTestListsTopmostFirstAndSkipsClippedChildren()
    {
        var canvas = NewCanvas();
        var panel = Box("Panel", canvas.transform, Vector2.Zero, new(200, 200));
        panel.Add<Image>();
        panel.Add<RectMask2D>();
        Box("Inside", panel.transform, Vector2.Zero, new(50, 50)).Add<Image>();
        // Centred at x = 940, while the panel's mask ends at 740; a hit there would mean that the
        // mask was ignored.
        Box("Outside", panel.transform, new(300, 0), new(50, 50)).Add<Image>();

        var hits = EventSystem.current.RaycastAll(new Vector2(640, 360)).Select(h => h.gameObject!.name);
        var clipped = EventSystem.current.RaycastAll(new Vector2(940, 360));

        Assert.Equal(new[] { "Inside", "Panel" }, hits);
        Assert.Empty(clipped);
    }

    private sealed class Card : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// The card follows the pointer and lies above the slots, so it must stop blocking raycasts
        /// during the drag, or it would itself be hit in place of the slot. OnEndDrag turns this
        /// back on so that the card can be grabbed again.
        /// </summary>
        public void OnBeginDrag(PointerEventData e) { Log.Add("begin"); GetComponent<CanvasGroup>()!.blocksRaycasts = false; }
        public void OnDrag(PointerEventData e) => transform.position += new Vector3(e.delta, 0);
        public void OnEndDrag(PointerEventData e) { Log.Add("end"); GetComponent<CanvasGroup>()!.blocksRaycasts = true; }
    }

    private sealed class Slot : Component, IDropHandler
    {
        public readonly List<string> Dropped = new();
        /// <summary>
        /// pointerDrag is the object being dragged, not the slot that receives it.
        /// </summary>
        public void OnDrop(PointerEventData e) => Dropped.Add(e.pointerDrag!.name);
    }

    [Fact]
    public void ADraggedCardDropsOnTheSlotUnderThePointer()
    {
        var canvas = NewCanvas();
        var left = Box("SlotA", canvas.transform, new(-300, 0), new(150, 150));
        left.Add<Image>();
        var slotA = left.Add<Slot>();
        var right = Box("SlotB", canvas.transform, new(300, 0), new(150, 150));
        right.Add<Image>();
        var slotB = right.Add<Slot>();
        // Created after both slots, so the card is drawn over them and the drop depends on its
        // canvas group letting the raycast through.
        var cardGo = Box("Card", canvas.transform, Vector2.Zero, new(100, 100));
        cardGo.Add<Image>();
        cardGo.Add<CanvasGroup>();
        var card = cardGo.Add<Card>();
        Frame();

        DragTo(Centre(cardGo), Centre(right));

        Assert.Equal(new[] { "begin", "end" }, card.Log);
        Assert.Equal(new[] { "Card" }, slotB.Dropped);
        Assert.Empty(slotA.Dropped);
        // The card ends exactly on the slot's centre, so the distance moved before the drag began
        // is not lost.
        Assert.Equal(Centre(right), Centre(cardGo));
    }

    [Fact]
    public void AMoveBelowTheThresholdIsStillAClickNotADrag()
    {
        var canvas = NewCanvas();
        var go = Box("Card", canvas.transform, Vector2.Zero, new(100, 100));
        go.Add<Image>();
        go.Add<CanvasGroup>();
        var card = go.Add<Card>();
        var clicked = 0;
        // The button shares the object with the drag handlers, so the same press could turn into
        // either a click or a drag.
        go.Add<Button>().onClick.AddListener(() => clicked++);
        Frame();

        // The pointer moves by (5, 2), about 5.4 pixels, which is still taken as a click.
        DragTo(new Vector2(640, 360), new Vector2(645, 362));

        Assert.Empty(card.Log);
        Assert.Equal(1, clicked);
    }
}
