using CoreIsles.App;
using CoreIsles.Engine;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Session;
using CoreIsles.Server;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// The whole start-up on the headless host against the embedded server on a temporary data
/// folder: splash, login, account creation, the first refresh, the main scene; then a second
/// start of the same device logs straight into the same account.
/// </summary>
public sealed class LoginRoadTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ci-road-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> operations = new();
    private HeadlessHost host = null!;

    public LoginRoadTests()
    {
        Log.ToConsole = false;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    /// <summary>One start of the app on the same data folder, with every run-wide state as a new process has it.</summary>
    private void Start()
    {
        Input.Reset();
        GameManager.ResetSession();
        SessionHooks.Reset();
        SaveLoad.ResetSettings();
        var options = new HostOptions { Headless = true, DataFolder = folder, FixedStep = 0.05f };
        GameApp.Boot(options, new ServerOptions
        {
            DataFolder = folder,
            DatabasePath = Path.Combine(folder, "road.db"),
            Clock = () => new DateTime(2025, 3, 5, 12, 0, 0, DateTimeKind.Utc),
            OpponentCount = 2,
        });
        LoginManager.DevelopmentCredentials = null;
        BackendClient.Transport = new Watching(BackendClient.Transport!, operations);
        operations.Clear();
        host = new HeadlessHost(options);
        Runtime.Current.LoadSceneImmediately(SceneCatalog.Boot);
    }

    private void RunUntil(Func<bool> done, float seconds, string what) =>
        Assert.True(host.RunUntil(done, seconds), $"{what} not reached; calls: {string.Join(", ", operations)}\n{Runtime.Current.DescribePending()}");

    private static LoginManager Login => LoginManager.Instance ?? throw new Xunit.Sdk.XunitException("no login screen");

    private static bool MainSceneUp() =>
        SceneManager.GetActiveScene().buildIndex == SceneCatalog.Main && GameManager.Instance is { } hub && hub;

    [Fact]
    public void FirstStartCreatesTheAccountAndASecondStartLogsStraightBackIn()
    {
        Start();
        RunUntil(() => GameObject.Find(LoginScreen.CreateAccountButton) != null, 20f, "the account offer");
        Assert.Equal(SceneCatalog.Login, SceneManager.GetActiveScene().buildIndex);
        Assert.Contains("USER NOT FOUND...", Login.BootText!.GetComponent<Text>()!.text);
        var deviceId = SystemInfo.deviceUniqueIdentifier;
        Assert.Equal(deviceId, File.ReadAllText(Path.Combine(folder, SystemInfo.DeviceIdFileName)).Trim());

        GameObject.Find(LoginScreen.CreateAccountButton)!.GetComponent<Button>()!.onClick.Invoke();
        RunUntil(() => MainSceneUp() && GameManager.UserStatistics.Count > 0, 10f, "the first refresh");

        var created = GameManager.backendid;
        Assert.NotEqual("", created);
        Assert.True(GameManager.Instance!.isInitializing);
        Assert.Equal(new[] { "LoginWithDevice", "LoginWithDevice", "ServerInitiate", "ServerUpdates" },
            operations.Take(4).ToArray());
        Assert.True(GameManager.Coins > 0);
        Assert.Contains(CurrencyCodes.DataBlocks, GameManager.UserCurrency.Keys);
        Assert.NotEmpty(GameManager.UserInventory);
        Assert.NotEqual("", GameManager.UserBaseData);
        Assert.NotEqual("", GameManager.UserTroopData);
        Assert.Contains(GameManager.UserStatistics, s => s.StatisticName == "Trophies");
        Assert.Contains("NEW USER REGISTERED...", Login.BootText!.GetComponent<Text>()!.text);
        Assert.True(Login.isFound);
        Assert.Equal(1f, SaveLoad.volume);
        Assert.True(File.Exists(SaveLoad.FilePath));

        // The home base is built, the login screen closes and its theme ends for the new account too.
        RunUntil(() => GameManager.Instance!.isFirstLoadComplete, 10f, "the first home base");
        Assert.False(Login.LoginCanvas!.activeSelf);
        Assert.Equal("100%", Login.LoadPercentageText!.GetComponent<Text>()!.text);
        var newAudio = Login.AudioManager!.GetComponent<AudioManager>()!;
        Assert.False(newAudio.IsPlaying(newAudio.LoginClip));

        // A new start of the app on the same folder: the stored device id finds the account.
        Start();
        RunUntil(() => MainSceneUp() && GameManager.Instance!.isFirstLoadComplete, 20f, "the second login");
        Assert.Equal(created, GameManager.backendid);
        Assert.False(GameManager.Instance!.isInitializing);
        Assert.DoesNotContain("ServerInitiate", operations);
        Assert.Null(GameObject.Find(LoginScreen.CreateAccountButton));
        Assert.Contains("USER FOUND...", Login.BootText!.GetComponent<Text>()!.text);
        Assert.False(Login.LoginCanvas!.activeSelf);
        Assert.Equal("100%", Login.LoadPercentageText!.GetComponent<Text>()!.text);
        Assert.Equal(1f, AudioListener.volume);
        var audio = Login.AudioManager!.GetComponent<AudioManager>()!;
        Assert.False(audio.IsPlaying(audio.LoginClip));
        Assert.True(GameManager.Coins > 0);
        Assert.NotEmpty(GameManager.UserInventory);
    }

    public void Dispose()
    {
        BackendClient.Transport = null;
        BackendClient.SignOut();
        GameManager.ResetSession();
        // The reset below drops this world's objects without destroying them: forget the loader.
        CoreIsles.Game.Base.Loader.ResetSession();
        CoreIsles.Game.Base.Loader.Instance = null;
        SessionHooks.Reset();
        SaveLoad.ResetSettings();
        Runtime.Reset();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>Notes each request's operation on its way to the server.</summary>
    private sealed class Watching : IBackendTransport
    {
        private readonly IBackendTransport inner;
        private readonly List<string> seen;

        public Watching(IBackendTransport inner, List<string> seen)
        {
            this.inner = inner;
            this.seen = seen;
        }

        public void Send(string requestJson, Action<string> onReply)
        {
            using var doc = System.Text.Json.JsonDocument.Parse(requestJson);
            var op = doc.RootElement.GetProperty("operation").GetString() ?? "";
            seen.Add(op == "ExecuteCloudScript" ? doc.RootElement.GetProperty("body").GetProperty("FunctionName").GetString() ?? op : op);
            inner.Send(requestJson, onReply);
        }
    }
}
