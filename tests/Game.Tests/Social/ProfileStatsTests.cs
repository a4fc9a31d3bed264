/*
 * Checks how ProfileStats sorts a list of named backend statistics into figures, both for Of,
 * which starts a new object, and for Read, which updates an existing one.
 */
using CoreIsles.Game.Backend;
using CoreIsles.Game.Social;

namespace CoreIsles.Game.Tests.Social;

public sealed class ProfileStatsTests
{
    private static PlayerStatistic Stat(string name, int value) => new() { StatisticName = name, Value = value };

    [Fact]
    public void Each_name_lands_in_its_own_figure_and_the_last_of_a_repeated_name_wins()
    {
        // Trophies comes twice, 3 and then 30, and 30 is kept; the null entry and the unknown name
        // are skipped without disturbing the rest.
        var read = ProfileStats.Of(new PlayerStatistic?[]
        {
            Stat("Xp", 1), Stat("Level", 2), Stat("Trophies", 3), Stat("League", 4), Stat("Wins", 5), Stat("Defeats", 6),
            Stat("CoresDestroyed", 7), Stat("Matches", 8), Stat("ThreeStars", 9), Stat("Tourn1Wins", 10), Stat("Tourn2Wins", 11),
            null, Stat("Unknown", 99), Stat("Trophies", 30),
        });

        Assert.Equal(new[] { 1, 2, 30, 4, 5, 6, 7, 8, 9, 10, 11 }, new[]
        {
            read.Xp, read.Level, read.Trophy, read.League, read.Wins, read.Defeat,
            read.CoresDestroyed, read.MatchesPlayed, read.ThreeStarWins, read.Tourn1Wins, read.Tourn2Wins,
        });
    }

    [Fact]
    public void A_statistic_the_list_lacks_keeps_its_value_on_a_read_and_is_zero_when_made_anew()
    {
        // Wins is missing from the list: Read leaves it at 4, while Of starts from zero.
        var kept = new ProfileStats { Wins = 4, Level = 3 };
        kept.Read(new[] { Stat("Level", 7) });
        Assert.Equal((4, 7), (kept.Wins, kept.Level));

        var fresh = ProfileStats.Of(new[] { Stat("Level", 7) });
        Assert.Equal((0, 7), (fresh.Wins, fresh.Level));
    }
}
