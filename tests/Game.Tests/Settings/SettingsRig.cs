using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using CoreIsles.Game.Tests.EndToEnd;
using CoreIsles.Game.Tests.Session;
using CoreIsles.Server;

namespace CoreIsles.Game.Tests.Settings;

/// <summary>
/// The login screen's kept objects (its sign-in accounts and dialog, its login held back) and the
/// home screen with the settings panel, for a new device account signed in on a real embedded
/// server through a transport that can fail chosen operations; the stand-in credentials come
/// from that server. The log is recorded.
/// </summary>
public abstract class SettingsRig : IDisposable
{
    private readonly RigServer rig;
    protected readonly GameServer Server;
    protected readonly HubTransport Transport;
    protected readonly GameManager Hub;
    protected readonly BaseManager Panel;
    protected readonly LoginManager Login;
    protected readonly List<string> LogLines = new();

    protected SettingsRig()
    {
        rig = new RigServer("settings", opponents: 0, onFreshWorld: () => Log.Written += Note);
        Server = rig.Server;
        Transport = rig.Transport;
        StandInServices.Issuer = new BackendStandInIssuer();
        Runtime.Current.Construct(() =>
        {
            LoginScene.Build();
            return 0;
        });
        Login = Runtime.Current.FindObjectOfType<LoginManager>(true)!;
        Login.LoadStartTime = 1e6f;
        var go = new GameObject("GameManager");
        Hub = go.AddComponent<GameManager>();
        Runtime.Current.Construct(() =>
        {
            var ctx = new MainSceneContext(go, Hub);
            HubBuilder.Build(ctx);
            PagerBuilder.Build(ctx);
            HomeScreenBuilder.Build(ctx);
            DisplayNameBuilder.Build(ctx);
            SettingsBuilder.Build(ctx);
            return 0;
        });
        Panel = BaseManager.Instance!;
        GameManager.isHome = true;
        Hub.isFirstLoadComplete = true;
        Frames(2);
        // The dialog answers yes unless a test asks otherwise.
        StandInServices.SignInPresenter = p => p.Accept();
    }

    private void Note(LogLevel level, string line) => LogLines.Add(line);

    protected static void Frames(int n = 8)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(1 / 60f);
    }

    /// <summary>A new device account, signed in, with its account record on the hub.</summary>
    protected LoginOutcome SignIn(string device = "settings-phone")
    {
        var login = GameRoad.RequestDeviceLogin(device, LoginManager.LoginInfoRequest());
        Frames(2);
        var outcome = login()!;
        GameManager.backendid = outcome.PlayerId;
        Hub.UserAccount = outcome.InfoPayload!.AccountInfo!;
        return outcome;
    }

    /// <summary>Opens the panel as its gear button does.</summary>
    protected void OpenSettings()
    {
        GameObject.Find(SettingsBuilder.OpenButton)!.GetComponent<Button>()!.Press();
        Frames(1);
    }

    protected static void Press(string name)
    {
        var button = EngineObject.FindObjectsOfType<Button>(true).FirstOrDefault(b => b.gameObject.name == name)
            ?? throw new Xunit.Sdk.XunitException("no button " + name);
        button.onClick.Invoke();
        Frames();
    }

    protected SocialAccountManager Social => Login.SocialNetManager!.GetComponent<SocialAccountManager>()!;

    protected GameServices Games => Login.GameServicesManager!.GetComponent<GameServices>()!;

    protected string Toast => GameManager.NotificationTitle + ": " + GameManager.NotificationDescription;

    protected string HomeError => Hub.HomeErrorPanel!.activeSelf ? Hub.HomeErrorText!.GetComponent<Text>()!.text : "";

    protected bool Processing => Panel.ProcessingObj!.activeSelf;

    /// <summary>The operation names sent since the rig was made.</summary>
    protected List<string> Sent => Transport.Sent.Select(OperationOf).ToList();

    private static string OperationOf(string json)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        return doc.RootElement.GetProperty("operation").GetString()!;
    }

    /// <summary>The text of a field in every request sent so far that has it.</summary>
    protected List<string> SentField(string field) => Transport.Sent.SelectMany(json =>
    {
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        return doc.RootElement.GetProperty("body").TryGetProperty(field, out var v) && v.ValueKind == System.Text.Json.JsonValueKind.String
            ? new[] { v.GetString()! }
            : Array.Empty<string>();
    }).ToList();

    public void Dispose()
    {
        Log.Written -= Note;
        rig.Dispose();
    }
}
