using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Social;

/// <summary>
/// The visit of another player: the main panel (statistics, currencies, avatar, rank), the view
/// of the visited base, and the visited profile page; from each the player can attack the
/// visited player or go home. The operations live in the partial files beside this one.
/// </summary>
public sealed partial class VisitManager : Component
{
    /// <summary>The rows of the last board around a visited player; apart from the leaderboard screen's own.</summary>
    public static List<LeaderboardRow> PlayerLeaderboardEntries = new();

    // Objects.
    public GameObject? VisitCanvas, VisitParent, MainPanel, ViewBasePanel, ProfilePanel, ProcessingObj, OrthCam, Podium, InfoButton;
    public GameObject? VisitInfoManager;
    public List<GameObject> SpawnerSlots = new();

    /// <summary>Where the base camera stands on every panel of the visit.</summary>
    public Vector3 CameraPosition = new(-70f, 150f, -70f);

    // Who is visited.
    public string VisitUsername = "";
    public string VisitPlayerId = "";

    // The visited player's statistics.
    public ProfileStats Statistics = new();

    // Main panel.
    public Text? Username, LeagueTrophyLimitText, LeagueName, LevelText, TrophyCount, Tournament1Wins, Tournament2Wins, UserRankText, BaseName;
    public List<Text> CurrencyTexts = new();
    public List<Text> Stats = new();
    public Image? UserXpBar, LeagueBadge, LeagueBackgroundBadge, Avatar, Avatar2, CountryFlag, ArenaArt, SmallIsland1, SmallIsland2;
    public Slider? DbSlider;
    public List<string> LeagueNames = new();
    public int AvatarId;
    public List<Sprite> SmallIsland1sprites = new();
    public List<Sprite> SmallIsland2sprites = new();

    // Base view.
    public Text? ArenaUsername, ArenaTrophyCount, ArenaBaseCostText;
    public Image? ArenaLeagueBadge, ArenaLeagueBackground;

    // Selection.
    public GameObject? SelectedBld;
    public Text? SelectionText;

    // Visited profile page.
    public Image? UserLeagueImage, UserLeagueBackgroundImage, UserAvatar, UserSocialNetAvatar, LvlXpFill;
    public Text? UserNameText, UserCoreLvlText, UserLvlText, UserTrophiesText, UserTrophyLimitText, UserLeagueNameText, UserLastSeenText,
        UserLocationText, UserBioText;
    public Text? TotalMatchesText, TotalTrophyText, TotalBasesText, TotalCoresDestroyedText, TotalThreeStarWinsText,
        TotalTroopsCollectedText, TotalBuildingsCollectedText, TotalWinsText, TotalDefeatsText;
    public List<Button> UserSocialButtons = new();
    public Template? TroopCardTemplate;
    public Slider? TroopCountSlider;
    public Text? TroopCount;
    public Template? NewsEntryTemplate;
    public List<NewsItem> NewsEntries = new();
    public List<GameObject> NewsEntryObjs = new();
    public List<Button> ShuffleButtons = new();
    public GameObject? NewsContainerParent;
    public int NewsCount;
    public string[] UserSocialData = Array.Empty<string>();
    public List<CatalogEntry> AchievementData = new();
    public Template? BadgeTemplate;
    public GameObject? BadgeParent;
    public Dictionary<string, GameObject> UserAchievementBadges = new();
}
