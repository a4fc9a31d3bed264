namespace CoreIsles.Game.Backend;

/// <summary>One leaderboard entry; positions count from 0.</summary>
public sealed class LeaderboardRow
{
    public string PlayerId = "";
    public string DisplayName = "";
    public int StatValue;
    public int Position;
    public PublicProfile Profile = new();
}
