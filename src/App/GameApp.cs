using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Scenes.Templates;
using CoreIsles.Game.Session;
using CoreIsles.Server;

namespace CoreIsles.App;

/// <summary>Wires the game together: data folder, embedded server, scenes, renderers, then the host.</summary>
public static class GameApp
{
    private static GameServer? server;

    /// <summary>
    /// Prepares a fresh world with the game's scenes, talking to an embedded server on the data
    /// folder's database; tests call it too.
    /// </summary>
    public static GameServer Boot(HostOptions options, ServerOptions? serverOptions = null)
    {
        Prepare(options);
        server = new GameServer(serverOptions ?? DefaultServerOptions(options.DataFolder));
        Connect(new InProcessTransport(server.Handle));
        return server;
    }

    /// <summary>Prepares a fresh world with the game's scenes, talking to a hosted server through <paramref name="transport"/>.</summary>
    public static void Boot(HostOptions options, IBackendTransport transport)
    {
        Prepare(options);
        Connect(transport);
    }

    private static void Prepare(HostOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        Application.persistentDataPath = options.DataFolder;
        Runtime.Reset();
        server?.Dispose();
        server = null;
    }

    private static void Connect(IBackendTransport transport)
    {
        BackendClient.SignOut();
        BackendClient.Transport = transport;
        StandInServices.Issuer = new BackendStandInIssuer();
        LoginManager.DevelopmentCredentials = DevelopmentSettings.UserName is { } user && DevelopmentSettings.Password is { } password
            ? (user, password)
            : null;
        SceneCatalog.RegisterAll();
    }

    public static ServerOptions DefaultServerOptions(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        DevelopmentUser = DevelopmentSettings.UserName,
        DevelopmentPassword = DevelopmentSettings.Password,
    };

    /// <param name="hosted">A hosted server's address; null plays on the embedded server.</param>
    public static int Run(HostOptions options, Uri? hosted = null)
    {
        BaseWarmUp.Run();
        // A headless run steps play time: each request is answered before its next frame.
        using var http = hosted == null ? null : new HttpTransport(hosted) { WaitsForAnswers = options.Headless };
        if (http != null) Boot(options, http);
        else Boot(options);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"unhandled: {e.ExceptionObject}");
        try
        {
            if (options.IsSmokeRun) SmokePilot.Install();
            if (options.SmokeTour is { } folder) SmokeTour.Install(folder);
            Runtime.Current.LoadSceneImmediately(SceneCatalog.Boot);
            // Behind the splash the game's code is compiled ahead, so no later frame stops to compile.
            if (!options.Headless) CodeWarmupRunner.Install(typeof(Runtime).Assembly, typeof(GameManager).Assembly, typeof(GameServer).Assembly);
            if (options.Headless)
            {
                var host = new HeadlessHost(options);
                if (options.SmokeTour != null) return host.RunUntilQuit(SmokeTour.TimeLimit);
                if (options.SmokeSeconds != null) return host.RunSmoke();
                while (!Application.QuitRequested) host.Step();
                return 0;
            }
            WorldRenderer.Install();
            Engine.UI.UIRenderer.Install();
            return new WindowHost(options).Run();
        }
        finally
        {
            server?.Dispose();
            server = null;
        }
    }
}
