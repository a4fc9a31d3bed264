namespace CoreIsles.Engine.Rendering;

/// <summary>The window (or the headless host's virtual screen) in pixels.</summary>
public static class Screen
{
    public static int width { get; set; } = 1280;

    public static int height { get; set; } = 720;

    /// <summary>The phone's keep-screen-awake setting; the desktop only records it.</summary>
    public static int sleepTimeout { get; set; }

    public const int NeverSleep = -1;
}
