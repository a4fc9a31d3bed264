using System.Numerics;
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Session;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.App;

/// <summary>
/// A scripted first session for the smoke tour: the home screen, the pager's other pages, an
/// attack's countdown, the match 20 s in (after four quick drops) and the
/// result, each saved at every window size.
/// It stops the run with an error when a step does not come within its time.
/// </summary>
public sealed class SmokeTour : Component
{
    /// <summary>Game seconds the whole tour may take.</summary>
    public const float TimeLimit = 360f;

    private const float StepLimit = 90f;
    private const float SettleSeconds = 0.6f;

    public static readonly (int Width, int Height)[] Sizes = { (1280, 720), (1920, 1080), (1024, 768), (800, 600) };

    /// <summary>The pages saved after the home screen, each reached through its pagination toggle.</summary>
    public static readonly int[] Pages = { 0, 1, 2, 4, 5, 6 };

    private readonly Queue<(string Name, Func<bool> Ready, Action? Then)> steps = new();
    private string folder = "";
    private float stepStarted;
    private float readySince = -1f;
    private int shot = -1;
    private float shotAt;
    private int drops;
    private string current = "";

    public static void Install(string folder)
    {
        Directory.CreateDirectory(folder);
        var go = new GameObject("SmokeTour");
        var tour = go.AddComponent<SmokeTour>();
        tour.folder = folder;
        tour.Plan();
        DontDestroyOnLoad(go);
    }

    private static AttackManager? Attack => AttackManager.Instance;

    private void Plan()
    {
        steps.Enqueue(("home", () => Loader.Core && BaseManager.Instance && BaseManager.Instance!.isActiveAndEnabled && Held(3f), null));
        foreach (var page in Pages.Append(3))
        {
            steps.Enqueue(($"to page {page}", () => Pick("PageToggle" + page), null));
            // Long enough for the page's own answers (lists, pictures) to come in.
            steps.Enqueue((page == 3 ? "back home" : "page" + page, () => OnPage(page) && Held(2f), null));
        }
        steps.Enqueue(("open attack panel", () => Press("AttackButton", "HomeScreen"), null));
        steps.Enqueue(("find opponent", () => Press("RandomAttackButton"), null));
        steps.Enqueue(("countdown", () => Attack is { greenlight: false, STimer: <= 8 and > 3 }, null));
        steps.Enqueue(("start", () => Attack is { IsMatchRunning: true }, QuickDrops));
        steps.Enqueue(("match", () => Attack is { IsMatchRunning: true, MatchTimer: <= 40f }, null));
        steps.Enqueue(("end", () => Press("ExitMatchButton"), null));
        steps.Enqueue(("confirm", () => Press("ConfirmExitButton"), null));
        steps.Enqueue(("result", () => Attack && Attack!.MatchResultPanel && Attack.MatchResultPanel!.activeInHierarchy && Held(1.5f), null));
    }

    protected override void Update()
    {
        if (drops > 0) DropOne();
        if (shot >= 0)
        {
            Shoot();
            return;
        }
        if (steps.Count == 0)
        {
            Log.Info("SMOKE TOUR: done");
            Application.Quit();
            enabled = false;
            return;
        }
        var (name, ready, then) = steps.Peek();
        if (Time.time - stepStarted > StepLimit)
        {
            Log.Error($"SMOKE TOUR: '{name}' did not come within {StepLimit} s");
            Application.Quit();
            enabled = false;
            return;
        }
        if (!ready()) return;
        steps.Dequeue();
        Log.Info($"SMOKE TOUR: {name}");
        stepStarted = Time.time;
        readySince = -1f;
        then?.Invoke();
        if (name is "home" or "countdown" or "match" or "result" || name.StartsWith("page", StringComparison.Ordinal)) StartShots(name);
    }

    /// <summary>True once the caller has seen its condition hold for <paramref name="seconds"/>.</summary>
    private bool Held(float seconds)
    {
        if (readySince < 0f) readySince = Time.time;
        return Time.time - readySince >= seconds;
    }

    private void StartShots(string name)
    {
        current = name;
        shot = 0;
        Screen.SetResolution(Sizes[0].Width, Sizes[0].Height);
        shotAt = Time.time;
    }

    /// <summary>One size at a time: resize, let the layout settle, save, go on to the next size.</summary>
    private void Shoot()
    {
        if (Time.time - shotAt < SettleSeconds) return;
        var (w, h) = Sizes[shot];
        if (Screen.width == w && Screen.height == h)
            Application.CaptureScreenshot(Path.Combine(folder, $"{current}-{w}x{h}.png"));
        else Log.Info($"SMOKE TOUR: window is {Screen.width}x{Screen.height}, not {w}x{h}");
        shot++;
        if (shot >= Sizes.Length)
        {
            shot = -1;
            Screen.SetResolution(Sizes[0].Width, Sizes[0].Height);
            return;
        }
        Screen.SetResolution(Sizes[shot].Width, Sizes[shot].Height);
        shotAt = Time.time;
    }

    private void QuickDrops() => drops = 4;

    /// <summary>Four taps in four frames on the open ground beside the base, as a quick player would.</summary>
    private void DropOne()
    {
        var cam = Camera.main;
        if (!cam) return;
        // Just past the outer ring of buildings, on the far half of the island, clear of the cards.
        var spots = new[] { new Vector3(297f, 0.2f, 195f), new Vector3(195f, 0.2f, 297f), new Vector3(93f, 0.2f, 297f), new Vector3(297f, 0.2f, 93f) };
        var p = cam!.WorldToScreenPoint(spots[4 - drops]);
        EngineInput.Click(new Vector2(p.X, p.Y));
        drops--;
    }

    private static bool OnPage(int page) =>
        GameManager.Instance?.ScreenSwipeManager?.GetComponent<ScreenSwipe>() is { } pager && pager.currentScreen == page && pager.RunningTween == null;

    /// <summary>Turns on the named toggle, as a tap on it would, if it is on screen and live.</summary>
    private static bool Pick(string name)
    {
        foreach (var toggle in Runtime.Current.FindObjectsOfType<Toggle>(false))
        {
            if (toggle.name != name || !toggle.isActiveAndEnabled || !toggle.interactable) continue;
            Log.Info($"SMOKE TOUR: picking {name}");
            toggle.isOn = true;
            return true;
        }
        return false;
    }

    /// <summary>Clicks the named button if it is on screen and live; under <paramref name="within"/> when given.</summary>
    private static bool Press(string name, string? within = null)
    {
        foreach (var button in Runtime.Current.FindObjectsOfType<Button>(false))
        {
            if (button.name != name || !button.isActiveAndEnabled || !button.interactable) continue;
            if (within != null && !Under(button.transform, within)) continue;
            Log.Info($"SMOKE TOUR: pressing {name}");
            button.onClick.Invoke();
            return true;
        }
        return false;
    }

    private static bool Under(Transform t, string name)
    {
        for (var p = t.parent; p != null; p = p.parent)
            if (p.name == name) return true;
        return false;
    }
}
