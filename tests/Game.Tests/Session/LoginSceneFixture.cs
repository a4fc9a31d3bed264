using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Session;
using CoreIsles.Game.Tests.EndToEnd;
using CoreIsles.Server;

namespace CoreIsles.Game.Tests.Session;

/// <summary>
/// The login scene on a fresh world against a real embedded server on a temporary database;
/// the main scene is a bare hub, and the hand-over to it is counted instead of run.
/// </summary>
public abstract class LoginSceneFixture : IDisposable
{
    protected readonly string Folder = GameRoad.NewFolder("login");
    protected readonly GameServer Server;
    protected readonly List<string> Requests = new();
    protected readonly List<LoginOutcome> HandedOver = new();
    protected readonly HeadlessHost Host = new(new HostOptions { Headless = true });
    private readonly Action<GameManager, LoginOutcome> realHandOver = LoginManager.HandOver;

    protected LoginSceneFixture()
    {
        GameRoad.FreshWorld(Folder);
        LoginManager.DevelopmentCredentials = null;
        Server = GameRoad.LocalServer(Path.Combine(Folder, "login.db"), opponents: 2);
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
        GameRoad.ForgetSession();
        Server.Dispose();
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        GameRoad.RemoveFolder(Folder);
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
