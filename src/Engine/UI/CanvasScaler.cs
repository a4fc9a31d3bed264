using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.UI;

public enum ScaleMode { ConstantPixelSize, ScaleWithScreenSize }

/// <summary>
/// How a reference resolution meets a window of another shape: blend the two ratios, or
/// <see cref="Expand"/> by the shorter side so the whole reference layout always fits.
/// </summary>
public enum ScreenMatchMode { MatchWidthOrHeight, Expand }

/// <summary>
/// Scales a root canvas to the window. With a reference resolution the scale blends the
/// width and height ratios (in log space) by <see cref="matchWidthOrHeight"/>: 1 follows the
/// height alone. <see cref="ScreenMatchMode.Expand"/> takes the smaller ratio instead, so
/// the canvas is never smaller than the reference on either axis and anchored elements
/// spread into the extra room.
/// </summary>
public sealed class CanvasScaler : Component
{
    public ScaleMode uiScaleMode = ScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution = new(1280, 720);
    public float matchWidthOrHeight = 1f;
    public ScreenMatchMode screenMatchMode = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>The fixed factor of <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float scaleFactor = 1f;

    public float ScaleFor(int screenWidth, int screenHeight)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize || referenceResolution.X <= 0 || referenceResolution.Y <= 0)
            return Math.Max(0.01f, scaleFactor);
        if (screenMatchMode == ScreenMatchMode.Expand)
            return Math.Max(0.01f, Math.Min(Math.Max(1, screenWidth) / referenceResolution.X, Math.Max(1, screenHeight) / referenceResolution.Y));
        var lw = MathF.Log2(Math.Max(1, screenWidth) / referenceResolution.X);
        var lh = MathF.Log2(Math.Max(1, screenHeight) / referenceResolution.Y);
        return MathF.Pow(2f, lw + (lh - lw) * Mathf.Clamp01(matchWidthOrHeight));
    }
}
