using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The rows, stacks and small controls the card screens and panels are built from.</summary>
public static class CardWidgets
{
    public const float RowHeight = 36f;

    /// <summary>A vertical stack whose rows keep their height and take its width.</summary>
    public static GameObject Stack(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float spacing = 4f)
    {
        var go = UiKit.Rect(name, parent, anchor, position, size);
        var layout = go.AddComponent<VerticalLayoutGroup>();
        layout.spacing = spacing;
        layout.childControlWidth = true;
        layout.childForceExpandWidth = true;
        layout.childControlHeight = false;
        layout.childForceExpandHeight = false;
        return go;
    }

    /// <summary>A stat bar row: children 0 the fill, 1 the label, 2 the value, 3 the icon.</summary>
    public static GameObject StatBar(string name, Transform parent, string label, string icon, Color fill)
    {
        var row = UiKit.Rect(name, parent, UiKit.TopLeft, Vector2.Zero, new Vector2(400f, 40f));
        UiKit.Image(row, new Color(0f, 0f, 0f, 0.35f), 12f, raycastTarget: false);
        var fillImage = UiKit.Image(UiKit.Fill("Fill", row.transform, 2f), fill.WithAlpha(0.55f), 10f, raycastTarget: false);
        fillImage.type = ImageType.Filled;
        fillImage.fillMethod = FillMethod.Horizontal;
        fillImage.fillAmount = 0f;
        Label(row.transform, "Label", label, TextAnchor.MiddleLeft, 46f);
        Value(row.transform, "Value", Palette.Text);
        Icon(row.transform, "Icon", CardArt.Icon(icon), UiKit.Left, new Vector2(6f, 0f), 30f);
        return row;
    }

    /// <summary>A details line: children 0 the value (right-aligned), 1 the label, 2 the icon.</summary>
    public static GameObject Line(string name, Transform parent, string label, string icon)
    {
        var row = UiKit.Rect(name, parent, UiKit.TopLeft, Vector2.Zero, new Vector2(400f, RowHeight));
        Value(row.transform, "Value", Palette.Text);
        Label(row.transform, "Label", label, TextAnchor.MiddleLeft, 42f);
        Icon(row.transform, "Icon", CardArt.Icon(icon), UiKit.Left, new Vector2(4f, 0f), 28f);
        return row;
    }

    /// <summary>A line of an icon and a text that carries its own words ("RANGE: 70"); returns the text.</summary>
    public static Text IconLine(string name, Transform parent, string icon)
    {
        var row = Line(name, parent, "", icon);
        var value = row.transform.GetChild(0).gameObject.GetComponent<Text>()!;
        value.alignment = TextAnchor.MiddleLeft;
        value.GetRectTransform().offsetMin = new Vector2(42f, 0f);
        return value;
    }

    /// <summary>The icon of the line a text of <see cref="IconLine"/> sits in.</summary>
    public static Image LineIcon(Text line) => line.transform.parent!.GetChild(2).gameObject.GetComponent<Image>()!;

    /// <summary>A line whose first child is a picture (the guard art) instead of a value.</summary>
    public static GameObject PictureLine(string name, Transform parent, string label)
    {
        var row = UiKit.Rect(name, parent, UiKit.TopLeft, Vector2.Zero, new Vector2(400f, RowHeight + 12f));
        var picture = Icon(row.transform, "Picture", null, UiKit.Right, new Vector2(-6f, 0f), 44f);
        picture.rectTransform.pivot = new Vector2(1f, 0.5f);
        Label(row.transform, "Label", label, TextAnchor.MiddleLeft, 42f);
        Icon(row.transform, "Icon", CardArt.Icon("count"), UiKit.Left, new Vector2(4f, 0f), 28f);
        return row;
    }

    public static Image Icon(Transform parent, string name, Sprite? sprite, Vector2 anchor, Vector2 position, float size)
    {
        var icon = UiKit.Block(name, parent, anchor, position, new Vector2(size, size), Color.white);
        icon.sprite = sprite;
        icon.preserveAspect = true;
        return icon;
    }

    /// <summary>A label from <paramref name="left"/> px to the middle of its row.</summary>
    public static Text Label(Transform row, string name, string text, TextAnchor alignment, float left)
    {
        var label = UiKit.FillLabel(name, row, text, Palette.Small, Palette.Neutral, alignment, bold: true);
        label.GetRectTransform().offsetMin = new Vector2(left, 0f);
        label.GetRectTransform().offsetMax = new Vector2(-8f, 0f);
        return label;
    }

    private static Text Value(Transform row, string name, Color colour)
    {
        var value = UiKit.FillLabel(name, row, "", Palette.Small, colour, TextAnchor.MiddleRight, bold: true);
        value.GetRectTransform().offsetMax = new Vector2(-10f, 0f);
        value.GetRectTransform().offsetMin = new Vector2(140f, 0f);
        return value;
    }

    /// <summary>A small "?" button that explains a counter.</summary>
    public static Button Help(string name, Transform parent, Vector2 anchor, Vector2 position, Action onClick) =>
        UiKit.IconButton(name, parent, "?", anchor, position, 34f, onClick: onClick);

    /// <summary>A bar made of a slider without a handle: its fill is the first child's image.</summary>
    public static (Slider Bar, Image Fill) PointsBar(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var bar = UiKit.ProgressSlider(name, parent, anchor, position, size, Color.white);
        var fill = bar.fillRect!.gameObject.GetComponent<Image>()!;
        fill.sprite = CardArt.BarFills[0];
        return (bar, fill);
    }
}
