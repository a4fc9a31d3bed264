/*
 * Drives the message windows through SocialManager against a rig that holds backend requests until
 * a test answers or fails them. Opening the list sends GetUserData; its answer is imported into
 * SaveLoad.Messages, the records taken in are named in a RemoveMsgs call, and the rows are built
 * from the stored threads. Pressing a row opens its thread as bubbles. The tests also reload the
 * save file, because the store in memory and the file must agree after an import and after
 * clearing.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;
using static CoreIsles.Game.Tests.Social.SocialWindowsRig;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The message list and the thread view: the inbox import, the rows, the bubbles and clearing.</summary>
public sealed class MessageWindowTests : IDisposable
{
    private readonly SocialWindowsRig w = new();
    private SocialRig Rig => w.Rig;
    private SocialManager M => w.Manager;

    public void Dispose() => w.Dispose();

    /// <summary>
    /// The panel must be opened first, since that sends the request which the next line answers;
    /// the inbox is imported when the answer arrives.
    /// </summary>
    private void OpenList(string inbox)
    {
        M.InitiateMessagePanel();
        Rig.Answer("GetUserData", inbox);
    }

    /// <summary>
    /// Reads the raw record texts listed in the RemoveMsgs call, so tests can compare them with the
    /// inbox exactly and in order.
    /// </summary>
    private List<string> Taken() => w.Parameter("RemoveMsgs").GetProperty("Records").EnumerateArray().Select(r => r.GetString()!).ToList();

    private List<MessageThread> Bubbles() => w.Shown<MessageThread>(M.ThreadParent);

    [Fact]
    public void TheInboxIsReadAgainAtEachOpeningAndOnlyTheRecordsTakenInAreDropped()
    {
        var first = Record("hi", Stamp(1));
        var second = Record("there", Stamp(2));
        M.InitiateMessagePanel();
        Assert.Contains("msgs", Rig.Body("GetUserData").GetProperty("Keys").EnumerateArray().Select(k => k.GetString()));
        Rig.Answer("GetUserData", Inbox(first, second));

        Assert.Equal(new[] { first, second }, Taken());
        Assert.Single(SaveLoad.Messages!);
        // Failing the drop means the server still holds both records, which the next inbox
        // therefore repeats.
        Rig.Fail("RemoveMsgs");

        // The drop failed, and a third message came meanwhile: the next opening takes in only the new one.
        M.Back();
        var third = Record("again", Stamp(3), sender: "Charlie", id: "C1");
        OpenList(Inbox(first, second, third));
        // All three are dropped although only Charlie's is new. Records already held must be named
        // again too, or a failed drop would leave them in the inbox.
        Assert.Equal(new[] { first, second, third }, Taken());
        Assert.Equal(new[] { "Bravo", "Charlie" }, SaveLoad.Messages!.Keys);
        // Bravo's thread still has two entries, so the repeated records were not appended a second
        // time.
        Assert.Equal(2, ThreadText.Entries(SaveLoad.Messages["Bravo"]).Count);
        Assert.Equal(2, w.Shown<Message>(M.MessageParent).Count);

        // What was saved is what a new start reads.
        var saved = SaveLoad.Messages.ToList();
        // Emptying the memory first makes sure that the threads compared below come from the file.
        SaveLoad.Messages = null;
        SaveLoad.Instance!.Load();
        Assert.Equal(saved, SaveLoad.Messages!.ToList());
    }

    [Fact]
    public void AnEmptyInboxSavesNothingSendsNoDropAndShowsTheEmptyText()
    {
        // A message left over in the cached user data. The fresh answer has none, so the old entry
        // must disappear from the cache without being imported.
        GameManager.UserData["msgs"] = new UserDataEntry { Value = Record("old", Stamp(1)) };
        OpenList(Inbox());
        Assert.Equal(0, Rig.Count("RemoveMsgs"));
        Assert.Null(SaveLoad.Messages);
        Assert.False(File.Exists(SaveLoad.FilePath));
        Assert.True(M.EmptyMsgsText!.activeSelf);
        Assert.False(GameManager.UserData.ContainsKey("msgs"));
    }

    [Fact]
    public void ARowShowsTheLatestMessageAndItsThreadEveryMessageInTimeOrderEvenOfOneSecond()
    {
        // Stored out of order on purpose: second 5, second 1, second 5 again, then an unreadable
        // stamp. Sorting gives first, later, same second, odd; the two of second 5 keep their
        // stored order and the unreadable one stays last.
        SaveLoad.Messages = new OrderedDictionary<string, string>
        {
            ["Bravo"] = "B1&Bravo&2" + $"$s#{Stamp(5)}#later" + $"$r#{Stamp(1)}#first" + $"$r#{Stamp(5)}#same second" + "$r#not a stamp#odd",
        };
        // Bravo is already a friend, which is why the thread's add button is expected to be
        // disabled below.
        M.UserFriends["Bravo"] = new FriendRecord { Username = "Bravo", PlayerId = "B1" };
        OpenList(Inbox());
        var row = Assert.Single(w.Shown<Message>(M.MessageParent));
        Assert.Equal("Bravo", row.User!.text);
        // The row takes the last message in shown order, here the one whose stamp cannot be read,
        // so that stamp appears as its raw text.
        Assert.Equal("odd", row.LastThreadDisplayBody!.text);
        Assert.Equal("not a stamp", row.LastThreadDisplayTimeStamp!.text);

        row.GetComponent<Engine.UI.Button>()!.Press();
        SocialRig.Frames(2);

        Assert.Equal(SocialManager.ThreadWindow, M.CurrentWindow);
        Assert.Equal("Bravo", M.ThreadUserNameText!.text);
        Assert.False(M.ThreadAddFriendButton!.interactable);
        // Opening the thread copies the three header fields into the manager's target fields.
        Assert.Equal(("B1", "Bravo", "2"), (M.targetbackendID, M.targetplayerName, M.targetplayerAvatarUrl));
        var bubbles = Bubbles();
        // BodyTypes[1] is the sent form and BodyTypes[0] the received one; the text is read from
        // whichever is active.
        Assert.Equal(new[] { "first", "later", "same second", "odd" },
            bubbles.Select(b => b.BodyTypes[1].activeSelf ? b.SentBody!.text : b.ReceivedBody!.text));
        Assert.Equal(new[] { false, true, false, false }, bubbles.Select(b => b.BodyTypes[1].activeSelf));
        // Exactly one of the two forms may be active in a bubble.
        Assert.All(bubbles, b => Assert.NotEqual(b.BodyTypes[0].activeSelf, b.BodyTypes[1].activeSelf));
        Assert.Equal(MessageStamps.Display(Stamp(1)), bubbles[0].ReceivedTimeStamp!.text);
    }

    [Fact]
    public void ARowWithoutAReadableMessageOpensNoThread()
    {
        // The entry's kind is unknown, so the thread has a header but no readable message. The row
        // is still listed, but loading it must leave the list window in place.
        SaveLoad.Messages = new OrderedDictionary<string, string> { ["Bravo"] = "B1&Bravo&2$x#junk" };
        OpenList(Inbox());
        var row = Assert.Single(w.Shown<Message>(M.MessageParent));
        row.LoadThread();
        Assert.Equal(SocialManager.MessageListWindow, M.CurrentWindow);
        Assert.False(M.ThreadPanel!.activeSelf);
    }

    [Fact]
    public void ClearingEmptiesTheStoreAndTheFileAndALaterMessageStartsANewRow()
    {
        OpenList(Inbox(Record("hi", Stamp(1))));
        Rig.Answer("RemoveMsgs", "{}");
        // This only opens the confirmation; the threads are cleared by the confirm button pressed
        // below.
        M.ClearMessages();
        Assert.True(M.ConfirmClearMessageDialogue!.activeSelf);
        Button("ConfirmClearMessageButton").Press();
        SocialRig.Frames(2);

        // The store is an empty dictionary after clearing, not null, and the same is expected
        // after loading the file.
        Assert.Empty(SaveLoad.Messages!);
        Assert.Empty(w.Shown<Message>(M.MessageParent));
        SaveLoad.Messages = null;
        SaveLoad.Instance!.Load();
        Assert.Empty(SaveLoad.Messages!);

        M.Back();
        // A new message from the same sender must build its thread afresh, with none of the
        // cleared text.
        OpenList(Inbox(Record("back", Stamp(2))));
        var row = Assert.Single(w.Shown<Message>(M.MessageParent));
        Assert.Equal("back", row.LastThreadDisplayBody!.text);
        // Nothing is left waiting, so the reopened list asked for the inbox just once.
        Assert.Equal(0, Rig.Pending("GetUserData"));
    }
}
