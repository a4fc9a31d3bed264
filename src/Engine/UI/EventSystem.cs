using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>
/// Routes the pointer to the UI once per frame, before components update. The topmost
/// raycast target under a pointer (in draw order) receives down, up and click; a press
/// that moves past <see cref="pixelDragThreshold"/> starts a drag, and its release drops on
/// the topmost object under the pointer. Events bubble to the nearest ancestor handler.
/// </summary>
public sealed partial class EventSystem : RuntimeSystem
{
    private readonly Dictionary<int, PointerEventData> pointers = new();
    private readonly List<RaycastResult> hits = new();
    private readonly List<IEventRaycaster> raycasters = new();
    private BaseEventData? selectionData;

    internal readonly List<Canvas> Canvases = new();

    public static EventSystem current => Runtime.Current.Service<EventSystem>();

    public override int Order => -100;

    /// <summary>Pixels a press must move before it becomes a drag.</summary>
    public int pixelDragThreshold = 10;

    /// <summary>False stops all routing (the pointer then reaches nothing in the UI).</summary>
    public bool sendNavigationEvents = true;

    public GameObject? currentSelectedGameObject { get; private set; }

    /// <summary>The objects the pointers were over after the last routing.</summary>
    public IReadOnlyDictionary<int, PointerEventData> Pointers => pointers;

    public void AddRaycaster(IEventRaycaster raycaster)
    {
        if (!raycasters.Contains(raycaster)) raycasters.Add(raycaster);
    }

    public void RemoveRaycaster(IEventRaycaster raycaster) => raycasters.Remove(raycaster);

    public override void BeforeUpdate()
    {
        RefreshCanvases();
        if (sendNavigationEvents) ProcessPointers();
        RouteBackKey();
    }

    public override void AfterUpdate() => RefreshCanvases();

    public override void OnObjectDestroyed(GameObject go)
    {
        if (currentSelectedGameObject == go) currentSelectedGameObject = null;
    }

    /// <summary>Fits root canvases to the window and lays out their trees.</summary>
    public void RefreshCanvases()
    {
        foreach (var c in Canvases.ToArray())
            if (c.IsAlive && c.isRootCanvas) c.UpdateRoot();
        foreach (var c in SortedRootCanvases()) LayoutRebuilder.RebuildTree(c.rectTransform);
    }

    /// <summary>Active root canvases in draw order: sorting order, then creation order.</summary>
    public List<Canvas> SortedRootCanvases()
    {
        var list = new List<Canvas>();
        foreach (var c in Canvases)
            if (c.IsAlive && c.isActiveAndEnabled && c.isRootCanvas) list.Add(c);
        list.Sort((a, b) => a.sortingOrder != b.sortingOrder
            ? a.sortingOrder.CompareTo(b.sortingOrder)
            : a.gameObject.InstanceId.CompareTo(b.gameObject.InstanceId));
        return list;
    }

    public void SetSelectedGameObject(GameObject? go)
    {
        if (currentSelectedGameObject == go) return;
        var old = currentSelectedGameObject;
        currentSelectedGameObject = go;
        selectionData ??= new BaseEventData(this);
        ExecuteEvents.Execute<IDeselectHandler>(old, h => h.OnDeselect(selectionData));
        ExecuteEvents.Execute<ISelectHandler>(go, h => h.OnSelect(selectionData));
    }

    /// <summary>True when the mouse (or any finger) is over a UI raycast target.</summary>
    public bool IsPointerOverGameObject()
    {
        if (Input.Input.touchCount > 0)
        {
            for (var i = 0; i < Input.Input.touchCount; i++)
                if (UIHitAt(Input.Input.GetTouch(i).position) != null) return true;
            return false;
        }
        return UIHitAt(Input.Input.mousePosition) != null;
    }

    /// <summary>True when the given pointer (-1 the mouse, else a finger id) is over a UI raycast target.</summary>
    public bool IsPointerOverGameObject(int pointerId)
    {
        if (pointerId < 0) return UIHitAt(Input.Input.mousePosition) != null;
        for (var i = 0; i < Input.Input.touchCount; i++)
        {
            var t = Input.Input.GetTouch(i);
            if (t.fingerId == pointerId) return UIHitAt(t.position) != null;
        }
        return false;
    }

    /// <summary>Everything under a screen point: UI targets topmost first, then other raycasters' hits by distance.</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPosition)
    {
        var results = new List<RaycastResult>();
        RaycastAll(screenPosition, results);
        return results;
    }

    public void RaycastAll(Vector2 screenPosition, List<RaycastResult> results)
    {
        results.Clear();
        UIRaycaster.Raycast(SortedRootCanvases(), screenPosition, results);
        if (raycasters.Count == 0) return;
        var others = new List<RaycastResult>();
        foreach (var r in raycasters.ToArray())
        {
            try { r.Raycast(screenPosition, others); }
            catch (Exception e) { Log.Exception(e, $"raycaster {r.GetType().Name}"); }
        }
        others.Sort((a, b) => a.distance.CompareTo(b.distance));
        results.AddRange(others);
    }

    private GameObject? UIHitAt(Vector2 position)
    {
        UIRaycaster.Raycast(SortedRootCanvases(), position, hits);
        return hits.Count > 0 ? hits[0].gameObject : null;
    }
}
