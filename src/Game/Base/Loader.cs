using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>
/// The base model: lookup tables of the player's, a visited player's and an attacked player's
/// items, and the objects of the home, visited and attacked base built from their layouts.
/// The own item tables, the placed-buildings record, the home core and the home lists are
/// class-wide; the rest belongs to the one loader of the main scene. The operations live in
/// the partial files beside this one, by topic.
/// </summary>
public sealed partial class Loader : Component
{
    public static Loader? Instance;

    // Own tables, class-wide.
    public static Dictionary<int, InventoryItem> UserBuildingsData = new();
    public static InventoryItem WallsData = new();
    public static Dictionary<int, InventoryItem> UserTroops = new();
    public static Dictionary<int, InventoryItem> UserBases = new();
    public static Dictionary<string, InventoryItem> UserBuildChests = new();
    public static Dictionary<string, InventoryItem> UserTroopChests = new();
    public static List<int> UserBuildingsCount = new();
    public static int SelectedUserWall;

    // Home base objects, class-wide (the layout editor works on these lists in place).
    public static GameObject? Core;
    public static List<GameObject> UserBuildings = new();
    public static List<GameObject> Walls = new();
    public static List<GameObject> GrassWalls = new();
    public static List<GameObject> BrickWalls = new();

    // Own tables of this loader.
    public InventoryItem UserCoreData = new();
    public Dictionary<string, InventoryItem> UserAchievementData = new();
    public Dictionary<int, InventoryItem> UserArmyData = new();
    public int SelectedBaseId;

    // Scene references.
    public GameObject? HomeParent;
    public GameObject? VisitParent;
    public GameObject? AttackParent;
    public GameObject? HomeCanvas;
    public GameObject? VisitCanvas;
    public GameObject? AttackCanvas;

    /// <summary>Building id n at entry n - 1: the core at 0, the wall segment of other players' bases at 4.</summary>
    public List<Template> BuildingTemplates = new();

    /// <summary>Islands by base index.</summary>
    public List<Template> BaseTemplates = new();

    /// <summary>Obstacles: 0 grass, 1 brick.</summary>
    public List<Template> BaseObjTemplates = new();

    /// <summary>The placement grid's object.</summary>
    public GameObject? Grid;

    // Home base objects of this loader.
    public GameObject? UserActiveBase;
    public int HomeBaseCost;

    // A visited player's tables and base.
    public Dictionary<int, InventoryItem> VisitBuildingsData = new();
    public Dictionary<int, InventoryItem> VisitBases = new();
    public Dictionary<string, InventoryItem> VisitAchievementData = new();
    public Dictionary<int, InventoryItem> VisitTroopsData = new();
    public GameObject? VisitActiveBase;

    /// <summary>The first object of each building id (the core under 1); <see cref="VisitBuildingObjects"/> holds them all.</summary>
    public Dictionary<int, GameObject> VisitBuildings = new();

    /// <summary>Every building object of the visited base in build order, the core first and repeated ids included.</summary>
    public List<GameObject> VisitBuildingObjects = new();

    public List<GameObject> VisitWalls = new();
    public List<GameObject> VisitGrassWalls = new();
    public List<GameObject> VisitBrickWalls = new();
    public int VisitBaseCost;

    // An attacked player's tables and base.
    public Dictionary<int, InventoryItem> AttackBuildingsData = new();
    public Dictionary<int, InventoryItem> AttackBaseData = new();
    public GameObject? AttackActiveBase;

    /// <summary>The first object of each building id (the core under 1); <see cref="AttackBuildingObjects"/> holds them all.</summary>
    public Dictionary<int, GameObject> AttackBuildings = new();

    /// <summary>Every building object of the attacked base in build order, the core first and repeated ids included.</summary>
    public List<GameObject> AttackBuildingObjects = new();

    /// <summary>The first trap (class "C") of each building id; <see cref="AttackTrapObjects"/> holds them all.</summary>
    public Dictionary<int, GameObject> AttackTraps = new();

    public List<GameObject> AttackTrapObjects = new();
    public List<GameObject> AttackWalls = new();
    public List<GameObject> AttackGrassWalls = new();
    public List<GameObject> AttackBrickWalls = new();
    public int AttackBaseCost;

    protected override void Awake()
    {
        // A main scene is made once per login: nothing of the previous account may show.
        ResetSession();
        Instance = this;
        GridSession.HomeIsland = () => UserActiveBase;
        GridSession.VisitIsland = () => VisitActiveBase;
        GridSession.AttackIsland = () => AttackActiveBase;
        Battle.HealthHooks.AttackParent = () => AttackParent ? AttackParent!.transform : null;
        BaseHooks.UserCoreData = () => UserCoreData;
        Session.SessionHooks.LoadUserInventory = LoadUserInventory;
        Session.SessionHooks.LoadBase = Load;
        Session.SessionHooks.HomeCanvas = () => HomeCanvas;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
