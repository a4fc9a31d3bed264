/*
 * Carries statistics as a list that starts empty rather than null.
 */
namespace CoreIsles.Game.Backend;

/// <summary>A statistics answer.</summary>
public sealed class StatisticsResult
{
    public List<PlayerStatistic> Statistics = new();
}
