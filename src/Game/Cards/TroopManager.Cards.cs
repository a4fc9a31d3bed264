using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>The page's three card tables and the counts of the army.</summary>
public sealed partial class TroopManager
{
    public const int ArmySize = ArmyString.Slots;

    /// <summary>A card for each owned troop; an existing card gets the newer item; a troop in the army keeps no found card.</summary>
    public void LoadFoundCards()
    {
        var catalog = CardsHub.Hub?.TroopCatalog;
        foreach (var (id, item) in Loader.UserTroops)
        {
            if (!FoundCards.TryGetValue(id, out var card))
            {
                card = NewCard(FoundParent);
                FoundCards[id] = card;
            }
            else if (card == null || !card) continue;
            card!.NotInUse = true;
            card.InUse = card.NotFound = false;
            card.Data = item;
            card.CatalogData = CardData.Entry(catalog, id) ?? new CatalogEntry();
            card.Load();
        }
    }

    /// <summary>
    /// The slots from the army string. Cards whose slot the string no longer names go back to the
    /// found grid first, so the slots always match it; a repeated or unowned id leaves its slot
    /// empty. While saves are under way the slots follow the latest army sent.
    /// </summary>
    public void LoadUsedTroops()
    {
        var ids = ArmyString.Parse(ArmyOnScreen);
        foreach (var (id, card) in SpawnConfig.ToList())
        {
            var slot = card ? card.GetComponentInParent<TroopSlot>() : null;
            if (slot == null || slot.SlotId < 0 || slot.SlotId >= ids.Length || ids[slot.SlotId] != id) ReturnToFound(id, card);
        }
        var catalog = CardsHub.Hub?.TroopCatalog;
        var placed = new HashSet<int>();
        for (var i = 0; i < ids.Length && i < SpawnerSlots.Count; i++)
        {
            var id = ids[i];
            if (id == 0 || !placed.Add(id)) continue;
            if (!Loader.UserTroops.TryGetValue(id, out var item))
            {
                Log.Warning("ARMY TROOP NOT OWNED: " + id);
                continue;
            }
            if (!SpawnConfig.TryGetValue(id, out var card))
            {
                var slot = SpawnerSlots[i];
                if (slot.Card is { } stranger && stranger) ReturnToFound(stranger.TroopId, stranger);
                card = FoundCards.TryGetValue(id, out var found) && found ? found! : NewCard(slot.gameObject);
                card.transform.SetParent(slot.transform, false);
                SpawnConfig[id] = card;
            }
            card.InUse = true;
            card.NotInUse = card.NotFound = false;
            card.Data = item;
            card.CatalogData = CardData.Entry(catalog, id) ?? new CatalogEntry();
            card.Load();
        }
        foreach (var id in SpawnConfig.Keys)
            if (FoundCards.ContainsKey(id)) FoundCards[id] = null;
        foreach (var slot in SpawnerSlots) slot.Arrange();
        ShowCounts();
        ShowTroopModel();
    }

    /// <summary>A not-found card for each catalog troop the player does not own; a troop won since loses it.</summary>
    public void LoadNotFound()
    {
        CardLists.SyncNotFound(CardsHub.Hub?.TroopCatalog, FoundCards.ContainsKey, NotFoundCards, entry =>
        {
            var card = NewCard(NotFoundParent);
            card.NotFound = true;
            card.NotInUse = card.InUse = false;
            card.CatalogData = entry;
            card.Load();
            return card;
        });
        LoadShuffleButtons();
    }

    /// <summary>Troops in the army, their average cost (integer division), the count bar and text.</summary>
    public void ShowCounts()
    {
        var n = SpawnConfig.Count;
        var sum = SpawnConfig.Values.Sum(c => c ? c.cost : 0);
        SetText(UnitSpaceText, n + "/" + ArmySize);
        SetText(TroopCostText, (n > 0 ? sum / n : 0).ToString());
        if (TroopCountBar != null) TroopCountBar.fillAmount = (float)n / ArmySize;
        SetText(TroopCountText, n.ToString());
    }

    /// <summary>The army as the slots show it: each slot's troop id, "0" for an empty slot.</summary>
    public string[] SlotTokens()
    {
        var tokens = new string[ArmySize];
        for (var i = 0; i < ArmySize; i++)
        {
            var card = i < SpawnerSlots.Count ? SpawnerSlots[i].Card : null;
            tokens[i] = card && card!.InUse ? card.TroopId.ToString() : "0";
        }
        return tokens;
    }

    /// <summary>The drag ghost of a card, under the card-list view's parent, catching no pointer hits.</summary>
    public GameObject? MakeGhost(TroopCard card)
    {
        if (DragTemplate == null) return null;
        var parent = MainParentPanel ? MainParentPanel!.transform.parent : transform;
        var ghost = Instantiate(DragTemplate, parent);
        foreach (var graphic in ghost.GetComponentsInChildren<Graphic>(true)) graphic.raycastTarget = false;
        if (ghost.GetComponent<TroopDrag>() is { Art: { } art }) art.sprite = card.Art?.sprite;
        ghost.GetComponent<TroopDrag>()?.Follow(CoreIsles.Engine.Input.Input.mousePosition);
        return ghost;
    }

    /// <summary>Pager swipes and list scrolling off while a card is dragged, on again after.</summary>
    public void SetDragging(bool dragging)
    {
        CardsHub.SetSwipe(!dragging);
        if (CardScroll != null) CardScroll.enabled = !dragging;
    }

    /// <summary>The army the slots are laid out from: the latest one sent while saves are under way, else the stored one.</summary>
    private string ArmyOnScreen => sentArmies.Count > 0 ? sentArmies.Last() : GameManager.UserTroopData;

    private TroopCard NewCard(GameObject? parent)
    {
        var go = CardTemplate != null ? Instantiate(CardTemplate, parent ? parent!.transform : transform) : new GameObject("TroopCard");
        var card = go.GetComponent<TroopCard>() ?? go.AddComponent<TroopCard>();
        card.Manager = this;
        return card;
    }

    /// <summary>An army card back to the found grid (last), its slot's placeholder shown.</summary>
    private void ReturnToFound(int id, TroopCard? card)
    {
        SpawnConfig.Remove(id);
        if (!card) return;
        var slot = card!.GetComponentInParent<TroopSlot>();
        FoundCards[id] = card;
        if (Loader.UserTroops.TryGetValue(id, out var item)) card.Data = item;
        card.InUse = false;
        card.NotInUse = true;
        card.UnSelect();
        card.Load();
        if (FoundParent) card.transform.SetParent(FoundParent!.transform, false);
        card.transform.SetAsLastSibling();
        slot?.Arrange();
    }
}
