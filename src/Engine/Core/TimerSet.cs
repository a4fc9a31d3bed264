using System.Reflection;

namespace CoreIsles.Engine.Core;

/// <summary>
/// Every named timer of the runtime. A second start of a running name adds a second timer;
/// cancelling a name stops all of them. A repeating timer makes up each period that a long
/// frame skipped, at most <see cref="MaxCatchUp"/> calls in one frame. Each component's timers
/// are also listed by component, so asking whether a name runs looks only at its own.
/// </summary>
public sealed class TimerSet
{
    public const int MaxCatchUp = 100;
    private readonly List<NamedTimer> timers = new();
    private readonly Dictionary<Component, List<NamedTimer>> byOwner = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<NamedTimer>> spareLists = new();
    private readonly List<Component> emptied = new();
    private bool anyCancelled;

    public IReadOnlyList<NamedTimer> Pending => timers;

    public NamedTimer? Start(Component owner, string name, float delay, float period)
    {
        var call = MethodCache.Delegate(owner, name);
        if (call == null)
        {
            Log.Error($"Timer '{name}': no such method on {owner.GetType().Name}");
            return null;
        }
        var timer = new NamedTimer(owner, name, Time.timeAsDouble + Math.Max(0f, delay), period, call);
        timers.Add(timer);
        if (!byOwner.TryGetValue(owner, out var own))
        {
            own = spareLists.Count > 0 ? spareLists.Pop() : new List<NamedTimer>();
            byOwner[owner] = own;
        }
        own.Add(timer);
        return timer;
    }

    public bool IsRunning(Component owner, string? name)
    {
        if (!byOwner.TryGetValue(owner, out var own)) return false;
        foreach (var t in own)
            if (!t.Cancelled && (name == null || t.Name == name)) return true;
        return false;
    }

    public void Cancel(Component owner, string? name)
    {
        if (!byOwner.TryGetValue(owner, out var own)) return;
        foreach (var t in own)
        {
            if (t.Cancelled || (name != null && t.Name != name)) continue;
            t.Cancelled = true;
            anyCancelled = true;
        }
    }

    internal void CancelAllOf(Component owner) => Cancel(owner, null);

    /// <summary>Fires every timer that is due; timers started meanwhile wait for the next frame.</summary>
    internal void Run()
    {
        var now = Time.timeAsDouble;
        var count = timers.Count;
        for (var i = 0; i < count; i++)
        {
            var t = timers[i];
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
            if (t.Cancelled) anyCancelled = true;
            if (t.Repeating && t.Due <= now) t.Due = now + t.Period;
        }
        if (anyCancelled) Sweep();
    }

    /// <summary>Drops the cancelled timers from both lists; an owner left with none gives its list back.</summary>
    private void Sweep()
    {
        anyCancelled = false;
        timers.RemoveAll(IsCancelled);
        foreach (var (owner, own) in byOwner)
        {
            own.RemoveAll(IsCancelled);
            if (own.Count == 0) emptied.Add(owner);
        }
        foreach (var owner in emptied)
        {
            spareLists.Push(byOwner[owner]);
            byOwner.Remove(owner);
        }
        emptied.Clear();
    }

    private static readonly Predicate<NamedTimer> IsCancelled = t => t.Cancelled;

    internal void Clear()
    {
        timers.Clear();
        byOwner.Clear();
        anyCancelled = false;
    }
}
