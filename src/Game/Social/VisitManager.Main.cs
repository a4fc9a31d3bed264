/*
 * Opens a visit and fills its main panel from the session's visit data. Initiate notes who is
 * visited; LoadMainPanel sets the scene, then LoadUserStats replaces the shared Statistics and
 * LoadMainPanelUi writes them out. The rank comes later, from a backend request answered in
 * GotPlayerLeaderboard or OnApiError. The base view and the profile page use the same Statistics,
 * so this panel has to load first for their totals to belong to the current player.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Social.ProfileSteps;

namespace CoreIsles.Game.Social;

/// <summary>The visit's start and its main panel: statistics, currencies, avatar, tournament wins and rank.</summary>
public sealed partial class VisitManager
{
    /// <summary>
    /// The second test asks the object itself, so an instance that is set but counts as false is
    /// read as none and callers need only a null check.
    /// </summary>
    private static GameManager? Hub => GameManager.Instance is { } hub && hub ? hub : null;

    private static Loader? Model => Loader.Instance is { } loader && loader ? loader : null;

    /// <summary>The visited core item (building 1), or none.</summary>
    private static InventoryItem? VisitedCore =>
        Model is { } loader && loader.VisitBuildingsData.TryGetValue(BuildClasses.CoreId, out var core) ? core : null;

    public void Initiate()
    {
        // The processing sign stays up until LoadMainPanel or another panel's load takes it down.
        Show(ProcessingObj, true);
        VisitUsername = Hub?.VisitUserName ?? "";
        // The rank request and the attack hand-over use this id, so it has to be set before the
        // main panel loads.
        VisitPlayerId = GameManager.VisitPlayerId;
    }

    public void LoadMainPanel()
    {
        Show(ProcessingObj, false);
        PlaceCamera(panAndZoom: false);
        Show(Model?.VisitParent, false);
        Show(Podium, false);
        Show(OrthCam, true);
        Show(Grid.Instance?.BoundaryPlane, false);

        if (Model?.VisitActiveBase is { } island && island && island.GetComponent<Base.Base>() is { } visited)
        {
            SetText(BaseName, visited.DisplayName);
            // Base ids count from 1 and the art list from 0, so base 3 takes the art at index 2.
            if (PlayerArt.At(Hub?.ArenaArts, visited.BaseId - 1) is { } art && ArenaArt) ArenaArt!.sprite = art;
            var k = LevelRules.IslandArtIndex(visited.BaseId);
            if (PlayerArt.At(SmallIsland1sprites, k) is { } one && SmallIsland1) SmallIsland1!.sprite = one;
            if (PlayerArt.At(SmallIsland2sprites, k) is { } two && SmallIsland2) SmallIsland2!.sprite = two;
        }
        // The labels are filled while the panel is still to be shown, so it opens with this
        // visit's figures.
        LoadUserStats();
        Show(MainPanel, true);
        Show(ViewBasePanel, false);
        Show(ProfilePanel, false);
    }

    /// <summary>Every statistic starts at 0, so one the visited player lacks never shows the previous visit's value.</summary>
    public void LoadUserStats()
    {
        Statistics = ProfileStats.Of(GameManager.VisitUserStatistics);
        LoadMainPanelUi();
    }

    public void LoadMainPanelUi()
    {
        SetText(Username, Hub?.VisitUserName ?? "");
        var currency = Hub?.VisitCurrency;
        // A missing hub, currency table or code counts as 0. The number is kept because the
        // storage bar below needs it too.
        var db = currency?.GetValueOrDefault(CurrencyCodes.DataBlocks) ?? 0;
        SetAt(CurrencyTexts, 0, S(currency?.GetValueOrDefault(CurrencyCodes.Coins) ?? 0));
        SetAt(CurrencyTexts, 1, S(currency?.GetValueOrDefault(CurrencyCodes.Gems) ?? 0));
        SetAt(CurrencyTexts, 2, S(db));
        SetText(LeagueTrophyLimitText, S(Statistics.Trophy) + "/" + S(LevelRules.CoreTrophyNeed(ItemNumbers.Int(VisitedCore, "lvl"))));

        // The total is derived and must come before the three labels: 7 wins and 3 defeats give
        // 10, shown as 10, 7/10 and 3/10.
        Statistics.MatchesPlayed = Statistics.Wins + Statistics.Defeat;
        SetAt(Stats, 0, S(Statistics.MatchesPlayed));
        SetAt(Stats, 1, S(Statistics.Wins) + "/" + S(Statistics.MatchesPlayed));
        SetAt(Stats, 2, S(Statistics.Defeat) + "/" + S(Statistics.MatchesPlayed));
        ShowVisitXp(UserXpBar);

        // A core without a storage cap shows an empty bar rather than dividing by nothing.
        var cap = ItemNumbers.Int(VisitedCore, "cap");
        // The cast keeps the fraction: 50 blocks under a cap of 200 give 0.25, where whole-number
        // division would give 0.
        if (DbSlider) DbSlider!.value = cap > 0 ? (float)db / cap : 0f;

        ShowLeague(LeagueBadge, LeagueBackgroundBadge, LeagueName, LeagueNames, Statistics.League);
        SetText(LevelText, S(Statistics.Level));
        SetText(TrophyCount, S(Statistics.Trophy));
        LoadAvatar();
        LoadTournData();
        UpdatePlayerLeaderboard();
    }

    /// <summary>Below the level's goal a part of the bar; at or past it the bar is full.</summary>
    private void ShowVisitXp(Image? bar)
    {
        if (bar) bar!.fillAmount = LevelRules.Check(Statistics.Level, Statistics.Xp).Bar ?? 1f;
    }

    public void LoadAvatar()
    {
        if (ShowAvatar(Hub?.VisitAvatarUrl, Avatar, Avatar2) is { } id) AvatarId = id;
    }

    public void LoadTournData()
    {
        SetText(Tournament1Wins, S(Statistics.Tourn1Wins));
        SetText(Tournament2Wins, S(Statistics.Tourn2Wins));
    }

    /// <summary>The visited player's rank, from the board around them.</summary>
    public void UpdatePlayerLeaderboard() =>
        BackendClient.GetLeaderboardAroundPlayer(new LeaderboardRequest
        {
            StatisticName = "Trophies",
            PlayerId = VisitPlayerId,
            MaxResultsCount = LeaderBoardManager.BoardSize,
        }, GotPlayerLeaderboard, OnApiError);

    public void GotPlayerLeaderboard(LeaderboardResult result)
    {
        // The list is static and is refilled in place. A missing board counts as empty, and null
        // rows are dropped before the loop reads them.
        PlayerLeaderboardEntries.Clear();
        PlayerLeaderboardEntries.AddRange((result.Leaderboard ?? new List<LeaderboardRow>()).Where(r => r != null));
        var name = Hub?.VisitUserName ?? "";
        foreach (var row in PlayerLeaderboardEntries)
        {
            if (row.DisplayName != name) continue;
            // Position counts from 0, so a row at position 4 shows rank 5.
            SetText(UserRankText, S(row.Position + 1));
            var flag = PlayerArt.At(Hub?.Flags, PlayerArt.FlagIndex(PlayerArt.FirstLocation(row.Profile)?.CountryCode));
            if (flag != null) PlayerArt.Put(CountryFlag, flag);
        }
    }

    public void OnApiError(BackendError error)
    {
        // The report goes to the log and the message to the player; without a hub only the log
        // gets anything.
        Log.Error(error.Report);
        Hub?.ShowErrorMsg(error.Message);
    }

    /// <summary>
    /// Pan and zoom are switched together: the base view turns them on, the main panel and the
    /// profile page turn them off. Each call also passes the camera its fixed position again.
    /// </summary>
    private void PlaceCamera(bool panAndZoom)
    {
        if (!OrthCam) return;
        if (OrthCam!.GetComponent<CameraControl>() is { } pan) pan.enabled = panAndZoom;
        if (OrthCam.GetComponent<PinchZoom>() is { } zoom) zoom.enabled = panAndZoom;
        BaseView.PlaceCamera(OrthCam, CameraPosition);
    }

    private static void SetAt(List<Text> labels, int i, string text)
    {
        // An index past the end of the list is skipped, so a panel with fewer labels still loads.
        if (i < labels.Count) SetText(labels[i], text);
    }
}
