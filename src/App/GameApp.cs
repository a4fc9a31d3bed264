using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Game.Scenes;

namespace CoreIsles.App;

/// <summary>Wires the game together: data folder, scenes, renderers, then the window or headless host.</summary>
public static class GameApp
{
    /// <summary>Prepares a fresh world with the game's scenes; tests call it too.</summary>
    public static void Boot(HostOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        Application.persistentDataPath = options.DataFolder;
        Runtime.Reset();
        SceneCatalog.RegisterAll();
    }

    public static int Run(HostOptions options)
    {
        Boot(options);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"unhandled: {e.ExceptionObject}");
        if (options.Headless)
        {
            Runtime.Current.LoadSceneImmediately(SceneCatalog.Boot);
            var host = new HeadlessHost(options);
            if (options.SmokeSeconds != null) return host.RunSmoke();
            while (!Application.QuitRequested) host.Step();
            return 0;
        }
        Runtime.Current.LoadSceneImmediately(SceneCatalog.Boot);
        return new WindowHost(options).Run();
    }
}
