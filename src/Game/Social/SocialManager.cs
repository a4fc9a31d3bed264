using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Social;

/// <summary>
/// The social screen (screen 4). Its windows: 0 the own profile page, 1 friends, 2 the message
/// list, 3 a message thread; the screens of windows 1 to 3 open themselves and set
/// <see cref="CurrentWindow"/>, and <see cref="Back"/> closes them. The operations live in the
/// partial files beside this one, by topic.
/// </summary>
public sealed partial class SocialManager : Component
{
    public const int ProfileWindow = 0;
    public const int FriendsWindow = 1;
    public const int MessageListWindow = 2;
    public const int ThreadWindow = 3;

    public GameObject? Pagination;
    public int CurrentWindow;

    // The player's user data, split at "|".
    public string[] UserSocialData = Array.Empty<string>();
    public string[] UserMsgs = Array.Empty<string>();
    public string[] FriendRequests = Array.Empty<string>();

    // Profile page.
    public Image? UserAvatar, UserSocialNetAvatar;
    public int AvatarId;
    public Image? UserLeagueImage, UserLeagueBackgroundImage;
    public List<string> LeagueNames = new();
    public Text? UserNameText, UserCoreLvlText, UserLvlText, UserXpLimitText;
    public Image? LvlXpFill;
    public Text? UserTrophiesText, UserTrophyLimitText, UserLeagueNameText, UserLastSeenText, UserLocationText;
    public Text? TotalMatchesText, TotalTrophyText, TotalBasesText, TotalCoresDestroyedText, TotalThreeStarWinsText,
        TotalTroopsCollectedText, TotalBuildingsCollectedText, TotalWinsText, TotalDefeatsText;
    public Text? UserBioText;
    public List<Button> UserSocialButtons = new();

    // News.
    public Template? NewsEntryTemplate;
    public List<NewsItem> NewsEntries = new();
    public List<GameObject> NewsEntryObjs = new();
    public List<Button> ShuffleButtons = new();
    public GameObject? NewsContainerParent;
    public int NewsCount;

    // Badges.
    public List<CatalogEntry> AchievementData = new();
    public Template? BadgeTemplate;
    public GameObject? BadgeParent;
    public Dictionary<string, GameObject> UserAchievementBadges = new();

    // Army preview.
    public List<GameObject> SpawnerSlots = new();
    public Template? TroopCardTemplate;
    public Slider? TroopCountSlider;
    public Text? TroopCount;

    // Profile editor.
    public GameObject? EditPanel;
    public InputField? EditBioInput;
    public List<InputField> EditSocialLinkInputs = new();
    public Toggle? ShowLastSeen, ShowLocation;
    public Image? EditAvatarImage;
    public int shuffleId;
    public List<Button> DisplayShuffleButtons = new();
    public GameObject? SaveAvatarButton, AvatarLockedText;

    // Markers and the windows the back handling closes.
    public GameObject? NewFriendRequestsNotificationObj, NewTextsNotificationObj;
    public GameObject? FriendsPanel, MessagePanel, ThreadPanel, ThreadInfoObject, MessageTitleObject;
    public GameObject? WriteMessageButton, ClearMessageButton;

    public GameObject? ProcessingObj;

    // The statistics as last read.
    public ProfileStats Statistics = new();

    public GameObject? OrthCam, Podium;
}
