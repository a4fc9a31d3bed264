namespace CoreIsles.Engine;

/// <summary>The app as the game sees it: platform, data folder, quit.</summary>
public static partial class Application
{
    /// <summary>The desktop build presents itself as the phone platform, so the device-id road runs.</summary>
    public const RuntimePlatform platform = RuntimePlatform.Android;

    public static string persistentDataPath { get; set; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "CoreIsles");

    public static string productName { get; set; } = "Core Isles";

    public static bool QuitRequested { get; private set; }

    public static int targetFrameRate { get; set; } = 60;

    public static NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public static void Quit()
    {
        Core.Log.Info("Application quit requested");
        QuitRequested = true;
    }

    public static void ResetQuit() => QuitRequested = false;
}

public enum RuntimePlatform { Android, IPhonePlayer, WindowsPlayer, LinuxPlayer }

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }
