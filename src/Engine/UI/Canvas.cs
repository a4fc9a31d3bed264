using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.UI;

/// <summary>
/// The root of a UI tree. A root canvas covers the screen: its rectangle is the window in
/// canvas units (pixels divided by the scale factor) and its world space is screen pixels
/// from the bottom-left. Canvases draw by <see cref="sortingOrder"/>, then creation order.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode renderMode = CanvasRenderMode.ScreenSpaceOverlay;
    public int sortingOrder;
    public Camera? worldCamera;
    public float planeDistance = 100f;

    /// <summary>Pixels per canvas unit, from the <see cref="CanvasScaler"/> (1 without one).</summary>
    public float scaleFactor { get; private set; } = 1f;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>A canvas with no canvas above it; nested canvases draw as part of their root.</summary>
    public bool isRootCanvas => transform.parent?.gameObject.GetComponentInParent<Canvas>() == null;

    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var t = transform.parent; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c) root = c;
            return root;
        }
    }

    protected internal override void Awake()
    {
        if (transform is not RectTransform) Log.Error($"Canvas on {name} needs a RectTransform (make it with UIObject.Create)");
        EventSystem.current.ToString();
    }

    protected internal override void OnEnable()
    {
        EventSystem.current.Canvases.Add(this);
        UpdateRoot();
    }

    protected internal override void OnDisable() => EventSystem.current.Canvases.Remove(this);

    /// <summary>Fits a root canvas to the window; called before input is routed and before drawing.</summary>
    internal void UpdateRoot()
    {
        if (transform is not RectTransform rt || !isRootCanvas) return;
        var scaler = GetComponent<CanvasScaler>();
        var sf = scaler != null && scaler.enabled ? scaler.ScaleFor(Screen.width, Screen.height) : 1f;
        scaleFactor = sf;
        var size = new Vector2(Screen.width / sf, Screen.height / sf);
        var half = new Vector2(0.5f, 0.5f);
        if (rt.anchorMin != Vector2.Zero) rt.anchorMin = Vector2.Zero;
        if (rt.anchorMax != Vector2.Zero) rt.anchorMax = Vector2.Zero;
        if (rt.pivot != half) rt.pivot = half;
        if (rt.sizeDelta != size) rt.sizeDelta = size;
        var pos = new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        if (rt.anchoredPosition != pos) rt.anchoredPosition = pos;
        var scale = new Vector3(sf, sf, 1f);
        if (rt.localScale != scale) rt.localScale = scale;
        if (rt.localRotation != Quaternion.Identity) rt.localRotation = Quaternion.Identity;
    }
}
