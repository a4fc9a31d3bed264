/*
 * Fires one shared particle system over and over: Update counts down a wait, then moves the
 * system, recolours it and emits a burst.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Scenes.Templates.Stage;

/// <summary>Fireworks over the won base: a burst of sparks high above a random point, in a random colour, again and again.</summary>
public sealed class FireworkShow : Component
{
    public ParticleSystem? Burst;
    public Vector3 Centre;
    public float Radius = 120f;
    public float Period = 0.7f;
    public int Sparks = 110;

    private static readonly Color[] colors =
    {
        Color.Hex("#F5C542"), Color.Hex("#E0504A"), Color.Hex("#3FD3E0"), Color.Hex("#D94AD9"), Color.Hex("#4CC26B"), Color.Hex("#FFFFFF"),
    };

    private float wait;

    /// <summary>
    /// A random first wait, drawn again on each enable, keeps several shows from starting together.
    /// </summary>
    protected override void OnEnable() => wait = CoreIsles.Engine.Core.Random.Range(0f, Period);

    protected override void Update()
    {
        if (!Burst) return;
        wait -= Time.deltaTime;
        if (wait > 0f) return;
        // With the default period the next burst follows after 0.42 to 0.98 seconds.
        wait = Period * CoreIsles.Engine.Core.Random.Range(0.6f, 1.4f);
        var a = CoreIsles.Engine.Core.Random.Range(0f, MathF.Tau);
        // The square root spreads bursts evenly over the disc: a value of 0.25 gives half the
        // radius, and that inner disc holds a quarter of the area.
        var r = Radius * MathF.Sqrt(CoreIsles.Engine.Core.Random.value);
        Burst!.transform.position = Centre + new Vector3(MathF.Cos(a) * r, CoreIsles.Engine.Core.Random.Range(70f, 120f), MathF.Sin(a) * r);
        var color = colors[CoreIsles.Engine.Core.Random.Range(0, colors.Length)];
        Burst.startColor = color;
        Burst.endColor = color.WithAlpha(0f);
        Burst.Emit(Sparks);
    }
}
