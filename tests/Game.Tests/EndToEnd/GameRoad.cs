using CoreIsles.App;
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Session;
using CoreIsles.Server;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// The whole app on the headless host against the embedded server on a temporary data folder:
/// starts, steps, presses buttons by object name, and forgets the world's statics afterwards.
/// Its static steps serve the smaller fixtures that build only part of the game.
/// </summary>
public sealed class GameRoad : IDisposable
{
    /// <summary>The server's date at the first start of every test world.</summary>
    public static readonly DateTime Today = new(2025, 3, 5, 12, 0, 0, DateTimeKind.Utc);

    private readonly int opponents;

    /// <param name="name">Names the folder ("ci-name-...") and the database ("name.db").</param>
    public GameRoad(string name, int opponents)
    {
        Folder = NewFolder(name);
        DatabasePath = Path.Combine(Folder, name + ".db");
        this.opponents = opponents;
        Log.ToConsole = false;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    public string Folder { get; }
    public string DatabasePath { get; }

    /// <summary>What the embedded server reported (unexpected failures, cut settlement claims).</summary>
    public List<string> ServerLog { get; } = new();

    /// <summary>How far a test has moved the server's clock past the play time.</summary>
    public TimeSpan ServerAhead { get; set; }

    /// <summary>The embedded server's clock, ahead of the play time by <see cref="ServerAhead"/>.</summary>
    private readonly PlayClock clock = new(Today);

    private DateTime ServerNow() => clock.Now() + ServerAhead;

    /// <summary>The requests of the latest start (the function name for cloud calls).</summary>
    public List<string> Calls { get; } = new();

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The embedded server of the latest start that embeds one.</summary>
    public GameServer Server { get; private set; } = null!;

    /// <summary>
    /// One start of the app, with every run-wide state as a new process has it: on the road's data
    /// folder, or on <paramref name="device"/>'s (another device, the same server's database).
    /// </summary>
    public void Start(string? device = null) => Start(options => Server = GameApp.Boot(options, new ServerOptions
    {
        DataFolder = Folder,
        DatabasePath = DatabasePath,
        Clock = ServerNow,
        OpponentCount = opponents,
        Log = ServerLog.Add,
    }), device);

    /// <summary>One start of the app on the same data folder, playing on a hosted server through <paramref name="hosted"/>.</summary>
    public void Start(IBackendTransport hosted) => Start(options => GameApp.Boot(options, hosted), null);

    private void Start(Action<HostOptions> boot, string? device)
    {
        Fresh.World();
        var options = new HostOptions { Headless = true, DataFolder = device ?? Folder, FixedStep = 0.05f };
        boot(options);
        LoginManager.DevelopmentCredentials = null;
        BackendClient.Transport = new Watching(BackendClient.Transport!, Calls);
        Calls.Clear();
        Host = new HeadlessHost(options);
        Runtime.Current.LoadSceneImmediately(SceneCatalog.Boot);
    }

    public void RunUntil(Func<bool> done, float seconds, string what) =>
        Assert.True(Host.RunUntil(done, seconds), $"{what} not reached; calls: {string.Join(", ", Calls)}\n{Runtime.Current.DescribePending()}");

    /// <summary>The active object of that name when it is shown, else none.</summary>
    public static GameObject? Shown(string name) => GameObject.Find(name) is { } go && go && go.activeInHierarchy ? go : null;

    /// <summary>The shown button of that name (several panels have one of the same name).</summary>
    public static Button ShownButton(string name) =>
        EngineObject.FindObjectsOfType<Button>(false).FirstOrDefault(b => b.gameObject.name == name && b.gameObject.activeInHierarchy)
        ?? throw new Xunit.Sdk.XunitException($"no shown button {name}");

    /// <summary>The first component of that type on an object of that name, shown or not.</summary>
    public static T Named<T>(string name) where T : Component =>
        EngineObject.FindObjectsOfType<T>(true).FirstOrDefault(c => c.gameObject.name == name)
        ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} on {name}");

    /// <summary>Waits for the login screen's account offer.</summary>
    public void WaitForAccountOffer() =>
        RunUntil(() => Shown(LoginScreen.CreateAccountButton) != null, 20f, "the account offer");

    /// <summary>Takes the login screen's offer of a new account.</summary>
    public static void CreateAccount() => Shown(LoginScreen.CreateAccountButton)!.GetComponent<Button>()!.onClick.Invoke();

