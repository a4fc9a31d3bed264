/*
 * Ties a transform and a list of components into one node of the scene tree and reports its
 * changes to Runtime.Current. Construction registers the object, and tag, component and
 * active-state changes are passed on from here. Whether an object is active depends on its own
 * flag and its parent's cached state, so RefreshActive pushes each change down the tree. Component
 * searches walk that same tree through the transforms, while searches by name or tag go to the
 * runtime.
 */
namespace CoreIsles.Engine.Core;

/// <summary>A scene object: a name, a tag, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private string tagValue = Untagged;
    private bool activeSelfValue = true;
    internal bool activeInHierarchyCache;
    internal bool keepAlive;
    internal bool destroyScheduled;

    public const string Untagged = "Untagged";

    public GameObject(string name = "GameObject", Transform? transform = null, Transform? parent = null)
    {
        this.name = name;
        this.transform = transform ?? new Transform();
        // The link back must be set before parenting, because the tree code reaches objects
        // through transform.gameObject.
        this.transform.gameObject = this;
        activeInHierarchyCache = true;
        Runtime.Current.Register(this);
        if (parent != null) this.transform.SetParent(parent, false);
    }

    public override string name { get; set; } = "";

    public Transform transform { get; }

    public GameObject gameObject => this;

    public int layer { get; set; }

    /// <summary>
    /// This is a live view, not a copy: adding or removing a component during a foreach over it
    /// makes the loop throw.
    /// </summary>
    public IReadOnlyList<Component> Components => components;

    public string tag
    {
        get => tagValue;
        set
        {
            if (tagValue == value) return;
            var old = tagValue;
            tagValue = value;
            // The new tag is already stored by now, so the old one has to be passed along.
            if (IsAlive) Runtime.Current.Retag(this, old);
        }
    }

    public bool CompareTag(string t) => tagValue == t;

    public bool activeSelf => activeSelfValue;

    public bool activeInHierarchy => activeInHierarchyCache && IsAlive;

    /// <summary>
    /// The flag is read from the root, where DontDestroyOnLoad sets it, so a child shares the
    /// answer of whatever root it currently hangs under.
    /// </summary>
    public bool KeptAlive => transform.root.gameObject.keepAlive;

    /// <summary>
    /// Under an inactive parent only the own flag changes; enable and disable calls wait until the
    /// parent's state changes too.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelfValue == value) return;
        activeSelfValue = value;
        RefreshActive();
    }

    internal void OnParentChanged() => RefreshActive();

    /// <summary>Recomputes the cached hierarchy state and raises enable/disable where it changed.</summary>
    private void RefreshActive()
    {
        var parentActive = transform.parent == null || transform.parent.gameObject.activeInHierarchyCache;
        var now = activeSelfValue && parentActive;
        // Children depend on this object only through the cached value, so when it is unchanged
        // the whole subtree can be skipped.
        if (now == activeInHierarchyCache) return;
        // Stored before the calls below, because the children read it as their parent's state.
        activeInHierarchyCache = now;
        var rt = Runtime.Current;
        // Loops over a copy, since enable and disable code may add or remove components, which
        // would break a loop over the list itself. The children are copied below for the same
        // reason.
        foreach (var c in components.ToArray())
        {
            if (now) rt.OnComponentActivated(c);
            else rt.OnComponentDeactivated(c);
        }
        foreach (var child in transform.Children.ToArray()) child.gameObject.RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    public Component AddComponent(Component component)
    {
        // The owner is set and the list updated before the runtime is told, so code run from that
        // call can already use gameObject and find the component.
        component.Attach(this);
        components.Add(component);
        Runtime.Current.OnComponentAdded(component);
        return component;
    }

    internal void RemoveComponentEntry(Component c) => components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && c.IsAlive) return t;
        // The transform is not kept in the component list, so it is tried separately, after the
        // components.
        if (transform is T tr) return tr;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && c.IsAlive) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && c.IsAlive) list.Add(t);
        return list;
    }

    /// <summary>
    /// Searches depth first, the object itself before its children, and stops at the first match.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || activeInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // Nothing below an inactive object can be active, so leaving here loses no match.
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
            if (c is T t && c.IsAlive) list.Add(t);
        foreach (var child in transform.Children) child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The walk starts at this object, not its parent, and ignores whether objects are active.
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>The first active object of that name, or none.</summary>
    public static GameObject? Find(string name) => Runtime.Current.FindByName(name);

    /// <summary>The first active object with the tag, in creation order, or none.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        var all = Runtime.Current.FindAllWithTag(tag);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>Every active object with the tag, in creation order (oldest first).</summary>
    public static List<GameObject> FindGameObjectsWithTag(string tag) => Runtime.Current.FindAllWithTag(tag);

    /// <summary>The same into <paramref name="results"/> (emptied first), so a search every step makes no garbage.</summary>
    public static List<GameObject> FindGameObjectsWithTag(string tag, List<GameObject> results)
    {
        // Cleared before the lookup, so a tag with no entry gives an empty list and not the hits
        // of the last search.
        results.Clear();
        if (Runtime.Current.Tagged(tag) is { } all)
            foreach (var go in all)
                if (go.activeInHierarchy) results.Add(go);
        return results;
    }

    /// <summary>Makes an object with the given components, as the editor's "create" would.</summary>
    public static GameObject Create(string name, Transform? parent, params Type[] componentTypes)
    {
        var go = new GameObject(name, null, parent);
        // Components are added in the order given, with the parent already set, so later ones can
        // find earlier ones.
        foreach (var t in componentTypes) go.AddComponent(t);
        return go;
    }
}
