using System.Runtime.InteropServices;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>The device as the game sees it: an id made once and kept in the data folder, and a model text.</summary>
public static class SystemInfo
{
    public const string DeviceIdFileName = "device-id.txt";

    private static (string Folder, string Id)? cached;

    /// <summary>32 hex digits; the same on every start that finds the same data folder.</summary>
    public static string deviceUniqueIdentifier
    {
        get
        {
            var folder = Application.persistentDataPath;
            if (cached is { } c && c.Folder == folder) return c.Id;
            var id = ReadOrCreate(folder);
            cached = (folder, id);
            return id;
        }
    }

    public static string deviceModel =>
        $"Desktop {RuntimeInformation.OSDescription.Trim()} ({RuntimeInformation.OSArchitecture})";

    public static string deviceName => Environment.MachineName;

    public static string operatingSystem => RuntimeInformation.OSDescription.Trim();

    /// <summary>Forgets the id in memory, as a new start of the app would.</summary>
    internal static void ForgetCached() => cached = null;

    private static string ReadOrCreate(string folder)
    {
        var path = Path.Combine(folder, DeviceIdFileName);
        try
        {
            if (File.Exists(path))
            {
                var text = File.ReadAllText(path).Trim();
                if (Guid.TryParseExact(text, "N", out _)) return text.ToLowerInvariant();
                Log.Warning($"Device id file {path} is damaged; making a new id");
            }
        }
        catch (IOException e) { Log.Warning($"Could not read {path}: {e.Message}"); }
        catch (UnauthorizedAccessException e) { Log.Warning($"Could not read {path}: {e.Message}"); }

        var id = Guid.NewGuid().ToString("N");
        try
        {
            Directory.CreateDirectory(folder);
            var temp = path + ".tmp";
            File.WriteAllText(temp, id);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep the device id in {path}: {e.Message}; it lasts until the app closes");
        }
        return id;
    }
}
