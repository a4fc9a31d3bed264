using System.Collections.Concurrent;

namespace CoreIsles.Engine.Core;

/// <summary>
/// Callbacks of the backend and of platform stand-ins are queued here and run at the start
/// of a frame on the main loop, never on the thread that produced them.
/// </summary>
public static class MainLoop
{
    private static readonly ConcurrentQueue<Action> queue = new();

    public static void Post(Action action) => queue.Enqueue(action);

    public static int Pending => queue.Count;

    /// <summary>Runs the callbacks queued before this call; those they queue wait for the next frame.</summary>
    internal static void Drain()
    {
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception e) { Log.Exception(e, "main-loop callback"); }
        }
    }

    internal static void Clear() => queue.Clear();
}
