using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

/// <summary>Makes UI objects: game objects whose transform is a <see cref="RectTransform"/>.</summary>
public static class UIObject
{
    public static GameObject Create(string name, Transform? parent = null) => new(name, new RectTransform(), parent);

    /// <summary>An object with a rectangle and the given components added in order.</summary>
    public static GameObject Create(string name, Transform? parent, params Type[] componentTypes)
    {
        var go = Create(name, parent);
        foreach (var t in componentTypes) go.AddComponent(t);
        return go;
    }

    /// <summary>The object's rectangle transform; throws for objects made without one.</summary>
    public static RectTransform GetRectTransform(this GameObject go) =>
        go.transform as RectTransform ?? throw new InvalidOperationException($"{go.name} has no RectTransform");

    public static RectTransform GetRectTransform(this Component c) => c.gameObject.GetRectTransform();
}
