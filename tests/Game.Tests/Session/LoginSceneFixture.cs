using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Session;
using CoreIsles.Server;

namespace CoreIsles.Game.Tests.Session;

/// <summary>
/// The login scene on a fresh world against a real embedded server on a temporary database;
/// the main scene is a bare hub, and the hand-over to it is counted instead of run.
/// </summary>
public abstract class LoginSceneFixture : IDisposable
{
    protected readonly string Folder = Path.Combine(Path.GetTempPath(), "ci-login-" + Guid.NewGuid().ToString("N"));
    protected readonly GameServer Server;
    protected readonly List<string> Requests = new();
    protected readonly List<LoginOutcome> HandedOver = new();
    protected readonly HeadlessHost Host = new(new HostOptions { Headless = true });
    private readonly Action<GameManager, LoginOutcome> realHandOver = LoginManager.HandOver;

    protected LoginSceneFixture()
    {
        Runtime.Reset();
        Input.Reset();
        Log.ToConsole = false;
        GameManager.ResetSession();
        SessionHooks.Reset();
        SaveLoad.ResetSettings();
        LoginManager.DevelopmentCredentials = null;
        Application.persistentDataPath = Folder;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        Directory.CreateDirectory(Folder);
        Server = new GameServer(new ServerOptions
        {
            DatabasePath = Path.Combine(Folder, "login.db"),
            Clock = () => new DateTime(2025, 3, 5, 12, 0, 0, DateTimeKind.Utc),
            OpponentCount = 2,
        });
        BackendClient.SignOut();
        BackendClient.Transport = new Recording(Server.Handle, Requests);
        SceneCatalog.RegisterAll();
        SceneManager.Register(SceneCatalog.Main, SceneCatalog.MainName, () => new GameObject("GameManager").AddComponent<GameManager>());
        LoginManager.HandOver = (_, outcome) => HandedOver.Add(outcome);
    }

    /// <summary>Loads the login scene, optionally changing the login screen before it starts.</summary>
    protected LoginManager LoadLogin(Action<LoginManager>? tweak = null)
    {
        Runtime.Current.LoadSceneImmediately(SceneCatalog.Login);
        var login = Runtime.Current.FindObjectOfType<LoginManager>(true)!;
        tweak?.Invoke(login);
        return login;
    }

    protected static GameObject Named(string name) =>
        GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"no active object named {name}");

    protected static void Press(string name) => Named(name).GetComponent<Button>()!.onClick.Invoke();

    protected static string BootLog(LoginManager login) => login.BootText!.GetComponent<Text>()!.text;

    /// <summary>Steps until the condition holds, at most <paramref name="seconds"/> of play time.</summary>
    protected void RunUntil(Func<bool> done, float seconds = 5f) =>
        Assert.True(Host.RunUntil(done, seconds), "not reached; pending:\n" + Runtime.Current.DescribePending());

    public void Dispose()
    {
        LoginManager.HandOver = realHandOver;
        LoginManager.DevelopmentCredentials = null;
        BackendClient.Transport = null;
        BackendClient.SignOut();
        Server.Dispose();
        GameManager.ResetSession();
        SessionHooks.Reset();
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }

    /// <summary>Passes requests to the server and keeps their text.</summary>
    private sealed class Recording : IBackendTransport
    {
        private readonly InProcessTransport inner;
        private readonly List<string> requests;

        public Recording(Func<string, string> handler, List<string> requests)
        {
            inner = new InProcessTransport(handler);
            this.requests = requests;
        }

        public void Send(string requestJson, Action<string> onReply)
        {
            requests.Add(requestJson);
            inner.Send(requestJson, onReply);
        }
    }
}
