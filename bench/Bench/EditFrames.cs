using System.Diagnostics;
using System.Runtime;
using System.Text;
using CoreIsles.Engine.Core;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Bench;

/// <summary>
/// Steps headless frames and keeps the worst one of a transition with what it held: the time
/// spent compiling code met for the first time, the collector's pauses, and a timeline cut where
/// the engine's systems have run, at the press, and at the lines the base builder writes as it
/// goes, so a slow frame shows which part of entering or leaving took the time.
/// </summary>
internal sealed class EditFrames
{
    public const float Step = 1f / 60f;

    private const string Pressing = "@bench-press", Pressed = "@bench-pressed";

    /// <summary>The log lines that mark a point of the frame, and the part of the frame each one ends.</summary>
    private static readonly (string Line, string Ends)[] Marks =
    {
        (Pressing, "starts and updates"),
        ("CORE INSTANTIATED!", "up to the build: tables and clearing"),
        ("WALL_COUNT_LOADER", "island, core, buildings and walls"),
        (Pressed, "the rest of the press (entering: obstacles, grid, panels and cards)"),
    };

    /// <summary>What one frame took.</summary>
    public sealed record Frame(double Ms, double CompileMs, long Methods, double PauseMs, string Timeline);

    private readonly List<(long At, string Ends)> marks = new();
    private bool listening;

    public EditFrames()
    {
        Log.Written += Listen;
        Runtime.Current.Service<Stages>().Mark = Mark;
    }

    private void Listen(LogLevel level, string line)
    {
        foreach (var (start, ends) in Marks)
            if (line == start || (start[0] != '@' && line.StartsWith(start, StringComparison.Ordinal))) Mark(ends);
    }

    private void Mark(string ends)
    {
        if (listening) marks.Add((Stopwatch.GetTimestamp(), ends));
    }

    /// <summary>
    /// The worst frame from the one whose update runs <paramref name="act"/> (as a player's press
    /// is handled inside a frame) until <paramref name="done"/> holds and 30 frames after it.
    /// </summary>
    public Frame Worst(Action act, Func<bool> done)
    {
        var presser = new GameObject("BenchPress").AddComponent<Presser>();
        presser.Act = () =>
        {
            Log.Info(Pressing);
            act();
            Log.Info(Pressed);
        };
        Frame? worst = null;
        var after = -1;
        for (var i = 0; i < 600 && after < 30; i++)
        {
            var frame = Measure();
            if (worst == null || frame.Ms > worst.Ms) worst = frame;
            if (after >= 0 || done()) after++;
        }
        EngineObject.Destroy(presser.gameObject);
        if (after < 0) throw new InvalidOperationException("the editor did not get there");
        return worst!;
    }

    /// <summary>Steps frames until <paramref name="done"/> holds.</summary>
    public void Until(Func<bool> done, string what)
    {
        for (var i = 0; i < 1200 && !done(); i++) Measure();
        if (!done()) throw new InvalidOperationException(what + " not reached");
    }

    public Frame Measure()
    {
        marks.Clear();
        listening = true;
        var compiled = JitInfo.GetCompilationTime(currentThread: true);
        var methods = JitInfo.GetCompiledMethodCount(currentThread: true);
        var paused = GC.GetTotalPauseDuration();
        var start = Stopwatch.GetTimestamp();
        EngineInput.BeginFrame();
        Runtime.Current.Step(Step);
        var end = Stopwatch.GetTimestamp();
        listening = false;
        return new Frame(Ms(start, end), (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds,
            JitInfo.GetCompiledMethodCount(currentThread: true) - methods, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            Timeline(start, end));
    }

    /// <summary>"part ms, part ms, ..." from the frame's start through its marks to its end.</summary>
    private string Timeline(long start, long end)
    {
        var text = new StringBuilder();
        var from = start;
        foreach (var (at, ends) in marks)
        {
            text.Append(ends).Append(' ').Append(Ms(from, at).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)).Append(", ");
            from = at;
        }
        text.Append("the end of the frame: destroying what was removed ").Append(Ms(from, end).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        return text.ToString();
    }

    private static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    /// <summary>Marks the frame once every engine system has run its hook before the updates, and after them.</summary>
    private sealed class Stages : RuntimeSystem
    {
        public Action<string>? Mark;

        public override int Order => int.MaxValue;

        public override void BeforeUpdate() => Mark?.Invoke("input, UI events and layout");

        public override void AfterUpdate() => Mark?.Invoke("the other updates, timers, late updates and physics");
    }

    /// <summary>Runs its action once, in its first update, as the event system runs a click's handler within a frame.</summary>
    private sealed class Presser : Component
    {
        public Action? Act;

        protected override void Update()
        {
            var act = Act;
            Act = null;
            act?.Invoke();
        }
    }
}
