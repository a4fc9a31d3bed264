/*
 * Checks SocialManager's own profile page by setting session data, calling Initiate, and reading
 * the texts, bars and objects it leaves behind. The constructor has SocialRig build the screen,
 * then records screen changes in a list and gives the hub a profile. Statistics, profile text and
 * army come straight from GameManager and Loader, while badges and news wait for backend requests
 * that a test answers through the rig. Several tests call Initiate twice, because the page is
 * refilled in place and must drop old content. Much of this data is static, so Dispose has the rig
 * reset it for the next test.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The own profile page as the social screen's builder makes it: experience, links, army preview, badges, news, windows.</summary>
public sealed class ProfilePageTests : IDisposable
{
    private readonly SocialRig rig = new();
    private readonly SocialManager m;
    private readonly Loader loader;
    private readonly List<int> screens = new();

    public ProfilePageTests()
    {
        (m, loader) = rig.OwnPage();
        // Must follow the rig's construction, which resets SessionHooks and would drop this
        // recorder; the rig is a field initializer, so it has run by now.
        SessionHooks.GoToScreen = screens.Add;
        rig.Hub.UserProfile = new PublicProfile
        {
            LastLogin = "2025-03-05T09:30:00Z",
            Locations = { new ProfileLocation { CountryCode = "IN", City = "Pune" } },
        };
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Replaces the whole statistics list, so a name left out is missing from it rather than kept
    /// from an earlier call.
    /// </summary>
    private static void Stats(params (string Name, int Value)[] stats) =>
        GameManager.UserStatistics = stats.Select(s => new PlayerStatistic { StatisticName = s.Name, Value = s.Value }).ToList();

    /// <summary>
    /// Null takes the key away altogether, a different case from an empty or short text.
    /// </summary>
    private void Social(string? text)
    {
        GameManager.UserData.Remove(BackendKeys.Social);
        if (text != null) GameManager.UserData[BackendKeys.Social] = new UserDataEntry { Value = text };
    }

    /// <summary>
    /// The bar runs from the previous level's goal to this one's: level 2 with 350 gives (350 -
    /// 100) / (800 - 100) = 0.357. Past the goal the bar is full but the text stays; exactly at 800
    /// neither changes, which the 0.5 and "was" set beforehand reveal.
    /// </summary>
    [Theory]
    [InlineData(2, 350, 0.357f, "350 / 800")]
    [InlineData(2, 900, 1f, "was")]
    [InlineData(2, 800, 0.5f, "was")]
    [InlineData(1, 0, 0f, "0 / 100")]
    public void TheExperienceBarFillsBelowTheGoalIsFullPastItAndStaysAtIt(int level, int xp, float bar, string text)
    {
        m.LvlXpFill!.fillAmount = 0.5f;
        m.UserXpLimitText!.text = "was";
        Stats(("Level", level), ("Xp", xp));
        m.Initiate();
        Assert.Equal(bar, m.LvlXpFill.fillAmount, 3);
        Assert.Equal(text, m.UserXpLimitText.text);
    }

    /// <summary>
    /// Wins 3 and defeats 4 add up to the 7 matches shown; no statistic of its own is given for the
    /// total.
    /// </summary>
    [Theory]
    [InlineData(0, 500, "500/1100")]
    [InlineData(2, 2500, "2500/3300")]
    public void TheTrophyLimitIsTheLeaguesUpperBound(int league, int trophies, string limit)
    {
        Stats(("League", league), ("Trophies", trophies), ("Wins", 3), ("Defeats", 4));
        m.Initiate();
        Assert.Equal(limit, m.UserTrophyLimitText!.text);
        Assert.Equal("7", m.TotalMatchesText!.text);
        Assert.Equal(ProfilePageBuilder.Leagues[league], m.UserLeagueNameText!.text);
    }

    public static IEnumerable<object?[]> Links()
    {
        // Formatted in the machine's own time zone and culture, so the expected text holds
        // wherever the tests run.
        var last = new DateTime(2025, 3, 5, 9, 30, 0, DateTimeKind.Utc).ToLocalTime().ToString("G", System.Globalization.CultureInfo.CurrentCulture);
        // The text splits at '|' into bio, three link ids, a last-seen flag and a location flag.
        // Flag 0 shows the value, 1 shows "-", and anything else leaves the old text. "|||||0|0"
        // has one bar too many: position 4 is empty, so last seen stays "old", while position 5 is
        // 0 and the location appears.
        return new[]
        {
            // social text (null: no key), bio, last seen, location, pressable links
            new object?[] { "Sea rover|sn1||mb3|1|1", "Sea rover", "-", "-", "101" },
            new object?[] { "|||||0|0", "old", "old", "IN ,Pune", "000" },
            new object?[] { "||||0|0", "old", last, "IN ,Pune", "000" },
            new object?[] { "Hi||||2|2", "Hi", "old", "old", "000" },
            new object?[] { null, "old", last, "IN ,Pune", "000" },
            new object?[] { "Only a bio", "Only a bio", "old", "old", "000" },
            new object?[] { "x|a|b|c|yes|no", "x", "old", "old", "111" },
            new object?[] { "x|||||", "x", "old", "old", "000" },
        };
    }

    [Theory]
    [MemberData(nameof(Links))]
    public void TheProfileTextFillsBioLinksLastSeenAndLocationAndMalformedPartsLeaveThemAlone(string? social, string bio, string lastSeen,
        string location, string pressable)
    {
        // Marks the three texts so that a part the page skips can be told from one it wrote.
        m.UserBioText!.text = m.UserLastSeenText!.text = m.UserLocationText!.text = "old";
        Social(social);
        m.Initiate();
        Assert.Equal(bio, m.UserBioText.text);
        Assert.Equal(lastSeen, m.UserLastSeenText.text);
        Assert.Equal(location, m.UserLocationText.text);
        Assert.Equal(pressable, string.Concat(m.UserSocialButtons.Select(b => b.interactable ? '1' : '0')));
        if (pressable[0] == '1') Assert.Equal(social!.Split('|')[1], m.UserSocialButtons[0].GetComponent<GotoURLButton>()!.profileid);
    }

    [Fact]
    public void TheArmyPreviewShowsACardPerTroopAndEmptiesSlotsThatNoLongerHoldOne()
    {
        // The army text gives a troop id for each of the five slots, 0 for none; two filled slots
        // put the slider at 2 / 5 = 0.4.
        foreach (var id in new[] { 3, 5 }) Loader.UserTroops[id] = new InventoryItem { ItemId = id.ToString(), DisplayName = "T" + id, CustomData = { ["lvl"] = "2" } };
        GameManager.UserTroopData = "3|0|0|5|0";
        loader.UserArmyData[3] = Loader.UserTroops[3];
        loader.UserArmyData[5] = Loader.UserTroops[5];
        m.Initiate();
        Assert.Equal("10010", Cards());
        Assert.Equal("T5", m.SpawnerSlots[3].transform.GetChild(1).gameObject.GetComponent<ArmyPreviewCard>()!.NameText!.text);
        Assert.Equal(0.4f, m.TroopCountSlider!.value, 3);
        Assert.Equal("2", m.TroopCount!.text);

        // Kept to show that a second fill reuses the card instead of making another.
        var first = m.SpawnerSlots[0].transform.GetChild(1).gameObject;
        GameManager.UserTroopData = "3|0|0|0|0";
        m.Initiate();
        Assert.Equal("10000", Cards());
        Assert.Same(first, m.SpawnerSlots[0].transform.GetChild(1).gameObject);

        // Unreadable, unknown and negative ids count as empty, and the fourth entry still lands in
        // the fourth slot; the missing fifth entry leaves its slot empty.
        GameManager.UserTroopData = "x|99|-4|5";
        m.Initiate();
        Assert.Equal("00010", Cards());
    }

    /// <summary>
    /// Writes one digit per slot. The card is child 1 and may stay there switched off, so both its
    /// presence and its active state count.
    /// </summary>
    private string Cards() => string.Concat(m.SpawnerSlots.Select(s => s.transform.childCount > 1 && s.transform.GetChild(1).gameObject.activeSelf ? '1' : '0'));

    [Fact]
    public void BadgeTilesAreBuiltOnceFromTheCatalogAndFilledWithTheOwnedBadges()
    {
        m.Initiate();
        Assert.True(m.ProcessingObj!.activeSelf);
        rig.Answer("GetCatalogItems", """{"Catalog": [{"ItemId": "1", "DisplayName": "Victor"}, {"ItemId": "2", "DisplayName": "Striker"}]}""");
        Assert.False(m.ProcessingObj.activeSelf);
        Assert.Equal(2, m.UserAchievementBadges.Count);
        Assert.Equal("-", m.UserAchievementBadges["1"].GetComponent<Badge>()!.LvlText!.text);

        // Badge 9 is owned but not in the catalog, so it gets no tile: the count stays at two, and
        // the second Initiate sends no new catalog request.
        loader.UserAchievementData["2"] = new InventoryItem { ItemId = "2", DisplayName = "Striker II", CustomData = { ["lvl"] = "2" } };
        loader.UserAchievementData["9"] = new InventoryItem { ItemId = "9" };
        m.Initiate();
        Assert.Equal(1, rig.Count("GetCatalogItems"));
        Assert.Equal(2, m.BadgeParent!.transform.childCount);
        Assert.Equal("2", m.UserAchievementBadges["2"].GetComponent<Badge>()!.LvlText!.text);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    [InlineData(0)]
    public void TheNewsPagerStopsAtBothEnds(int count)
    {
        m.Initiate();
        // Day i + 1 is written after a fixed 0, so the timestamps are valid dates for counts up to
        // nine.
        var news = string.Join(",", Enumerable.Range(0, count).Select(i => $"{{\"Title\": \"N{i}\", \"Body\": \"b\", \"Timestamp\": \"2025-03-0{i + 1}T10:00:00Z\"}}"));
        rig.Answer("GetTitleNews", "{\"News\": [" + news + "]}");
        var (previous, next) = (m.ShuffleButtons[0], m.ShuffleButtons[1]);
        if (count == 0)
        {
            // An empty answer is not remembered, so the next Initiate asks again; a filled one is
            // kept, as the request count of 1 at the end shows.
            Assert.Empty(m.NewsEntryObjs);
            m.Initiate();
            Assert.Equal(2, rig.Count("GetTitleNews"));
            return;
        }
        Assert.Equal("#0", Shown().transform.GetChild(3).gameObject.GetComponent<Text>()!.text);
        if (count == 1)
        {
            Assert.False(previous.interactable);
            Assert.False(next.interactable);
            return;
        }
        Assert.False(previous.interactable, "previous is pressable on the first entry");
        Assert.True(next.interactable);
        // 0 steps back and 1 steps forward; a step beyond either end leaves NewsCount where it is.
        m.ShuffleNews(0);
        Assert.Equal(0, m.NewsCount);
        m.ShuffleNews(1);
        m.ShuffleNews(1);
        Assert.Equal("#2", Shown().transform.GetChild(3).gameObject.GetComponent<Text>()!.text);
        Assert.Equal("N2", Shown().transform.GetChild(0).gameObject.GetComponent<Text>()!.text);
        Assert.False(next.interactable);
        m.ShuffleNews(1);
        Assert.Equal(2, m.NewsCount);
        m.ShuffleNews(0);
        Assert.True(next.interactable);
        m.Initiate();
        Assert.Equal(1, rig.Count("GetTitleNews"));
    }

    /// <summary>
    /// Fails when no entry or more than one is active, so each use also checks that the pager shows
    /// a single one.
    /// </summary>
    private GameObject Shown() => Assert.Single(m.NewsEntryObjs, o => o.activeSelf);

    /// <summary>
    /// Closing window 3 switches the thread off and falls back to window 2 with the list still
    /// open; closing 2 switches the list off. From window 0 the key leaves for screen 2 instead,
    /// with both panels off.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3, false, true)]
    [InlineData(2, 0, 3, true, false)]
    [InlineData(1, 0, 3, true, true)]
    [InlineData(0, 0, 2, false, false)]
    public void TheBackKeyClosesTheOpenWindow(int window, int after, int screen, bool threadOpen, bool listOpen)
    {
        foreach (var go in new[] { "FriendsPanel", "MessagePanel", "ThreadPanel", "ThreadInfoObject", "MessageTitleObject" })
        {
            var panel = new GameObject(go);
            ByName.Set(m, go, panel);
        }
        m.CurrentWindow = window;
        m.ThreadPanel!.SetActive(true);
        m.MessagePanel!.SetActive(true);
        // The key is down for one frame and up for the next, so the single recorded screen shows
        // that one press acts once.
        Engine.Input.Input.SetKey(Engine.Input.KeyCode.Escape, true);
        SocialRig.Frames(1);
        Engine.Input.Input.SetKey(Engine.Input.KeyCode.Escape, false);
        SocialRig.Frames(1);
        Assert.Equal(after, m.CurrentWindow);
        Assert.Equal(new[] { screen }, screens);
        Assert.Equal(threadOpen, m.ThreadPanel.activeSelf);
        Assert.Equal(listOpen, m.MessagePanel.activeSelf);
    }
}
