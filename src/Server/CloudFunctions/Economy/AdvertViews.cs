using System.Globalization;
using CoreIsles.Server.Players;
using CoreIsles.Server.Protocol;
using CoreIsles.Server.Storage;

namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>
/// The advert rewards a player was paid, as read-only user data "AdViews": "day|count|last", the
/// UTC day (yyyy-MM-dd), how many that day, and when the last was paid (round-trip UTC text).
/// </summary>
public sealed record AdvertViews(string Day, int Count, DateTime Last)
{
    public const string Key = "AdViews";

    public static AdvertViews Load(Database db, string player)
    {
        var f = (UserData.Get(db, player, true, Key) ?? "").Split('|');
        return f.Length == 3 && int.TryParse(f[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
            && DateTime.TryParse(f[2], CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var last)
            ? new AdvertViews(f[0], count, last)
            : new AdvertViews("", 0, DateTime.MinValue);
    }

    public static string DayOf(DateTime now) => now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Rewards paid on the day of <paramref name="now"/>.</summary>
    public int CountOn(DateTime now) => Day == DayOf(now) ? Count : 0;

    /// <summary>Time until the next reward may be paid; zero or less when it may be now.</summary>
    public TimeSpan Wait(DateTime now) => Last + ShopRules.AdvertCooldown - now;

    public AdvertViews Paid(DateTime now) => new(DayOf(now), CountOn(now) + 1, now);

    public void Store(Database db, string player, DateTime now) =>
        UserData.Set(db, player, true, Key, string.Join("|", Day, Count.ToString(CultureInfo.InvariantCulture), Timestamps.Iso(Last)), now);
}
