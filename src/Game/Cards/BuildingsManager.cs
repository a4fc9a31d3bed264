using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

/// <summary>
/// The buildings page (screen 0): the building view of one selected in-use building with the
/// row of in-use cards (the core, each placed building once, the walls), the count and cost
/// of the base, and the card lists of found and not-found buildings. It sends no request.
/// Its topics live in the partial files beside this one.
/// </summary>
public sealed partial class BuildingsManager : Component
{
    /// <summary>Found cards by building id, kept while the main scene lives and emptied for each new one.</summary>
    public static Dictionary<int, BuildCard> FoundCards = new();

    public Dictionary<int, BuildCard> NotFoundCards = new();

    /// <summary>In-use cards, rebuilt at every opening; their order is the shuffle order.</summary>
    public Dictionary<int, BuildCard> BuildConfig = new();

    public bool showcards;
    public int shuffleId;
    public int MinShuffle;
    public int MaxShuffle;
    public InventoryItem? SelectedBuildData;
    public float ScrollParentStarPos = -4890f;

    public GameObject? MainParentPanel;
    public GameObject? FoundParent;
    public GameObject? FoundCardsNote;
    public GameObject? NotFoundParent;
    public GameObject? NotFoundCardsNote;
    public GameObject? BuildInfoparent;
    public GameObject? ShowCardsButton;
    public GameObject? ShowBackButton;
    public GameObject? Pagination;
    public RectTransform? ScrollParentPanel;
    public GameObject? InUseBuildingsParent;
    public Template? CardTemplate;
    public Text? BuildingCountText;
    public Text? BuildCostText;
    public List<Button> DisplayShuffleButtons = new();
    public Image? BuildModelArt;
    public List<Text> InfoTexts = new();
    public Text? AttackTimeText;
    public Text? DescriptionText;
    public Image? SkillArtImage;
    public List<Sprite> SkillSprites = new();
    public Image? DamagePointsImage;
    public List<Sprite> DamageTypeSprites = new();
    public Image? FifthBarIcon;
    public List<Sprite> FifthBarSprites = new();
    public Image? TypeImage;
    public List<Sprite> TypeSprites = new();
    public Image? LevelBadge;
    public List<Sprite> LvlBadges = new();
    public Slider? UpgPointsBar;
    public Image? UpgPointsFillBar;
    public List<Sprite> UpgPointsBarTypes = new();
    public Text? UpgPointsText;
    public Text? UpgradeCostText;
    public Text? UpgradeLevelText;
    public Button? UpgradeButton;
    public Image? RankHeaderImage;
    public List<Sprite> RankHeaderSprites = new();
    public Text? RankText;
    public GameObject? InfoPanel;
    public Text? InfoTitleText;
    public Text? InfoBodyText;
    public Image? InfoArt;
    public List<Sprite> InfoArtSprites = new();

    /// <summary>The found cards of an earlier main scene went with it.</summary>
    protected override void Awake() => ResetSession();

    public static void ResetSession() => FoundCards.Clear();

    public void Initiate()
    {
        CardsHub.HideHomeBase();
        CatalogLoaded();
        LoadShuffleButtons();
    }

    public void CatalogLoaded()
    {
        LoadFoundBuildingCards();
        LoadUsedBuildings();
        LoadNotFound();
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        if (showcards) HideAllCards();
        else CardsHub.GoToScreen(ScreenNumbers.Troops);
    }

    /// <summary>The explanation popup: 1 the building count, 2 the base cost.</summary>
    public void ShowInfo(int i)
    {
        if (InfoPanel) InfoPanel!.SetActive(true);
        switch (i)
        {
            case 1: Popup("BUILDINGS", "The total number of buildings used to build this base!", 0); break;
            case 2:
                Popup("BASE COST",
                    "The total cost of this base in DataBlocks. This is also the max amount of loot available from this base.", 1);
                break;
        }
    }

    public void ShowInfoPanel()
    {
        if (SelectedBuildData != null) CardsHub.Info?.ShowInfo(0, SelectedBuildData);
    }

    public void FailedBuildCatalog(BackendError error)
    {
        Log.Error(error.Report);
        CardsHub.Hub?.ShowErrorMsg(error.Message);
    }

    private void Popup(string title, string body, int art) =>
        PageView.Popup(InfoTitleText, InfoBodyText, InfoArt, InfoArtSprites, title, body, art);
}
