using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Economy;

/// <summary>
/// The shop (screen 6 of the pager): balances, the reward-score meter and the daily rewards, coin
/// packs, the normal and epic chests, the daily epic deal, the login calendar, the item reward
/// panel, referral codes and the rewarded advert. The operations live in the partial files
/// beside this one, by topic; this file holds the state and the scene references.
/// </summary>
public sealed partial class Shop : Component
{
    public static Shop? Instance;

    // Header, overlay and the shop's error panel.
    public Text? CoinsCount, BoostCount;
    public GameObject? ProcessingObj, GameManagerObj;
    public GameObject? ErrorPanel;
    public Text? ErrorTitle, ErrorText;
    public string gameId = "core-isles";
    public bool testMode = true;

    // Reward score and the daily-reward options (troop points, building points, coins).
    public int RewardScore;
    public Text? RewardScoreText;
    public Slider? RewardScoreBar;
    public List<Button> RewardOptions = new();
    public int RewardOption;

    // Coin packs and their confirmation dialogue.
    public Dictionary<string, CatalogEntry> CoinCatalog = new();
    public string SelectedItemID = "", SelectedCatalogId = "", SelectedCurrCode = "";
    public int SelectedItemPrice;
    public GameObject? ConfirmPurchaseDialogue;
    public Text? PurchaseItemTitleText;
    public List<GameObject> BuyPriceTypes = new();
    public List<GameObject> CoinItemArts = new();

    // Return effects, hidden again by Disable.
    public GameObject? CoinReturnEffect, BoostResturnEffect, DbAddedBadge, ChestReturnEffect;
    public Text? CoinReturnValue, BoostReturnValue, DbReturnValue, ChestReturnType;
    public Image? ChestReturnArt;
    public List<Sprite> ChestTypeSprites = new();

    // Chests.
    public Text? NormalChestCost, ConfirmNormalChestCost, EpicChestCost, ConfirmEpicChestCost;
    public GameObject? NormalChestPanel, EpicChestPanel;
    public int EpicChestType;

    // The daily epic deal.
    public string DailyDealStr = "";
    public Image? DailyDealArt;
    public Text? DealTitleText, UpgradePointsText, DealCostText, DealTimerText;
    public GameObject? DealConsumedObj;
    public Button? DealButton;

    // The item reward panel.
    public GameObject? ItemReturnPanel, ItemUpgradeAvailableObj, CloseButton;
    public Text? ItemDisplayName, ItemDisplayName1, ItemLvl, ItemUpgPoints, RankText;
    public Slider? UpgPointsBar;
    public Image? FillImage, LevelBadge, ItemArt, RankHeader, CardBackground, BackGlow, Glow;
    public List<Sprite> FillSprites = new(), LvlBadgeSprites = new(), RankSprites = new(), CardBackgroundSprites = new();
    public List<Color> BackGlowColors = new(), GlowColors = new();
    public List<GameObject> BuildTypes = new(), TroopTypes = new();
    public bool isShowingItemPanel;
    public int UpgradePoints, BaseUpgradePoints, finalupgpoints, maxupgpoints;
    public List<InventoryItem> UpdatedInventory = new();

    // The login calendar, Sunday first.
    public List<Button> LoginRewardButtons = new();
    public List<Text> LoginRewardValues = new();
    public List<GameObject> ClearRewardBadges = new(), TodayDialogues = new();
    public string LoginRewardStr = "";
    public int loginrequestday;

    // Referrals.
    public Text? ReferralCode, CodeUses;
    public InputField? ReferrerId, ReferrerCode;
    public GameObject? CheckingReferrerObject, ValidReferrerId, InvalidReferrerId;
    public string CurrentReferralCode = "";
    public int CurrCodeUses;
    public string ReferrerBackendId = "";

    // The rewarded advert.
    public Text? AdViewRewardAmount;
}
