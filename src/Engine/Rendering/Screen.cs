namespace CoreIsles.Engine.Rendering;

/// <summary>The window (or the headless host's virtual screen) in pixels.</summary>
public static class Screen
{
    public static int width { get; set; } = 1280;

    public static int height { get; set; } = 720;

    /// <summary>The phone's keep-screen-awake setting; the desktop only records it.</summary>
    public static int sleepTimeout { get; set; }

    public const int NeverSleep = -1;

    private static (int Width, int Height)? requested;

    /// <summary>Asks the host for a window of this size; the headless host takes it at once.</summary>
    public static void SetResolution(int newWidth, int newHeight) => requested = (Math.Max(1, newWidth), Math.Max(1, newHeight));

    /// <summary>The size asked for since the last call, if any; hosts call this once a frame.</summary>
    internal static (int Width, int Height)? TakeResolutionRequest()
    {
        var r = requested;
        requested = null;
        return r;
    }
}
