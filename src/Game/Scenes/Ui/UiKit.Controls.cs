/*
 * Builds buttons, bars, progress sliders and text inputs from the shared Rect, Fill, Image and
 * FillLabel helpers. Each method creates the object under its parent, adds the graphics, then
 * wires them into the component it returns, so the parts exist before the component refers to
 * them. IconButton goes through Button and only enlarges the label. Bar and ProgressSlider look
 * alike but are driven differently: a caller sets fillAmount on the first and value on the second.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Ui;

public static partial class UiKit
{
    /// <summary>A rounded button with a centred label: amber with dark text, or slate with white.</summary>
    public static Button Button(string name, Transform parent, string label, Vector2 anchor, Vector2 position, Vector2 size,
        bool primary = true, Action? onClick = null)
    {
        var go = Rect(name, parent, anchor, position, size);
        var image = Image(go, primary ? Palette.Amber : Palette.Slate, 12f);
        var button = go.AddComponent<Button>();
        // The tinted graphic is the button's own background, which TabGroup also recolours through
        // targetGraphic.
        button.targetGraphic = image;
        FillLabel("Text", go.transform, label, Palette.Body, primary ? Palette.DarkText : Palette.Text, bold: true);
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A small square icon button (close "X", "+", arrows).</summary>
    public static Button IconButton(string name, Transform parent, string glyph, Vector2 anchor, Vector2 position,
        float size = 48f, bool primary = false, Action? onClick = null)
    {
        var b = Button(name, parent, glyph, anchor, position, new Vector2(size, size), primary, onClick);
        // Button has just made this label, so the lookup finds one; passing true includes inactive
        // objects, which matters when the parent is a hidden panel.
        b.GetComponentInChildren<Text>(true)!.fontSize = Palette.Title;
        return b;
    }

    /// <summary>A horizontal bar: a dark track with a filled image as its first child.</summary>
    public static Image Bar(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color fill)
    {
        var track = Block(name, parent, anchor, position, size, new Color(0, 0, 0, 0.45f), size.Y / 2f);
        var fillGo = Fill("Fill", track.transform, 3f);
        // The 3-unit inset on both sides takes 6 off the height, and half of the rest keeps the
        // ends round: a bar 30 high has a track radius of 15 and a fill 24 high with radius 12.
        var fillImage = Image(fillGo, fill, (size.Y - 6f) / 2f, raycastTarget: false);
        fillImage.type = ImageType.Filled;
        fillImage.fillMethod = FillMethod.Horizontal;
        fillImage.fillAmount = 0f;
        // Returns the fill and not the track, so moving or hiding the whole bar has to go through
        // its parent object.
        return fillImage;
    }

    /// <summary>A slider without a handle, used as a progress bar; its fill rect is the first child's image.</summary>
    public static Slider ProgressSlider(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color fill)
    {
        var go = Rect(name, parent, anchor, position, size);
        Image(go, new Color(0, 0, 0, 0.45f), size.Y / 2f, raycastTarget: false);
        var area = Fill("Fill Area", go.transform, 3f);
        var fillGo = Fill("Fill", area.transform);
        Image(fillGo, fill, (size.Y - 6f) / 2f, raycastTarget: false);
        var slider = go.AddComponent<Slider>();
        slider.fillRect = fillGo.GetRectTransform();
        // Display only: with no handle and no raycast target on either image, the value changes
        // from code alone.
        slider.interactable = false;
        slider.minValue = 0f;
        slider.maxValue = 1f;
        slider.value = 0f;
        return slider;
    }

    /// <summary>A text input on a dark rounded field.</summary>
    public static InputField Input(string name, Transform parent, string placeholder, Vector2 anchor, Vector2 position, Vector2 size,
        int characterLimit = 0)
    {
        var go = Rect(name, parent, anchor, position, size);
        Image(go, Palette.Navy, 10f);
        var text = FillLabel("Text", go.transform, "", Palette.Body, Palette.Text, TextAnchor.MiddleLeft, inset: 12f);
        // Typed text runs on in one line instead of wrapping inside the field.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        // Same inset, size and alignment as the typed text, so the hint sits exactly where the
        // first character will appear.
        var hint = FillLabel("Placeholder", go.transform, placeholder, Palette.Body, Palette.Neutral, TextAnchor.MiddleLeft, inset: 12f);
        var input = go.AddComponent<InputField>();
        input.textComponent = text;
        input.placeholder = hint;
        input.characterLimit = characterLimit;
        return input;
    }
}