    /// <summary>A new account signed in from another device on the running game's server (not yet handed to the hub).</summary>
    public LoginOutcome LoginAnotherDevice(string prefix)
    {
        var outcome = RequestDeviceLogin(prefix + "-" + Guid.NewGuid().ToString("N"), LoginManager.LoginInfoRequest(), SystemInfo.deviceModel);
        RunUntil(() => outcome() != null, 5f, "the other device's login");
        return outcome()!;
    }

    /// <summary>Asks for a new device account's login; the outcome reads as none until frames have carried the answer.</summary>
    public static Func<LoginOutcome?> RequestDeviceLogin(string device, InfoRequest info, string model = "Desk")
    {
        LoginOutcome? outcome = null;
        BackendClient.LoginWithDevice(new DeviceLoginRequest
        {
            DeviceId = device,
            DeviceModel = model,
            CreateAccount = true,
            TitleId = BackendClient.TitleId,
            InfoRequest = info,
        }, o => outcome = o, e => throw new Xunit.Sdk.XunitException(e.Report));
        return () => outcome;
    }

    /// <summary>Takes the login screen's offer of a new account, waits for the home base and names the player.</summary>
    public void NewPlayer(string name)
    {
        WaitForAccountOffer();
        CreateAccount();
        RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        Host.Run(1f);
        NameThePlayer(name);
        Host.Run(1f);
    }

    /// <summary>Answers the display-name prompt and waits until it closes.</summary>
    public void NameThePlayer(string name)
    {
        Named<InputField>("SetUserNameInput").text = name;
        Named<Button>("ConfirmButton").Press();
        RunUntil(() => Shown("SetUserNamePanel") == null, 10f, "the accepted name");
    }

    /// <summary>Empties the signed-in player's chest slots on the server (a new player's starter chests stay owned) and refreshes the session.</summary>
    public void EmptyChestSlots()
    {
        using (var conn = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DatabasePath}"))
        {
            conn.Open();
            using var cmd = conn.CreateCommand();
            cmd.CommandText = "UPDATE players SET chests = '0|0|0|0' WHERE id = $id";
            cmd.Parameters.AddWithValue("$id", GameManager.backendid);
            Assert.Equal(1, cmd.ExecuteNonQuery());
        }
        GameManager.Instance!.ServerUpdate(0);
        RunUntil(() => GameManager.UserChestData == "0|0|0|0", 5f, "the emptied chest slots");
    }

    public void Dispose()
    {
        ForgetSession();
        SaveLoad.ResetSettings();
        Runtime.Reset();
        RemoveFolder(Folder);
    }

    public static string NewFolder(string name) => Path.Combine(Path.GetTempPath(), $"ci-{name}-" + Guid.NewGuid().ToString("N"));

    public static void RemoveFolder(string folder)
    {
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>A fresh world whose data folder is <paramref name="folder"/>, with the session statics as a new process has them.</summary>
    public static void FreshWorld(string folder)
    {
        Fresh.World();
        Application.persistentDataPath = folder;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        Directory.CreateDirectory(folder);
    }

    /// <summary>A server of its own on that database, at the fixed date, signed out.</summary>
    public static GameServer LocalServer(string databasePath, int opponents)
    {
        var server = new GameServer(new ServerOptions { DatabasePath = databasePath, Clock = () => Today, OpponentCount = opponents });
        BackendClient.SignOut();
        return server;
    }

    /// <summary>
    /// A new world drops the old objects without destroying them, so the hub's and the loader's
    /// statics would still point into it: forget them.
    /// </summary>
    public static void ForgetWorld()
    {
        GameManager.ResetSession();
        Loader.ResetSession();
        Loader.Instance = null;
    }

    /// <summary>Signs out, drops the transport and forgets the world's statics and hooks.</summary>
    public static void ForgetSession()
    {
        BackendClient.Transport = null;
        BackendClient.SignOut();
        ForgetWorld();
        SessionHooks.Reset();
    }

    /// <summary>Notes each request on its way to the server (the function name for cloud calls).</summary>
    private sealed class Watching(IBackendTransport inner, List<string> seen) : IBackendTransport
    {
        public void Send(string requestJson, Action<string> onReply)
        {
            using var doc = System.Text.Json.JsonDocument.Parse(requestJson);
            var op = doc.RootElement.GetProperty("operation").GetString() ?? "";
            seen.Add(op == "ExecuteCloudScript" ? doc.RootElement.GetProperty("body").GetProperty("FunctionName").GetString() ?? op : op);
            inner.Send(requestJson, onReply);
        }
    }
}
