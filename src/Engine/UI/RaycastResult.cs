using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>One object under a screen point. UI hits come topmost first, before any 3-D hit.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;

    /// <summary>The raycaster that found it: null for the UI.</summary>
    public IEventRaycaster? module;

    public Vector2 screenPosition;

    /// <summary>World distance for 3-D hits; 0 for the UI.</summary>
    public float distance;

    /// <summary>The hit canvas's sorting order; higher lies on top.</summary>
    public int sortingOrder;

    /// <summary>Draw position within all canvases; higher lies on top.</summary>
    public int depth;

    public bool isValid => gameObject is { IsAlive: true };

    public void Clear() => this = default;

    public override string ToString() => gameObject == null ? "nothing" : $"{gameObject.name} (depth {depth})";
}
