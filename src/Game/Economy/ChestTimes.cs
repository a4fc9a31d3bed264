using System.Globalization;

namespace CoreIsles.Game.Economy;

/// <summary>
/// The times of the chest-slot string's unlock record (UTC, day/month/year hour:minute:second,
/// leading zeros optional) and the texts shown for a time left.
/// </summary>
public static class ChestTimes
{
    public const string Pattern = "dd/MM/yyyy HH:mm:ss";

    /// <summary>
    /// Writes day, month, hour, minute and second with at least two digits ("5/1/2025 7:8:9" gives
    /// "05/01/2025 07:08:09"); parts past the time are ignored. Null when the text has not that shape.
    /// </summary>
    public static string? GetDateString(string? text)
    {
        var parts = (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) return null;
        var date = parts[0].Split('/');
        var time = parts[1].Split(':');
        if (date.Length != 3 || time.Length != 3) return null;
        var numbers = new[] { date[0], date[1], time[0], time[1], time[2] };
        var padded = new string[5];
        for (var i = 0; i < 5; i++)
        {
            if (!int.TryParse(numbers[i], NumberStyles.None, CultureInfo.InvariantCulture, out var n)) return null;
            padded[i] = n.ToString("00", CultureInfo.InvariantCulture);
        }
        return $"{padded[0]}/{padded[1]}/{date[2]} {padded[2]}:{padded[3]}:{padded[4]}";
    }

    /// <summary>A time of the unlock record as UTC, or null when it does not read.</summary>
    public static DateTime? Parse(string? text) =>
        GetDateString(text) is { } normal && DateTime.TryParseExact(normal, Pattern, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var t) ? t : null;

    /// <summary>"01d:02h:03m:04s", "02h:03m:04s" or "03m:04s" by the largest unit present.</summary>
    public static string TimeLeftText(TimeSpan left)
    {
        var c = CultureInfo.InvariantCulture;
        if (left.Days >= 1) return string.Format(c, "{0:D2}d:{1:D2}h:{2:D2}m:{3:D2}s", left.Days, left.Hours, left.Minutes, left.Seconds);
        if (left.Hours >= 1) return string.Format(c, "{0:D2}h:{1:D2}m:{2:D2}s", left.Hours, left.Minutes, left.Seconds);
        return string.Format(c, "{0:D2}m:{1:D2}s", left.Minutes, left.Seconds);
    }

    /// <summary>How long an unlock takes at core level L: L³ minutes.</summary>
    public static TimeSpan UnlockEstimate(int coreLevel) => TimeSpan.FromSeconds(60.0 * coreLevel * coreLevel * coreLevel);

    /// <summary>
    /// Where an unlock stands at <paramref name="now"/>: ready once now reaches the finish, and
    /// also when a time does not read or the unlock has no length, so such a chest can be opened
    /// (the server decides again).
    /// </summary>
    public static ChestCountdown Countdown(string? start, string? finish, DateTime now)
    {
        var s = Parse(start);
        var f = Parse(finish);
        if (s == null || f == null || f.Value <= s.Value || now >= f.Value) return ChestCountdown.Ready;
        var left = f.Value - now;
        var total = f.Value - s.Value;
        var fill = (float)(1.0 - left.TotalSeconds / total.TotalSeconds);
        return new ChestCountdown(false, Math.Clamp(fill, 0f, 1f), left);
    }
}
