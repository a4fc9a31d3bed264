using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>
/// Stand-in of the video-advert service. A shown advert is <see cref="Current"/> for
/// <see cref="AdvertSeconds"/> of play time, then reports Finished; a skippable one may be
/// skipped; showing one that is not ready reports Failed. Results arrive through the main loop.
/// </summary>
public static class VideoAdvertService
{
    public const string DefaultPlacement = "video";
    public const string RewardedPlacement = "rewardedVideo";

    private static readonly Dictionary<string, bool> readiness = new();

    public static bool IsInitialized { get; private set; }

    public static string GameId { get; private set; } = "";

    public static bool TestMode { get; private set; }

    public static float AdvertSeconds { get; set; } = 5f;

    /// <summary>The advert on screen, or none.</summary>
    public static VideoAdvert? Current { get; private set; }

    public static bool IsShowing => Current != null;

    public static void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        TestMode = testMode;
        IsInitialized = true;
        Log.Info($"Video adverts initialised ({(testMode ? "test mode" : "live")})");
    }

    /// <summary>Placements are ready once initialised, unless a test marks one as not ready.</summary>
    public static bool IsReady(string? placement = null) =>
        IsInitialized && Current == null && readiness.GetValueOrDefault(placement ?? DefaultPlacement, true);

    public static void SetReady(string placement, bool ready) => readiness[placement] = ready;

    /// <summary>Rewarded placements play to the end; every other placement can be skipped.</summary>
    public static bool IsSkippable(string placement) => !placement.Contains("rewarded", StringComparison.OrdinalIgnoreCase);

    public static void Show(string? placement = null, Action<ShowResult>? callback = null)
    {
        placement ??= DefaultPlacement;
        if (!IsReady(placement))
        {
            Log.Warning($"Advert placement '{placement}' is not ready");
            MainLoop.Post(() => callback?.Invoke(ShowResult.Failed));
            return;
        }
        Current = new VideoAdvert(placement, Math.Max(AdvertSeconds, 0f), IsSkippable(placement), callback);
        Runtime.Current.Service<VideoAdvertSystem>();
    }

    /// <summary>The skip button: ends a skippable advert as Skipped; false when there is nothing to skip.</summary>
    public static bool Skip()
    {
        if (Current is not { skippable: true }) return false;
        End(ShowResult.Skipped);
        return true;
    }

    internal static void Tick()
    {
        if (Current != null && Current.secondsLeft <= 0f) End(ShowResult.Finished);
    }

    private static void End(ShowResult result)
    {
        var advert = Current!;
        Current = null;
        Log.Info($"Advert {advert.placement}: {result}");
        MainLoop.Post(() => advert.Callback?.Invoke(result));
    }

    /// <summary>Back to a fresh service (tests).</summary>
    public static void Reset()
    {
        IsInitialized = false;
        GameId = "";
        TestMode = false;
        AdvertSeconds = 5f;
        Current = null;
        readiness.Clear();
    }
}
