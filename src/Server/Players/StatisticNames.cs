/*
 * Lists statistic names as exact, case-sensitive strings; Statistics accepts any name and does not
 * consult this list.
 */
namespace CoreIsles.Server.Players;

/// <summary>The statistics every player has.</summary>
public static class StatisticNames
{
    public static readonly string[] All =
    {
        "Xp", "Level", "Trophies", "League", "LootDb", "Wins", "Defeats", "CoresDestroyed",
        "ThreeStarWins", "ThreeStars", "Matches", "Tourn1Wins", "Tourn2Wins", "Tourn1", "Tourn2",
    };
}
