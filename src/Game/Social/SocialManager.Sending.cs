using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

/// <summary>
/// Writing and sending messages: the new-message panel with its receiver lookup and friend chips,
/// the message input with its counter, and the send. A message goes only to the partner of the
/// open thread, and only a send the backend took is stored as sent.
/// </summary>
public sealed partial class SocialManager
{
    public const int MaxMessageLength = 200;
    public const int MaxSuggestions = 10;

    public bool isUserValid, isMsgValid;
    public int msglength;

    /// <summary>The last sent message's eight "SendMsg" values joined by "%", kept until its answer is stored.</summary>
    public string MessageSaveString = "";

    /// <summary>Suggestion chips by the friend's user name.</summary>
    public Dictionary<string, GameObject> SuggestedFriends = new();

    /// <summary>Who the open thread is with; a send goes to them only.</summary>
    public (string Id, string Name) ThreadPartner;

    public GameObject? NewMessagePanel, CheckingReceiverObject, ValidReceiverId, InvalidReceiverId, SuggestFriendsParent;
    public InputField? ReceiveIdInput, MessageInput;
    public Text? MsgLengthText;
    public Template? SuggestedFriendTemplate;

    /// <summary>The name of the lookup whose answer still counts; an earlier one's answer is dropped.</summary>
    private string lookingUp = "";

    public void FriendSendMessage(string PlayerUserName)
    {
        InitiateMessagePanel();
        if (!MessageStore.HasThread(PlayerUserName))
        {
            ResetNewMessagePanel();
            Show(NewMessagePanel, true);
            if (ReceiveIdInput) ReceiveIdInput!.text = PlayerUserName;
            ReadReceiverId();
            return;
        }
        if (MessageObjs.TryGetValue(PlayerUserName, out var row) && row && row.GetComponent<Message>() is { } message) message.LoadThread();
    }

    public void WriteNewMessage()
    {
        ResetNewMessagePanel();
        Show(NewMessagePanel, true);
        foreach (var (name, friend) in UserFriends)
        {
            var hasThread = MessageStore.HasThread(name);
            if (!hasThread && !SuggestedFriends.ContainsKey(name) && SuggestedFriends.Count < MaxSuggestions && SuggestedFriendTemplate != null)
            {
                var chip = Instantiate(SuggestedFriendTemplate, SuggestFriendsParent ? SuggestFriendsParent!.transform : transform);
                if (chip.GetComponent<SuggestedFriendEntry>() is { } entry)
                {
                    entry.UserName = name;
                    entry.BackendId = friend.PlayerId ?? "";
                    entry.AvatarUrl = friend.Profile?.AvatarUrl ?? "";
                    entry.Initiate();
                }
                SuggestedFriends[name] = chip;
            }
            else if (hasThread && SuggestedFriends.Remove(name, out var stale) && stale) Destroy(stale);
        }
    }

    public void ReadReceiverId()
    {
        var name = ReceiveIdInput ? ReceiveIdInput!.text : "";
        if (name.Length == 0) return;
        if (CheckAccount(name)) Show(CheckingReceiverObject, true);
    }

    /// <summary>Looks the receiver up by user name; the own name is refused without a request. True when the lookup went out.</summary>
    public bool CheckAccount(string username)
    {
        if (username == GameManager.UserName)
        {
            Hub?.ShowNotification(NotificationKinds.Error, "MESSAGE", "You cannot send a message to yourself!");
            return false;
        }
        lookingUp = username;
        BackendClient.GetAccountInfo(new AccountInfoRequest { Username = username },
            r => { if (Current(username)) OnAccountValid(r); },
            e => { if (Current(username)) OnAccountInvalid(e); });
        return true;
    }

    /// <summary>Whether a lookup's answer still counts: it is the latest, and the panel that asked is still open.</summary>
    private bool Current(string username) => username == lookingUp && NewMessagePanel && NewMessagePanel!.activeSelf;

    public void OnAccountValid(AccountInfoResult result)
    {
        var account = result.AccountInfo ?? new AccountRecord();
        targetbackendID = account.PlayerId ?? "";
        targetplayerName = account.Username ?? "";
        targetplayerAvatarUrl = account.AvatarUrl ?? "";
        UserValid();
    }

    public void UserValid()
    {
        Show(CheckingReceiverObject, false);
        Show(ValidReceiverId, true);
        isUserValid = true;
        NewThread();
    }

    public void OnAccountInvalid(BackendError error)
    {
        UserInValid();
        Hub?.ShowNotification(NotificationKinds.Error, "USERNAME", "PLease enter a valid username!");
        Log.Info(error.Report);
    }

    public void UserInValid()
    {
        Show(CheckingReceiverObject, false);
        Show(InvalidReceiverId, true);
        isUserValid = false;
    }

    /// <summary>Opens an empty thread view for the receiver in the target fields.</summary>
    public void NewThread()
    {
        ClearBubbles();
        Show(NewMessagePanel, false);
        // The header shows this partner's avatar, never the one of the thread shown before.
        var sprites = Hub?.AvatarSprites;
        InitiateThreadPanel(targetplayerName, targetbackendID,
            PlayerArt.At(sprites, PlayerArt.AvatarIndex(targetplayerAvatarUrl, sprites?.Count ?? 0)));
    }

