/*
 * Turns a tween's linear progress into eased progress with pure, stateless formulas;
 * TweenHandle.Advance uses the result to interpolate between its end values.
 */
namespace CoreIsles.Engine.Tweening;

/// <summary>Ease curves: progress 0..1 in, eased progress out (0 at 0 and 1 at 1 for every ease).</summary>
public static class Easing
{
    /// <summary>
    /// Makes the Back eases leave the 0..1 range: at t = 0.5 EaseInBack gives about -0.09 and
    /// EaseOutBack about 1.09.
    /// </summary>
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // Pins both ends exactly; the EaseInExpo formula alone would start at 2^-10, about 0.001.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.EaseInQuad: return t * t;
            case Ease.EaseOutQuad: return t * (2f - t);
            case Ease.EaseInOutQuad: return t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f;
            case Ease.EaseInCubic: return t * t * t;
            case Ease.EaseOutCubic: return 1f - MathF.Pow(1f - t, 3f);
            case Ease.EaseInOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f;
            case Ease.EaseInExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.EaseOutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.EaseInOutExpo:
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.EaseInBack: return (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;
            case Ease.EaseOutBack:
                var u = t - 1f;
                return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
            // Linear and any undefined value land here.
            default: return t;
        }
    }
}
