using System.Globalization;
using CoreIsles.Server.Players;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// The week's login-reward flags as read-only user data "LoginRewards": seven "0"/"1" joined by
/// "|", Sunday first. A week runs from Sunday 00:00 UTC; the flags of an earlier week (or flags
/// that do not read) start again at all "0" the first time they are read in a new week.
/// </summary>
public static class LoginCalendar
{
    public const string Key = "LoginRewards";
    public const string WeekKey = "LoginRewardsWeek";
    public const string NewWeek = "0|0|0|0|0|0|0";

    /// <summary>The Sunday that starts the week of <paramref name="now"/>, as yyyy-MM-dd.</summary>
    public static string WeekOf(DateTime now) =>
        now.Date.AddDays(-(int)now.DayOfWeek).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>This week's flags, starting them anew when the stored ones are of another week.</summary>
    public static string[] Refresh(Database db, string player, DateTime now)
    {
        var week = WeekOf(now);
        var flags = (UserData.Get(db, player, true, Key) ?? "").Split('|');
        var readable = flags.Length == 7 && flags.All(f => f is "0" or "1");
        if (readable && UserData.Get(db, player, true, WeekKey) == week) return flags;
        UserData.Set(db, player, true, Key, NewWeek, now);
        UserData.Set(db, player, true, WeekKey, week, now);
        return NewWeek.Split('|');
    }

    public static void Claim(Database db, string player, DateTime now, string[] flags, int day)
    {
        flags[day] = "1";
        UserData.Set(db, player, true, Key, string.Join("|", flags), now);
    }
}
