/*
 * Sends friend actions as named cloud script calls and applies the answers to the local copies:
 * the visible rows, the stored records and the friends table. Accept, reject and remove bind the
 * player id into the success callback, so an answer does not depend on fields that may change
 * while it is on its way. Removal takes two steps: RemoveFriend stores the id and asks,
 * ConfirmRemoveFriend sends it. A search stores the found id for AddSearchFriend, which uses the
 * same AddFriend as the cards. A failed action is logged and reported, and leaves the local friend
 * data as it was.
 */
using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>
/// The friend actions of the player cards, the removal's confirmation and the player search. An
/// answer acts on the rows of the player it was sent for, whichever row a later action came from.
/// </summary>
public sealed partial class SocialManager
{
    /// <summary>The answers of "AddFriend".</summary>
    public const int RequestSent = 1, AlreadyRequested = 2, AlreadyFriends = 3;

    /// <summary>
    /// An empty id means no player is chosen; ConfirmRemoveFriend and AddFriend both return on it
    /// without sending anything.
    /// </summary>
    public string removefriendID = "", searchfriendID = "";
    public InputField? SearchFriendInput;
    public Button? AddSearchFriendButton;
    public GameObject? SearchResultPanel, SearchSuccesfulPanel, SearchUnsuccessfulPanel, ConfirmRemoveFriendPanel;
    public Text? SuccessSearchedID, UnSuccessSearchedID, ConfirmRemoveUserIdText;

    public void AcceptFriendRequest(string playerID)
    {
        if (playerID.Length == 0) return;
        Call("AcceptRequest", new PlayerParameter { PlayerId = playerID }, _ => AcceptedRequest(playerID), AcceptFailed);
    }

    public void AcceptedRequest(string playerID)
    {
        Hub?.ShowNotification(NotificationKinds.Normal, "[FRIEND REQUEST]", "YOU HAVE ADDED A FRIEND SUCCESSFULLY!");
        // The request is dropped locally first. The leaderboard read then rebuilds the friend
        // rows, so the new friend can appear without waiting for the 600 s age limit.
        ForgetRequest(playerID);
        GetUserFriendsLeaderBoard();
        GetFriendList();
    }

    public void AcceptFailed(BackendError error)
    {
        Log.Info(error.Report);
        Hub?.ShowNotification(NotificationKinds.Error, "[FRIEND REQUEST]", "FRIEND REQUEST COULD NOT BE ACCEPTED");
    }

    public void RejectFriendRequest(string playerID)
    {
        if (playerID.Length == 0) return;
        Call("RejectRequest", new PlayerParameter { PlayerId = playerID }, _ => RejectedRequest(playerID), RejectFailed);
    }

    public void RejectedRequest(string playerID)
    {
        Hub?.ShowNotification(NotificationKinds.Normal, "[FRIEND REQUEST]", "FRIEND REQUEST DELETED!");
        // A rejection leaves the friends unchanged, so unlike an acceptance it needs no new friend
        // reads.
        ForgetRequest(playerID);
    }

    public void RejectFailed(BackendError error)
    {
        Log.Info(error.Report);
        Hub?.ShowNotification(NotificationKinds.Error, "[FRIEND REQUEST]", "FAILED TO DELETE REQUEST!");
    }

    /// <summary>A handled request leaves the rows and the records, so it does not come back before the next read.</summary>
    private void ForgetRequest(string playerID)
    {
        // Rows go before records so that both lists match again, and LoadFriendRequests then
        // rebuilds only if they still differ.
        RemoveRows(FriendRequestsObjs, playerID);
        // Unreadable records are kept, and every readable one of this player goes: with requests
        // from A, B and A, handling A leaves B.
        FriendRequests = FriendRequests.Where(r => !FriendRequestRecord.TryRead(r, out var q) || q.PlayerId != playerID).ToArray();
        // The stored text is rewritten to agree with the array; when no request is left the key
        // goes, instead of holding an empty text.
        if (FriendRequests.Length > 0) GameManager.UserData[BackendKeys.FriendRequests] = new UserDataEntry { Value = string.Join('|', FriendRequests) };
        else GameManager.UserData.Remove(BackendKeys.FriendRequests);
        LoadFriendRequests();
    }

    public void RemoveFriend(string playerID)
    {
        // Nothing is sent yet; the id waits here for the player's confirmation.
        removefriendID = playerID;
        Show(ConfirmRemoveFriendPanel, true);
        SetText(ConfirmRemoveUserIdText, removefriendID);
    }

    public void ConfirmRemoveFriend()
    {
        if (removefriendID.Length == 0) return;
        // The callback captures this local copy. Reading the field there would remove the wrong
        // rows if another removal were started before the answer came.
        var id = removefriendID;
        Call("RemoveFriend", new PlayerParameter { PlayerId = id }, _ => RemovedFriend(id), RemoveFailed);
    }

    /// <summary>The former friend leaves the rows, the stored answer and the friends table, so no later listing brings them back.</summary>
    public void RemovedFriend(string playerID)
    {
        RemoveRows(Friends, playerID);
        // ShowFriends can rebuild rows from these entries without asking the backend, so removing
        // just the row would let the friend return.
        FriendEntries.RemoveAll(e => e.PlayerId == playerID);
        // The table is keyed by user name, so the id has to be searched among the values. ToList
        // finishes that search before the dictionary is changed.
        foreach (var name in UserFriends.Where(f => f.Value.PlayerId == playerID).Select(f => f.Key).ToList()) UserFriends.Remove(name);
        Show(EmptyFriendListText, Friends.Count == 0);
    }

