using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>What the buildings and army pages' builders share: the page area, the card lists and the explanation popup.</summary>
public static partial class CardPageKit
{
    /// <summary>The page's own area on its pager screen, clear of the title, the step buttons and the pagination; the placeholder goes.</summary>
    public static Transform PageArea(MainSceneContext ctx, string screen, string name)
    {
        var page = ctx.Objects.TryGetValue(screen, out var p) ? p : UiKit.Fill(screen, PagerParent(ctx));
        if (page.transform.Find("Body") is { } placeholder)
        {
            placeholder.gameObject.SetActive(false);
            EngineObject.Destroy(placeholder.gameObject);
        }
        var area = UIObject.Create(name, page.transform);
        var rt = area.GetRectTransform();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = new Vector2(104f, 84f);
        rt.offsetMax = new Vector2(-104f, -PagerBuilder.TopBarHeight - 88f);
        return area.transform;
    }

    private static Transform PagerParent(MainSceneContext ctx) =>
        ctx.Objects.TryGetValue("HomeCanvas", out var canvas) ? canvas.transform : UiKit.Canvas("HomeCanvas", null, 10).transform;

    /// <summary>A rectangle stretched over its parent, with <paramref name="top"/> px left free above.</summary>
    public static GameObject Below(string name, Transform parent, float top)
    {
        var go = UIObject.Create(name, parent);
        var rt = go.GetRectTransform();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = Vector2.Zero;
        rt.offsetMax = new Vector2(0f, -top);
        return go;
    }

    /// <summary>A band across the top of its parent, <paramref name="height"/> px high.</summary>
    public static GameObject TopBand(string name, Transform parent, float height)
    {
        var go = UIObject.Create(name, parent);
        var rt = go.GetRectTransform();
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 1f);
        rt.sizeDelta = new Vector2(0f, height);
        rt.anchoredPosition = Vector2.Zero;
        return go;
    }

    /// <summary>Height of the card lists' top strip, which holds the back button.</summary>
    public const float ListHeader = 52f;

    /// <summary>The parts of a card list.</summary>
    public sealed record CardList(GameObject Panel, ScrollRect Scroll, RectTransform Content, GameObject FoundNote, GameObject Found,
        GameObject NotFoundNote, GameObject NotFound);

    /// <summary>A scrolling list: a note over the found grid, a note over the not-found grid.</summary>
    public static CardList Lists(Transform parent, float top, string foundNote, string notFoundNote)
    {
        var panel = Below("MainParentPanel", parent, top);
        UiKit.Image(panel, Palette.Panel.WithAlpha(0.94f), UiKit.Radius);
        var viewport = UIObject.Create("Viewport", panel.transform);
        var vrt = viewport.GetRectTransform();
        vrt.Stretch(12f);
        vrt.pivot = new Vector2(0.5f, 1f);
        // The back button keeps a strip of its own above the cards, so no scrolled card passes under it.
        vrt.offsetMin = new Vector2(12f, 12f);
        vrt.offsetMax = new Vector2(-12f, -ListHeader);
        viewport.AddComponent<RectMask2D>();
        // Clear but hit: drags between the cards scroll the list too.
        UiKit.Image(viewport, Color.clear);
        var content = UIObject.Create("ScrollParentPanel", viewport.transform);
        var crt = content.GetRectTransform();
        crt.anchorMin = new Vector2(0f, 1f);
        crt.anchorMax = Vector2.One;
        crt.pivot = new Vector2(0.5f, 1f);
        crt.sizeDelta = Vector2.Zero;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 10f;
        layout.childControlWidth = layout.childControlHeight = true;
        layout.childForceExpandWidth = true;
        layout.childForceExpandHeight = false;
        content.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        var found = Note("FoundNote", content.transform, foundNote);
        var foundGrid = Grid("FoundParent", content.transform);
        var missing = Note("NotFoundNote", content.transform, notFoundNote);
        var missingGrid = Grid("NotFoundParent", content.transform);

        var scroll = panel.AddComponent<ScrollRect>();
        scroll.content = crt;
        scroll.viewport = viewport.GetRectTransform();
        scroll.horizontal = false;
        return new CardList(panel, scroll, crt, found.gameObject, foundGrid, missing.gameObject, missingGrid);
    }

    private static Text Note(string name, Transform parent, string text)
    {
        var note = UiKit.Label(name, parent, text, Palette.Body, Palette.Neutral, TextAnchor.MiddleLeft, bold: true);
        note.GetRectTransform().sizeDelta = new Vector2(0f, 36f);
        return note;
    }

    private static GameObject Grid(string name, Transform parent)
    {
        var go = UIObject.Create(name, parent);
        var grid = go.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardTemplateBuilder.CardSize;
        grid.spacing = new Vector2(16f, 16f);
        grid.childAlignment = TextAnchor.UpperLeft;
        return go;
    }

    /// <summary>The explanation popup of the counters: title, picture and body, with a close button.</summary>
    public static (GameObject Panel, Text Title, Text Body, Image Art) Popup(string name, Transform canvas)
    {
        var (parts, message, _) = UiKit.MessagePanel(name, canvas, "", "OK", new Vector2(600f, 320f));
        var art = CardWidgets.Icon(parts.Card.transform, "InfoArt", null, UiKit.Left, new Vector2(UiKit.Margin, 10f), 96f);
        message.GetRectTransform().anchoredPosition = new Vector2(60f, 4f);
        message.GetRectTransform().sizeDelta = new Vector2(420f, 150f);
        return (parts.Root, parts.Title, message, art);
    }

    /// <summary>A labelled counter box: a small label over a big value, with a help button.</summary>
    public static Text Counter(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Action help,
        out GameObject box)
    {
        box = UiKit.Rect(name, parent, anchor, position, size);
        UiKit.Image(box, Palette.Panel.WithAlpha(0.94f), UiKit.Radius, raycastTarget: false);
        UiKit.Label("Label", box.transform, label, Palette.Small, Palette.Neutral, UiKit.TopLeft, new Vector2(12f, -8f),
            new Vector2(size.X - 20f, 28f), TextAnchor.MiddleLeft, bold: true);
        CardWidgets.Help("HelpButton", box.transform, UiKit.BottomRight, new Vector2(-8f, 8f), help);
        return UiKit.Label("Value", box.transform, "0", Palette.Title, Palette.Text, UiKit.TopLeft, new Vector2(12f, -40f),
            new Vector2(size.X - 24f, 44f), TextAnchor.MiddleLeft, bold: true);
    }
}
