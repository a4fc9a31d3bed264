using System.Collections;
using CoreIsles.Engine.Physics;

namespace CoreIsles.Engine.Core;

/// <summary>
/// A behaviour on an object. The runtime calls the life-cycle methods: Awake once (on the
/// first activation), OnEnable and OnDisable on each change, Start before the first Update,
/// Update every frame while active and enabled, trigger contacts, and OnDestroy.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabledValue = true;
    internal bool awoken;
    internal bool started;
    internal bool enableRaised;
    internal bool destroyScheduled;

    /// <summary>The render list that holds this component (none when it is not drawn), and its place in that list's order.</summary>
    internal object? drawList;
    internal long drawOrder;

    public GameObject gameObject { get; private set; } = null!;

    public Transform transform => gameObject.transform;

    public override string name { get => gameObject.name; set => gameObject.name = value; }

    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    public bool CompareTag(string t) => gameObject.CompareTag(t);

    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            if (value) Runtime.Current.OnComponentActivated(this);
            else Runtime.Current.OnComponentDeactivated(this);
        }
    }

    public bool isActiveAndEnabled => IsAlive && enabledValue && gameObject.activeInHierarchy;

    internal void Attach(GameObject owner) => gameObject = owner;

    internal void SetEnabledSilently(bool value) => enabledValue = value;

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Called on the copy after an object is copied, with every field already remapped.</summary>
    protected internal virtual void OnCloned() { }

    internal Component CloneShallow() => (Component)MemberwiseClone();

    // Named timers: the name is a parameterless method of this component.

    /// <summary>Calls the method <paramref name="methodName"/> once after <paramref name="delay"/> seconds.</summary>
    public void Invoke(string methodName, float delay) => Runtime.Current.Timers.Start(this, methodName, delay, 0f);

    /// <summary>Calls <paramref name="methodName"/> after <paramref name="delay"/>, then every <paramref name="period"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float period) =>
        Runtime.Current.Timers.Start(this, methodName, delay, Math.Max(period, 0.0001f));

    public bool IsInvoking(string methodName) => Runtime.Current.Timers.IsRunning(this, methodName);

    public bool IsInvoking() => Runtime.Current.Timers.IsRunning(this, null);

    /// <summary>Stops every timer of that name on this component.</summary>
    public void CancelInvoke(string methodName) => Runtime.Current.Timers.Cancel(this, methodName);

    /// <summary>Stops every timer of this component.</summary>
    public void CancelInvoke() => Runtime.Current.Timers.Cancel(this, null);

    // Routines: C# iterators resumed on the main loop.

    public Routine? StartCoroutine(IEnumerator routine) => Runtime.Current.Routines.Start(this, routine);

    public void StopCoroutine(Routine? routine) => Runtime.Current.Routines.Stop(routine);

    public void StopAllCoroutines() => Runtime.Current.Routines.StopAll(this);

    // Pass-throughs to the owner.

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public List<T> GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Calls a method of this component by name (as an editor-bound event or animation event would).</summary>
    public void SendMessage(string methodName, object? argument = null) =>
        MethodCache.Call(this, methodName, argument);
}
