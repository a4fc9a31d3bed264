namespace CoreIsles.Engine.UI;

/// <summary>What every UI event carries: the event system that raised it.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem eventSystem) => currentEventSystem = eventSystem;

    public EventSystem currentEventSystem { get; }

    /// <summary>A handler may mark the event as dealt with.</summary>
    public bool used { get; private set; }

    public void Use() => used = true;

    internal void Reset() => used = false;
}
