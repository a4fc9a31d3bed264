/*
 * Checks LeaderBoardManager's four boards by showing one, answering or failing its pending request
 * in SocialRig and comparing the rows, the stored entries and the number of requests. The manager
 * is put together by hand from plain objects, and its time comes from the now field. A show method
 * either fetches or works from the stored answer, and the request count tells which. Stored
 * entries are static lists, while the built rows and the answered flags are reached through the
 * manager instance.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Tests.Social;

/// <summary>The four boards: each its own answered flag, stored answer and 600 s freshness; tournaments with prizes and reset time.</summary>
public sealed class LeaderBoardTests : IDisposable
{
    private static readonly DateTime Start = new(2025, 3, 5, 12, 0, 0, DateTimeKind.Utc);
    private readonly SocialRig rig = new();
    private readonly LeaderBoardManager m;
    private DateTime now = Start;

    public LeaderBoardTests()
    {
        Clock.Source = () => now;
        var go = new GameObject("LeaderBoardManager");
        m = go.AddComponent<LeaderBoardManager>();
        m.LeaderBoardEntry = PlayerRowBuilder.Row("Row", 900f, PlayerCardActions.Board, null);
        m.GlobalLB = new GameObject("GlobalLB");
        m.PlayerLB = new GameObject("PlayerLB");
        m.Tourn1LB = new GameObject("Tourn1LB");
        m.Tourn2LB = new GameObject("Tourn2LB");
        m.ProcessingObj = new GameObject("ProcessingObj");
        // Starts hidden, so finding it active later means that a fetch raised it.
        m.ProcessingObj.SetActive(false);
        m.Timer = SocialRig.Label("Timer");
        m.CoinQuestReward = SocialRig.Label("Coins");
        m.GemQuestReward = SocialRig.Label("Gems");
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Row i gets the value 1000 - i and the position i, so Rows(2) holds p0 with 1000 and p1 with
    /// 999. Without a reset the NextReset property is left out entirely, which the tournament test
    /// uses for its empty reset text.
    /// </summary>
    private static string Rows(int count, string? reset = null) =>
        "{\"Leaderboard\": [" + string.Join(",", Enumerable.Range(0, count).Select(i =>
            $"{{\"PlayerId\": \"p{i}\", \"DisplayName\": \"Player{i}\", \"StatValue\": {1000 - i}, \"Position\": {i}}}")) + "]"
        + (reset != null ? $", \"NextReset\": \"{reset}\"" : "") + "}";

    /// <summary>
    /// Three of the boards share the GetLeaderboard operation, so the operation does not identify a
    /// board; the statistic name in the request does. A name not listed falls through to tournament
    /// two.
    /// </summary>
    private (LeaderBoard Board, Action Show, string Operation) Board(string name) => name switch
    {
        "global" => (m.Global, m.UpdateGlobalPlayerLeaderboard, "GetLeaderboard"),
        "around" => (m.Around, m.UpdatePlayerCentricLeaderboard, "GetLeaderboardAroundPlayer"),
        "tourn1" => (m.Tournament1, m.UpdateTournament1PlayerLeaderboard, "GetLeaderboard"),
        _ => (m.Tournament2, m.UpdateTournament2PlayerLeaderboard, "GetLeaderboard"),
    };

    [Theory]
    [InlineData("global", "Trophies")]
    [InlineData("around", "Trophies")]
    [InlineData("tourn1", "Tourn1")]
    [InlineData("tourn2", "Tourn2")]
    public void ABoardWhoseFirstAnswerIsEmptyStaysAnsweredAndIsNotAskedAgain(string name, string statistic)
    {
        var (board, show, op) = Board(name);
        show();
        Assert.True(m.ProcessingObj!.activeSelf);
        var body = rig.Body(op);
        Assert.Equal(statistic, body.GetProperty("StatisticName").GetString());
        Assert.Equal(50, body.GetProperty("MaxResultsCount").GetInt32());
        // The property has to be present and null; GetProperty would throw if it were left out.
        if (name == "around") Assert.Equal(System.Text.Json.JsonValueKind.Null, body.GetProperty("PlayerId").ValueKind);
        rig.Answer(op, Rows(0));
        Assert.True(board.Answered);
        Assert.False(m.ProcessingObj.activeSelf);
        // With no rows built, an empty board looks the same as one never asked. Only the answered
        // flag keeps these two shows from sending requests.
        show();
        show();
        Assert.Equal(1, rig.Count(op));
        Assert.Empty(board.Rows);
    }

    [Fact]
    public void EachBoardHasItsOwnAnsweredFlagAndStoredList()
    {
        m.UpdateGlobalPlayerLeaderboard();
        rig.Answer("GetLeaderboard", Rows(0));
        Assert.True(m.Global.Answered);
        Assert.False(m.Around.Answered);
        m.UpdatePlayerCentricLeaderboard();
        // The global board is already answered, yet this one still asks, since its own flag is
        // unset.
        Assert.Equal(1, rig.Pending("GetLeaderboardAroundPlayer"));
        rig.Answer("GetLeaderboardAroundPlayer", Rows(3));
        Assert.Equal(3, LeaderBoardManager.PlayerLeaderboardEntries.Count);
        Assert.Empty(LeaderBoardManager.LeaderboardEntries);
        Assert.Equal(3, m.PlayerLbEntries.Count);

        // The visit's board around another player keeps its own list.
        var visit = new GameObject("Visit").AddComponent<VisitManager>();
        // The answer is handed to the handler directly, without a request. Its single row must
        // land in VisitManager's list and leave the other three alone.
        visit.GotPlayerLeaderboard(new LeaderboardResult { Leaderboard = { new LeaderboardRow { DisplayName = "Else" } } });
        Assert.Single(VisitManager.PlayerLeaderboardEntries);
        Assert.Equal(3, LeaderBoardManager.PlayerLeaderboardEntries.Count);
    }

    [Theory]
    [InlineData(600.0, false)]
    [InlineData(600.001, true)]
    public void ABoardShownMoreThan600SecondsAfterItsAnswerIsRebuiltFromANewFetch(double seconds, bool refetched)
    {
        m.UpdateGlobalPlayerLeaderboard();
        rig.Answer("GetLeaderboard", Rows(4));
        // A copy, because the manager's own list is emptied by the refetch while these objects are
        // checked at the end.
        var rows = m.GlobalLbEntries.ToList();
        Assert.Equal(4, rows.Count);
        // The limit itself still counts as fresh: 600.0 keeps the four rows, 600.001 sends a
        // second request.
        now = Start.AddSeconds(seconds);
        m.UpdateGlobalPlayerLeaderboard();
        Assert.Equal(refetched ? 2 : 1, rig.Count("GetLeaderboard"));
        // A refetch clears the built rows at once, while the stored list keeps its four entries
        // until the new answer arrives.
        Assert.Equal(refetched ? 0 : 4, m.GlobalLbEntries.Count);
        Assert.Equal(4, LeaderBoardManager.LeaderboardEntries.Count);
        if (!refetched) return;
        rig.Answer("GetLeaderboard", Rows(2));
        Assert.Equal(2, m.GlobalLbEntries.Count);
        // The old row objects convert to false, so they were destroyed and not reused for the new
        // answer.
        Assert.All(rows, r => Assert.False(r));
    }

    [Fact]
    public void TournamentAnswersShowThePrizesAndTheResetTimeInTheDevicesFormat()
    {
        // Initiate itself asks for tournament one, so no show method is called before the answer.
        m.Initiate();
        rig.Answer("GetLeaderboard", Rows(2, "2025-03-10T00:00:00.0000000Z"));
        Assert.Equal("+10000", m.CoinQuestReward!.text);
        Assert.Equal("+500", m.GemQuestReward!.text);
        // Worked out with the machine's own time zone and culture, so the expected text follows
        // the device the test runs on.
        var expected = new DateTime(2025, 3, 10, 0, 0, 0, DateTimeKind.Utc).ToLocalTime().ToString(System.Globalization.CultureInfo.CurrentCulture);
        Assert.Equal(expected, m.Tourn1ResetStr);
        Assert.Equal(expected, m.Timer!.text);

        m.UpdateTournament2PlayerLeaderboard();
        rig.Answer("GetLeaderboard", Rows(1));
        // This answer carried no NextReset, which gives an empty text; a board that is not a
        // tournament writes NoResetText instead.
        Assert.Equal("", m.Tourn2ResetStr);
        Assert.Equal("", m.Timer.text);
        m.UpdateGlobalPlayerLeaderboard();
        Assert.Equal(LeaderBoardManager.NoResetText, m.Timer.text);
    }

    [Fact]
    public void OpeningAgainRefetchesTournamentOneButKeepsTheRowsItBuilt()
    {
        m.Initiate();
        rig.Answer("GetLeaderboard", Rows(3, "2025-03-10T00:00:00Z"));
        var built = m.Tournament1LbEntries.ToList();
        m.Initiate();
        // No time has passed, so the second request comes from Initiate and not from the age of
        // the answer.
        Assert.Equal(2, rig.Count("GetLeaderboard"));
        rig.Answer("GetLeaderboard", Rows(5, "2025-03-17T00:00:00Z"));
        Assert.Equal(5, LeaderBoardManager.Tournament1LeaderboardEntries.Count);
        // The stored list has grown from 3 entries to 5, but the three row objects are still those
        // of the first answer.
        Assert.Equal(built, m.Tournament1LbEntries);
        Assert.Contains("17", m.Tourn1ResetStr);
    }

    [Fact]
    public void AFailedFetchHidesTheOverlayAndLeavesTheStoredAnswerAndRows()
    {
        m.UpdateGlobalPlayerLeaderboard();
        rig.Answer("GetLeaderboard", Rows(2));
        // One second past the limit, so the next show clears the rows and sends the request that
        // then fails.
        now = Start.AddSeconds(601);
        m.UpdateGlobalPlayerLeaderboard();
        rig.Fail("GetLeaderboard");
        Assert.False(m.ProcessingObj!.activeSelf);
        Assert.Equal(2, LeaderBoardManager.LeaderboardEntries.Count);
        // The update time stays that of the last good answer; the failure does not count as one.
        Assert.Equal(Start, m.GlobalLbUpdateTime.ToUniversalTime());
        // The next show builds the rows from the stored answer again.
        m.UpdateGlobalPlayerLeaderboard();
        // The failed refetch had left the board without rows. They come back without a third
        // request, although the stored answer is still 601 seconds old.
        Assert.Equal(2, m.GlobalLbEntries.Count);
        Assert.Equal(2, rig.Count("GetLeaderboard"));
    }

    [Fact]
    public void TheAroundBoardWritesNoResetTimeOnceItHoldsRows()
    {
        m.Timer!.text = "kept";
        m.UpdatePlayerCentricLeaderboard();
        Assert.Equal(LeaderBoardManager.NoResetText, m.Timer.text);
        rig.Answer("GetLeaderboardAroundPlayer", Rows(2));
        // Set again because the first show, made while the board had no rows, overwrote it with
        // NoResetText. The second show finds two rows and must leave the label alone.
        m.Timer.text = "kept";
        m.UpdatePlayerCentricLeaderboard();
        Assert.Equal("kept", m.Timer.text);
    }
}
