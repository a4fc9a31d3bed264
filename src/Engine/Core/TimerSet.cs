using System.Reflection;

namespace CoreIsles.Engine.Core;

/// <summary>
/// Every named timer of the runtime. A second start of a running name adds a second timer;
/// cancelling a name stops all of them. A repeating timer makes up each period that a long
/// frame skipped, at most <see cref="MaxCatchUp"/> calls in one frame.
/// </summary>
public sealed class TimerSet
{
    public const int MaxCatchUp = 100;
    private readonly List<NamedTimer> timers = new();
    private NamedTimer[] snapshot = Array.Empty<NamedTimer>();

    public IReadOnlyList<NamedTimer> Pending => timers;

    public NamedTimer? Start(Component owner, string name, float delay, float period)
    {
        var method = MethodCache.Find(owner.GetType(), name);
        if (method == null)
        {
            Log.Error($"Timer '{name}': no such method on {owner.GetType().Name}");
            return null;
        }
        var call = (Action)method.CreateDelegate(typeof(Action), owner);
        var timer = new NamedTimer(owner, name, Time.timeAsDouble + Math.Max(0f, delay), period, call);
        timers.Add(timer);
        return timer;
    }

    public bool IsRunning(Component owner, string? name)
    {
        foreach (var t in timers)
            if (!t.Cancelled && t.Owner == owner && (name == null || t.Name == name)) return true;
        return false;
    }

    public void Cancel(Component owner, string? name)
    {
        foreach (var t in timers)
            if (t.Owner == owner && (name == null || t.Name == name)) t.Cancelled = true;
    }

    internal void CancelAllOf(Component owner) => Cancel(owner, null);

    /// <summary>Fires every timer that is due; timers started meanwhile wait for the next frame.</summary>
    internal void Run()
    {
        var now = Time.timeAsDouble;
        var count = timers.Count;
        if (snapshot.Length < count) snapshot = new NamedTimer[Math.Max(count, snapshot.Length * 2)];
        timers.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var t = snapshot[i];
            var calls = 0;
            while (!t.Cancelled && t.Due <= now + 1e-9 && calls < MaxCatchUp)
            {
                if (!t.Owner.IsAlive) { t.Cancelled = true; break; }
                calls++;
                if (t.Repeating) t.Due += t.Period;
                else t.Cancelled = true;
                try { t.Call(); }
                catch (Exception e) { Log.Exception(e is TargetInvocationException { InnerException: { } inner } ? inner : e, $"timer {t}"); }
            }
            if (t.Repeating && t.Due <= now) t.Due = now + t.Period;
        }
        Array.Clear(snapshot, 0, count);
        timers.RemoveAll(t => t.Cancelled);
    }

    internal void Clear() => timers.Clear();
}
