/*
 * Fills the player's profile page from what the session already holds and requests what it lacks.
 * LoadUserStats refreshes the statistics first, because LoadUserProfilePanel draws its levels,
 * trophies, XP and totals from them. The panel then splits the user data, which the links and
 * friend requests are drawn from, and starts the inbox read, badges, news, friends and avatar. The
 * inbox is read again on each fill, while the badge catalogue and the news are requested only
 * while their lists are empty. Their answers come back through LoadAchievementCatalog and
 * OnGotNewsEntries, and failures through OnApiError.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Social.ProfileSteps;

namespace CoreIsles.Game.Social;

/// <summary>The own profile page: statistics, totals, links, army preview, badges, news and avatar.</summary>
public sealed partial class SocialManager
{
    public const string Hidden = "-";

    /// <summary>
    /// Applies the object's own truth test as well as the null check, because "?." looks only at
    /// the reference. An instance that fails the test becomes null here, so callers can write
    /// "Hub?.".
    /// </summary>
    private static GameManager? Hub => GameManager.Instance is { } hub && hub ? hub : null;

    public void Initiate() => LoadUserStats();

    /// <summary>Reads the statistics; one the player lacks keeps its field as it was.</summary>
    public void LoadUserStats()
    {
        Statistics.Read(GameManager.UserStatistics);
        LoadUserProfilePanel();
    }

    public void LoadUserProfilePanel()
    {
        Show(NewTextsNotificationObj, false);
        // The code below only ever turns this marker on, so without this reset one from an earlier
        // fill would stay after the requests are gone.
        Show(NewFriendRequestsNotificationObj, false);

        SetText(UserNameText, GameManager.UserName);
        SetText(UserLvlText, S(Statistics.Level));
        SetText(UserTrophiesText, S(Statistics.Trophy));
        SetText(UserTrophyLimitText, S(Statistics.Trophy) + "/" + S(LeagueRules.UpperBound(Statistics.League)));
        SetText(UserCoreLvlText, CoreLevelText(Loader.Instance?.UserCoreData));
        ShowLeague(UserLeagueImage, UserLeagueBackgroundImage, UserLeagueNameText, LeagueNames, Statistics.League);

        // Matches are not read as a statistic of their own but summed: 12 wins and 5 defeats show
        // 17.
        SetText(TotalMatchesText, S(Statistics.Wins + Statistics.Defeat));
        SetText(TotalTrophyText, S(Statistics.Trophy));
        SetText(TotalBasesText, S(Loader.UserBases.Count));
        SetText(TotalCoresDestroyedText, S(Statistics.CoresDestroyed));
        SetText(TotalThreeStarWinsText, S(Statistics.ThreeStarWins));
        SetText(TotalTroopsCollectedText, S(Loader.UserTroops.Count));
        SetText(TotalBuildingsCollectedText, S(Loader.UserBuildings.Count));
        SetText(TotalWinsText, S(Statistics.Wins));
        SetText(TotalDefeatsText, S(Statistics.Defeat));

        // Must run before the links and friend requests are drawn, since both read the arrays it
        // fills.
        SplitUserData(GameManager.UserData);
        LoadUserSocialLinks();
        var data = GameManager.UserData;
        Show(NewTextsNotificationObj, data.ContainsKey(BackendKeys.Messages));
        // This first list comes from the session's copy; the answer to GetMessages replaces
        // FriendRequests and lists them again.
        if (data.ContainsKey(BackendKeys.FriendRequests))
        {
            Show(NewFriendRequestsNotificationObj, true);
            LoadFriendRequests();
        }
        // The inbox as it is now, not as it was at login: what arrived since is imported too.
        GetMessages();
        ShowXp(LvlXpFill, UserXpLimitText, Statistics.Level, Statistics.Xp);

        LoadNewsArticles();
        LoadArmyConfig();
        LoadAchievementBadges();
        GetFriendList();
        LoadAvatar();
    }

    /// <summary>"social", "msgs" and "freqs" split at "|"; "msgs" and "freqs" are empty when their key is not there.</summary>
    private void SplitUserData(Dictionary<string, UserDataEntry> data)
    {
        // Cleared because the loop assigns only keys that are present. UserSocialData is not
        // cleared and keeps its last value, which is why LoadUserSocialLinks also passes whether
        // the key exists.
        UserMsgs = Array.Empty<string>();
        FriendRequests = Array.Empty<string>();
        foreach (var (key, entry) in data)
        {
            // A missing entry or value counts as empty text, and splitting that gives one empty
            // record, not none: "a|b" gives two records, "" gives one.
            var value = entry?.Value ?? "";
            Log.Info(key + ": " + value);
            switch (key)
            {
                case BackendKeys.Social: UserSocialData = value.Split('|'); break;
                case BackendKeys.Messages:
                    UserMsgs = value.Split('|');
                    Log.Info("MESSAGE_ARRAY: " + value);
                    break;
                case BackendKeys.FriendRequests: FriendRequests = value.Split('|'); break;
            }
        }
    }

    public void LoadUserSocialLinks() =>
        ShowLinks(UserSocialData, GameManager.UserData.ContainsKey(BackendKeys.Social), Hub?.UserProfile, UserBioText, UserSocialButtons,
            UserLastSeenText, UserLocationText, Hidden);

    public void LoadArmyConfig()
    {
        ShowArmy(SpawnerSlots, TroopCardTemplate, GameManager.UserTroopData, Loader.UserTroops, Hub?.TroopCatalog);
        ShowArmySize(TroopCountSlider, TroopCount, Loader.Instance?.UserArmyData.Count ?? 0);
    }

    public void LoadAchievementBadges()
    {
        // The catalogue is kept once it has entries; an empty answer leaves the count at 0, so the
        // next fill asks again.
        if (AchievementData.Count > 0)
        {
            LoadBadges();
            return;
        }
        BackendClient.GetCatalogItems(new CatalogRequest { CatalogVersion = CatalogVersions.Badges }, LoadAchievementCatalog, OnApiError);
        // Both LoadAchievementCatalog and OnApiError hide this again, so either outcome ends the
        // wait.
        Show(ProcessingObj, true);
    }

    public void LoadAchievementCatalog(CatalogResult catalog)
    {
        // A null catalogue becomes an empty list and null entries are dropped, so LoadBadges gets
        // only real entries.
        AchievementData = (catalog.Catalog ?? new List<CatalogEntry>()).Where(e => e != null).ToList();
        LoadBadges();
        Show(ProcessingObj, false);
    }

    public void LoadBadges() =>
        BadgeGrid.LoadBadges(AchievementData, BadgeTemplate, BadgeParent, UserAchievementBadges,
            Loader.Instance?.UserAchievementData ?? new Dictionary<string, InventoryItem>(), clearOwned: false);

    public void LoadNewsArticles()
    {
        if (NewsEntries.Count == 0) GetNewsEntries();
    }

    public void GetNewsEntries() => BackendClient.GetTitleNews(new NewsRequest(), OnGotNewsEntries, OnApiError);

    public void OnGotNewsEntries(NewsResult news)
    {
        NewsEntries = (news.News ?? new List<NewsItem>()).Where(n => n != null).ToList();
        // NewsCount goes by reference here and in ShuffleNews, so paging carries on from the state
        // Build leaves, over the same entry objects and buttons.
        NewsList.Build(NewsEntries, NewsEntryTemplate, NewsContainerParent, NewsEntryObjs, NewsList.OwnOrder, ShuffleButtons, ref NewsCount);
    }

    public void ShuffleNews(int i) => NewsList.Shuffle(i, NewsEntryObjs, ShuffleButtons, ref NewsCount);

    /// <summary>The saved avatar (empty is the first); a text that names no picture leaves the picture as it was.</summary>
    public void LoadAvatar()
    {
        // AvatarId changes only when a picture was found, so it stays in step with the picture
        // left on the page.
        if (ShowAvatar(GameManager.AvatarUrl, UserAvatar) is { } id) AvatarId = id;
        if (SocialPicture("SocialNetUserPictureSprite") is { } picture) PlayerArt.Put(UserSocialNetAvatar, picture);
    }

    /// <summary>The friends list, with the social network's friends while signed in to it.</summary>
    public void GetFriendList()
    {
        var account = ByName.FindInScene("SocialAccountManager");
        // The account component is looked up by name, and "is true" turns a missing value or one
        // that is not a bool into false, which leads to the normal friends list.
        var onNetwork = ByName.Get(account, "IsLoggedOnSocialNet") is true;
        if (onNetwork) SocialNetFriendList();
        else NormalFriendList();
    }

    /// <summary>
    /// Shared by the inbox, badge and news requests. The full report goes to the log, and the
    /// player sees only the short message.
    /// </summary>
    public void OnApiError(BackendError error)
    {
        Log.Error(error.Report);
        Show(ProcessingObj, false);
        Hub?.ShowErrorMsg(error.Message);
    }

    /// <summary>A picture of the social-network account component, when the build has one and it holds the picture.</summary>
    internal static Sprite? SocialPicture(string field) =>
        ByName.Get(ByName.FindInScene("SocialAccountManager"), field) as Sprite;
}
