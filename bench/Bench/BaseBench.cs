using System.Diagnostics;
using System.Numerics;
using System.Runtime;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Templates;

namespace CoreIsles.Bench;

/// <summary>
/// A full level-10 home base from the game's templates: prints the build time with a breakdown
/// (template factories, wake-up with the colliders' registration, set-up, the first frame, and the
/// settling 1.4 s in which the walls draw their shield planes), for the first build (after the
/// app's start-up warm-up, or with --no-warm-up of a process that has compiled nothing yet), the
/// second, and the builds of a session that has run a while; with --window also the frames per
/// second in the window, and saves a screenshot.
/// Arguments: [--window] [out.png] [--seconds S] [--layout full|core|walls] [--rounds N] [--no-warm-up].
/// </summary>
public static class BaseBench
{
    public const double GoalMs = 20;

    /// <summary>Milliseconds spent per phase of one build.</summary>
    private sealed class Phases
    {
        public double Templates, Wake, Setup, FirstFrame, Settle, Colliders;
        public int Objects;

        public double Total => Templates + Wake + Setup + FirstFrame + Settle;

        public string Breakdown() =>
            $"templates {Templates:0.0}, wake {Wake:0.0} (colliders' registration alone {Colliders:0.0}), set-up {Setup:0.0}, first frame {FirstFrame:0.0}, settle {Settle:0.0} ms";
    }

    private static Phases current = new();

    public static void Run(string[] args)
    {
        var window = args.Contains("--window");
        var shot = BenchKit.Screenshot(args);
        var seconds = BenchKit.Option(args, "--seconds", 5);
        var rounds = Math.Max(3, BenchKit.Option(args, "--rounds", 60));
        var j = Array.IndexOf(args, "--layout");
        var layout = j >= 0 && j + 1 < args.Length ? args[j + 1] : "full";
        var warmUp = !args.Contains("--no-warm-up");
        Log.ToConsole = false;

        if (warmUp)
        {
            var t = Stopwatch.GetTimestamp();
            BaseWarmUp.Run();
            Console.WriteLine($"base ({layout}): the app's start-up warm-up took {Ms(t):0} ms (before its window opens)");
        }
        var jit = JitInfo.GetCompilationTime();
        var methods = JitInfo.GetCompiledMethodCount();
        var first = Round(layout, window);
        var firstJit = (JitInfo.GetCompilationTime() - jit).TotalMilliseconds;
        var firstMethods = JitInfo.GetCompiledMethodCount() - methods;
        var later = new List<Phases>();
        for (var r = 1; r < rounds; r++) later.Add(Round(layout, window));
        // The runtime first runs code compiled quickly and optimises what keeps running; the last
        // third of the rounds shows the builds of a session that has been going for a while.
        var settled = later.Skip(later.Count * 2 / 3).OrderBy(p => p.Total).ToList();
        var median = settled[settled.Count / 2];

        Console.WriteLine($"base ({layout}): {first.Objects} objects placed, built and settled (1.5 s of frames)");
        Console.WriteLine($"  first build{(warmUp ? " after the warm-up" : " of the process")}: {first.Total:0.0} ms, " +
            $"of which compiling {firstJit:0.0} ms ({firstMethods} methods): {first.Breakdown()}");
        Console.WriteLine($"  second build: {later[0].Total:0.0} ms: {later[0].Breakdown()}");
        Console.WriteLine($"  later builds (median of the last {settled.Count} of {rounds}): {median.Total:0.0} ms " +
            $"(goal at most {GoalMs:0} ms): {median.Breakdown()}");
        if (!window) return;
        var meter = BenchKit.RunWindow("Base bench", seconds, shot);
        Console.WriteLine($"base ({layout}): {meter.Fps:F1} fps over {meter.Frames} frames in the window " +
            $"(goal at least {BenchKit.WindowFpsGoal:0} fps: {(meter.Fps >= BenchKit.WindowFpsGoal ? "met" : "NOT met")})");
    }

    /// <summary>A fresh world, the base built in it and stepped through its first 1.5 s.</summary>
    private static Phases Round(string layout, bool window)
    {
        Runtime.Reset();
        if (window) WorldRenderer.Install();
        BenchKit.OrthographicCamera(layout == "core" ? 45f : layout == "walls" ? 110f : 190f, new Vector3(-60, 200, -60), new Vector3(195, 0, 195));
        current = new Phases();
        current.Objects = Build(layout);
        var t = Stopwatch.GetTimestamp();
        Runtime.Current.Step(0.1f);
        current.FirstFrame = Ms(t);
        t = Stopwatch.GetTimestamp();
        for (var k = 0; k < 14; k++) Runtime.Current.Step(0.1f);
        current.Settle = Ms(t);
        current.Colliders = ColliderRegistration();
        return current;
    }

    /// <summary>What registering every collider costs: each taken out and put back once, then a query that indexes them.</summary>
    private static double ColliderRegistration()
    {
        var colliders = EngineObject.FindObjectsOfType<Collider>().Where(c => c.enabled).ToList();
        var t = Stopwatch.GetTimestamp();
        foreach (var c in colliders) c.enabled = false;
        foreach (var c in colliders) c.enabled = true;
        Physics.OverlapSphere(new Vector3(195, 0, 195), 1f);
        return Ms(t);
    }

    private static double Ms(long since) => Stopwatch.GetElapsedTime(since).TotalMilliseconds;

    private static int Build(string layout)
    {
        var island = Instantiate(BaseTemplates.Island(0)!, new Vector3(195, 0.1f, 195));
        var t = Stopwatch.GetTimestamp();
        var b = island.GetComponent<Game.Base.Base>()!;
        b.BaseData = new InventoryItem { ItemId = "1", DisplayName = "Green Isle", CustomData = new() { ["brick"] = "300", ["cost"] = "5" } };
        b.isHomeBase = true;
        b.Initiate();
        current.Setup += Ms(t);
        foreach (var e in FullBase.Of(layout))
        {
            if (e.IsObstacle) Obstacle(e.Id, e.X, e.Z);
            else Place(e.Id, e.X, e.Z);
        }
        // The island counts with the core, as the first build's figure always did.
        return FullBase.Of(layout).Count + 1;
    }

    /// <summary>The engine's instantiate, step by step: the template's factory, then the wake-up it held back.</summary>
    private static GameObject Instantiate(Template template, Vector3 at)
    {
        var runtime = Runtime.Current;
        var t = Stopwatch.GetTimestamp();
        runtime.BeginConstruction();
        GameObject go;
        try
        {
            go = template.Build();
            go.transform.position = at;
            current.Templates += Ms(t);
            t = Stopwatch.GetTimestamp();
        }
        finally { runtime.EndConstruction(); }
        current.Wake += Ms(t);
        return go;
    }

    private static void Place(int id, float x, float z)
    {
        var go = Instantiate(BaseTemplates.Building(id)!, new Vector3(x, 0, z));
        var t = Stopwatch.GetTimestamp();
        var building = go.GetComponent<Building>()!;
        building.Data = BuildingTemplates.SampleItem(id, id == 5 ? 10 : 1 + (id % 10));
        building.IdleMode = true;
        building.Initiate();
        current.Setup += Ms(t);
    }

    private static void Obstacle(int kind, float x, float z)
    {
        var go = Instantiate(BaseTemplates.Obstacles[kind], new Vector3(x, 0, z));
        var t = Stopwatch.GetTimestamp();
        go.GetComponent<Obstacle>()!.Initiate();
        current.Setup += Ms(t);
    }
}
