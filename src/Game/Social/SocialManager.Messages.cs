using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>
/// The message list (window 2) and the thread view (window 3), and the inbox import. The inbox is
/// read from the backend again before every import, and the backend is told to drop exactly the
/// records taken in, so a message that arrives in between stays there for the next import.
/// </summary>
public sealed partial class SocialManager
{
    /// <summary>Thread rows by the other player's name.</summary>
    public Dictionary<string, GameObject> MessageObjs = new();

    /// <summary>The bubbles of the open thread, in the order shown.</summary>
    public List<GameObject> Threads = new();

    /// <summary>The receiver: who the open thread, a found receiver or a chip names.</summary>
    public string targetbackendID = "", targetplayerName = "", targetplayerAvatarUrl = "";

    /// <summary>The inbox records the last import took in (imported, held already, or unreadable), which the backend may drop.</summary>
    public List<string> TakenMsgs = new();

    public Template? MessageTemplate;
    public GameObject? MessageParent, EmptyMsgsText, ThreadParent, ConfirmClearMessageDialogue;
    public Text? ThreadUserNameText;
    public Image? ThreadUserAvatar;
    public ProfileViewer? ThreadProfileViewer;
    public Button? ThreadAddFriendButton;

    public void InitiateMessagePanel()
    {
        Show(FriendsPanel, false);
        Show(MessagePanel, true);
        GetMessages();
        LoadMessages();
        CurrentWindow = MessageListWindow;
        Show(Pagination, false);
        Show(MessageTitleObject, true);
        Show(NewTextsNotificationObj, false);
    }

    /// <summary>Reads the inbox and the friend requests again; the answer imports the one and lists the other.</summary>
    public void GetMessages() =>
        BackendClient.GetUserData(new UserDataRequest { Keys = new List<string> { BackendKeys.Messages, BackendKeys.FriendRequests } },
            OnGotInbox, OnApiError);

    public void OnGotInbox(UserDataResult result)
    {
        var data = result.Data ?? new Dictionary<string, UserDataEntry>();
        UserMsgs = Keep(data, BackendKeys.Messages);
        FriendRequests = Keep(data, BackendKeys.FriendRequests);
        Show(NewFriendRequestsNotificationObj, FriendRequests.Length > 0);
        ImportMessages();
        LoadFriendRequests();
        if (FriendsPanel && FriendsPanel!.activeSelf) Show(FriendReqNotification, FriendRequests.Length > 0);
    }

    /// <summary>The fresh value of a key, also kept in the session's user data; none read as no records.</summary>
    private static string[] Keep(Dictionary<string, UserDataEntry> data, string key)
    {
        if (data.TryGetValue(key, out var entry) && entry != null)
        {
            GameManager.UserData[key] = entry;
            return entry.Value.Split('|');
        }
        GameManager.UserData.Remove(key);
        return Array.Empty<string>();
    }

    /// <summary>Takes <see cref="UserMsgs"/> into the store, each message once; then saves, lists and lets the backend drop what was taken.</summary>
    public void ImportMessages()
    {
        if (UserMsgs.Length == 0) return;
        TakenMsgs = new List<string>();
        var imported = 0;
        foreach (var record in UserMsgs)
        {
            Log.Info("MESSAGE_STRING: " + record);
            var outcome = MessageStore.Import(record, GameManager.UserName);
            if (outcome == MessageStore.Outcome.Unreadable) Log.Warning($"Inbox: unreadable record '{record}'");
            if (outcome == MessageStore.Outcome.Imported) imported++;
            TakenMsgs.Add(record);
        }
        SaveLoad.Instance?.Save();
        LoadMessages();
        if (imported > 0 && CurrentWindow == ProfileWindow) Show(NewTextsNotificationObj, true);
        RemoveMsgs();
    }

    public void LoadMessages()
    {
        var store = SaveLoad.Messages;
        if (store == null || store.Count == 0)
        {
            Show(EmptyMsgsText, true);
            return;
        }
        Show(EmptyMsgsText, false);
        foreach (var (name, thread) in store)
        {
            if (!MessageObjs.TryGetValue(name, out var row) || !row)
            {
                if (MessageTemplate == null) return;
                row = Instantiate(MessageTemplate, MessageParent ? MessageParent!.transform : transform);
                MessageObjs[name] = row;
            }
            if (row.GetComponent<Message>() is not { } message) continue;
            message.PlayerId = name;
            message.ThreadData = thread;
            message.Load();
        }
    }

    public void RemoveMsgs()
    {
        if (UserMsgs.Length == 0 || TakenMsgs.Count == 0) return;
        BackendClient.ExecuteCloudScript(new CloudCallRequest
        {
            FunctionName = "RemoveMsgs",
            FunctionParameter = new RemoveMsgsParameter { Records = TakenMsgs },
        }, RemovedMsgs, OnApiError);
    }

    public void RemovedMsgs(CloudCallResult result) => Log.Info("REMOVED MESSAGES FROM SERVER");

    /// <summary>Opens the thread view's frame for one partner; the bubbles follow from the row.</summary>
    public void InitiateThreadPanel(string UserName, string UserId, Sprite? userdp)
    {
        Show(ThreadPanel, true);
        CurrentWindow = ThreadWindow;
        Show(Pagination, false);
        Show(ThreadInfoObject, true);
        Show(MessageTitleObject, false);
        SetText(ThreadUserNameText, UserName);
        if (userdp != null) PlayerArt.Put(ThreadUserAvatar, userdp);
        if (ThreadProfileViewer)
        {
            ThreadProfileViewer!.BackendId = UserId;
            ThreadProfileViewer.UserName = UserName;
        }
        if (ThreadAddFriendButton) ThreadAddFriendButton!.interactable = !UserFriends.ContainsKey(UserName);
        targetbackendID = UserId;
        targetplayerName = UserName;
        Show(WriteMessageButton, false);
        Show(ClearMessageButton, false);
        ThreadPartner = (UserId, UserName);
    }

    public void ClearBubbles()
    {
        foreach (var bubble in Threads)
            if (bubble) Destroy(bubble);
        Threads.Clear();
    }

    public void ClearMessages() => Show(ConfirmClearMessageDialogue, true);

    /// <summary>Deletes every thread on the device; the backend's inbox is not touched.</summary>
    public void ConfirmClearMessages()
    {
        if (SaveLoad.Messages == null) return;
        SaveLoad.Messages.Clear();
        SaveLoad.Instance?.Save();
        foreach (var row in MessageObjs.Values)
            if (row) Destroy(row);
        MessageObjs.Clear();
        ClearBubbles();
    }

    /// <summary>The "RemoveMsgs" parameter: the inbox records taken in.</summary>
    public sealed class RemoveMsgsParameter
    {
        public List<string> Records = new();
    }

    private static void SetText(Text? label, string text)
    {
        if (label) label!.text = text;
    }
}
