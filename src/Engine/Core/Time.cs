namespace CoreIsles.Engine.Core;

/// <summary>
/// The one play clock. The window host advances it by the real frame time, the headless
/// host by a fixed step; play code never reads the wall clock.
/// </summary>
public static class Time
{
    /// <summary>Seconds of play since the runtime started.</summary>
    public static float time => (float)timeAsDouble;

    public static double timeAsDouble { get; internal set; }

    /// <summary>Length of the current frame in seconds.</summary>
    public static float deltaTime { get; internal set; }

    public static int frameCount { get; internal set; }

    /// <summary>Seconds since start, as a double; the same clock as <see cref="time"/>.</summary>
    public static double realtimeSinceStartup => timeAsDouble;

    internal static void Reset()
    {
        timeAsDouble = 0;
        deltaTime = 0;
        frameCount = 0;
    }
}
