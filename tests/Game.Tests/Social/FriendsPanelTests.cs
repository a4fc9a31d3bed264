/*
 * Drives the friends panel of SocialManager through a SocialWindowsRig, where a backend call waits
 * until the test answers or fails it by name. Open starts the panel and answers its fetches; a
 * test then acts on a row or button, answers the resulting call and reads the rows and the toast.
 * Time comes from the now field, which tests move by assigning to it. The manager keeps a friend
 * list across openings, so a test passes a board to Open only where it expects a fetch.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;
using CoreIsles.Game.Social;
using static CoreIsles.Game.Tests.Social.SocialWindowsRig;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The friends panel: the cached friend rows and their refreshes, the friend requests, the actions' answers and the search.</summary>
public sealed class FriendsPanelTests : IDisposable
{
    private readonly SocialWindowsRig w = new();
    private DateTime now = new(2025, 3, 5, 12, 0, 0, DateTimeKind.Utc);
    private SocialRig Rig => w.Rig;
    private SocialManager M => w.Manager;

    /// <summary>
    /// The lambda reads the field at each call, so assigning to now takes effect at once.
    /// </summary>
    public FriendsPanelTests() => Clock.Source = () => now;

    public void Dispose() => w.Dispose();

    /// <summary>
    /// The board and the friends are answered only when given, because an opening that uses the
    /// kept list sends no leaderboard request. GetUserData is answered at each opening; with null
    /// requests its data has no freqs entry at all.
    /// </summary>
    private void Open(string? board = null, string? requests = null, string? friends = null)
    {
        M.InitiateFriendsPanel();
        if (board != null) Rig.Answer("GetFriendLeaderboard", board);
        if (friends != null) Rig.Answer("GetFriendsList", friends);
        Rig.Answer("GetUserData", requests == null ? Data() : Data(("freqs", requests)));
    }

    private List<string> FriendRows() => w.Shown<ProfileViewer>(M.FriendsParent).Select(v => v.UserName).ToList();

    private List<string> RequestRows() => w.Shown<ProfileViewer>(M.FriendRequestsParent).Select(v => v.UserName).ToList();

    [Fact]
    public void AFriendlessListIsAskedAgainAtEachOpeningAndAListWithFriendsIsKept600Seconds()
    {
        Open(Board());
        Assert.Empty(FriendRows());
        Assert.True(M.EmptyFriendListText!.activeSelf);

        // No time passes before the reopening, yet the board is asked for again, because an answer
        // without friends is not kept. The next Open answers that second request.
        M.Back();
        Open(Board(("B1", "Bravo", 50)));
        Assert.Equal(new[] { "Bravo" }, FriendRows());
        Assert.False(M.EmptyFriendListText.activeSelf);

        M.Back();
        // At exactly 600 seconds the list still counts as fresh, so the number of fetches stays at
        // 2.
        now = now.AddSeconds(600);
        Open();
        Assert.Equal(2, Rig.Count("GetFriendLeaderboard"));
        Assert.Equal(new[] { "Bravo" }, FriendRows());

        M.Back();
        // Now 601 seconds after the answer, one past the limit, so the third fetch goes out.
        now = now.AddSeconds(1);
        Open(Board(("B1", "Bravo", 50), ("C1", "Charlie", 70)));
        Assert.Equal(3, Rig.Count("GetFriendLeaderboard"));
        Assert.Equal(new[] { "Bravo", "Charlie" }, FriendRows());
    }

    [Fact]
    public void AcceptingARequestShowsTheNewFriendAtOnceAndTheRequestDoesNotComeBack()
    {
        // Records are split by a vertical bar and their fields by slashes, starting with the id
        // and the name. Delta's last field is empty, and the row must still appear.
        Open(Board(("B1", "Bravo", 50)), "C1/Charlie/70/4/3|D1/Delta/20/2/");
        Assert.Equal(new[] { "Charlie", "Delta" }, RequestRows());
        Assert.True(M.FriendReqNotification!.activeSelf);

        M.AcceptFriendRequest("C1");
        Assert.Equal("C1", w.Parameter("AcceptRequest").GetProperty("PlayerId").GetString());
        Rig.Answer("AcceptRequest", "{}");
        Assert.Equal((1, "[FRIEND REQUEST]", "YOU HAVE ADDED A FRIEND SUCCESSFULLY!"), w.Toast());
        Assert.Equal(new[] { "Delta" }, RequestRows());
        // Accepting asks for the board again although now has not moved and the kept list is still
        // fresh; Charlie's friend row comes from this answer.
        Rig.Answer("GetFriendLeaderboard", Board(("B1", "Bravo", 50), ("C1", "Charlie", 70)));
        Assert.Equal(new[] { "Bravo", "Charlie" }, FriendRows());

        // The profile page lists the requests it holds again; the accepted one is gone from them.
        M.LoadFriendRequests();
        Assert.Equal(new[] { "Delta" }, RequestRows());
    }

    [Fact]
    public void ARemovedFriendDoesNotComeBack()
    {
        Open(Board(("B1", "Bravo", 50), ("C1", "Charlie", 70)), friends: FriendsList(("B1", "Bravo"), ("C1", "Charlie")));
        // This call opens the confirm and notes the id; the request itself is sent by the confirm
        // button.
        M.RemoveFriend("B1");
        Assert.True(M.ConfirmRemoveFriendPanel!.activeSelf);
        Assert.Equal("B1", M.ConfirmRemoveUserIdText!.text);
        Button("ConfirmRemoveFriendButton").Press();
        SocialRig.Frames(1);
        Assert.Equal("B1", w.Parameter("RemoveFriend").GetProperty("PlayerId").GetString());
        Rig.Answer("RemoveFriend", "{}");
        // The row and the UserFriends entry both go on the answer alone, without a new board.
        Assert.Equal(new[] { "Charlie" }, FriendRows());
        Assert.Equal(new[] { "Charlie" }, M.UserFriends.Keys);

        // The reopening uses the kept list, so Bravo must be gone from that as well. The fetch
        // count of 1 below rules out a new answer as the reason.
        M.Back();
        Open();
        Assert.Equal(new[] { "Charlie" }, FriendRows());
        Assert.Equal(1, Rig.Count("GetFriendLeaderboard"));
    }

    [Fact]
    public void RequestRowsSkipUnreadableRecordsAndFollowChangedRecordsOfTheSameCount()
    {
        // The leading bar makes an empty record and "bad/record" has just two fields. Both are
        // passed over, so four records give two rows.
        Open(Board(), "|C1/Charlie/70/4/3|bad/record|D1/Delta/20/2/");
        Assert.Equal(new[] { "Charlie", "Delta" }, RequestRows());
        Assert.False(M.NoFriendRequestsText!.activeSelf);

        // Two rows are showing and two records replace them. Comparing counts alone would leave
        // Delta in place, so the rows have to follow the contents.
        M.FriendRequests = new[] { "C1/Charlie/70/4/3", "E1/Echo/5/1/0" };
        M.LoadFriendRequests();
        SocialRig.Frames(1);
        Assert.Equal(new[] { "Charlie", "Echo" }, RequestRows());

        M.FriendRequests = Array.Empty<string>();
        M.LoadFriendRequests();
        SocialRig.Frames(1);
        Assert.Empty(RequestRows());
        Assert.True(M.NoFriendRequestsText.activeSelf);
        Assert.False(M.FriendReqNotification!.activeSelf);
    }

    [Theory]
    [InlineData("1", 1, "YOUR FRIEND REQUEST HAS BEEN SENT!")]
    [InlineData("2", 2, "YOU HAVE ALREADY REQUESTED THIS USER!")]
    [InlineData("3", 2, "YOU ARE ALREADY FRIENDS!")]
    [InlineData("0", 3, "THIS PLAYER CAN'T BE ADDED!")]
    [InlineData("\"1\"", 3, "THIS PLAYER CAN'T BE ADDED!")]
    [InlineData("null", 3, "THIS PLAYER CAN'T BE ADDED!")]
    public void TheFriendRequestsAnswerIsShown(string result, int kind, string text)
    {
        M.AddFriend("B1");
        Assert.Equal("B1", w.Parameter("AddFriend").GetProperty("PlayerId").GetString());
        // The result is written into the JSON as it stands, so "\"1\"" arrives as a string and
        // null as a JSON null. Only the number 1 means sent; the string gets the same refusal as
        // 0.
        Rig.Answer("AddFriend", $"{{\"FunctionName\": \"AddFriend\", \"FunctionResult\": {result}}}");
        Assert.Equal((kind, "[FRIEND REQUEST]", text), w.Toast());
    }

    [Theory]
    [InlineData("AcceptRequest", "[FRIEND REQUEST]", "FRIEND REQUEST COULD NOT BE ACCEPTED")]
    [InlineData("RejectRequest", "[FRIEND REQUEST]", "FAILED TO DELETE REQUEST!")]
    [InlineData("RemoveFriend", "FRIENDS", "FRIEND COULD NOT BE REMOVED!")]
    [InlineData("AddFriend", "[FRIEND REQUEST]", "YOUR FRIEND REQUEST COULD NOT BE SENT!")]
    public void AFailedFriendActionSaysSoAndChangesNoRow(string function, string title, string text)
    {
        // Bravo is both a friend and a requester here, so one id serves all four actions and both
        // lists can be checked for staying as they were.
        Open(Board(("B1", "Bravo", 50)), "B1/Bravo/50/3/1");
        switch (function)
        {
            case "AcceptRequest": M.AcceptFriendRequest("B1"); break;
            case "RejectRequest": M.RejectFriendRequest("B1"); break;
            // The first call only opens the confirm; the second sends the request that is failed
            // below.
            case "RemoveFriend": M.RemoveFriend("B1"); M.ConfirmRemoveFriend(); break;
            default: M.AddFriend("B1"); break;
        }
        Rig.Fail(function);
        Assert.Equal((3, title, text), w.Toast());
        Assert.Equal(new[] { "Bravo" }, FriendRows());
        Assert.Equal(new[] { "Bravo" }, RequestRows());
    }

    [Fact]
    public void AnswersActOnThePlayerTheyWereSentForWhateverRowActedLast()
    {
        Open(Board(), "C1/Charlie/70/4/3|D1/Delta/20/2/|E1/Echo/5/1/0");
        var rows = w.Shown<ProfileViewer>(M.FriendRequestsParent);
        rows[0].AcceptFriendRequest();
        rows[1].RejectFriendRequest();
        Assert.Same(rows[1].gameObject, M.CurrentFriendRequestEntry);
        // Charlie's answer arrives while the current entry is already Delta's row. Acting on the
        // current entry would remove Delta; the answer has to act on the id it was sent for,
        // leaving Delta and Echo.
        Rig.Answer("AcceptRequest", "{}");
        Assert.Equal(new[] { "Delta", "Echo" }, RequestRows());
        Rig.Answer("RejectRequest", "{}");
        Assert.Equal(new[] { "Echo" }, RequestRows());
    }

    [Fact]
    public void TheSearchFindsAPlayerByDisplayNameAndAsksThemAsAFriend()
    {
        Open(Board());
        // The input is empty, so the search stops at a toast and sends no request.
        M.SearchFriend();
        Assert.Equal((3, "[SEARCH PLAYER]", "Please enter something first!"), w.Toast());
        Assert.Equal(0, Rig.Count("GetAccountInfo"));

        M.SearchFriendInput!.text = "Nobody";
        M.SearchFriend();
        Rig.Fail("GetAccountInfo");
        Assert.True(M.SearchUnsuccessfulPanel!.activeSelf);
        Assert.Equal("Nobody", M.UnSuccessSearchedID!.text);
        // "Nobody is called" and the name read as one line: the name starts a space after the caption's words.
        SocialRig.Frames(1);
        var caption = M.SearchUnsuccessfulPanel.GetComponentsInChildren<Text>(true).Single(t => t.gameObject.name == "NotFoundCaption");
        var (said, name) = (caption.rectTransform.worldRect, M.UnSuccessSearchedID.rectTransform.worldRect);
        // The caption's left edge plus its text width in world units is where its words end.
        // Dividing the gap by the scale gives layout units, so the range holds at any scale. For
        // example, a caption at 100 with width 200 and scale 0.5 ends at 200; a name at 203 gives
        // 3 / 0.5 = 6, within 0 to 12.
        var gap = name.xMin - (said.xMin + caption.preferredWidth * caption.transform.lossyScale.X);
        Assert.InRange(gap / caption.transform.lossyScale.X, 0f, 12f);
        Assert.Equal(said.center.Y, name.center.Y, 1);
        Assert.False(M.AddSearchFriendButton!.interactable);

        M.SearchFriendInput.text = "Bravo";
        M.SearchFriend();
        Assert.Equal("Bravo", Rig.Body("GetAccountInfo").GetProperty("DisplayName").GetString());
        Assert.True(M.ProcessingObj!.activeSelf);
        Rig.Answer("GetAccountInfo", "{\"AccountInfo\": {\"PlayerId\": \"B1\", \"Username\": \"Bravo\"}}");
        Assert.True(M.SearchSuccesfulPanel!.activeSelf);
        Assert.False(M.SearchUnsuccessfulPanel.activeSelf);
        Assert.Equal(("Bravo", ""), (M.SuccessSearchedID!.text, M.SearchFriendInput.text));
        Assert.False(M.ProcessingObj.activeSelf);

        // The request carries the id from the answer, B1, and not the name that was typed.
        Button("AddSearchFriendButton").Press();
        Assert.Equal("B1", w.Parameter("AddFriend").GetProperty("PlayerId").GetString());
        Assert.False(M.SearchResultPanel!.activeSelf);
    }

    /// <summary>What a player sees of the social screen: the window open, the page dots, the screens the pager was sent to, the confirm.</summary>
    private (int Window, bool Friends, bool Dots, string Screens, bool Confirm) Seen(List<int> screens) =>
        (M.CurrentWindow, M.FriendsPanel!.activeSelf, M.Pagination!.activeSelf, string.Join(",", screens), M.ConfirmRemoveFriendPanel!.activeSelf);

    /// <summary>
    /// Runs the same opening twice, closed first by Escape and then by the on-screen control, and
    /// compares the two readings. Equal readings alone would also pass if neither did anything, so
    /// the last assertion states the expected result as well.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyDoesWhatTheTopmostBackControlDoes(bool confirmOpen)
    {
        var screens = new List<int>();
        // Collects the screens the pager is sent to; a reading of "3" means a single move, to
        // screen 3.
        SessionHooks.GoToScreen = screens.Add;
        (var byKey, var byButton) = (Seen(screens), Seen(screens));
        foreach (var key in new[] { true, false })
        {
            // The friend rows are kept from the first opening.
            if (key) Open(Board(("B1", "Bravo", 50)), friends: FriendsList(("B1", "Bravo")));
            else Open();
            if (confirmOpen) M.RemoveFriend("B1");
            SocialRig.Frames(1);
            // Cleared after the opening, so that only moves caused by the back action are read.
            // Seen has joined the earlier list into a string, so the first reading is not altered.
            screens.Clear();
            if (key)
            {
                Engine.Input.Input.SetKey(Engine.Input.KeyCode.Escape, true);
                SocialRig.Frames(1);
                // Released at once, so the key is not still down in the frames that follow.
                Engine.Input.Input.SetKey(Engine.Input.KeyCode.Escape, false);
            }
            else
            {
                Button(confirmOpen ? "CancelRemoveFriendButton" : "BackButton").Press();
            }
            SocialRig.Frames(1);
            if (key) byKey = Seen(screens);
            else byButton = Seen(screens);
            // The reading is already taken; this closes whatever is left open, the confirm and the
            // friends window, so that the second pass starts from the same state.
            M.ConfirmRemoveFriendPanel!.SetActive(false);
            M.Back();
        }

        Assert.Equal(byButton, byKey);
        // Over the confirm the key closes the confirm alone; the friends window stays.
        Assert.Equal(confirmOpen ? (1, true, false, "", false) : (0, false, true, "3", false), byKey);
    }
}
