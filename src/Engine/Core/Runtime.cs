namespace CoreIsles.Engine.Core;

/// <summary>
/// The world: every object, the life cycle, timers, routines, systems and the frame.
/// One frame (<see cref="Step"/>): clock, main-loop callbacks, systems' early hook, Start of
/// new components, Update, timers, routines, LateUpdate, systems' late hook, end-of-frame
/// routines, then destruction and scene loads.
/// </summary>
public sealed partial class Runtime
{
    private static Runtime? current;
    private readonly List<GameObject> objects = new();
    private readonly Dictionary<string, List<GameObject>> tagged = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> lateUpdaters = new();
    private readonly List<Component> startQueue = new();
    private readonly List<Component> wakeQueue = new();
    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<(double Due, EngineObject Target)> delayedDestroys = new();
    private readonly List<RuntimeSystem> systems = new();
    private int constructing;
    private (Scene Scene, Action Build)? pendingScene;

    public static Runtime Current => current ??= new Runtime();

    /// <summary>
    /// Starts an empty world with the clock at 0 (tests and hosts). Everything of the old world
    /// reads as none from then on, so no reference kept in a static field outlives its world.
    /// </summary>
    public static Runtime Reset()
    {
        current?.Abandon();
        MainLoop.Clear();
        Time.Reset();
        current = new Runtime();
        return current;
    }

    public TimerSet Timers { get; } = new();

    public RoutineSet Routines { get; } = new();

    public Scene ActiveScene { get; private set; } = new(-1, "");

    public IReadOnlyList<GameObject> Objects => objects;

    public bool InFrame { get; private set; }

    private void Abandon()
    {
        foreach (var go in objects)
        {
            foreach (var c in go.Components) c.IsAlive = false;
            go.IsAlive = false;
        }
        objects.Clear();
        tagged.Clear();
        Timers.Clear();
        Routines.Clear();
    }

    /// <summary>The system of that type, created on first use.</summary>
    public T Service<T>() where T : RuntimeSystem, new()
    {
        foreach (var s in systems)
            if (s is T t) return t;
        var made = new T();
        systems.Add(made);
        systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        return made;
    }

    public T? FindService<T>() where T : RuntimeSystem
    {
        foreach (var s in systems)
            if (s is T t) return t;
        return null;
    }

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Step(float deltaTime)
    {
        InFrame = true;
        Time.deltaTime = deltaTime;
        Time.timeAsDouble += deltaTime;
        Time.frameCount++;
        MainLoop.Drain();
        foreach (var s in Snapshot(systems, ref systemBuffer)) Guard(s.BeforeUpdate, s.GetType().Name);
        RunStarts();
        // Called straight, not through a delegate: a frame of a full battle makes no garbage here.
        foreach (var c in Snapshot(updaters, ref updateBuffer))
        {
            if (!c.started || !c.isActiveAndEnabled) continue;
            try { c.Update(); }
            catch (Exception e) { Log.Exception(e, c.ToString()); }
        }
        Timers.Run();
        Routines.Run();
        foreach (var c in Snapshot(lateUpdaters, ref updateBuffer))
        {
            if (!c.started || !c.isActiveAndEnabled) continue;
            try { c.LateUpdate(); }
            catch (Exception e) { Log.Exception(e, c.ToString()); }
        }
        foreach (var s in Snapshot(systems, ref systemBuffer)) Guard(s.AfterUpdate, s.GetType().Name);
        Array.Clear(updateBuffer);
        Routines.RunEndOfFrame();
        EndOfFrame();
        InFrame = false;
    }

    private Component[] updateBuffer = Array.Empty<Component>();
    private RuntimeSystem[] systemBuffer = Array.Empty<RuntimeSystem>();

    /// <summary>The list as it stands now, copied into a buffer kept between frames (a frame's loops may change the list).</summary>
    private static ReadOnlySpan<T> Snapshot<T>(List<T> list, ref T[] buffer)
    {
        if (buffer.Length < list.Count) buffer = new T[Math.Max(list.Count, buffer.Length * 2)];
        list.CopyTo(buffer);
        return buffer.AsSpan(0, list.Count);
    }

