namespace CoreIsles.Engine.Core;

/// <summary>
/// Collects garbage at a moment the player does not see (behind a loading cover), so the next
/// collections find little to keep and stay short. Everything a load builds survives into the
/// older generations here instead of being sorted in the middle of the play that follows.
/// </summary>
public static class Collector
{
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
    }

    private static bool holding;

    /// <summary>
    /// Collects as <see cref="Tidy"/> does, then holds further collections off while up to
    /// <paramref name="bytes"/> are allocated (a match's worth), so none pauses the play. Beyond
    /// that budget the runtime collects as usual; <see cref="Release"/> ends the hold.
    /// </summary>
    public static bool TidyAndHold(long bytes)
    {
        Release();
        Tidy();
        try { holding = GC.TryStartNoGCRegion(bytes); }
        catch (ArgumentOutOfRangeException) { holding = false; }
        catch (InvalidOperationException) { holding = false; }
        return holding;
    }

    /// <summary>Lets the collector run again as it likes; nothing when no hold is on.</summary>
    public static void Release()
    {
        if (!holding) return;
        holding = false;
        if (System.Runtime.GCSettings.LatencyMode != System.Runtime.GCLatencyMode.NoGCRegion) return;
        try { GC.EndNoGCRegion(); }
        catch (InvalidOperationException) { }
    }
}
