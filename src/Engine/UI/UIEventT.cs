/*
 * Keeps typed listeners in the order added and calls them in turn with one value, logging a
 * listener's exception so the rest still run.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>A <see cref="UIEvent"/> that carries a value (the new toggle state, slider value, text).</summary>
public class UIEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        if (listeners.Count == 0) return;
        // Iterates a snapshot, so listeners may add or remove listeners during the raise.
        foreach (var l in listeners.ToArray())
        {
            try { l(value); }
            catch (Exception e) { Log.Exception(e, "UI event listener"); }
        }
    }

    /// <summary>
    /// Copies the list, so later changes to a clone's listeners leave the source's alone.
    /// </summary>
    public UIEvent<T> Copy()
    {
        var c = new UIEvent<T>();
        c.listeners.AddRange(listeners);
        return c;
    }
}
