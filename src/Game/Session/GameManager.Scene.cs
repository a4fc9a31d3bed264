/*
 * Holds the hub's references to objects and pictures of the main scene, as instance fields with no
 * behaviour of their own. Every GameObject field is null until it is assigned and every list
 * starts empty. A new hub starts over, so nothing set here carries across a reload of the main
 * scene.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Session;

/// <summary>The scene references of the hub, set by the main scene's builders.</summary>
public sealed partial class GameManager
{
    // Error panels and their texts.
    public GameObject? HomeErrorPanel;
    /// <summary>
    /// Test these by truth, as Live does with the hub, because a destroyed object can still be a
    /// non-null reference.
    /// </summary>
    public GameObject? HomeErrorText;
    public GameObject? VisitErrorPanel;
    public GameObject? VisitErrorText;
    public GameObject? AttackErrorPanel;
    public GameObject? AttackErrorText;

    // The nine toast objects.
    public GameObject? NormalNotificationObject;
    public GameObject? WarningNotificationObject;
    public GameObject? ErrorNotificationObject;
    /// <summary>
    /// The attack trio stands before the visit trio, while NetworkErrorObjs has visit at 1 and
    /// attack at 2, so one order does not serve both.
    /// </summary>
    public GameObject? NormalAttackNotificationObject;
    public GameObject? WarningAttackNotificationObject;
    public GameObject? ErrorAttackNotificationObject;
    public GameObject? NormalVisitNotificationObject;
    public GameObject? WarningVisitNotificationObject;
    public GameObject? ErrorVisitNotificationObject;

    /// <summary>Network-error objects: 0 home, 1 visit, 2 attack.</summary>
    public List<GameObject> NetworkErrorObjs = new();

    // Manager objects.
    public GameObject? FadeManager;
    /// <summary>
    /// Inside this class the name means this GameObject, not the component type BaseManager;
    /// Live.Home gives the component.
    /// </summary>
    public GameObject? BaseManager;
    public GameObject? EditManager;
    public GameObject? ChestManager;
    public GameObject? TroopsManager;
    public GameObject? BuildingsManager;
    public GameObject? SocialManager;
    public GameObject? LeaderBoardManager;
    public GameObject? ShopManager;
    public GameObject? ScreenSwipeManager;
    public GameObject? InfoManager;
    public GameObject? UpgradeManager;
    public GameObject? VisitManager;
    public GameObject? AttackManager;
    public GameObject? Initalizer;

    // Home view.
    public GameObject? EditPanel;
    public GameObject? BasePanel;
    public GameObject? Pagination;
    public GameObject? Grid;
    public GameObject? PodiumChestParent;
    public GameObject? OrthCam;
    public GameObject? PodiumCam;
    public GameObject? MainPanel;

    // Sprite lists other screens index.
    public List<Sprite> TroopSprites = new();
    /// <summary>
    /// Position is the key: an insert at 2 moves the old 2 to 3, and an index at or past Count
    /// throws.
    /// </summary>
    public List<Sprite> BuildSprites = new();
    public List<Sprite> GuardSprites = new();
    public List<Sprite> ChestSprites = new();
    public List<Sprite> CurrencySprites = new();
    public List<Sprite> LeagueSprites = new();
    public List<Sprite> LeagueBackgroundSprites = new();
    public List<Sprite> AvatarSprites = new();
    public List<Sprite> AchievementSprites = new();
    public List<Sprite> BaseObjsSprite = new();
    public List<Sprite> BaseSprites = new();
    public List<Sprite> ArenaArts = new();
    public List<Sprite> Flags = new();
}
