using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Social;

/// <summary>The statistics a profile page shows, read from a player's statistics list by name.</summary>
public sealed class ProfileStats
{
    public int Xp, Level, Trophy, League, Wins, Defeat, CoresDestroyed, MatchesPlayed, ThreeStarWins, Tourn1Wins, Tourn2Wins;

    /// <summary>Every statistic from the list; one the list lacks is 0.</summary>
    public static ProfileStats Of(IEnumerable<PlayerStatistic?> stats)
    {
        var read = new ProfileStats();
        read.Read(stats);
        return read;
    }

    /// <summary>Takes each statistic the list holds (the last of a repeated name); one it lacks keeps its value.</summary>
    public void Read(IEnumerable<PlayerStatistic?> stats)
    {
        foreach (var stat in stats)
        {
            if (stat == null) continue;
            switch (stat.StatisticName)
            {
                case "Xp": Xp = stat.Value; break;
                case "Level": Level = stat.Value; break;
                case "Trophies": Trophy = stat.Value; break;
                case "League": League = stat.Value; break;
                case "Wins": Wins = stat.Value; break;
                case "Defeats": Defeat = stat.Value; break;
                case "CoresDestroyed": CoresDestroyed = stat.Value; break;
                case "Matches": MatchesPlayed = stat.Value; break;
                case "ThreeStars": ThreeStarWins = stat.Value; break;
                case "Tourn1Wins": Tourn1Wins = stat.Value; break;
                case "Tourn2Wins": Tourn2Wins = stat.Value; break;
            }
        }
    }
}
