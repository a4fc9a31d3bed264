namespace CoreIsles.Engine.Core;

/// <summary>Calendar time (UTC and local). Tests replace <see cref="Source"/> to fix the date.</summary>
public static class Clock
{
#pragma warning disable RS0030 // the one reading of the wall clock
    public static Func<DateTime> Source { get; set; } = () => DateTime.UtcNow;
#pragma warning restore RS0030

    public static DateTime UtcNow => Source();

    public static DateTime Now => UtcNow.ToLocalTime();
}
