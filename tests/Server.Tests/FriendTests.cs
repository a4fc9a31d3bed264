/*
 * Covers asking, accepting, rejecting and removing friends between named players on an unseeded
 * server. A request is stored with the player who was asked, under the data key freqs, and
 * accepting it turns it into a friendship that both sides see. Each test therefore looks at both
 * players after a step, through Records or Data for requests and FriendNames or FriendBoard for
 * friendships.
 */
namespace CoreIsles.Server.Tests;

/// <summary>Friend requests and friendships through the four cloud functions.</summary>
public class FriendTests
{
    /// <summary>
    /// The number says what became of the request: 1 sent, 2 already requested, 3 already friends,
    /// 0 not possible.
    /// </summary>
    private static int Ask(TestServer s, SocialKit.Player from, SocialKit.Player to) =>
        s.Cloud(from, "AddFriend", new { PlayerId = to.Id }).GetInt32();

    [Fact]
    public void ARequestIsMadeFromTheAskersOwnAccountWhateverTheParametersClaim()
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        // These values are put on the asker's account so that the record can be traced to it: they
        // differ from what the parameters claim further down.
        s.Sql("UPDATE statistics SET value = 321 WHERE player_id = $p AND name = 'Trophies'", ("$p", alpha.Id));
        s.Sql("UPDATE statistics SET value = 4 WHERE player_id = $p AND name = 'Level'", ("$p", alpha.Id));
        s.Sql("UPDATE players SET avatar_url = '3' WHERE id = $p", ("$p", alpha.Id));

        var answer = s.Cloud(alpha, "AddFriend",
            new { PlayerId = bravo.Id, User = "Bravo", UserId = bravo.Id, Trophies = 99999, Lvl = 99, AvtUrl = "11" });

        Assert.Equal(1, answer.GetInt32());
        // The record is id, name, trophies, level and avatar, parted by slashes. It shows 321/4/3
        // from the account and not the 99999/99/11 that was sent.
        Assert.Equal(new[] { $"{alpha.Id}/Alpha/321/4/3" }, s.Records(bravo, "freqs"));
        Assert.Null(s.Data(alpha, "freqs"));
    }

    [Fact]
    public void TheAnswerSaysSentAlreadyRequestedAlreadyFriendsOrNotPossible()
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        Assert.Equal(1, Ask(s, alpha, bravo));
        Assert.Equal(2, Ask(s, alpha, bravo));
        // The repeated request must not add a second record.
        Assert.Single(s.Records(bravo, "freqs"));
        // Asking oneself is answered with 0, while an unknown player id further down is an error,
        // 1014, and no number.
        Assert.Equal(0, Ask(s, alpha, alpha));
        s.Cloud(bravo, "AcceptRequest", new { PlayerId = alpha.Id });
        Assert.Equal(3, Ask(s, alpha, bravo));
        Assert.Equal(3, Ask(s, bravo, alpha));
        Assert.Equal(1014, TestServer.ErrorCode(s.Try(alpha, "AddFriend", new { PlayerId = "nobody" })));
    }

    [Fact]
    public void AcceptingMakesBothFriendsAndTakesTheRequestsOfBothWaysAway()
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        var charlie = s.Named("Charlie");
        Ask(s, alpha, bravo);
        Ask(s, charlie, bravo);
        // Now Alpha and Bravo have each asked the other, so one acceptance has to clear a request
        // on both sides.
        Ask(s, bravo, alpha);

        s.Cloud(bravo, "AcceptRequest", new { PlayerId = alpha.Id });

        Assert.Equal(new[] { "Alpha" }, s.FriendNames(bravo));
        Assert.Equal(new[] { "Bravo" }, s.FriendNames(alpha));
        // The friend board lists the player as well as the friends, so both boards hold the same
        // two names.
        Assert.Equal(new[] { "Alpha", "Bravo" }, s.FriendBoard(alpha));
        Assert.Equal(new[] { "Alpha", "Bravo" }, s.FriendBoard(bravo));
        // Only Alpha's request is gone. Charlie's is still waiting, recognised by the id before
        // the first slash.
        Assert.Equal(charlie.Id, Assert.Single(s.Records(bravo, "freqs")).Split('/')[0]);
        Assert.Null(s.Data(alpha, "freqs"));
    }

    [Fact]
    public void NobodyBecomesAFriendOfAPlayerWhoDidNotAsk()
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        // Bravo never asked, so there is no request to accept, and the call must not create a
        // friendship from one side.
        var answer = s.Try(alpha, "AcceptRequest", new { PlayerId = bravo.Id });
        Assert.Equal(1012, TestServer.ErrorCode(answer));
        Assert.Empty(s.FriendNames(alpha));
        Assert.Empty(s.FriendNames(bravo));
    }

    [Fact]
    public void RejectingTakesOnlyThatPlayersRequestAndTheLastOneTakesTheKey()
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        var charlie = s.Named("Charlie");
        Ask(s, alpha, charlie);
        Ask(s, bravo, charlie);

        s.Cloud(charlie, "RejectRequest", new { PlayerId = alpha.Id });
        Assert.Equal(bravo.Id, Assert.Single(s.Records(charlie, "freqs")).Split('/')[0]);
        s.Cloud(charlie, "RejectRequest", new { PlayerId = bravo.Id });
        // Rejecting a request that is already gone must pass quietly. The key is removed with the
        // last request, so Data gives null and not an empty list.
        s.Cloud(charlie, "RejectRequest", new { PlayerId = bravo.Id });
        Assert.Null(s.Data(charlie, "freqs"));
        Assert.Empty(s.FriendNames(charlie));
    }

    [Fact]
    public void RemovingAFriendEndsTheFriendshipOnBothSides()
    {
        using var s = new TestServer(seed: false);
        var alpha = s.Named("Alpha");
        var bravo = s.Named("Bravo");
        Ask(s, alpha, bravo);
        s.Cloud(bravo, "AcceptRequest", new { PlayerId = alpha.Id });

        s.Cloud(alpha, "RemoveFriend", new { PlayerId = bravo.Id });

        Assert.Empty(s.FriendNames(alpha));
        Assert.Empty(s.FriendNames(bravo));
        // Without friends the board still shows the player alone.
        Assert.Equal(new[] { "Bravo" }, s.FriendBoard(bravo));
        // The answer 1, not 3, shows that the friendship has ended for Bravo too and that a new
        // request can be made.
        Assert.Equal(1, Ask(s, bravo, alpha));
    }

    [Fact]
    public void APlayerWithoutADisplayNameCannotAskYet()
    {
        using var s = new TestServer(seed: false);
        var bravo = s.Named("Bravo");
        // NewDevice creates an account without a display name, and a request record needs one. The
        // call fails with 1012 and leaves nothing with Bravo.
        var (_, ticket) = s.NewDevice("unnamed");
        var answer = s.Call("ExecuteCloudScript", new { FunctionName = "AddFriend", FunctionParameter = new { PlayerId = bravo.Id } }, ticket);
        Assert.Equal(1012, TestServer.ErrorCode(answer));
        Assert.Null(s.Data(bravo, "freqs"));
    }
}
