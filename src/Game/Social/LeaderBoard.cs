using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Social;

/// <summary>One board of the leaderboard screen: what it asks for, its stored answer, when that came, and its rows.</summary>
public sealed class LeaderBoard
{
    public LeaderBoard(string statistic, Func<List<LeaderboardRow>> stored, bool aroundPlayer = false, bool tournament = false)
    {
        Statistic = statistic;
        StoredList = stored;
        AroundPlayer = aroundPlayer;
        Tournament = tournament;
    }

    public string Statistic { get; }

    /// <summary>Centred on the signed-in player (no player named in the request).</summary>
    public bool AroundPlayer { get; }

    public bool Tournament { get; }

    private Func<List<LeaderboardRow>> StoredList { get; }

    /// <summary>The stored answer: process-wide, held by the manager's static list.</summary>
    public List<LeaderboardRow> Stored => StoredList();

    /// <summary>Set by the board's first answer, never cleared.</summary>
    public bool Answered;

    /// <summary>Local time of the last answer.</summary>
    public DateTime UpdateTime;

    public List<GameObject> Rows = new();

    public GameObject? Container;

    /// <summary>The tournament's next reset as the last answer gave it.</summary>
    public string ResetStr = "";
}
