using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Ui;

public static partial class UiKit
{
    /// <summary>
    /// A rounded choice: slate when off, amber when on, with its label as the second child
    /// (toggle → [check, label]). Joins <paramref name="group"/> when one is given.
    /// </summary>
    public static Toggle Choice(string name, Transform parent, string label, Vector2 anchor, Vector2 position, Vector2 size,
        ToggleGroup? group = null)
    {
        var go = Rect(name, parent, anchor, position, size);
        var background = Image(go, Palette.Slate, size.Y / 2f);
        var check = Fill("Checkmark", go.transform);
        var checkImage = Image(check, Palette.Amber, size.Y / 2f, raycastTarget: false);
        var text = FillLabel("Label", go.transform, label, Palette.Small, Palette.Text, bold: true);
        var toggle = go.AddComponent<Toggle>();
        toggle.targetGraphic = background;
        toggle.graphic = checkImage;
        toggle.group = group;
        var colour = go.AddComponent<ScreenSwipePageLabel>();
        colour.toggle = toggle;
        colour.label = text;
        colour.onColor = Palette.DarkText;
        colour.offColor = Palette.Text;
        return toggle;
    }

    /// <summary>An on/off switch: a slider of whole numbers 0 and 1 with an amber fill and a white knob.</summary>
    public static Slider Switch(string name, Transform parent, Vector2 anchor, Vector2 position)
    {
        var size = new Vector2(88f, 40f);
        var slider = Track(name, parent, anchor, position, size, 34f);
        slider.wholeNumbers = true;
        return slider;
    }

    /// <summary>A slider from 0 to 1 with an amber fill and a round knob.</summary>
    public static Slider ValueSlider(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Track(name, parent, anchor, position, size, size.Y + 12f);

    private static Slider Track(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float knob)
    {
        var go = Rect(name, parent, anchor, position, size);
        Image(go, Palette.Navy, size.Y / 2f);
        var area = Fill("Fill Area", go.transform, 3f);
        var fill = Fill("Fill", area.transform);
        Image(fill, Palette.Amber, (size.Y - 6f) / 2f, raycastTarget: false);
        var slide = Fill("Handle Slide Area", go.transform);
        slide.GetRectTransform().offsetMin = new Vector2(knob / 2f, 0f);
        slide.GetRectTransform().offsetMax = new Vector2(-knob / 2f, 0f);
        var handle = Rect("Handle", slide.transform, Left, Vector2.Zero, new Vector2(knob, knob));
        var rt = handle.GetRectTransform();
        rt.pivot = Center;
        Image(handle, Color.white, knob / 2f, raycastTarget: false);
        var slider = go.AddComponent<Slider>();
        slider.fillRect = fill.GetRectTransform();
        slider.handleRect = rt;
        slider.minValue = 0f;
        slider.maxValue = 1f;
        return slider;
    }
}
