/*
 * Runs the leaderboard screen's four boards through one shared path. A Show call reaches
 * ShowBoard, which fetches, builds rows from the stored answer, or drops stale rows and fetches
 * anew. Fetch sends the request, and the backend replies through a Got method to Answered, which
 * stores the result and calls ShowBoard again to build the rows. Failures go to OnApiError
 * instead. The boards share one timer label and one processing object, which Fetch shows and
 * either ending hides.
 */
using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Social;

public sealed partial class LeaderBoardManager
{
    public const string NoResetText = "--:--";

    /// <summary>Opens the screen: tournament 1 is fetched whatever is stored.</summary>
    public void Initiate() => UpdateTournament1Leaderboard();

    public void UpdateGlobalPlayerLeaderboard() => ShowBoard(Global);

    public void UpdatePlayerCentricLeaderboard() => ShowBoard(Around);

    public void UpdateTournament1PlayerLeaderboard() => ShowBoard(Tournament1);

    public void UpdateTournament2PlayerLeaderboard() => ShowBoard(Tournament2);

    public void UpdateGlobalLeaderboard() => Fetch(Global, GotLeaderboard);

    public void UpdatePlayerLeaderboard() => Fetch(Around, GotPlayerLeaderboard);

    public void UpdateTournament1Leaderboard() => Fetch(Tournament1, GotTournament1Leaderboard);

    public void UpdateTournament2Leaderboard() => Fetch(Tournament2, GotTournament2Leaderboard);

    public void GotLeaderboard(LeaderboardResult result) => Answered(Global, result);

    public void GotPlayerLeaderboard(LeaderboardResult result) => Answered(Around, result);

    public void GotTournament1Leaderboard(LeaderboardResult result) => Answered(Tournament1, result);

    public void GotTournament2Leaderboard(LeaderboardResult result) => Answered(Tournament2, result);

    /// <summary>A failed fetch leaves the stored answers, their times and the rows as they were.</summary>
    public void OnApiError(BackendError error)
    {
        Log.Error(error.Report);
        Show(ProcessingObj, false);
        if (GameManager.Instance is { } hub && hub) hub.ShowErrorMsg(error.Message);
    }

    private void Fetch(LeaderBoard board, Action<LeaderboardResult> onAnswer)
    {
        Show(ProcessingObj, true);
        var request = new LeaderboardRequest { StatisticName = board.Statistic, StartPosition = 0, MaxResultsCount = BoardSize };
        if (board.AroundPlayer) BackendClient.GetLeaderboardAroundPlayer(request, onAnswer, OnApiError);
        else BackendClient.GetLeaderboard(request, onAnswer, OnApiError);
    }

    private void Answered(LeaderBoard board, LeaderboardResult result)
    {
        // The flag and the time below must be set before ShowBoard runs. With the flag still
        // false, an empty answer would look unasked and be fetched again without end.
        board.Answered = true;
        board.Stored.Clear();
        // A missing list counts as empty and null rows are dropped, so BuildRows can read each row
        // unchecked.
        board.Stored.AddRange((result.Leaderboard ?? new List<LeaderboardRow>()).Where(r => r != null));
        board.UpdateTime = Clock.Now;
        ShowBoard(board);
        if (board.Tournament)
        {
            SetText(CoinQuestReward, "+" + 10000);
            SetText(GemQuestReward, "+" + 500);
            // ShowBoard has just written the previous reset text to the timer, so the new one is
            // written over it here.
            board.ResetStr = ResetText(result.NextReset);
            SetText(Timer, board.ResetStr);
        }
        Show(ProcessingObj, false);
    }

    private void ShowBoard(LeaderBoard board)
    {
        if (board.Stored.Count == 0 && !board.Answered)
        {
            Fetch(board, AnswerOf(board));
            // A tournament's reset text comes with its answer, so the timer is left alone until
            // then.
            if (board.Tournament) return;
        }
        else if (board.Rows.Count == 0) BuildRows(board);
        else if ((Clock.Now - board.UpdateTime).TotalSeconds > RefreshSeconds)
        {
            // Rows go before the fetch because ShowBoard builds only when there are none. At
            // exactly 600 s they stay; at 601 s they go. If the fetch fails, the next show
            // rebuilds them from the stored answer.
            foreach (var row in board.Rows) Destroy(row);
            board.Rows.Clear();
            Fetch(board, AnswerOf(board));
        }
        if (board == Global) SetText(Timer, NoResetText);
        else if (board == Around) { if (board.Stored.Count == 0) SetText(Timer, NoResetText); }
        else SetText(Timer, board.ResetStr);
    }

    private Action<LeaderboardResult> AnswerOf(LeaderBoard board) =>
        board == Global ? GotLeaderboard : board == Around ? GotPlayerLeaderboard : board == Tournament1 ? GotTournament1Leaderboard : GotTournament2Leaderboard;

    private void BuildRows(LeaderBoard board)
    {
        if (LeaderBoardEntry == null) return;
        var own = -1;
        foreach (var data in board.Stored)
        {
            var row = Instantiate(LeaderBoardEntry, board.Container ? board.Container!.transform : transform);
            PlayerList.Fill(row, data, e => e.LoadEntry());
            // The count before adding is this row's index: with two rows built, the player's own
            // row gets 2. It stays -1 when the player isn't on the board, and nothing scrolls.
            if (data.PlayerId == GameManager.backendid) own = board.Rows.Count;
            board.Rows.Add(row);
        }
        if (own >= 0 && board.Container) PlayerList.Reveal(board.Container!, own);
    }

    /// <summary>The next reset in the device's own date and time format; empty when the answer has none.</summary>
    public static string ResetText(string? nextReset)
    {
        if (string.IsNullOrEmpty(nextReset)) return "";
        // RoundtripKind keeps a trailing Z as UTC, and ToLocalTime also takes a time without a
        // zone as UTC. So 12:00 with or without Z shows as 14:00 on a device at UTC+2.
        if (!DateTime.TryParse(nextReset, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at))
        {
            Log.Warning($"Leaderboard: unreadable reset time '{nextReset}'");
            return "";
        }
        return at.ToLocalTime().ToString(CultureInfo.CurrentCulture);
    }

    private static void SetText(Engine.UI.Text? label, string text)
    {
        if (label) label!.text = text;
    }
}
