using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>
/// The session hub of the main scene. Static fields belong to the process and survive a
/// reload of the main scene after a second login; instance fields are made anew with each
/// main scene. The operations live in the partial files beside this one, by topic.
/// </summary>
public sealed partial class GameManager : Component
{
    public static GameManager? Instance;

    // Mode flags.
    public static bool isHome;
    public static bool isVisiting;
    public static bool isAttacking;

    // The signed-in player.
    public static string backendid = "";
    public static string UserName = "";
    public static string AvatarUrl = "";
    public static Dictionary<string, UserDataEntry> UserData = new();
    public static List<PlayerStatistic> UserStatistics = new();
    public static List<InventoryItem> UserInventory = new();
    public static Dictionary<string, int> UserCurrency = new();

    // Balances ("MM", "DB", "GM") and reward counters ("CH", "EC", "ET", "CR", "GR", "DR").
    public static int Coins;
    public static int DataBlocks;
    public static int Gems;
    public static int ChestReward;
    public static int EpicChestReward;
    public static int EpicChestTrophyReward;
    public static int CoinReward;
    public static int GemReward;
    public static int DbReward;

    // State strings.
    public static string UserChestData = "";
    public static string UserTroopData = "";
    public static string UserBaseData = "";
    public static string UserAttackData = "";
    public static string UserDefendData = "";

    // The opponent during a visit or an attack (static part).
    public static string VisitPlayerId = "";
    public static string AttackPlayerId = "";
    public static List<PlayerStatistic> VisitUserStatistics = new();
    public static Dictionary<string, UserDataEntry> VisitUserData = new();
    public static List<PlayerStatistic> AttackUserStatistics = new();
    public static Dictionary<string, UserDataEntry> AttackUserData = new();

    // The texts of the next toast.
    public static string NotificationTitle = "";
    public static string NotificationDescription = "";

    // Session instance fields.
    public string GameTitle = "";
    public float Version = 0.1f;
    public string QuestStr = "";
    public bool isInitializing;
    public bool isFirstLoadComplete;
    public bool isEditMode;
    public PublicProfile UserProfile = new();
    public AccountRecord UserAccount = new();
    public int serverupdaterequest;
    /// <summary>Request codes of the "ServerUpdates" calls in flight, oldest first.</summary>
    public Queue<int> serverUpdateRequests = new();
    /// <summary>The failed loading step that the error panels' retry button repeats, if any.</summary>
    public Action? retryStep;
    /// <summary>The top-most error panel with a retry button, for a failed step that no other panel can offer again.</summary>
    public GameObject? SyncErrorPanel;
    public GameObject? SyncErrorText;
    public Dictionary<int, CatalogEntry> BuildCatalog = new();
    public Dictionary<int, CatalogEntry> TroopCatalog = new();

    // The opponent during a visit or an attack (instance part).
    public string VisitUserName = "";
    public string VisitAvatarUrl = "";
    public PublicProfile VisitProfile = new();
    public List<InventoryItem> VisitInventory = new();
    public string VisitBaseData = "";
    public string VisitTroopData = "";
    public Dictionary<string, int>? VisitCurrency = new();
    public AccountRecord VisitAccount = new();
    public string AttackUserName = "";
    public string AttackAvatarUrl = "";
    public PublicProfile AttackProfile = new();
    public List<InventoryItem> AttackInventory = new();
    public string AttackBaseData = "";
    public string AttackTroopData = "";
    public int AttackBaseCost;
    public int AttackWinTrophy;
    public int AttackDefeatTrophy;

    // Player report.
    public GameObject? ReportWindow;
    public GameObject? ReportCommentInput;
    public GameObject? ReportCommentCount;
    public string reportplayerid = "";
    public string reportcomment = "";
}
