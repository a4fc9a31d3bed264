namespace CoreIsles.Game.Backend;

/// <summary>A leaderboard answer; NextReset is set for the tournament boards.</summary>
public sealed class LeaderboardResult
{
    public List<LeaderboardRow> Leaderboard = new();
    public string? NextReset;
}
