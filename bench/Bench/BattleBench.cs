using System.Diagnostics;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates.Troops;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Bench;

/// <summary>
/// A full battle: every ground and air troop on the field against a level-10 base (core, 13
/// buildings, a ring of walls with shield planes) that fights back: its defences, guards and
/// shields run their battle roles. Headless it prints the simulation cost per frame;
/// with "window" it opens a window and prints frames per second.
/// Arguments: [window] [out.png] [--seconds S] [--zoom N].
/// </summary>
public static class BattleBench
{
    private static readonly Vector3 Centre = new(195f, 0f, 195f);
    private static double warmupMs;
    private static bool held;

    /// <summary>What a match may allocate before the collector runs again.</summary>
    private const long MatchAllowance = 64L << 20;

    public static void Run(string[] args)
    {
        // The battle runs compiled as the game runs it (see the app's project): once, optimised.
        if (!BenchKit.CompilesAsTheGame("battle", args)) return;
        var window = args.Contains("window");
        var seconds = BenchKit.Option(args, "--seconds", window ? 20 : 60);
        // As the boot splash does: the engine's and the game's code compiled before anything runs.
        var warm = Stopwatch.StartNew();
        new CodeWarmup(typeof(Runtime).Assembly, typeof(Soldier).Assembly).Finish();
        warmupMs = warm.Elapsed.TotalMilliseconds;
        Runtime.Reset();
        CoreIsles.Engine.Core.Random.InitState(11);
        Log.ToConsole = false;
        SoldierHooks.Reset();
        var buildings = BattleBase.Build(Centre);
        var troops = DropTroops();
        // As the match does while its loading cover is up: what building the base left behind is collected now.
        held = Collector.TidyAndHold(MatchAllowance);
        if (window) RunWindow(args, seconds, buildings, troops);
        else RunHeadless(seconds, buildings, troops);
    }

    /// <summary>The headless goals: the 99th percentile of a frame and the worst frame after the first second.</summary>
    private const double P99Goal = 2.0, WorstGoal = 8.0;

    private static void RunHeadless(int seconds, List<GameObject> buildings, List<GameObject> troops)
    {
        var frames = seconds * 60;
        var costs = new double[frames];
        var collections = new int[frames];
        var allocated = new long[frames];
        var jitted = new double[frames];
        var paused = new double[frames];
        var clock = new Stopwatch();
        MarkerMeasureStartsHere();
        for (var f = 0; f < frames; f++)
        {
            var gcBefore = GC.CollectionCount(0);
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var jitBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            var pauseBefore = GC.GetTotalPauseDuration();
            clock.Restart();
            Runtime.Current.Step(1f / 60f);
            costs[f] = clock.Elapsed.TotalMilliseconds;
            collections[f] = GC.CollectionCount(0) - gcBefore;
            allocated[f] = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            jitted[f] = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jitBefore).TotalMilliseconds;
            paused[f] = (GC.GetTotalPauseDuration() - pauseBefore).TotalMilliseconds;
        }
        var worstAfterFirst = costs.Skip(60).DefaultIfEmpty(0).Max();
        var spikes = Enumerable.Range(60, Math.Max(0, frames - 60)).Where(f => costs[f] > 4.0).ToList();
        var sorted = costs.OrderBy(c => c).ToArray();
        var p99 = sorted[Math.Min(frames - 1, (int)(frames * 0.99))];
        Console.WriteLine($"battle: {troops.Count} troops against {buildings.Count} buildings (level-{BattleBase.Level} templates with battle roles), " +
            $"{seconds} s at 60 fps headless: mean {sorted.Average():F3} ms, p95 {sorted[(int)(frames * 0.95)]:F3} ms, " +
            $"p99 {p99:F3} ms (goal {P99Goal:F0}), worst after the first second {worstAfterFirst:F3} ms (goal {WorstGoal:F0}), " +
            $"first frame {costs[0]:F3} ms (code compiled ahead in {warmupMs:F0} ms); {Alive(Runtime.Current.FindAllWithTag(ObjectTags.GroundTroop)) + Alive(Runtime.Current.FindAllWithTag(ObjectTags.AirTroop))} units left, " +
            $"{buildings.Count(b => !b)} buildings destroyed, {Runtime.Current.FindAllWithTag(ObjectTags.ShieldPlane).Count} shield planes " +
            $"and {Alive(Runtime.Current.FindAllWithTag(ObjectTags.Defence))} defender units standing");
        Collector.Release();
        Console.WriteLine($"battle frames: {allocated.Average() / 1024:F1} KiB allocated per frame on average, {collections.Sum()} gen-0 collections " +
            $"({(held ? "held off for the match" : "not held off")}); " +
            $"{spikes.Count} frames over 4 ms after the first second, {spikes.Count(f => collections[f] > 0)} of them with a collection, " +
            $"{spikes.Sum(f => jitted[f]):F1} of their {spikes.Sum(f => costs[f]):F1} ms compiling code met for the first time");
        if (Environment.GetEnvironmentVariable("BENCH_SPIKES") == "1")
            foreach (var f in spikes.OrderByDescending(f => costs[f]).Take(15))
                Console.WriteLine($"  frame {f}: {costs[f]:F2} ms, jit {jitted[f]:F2} ms, gc {collections[f]} paused {paused[f]:F2} ms, {allocated[f] / 1024} KiB");
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void MarkerMeasureStartsHere() { }

