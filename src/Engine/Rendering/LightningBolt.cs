using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// A jagged bright bolt from <see cref="source"/> to <see cref="destination"/>, re-drawn in a
/// new shape <see cref="refreshRate"/> times a second. It shows while on, enabled and active,
/// and while both ends exist.
/// </summary>
public sealed class LightningBolt : Component
{
    public GameObject? source;
    public GameObject? destination;
    public bool isOn = true;
    public Color color = Color.Hex("#9FD8FF");
    public int segments = 12;

    /// <summary>How far the bend points stray from the straight line, in world units.</summary>
    public float jitter = 1.2f;

    public float width = 0.35f;
    public float refreshRate = 12f;

    public void TurnOn() => isOn = true;

    public void TurnOff() => isOn = false;

    /// <summary>Both ends, or false when one is missing.</summary>
    public bool TryGetEnds(out Vector3 from, out Vector3 to)
    {
        from = to = default;
        if (!source || !destination) return false;
        from = source!.transform.position;
        to = destination!.transform.position;
        return true;
    }

    /// <summary>The bolt's points for the current moment: the ends stay, the bends move.</summary>
    public Vector3[] Points(Vector3 from, Vector3 to, double atTime)
    {
        var n = Math.Max(2, segments);
        var seed = unchecked((int)(InstanceId * 7919) ^ (int)Math.Floor(atTime * Math.Max(1f, refreshRate)));
        return Shape(from, to, n, jitter, seed);
    }

    /// <summary>A jagged line of <paramref name="n"/> segments; bends fade out near both ends.</summary>
    public static Vector3[] Shape(Vector3 from, Vector3 to, int n, float jitter, int seed)
    {
        var rng = new System.Random(seed);
        var dir = to - from;
        var side = Vector3.Cross(dir, Vector3.UnitY);
        if (side.LengthSquared() < 1e-6f) side = Vector3.Cross(dir, Vector3.UnitX);
        side = Vector3.Normalize(side);
        var up = Vector3.Normalize(Vector3.Cross(side, dir));
        var pts = new Vector3[n + 1];
        for (var i = 0; i <= n; i++)
        {
            var t = (float)i / n;
            var taper = MathF.Sin(t * MathF.PI);
            var a = ((float)rng.NextDouble() * 2f - 1f) * jitter * taper;
            var b = ((float)rng.NextDouble() * 2f - 1f) * jitter * taper;
            pts[i] = from + dir * t + side * a + up * b;
        }
        pts[0] = from;
        pts[n] = to;
        return pts;
    }

    protected internal override void OnEnable() => RenderRegistry.Join(RenderRegistry.Current.bolts, this);

    protected internal override void OnDisable() => RenderRegistry.Leave(RenderRegistry.Current.bolts, this);
}
