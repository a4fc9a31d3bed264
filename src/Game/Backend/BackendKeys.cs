/*
 * Holds the exact text of the data keys and statistic names. The text is what identifies an entry,
 * so a constant can be renamed freely, but a changed text is a different key.
 */
namespace CoreIsles.Game.Backend;

/// <summary>User-data, read-only user-data and title-data keys, and the statistic names in use.</summary>
public static class BackendKeys
{
    public const string Tournament = "tourn";
    public const string Social = "social";
    public const string Messages = "msgs";
    public const string FriendRequests = "freqs";
    public const string Achievements = "achiv";

    public const string Referral = "Referral";
    public const string LoginRewards = "LoginRewards";
    public const string DailyDeal = "DailyDeal";

    public const string Version = "Version";
    public const string Quests = "Quests";

    /// <summary>
    /// Only the reference is readonly; the array is shared by all its readers, so treat its
    /// elements as fixed and copy it before changing anything.
    /// </summary>
    public static readonly string[] StatisticNames =
    {
        "Xp", "Level", "Trophies", "League", "LootDb", "Wins", "Defeats", "CoresDestroyed",
        "ThreeStarWins", "ThreeStars", "Matches", "Tourn1Wins", "Tourn2Wins", "Tourn1", "Tourn2",
    };
}
