namespace CoreIsles.Engine.Tests.Platform;

/// <summary>Points the data folder at a fresh temporary folder for one test, and back after.</summary>
internal sealed class PlatformTestFolder : IDisposable
{
    private readonly string previous = Application.persistentDataPath;

    public PlatformTestFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "coreisles-test-" + Guid.NewGuid().ToString("N"));
        Application.persistentDataPath = Path;
        CoreIsles.Engine.Platform.SystemInfo.ForgetCached();
    }

    public string Path { get; }

    public void Dispose()
    {
        Application.persistentDataPath = previous;
        CoreIsles.Engine.Platform.SystemInfo.ForgetCached();
        if (Directory.Exists(Path)) Directory.Delete(Path, true);
    }
}