    public void CancelSendMessage()
    {
        ResetNewMessagePanel();
        Show(NewMessagePanel, false);
    }

    public void CheckMsgValidity()
    {
        msglength = MessageInput ? MessageInput!.text.Length : 0;
        SetText(MsgLengthText, msglength + "/" + MaxMessageLength);
        isMsgValid = msglength is >= 1 and <= MaxMessageLength;
    }

    public void SendMsg()
    {
        if (targetplayerName.Length == 0 || targetbackendID.Length == 0) return;
        if (!ThreadPanel || !ThreadPanel!.activeSelf || ThreadPartner != (targetbackendID, targetplayerName))
        {
            Log.Warning($"SendMsg: {targetplayerName} is not the partner of the open thread");
            Hub?.ShowNotification(NotificationKinds.Error, "[MESSAGES]", "Open the conversation again to send your message!");
            return;
        }
        CheckMsgValidity();
        var text = MessageInput ? MessageInput!.text : "";
        if (!isMsgValid || !RecordText.IsClean(text))
        {
            Hub?.ShowNotification(NotificationKinds.Error, "[MESSAGES]", "Message length must be greater than 0 and less than 200 characters!");
            return;
        }
        Show(ProcessingObj, true);
        SendDirectMessage(text);
    }

    public void SendDirectMessage(string msg)
    {
        if (msg.Length == 0) return;
        var parameter = new SendMsgParameter
        {
            SenderId = GameManager.backendid,
            ReceiverId = targetbackendID,
            Sender = GameManager.UserName,
            Receiver = targetplayerName,
            TimeStamp = MessageStamps.Now(),
            Body = msg,
            SenderUrl = GameManager.AvatarUrl,
            ReceiverUrl = targetplayerAvatarUrl,
        };
        Call("SendMsg", parameter, SentMessage, FailedToSend);
        MessageSaveString = parameter.ToRecord();
    }

    public void SentMessage(CloudCallResult result)
    {
        var answer = result.Read<SendMsgReturn>();
        if (!StatusCodes.IsSuccess(answer.Status))
        {
            FailedToSend(new BackendError(0, "The message was refused.", "SendMsg answered " + answer.Status, "SendMsg"));
            return;
        }
        ResetNewMessagePanel();
        SetText(MsgLengthText, "");
        Show(ProcessingObj, false);
        Show(NewMessagePanel, false);
        Hub?.ShowNotification(NotificationKinds.Normal, "[MESSAGES]", "Your message has been sent!");
        // The stored copy carries the stamp the backend stored, so both sides read the same time.
        if (answer.TimeStamp.Length > 0 && InboxRecord.TryRead(MessageSaveString, out var sent))
            MessageSaveString = (sent with { TimeStamp = answer.TimeStamp }).ToString();
        SaveSentMessage();
    }

    /// <summary>Keeps the sent message under its receiver, with the receiver the message was sent to as the thread's header.</summary>
    public void SaveSentMessage()
    {
        if (!InboxRecord.TryRead(MessageSaveString, out var m))
        {
            Log.Warning($"SendMsg: unreadable sent copy '{MessageSaveString}'");
            return;
        }
        if (m.Sender == GameManager.UserName) MessageStore.AddSent(new ThreadHeader(m.ReceiverId, m.Receiver, m.ReceiverUrl), m.TimeStamp, m.Body);
        SaveLoad.Instance?.Save();
        MessageSaveString = "";
        LoadMessages();
        if (MessageObjs.TryGetValue(m.Receiver, out var row) && row && row.GetComponent<Message>() is { } message) message.LoadThread();
    }

    public void FailedToSend(BackendError error)
    {
        Show(ProcessingObj, false);
        Hub?.ShowNotification(NotificationKinds.Error, "[MESSAGES]", "Couldn't send your message!");
        Log.Info(error.Report);
    }

    private void ResetNewMessagePanel()
    {
        Show(CheckingReceiverObject, false);
        Show(ValidReceiverId, false);
        Show(InvalidReceiverId, false);
        if (ReceiveIdInput) ReceiveIdInput!.text = "";
        if (MessageInput) MessageInput!.text = "";
        isUserValid = false;
        isMsgValid = false;
        lookingUp = "";
    }

    /// <summary>The "SendMsg" parameter record, its keys in this order.</summary>
    public sealed class SendMsgParameter
    {
        public string SenderId = "", ReceiverId = "", Sender = "", Receiver = "", TimeStamp = "", Body = "", SenderUrl = "", ReceiverUrl = "";

        public string ToRecord() => new InboxRecord(SenderId, ReceiverId, Sender, Receiver, TimeStamp, Body, SenderUrl, ReceiverUrl).ToString();
    }

    /// <summary>The "SendMsg" answer: the time stamp the backend stored, or a refusal status.</summary>
    public sealed class SendMsgReturn
    {
        public string TimeStamp = "";
        public string Status = "";
    }
}
