using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Hosting;

/// <summary>Runs frames without a window, at a fixed step; tests and the headless smoke run use it.</summary>
public sealed class HeadlessHost
{
    private readonly HostOptions options;

    public HeadlessHost(HostOptions options) => this.options = options;

    /// <summary>Advances one frame of the fixed step (or of <paramref name="dt"/>).</summary>
    public void Step(float? dt = null)
    {
        if (Rendering.Screen.TakeResolutionRequest() is { } size) (Rendering.Screen.width, Rendering.Screen.height) = size;
        Input.Input.BeginFrame();
        Runtime.Current.Step(dt ?? options.FixedStep);
    }

    /// <summary>Steps frames until the given game seconds have passed.</summary>
    public void Run(float seconds)
    {
        var end = Time.timeAsDouble + seconds;
        while (Time.timeAsDouble < end - 1e-6) Step();
    }

    /// <summary>Steps until the condition holds; false when <paramref name="maxSeconds"/> ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var end = Time.timeAsDouble + maxSeconds;
        while (!condition())
        {
            if (Time.timeAsDouble >= end) return false;
            Step();
        }
        return true;
    }

    /// <summary>The smoke run: steps for the configured seconds; exit code 0 unless an error was logged.</summary>
    public int RunSmoke()
    {
        Run(options.SmokeSeconds ?? 20f);
        return Log.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>Steps until the game asks to quit or the seconds run out; exit code 0 unless an error was logged.</summary>
    public int RunUntilQuit(float maxSeconds)
    {
        var quit = RunUntil(() => Application.QuitRequested, maxSeconds);
        return quit && Log.ErrorCount == 0 ? 0 : 1;
    }
}
