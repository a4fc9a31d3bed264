/*
 * Drives SocialManager's message windows from choosing a receiver to storing the sent message. A
 * receiver comes from a typed name, a friend's card or a chip; one not yet known is looked up with
 * GetAccountInfo, and the answer fills the target fields and opens the thread. SendMsg then checks
 * text and target, calls the cloud function, and adds the message to SaveLoad.Messages once the
 * answer brings a time stamp. The tests play the backend through SocialWindowsRig, and an answer
 * needs a request that is already waiting.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;
using static CoreIsles.Game.Tests.Social.SocialWindowsRig;

namespace CoreIsles.Game.Tests.Social;

/// <summary>Writing and sending: the receiver lookup, the chips, the counter, the send and what is stored of it.</summary>
public sealed class SendingTests : IDisposable
{
    private readonly SocialWindowsRig w = new();
    private SocialRig Rig => w.Rig;
    private SocialManager M => w.Manager;

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Pastes the values into the JSON unescaped, so they must hold no quotes or backslashes.
    /// </summary>
    private static string Account(string id, string name, string avatar) =>
        $"{{\"AccountInfo\": {{\"PlayerId\": \"{id}\", \"Username\": \"{name}\", \"AvatarUrl\": \"{avatar}\"}}}}";

    /// <summary>An empty thread with Bravo, opened by a lookup.</summary>
    private void ThreadWithBravo()
    {
        // The order matters: the rig fails a test that answers an operation with no request
        // waiting, so this call comes before both answers. The empty inbox leaves Bravo without a
        // stored thread.
        M.FriendSendMessage("Bravo");
        Rig.Answer("GetUserData", Inbox());
        Rig.Answer("GetAccountInfo", Account("B1", "Bravo", "2"));
    }

    private void Type(string text)
    {
        // The frame after the change lets the screen take in the new text before the test goes on.
        M.MessageInput!.text = text;
        SocialRig.Frames(1);
    }

    [Fact]
    public void TheCardsMessageActionLooksANewPartnerUpAndOpensAnEmptyThread()
    {
        M.FriendSendMessage("Bravo");
        Assert.True(M.NewMessagePanel!.activeSelf);
        Assert.Equal("Bravo", Rig.Body("GetAccountInfo").GetProperty("Username").GetString());
        Assert.True(M.CheckingReceiverObject!.activeSelf);
        Rig.Answer("GetAccountInfo", Account("B1", "Bravo", "2"));

        Assert.False(M.NewMessagePanel.activeSelf);
        Assert.True(M.ThreadPanel!.activeSelf);
        Assert.True(M.isUserValid);
        Assert.Equal(SocialManager.ThreadWindow, M.CurrentWindow);
        // The avatar address is the text "2", which picks AvatarSprites[2] below.
        Assert.Equal(("B1", "Bravo", "2"), (M.targetbackendID, M.targetplayerName, M.targetplayerAvatarUrl));
        Assert.Equal(("B1", "Bravo"), (M.ThreadProfileViewer!.BackendId, M.ThreadProfileViewer.UserName));
        Assert.Same(Rig.Hub.AvatarSprites[2], M.ThreadUserAvatar!.sprite);
        Assert.Empty(w.Shown<MessageThread>(M.ThreadParent));
    }

    [Fact]
    public void TheCardsMessageActionOpensTheThreadThatExists()
    {
        // A stored thread is id&name&avatar, then $ and a message as direction#stamp#body, with r
        // for received. The key is the partner's name, which is enough to find the thread without
        // a lookup.
        SaveLoad.Messages = new OrderedDictionary<string, string> { ["Bravo"] = $"B1&Bravo&2$r#{Stamp(1)}#hi" };
        M.FriendSendMessage("Bravo");
        Assert.Equal(0, Rig.Pending("GetAccountInfo"));
        Assert.Single(w.Shown<MessageThread>(M.ThreadParent));
        Assert.Equal("Bravo", M.ThreadUserNameText!.text);
    }

    [Fact]
    public void TheOwnNameAnUnknownNameAndALateAnswerChangeNoReceiver()
    {
        M.WriteNewMessage();
        M.ReceiveIdInput!.text = "Captain";
        M.ReadReceiverId();
        // Count includes requests already answered, so 0 shows that none was sent for the own
        // name.
        Assert.Equal(0, Rig.Count("GetAccountInfo"));
        Assert.Equal((3, "MESSAGE", "You cannot send a message to yourself!"), w.Toast());
        Assert.False(M.CheckingReceiverObject!.activeSelf);

        M.ReceiveIdInput.text = "Nobody";
        M.ReadReceiverId();
        Rig.Fail("GetAccountInfo");
        Assert.Equal((3, "USERNAME", "PLease enter a valid username!"), w.Toast());
        Assert.True(M.InvalidReceiverId!.activeSelf);
        Assert.True(M.NewMessagePanel!.activeSelf);

        M.ReceiveIdInput.text = "Bravo";
        M.ReadReceiverId();
        // Cancelling while the lookup is still waiting makes its later answer void: no target is
        // set and no thread opens.
        M.CancelSendMessage();
        Rig.Answer("GetAccountInfo", Account("B1", "Bravo", "2"));
        Assert.Equal("", M.targetplayerName);
        Assert.False(M.ThreadPanel!.activeSelf);
    }

    /// <summary>
    /// Both bounds are probed from each side: 1 and 200 are sent, 0 and 201 are not. The emoji row
    /// has 200 visible characters but 199 + 2 = 201 units, and is refused.
    /// </summary>
    [Theory]
    [InlineData(0, "0/200", false)]
    [InlineData(1, "1/200", true)]
    [InlineData(200, "200/200", true)]
    [InlineData(201, "201/200", false)]
    [InlineData(-1, "201/200", false)]
    public void TheCounterCountsUtf16UnitsAndOnlyOneToTwoHundredAreSent(int length, string counter, bool sent)
    {
        ThreadWithBravo();
        // -1: 199 letters and one emoji, two units. The input had text before, so 0 is an emptied input.
        Type("x");
        Type(length < 0 ? new string('m', 199) + "\U0001F600" : new string('m', length));
        Assert.Equal(counter, M.MsgLengthText!.text);
        M.SendMsg();
        Assert.Equal(sent ? 1 : 0, Rig.Pending("SendMsg"));
        if (!sent) Assert.Equal((3, "[MESSAGES]", "Message length must be greater than 0 and less than 200 characters!"), w.Toast());
    }

    [Fact]
    public void ASentMessageIsStoredWithTheStampTheBackendStoredAndShown()
    {
        ThreadWithBravo();
        Type("Hello Bravo");
        M.SendMsg();
        var parameter = w.Parameter("SendMsg");
        // Compared as a sequence, so the order of the names is fixed as well as the names.
        Assert.Equal(new[] { "SenderId", "ReceiverId", "Sender", "Receiver", "TimeStamp", "Body", "SenderUrl", "ReceiverUrl" },
            parameter.EnumerateObject().Select(p => p.Name));
        Assert.Equal(("B1", "Bravo", "Hello Bravo"), (parameter.GetProperty("ReceiverId").GetString(), parameter.GetProperty("Receiver").GetString(),
            parameter.GetProperty("Body").GetString()));
        // A readable form is all that is checked here, because the stored message takes its stamp
        // from the answer, minute 7, instead.
        Assert.True(MessageStamps.TryRead(parameter.GetProperty("TimeStamp").GetString(), out _));
        Assert.True(M.ProcessingObj!.activeSelf);

        Rig.Answer("SendMsg", $"{{\"FunctionName\": \"SendMsg\", \"FunctionResult\": {{\"TimeStamp\": \"{Stamp(7)}\"}}}}");

        Assert.Equal($"B1&Bravo&2$s#{Stamp(7)}#Hello Bravo", SaveLoad.Messages!["Bravo"]);
        Assert.Equal((1, "[MESSAGES]", "Your message has been sent!"), w.Toast());
        Assert.False(M.ProcessingObj.activeSelf);
        Assert.Equal("", M.MessageInput!.text);
        var bubble = Assert.Single(w.Shown<MessageThread>(M.ThreadParent));
        // BodyTypes[1] is the bubble's sent side, matching the s in the stored record.
        Assert.True(bubble.BodyTypes[1].activeSelf);
        Assert.Equal("Hello Bravo", bubble.SentBody!.text);
        Assert.True(M.ThreadPanel!.activeSelf);
    }

    /// <summary>
    /// A refusal arrives in two ways: as an error envelope, or as a successful answer whose result
    /// holds a Status and no TimeStamp. Both must end alike.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedSendKeepsTheTextAndStoresNothing(bool asStatus)
    {
        ThreadWithBravo();
        Type("Hello Bravo");
        M.SendMsg();
        if (asStatus) Rig.Answer("SendMsg", "{\"FunctionName\": \"SendMsg\", \"FunctionResult\": {\"Status\": \"!!\"}}");
        else Rig.Fail("SendMsg", "cloud function refused");
        Assert.Equal((3, "[MESSAGES]", "Couldn't send your message!"), w.Toast());
        Assert.Null(SaveLoad.Messages);
        Assert.Equal("Hello Bravo", M.MessageInput!.text);
        Assert.False(M.ProcessingObj!.activeSelf);
    }

    [Fact]
    public void AMessageGoesOnlyToThePartnerOfTheOpenThread()
    {
        ThreadWithBravo();
        Type("For Bravo only");
        (M.targetbackendID, M.targetplayerName) = ("C1", "Charlie");
        // The target fields were changed behind the open thread and no longer match its partner,
        // so the send is refused before any request.
        M.SendMsg();
        Assert.Equal(0, Rig.Count("SendMsg"));
        Assert.Equal(3, w.Toast().Kind);

        // Now the targets are right again but the thread has been left, which must be refused too.
        M.Back();
        (M.targetbackendID, M.targetplayerName) = ("B1", "Bravo");
        M.SendMsg();
        Assert.Equal(0, Rig.Count("SendMsg"));
    }

    [Fact]
    public void ChipsOfferUpToTenFriendsWithoutAThreadOrANoteWhenThereIsNoneAndOpenOneWithoutALookup()
    {
        var none = Engine.Core.EngineObject.FindObjectsOfType<Engine.UI.Text>(true).Single(t => t.gameObject.name == "NoSuggestedFriendsText").gameObject;
        M.WriteNewMessage();
        SocialRig.Frames(1);
        Assert.True(none.activeInHierarchy, "no note while no friend can be picked");
        M.CancelSendMessage();

        for (var i = 0; i < 12; i++)
            M.UserFriends["Friend" + i] = new FriendRecord { Username = "Friend" + i, PlayerId = "F" + i, Profile = new PublicProfile { AvatarUrl = "1" } };
        M.WriteNewMessage();
        SocialRig.Frames(1);
        Assert.Equal(10, w.Shown<SuggestedFriendEntry>(M.SuggestFriendsParent).Count);
        Assert.False(none.activeSelf, "the no-friends note shows over the chips");

        // Friend0 now has a thread and loses its chip, so the ten move on by one, to Friend1
        // through Friend10. Closing and reopening the window has the chips chosen anew.
        SaveLoad.Messages = new OrderedDictionary<string, string> { ["Friend0"] = $"F0&Friend0&1$r#{Stamp(1)}#hi" };
        M.CancelSendMessage();
        M.WriteNewMessage();
        SocialRig.Frames(1);
        var chips = w.Shown<SuggestedFriendEntry>(M.SuggestFriendsParent);
        Assert.Equal(Enumerable.Range(1, 10).Select(i => "Friend" + i), chips.Select(c => c.UserName));

        chips[0].GetComponent<Engine.UI.Button>()!.Press();
        SocialRig.Frames(1);
        // The friend record already holds the player id, so no account request is needed.
        Assert.Equal(0, Rig.Count("GetAccountInfo"));
        Assert.Equal(("F1", "Friend1"), (M.targetbackendID, M.targetplayerName));
        Assert.True(M.ThreadPanel!.activeSelf);
        Assert.False(M.NewMessagePanel!.activeSelf);
    }
}
