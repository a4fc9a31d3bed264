using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// Builders of the standard UI pieces (canvases, cards, labels, buttons, bars), so every screen
/// shares one look: navy panels with rounded corners, amber primary buttons, DejaVu Sans.
/// Positions are in reference pixels (1280x720) from the anchor.
/// </summary>
public static partial class UiKit
{
    public const float Radius = 16f;
    public const float Margin = 24f;

    /// <summary>Room the top bar (the home view's, the match's) takes at the top of the screen.</summary>
    public const float TopBarHeight = 96f;

    /// <summary>
    /// A screen-space canvas scaled from 1280x720 by the window's shorter side: the whole
    /// reference layout fits any window shape, and anchors spread it over the extra room.
    /// </summary>
    public static GameObject Canvas(string name, Transform? parent, int sortingOrder)
    {
        var go = UIObject.Create(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1280, 720);
        scaler.matchWidthOrHeight = 1f;
        scaler.screenMatchMode = ScreenMatchMode.Expand;
        return go;
    }

    /// <summary>An empty rectangle placed by anchor (0..1 each way), position and size.</summary>
    public static GameObject Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = UIObject.Create(name, parent);
        Place(go, anchor, position, size);
        return go;
    }

    /// <summary>
    /// The part of a screen its panels leave to the base (insets from the parent's left,
    /// bottom, right and top edges); the base camera frames the island in it.
    /// </summary>
    public static GameObject ViewArea(Transform parent, float left, float bottom, float right, float top)
    {
        var go = UIObject.Create("BaseViewArea", parent);
        var rt = go.GetRectTransform();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = new Vector2(left, bottom);
        rt.offsetMax = new Vector2(-right, -top);
        go.AddComponent<Session.ViewArea>();
        return go;
    }

    /// <summary>
    /// A band across the whole width of its parent, <paramref name="height"/> tall and centred. A
    /// layout built for the reference height keeps its shape in it; a taller window (a 4:3 one)
    /// shares the extra room above and below instead of leaving it all under the layout.
    /// </summary>
    public static GameObject CentredBand(string name, Transform parent, float height)
    {
        var go = UIObject.Create(name, parent);
        var rt = go.GetRectTransform();
        rt.anchorMin = new Vector2(0f, 0.5f);
        rt.anchorMax = new Vector2(1f, 0.5f);
        rt.pivot = Center;
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = new Vector2(0f, height);
        return go;
    }

    /// <summary>A strip across the whole top of its parent, <paramref name="height"/> tall, however wide the window.</summary>
    public static GameObject TopStrip(string name, Transform parent, float height)
    {
        var go = UIObject.Create(name, parent);
        var rt = go.GetRectTransform();
        rt.anchorMin = TopLeft;
        rt.anchorMax = TopRight;
        rt.pivot = Top;
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = new Vector2(0f, height);
        return go;
    }

    /// <summary>An empty rectangle filling its parent (with an inset).</summary>
    public static GameObject Fill(string name, Transform parent, float inset = 0f)
    {
        var go = UIObject.Create(name, parent);
        go.GetRectTransform().Stretch(inset);
        return go;
    }

    public static void Place(GameObject go, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = go.GetRectTransform();
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
    }

    public static Image Image(GameObject go, Color color, float radius = 0f, bool raycastTarget = true)
    {
        var image = go.GetComponent<Image>() ?? go.AddComponent<Image>();
        image.color = color;
        image.cornerRadius = radius;
        image.raycastTarget = raycastTarget;
        return image;
    }

    /// <summary>A coloured block, optionally rounded.</summary>
    public static Image Block(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, float radius = 0f)
    {
        var go = Rect(name, parent, anchor, position, size);
        return Image(go, color, radius, raycastTarget: false);
    }

    /// <summary>A text label; bold for titles and numbers.</summary>
    public static Text Label(string name, Transform parent, string text, int size, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var go = UIObject.Create(name, parent);
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        label.raycastTarget = false;
        label.ellipsis = true;
        return label;
    }

    /// <summary>A label placed by anchor, position and size.</summary>
    public static Text Label(string name, Transform parent, string text, int size, Color color,
        Vector2 anchor, Vector2 position, Vector2 labelSize, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var label = Label(name, parent, text, size, color, alignment, bold);
        Place(label.gameObject, anchor, position, labelSize);
        return label;
    }

    /// <summary>A label filling its parent.</summary>
    public static Text FillLabel(string name, Transform parent, string text, int size, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false, float inset = 0f)
    {
        var label = Label(name, parent, text, size, color, alignment, bold);
        label.GetRectTransform().Stretch(inset);
        return label;
    }
}