    public void RemoveFailed(BackendError error)
    {
        Log.Info(error.Report);
        Hub?.ShowNotification(NotificationKinds.Error, "FRIENDS", "FRIEND COULD NOT BE REMOVED!");
    }

    public void AddFriend(string playerID)
    {
        if (playerID.Length == 0) return;
        var parameter = new AddFriendParameter
        {
            PlayerId = playerID,
            User = GameManager.UserName,
            UserId = GameManager.backendid,
            Trophies = Statistics.Trophy,
            Lvl = Statistics.Level,
            AvtUrl = GameManager.AvatarUrl,
        };
        Call("AddFriend", parameter, AddedFriend, AddFailed);
    }

    public void AddedFriend(CloudCallResult result)
    {
        Log.Info("ADD_FRIEND: " + result.FunctionResult);
        // A call that succeeds can still carry a refusal, so the result decides the message. "2"
        // gives the already-requested warning; text that is no number becomes -1 and falls to the
        // error case.
        var answer = int.TryParse(result.FunctionResult, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : -1;
        var (kind, text) = answer switch
        {
            RequestSent => (NotificationKinds.Normal, "YOUR FRIEND REQUEST HAS BEEN SENT!"),
            AlreadyRequested => (NotificationKinds.Warning, "YOU HAVE ALREADY REQUESTED THIS USER!"),
            AlreadyFriends => (NotificationKinds.Warning, "YOU ARE ALREADY FRIENDS!"),
            _ => (NotificationKinds.Error, "THIS PLAYER CAN'T BE ADDED!"),
        };
        Hub?.ShowNotification(kind, "[FRIEND REQUEST]", text);
    }

    public void AddFailed(BackendError error)
    {
        Log.Info(error.Report);
        Hub?.ShowNotification(NotificationKinds.Error, "[FRIEND REQUEST]", "YOUR FRIEND REQUEST COULD NOT BE SENT!");
    }

    public void SearchFriend()
    {
        var text = SearchFriendInput ? SearchFriendInput!.text : "";
        if (text.Length == 0)
        {
            Hub?.ShowNotification(NotificationKinds.Error, "[SEARCH PLAYER]", "Please enter something first!");
            return;
        }
        // The searched text travels with both callbacks, because the input may be edited before
        // the answer arrives and is cleared when it does.
        BackendClient.GetAccountInfo(new AccountInfoRequest { DisplayName = text }, r => OnSearchSuccess(r, text), e => OnSearchFailure(e, text));
        Show(ProcessingObj, true);
    }

    public void OnSearchSuccess(AccountInfoResult result, string searched)
    {
        Show(SearchResultPanel, true);
        Show(SearchSuccesfulPanel, true);
        Show(SearchUnsuccessfulPanel, false);
        // An answer without account info stores an empty id, which AddFriend ignores.
        searchfriendID = result.AccountInfo?.PlayerId ?? "";
        if (AddSearchFriendButton) AddSearchFriendButton!.interactable = true;
        SetText(SuccessSearchedID, searched);
        if (SearchFriendInput) SearchFriendInput!.text = "";
        Show(ProcessingObj, false);
    }

    public void OnSearchFailure(BackendError error, string searched)
    {
        Show(SearchResultPanel, true);
        Log.Info(error.Report);
        Show(SearchSuccesfulPanel, false);
        Show(SearchUnsuccessfulPanel, true);
        SetText(UnSuccessSearchedID, searched);
        if (SearchFriendInput) SearchFriendInput!.text = "";
        // searchfriendID still holds the previous hit after a failed search, so the button is
        // disabled to keep that player from being added.
        if (AddSearchFriendButton) AddSearchFriendButton!.interactable = false;
        Show(ProcessingObj, false);
    }

    public void AddSearchFriend()
    {
        AddFriend(searchfriendID);
        // One search allows one request; the next successful search enables the button again.
        if (AddSearchFriendButton) AddSearchFriendButton!.interactable = false;
        Show(SearchResultPanel, false);
    }

    private static void RemoveRows(List<GameObject> rows, string playerID)
    {
        // Rows already destroyed are swept out along with the player's own, while a living row
        // without a ProfileViewer stays. ToList is needed because removing from a list while
        // enumerating it throws.
        foreach (var row in rows.Where(r => !r || r.GetComponent<ProfileViewer>()?.BackendId == playerID).ToList())
        {
            rows.Remove(row);
            if (row) Destroy(row);
        }
    }

    /// <summary>
    /// The function name is plain text, so a misspelled one surfaces when the call runs, not when
    /// the code is built.
    /// </summary>
    private static void Call(string function, object parameter, Action<CloudCallResult> onSuccess, Action<BackendError> onError) =>
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = function, FunctionParameter = parameter, GeneratePlayStreamEvent = true },
            onSuccess, onError);

    /// <summary>The parameter of "AcceptRequest", "RejectRequest" and "RemoveFriend".</summary>
    public sealed class PlayerParameter
    {
        public string PlayerId = "";
    }

    /// <summary>The "AddFriend" parameter record; the backend takes the asker from the account, so only the asked player counts.</summary>
    public sealed class AddFriendParameter
    {
        public string PlayerId = "", User = "", UserId = "";
        public int Trophies, Lvl;
        public string AvtUrl = "";
    }
}
