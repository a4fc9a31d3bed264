using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

/// <summary>
/// The army page (screen 1): every troop card in three groups (owned and free, in the army,
/// not owned yet), the five army slots, their counts and average cost, the troop view of one
/// army troop, and the save of each change through "SaveArmy". Its topics live in the partial
/// files beside this one.
/// </summary>
public sealed partial class TroopManager : CardPage<TroopCard>
{
    /// <summary>Found cards by troop id; none while that troop's card stands in a slot.</summary>
    public Dictionary<int, TroopCard?> FoundCards = new();
    public Dictionary<int, TroopCard> NotFoundCards = new();

    /// <summary>The army cards, in shuffle order (a card swapped in takes the place of the one it replaced).</summary>
    public Dictionary<int, TroopCard> SpawnConfig = new();

    public TroopCard? CurrentDragCard;
    public InventoryItem? SelectedTroopData;

    // Card lists.
    public ScrollRect? CardScroll;
    public GameObject? TroopInfoParent;
    public GameObject? DragNoteText;
    public GameObject? NotFoundCardNote;
    public Template? DragTemplate;

    // Slots and counts.
    public List<TroopSlot> SpawnerSlots = new();
    public Text? UnitSpaceText;
    public Text? TroopCostText;
    public Text? TroopCountText;
    public Image? TroopCountBar;

    // Troop view.
    public Image? TroopArtImage;
    public List<GameObject> VarBars = new();

    /// <summary>Opens or refreshes the page: found cards, army cards and counts, not-found cards, shuffle bounds.</summary>
    public void Initiate()
    {
        CardsHub.HideHomeBase();
        LoadFoundCards();
        LoadUsedTroops();
        LoadNotFound();
        LoadShuffleButtons();
    }

    protected override Dictionary<int, TroopCard> ViewCards => SpawnConfig;

    protected override Image? ModelArt => TroopArtImage;

    protected override int BackScreen => ScreenNumbers.Chests;

    protected override bool BackKeyHeld => CardsHub.Hub is { isInitializing: true };

    protected override Sprite? ModelSprite(int id) => CardsHub.TroopSprite(id);

    protected override int ModelId(TroopCard card) => card.TroopId;

    /// <summary>The explanation popup: 1 the troop count, 2 the average cost.</summary>
    public void ShowInfo(int i)
    {
        OpenPopup();
        switch (i)
        {
            case 1: Popup("Troops", "The total number of troops assigned in army slots!", 0); break;
            case 2: Popup("Average COST", "The Average cost of assigned army troops", 1); break;
        }
    }

    /// <summary>Opens the information panel on the troop last shown in the troop view.</summary>
    public void ShowInfoPanel()
    {
        if (SelectedTroopData != null) CardsHub.Info?.ShowInfo(1, SelectedTroopData);
    }
}