    private static int Alive(List<GameObject> list) => list.Count(g => g.GetComponent<Soldier>() is { isDead: false });

    private static void RunWindow(string[] args, int seconds, List<GameObject> buildings, List<GameObject> troops)
    {
        WorldRenderer.Install();
        // --zoom N frames N units around the south wall, where the troops meet the shield planes.
        var zoom = BenchKit.Option(args, "--zoom", 0);
        var focus = zoom > 0 ? Centre + new Vector3(0f, 0f, -100f) : Centre;
        BenchKit.OrthographicCamera(zoom > 0 ? zoom : 150f, focus + new Vector3(-255f, 170f, -255f), focus);
        Ground();
        var meter = BenchKit.RunWindow("Battle bench", seconds, BenchKit.Screenshot(args));
        Console.WriteLine($"battle window: {troops.Count} troops, {buildings.Count} buildings (level {BattleBase.Level}, fighting back): " +
            $"{meter.Fps:F1} fps over {meter.Frames} frames (target 60)");
    }

    private static void Ground()
    {
        Shape(Mesh.Cube, new Vector3(195f, -6f, 195f), new Vector3(410f, 10f, 410f), Color.Hex("#D9C38A"));
        Shape(Mesh.Cube, new Vector3(195f, -1f, 195f), new Vector3(390f, 2f, 390f), Color.Hex("#5DAA4A"));
    }

    /// <summary>Every ground and air troop, dropped around the base outside its walls.</summary>
    private static List<GameObject> DropTroops()
    {
        var list = new List<GameObject>();
        var ids = Enumerable.Range(1, TroopTemplates.Count).Where(TroopTemplates.Has).ToList();
        for (var k = 0; k < ids.Count; k++)
        {
            var angle = k * MathF.Tau / ids.Count;
            var at = Centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 150f + new Vector3(0f, 0.2f, 0f);
            var go = EngineObject.Instantiate(TroopTemplates.Get(ids[k])!, at, Quaternion.Identity);
            var unit = go.GetComponent<Soldier>()!;
            // Ten times the catalog's damage, so that a minute shows the whole battle: deaths, wrecks, planes falling.
            unit.Data = new InventoryItem
            {
                ItemId = ids[k].ToString(),
                ItemClass = "A",
                CustomData = new() { ["hit"] = "500", ["dam"] = "3000", ["range"] = "10", ["lvl"] = "5" },
            };
            unit.GuardMode = false;
            unit.isDroppedTroop = true;
            unit.Initiate();
            list.Add(go);
        }
        return list;
    }

    private static void Shape(Mesh mesh, Vector3 pos, Vector3 size, Color color)
    {
        var r = new GameObject(mesh.ToString()).AddComponent<MeshRenderer>();
        r.transform.position = pos;
        r.mesh = mesh;
        r.size = size;
        r.color = color;
    }
}
