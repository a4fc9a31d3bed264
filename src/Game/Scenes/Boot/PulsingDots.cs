/*
 * Sets each dot's alpha from one clock phase, delayed by its list index, so the light runs along
 * the list once per period.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Scenes.Boot;

/// <summary>A row of dots that light up one after another: the "working" sign.</summary>
public sealed class PulsingDots : Component
{
    public List<Image> dots = new();
    public Color color = Color.white;
    public float period = 0.9f;

    protected override void Update()
    {
        if (dots.Count == 0) return;
        var phase = (float)(Time.timeAsDouble % period) / period;
        for (var i = 0; i < dots.Count; i++)
        {
            var d = phase - i / (float)dots.Count;
            if (d < 0f) d += 1f;
            // The glow fades out within the first 1/2.2, about 45%, of a dot's cycle; alpha then
            // rests at 0.25.
            var glow = MathF.Max(0f, 1f - d * 2.2f);
            dots[i].color = color.WithAlpha(0.25f + 0.75f * glow);
        }
    }
}
