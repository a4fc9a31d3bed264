/*
 * Carries objects and components through waking, enabling, disabling and destruction, and swaps
 * scenes. A component added during construction waits in wakeQueue until EndConstruction hands it
 * to OnComponentActivated; otherwise it is activated at once, and Start is left to RunStarts.
 * Destruction asked for within a frame is queued for EndOfFrame, while outside a frame it happens
 * immediately; both end in Sweep. The awoken, enableRaised and destroyScheduled flags keep
 * callbacks paired and stop repeats.
 */
namespace CoreIsles.Engine.Core;

public sealed partial class Runtime
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, (bool Update, bool Late)> overrides = new();

    internal void OnComponentAdded(Component c)
    {
        var (update, late) = Overrides(c.GetType());
        if (update) updaters.Add(c);
        if (late) lateUpdaters.Add(c);
        if (constructing > 0) wakeQueue.Add(c);
        else OnComponentActivated(c);
    }

    private static (bool Update, bool Late) Overrides(Type t) =>
        overrides.GetOrAdd(t, type => (Declares(type, nameof(Component.Update)), Declares(type, nameof(Component.LateUpdate))));

    private static bool Declares(Type t, string method)
    {
        var m = t.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public, Type.EmptyTypes);
        // An override inherited from a class between this type and Component counts too, as only
        // Component's own declaration is excluded.
        return m != null && m.DeclaringType != typeof(Component);
    }

    /// <summary>The object became active or the component was enabled: wake, enable, queue the start.</summary>
    internal void OnComponentActivated(Component c)
    {
        if (!c.IsAlive || !c.gameObject.activeInHierarchy) return;
        if (constructing > 0 && !c.awoken) return;
        if (!c.awoken)
        {
            // Set before the call, so an activation triggered from inside Awake cannot run it
            // twice.
            c.awoken = true;
            Guard(c.Awake, c);
            // Awake may destroy the component or switch its object off, so both are checked again.
            if (!c.IsAlive || !c.gameObject.activeInHierarchy) return;
        }
        if (c.enabled && !c.enableRaised)
        {
            c.enableRaised = true;
            Guard(c.OnEnable, c);
            if (!c.started) startQueue.Add(c);
        }
    }

    internal void OnComponentDeactivated(Component c)
    {
        if (c.enableRaised)
        {
            c.enableRaised = false;
            Guard(c.OnDisable, c);
        }
        // Disabling just the component leaves its routines running; they stop when the object
        // itself is inactive.
        if (!c.gameObject.activeInHierarchy) Routines.StopAll(c);
    }

    internal void ScheduleDestroy(EngineObject target, float delay)
    {
        if (delay > 0f)
        {
            // Stored as play time: at 10 with a delay of 2, the target is taken by the first frame
            // end at 12 or later.
            delayedDestroys.Add((Time.timeAsDouble + delay, target));
            return;
        }
        switch (target)
        {
            case GameObject go when !go.destroyScheduled:
                go.destroyScheduled = true;
                destroyQueue.Add(go);
                break;
            case Component c when !c.destroyScheduled:
                c.destroyScheduled = true;
                destroyQueue.Add(c);
                break;
        }
        if (!InFrame) EndOfFrameOutsideStep();
    }

    /// <summary>Outside a frame (set-up code, tests) destruction takes effect at once.</summary>
    private void EndOfFrameOutsideStep()
    {
        while (destroyQueue.Count > 0)
        {
            // The queue is copied and cleared first, because OnDisable and OnDestroy may schedule
            // more destruction.
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var t in batch)
            {
                if (t is GameObject go) DestroyNow(go);
                else if (t is Component c) DestroyComponentNow(c);
            }
        }
        Sweep();
    }

    private void DestroyNow(GameObject go)
    {
        if (!go.IsAlive) return;
        // Children go first, and copies of the lists are walked because callbacks may change them.
        // The object itself stays alive until its components' callbacks have run.
        foreach (var child in go.transform.Children.ToArray()) DestroyNow(child.gameObject);
        foreach (var c in go.Components.ToArray()) DestroyComponentNow(c, removeEntry: false);
        go.IsAlive = false;
        go.transform.DetachForDestroy();
        deadObjects.Add(go);
        foreach (var s in systems) s.OnObjectDestroyed(go);
    }

    private void DestroyComponentNow(Component c, bool removeEntry = true)
    {
        if (!c.IsAlive) return;
        if (c.enableRaised)
        {
            c.enableRaised = false;
            Guard(c.OnDisable, c);
        }
        // OnDestroy answers Awake: a component that never woke gets neither.
        if (c.awoken) Guard(c.OnDestroy, c);
        c.IsAlive = false;
        Timers.CancelAllOf(c);
        Routines.StopAll(c);
        deadComponents.Add(c);
        if (removeEntry) c.gameObject.RemoveComponentEntry(c);
    }

    /// <summary>
    /// Holds a single request; a later one made before the load replaces it.
    /// </summary>
    internal void RequestScene(Scene scene, Action build) => pendingScene = (scene, build);

    private void LoadSceneNow(Scene scene, Action build)
    {
        // keepAlive is read on root objects only; children share the fate of their root.
        foreach (var go in objects.ToArray())
            if (go.IsAlive && go.transform.parent == null && !go.keepAlive) DestroyNow(go);
        Sweep();
        ActiveScene = scene;
        BeginConstruction();
        try { build(); }
        catch (Exception e) { Log.Exception(e, $"building scene {scene.name}"); }
        finally { EndConstruction(); }
        SceneManager.RaiseLoaded(scene);
    }

    /// <summary>Loads a scene at once (hosts use it for the first scene).</summary>
    public void LoadSceneImmediately(int buildIndex)
    {
        SceneManager.LoadScene(buildIndex);
        if (pendingScene is { } load)
        {
            // Cleared before loading, so a scene requested during the build stays pending instead
            // of being wiped.
            pendingScene = null;
            LoadSceneNow(load.Scene, load.Build);
        }
    }
}
