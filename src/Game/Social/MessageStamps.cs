using System.Globalization;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Social;

/// <summary>Message time stamps: UTC in the ISO 8601 round-trip form, written and read alike on every device.</summary>
public static class MessageStamps
{
    public static string Now() => Write(Clock.UtcNow);

    public static string Write(DateTime utc) => DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString("o", CultureInfo.InvariantCulture);

    /// <summary>Reads only the ISO form (fraction and offset optional), so a stamp in some regional format never reads as another date.</summary>
    public static bool TryRead(string? text, out DateTime utc) =>
        DateTime.TryParseExact(text, "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFFK", CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out utc);

    /// <summary>The stamp as a player reads it, in the device's time zone ("5 Mar 12:00"); one that does not read is shown as it stands.</summary>
    public static string Display(string? text) =>
        TryRead(text, out var utc) ? utc.ToLocalTime().ToString("d MMM HH:mm", CultureInfo.InvariantCulture) : text ?? "";
}
