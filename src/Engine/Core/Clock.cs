namespace CoreIsles.Engine.Core;

/// <summary>Calendar time (UTC and local). Tests replace <see cref="Source"/> to fix the date.</summary>
public static class Clock
{
    public static Func<DateTime> Source { get; set; } = () => DateTime.UtcNow;

    public static DateTime UtcNow => Source();

    public static DateTime Now => UtcNow.ToLocalTime();
}
