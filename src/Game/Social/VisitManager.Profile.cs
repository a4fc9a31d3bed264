/*
 * Fills the visited player's profile page from the session's visit data and the loaded base.
 * LoadProfilePanel switches the panels, then LoadUserProfilePanel writes the figures and leaves
 * links, army, badges and news to their own steps. Statistics is only read here, so the main panel
 * has to load first. The badge catalog and the news come from the backend when none are held yet
 * and are then kept for later openings, while the badges are laid out anew each time.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Social.ProfileSteps;

namespace CoreIsles.Game.Social;

/// <summary>
/// The visited player's profile page. It shows only the current player: bio, links, badges and
/// army are cleared before each filling, so an empty field stays empty instead of showing the
/// previous visit's.
/// </summary>
public sealed partial class VisitManager
{
    public const string Hidden = "--";

    public void LoadProfilePanel()
    {
        Show(ProcessingObj, false);
        PlaceCamera(panAndZoom: false);
        if (Model?.VisitCanvas is { } canvasObj && canvasObj && canvasObj.GetComponent<Canvas>() is { } canvas)
            canvas.renderMode = CanvasRenderMode.ScreenSpaceOverlay;
        Show(Model?.VisitParent, false);
        Show(Podium, false);
        Show(Grid.Instance?.BoundaryPlane, false);
        Show(OrthCam, true);
        Show(ViewBasePanel, false);
        Show(MainPanel, false);
        Show(ProfilePanel, true);
        LoadUserProfilePanel();
    }

    public void LoadUserProfilePanel()
    {
        var model = Model;
        SetText(UserNameText, Hub?.VisitUserName ?? "");
        SetText(UserLvlText, S(Statistics.Level));
        SetText(UserTrophiesText, S(Statistics.Trophy));
        // The limit here is the upper bound of the league; the main panel's similar label uses the
        // trophy need of the core level instead.
        SetText(UserTrophyLimitText, S(Statistics.Trophy) + "/" + S(LeagueRules.UpperBound(Statistics.League)));
        SetText(UserCoreLvlText, CoreLevelText(VisitedCore));
        ShowLeague(UserLeagueImage, UserLeagueBackgroundImage, UserLeagueNameText, LeagueNames, Statistics.League);

        // Summed here again, so the figure does not depend on LoadMainPanelUi having set
        // MatchesPlayed.
        SetText(TotalMatchesText, S(Statistics.Wins + Statistics.Defeat));
        SetText(TotalTrophyText, S(Statistics.Trophy));
        SetText(TotalBasesText, S(model?.VisitBases.Count ?? 0));
        SetText(TotalCoresDestroyedText, S(Statistics.CoresDestroyed));
        SetText(TotalThreeStarWinsText, S(Statistics.ThreeStarWins));
        SetText(TotalTroopsCollectedText, S(model?.VisitTroopsData.Count ?? 0));
        // Counts the live objects that are not a core: 12 objects with one core among them give
        // 11. The pattern also holds for null, so an object without a Building component is
        // counted.
        SetText(TotalBuildingsCollectedText, S(model?.VisitBuildingObjects.Count(b => b && b.GetComponent<Building>() is not { isCore: true }) ?? 0));
        SetText(TotalWinsText, S(Statistics.Wins));
        SetText(TotalDefeatsText, S(Statistics.Defeat));

        // Must be set before LoadUserSocialLinks, which reads the field. Without the entry the
        // array is empty, and SocialText.Field then reads each field as empty text.
        UserSocialData = GameManager.VisitUserData.TryGetValue(BackendKeys.Social, out var social)
            ? SocialText.Split(social?.Value) : Array.Empty<string>();
        LoadUserSocialLinks();
        ShowXp(LvlXpFill, null, Statistics.Level, Statistics.Xp);
        ShowAvatar(Hub?.VisitAvatarUrl, UserAvatar);
        // The network picture needs both a non-empty id on the visited account and a sprite found
        // under this name.
        if (Hub?.VisitAccount.SocialNetworkId is { Length: > 0 } && SocialManager.SocialPicture("SocialNetVisitUserPictureSprite") is { } picture)
            PlayerArt.Put(UserSocialNetAvatar, picture);

        LoadArmyConfig();
        LoadAchievementBadges();
        LoadNewsArticles();
    }

    public void LoadUserSocialLinks()
    {
        ClearLinks(UserBioText, UserSocialButtons, UserLastSeenText, UserLocationText);
        // An empty array can mean a missing entry or one with a null value, so whether the key
        // exists is passed separately.
        ShowLinks(UserSocialData, GameManager.VisitUserData.ContainsKey(BackendKeys.Social), Hub?.VisitProfile, UserBioText, UserSocialButtons,
            UserLastSeenText, UserLocationText, Hidden);
    }

    /// <summary>The visited army; the count is the number of slots whose token names a troop.</summary>
    public void LoadArmyConfig()
    {
        // ShowArmy fills the slots and returns the count that ShowArmySize needs, so it runs
        // first. Without a loader the troop table is empty.
        var count = ShowArmy(SpawnerSlots, TroopCardTemplate, Hub?.VisitTroopData, Model?.VisitTroopsData ?? new Dictionary<int, InventoryItem>(),
            Hub?.TroopCatalog);
        ShowArmySize(TroopCountSlider, TroopCount, count);
    }

    public void LoadAchievementBadges()
    {
        // A catalog once loaded serves later visits; an empty one is asked for again at the next
        // opening.
        if (AchievementData.Count > 0)
        {
            LoadBadges();
            return;
        }
        BackendClient.GetCatalogItems(new CatalogRequest { CatalogVersion = CatalogVersions.Badges }, LoadAchievementCatalog, OnAchievementError);
        Show(ProcessingObj, true);
    }

    public void LoadAchievementCatalog(CatalogResult catalog)
    {
        // A missing catalog becomes an empty list and null entries are dropped, so LoadBadges runs
        // either way.
        AchievementData = (catalog.Catalog ?? new List<CatalogEntry>()).Where(e => e != null).ToList();
        LoadBadges();
        Show(ProcessingObj, false);
    }

    /// <summary>
    /// AchievementData stays empty after a failure, so the next opening of the page tries again.
    /// </summary>
    public void OnAchievementError(BackendError error)
    {
        Log.Error(error.Report);
        Hub?.ShowNotification(NotificationKinds.Error, "BADGES", "Couldn't get badge data!");
        Show(ProcessingObj, false);
    }

    /// <summary>
    /// The catalog is kept between visits but the owned badges belong to one player, hence
    /// clearOwned.
    /// </summary>
    public void LoadBadges() =>
        BadgeGrid.LoadBadges(AchievementData, BadgeTemplate, BadgeParent, UserAchievementBadges,
            Model?.VisitAchievementData ?? new Dictionary<string, InventoryItem>(), clearOwned: true);

    public void LoadNewsArticles()
    {
        // The test is on the built objects, not on NewsEntries, so news is requested only while
        // none are on the page.
        if (NewsEntryObjs.Count == 0) GetNewsEntries();
    }

    public void GetNewsEntries() => BackendClient.GetTitleNews(new NewsRequest(), OnGotNewsEntries, OnNewsError);

    public void OnGotNewsEntries(NewsResult news)
    {
        NewsEntries = (news.News ?? new List<NewsItem>()).Where(n => n != null).ToList();
        // NewsCount goes by reference here and in ShuffleNews, so building and paging work on one
        // shared number.
        NewsList.Build(NewsEntries, NewsEntryTemplate, NewsContainerParent, NewsEntryObjs, NewsList.VisitOrder, ShuffleButtons, ref NewsCount);
    }

    /// <summary>
    /// No news objects are built on this path, so the next opening asks again.
    /// </summary>
    public void OnNewsError(BackendError error)
    {
        Log.Error(error.Report);
        Hub?.ShowNotification(NotificationKinds.Error, "NEWS", "Couldn't get news entries!");
    }

    public void ShuffleNews(int i) => NewsList.Shuffle(i, NewsEntryObjs, ShuffleButtons, ref NewsCount);
}
