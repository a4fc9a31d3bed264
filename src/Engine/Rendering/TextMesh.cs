using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// Text standing in the world, always facing the camera. A line is
/// <see cref="characterSize"/> × font size ÷ 10 world units tall (font size 0 reads as 13),
/// times the object's height scale.
/// </summary>
public sealed class TextMesh : Component
{
    public const int DefaultFontSize = 13;

    public string text = "";
    public int fontSize;
    public float characterSize = 1f;
    public Color color = Color.white;
    public TextAnchor anchor = TextAnchor.MiddleCenter;
    public bool bold = true;

    /// <summary>World units of one line of text.</summary>
    public float LineHeight => characterSize * (fontSize > 0 ? fontSize : DefaultFontSize) / 10f * MathF.Abs(transform.lossyScale.Y);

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
