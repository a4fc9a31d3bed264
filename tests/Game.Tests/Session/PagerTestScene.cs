/*
 * Builds a small main scene for the pager and hub tests and drives it frame by frame at a fixed 60
 * steps a second. The constructor resets the world, lets the pager come to rest and then empties
 * Lines, so a test sees just the log lines it causes. Owners must call Detach when done.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Session;

/// <summary>A main scene with just the hub and the pager, at 1280x720, and helpers that step frames.</summary>
internal sealed class PagerTestScene
{
    public readonly List<string> Lines = new();
    public readonly GameManager Hub;
    public readonly MainSceneContext Ctx;
    public readonly ScreenSwipe Pager;

    public PagerTestScene()
    {
        // Screen size and the mode flags are static and outlast a test, so they are set again
        // before the hub exists; a resize test, for one, leaves 1024x768 behind.
        Fresh.World();
        Screen.width = 1280;
        Screen.height = 720;
        GameManager.isHome = true;
        GameManager.isVisiting = GameManager.isAttacking = false;
        var go = new GameObject("GameManager");
        Hub = go.AddComponent<GameManager>();
        Ctx = new MainSceneContext(go, Hub);
        PagerBuilder.Build(Ctx);
        Pager = Hub.ScreenSwipeManager!.GetComponent<ScreenSwipe>()!;
        Log.Written += OnLog;
        Frame();
        Settle();
        Lines.Clear();
    }

    private void OnLog(LogLevel level, string line) => Lines.Add(line);

    /// <summary>
    /// The log event is static: without this the handler would keep the scene alive and go on
    /// collecting lines from later tests.
    /// </summary>
    public void Detach() => Log.Written -= OnLog;

    public int Count(string prefix) => Lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal));

    public static void Frame()
    {
        EngineInput.BeginFrame();
        Runtime.Current.Step(1f / 60f);
    }

    /// <summary>Steps past the end of any move.</summary>
    public static void Settle(float seconds = 1f)
    {
        // The product is cut to whole frames: 1 second gives 60, 0.1 gives 6.
        for (var i = 0; i < (int)(seconds * 60); i++) Frame();
    }

    public static void Pointer(Vector2 position, bool held)
    {
        EngineInput.SetPointer(position, held);
        Frame();
    }

    /// <summary>Presses, moves in <paramref name="steps"/> frames, releases where it ended.</summary>
    public static void Drag(Vector2 from, Vector2 to, int steps)
    {
        Pointer(from, true);
        // The float cast prevents integer division, which would hold the pointer at the start
        // until the last step.
        for (var i = 1; i <= steps; i++) Pointer(Vector2.Lerp(from, to, i / (float)steps), true);
        Pointer(to, false);
    }

    public float ContentX => Pager.content!.anchoredPosition.X;

    /// <summary>One screen's width plus the spacing, in canvas units.</summary>
    public static float Pitch => 1280f + 20f;

    public GameObject Find(string name) => GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException("no object " + name);

    public Toggle PageToggle(int i) => Find("PageToggle" + i).GetComponent<Toggle>()!;
}
