using System.Numerics;

namespace CoreIsles.Engine.Core;

/// <summary>
/// Base of objects and components. A destroyed one reads as none: test it with
/// <c>if (x)</c>, <c>if (!x)</c> or <see cref="IsAlive"/>, never with <c>== null</c> alone.
/// </summary>
public abstract class EngineObject
{
    private static long nextId;

    protected EngineObject() => InstanceId = NextId();

    internal static long NextId() => Interlocked.Increment(ref nextId);

    /// <summary>Creation order; also the order in which tagged objects are listed.</summary>
    public long InstanceId { get; internal set; }

    /// <summary>False once the destruction has taken effect at the end of a frame.</summary>
    public bool IsAlive { get; internal set; } = true;

    public abstract string name { get; set; }

    public static implicit operator bool(EngineObject? o) => o is not null && o.IsAlive;

    public static bool Exists(EngineObject? o) => o is not null && o.IsAlive;

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys an object (with its children) or a component at the end of this frame, or after a delay.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (!Exists(target)) return;
        Runtime.Current.ScheduleDestroy(target!, delay);
    }

    public static void DontDestroyOnLoad(GameObject target) => target.transform.root.gameObject.keepAlive = true;

    public static GameObject Instantiate(Template template) =>
        Runtime.Current.Instantiate(template, null, null, null, false);

    public static GameObject Instantiate(Template template, Transform? parent, bool worldPositionStays = false) =>
        Runtime.Current.Instantiate(template, null, null, parent, worldPositionStays);

    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Runtime.Current.Instantiate(template, position, rotation, parent, true);

    /// <summary>Copies a live object and its children; references inside the copied tree point to the copies.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null, bool worldPositionStays = false) =>
        Runtime.Current.Clone(original, null, null, parent, worldPositionStays);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Runtime.Current.Clone(original, position, rotation, parent, true);

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component =>
        Instantiate(original.gameObject, parent).GetComponent<T>()!;

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        Runtime.Current.FindObjectOfType<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        Runtime.Current.FindObjectsOfType<T>(includeInactive);
}
