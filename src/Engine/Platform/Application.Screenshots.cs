using CoreIsles.Engine.Core;

namespace CoreIsles.Engine;

public static partial class Application
{
    private static readonly List<string> screenshotRequests = new();

    /// <summary>Screenshots asked for and not yet taken, as full paths.</summary>
    public static IReadOnlyList<string> ScreenshotRequests => screenshotRequests;

    /// <summary>Asks the window host to save the next drawn frame; a relative name lands in the data folder.</summary>
    public static void CaptureScreenshot(string filename)
    {
        if (string.IsNullOrWhiteSpace(filename)) return;
        var path = Path.IsPathRooted(filename) ? filename : Path.Combine(persistentDataPath, filename);
        screenshotRequests.Add(path);
        Log.Info($"Screenshot requested: {path}");
    }

    /// <summary>The pending requests, cleared; the window host calls this after drawing a frame.</summary>
    public static List<string> TakeScreenshotRequests()
    {
        var taken = screenshotRequests.ToList();
        screenshotRequests.Clear();
        return taken;
    }
}
