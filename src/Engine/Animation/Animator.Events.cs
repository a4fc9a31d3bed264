using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Moves a state's clock and fires the events it passed; stops early when an event changes the state.</summary>
    private void Advance(AnimatorState state, ref float seconds, ref bool fresh, float dt)
    {
        var from = seconds;
        var inclusive = fresh;
        fresh = false;
        if (dt <= 0f)
        {
            seconds = Math.Max(seconds + dt, 0f);
            return;
        }
        seconds += dt;
        var clip = state.clip;
        if (clip.events.Count == 0) return;
        var to = seconds;
        if (!clip.isLooping || clip.length <= 0f)
        {
            FireWindow(state, from, to, inclusive, 0f);
            return;
        }
        var firstPass = (int)MathF.Floor(from / clip.length);
        var lastPass = Math.Min((int)MathF.Floor(to / clip.length), firstPass + MaxLoopsPerFrame);
        for (var pass = firstPass; pass <= lastPass; pass++)
            if (!FireWindow(state, from, to, inclusive, pass * clip.length)) return;
    }

    /// <summary>Fires the events of one pass whose time falls in (from, to]; false when the animator moved on.</summary>
    private bool FireWindow(AnimatorState state, float from, float to, bool inclusive, float passStart)
    {
        var clip = state.clip;
        var events = clip.events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var at = Math.Min(e.SecondsIn(clip.length), clip.length) + passStart;
            var after = inclusive ? at >= from : at > from;
            if (!after || at > to) continue;
            Fire(e);
            if (!isActiveAndEnabled || (current != state && next != state)) return false;
        }
        return true;
    }

    /// <summary>Calls the method on every component of this object that has it, as an editor-bound event would.</summary>
    private void Fire(AnimationEvent e)
    {
        var received = false;
        var components = gameObject.Components;
        // By index over the count at the start: a method called may add a component, never one to call now.
        for (int i = 0, n = components.Count; i < n && i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsAlive) continue;
            var type = c.GetType();
            var withArgument = MethodCache.Find(type, e.functionName, true);
            var without = MethodCache.Find(type, e.functionName);
            if (withArgument == null && without == null) continue;
            received = true;
            try
            {
                var useArgument = withArgument != null && (e.intParameter != null || without == null);
                MethodCache.Call(c, e.functionName, useArgument ? e.intParameter ?? 0 : null);
            }
            catch (Exception ex) { Log.Exception(ex, $"animation event {e.functionName} on {gameObject.name}"); }
        }
        if (!received) Log.Warning($"Animation event '{e.functionName}' on {gameObject.name} has no receiver");
    }
}
