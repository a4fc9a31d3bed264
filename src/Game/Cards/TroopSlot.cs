using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Cards;

/// <summary>
/// One of the army's five slots: its placeholder is the first child, the troop card standing
/// in it the second. A drag released over it fills it or swaps its card.
/// </summary>
public sealed class TroopSlot : Component, IDropHandler
{
    public int SlotId;
    public TroopManager? Manager;

    /// <summary>The slot's own picture, lit while a dragged card hovers over it.</summary>
    public Image? Glow;
    public Color IdleColor = Color.white;
    public Color GlowColor = Color.white;

    /// <summary>The card standing in the slot, or none.</summary>
    public GameObject? Troop => transform.childCount >= 2 ? transform.GetChild(1).gameObject : null;

    public TroopCard? Card => Troop is { } go ? go.GetComponent<TroopCard>() : null;

    /// <summary>The placeholder shows exactly while no card stands in the slot.</summary>
    public void Arrange()
    {
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(Troop == null);
    }

    public void OnDrop(PointerEventData eventData)
    {
        if (Manager == null) return;
        // Empty slot: fill it.
        if (Troop == null && Accepts(eventData, out var card)) Manager.FillSlot(this, card!);
        // Occupied slot: swap its card out (after a fill the dropped troop is in the army and this stops).
        if (Troop != null && Accepts(eventData, out card)) Manager.SwapSlot(this, card!);
    }

    public void RemoveTroop() => Manager?.EmptySlot(this);

    protected override void Update()
    {
        if (Glow == null) return;
        var hovered = Manager != null && Manager.CurrentDragCard is { longPressTriggered: true } && Contains(Input.mousePosition);
        Glow.color = hovered ? GlowColor : IdleColor;
    }

    private bool Accepts(PointerEventData eventData, out TroopCard? card)
    {
        card = null;
        if (!Contains(eventData.position)) return false;
        Log.Info("Droped TROOP!, SLOT: " + SlotId);
        var dragged = Manager!.CurrentDragCard;
        // Only the card of a drag still under way, never one whose drag has ended.
        if (!dragged || !dragged!.longPressTriggered || !dragged.NotInUse || Manager.SpawnConfig.ContainsKey(dragged.TroopId)) return false;
        card = dragged;
        return true;
    }

    private bool Contains(System.Numerics.Vector2 point) =>
        transform is RectTransform rt && RectTransformUtility.RectangleContainsScreenPoint(rt, point);
}
