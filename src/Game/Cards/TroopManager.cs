using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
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
public sealed partial class TroopManager : Component
{
    /// <summary>Found cards by troop id; none while that troop's card stands in a slot.</summary>
    public Dictionary<int, TroopCard?> FoundCards = new();
    public Dictionary<int, TroopCard> NotFoundCards = new();

    /// <summary>The army cards, in shuffle order (a card swapped in takes the place of the one it replaced).</summary>
    public Dictionary<int, TroopCard> SpawnConfig = new();

    public int shuffleId;
    public int MinShuffle;
    public int MaxShuffle;
    public bool showcards;
    public TroopCard? CurrentDragCard;
    public InventoryItem? SelectedTroopData;
    public float ScrollParentStarPos = -4890f;

    // Card lists.
    public GameObject? MainParentPanel;
    public RectTransform? ScrollParentPanel;
    public ScrollRect? CardScroll;
    public GameObject? FoundParent;
    public GameObject? NotFoundParent;
    public GameObject? TroopInfoParent;
    public GameObject? ShowCardsButton;
    public GameObject? ShowBackButton;
    public GameObject? Pagination;
    public GameObject? DragNoteText;
    public GameObject? NotFoundCardNote;
    public Template? CardTemplate;
    public Template? DragTemplate;

    // Slots and counts.
    public List<TroopSlot> SpawnerSlots = new();
    public Text? UnitSpaceText;
    public Text? TroopCostText;
    public Text? TroopCountText;
    public Image? TroopCountBar;

    // Troop view.
    public Image? TroopArtImage;
    public List<Button> DisplayShuffleButtons = new();
    public List<Text> InfoTexts = new();
    public Text? AttackTimeText;
    public List<GameObject> VarBars = new();
    public Image? SkillArtImage;
    public List<Sprite> SkillSprites = new();
    public Image? LevelBadge;
    public List<Sprite> LvlBadges = new();
    public Image? TypeImage;
    public List<Sprite> TypeSprites = new();
    public Text? UpgPointsText;
    public Slider? UpgPointsBar;
    public Image? UpgPointsFillBar;
    public List<Sprite> UpgPointsBarTypes = new();
    public Text? RankText;
    public Image? RankHeaderImage;
    public List<Sprite> RankHeaderSprites = new();
    public Button? UpgradeButton;
    public Text? UpgradeCostText;
    public Text? UpgradeLevelText;
    public Text? DescriptionText;

    // Explanation popup.
    public GameObject? InfoPanel;
    public Text? InfoTitleText;
    public Text? InfoBodyText;
    public Image? InfoArt;
    public List<Sprite> InfoArtSprites = new();

    /// <summary>Opens or refreshes the page: found cards, army cards and counts, not-found cards, shuffle bounds.</summary>
    public void Initiate()
    {
        CardsHub.HideHomeBase();
        LoadFoundCards();
        LoadUsedTroops();
        LoadNotFound();
        LoadShuffleButtons();
    }

    protected override void Update()
    {
        if (CardsTutorial.Running || !Input.GetKeyDown(KeyCode.Escape)) return;
        if (showcards) HideAllCards();
        else CardsHub.GoToScreen(ScreenNumbers.Chests);
    }

    /// <summary>The explanation popup: 1 the troop count, 2 the average cost.</summary>
    public void ShowInfo(int i)
    {
        if (InfoPanel) InfoPanel!.SetActive(true);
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

    private void Popup(string title, string body, int art) =>
        PageView.Popup(InfoTitleText, InfoBodyText, InfoArt, InfoArtSprites, title, body, art);
}
