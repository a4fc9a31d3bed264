using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Session;

/// <summary>
/// The settings kept on the device. They live in static fields for the whole run; the file
/// is read once when the component wakes and rewritten in full on every <see cref="Save"/>.
/// </summary>
public sealed partial class SaveLoad : Component
{
    public const string FileName = "test73111.dat";

    public static SaveLoad? Instance;

    public static float volume;
    public static int gameServicesLogin;
    public static int socialNetLogin;

    /// <summary>Thread text per other player's name, oldest thread first; absent until first set.</summary>
    public static OrderedDictionary<string, string>? Messages;

    public static int fingerprint;
    public static int signinagent;
    public static int quality = QualitySettings.DefaultLevel;
    public static int vibrate;
    public static int matchnum;

    /// <summary>Carried through the file unchanged.</summary>
    public static string? DailyEpicDeal;

    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    protected override void Awake()
    {
        Instance = this;
        Load();
    }

    /// <summary>Reads the file into the settings. A missing or unreadable file changes nothing.</summary>
    public void Load()
    {
        var path = FilePath;
        if (!File.Exists(path)) return;
        var data = SettingsFile.Read(path);
        if (data == null) return;
        data.CopyToSettings();
        Log.Info("MATCH_NUM: " + matchnum);
    }

    /// <summary>Writes every setting, replacing the file only once the new copy is complete.</summary>
    public void Save() => SettingsFile.Write(FilePath, PlayerData.FromSettings());

    /// <summary>Saves through the live component, or straight to the file where none has woken (a bare hub, tests).</summary>
    public static void SaveSettings()
    {
        if (Instance) Instance!.Save();
        else SettingsFile.Write(FilePath, PlayerData.FromSettings());
    }

    /// <summary>Puts every setting back to its no-file default (tests, a fresh run).</summary>
    internal static void ResetSettings() => new PlayerData().CopyToSettings();
}
