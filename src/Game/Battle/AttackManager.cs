using System.Numerics;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Battle;

/// <summary>
/// The attack controller on the hub's attack-manager object: candidate opponents, the countdown
/// and start, troop drops, the clock and status check, the settlement and the result screen.
/// The topics live in the partial files beside this one.
/// </summary>
public sealed partial class AttackManager : Component
{
    public const int MaxTroops = 5;
    public const float MatchSeconds = 60f;
    public const int CountdownSteps = 10;

    /// <summary>What the countdown and a match may allocate before the collector runs again.</summary>
    public const long MatchAllowance = 64L << 20;

    public static AttackManager? Instance;

    // Candidates and the current opponent.
    public List<LeaderboardRow> OpponentPlayers = new();
    public int OpponentId;
    public string AttackPlayerId = "";
    public string AttackPlayerName = "";

    // Troops and cards.
    public Dictionary<int, CatalogEntry> TroopCatalog = new();
    public Dictionary<int, GameObject> DropCards = new();

    // Match state.
    public bool greenlight;
    public float MatchTimer = MatchSeconds;
    public int STimer = CountdownSteps;
    public int UserTrophy;
    public int UserLeague;
    public int UserLevel;
    public int Trophy;
    public int League;
    public int Level;
    public int selectedTroopId;
    public bool isDropping;
    public Vector3 DropPos;
    public List<GameObject> SpawnedTroops = new();

    /// <summary>Air drops placed in this match; removed with the troops at the exit.</summary>
    public List<GameObject> SpawnedDrops = new();

    public bool isMatchFinished;
    public int TotaloppDb;
    public int TotalDbLooted;
    public int TotalDbUsed;
    public int OppCoreStatus;
    private int troopCount;

    /// <summary>Troops and air drops on the field; never below 0 (a late air drop ending after the exit lowers it too).</summary>
    public int TroopCount
    {
        get => troopCount;
        set => troopCount = Math.Max(0, value);
    }

    public int totaltroopscalled;
    public int BuildingsLeft;

    // The settlement.
    public int wintrophies;
    public int defeattrophies;
    public int Damage;
    public int Loot;
    public int UsedDb;
    public int CoinBonus;
    public int DbBonus;
    public InventoryItem? ChestData;
    public string ChestStr = "";

    /// <summary>The settlement's answer has arrived and the result is on screen.</summary>
    public bool resultShown;

    // Scene references of the set-up.
    public GameObject? AttackCanvas;
    public GameObject? AttackParent;
    public GameObject? ProcessingObj;
    public Text? OppCountText;
    public GameObject? NextMatchButton;
    public GameObject? CancelMatchButton;
    public Text? NextAttackDbCostText;
    public Text? Username;
    public Text? UserTrophyCount;
    public Image? UserLeagueBadge;
    public Image? UserLeagueFlag;
    public Text? OpponentUsername;
    public Text? OpponentTrophyCount;
    public Image? OpponentLeagueBadge;
    public Image? OpponentLeagueFlag;
    public Image? UserAvatar;
    public Image? OpponentAvatar;
    public GameObject? OrthCam;
    public GameObject? Podium;
    public Material? SKyBox;
    public Template? DropTroopCardTemplate;
    public List<GameObject> DropSlots = new();
    public GameObject? MatchStartTimerObj;
    public Text? MatchStartTimerText;
    public GameObject? MatchAttackTimerText;
    public Text? WinTrophyCountText;
    public Text? DefeatTrophyCountText;
    public GameObject? MatchStartUserNameShowPanel;
    public Text? MatchStartUserNameShow;
    public Text? MatchStartUserLevelShow;
    public Image? UserShowAvatar;
    public Text? MatchStartOpponentNameShow;
    public Text? MatchStartOpponentLevelShow;
    public Image? OppShowAvatar;
    public Button? ExitMatchButton;
    public Button? TroopsCountButton;
    public AudioSource? Source;
    public AudioClip? MatchStartAnnouncement;
    public AudioClip? MatchBackGroundFx;
    public GameObject? GameManagerObj;

    // Scene references of the match and the result screen.
    public Template? Cursor;
    public Color GreenCursor = new(0.3f, 0.76f, 0.42f);
    public Color RedCursor = new(0.88f, 0.31f, 0.29f);
    public Text? TroopCountText;
    public Image? TroopDropProgressBar;
    public GameObject? TroopDropInfo;
    public GameObject? TroopCanDropInfo;
    public GameObject? TroopCannotDropInfo;
    public GameObject? NoDbWarningObj;
    public GameObject? ConfirmExitMatchPanel;
    public Image? DamageAmountBar;
    public Image? UsedDbBar;
    public Text? DamageAmountText;
    public Text? UsedDbCounterText;
    public Text? LootDbCounterText;
    public List<Template?> TroopTemplates = new();
    public GameObject? MainPanel;
    public GameObject? MatchResultPanel;
    public List<GameObject> MatchResultTypesPanels = new();
    public List<GameObject> DamageStars = new();
    public Text? DamagePercentText;
    public Text? TimeTakenText;
    public Text? DBLootResultText;
    public Text? UsedDbResultText;
    public Text? TrophyResultText;
    public GameObject? MatchResultChestObj;
    public Image? MatchResultChestArt;
    public List<Sprite> ChestSprites = new();
    public GameObject? MatchResultCoinObj;
    public Text? MatchResultBonusCointsText;
    public GameObject? MatchResultDbObj;
    public Text? MatchResultBonusDbText;
    public List<GameObject> ShareVictoryOptions = new();
    public GameObject? ParticleEffectsObject;
    public List<GameObject> FireWorks = new();
    public List<AudioClip> Audiencefx = new();
    public List<AudioClip> FinishFx = new();
    public AudioClip? FireWorksFx;
    public GameObject? DropHandCursor;
    public GameObject? InitiateText;

    protected override void Awake()
    {
        Instance = this;
        HookBattle();
    }

    protected override void OnEnable() => HookBattle();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Deaths of the attacked base report here; the crowd answers dissolves.</summary>
    private void HookBattle()
    {
        Base.BattleHooks.LootAdded = cost => TotalDbLooted += cost;
        Base.BattleHooks.CoreFell = () => OppCoreStatus = 1;
        HealthHooks.AudienceReaction = AudienceReaction;
        HealthHooks.ShakeCamera ??= () => Session.GameManager.Instance?.ShakeCamera();
        SoldierHooks.SpawnedTroopAdded = unit => SpawnedTroops.Add(unit.gameObject);
        SoldierHooks.DroppedTroopDied = _ => TroopCount--;
    }
}
