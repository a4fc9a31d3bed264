/*
 * Builds a vertical scroll list from a masked viewport and a content object whose height follows
 * its children. Callers add entries to the returned Content, while View is what they place, show
 * or hide.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

public static partial class UiKit
{
    /// <summary>
    /// A vertical list that scrolls under a mask: the viewport fills <paramref name="parent"/>'s
    /// rectangle at the anchor, the returned content stacks its children top-down and grows with them.
    /// </summary>
    public static (GameObject View, GameObject Content) ScrollList(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        float spacing = 8f)
    {
        var view = Rect(name, parent, anchor, position, size);
        // Invisible, but it gives the viewport a graphic that can catch drags starting between
        // entries.
        Image(view, Color.clear);
        view.AddComponent<RectMask2D>();
        var content = UIObject.Create("Content", view.transform);
        var rt = content.GetRectTransform();
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(1f, 1f);
        // With the pivot and both anchors on the top edge, added height extends downwards and the
        // first entry keeps its place.
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = Vector2.Zero;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.spacing = spacing;
        // Entries keep the size they were built with; the layout only positions them.
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        layout.childAlignment = TextAnchor.UpperCenter;
        var fitter = content.AddComponent<ContentSizeFitter>();
        // Three entries 80 high with spacing 8 make the content 256 high.
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = rt;
        scroll.viewport = view.GetRectTransform();
        scroll.horizontal = false;
        scroll.vertical = true;
        return (view, content);
    }
}
