using System.Numerics;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Cards;

/// <summary>The slot changes: a dropped card fills an empty slot or swaps an occupied one, the remove button empties one.</summary>
public sealed partial class TroopManager
{
    /// <summary>A dragged found card into an empty slot.</summary>
    public void FillSlot(TroopSlot slot, TroopCard card)
    {
        if (SpawnConfig.ContainsKey(card.TroopId)) return;
        Place(slot, card);
    }

    private void Place(TroopSlot slot, TroopCard card)
    {
        PutInSlot(slot, card);
        ArmyChanged();
        TutorialHooks.CardDropped(() =>
        {
            Show(Pagination, true);
            HideAllCards();
            CardsHub.GoToScreen(ScreenNumbers.HomeBase);
        });
    }

    /// <summary>A dragged found card onto an occupied slot: its card goes back to the found grid.</summary>
    public void SwapSlot(TroopSlot slot, TroopCard card)
    {
        if (SpawnConfig.ContainsKey(card.TroopId) || slot.Card is not { } old || !old) return;
        // Removed first, so the new card takes the old one's place in the shuffle order.
        SpawnConfig.Remove(old.TroopId);
        SpawnConfig[card.TroopId] = card;
        FoundCards[card.TroopId] = null;
        ReturnToFound(old.TroopId, old);
        old.transform.localScale = Vector3.One;
        Place(slot, card);
    }

    /// <summary>The remove button of a slot's card: the card returns to the found grid.</summary>
    public void EmptySlot(TroopSlot slot)
    {
        if (slot.Card is not { } card || !card) return;
        ReturnToFound(card.TroopId, card);
        slot.Arrange();
        ArmyChanged();
    }

    private void PutInSlot(TroopSlot slot, TroopCard card)
    {
        card.transform.SetParent(slot.transform, false);
        card.transform.SetAsLastSibling();
        SpawnConfig[card.TroopId] = card;
        FoundCards[card.TroopId] = null;
        card.InUse = true;
        card.NotInUse = false;
        card.transform.localPosition = Vector3.Zero;
        card.Load();
        slot.Arrange();
    }

    /// <summary>After each slot change: counts, shuffle bounds and troop view, the save of the slots as they stand, the lists.</summary>
    private void ArmyChanged()
    {
        ShowCounts();
        LoadShuffleButtons();
        ShowTroopModel();
        SaveArmy(SlotTokens());
        UpdateCards();
    }
}
