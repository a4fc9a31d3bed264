using System.Numerics;
using CoreIsles.App;
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Session;
using CoreIsles.Server;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// A whole attack on the headless host against the embedded server on a temporary database:
/// a new account finds a seeded opponent, watches the countdown, drops troops by tapping the
/// drop plane, lets the match run to its end, leaves the result screen and reads the balances
/// and statistics that the refresh on the way home brings.
/// </summary>
public sealed class AttackRoadTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ci-attack-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> calls = new();
    private HeadlessHost host = null!;

    public AttackRoadTests()
    {
        Log.ToConsole = false;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }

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
            DatabasePath = Path.Combine(folder, "attack.db"),
            Clock = () => new DateTime(2025, 3, 5, 12, 0, 0, DateTimeKind.Utc),
            OpponentCount = 3,
        });
        LoginManager.DevelopmentCredentials = null;
        BackendClient.Transport = new Watching(BackendClient.Transport!, calls);
        host = new HeadlessHost(options);
        Runtime.Current.LoadSceneImmediately(SceneCatalog.Boot);
    }

    private void RunUntil(Func<bool> done, float seconds, string what) =>
        Assert.True(host.RunUntil(done, seconds), $"{what} not reached; calls: {string.Join(", ", calls)}\n{Runtime.Current.DescribePending()}");

    private static Button ButtonNamed(string name) =>
        EngineObject.FindObjectsOfType<Button>(true).FirstOrDefault(b => b.gameObject.name == name)
        ?? throw new Xunit.Sdk.XunitException("no button " + name);

    private static int DataBlocks => GameManager.UserCurrency.GetValueOrDefault(CurrencyCodes.DataBlocks);

    private static int Stat(string name) => GameManager.UserStatistics.FirstOrDefault(s => s.StatisticName == name)?.Value ?? 0;

    private int Count(string call) => calls.Count(c => c == call);

    /// <summary>A screen point whose ray from the battle camera meets the drop plane and no interface element.</summary>
    private static Vector2 DropPoint(AttackManager manager)
    {
        var camera = Camera.main ?? throw new Xunit.Sdk.XunitException("no battle camera");
        for (var y = 0.3f; y <= 0.8f; y += 0.05f)
        for (var x = 0.1f; x <= 0.9f; x += 0.05f)
        {
            var point = new Vector2(x * Screen.width, y * Screen.height);
            Input.SetPointer(point, false);
            Input.BeginFrame();
            if (manager.IsPointerOverUIObject()) continue;
            if (EnginePhysics.Raycast(camera.ScreenPointToRay(point), out var hit) && hit.collider.gameObject.tag == ObjectTags.DropZone)
                return point;
        }
        var c = new Vector2(Screen.width / 2f, Screen.height / 2f);
        var ui = new List<RaycastResult>();
        EventSystem.current.RaycastAll(c, ui);
        var hitAny = EnginePhysics.Raycast(camera.ScreenPointToRay(c), out var h);
        throw new Xunit.Sdk.XunitException($"no screen point over the drop plane; cam {camera.gameObject.name} {camera.transform.position}; ui {string.Join(",", ui.Select(r => r.gameObject?.name))}; hit {hitAny} {(hitAny ? h.collider!.gameObject.name + "/" + h.collider.gameObject.tag : "")}; plane {(CoreIsles.Game.Base.Grid.Instance?.DropPlane?.activeInHierarchy)}");
    }

    /// <summary>One tap: the pointer goes down for a frame and up again.</summary>
    private void Tap(Vector2 point)
    {
        Input.SetPointer(point, true);
        host.Step();
        Input.SetPointer(point, false);
        host.Step();
    }

    [Fact]
    public void AnAttackOnASeededOpponentIsPaidFoughtSettledOnceAndRefreshedAtHome()
    {
        Start();
        RunUntil(() => GameObject.Find(LoginScreen.CreateAccountButton) != null, 20f, "the account offer");
        GameObject.Find(LoginScreen.CreateAccountButton)!.GetComponent<Button>()!.onClick.Invoke();
        RunUntil(() => GameManager.Instance is { isFirstLoadComplete: true }, 20f, "the home base");
        host.Run(1f);

        // A new account names itself first; the prompt would cover the battlefield.
        var prompt = GameObject.Find("SetUserNamePanel");
        if (prompt)
        {
            EngineObject.FindObjectsOfType<InputField>(true).First(f => f.gameObject.name == "SetUserNameInput").text = "Raider";
            prompt!.GetComponentsInChildren<Button>(true).First(b => b.gameObject.name == "ConfirmButton").onClick.Invoke();
            RunUntil(() => !GameObject.Find("SetUserNamePanel"), 10f, "the display name");
            host.Run(1f);
        }
        var before = DataBlocks;
        var matchesBefore = Stat("Matches");
        Assert.True(before > 0);

        // The home screen's search: candidates, the first opponent's paid view, its base and the countdown.
        ButtonNamed("RandomAttackButton").onClick.Invoke();
        var hub = GameManager.Instance!;
        RunUntil(() => hub.AttackManager && hub.AttackManager!.GetComponent<AttackManager>()!.DropCards.Count > 0, 20f, "the attacked base");
        var manager = hub.AttackManager!.GetComponent<AttackManager>()!;
        Assert.True(GameManager.isAttacking);
        Assert.Equal(1, Count("RandomAttack"));
        Assert.Equal(1, Count("GetMatchInfo"));
        Assert.True(manager.TotaloppDb == 0 && hub.AttackBaseCost > 0);
        RunUntil(() => manager.greenlight, 12f, "the match start");
        Assert.Equal(1, Count("AttackUser"));
        Assert.Equal(hub.AttackBaseCost, manager.TotaloppDb);

        // Select the first card and tap the drop plane twice.
        var card = manager.DropCards.Values.First().GetComponent<DropCard>()!;
        card.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(card.TroopId, manager.selectedTroopId);
        for (var i = 0; i < 2; i++)
        {
            // A free spot each time: the first troop stands where it landed.
            Tap(DropPoint(manager));
            RunUntil(() => !manager.isDropping, 5f, "the drop answer");
        }
        Assert.Equal(2, Count("DropTroop"));
        Assert.Equal(2, manager.totaltroopscalled);
        Assert.Equal(2, manager.SpawnedTroops.Count(t => t));
        Assert.True(manager.SpawnedTroops.All(t => t.GetComponentInChildren<Soldier>() is { } s && s.TroopId == card.TroopId));
        var spent = manager.TotalDbUsed;
        Assert.True(spent > 0);
        host.Step();
        Assert.Equal($"{manager.TroopCount}/{AttackManager.MaxTroops}", ButtonNamed("TroopsCountButton").GetComponentInChildren<CoreIsles.Engine.UI.Text>()!.text);

        // The match runs to its end (time or a destroyed base) and is settled once.
        RunUntil(() => manager.MatchResultPanel!.activeSelf, 75f, "the result screen");
        host.Run(1f);
        Assert.Equal(1, Count("FinishMatch"));
        Assert.True(manager.isMatchFinished);
        Assert.Equal(spent, manager.UsedDb);
        var loot = manager.Loot;
        var bonus = manager.DbBonus;
        Assert.InRange(loot, 0, manager.TotaloppDb);
        Assert.Equal(manager.Damage + "%", manager.DamagePercentText!.text);
        var updatesBefore = Count("ServerUpdates");

        // Home: the attacked base goes, a full refresh brings the new balances and statistics.
        ButtonNamed("ExitAttackButton").onClick.Invoke();
        RunUntil(() => Count("ServerUpdates") > updatesBefore && GameManager.isHome, 10f, "the refresh");
        host.Run(2f);
        Assert.False(GameManager.isAttacking);
        Assert.Equal(1, Count("FinishMatch"));
        Assert.Empty(CoreIsles.Game.Base.Loader.Instance!.AttackBuildings);
        Assert.DoesNotContain(manager.SpawnedTroops, t => t);
        var price = 60 * AttackRules.Data(CoreIsles.Game.Base.Loader.Instance.UserCoreData, "lvl");
        Assert.True(price > 0);
        Assert.Equal(before - price - spent + loot + bonus, DataBlocks);
        Assert.Equal(matchesBefore + 1, Stat("Matches"));
        Assert.Equal(1, SaveLoad.matchnum);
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
