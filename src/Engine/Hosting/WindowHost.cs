/*
 * Owns the window from opening to closing and drives the frame loop. Each pass applies a pending
 * resize, polls input, steps the runtime, draws and then saves requested screenshots. The loop
 * ends on a window close, a quit request or the smoke time limit, and cleanup runs even if a frame
 * throws.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace CoreIsles.Engine.Hosting;

/// <summary>Runs the game in a resizable Raylib window: input in, one step, every render pass out.</summary>
public sealed class WindowHost
{
    private readonly HostOptions options;

    public WindowHost(HostOptions options) => this.options = options;

    public int Run()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        // Multisampling can only be asked for before the window opens.
        if (QualitySettings.antiAliasing > 0) flags |= ConfigFlags.Msaa4xHint;
        RL.SetConfigFlags(flags);
        RL.InitWindow(options.Width, options.Height, options.Title);
        // Raylib closes the window on Escape by default; clearing the exit key leaves Escape to
        // the game.
        RL.SetExitKey(KeyboardKey.Null);
        if (options.TargetFps > 0) RL.SetTargetFPS(options.TargetFps);
        RenderPipeline.HasWindow = true;
        RenderPipeline.LoadAll();
        var exitCode = 0;
        try
        {
            while (!RL.WindowShouldClose() && !Application.QuitRequested)
            {
                if (Screen.TakeResolutionRequest() is { } size) RL.SetWindowSize(size.Width, size.Height);
                Screen.width = RL.GetScreenWidth();
                Screen.height = RL.GetScreenHeight();
                // A stall of 0.25 seconds advances play by only 0.1, so one slow frame can't cause
                // a huge step.
                var dt = Math.Clamp(RL.GetFrameTime(), 0f, 0.1f);
                // A null limit never matches, so the loop then runs until closed or asked to quit.
                if (options.SmokeSeconds is { } limit && Time.timeAsDouble >= limit)
                {
                    Capture();
                    break;
                }
                WindowInput.Poll(Input.Input.Next);
                Input.Input.BeginFrame();
                Runtime.Current.Step(dt);
                RL.BeginDrawing();
                RL.ClearBackground(new Raylib_cs.Color(27, 34, 56, 255));
                RenderPipeline.DrawAll();
                RL.EndDrawing();
                foreach (var request in Application.TakeScreenshotRequests()) SaveScreen(request);
            }
            // Logged errors affect the exit code only in a smoke run or tour; otherwise it stays
            // 0.
            if (options.IsSmokeRun) exitCode = Log.ErrorCount == 0 ? 0 : 1;
        }
        finally
        {
            Audio.AudioDevice.Close();
            RenderPipeline.UnloadAll();
            RenderPipeline.HasWindow = false;
            // Closed last, because the graphics context ends with the window.
            RL.CloseWindow();
        }
        return exitCode;
    }

    /// <summary>Draws one more frame and saves it as the smoke screenshot.</summary>
    private void Capture()
    {
        if (options.SmokeScreenshot is not { } path) return;
        RL.BeginDrawing();
        RL.ClearBackground(new Raylib_cs.Color(27, 34, 56, 255));
        RenderPipeline.DrawAll();
        RL.EndDrawing();
        SaveScreen(path);
    }

    private static void SaveScreen(string path)
    {
        var image = RL.LoadImageFromScreen();
        var full = Path.GetFullPath(path);
        // The export needs an existing folder, and the full path gives even a bare file name one.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        RL.ExportImage(image, full);
        // The pixels lie in native memory, which the garbage collector doesn't free.
        RL.UnloadImage(image);
        Log.Info($"Screenshot saved: {full}");
    }
}