    private void RunStarts()
    {
        if (startQueue.Count == 0) return;
        var batch = startQueue.ToArray();
        startQueue.Clear();
        foreach (var c in batch)
        {
            if (c.started || !c.isActiveAndEnabled) continue;
            c.started = true;
            Guard(c.Start, c);
        }
    }

    private void EndOfFrame()
    {
        var now = Time.timeAsDouble;
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].Due > now) continue;
            destroyQueue.Add(delayedDestroys[i].Target);
            delayedDestroys.RemoveAt(i);
        }
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var target in batch)
            {
                if (target is GameObject go) DestroyNow(go);
                else if (target is Component c) DestroyComponentNow(c);
            }
        }
        Sweep();
        if (pendingScene is { } load)
        {
            pendingScene = null;
            LoadSceneNow(load.Scene, load.Build);
        }
    }

    internal static void Guard(Action action, object where)
    {
        try { action(); }
        catch (Exception e) { Log.Exception(e, where.ToString() ?? "?"); }
    }

    // Construction: components added while building a template or a scene wake together at the end.

    /// <summary>Holds wake-up back until the matching <see cref="EndConstruction"/>.</summary>
    public void BeginConstruction() => constructing++;

    public void EndConstruction()
    {
        if (--constructing > 0) return;
        var batch = wakeQueue.ToArray();
        wakeQueue.Clear();
        foreach (var c in batch)
            if (c.IsAlive) OnComponentActivated(c);
    }

    /// <summary>Builds objects with wake-up held back, then wakes them.</summary>
    public T Construct<T>(Func<T> build)
    {
        BeginConstruction();
        try { return build(); }
        finally { EndConstruction(); }
    }

    // Registry.

    internal void Register(GameObject go)
    {
        objects.Add(go);
        IndexTag(go);
    }

    internal void Retag(GameObject go, string oldTag)
    {
        if (tagged.TryGetValue(oldTag, out var list)) IdOrder.Remove(list, go);
        IndexTag(go);
    }

    private void IndexTag(GameObject go)
    {
        if (!tagged.TryGetValue(go.tag, out var list)) tagged[go.tag] = list = new List<GameObject>();
        var i = list.Count;
        while (i > 0 && list[i - 1].InstanceId > go.InstanceId) i--;
        list.Insert(i, go);
    }

    /// <summary>Active objects with the tag, oldest first.</summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var result = new List<GameObject>();
        if (tagged.TryGetValue(tag, out var list))
            foreach (var go in list)
                if (go.activeInHierarchy) result.Add(go);
        return result;
    }

    /// <summary>Every object with the tag, active or not, oldest first; none when no object ever had it.</summary>
    internal List<GameObject>? Tagged(string tag) => tagged.TryGetValue(tag, out var list) ? list : null;

    /// <summary>Walks active objects with the tag, oldest first, without allocating.</summary>
    public void ForEachWithTag(string tag, Action<GameObject> visit)
    {
        if (!tagged.TryGetValue(tag, out var list)) return;
        for (var i = 0; i < list.Count; i++)
            if (list[i].activeInHierarchy) visit(list[i]);
    }

    public GameObject? FindByName(string name)
    {
        foreach (var go in objects)
            if (go.activeInHierarchy && go.name == name) return go;
        return null;
    }

    public T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var go in objects)
        {
            if (!go.IsAlive || (!includeInactive && !go.activeInHierarchy)) continue;
            var c = go.GetComponent<T>();
            if (c != null && (includeInactive || c is not Component comp || comp.enabled)) return c;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var go in objects)
        {
            if (!go.IsAlive || (!includeInactive && !go.activeInHierarchy)) continue;
            foreach (var c in go.Components)
                if (c is T t && c.IsAlive) list.Add(t);
        }
        return list;
    }

    /// <summary>Every pending timer and routine, one per line, for a failing test to print.</summary>
    public string DescribePending() =>
        string.Join(Environment.NewLine, Timers.Pending.Select(t => t.ToString()).Concat(Routines.Running.Select(r => r.ToString())));
}
