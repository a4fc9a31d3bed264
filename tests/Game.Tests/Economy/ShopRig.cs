using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Economy;

/// <summary>
/// The shop screen on the headless host with a scripted backend: each request is answered by the
/// reply set for its operation or cloud function, and a request with none fails the test. The
/// calendar's clock is set by the test.
/// </summary>
internal sealed class ShopRig : IDisposable
{
    private readonly Func<DateTime> savedClock = Clock.Source;
    private readonly Dictionary<string, Func<string>> replies = new();

    public ShopRig()
    {
        Fresh.World();
        Clock.Source = () => Now;
        var hub = new GameObject("GameManager");
        Hub = hub.AddComponent<GameManager>();
        var ctx = new MainSceneContext(hub, Hub);
        PagerBuilder.Build(ctx);
        ChestScreenBuilder.Build(ctx);
        ShopScreenBuilder.Build(ctx);
        Shop = Shop.Instance!;
        Hub.ShopManager!.SetActive(true);
        BackendClient.Transport = new Scripted(this);
        Log.Written += OnLog;
        SetCore(1);
        Frames();
    }

    public GameManager Hub { get; }
    public Shop Shop { get; }

    public ChestManager Chests => Hub.ChestManager!.GetComponent<ChestManager>()!;

    /// <summary>Wednesday 5 March 2025, noon UTC.</summary>
    public DateTime Now { get; set; } = new(2025, 3, 5, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Operations (cloud functions by their name) in the order sent.</summary>
    public List<string> Sent { get; } = new();

    /// <summary>The parameter record of each cloud call, as JSON text.</summary>
    public List<string> Parameters { get; } = new();

    public List<string> Lines { get; } = new();

    public int Count(string name) => Sent.Count(s => s == name);

    /// <summary>The result JSON the next requests of <paramref name="name"/> get.</summary>
    public void Reply(string name, string result) => replies[name] = () => result;

    /// <summary>Cloud functions answer their own result inside the envelope.</summary>
    public void Cloud(string name, string functionResult) =>
        Reply(name, $$"""{"FunctionName": "{{name}}", "FunctionResult": {{functionResult}}}""");

    public void Fail(string name) => replies[name] = () => "!error";

    public static void SetCore(int level) =>
        BaseHooks.UserCoreData = () => new InventoryItem { ItemId = "1", CatalogVersion = "1", ItemClass = "0", CustomData = { ["lvl"] = level.ToString() } };

    public static void Frames(int n = 3)
    {
        for (var i = 0; i < n; i++)
        {
            EngineInput.BeginFrame();
            Runtime.Current.Step(0.02f);
        }
    }

    /// <summary>Steps the play time on in frames of 0.02 s.</summary>
    public static void Run(float seconds) => Frames((int)MathF.Ceiling(seconds / 0.02f));

    public static T Named<T>(string name) where T : Component =>
        EngineObject.FindObjectsOfType<T>(true).First(c => c.gameObject.name == name);

    public static void Press(string name) => Named<Button>(name).Press();

    public static string Toast => GameManager.NotificationTitle + " / " + GameManager.NotificationDescription;

    private void OnLog(LogLevel level, string line) => Lines.Add(line);

    public void Dispose()
    {
        Log.Written -= OnLog;
        Clock.Source = savedClock;
        BackendClient.Transport = null;
        GameManager.ResetSession();
        Runtime.Reset();
    }

    private sealed class Scripted(ShopRig rig) : IBackendTransport
    {
        public void Send(string requestJson, Action<string> onReply)
        {
            using var doc = JsonDocument.Parse(requestJson);
            var root = doc.RootElement;
            var name = root.GetProperty("operation").GetString()!;
            if (name == "ExecuteCloudScript")
            {
                var body = root.GetProperty("body");
                name = body.GetProperty("FunctionName").GetString()!;
                rig.Parameters.Add(body.GetProperty("FunctionParameter").GetRawText());
            }
            rig.Sent.Add(name);
            Assert.True(rig.replies.TryGetValue(name, out var reply), "no reply scripted for " + name);
            var text = reply!();
            MainLoop.Post(() => onReply(text == "!error"
                ? """{"error": {"code": 1099, "message": "Backend down", "details": ""}}"""
                : "{\"result\": " + text + "}"));
        }
    }
}
