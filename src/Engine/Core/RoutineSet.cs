using System.Collections;

namespace CoreIsles.Engine.Core;

/// <summary>
/// Every running routine. A routine runs at once up to its first yield, then resumes after
/// the frame's updates when its wait is over. Routines stop when their object is switched off
/// or destroyed.
/// </summary>
public sealed class RoutineSet
{
    private readonly List<Routine> routines = new();

    public IReadOnlyList<Routine> Running => routines;

    public Routine? Start(Component owner, IEnumerator body)
    {
        if (!owner.gameObject.activeInHierarchy)
        {
            Log.Warning($"Routine not started: {owner.name} is inactive");
            return null;
        }
        var r = new Routine(owner, body);
        routines.Add(r);
        r.Advance(this);
        return r;
    }

    public void Stop(Routine? r)
    {
        if (r == null) return;
        r.Finished = true;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) r.Finished = true;
    }

    internal void Forget(Routine r) => r.Finished = true;

    internal void Run()
    {
        var now = Time.timeAsDouble;
        foreach (var r in routines.ToArray())
        {
            if (r.Finished) continue;
            if (!r.Owner.IsAlive) { r.Finished = true; continue; }
            if (r.IsDue(now)) r.Advance(this);
        }
        routines.RemoveAll(r => r.Finished);
    }

    internal void RunEndOfFrame()
    {
        foreach (var r in routines.ToArray())
        {
            if (r.Finished || !r.AtEndOfFrame) continue;
            if (!r.Owner.IsAlive) { r.Finished = true; continue; }
            r.Advance(this);
        }
        routines.RemoveAll(r => r.Finished);
    }

    internal void Clear() => routines.Clear();
}
