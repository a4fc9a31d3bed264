namespace CoreIsles.Game.Backend;

/// <summary>A player's profile as logins, combined info and leaderboard rows carry it.</summary>
public sealed class PublicProfile
{
    public string PlayerId = "";
    public string DisplayName = "";
    public string AvatarUrl = "";
    public string LastLogin = "";
    public List<ProfileLocation> Locations = new();
    public List<PlayerStatistic> Statistics = new();
}
