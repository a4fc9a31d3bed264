using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>
/// The chest screen (screen 2 of the pager): the three slot cards from the chest-slot string,
/// the shown chest with its information panel and unlock buttons, and the opening on the podium
/// with the reveal of its rewards. The operations live in the partial files beside this one, by
/// topic; this file holds the state and the scene references.
/// </summary>
public sealed partial class ChestManager : Component
{
    public static ChestManager? Instance;

    /// <summary>Logs the per-second countdown lines.</summary>
    public static bool DebugLines;

    // Slots.
    public SlotCardMap UserChests = new();
    public int UnlockSlotId;
    public string UnlockInstanceId = "";
    public List<Transform> ChestSlots = new();
    public Template? ChestCardTemplate;
    public Text? ChestCountText, GemsCountText;
    public GameObject? ProcessingRequestObject;
    public List<Button> DisplayShuffleButtons = new();
    public int MinShuffle, MaxShuffle, shuffleId;
    public bool isUnlockingEpicChest;
    public Dictionary<string, CatalogEntry> BuildChestCatalog = new();
    public Dictionary<string, CatalogEntry> TroopChestCatalog = new();

    /// <summary>Server time minus device time, from the last server time answer.</summary>
    public TimeSpan ServerTimeOffset;

    // Display and information panel.
    public ChestCard? SelectedCard;
    public Image? ChestDisplayArt;
    public List<Sprite> ChestModelSprites = new();
    public List<GameObject> ChestModels = new();
    public int currchestid;
    public List<Text> InfoTexts = new();
    public Image? TypeIcon;
    public List<Sprite> TypeSprites = new();
    public Text? Description;
    public List<GameObject> Stars = new();
    public GameObject? InfoRewardPanel;
    public List<GameObject> ItemRewardObjs = new();

    /// <summary>The item reward tiles' picture by the chest's kind: 0 build chest, 1 troop chest.</summary>
    public List<Sprite> ItemRewardSprites = new();
    public List<GameObject> CurrencyRewardObjs = new();
    public List<Button> ChestUnlockButtons = new();
    public Text? UnlockButtonTimerText;
    public Slider? UnlockTimerBar, UnlockTimerBar2;
    public Text? UnlockTimerBarText, UnlockTimerBarText2;
    public GameObject? InfoPanel;
    public Text? InfoTitleText, InfoBodyText;
    public Image? InfoArt;
    public List<Sprite> InfoArtSprites = new();
    public GameObject? NoGemsError;
    public GameObject? Pagination;

    // Opening and reveal.
    public bool isOpening, finishedShowing, FinishedChest;
    public GameObject? CurrentOpenChest;
    public Dictionary<string, int> UpdatedCurrency = new();
    public List<RewardCard> RewardCardsList = new();
    public RewardCard? ActiveRewardCard;
    public GameObject? OrthCam, Podium, PodiumChestParent;
    public GameObject? BaseParentPanel, ChestOpenPanel, BackgroundPanel;
    public Image? ChestPanelImageBackground;
    public Template? RewardCardTemplate;
    public Transform? RewardInstantiatePoint;
    public GameObject? RewardCountsObj;
    public Text? RewardCountText;
    public GameObject? TapToContinueTextObj;
    public Text? CardName, CardLvl;
    public GameObject? NewCardUnlockObj, UpgCardObj;
    public Text? UpgCardText;
    public Image? UpgradeCardIconImage;
    public List<Sprite> UpgradeCardSprites = new();
    public GameObject? UpgradeAvailableObj, ResourcePanel;
    public Image? ResourceTypeImage;
    public Text? ResourceValueText;
    public GameObject? FinalShowPanel;
    public List<GameObject> FinalShowRewardCards = new();
    public Image? ChestIcon;
    public GameObject? ExitOpenChestButtonObj;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
