namespace CoreIsles.Game.Backend;

/// <summary>One named integer statistic of a player.</summary>
public sealed class PlayerStatistic
{
    public string StatisticName = "";
    public int Value;
}
