namespace CoreIsles.Game.Backend;

/// <summary>A leaderboard request: global, around a player (PlayerId, or the caller) or of friends.</summary>
public sealed class LeaderboardRequest
{
    public string StatisticName = "";
    public int StartPosition;
    public int MaxResultsCount = 50;
    public string? PlayerId;
}
