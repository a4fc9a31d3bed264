using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The elements of one built profile page, and their wiring into the own or the visited page's manager.</summary>
public sealed class ProfilePageParts
{
    public GameObject Root = null!;
    public Image? Avatar, SocialAvatar, XpFill, League, LeagueBackground;
    public Text? Name, Level, XpText, LeagueName, Trophies, TrophyLimit, CoreLevel, Bio, LastSeen, Location, TroopCount;
    public Button? EditButton;
    public List<Button> Links = new();
    public List<Text> Totals = new();
    public List<GameObject> Slots = new();
    public Slider? TroopBar;
    public Template? Card, NewsTemplate, BadgeTemplate;
    public GameObject? NewsParent, BadgeParent;
    public List<Button> Pager = new();

    /// <summary>The manager's field names and what each is wired to; the two pages' managers name them alike.</summary>
    private IEnumerable<(string Field, object? Value)> Fields() => new (string, object?)[]
    {
        ("UserAvatar", Avatar), ("UserSocialNetAvatar", SocialAvatar), ("UserNameText", Name), ("UserLvlText", Level),
        ("UserXpLimitText", XpText), ("LvlXpFill", XpFill), ("UserLeagueImage", League), ("UserLeagueBackgroundImage", LeagueBackground),
        ("UserLeagueNameText", LeagueName), ("UserTrophiesText", Trophies), ("UserTrophyLimitText", TrophyLimit),
        ("UserCoreLvlText", CoreLevel), ("UserBioText", Bio), ("UserLastSeenText", LastSeen), ("UserLocationText", Location),
        ("UserSocialButtons", Links), ("TotalMatchesText", Totals[0]), ("TotalTrophyText", Totals[1]), ("TotalBasesText", Totals[2]),
        ("TotalCoresDestroyedText", Totals[3]), ("TotalThreeStarWinsText", Totals[4]), ("TotalTroopsCollectedText", Totals[5]),
        ("TotalBuildingsCollectedText", Totals[6]), ("TotalWinsText", Totals[7]), ("TotalDefeatsText", Totals[8]),
        ("SpawnerSlots", Slots), ("TroopCardTemplate", Card), ("TroopCountSlider", TroopBar), ("TroopCount", TroopCount),
        ("NewsEntryTemplate", NewsTemplate), ("NewsContainerParent", NewsParent), ("ShuffleButtons", Pager),
        ("BadgeTemplate", BadgeTemplate), ("BadgeParent", BadgeParent),
    };

    /// <summary>Wires the page into the own page's or the visited page's manager; <paramref name="shuffle"/> is its news pager.</summary>
    public void Wire(Component manager, Action<int> shuffle)
    {
        foreach (var (field, value) in Fields())
            if (!ByName.Set(manager, field, value) && field != "UserXpLimitText")
                throw new InvalidOperationException($"{manager.GetType().Name} has no field {field}");
        if (ByName.Get(manager, "LeagueNames") is List<string> { Count: 0 } names) names.AddRange(ProfilePageBuilder.Leagues);
        Pager[0].onClick.AddListener(() => shuffle(0));
        Pager[1].onClick.AddListener(() => shuffle(1));
    }
}
