using System.Globalization;

namespace CoreIsles.Game.Economy;

/// <summary>
/// The daily epic deal as the backend writes it: "cardId|unread|kind|d/M/yyyy H:m:s|consumed", kind
/// "1" a building (id 5 the walls) or "2" a troop, the time UTC, each number decimal with optional
/// leading zeros. A deal is live for one whole day from its time.
/// </summary>
public sealed record DealString(int CardId, string Kind, DateTime Time, int Consumed)
{
    public const string Building = "1";
    public const string Troop = "2";
    public static readonly TimeSpan Life = TimeSpan.FromDays(1);

    /// <summary>The deal, or null for a text without five fields, a card id or a readable time.</summary>
    public static DealString? Parse(string? text)
    {
        var f = (text ?? "").Split('|');
        if (f.Length < 5 || !Int(f[0], out var id) || !Int(f[4], out var consumed) || ParseTime(f[3]) is not { } time) return null;
        return new DealString(id, f[2], time, consumed);
    }

    /// <summary>"d/M/yyyy H:m:s" with each part a decimal number; null when any part does not read or the date does not exist.</summary>
    public static DateTime? ParseTime(string text)
    {
        var halves = text.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (halves.Length != 2) return null;
        var date = halves[0].Split('/');
        var clock = halves[1].Split(':');
        if (date.Length != 3 || clock.Length != 3) return null;
        if (!Int(date[0], out var d) || !Int(date[1], out var m) || !Int(date[2], out var y)
            || !Int(clock[0], out var h) || !Int(clock[1], out var min) || !Int(clock[2], out var s))
            return null;
        if (y is < 1 or > 9999 || m is < 1 or > 12 || d < 1 || d > DateTime.DaysInMonth(y, m) || h is < 0 or > 23 || min is < 0 or > 59 || s is < 0 or > 59)
            return null;
        return new DateTime(y, m, d, h, min, s, DateTimeKind.Utc);
    }

    public bool IsBuilding => Kind == Building;

    public bool IsTroop => Kind == Troop;

    /// <summary>Live while less than a whole day has passed since the deal's time.</summary>
    public bool IsLive(DateTime now) => (now - Time).Days < 1;

    /// <summary>
    /// The countdown to the deal's end: "05h:03m" while at least an hour of the day part is left,
    /// else "45m:09s"; whole days are not shown, and past the end the parts turn negative ("00m:-07s").
    /// </summary>
    public string TimeLeftText(DateTime now)
    {
        var left = Time + Life - now;
        return left.Hours >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:D2}h:{1:D2}m", left.Hours, left.Minutes)
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}m:{1:D2}s", left.Minutes, left.Seconds);
    }

    private static bool Int(string text, out int n) => int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out n);
}
