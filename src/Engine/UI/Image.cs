using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Engine.UI;

public enum ImageType { Simple, Sliced, Tiled, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite (or, without one, a plain colour) drawn in its rectangle. A filled image shows
/// <see cref="fillAmount"/> of itself, left to right, bottom to top or clockwise from the top.
/// Generated panels use <see cref="cornerRadius"/> for rounded corners.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmountValue = 1f;

    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>0 starts at the left (or bottom); 1 at the right (or top). Radial fills start at the top.</summary>
    public int fillOrigin;

    public bool fillClockwise = true;
    public bool preserveAspect;

    /// <summary>Corner radius in canvas units; 0 draws square corners.</summary>
    public float cornerRadius;

    public float fillAmount { get => fillAmountValue; set => fillAmountValue = Mathf.Clamp01(value); }

    public override float preferredWidth => sprite?.rect.width ?? 0;

    public override float preferredHeight => sprite?.rect.height ?? 0;

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (sprite == null) return;
        rectTransform.sizeDelta = new Vector2(sprite.rect.width, sprite.rect.height);
    }

    internal override void Draw(in UIDrawState state)
    {
        if (GetComponent<Mask>() is { enabled: true, showMaskGraphic: false }) return;
        var colour = DrawColor(state.Alpha);
        if (colour.a <= 0.002f) return;
        var r = rectTransform.worldRect;
        if (state.Clipped && !r.Overlaps(state.Clip)) return;
        if (sprite != null && preserveAspect) r = FitAspect(r, sprite.rect.width, sprite.rect.height);
        var scale = MathF.Abs(rectTransform.lossyScale.X);
        UIDraw.Image(this, r, colour, cornerRadius * scale);
    }

    private static Rect FitAspect(Rect r, float w, float h)
    {
        if (w <= 0 || h <= 0 || r.width <= 0 || r.height <= 0) return r;
        var k = MathF.Min(r.width / w, r.height / h);
        var size = new Vector2(w * k, h * k);
        return new Rect(r.center - size * 0.5f, size);
    }
}
