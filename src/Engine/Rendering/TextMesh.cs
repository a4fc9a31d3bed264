using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// Text standing in the world, always facing the camera. A line is
/// <see cref="characterSize"/> × font size ÷ 10 world units tall (font size 0 reads as 13),
/// times the object's height scale; a sign (<see cref="fixedSize"/>) is that many pixels at the
/// reference window height instead, however far off the camera stands.
/// </summary>
public sealed class TextMesh : Component
{
    public const int DefaultFontSize = 13;

    /// <summary>The window height at which a sign's pixels are counted; it scales with the window as the canvases do.</summary>
    public const float ReferenceHeight = 720f;

    public string text = "";
    public int fontSize;
    public float characterSize = 1f;
    public Color color = Color.white;
    public TextAnchor anchor = TextAnchor.MiddleCenter;
    public bool bold = true;

    /// <summary>A sign over the world: a fixed height on screen in place of a size in the world.</summary>
    public bool fixedSize;

    /// <summary>Drawn round every glyph; clear leaves the soft drop shadow.</summary>
    public Color outline = Color.clear;

    /// <summary>The rounded board behind the text; clear draws none.</summary>
    public Color plate = Color.clear;

    /// <summary>World units of one line of text.</summary>
    public float LineHeight => characterSize * (fontSize > 0 ? fontSize : DefaultFontSize) / 10f * MathF.Abs(transform.lossyScale.Y);

    /// <summary>Pixels of one line on a screen of <paramref name="screenHeight"/> that shows a world unit as <paramref name="pixelsPerUnit"/> pixels where the text stands.</summary>
    public float PixelHeight(float pixelsPerUnit, int screenHeight) =>
        fixedSize ? LineHeight * screenHeight / ReferenceHeight : LineHeight * pixelsPerUnit;

    /// <summary>Where the anchor puts the text block, as shares of its width and height
    /// from its top-left corner (0,0) to its bottom-right (1,1).</summary>
    public static (float X, float Y) AnchorShare(TextAnchor anchor)
    {
        var i = (int)anchor;
        return ((i % 3) * 0.5f, (i / 3) * 0.5f);
    }

    protected internal override void OnEnable() => RenderRegistry.Join(RenderRegistry.Current.texts, this);

    protected internal override void OnDisable() => RenderRegistry.Leave(RenderRegistry.Current.texts, this);
}
