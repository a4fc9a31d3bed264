using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>
/// The friends panel (window 1): friend rows from the friend leaderboard, kept 600 s (a list
/// without friends is asked again at every opening), the friend requests from "freqs", and the
/// friends table that tells other screens who is a friend.
/// </summary>
public sealed partial class SocialManager
{
    public const double FriendListSeconds = 600.0;

    public List<GameObject> FriendRequestsObjs = new();
    public List<GameObject> Friends = new();
    public List<LeaderboardRow> FriendEntries = new();
    public DateTime LastFriendListUpdateTime = DateTime.MinValue;

    /// <summary>The friends table by account user name.</summary>
    public Dictionary<string, FriendRecord> UserFriends = new();

    /// <summary>The row whose card started the last friend action.</summary>
    public GameObject? CurrentFriendRequestEntry;

    public Template? FriendEntryTemplate, FriendRequestTemplate;
    public GameObject? FriendsParent, EmptyFriendListText, FriendRequestsParent, NoFriendRequestsText, FriendReqNotification;

    /// <summary>Rows are built from the last answer once; a new answer rebuilds them.</summary>
    private bool friendRowsBuilt;

    public void InitiateFriendsPanel()
    {
        Show(FriendsPanel, true);
        ShowFriends();
        Show(FriendReqNotification, FriendRequests.Length > 0);
        Show(Pagination, false);
        CurrentWindow = FriendsWindow;
        GetMessages();
    }

    /// <summary>The request rows, rebuilt whenever the records differ from what the rows show; unreadable records are skipped.</summary>
    public void LoadFriendRequests()
    {
        var records = FriendRequests.Where(r => FriendRequestRecord.TryRead(r, out _)).ToList();
        var shown = FriendRequestsObjs.Select(row => row ? row.GetComponent<LeaderBoardEntry>()?.RequestData ?? "" : "").ToList();
        if (!records.SequenceEqual(shown))
        {
            DestroyAll(FriendRequestsObjs);
            foreach (var record in records)
            {
                if (FriendRequestTemplate == null) break;
                FriendRequestRecord.TryRead(record, out var request);
                var row = Instantiate(FriendRequestTemplate, FriendRequestsParent ? FriendRequestsParent!.transform : transform);
                FriendRequestsObjs.Add(row);
                if (row.GetComponent<ProfileViewer>() is { } viewer)
                {
                    viewer.UserName = request.Name;
                    viewer.BackendId = request.PlayerId;
                }
                if (row.GetComponent<LeaderBoardEntry>() is { } entry)
                {
                    entry.RequestData = record;
                    entry.LoadFriendRequestEntry();
                }
            }
        }
        Show(NoFriendRequestsText, records.Count == 0);
        if (records.Count == 0) Show(FriendReqNotification, false);
    }

    public void ShowFriends()
    {
        var stale = (Clock.UtcNow - LastFriendListUpdateTime).TotalSeconds > FriendListSeconds;
        if (FriendEntries.Count == 0 || stale || !HasFriendEntries())
        {
            DestroyAll(Friends);
            friendRowsBuilt = false;
            GetUserFriendsLeaderBoard();
            GetFriendList();
            return;
        }
        if (!friendRowsBuilt) BuildFriendRows();
    }

    public void GetUserFriendsLeaderBoard() =>
        BackendClient.GetFriendLeaderboard(new LeaderboardRequest { StatisticName = "Trophies", StartPosition = 0, MaxResultsCount = 50 },
            OnGotFriendsLb, OnApiError);

    public void OnGotFriendsLb(LeaderboardResult result)
    {
        LastFriendListUpdateTime = Clock.UtcNow;
        FriendEntries = (result.Leaderboard ?? new List<LeaderboardRow>()).Where(r => r != null).ToList();
        DestroyAll(Friends);
        BuildFriendRows();
    }

    private void BuildFriendRows()
    {
        friendRowsBuilt = true;
        foreach (var data in FriendEntries)
        {
            if (data.PlayerId == GameManager.backendid || FriendEntryTemplate == null) continue;
            var row = Instantiate(FriendEntryTemplate, FriendsParent ? FriendsParent!.transform : transform);
            PlayerList.Fill(row, data, e => e.LoadFriendEntry());
            Friends.Add(row);
        }
        Show(EmptyFriendListText, Friends.Count == 0);
    }

    private bool HasFriendEntries() => FriendEntries.Any(e => e.PlayerId != GameManager.backendid);

    public void SocialNetFriendList() => AskFriendList(true);

    public void NormalFriendList() => AskFriendList(false);

    private void AskFriendList(bool withSocialNetwork) =>
        BackendClient.GetFriendsList(new FriendsListRequest { IncludeSocialNetworkFriends = withSocialNetwork }, GotFriendList, GetFriendsError);

    /// <summary>The friends table by user name; a friend without one, or a second friend of the same name, is left out.</summary>
    public void GotFriendList(FriendsListResult result)
    {
        UserFriends.Clear();
        foreach (var friend in result.Friends ?? new List<FriendRecord>())
        {
            if (friend == null || string.IsNullOrEmpty(friend.Username) || !UserFriends.TryAdd(friend.Username, friend))
                Log.Warning($"Friends list: friend '{friend?.Username}' ({friend?.PlayerId}) has no name of its own");
        }
    }

    public void GetFriendsError(BackendError error)
    {
        Log.Error("FRIENDS_LIST_ERROR: " + error.Report);
        Hub?.ShowNotification(NotificationKinds.Error, "FRIENDS", "COULDN'T GET FRIEND LIST!");
    }

    private static void DestroyAll(List<GameObject> rows)
    {
        foreach (var row in rows)
            if (row) Destroy(row);
        rows.Clear();
    }
}
