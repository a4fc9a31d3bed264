using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>Sends an event to the handlers on an object, or to the nearest ancestor that handles it.</summary>
public static class ExecuteEvents
{
    /// <summary>Calls every active, enabled handler of type <typeparamref name="T"/> on the object; true if there was one.</summary>
    public static bool Execute<T>(GameObject? target, Action<T> call) where T : class, IEventSystemHandler
    {
        if (target == null || !target.IsAlive || !target.activeInHierarchy) return false;
        var any = false;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || !c.isActiveAndEnabled) continue;
            any = true;
            try { call(handler); }
            catch (Exception e) { Log.Exception(e, $"{typeof(T).Name} on {target.name}"); }
        }
        return any;
    }

    public static bool CanHandle<T>(GameObject go) where T : class, IEventSystemHandler
    {
        foreach (var c in go.Components)
            if (c is T && c.isActiveAndEnabled) return true;
        return false;
    }

    /// <summary>The object itself or its nearest ancestor with an active handler of type <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        for (var t = go?.transform; t != null; t = t.parent)
            if (t.gameObject.IsAlive && CanHandle<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    /// <summary>Sends to the nearest handler from <paramref name="root"/> upwards; returns the object that took it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, Action<T> call) where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(root);
        if (target != null) Execute(target, call);
        return target;
    }
}
