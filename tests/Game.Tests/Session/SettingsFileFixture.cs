/*
 * Gives each settings test its own data folder and puts SaveLoad's static state back to its
 * defaults before and after it. xUnit builds a new instance for each test, so the constructor and
 * Dispose enclose a single test. Derived tests place or read the file through SettingsPath, start
 * a load with Wake and inspect the log lines gathered meanwhile.
 */
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

/// <summary>A fresh world, default settings and an empty data folder for each test.</summary>
public abstract class SettingsFileFixture : IDisposable
{
    private readonly string previousDataPath;
    protected readonly string folder;
    protected readonly List<(LogLevel Level, string Text)> logged = new();

    protected SettingsFileFixture()
    {
        previousDataPath = Application.persistentDataPath;
        folder = Path.Combine(Path.GetTempPath(), "coreisles-settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Application.persistentDataPath = folder;
        Runtime.Reset();
        SaveLoad.ResetSettings();
        SaveLoad.Instance = null;
        // The event is static: unless Dispose detaches the handler, it would keep this instance
        // alive and go on recording.
        Log.Written += Record;
    }

    /// <summary>
    /// The name has to match the one SaveLoad uses under persistentDataPath, since tests write and
    /// read the file directly.
    /// </summary>
    protected string SettingsPath => Path.Combine(folder, "test73111.dat");

    protected string TempPath => SettingsPath + ".tmp";

    /// <summary>Wakes a settings component, which loads the file.</summary>
    protected static SaveLoad Wake() => new GameObject("SaveLoad").AddComponent<SaveLoad>();

    /// <summary>Sets every setting to a value other than its default.</summary>
    protected static void SetAllSettings()
    {
        // The message texts hold &, $ and #, letters outside ASCII and an empty value, and the
        // names are not in alphabetical order. Ärger has five characters but six UTF-8 bytes, so a
        // length counted in characters would not fit.
        SaveLoad.volume = 0.75f;
        SaveLoad.gameServicesLogin = 1;
        SaveLoad.socialNetLogin = 1;
        SaveLoad.Messages = new OrderedDictionary<string, string>
        {
            ["zoe"] = "id9&zoe&3$r#12.03.2024 10:00#hi",
            ["Ärger"] = "id2&Ärger&$s#1/2/2024#ünïcødé ✓",
            ["adam"] = "",
        };
        SaveLoad.fingerprint = 1;
        SaveLoad.signinagent = 2;
        SaveLoad.quality = 3;
        SaveLoad.vibrate = 1;
        SaveLoad.matchnum = 4;
        SaveLoad.DailyEpicDeal = "deal|7";
    }

    protected static void AssertDefaults()
    {
        Assert.Equal(0f, SaveLoad.volume);
        Assert.Equal(0, SaveLoad.gameServicesLogin);
        Assert.Equal(0, SaveLoad.socialNetLogin);
        Assert.Null(SaveLoad.Messages);
        Assert.Equal(0, SaveLoad.fingerprint);
        Assert.Equal(0, SaveLoad.signinagent);
        // Quality is the one number here whose default comes from the engine instead of being 0.
        Assert.Equal(QualitySettings.DefaultLevel, SaveLoad.quality);
        Assert.Equal(0, SaveLoad.vibrate);
        Assert.Equal(0, SaveLoad.matchnum);
        Assert.Null(SaveLoad.DailyEpicDeal);
    }

    private void Record(LogLevel level, string text) => logged.Add((level, text));

    public void Dispose()
    {
        Log.Written -= Record;
        SaveLoad.ResetSettings();
        SaveLoad.Instance = null;
        Application.persistentDataPath = previousDataPath;
        // A folder that is already gone raises a subclass of IOException, so it does not fail the
        // test either.
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
