using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.UI;

public enum FontStyle { Normal, Bold }

public enum HorizontalWrapMode { Wrap, Overflow }

public enum VerticalWrapMode { Truncate, Overflow }

/// <summary>
/// A text in its rectangle: rich-text tags, alignment, wrapping or overflow, lines past the
/// height dropped (or drawn with <see cref="VerticalWrapMode.Overflow"/>), optional best fit
/// and an optional "…" cut. Laid-out lines are cached until something they depend on changes.
/// </summary>
public sealed class Text : Graphic
{
    private string textValue = "";
    private TextLayout? cached;
    private (string, int, FontStyle, Vector2, HorizontalWrapMode, VerticalWrapMode, bool, bool, float, bool, int, int, float, bool) cacheKey;

    public string text { get => textValue; set => textValue = value ?? ""; }

    public int fontSize = 24;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    public bool supportRichText = true;
    public float lineSpacing = 1f;

    /// <summary>Cuts text that does not fit and ends it with "…".</summary>
    public bool ellipsis;

    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;

    /// <summary>The size used at the last layout (differs from <see cref="fontSize"/> under best fit).</summary>
    public int cachedFontSize { get; private set; }

    /// <summary>The laid-out lines for the current rectangle (canvas units).</summary>
    public TextLayout Layout() => Layout(PixelScale());

    public override float preferredWidth => Build(fontSize, float.PositiveInfinity, false, float.PositiveInfinity, false, PixelScale()).width;

    public override float preferredHeight
    {
        get
        {
            var w = rectTransform.rect.width;
            var wrap = horizontalOverflow == HorizontalWrapMode.Wrap;
            return Build(fontSize, wrap ? w : float.PositiveInfinity, wrap, float.PositiveInfinity, false, PixelScale()).height;
        }
    }

    public override void SetAllDirty() => cached = null;

    private float PixelScale() => MathF.Max(0.01f, MathF.Abs(transform.lossyScale.Y));

    internal TextLayout Layout(float pixelScale)
    {
        var size = rectTransform.rect.size;
        var key = (textValue, fontSize, fontStyle, size, horizontalOverflow, verticalOverflow, ellipsis, resizeTextForBestFit,
            lineSpacing, supportRichText, resizeTextMinSize, resizeTextMaxSize, MathF.Round(pixelScale * 100f), RenderPipeline.HasWindow);
        if (cached != null && key == cacheKey) return cached;
        cacheKey = key;
        var wrap = horizontalOverflow == HorizontalWrapMode.Wrap;
        var truncate = verticalOverflow == VerticalWrapMode.Truncate;
        var chosen = fontSize;
        if (resizeTextForBestFit)
        {
            // The largest size in range whose lines fit the rectangle.
            int lo = Math.Max(1, resizeTextMinSize), hi = Math.Max(lo, resizeTextMaxSize);
            chosen = lo;
            while (lo <= hi)
            {
                var mid = (lo + hi) / 2;
                var l = Build(mid, wrap ? size.X : float.PositiveInfinity, wrap, float.PositiveInfinity, false, pixelScale);
                if (l.height <= size.Y + 0.5f && l.width <= size.X + 0.5f) { chosen = mid; lo = mid + 1; }
                else hi = mid - 1;
            }
        }
        cachedFontSize = chosen;
        cached = Build(chosen, wrap ? size.X : size.X, wrap, size.Y, truncate, pixelScale);
        return cached;
    }

    private TextLayout Build(int size, float maxWidth, bool wrap, float maxHeight, bool truncate, float pixelScale)
    {
        var bold = fontStyle == FontStyle.Bold;
        var runs = supportRichText
            ? RichText.Parse(textValue, Color.white, size, bold)
            : new List<TextRun> { new(textValue, Color.white, size, bold) };
        return TextLayout.Build(runs, size, (s, sz, b) => UIFonts.Measure(s, sz, b, pixelScale),
            maxWidth, wrap, maxHeight, truncate, ellipsis, lineSpacing);
    }

    /// <summary>Horizontal share (0 left .. 1 right) and vertical share (0 top .. 1 bottom) of an anchor.</summary>
    internal static (float X, float Y) AnchorShare(TextAnchor anchor) => ((int)anchor % 3 * 0.5f, (int)anchor / 3 * 0.5f);

    internal override void Draw(in UIDrawState state)
    {
        if (textValue.Length == 0) return;
        var baseColour = DrawColor(state.Alpha);
        if (baseColour.a <= 0.002f) return;
        var screen = rectTransform.worldRect;
        if (state.Clipped && !screen.Overlaps(state.Clip)) return;
        var scale = PixelScale();
        var layout = Layout(scale);
        var (ax, ay) = AnchorShare(alignment);
        var blockH = layout.height * scale;
        // Screen y grows upwards; the block's top edge sits by the vertical alignment.
        var top = screen.yMax - (screen.height - blockH) * ay;
        foreach (var line in layout.lines)
        {
            var lineW = line.width * scale;
            var left = screen.x + (screen.width - lineW) * ax;
            var lineH = line.height * scale;
            foreach (var p in line.pieces)
            {
                var sz = p.style.size * scale;
                var y = top - (lineH - sz * lineSpacing) * 0.5f;
                var c = p.style.color;
                var colour = new Color(c.r * baseColour.r, c.g * baseColour.g, c.b * baseColour.b, c.a * baseColour.a);
                UIDraw.Text(p.text, left + p.x * scale, y, UIFonts.PixelSize(p.style.size, scale), p.style.bold, colour);
            }
            top -= lineH;
        }
    }
}
