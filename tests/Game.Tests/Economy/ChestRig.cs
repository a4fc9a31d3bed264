using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Input;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Session;
using CoreIsles.Game.Tests.EndToEnd;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Economy;

/// <summary>
/// The main scene on the headless host with a scripted backend and a device clock the test
/// sets; the chest screen opened the way the pager opens it.
/// </summary>
public sealed class ChestRig : IDisposable
{
    public const float Step = 0.05f;

    private readonly Func<DateTime> oldClock = Clock.Source;
    private readonly List<string> lines = new();

    public ChestRig()
    {
        Fresh.World();
        BackendClient.SignOut();
        Screen.width = 1280;
        Screen.height = 720;
        Log.Written += OnLog;
        Clock.Source = () => DeviceTime + TimeSpan.FromSeconds(Time.timeAsDouble);
        BackendClient.Transport = Backend;
        SceneCatalog.RegisterAll();
        Runtime.Current.LoadSceneImmediately(SceneCatalog.Main);
        Frames(2);
        Hub = GameManager.Instance!;
        GameManager.isHome = true;
        Chests = Hub.ChestManager!.GetComponent<ChestManager>()!;
    }

    public ChestBackend Backend { get; } = new();

    /// <summary>The device's UTC time at engine time 0 (the device clock runs on with the engine).</summary>
    public DateTime DeviceTime { get; set; } = new(2025, 3, 5, 9, 33, 7, DateTimeKind.Utc);

    public GameManager Hub { get; }

    public ChestManager Chests { get; }

    public IReadOnlyList<string> Lines => lines;

    public ScreenSwipe Pager => Hub.ScreenSwipeManager!.GetComponent<ScreenSwipe>()!;

    private void OnLog(LogLevel level, string line) => lines.Add(line);

    /// <summary>Puts chests in the slots (with their items in the inventory) and moves the pager to screen 2.</summary>
    public void Open(string slots, params InventoryItem[] items)
    {
        GameManager.UserChestData = slots;
        GameManager.UserInventory.AddRange(items);
        Backend.Inventory = GameManager.UserInventory.ToList();
        Pager.GoToScreen(ScreenNumbers.Chests);
        Run(1.5f);
        Assert.True(Chests.isActiveAndEnabled);
    }

    public static void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            EngineInput.BeginFrame();
            Runtime.Current.Step(Step);
        }
    }

    public static void Run(float seconds) => Frames((int)MathF.Ceiling(seconds / Step));

    /// <summary>Steps frame by frame until the condition holds (at most ten seconds).</summary>
    public static void Until(Func<bool> done)
    {
        for (var i = 0; i < 200 && !done(); i++) Frames(1);
        Assert.True(done(), "not reached:\n" + Runtime.Current.DescribePending());
    }

    /// <summary>Holds the primary pointer for a while, then lets go.</summary>
    public static void Hold(float seconds)
    {
        EngineInput.SetPointer(new Vector2(640f, 360f), true);
        Run(seconds);
        EngineInput.SetPointer(new Vector2(640f, 360f), false);
        Frames(1);
    }

    public static void Back()
    {
        EngineInput.SetKey(KeyCode.Escape, true);
        Frames(1);
        EngineInput.SetKey(KeyCode.Escape, false);
        Frames(1);
    }

    public static Button ButtonNamed(string name) => GameRoad.Named<Button>(name);

    public static bool Shown(string name) => GameRoad.Shown(name) != null;

    public static void Press(string name)
    {
        ButtonNamed(name).Press();
        Frames(2);
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        Clock.Source = oldClock;
        var unexpected = Backend.Unexpected.ToList();
        GameRoad.ForgetSession();
        Fresh.World();
        Assert.True(unexpected.Count == 0, "unscripted requests:\n" + string.Join("\n", unexpected));
    }
}
