using System.Diagnostics;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Hosting;
using CoreIsles.Engine.Rendering;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Bench;

/// <summary>What the scene benchmarks share: their arguments, the camera and sky, and the window run with its frame count.</summary>
internal static class BenchKit
{
    /// <summary>The frame rate a scene must keep in the window.</summary>
    public const double WindowFpsGoal = 60;

    private const string TieredCompilation = "DOTNET_TieredCompilation";

    /// <summary>
    /// True when this process compiles as the game does (see the app's project: every method once,
    /// optimised); else the benchmark is run again in a child process that does, and false comes back.
    /// </summary>
    public static bool CompilesAsTheGame(string bench, string[] args)
    {
        if (Environment.GetEnvironmentVariable(TieredCompilation) == "0") return true;
        var self = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(self) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(BenchKit).Assembly.Location);
        start.ArgumentList.Add(bench);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment[TieredCompilation] = "0";
        using var child = Process.Start(start) ?? throw new InvalidOperationException($"could not start the {bench} run");
        child.WaitForExit();
        return false;
    }

    /// <summary>The whole number after <paramref name="name"/> in the arguments, else <paramref name="fallback"/>.</summary>
    public static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out var v) ? v : fallback;
    }

    /// <summary>The screenshot path among the arguments (the first one ending in ".png"), if any.</summary>
    public static string? Screenshot(string[] args) => args.FirstOrDefault(a => a.EndsWith(".png", StringComparison.OrdinalIgnoreCase));

    /// <summary>The main camera, orthographic, looking from <paramref name="position"/> at <paramref name="target"/>, under the evening sky.</summary>
    public static Camera OrthographicCamera(float size, Vector3 position, Vector3 target)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = size;
        cam.transform.position = position;
        cam.transform.LookAt(target);
        RenderSettings.skybox = new Material(Color.Hex("#3C5A8C"));
        RenderSettings.skybox.SetColor(Material.HorizonColor, Color.Hex("#0E1830"));
        return camera;
    }

    /// <summary>Runs the world in a window for <paramref name="seconds"/> without a frame cap and returns the frame count.</summary>
    public static FpsMeter RunWindow(string title, int seconds, string? screenshot)
    {
        var meter = new GameObject("FpsMeter").AddComponent<FpsMeter>();
        new WindowHost(new HostOptions { Title = title, TargetFps = 0, SmokeSeconds = seconds, SmokeScreenshot = screenshot }).Run();
        return meter;
    }

    /// <summary>Counts frames by the wall clock (a benchmark may) after a warm-up second.</summary>
    public sealed class FpsMeter : Component
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private long startTicks = -1;

        public int Frames { get; private set; }

        /// <summary>The world pass's vertices in the last frame counted.</summary>
        public int Vertices { get; private set; }

        public double Fps => Frames == 0 ? 0 : Frames / ((clock.ElapsedTicks - startTicks) / (double)Stopwatch.Frequency);

        protected override void Update()
        {
            if (clock.Elapsed.TotalSeconds < 1) return;
            if (startTicks < 0) { startTicks = clock.ElapsedTicks; return; }
            Frames++;
            Vertices = RenderPipeline.Passes.OfType<WorldRenderer>().FirstOrDefault()?.LastVertexCount ?? 0;
        }
    }
}
