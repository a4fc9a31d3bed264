namespace CoreIsles.Game.Backend;

/// <summary>The caller's statistics, all or the ones named.</summary>
public sealed class StatisticsRequest
{
    public List<string>? StatisticNames;
}
