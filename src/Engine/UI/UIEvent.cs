using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// A list of listeners raised together. A listener that throws is logged and the rest still
/// run; listeners added or removed while raising take effect from the next raise.
/// </summary>
public class UIEvent
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        if (listeners.Count == 0) return;
        foreach (var l in listeners.ToArray())
        {
            try { l(); }
            catch (Exception e) { Log.Exception(e, "UI event listener"); }
        }
    }

    /// <summary>An independent event with the same listeners (for copied objects).</summary>
    public UIEvent Copy()
    {
        var c = new UIEvent();
        c.listeners.AddRange(listeners);
        return c;
    }
}
