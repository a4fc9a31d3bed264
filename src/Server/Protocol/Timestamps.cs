using System.Globalization;

namespace CoreIsles.Server.Protocol;

/// <summary>The time texts of the protocol and of the game's stored strings.</summary>
public static class Timestamps
{
    public static string Iso(DateTime utc) =>
        DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString("o", CultureInfo.InvariantCulture);

    /// <summary>Chest-slot times: day/month/year hour:minute:second, UTC.</summary>
    public static string Chest(DateTime utc) => utc.ToString("d/M/yyyy H:m:s", CultureInfo.InvariantCulture);

    /// <summary>Battle-log stamps.</summary>
    public static string Log(DateTime utc) => utc.ToString("d/M/yyyy H:mm", CultureInfo.InvariantCulture);
}
