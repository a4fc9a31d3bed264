namespace CoreIsles.Engine.Hosting;

/// <summary>How the app runs: in a window or headless, for how long, and where it keeps data.</summary>
public sealed class HostOptions
{
    public string Title { get; set; } = "";

    public bool Headless { get; set; }

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    /// <summary>The persistent data folder (device id, settings file, local database).</summary>
    public string DataFolder { get; set; } = "";

    /// <summary>When set, the window host saves a screenshot here when the smoke run ends.</summary>
    public string? SmokeScreenshot { get; set; }

    /// <summary>When set, a scripted tour of the screens saves its screenshots in this folder.</summary>
    public string? SmokeTour { get; set; }

    /// <summary>A smoke run or tour: the exit code reports whether an error was logged.</summary>
    public bool IsSmokeRun => SmokeSeconds != null || SmokeTour != null;

    /// <summary>Game seconds after which a smoke run ends; null runs until the window closes.</summary>
    public float? SmokeSeconds { get; set; }

    /// <summary>Frame length of the headless host.</summary>
    public float FixedStep { get; set; } = 1f / 60f;

    /// <summary>The window's frame cap; 0 leaves it uncapped.</summary>
    public int TargetFps { get; set; } = 60;
}
