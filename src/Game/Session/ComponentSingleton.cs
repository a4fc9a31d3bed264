using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Session;

/// <summary>
/// A component with one registered instance per type: found in the scenes, or made on an
/// object of its own when there is none. A second one that wakes while the first lives
/// removes its own object.
/// </summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static T? registered;

    public static T Instance
    {
        get
        {
            if (registered) return registered!;
            registered = Runtime.Current.FindObjectOfType<T>(false) ?? new GameObject(typeof(T).Name).AddComponent<T>();
            return registered;
        }
    }

    /// <summary>Whether this is the registered instance (not a newcomer on its way out).</summary>
    protected bool IsRegistered => registered == this;

    protected override void Awake()
    {
        if (registered && registered != this)
        {
            Destroy(gameObject);
            return;
        }
        registered = (T)this;
    }
}
