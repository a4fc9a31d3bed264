using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Rendering;

/// <summary>
/// A cheap particle effect simulated every frame (headless too) and drawn as camera-facing
/// soft squares. Particles leave in a cone around the object's up direction, fall with
/// gravity, fade and shrink towards the end of their life. Playing: emitting, or particles
/// still alive after <see cref="Stop"/>.
/// </summary>
public sealed class ParticleSystem : Component
{
    private Particle[] live = new Particle[16];
    private int count;
    private float emitDebt;
    private float playTime;

    public float duration = 1f;
    public bool loop = true;
    public bool playOnAwake = true;

    /// <summary>Particles per second while emitting.</summary>
    public float emissionRate = 20f;

    /// <summary>Particles sent at once when play starts.</summary>
    public int burstCount;

    public float startLifetime = 1f;
    public float startSpeed = 3f;
    public float startSize = 0.5f;
    public Color startColor = Color.white;

    /// <summary>The colour reached at the end of a particle's life (alpha included).</summary>
    public Color endColor = Color.white.WithAlpha(0f);

    /// <summary>Size at the end of life as a share of the start size.</summary>
    public float endSizeScale = 0.3f;

    /// <summary>Multiplies the fall of 9.81 units per second squared.</summary>
    public float gravityModifier;

    /// <summary>Half-angle of the emission cone in degrees (180 sends all around).</summary>
    public float coneAngle = 25f;

    /// <summary>Particles start this far from the centre at random.</summary>
    public float shapeRadius;

    public int maxParticles = 300;

    /// <summary>Drawn with additive blending: bright effects (fire, sparks, magic).</summary>
    public bool additive = true;

    public bool isEmitting { get; private set; }

    public bool isPlaying => isEmitting || count > 0;

    public bool isStopped => !isPlaying;

    public int particleCount => count;

    /// <summary>Seconds since play started.</summary>
    public float time => playTime;

    public ReadOnlySpan<Particle> Particles => new(live, 0, count);

    public void Play(bool withChildren = true)
    {
        foreach (var ps in Family(withChildren))
        {
            if (ps.isEmitting) continue;
            ps.isEmitting = true;
            ps.playTime = 0f;
            ps.emitDebt = 0f;
            ps.Emit(ps.burstCount);
        }
    }

    /// <summary>Stops emitting; live particles run out unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var ps in Family(withChildren))
        {
            ps.isEmitting = false;
            if (clear) ps.count = 0;
        }
    }

    public void Clear(bool withChildren = true)
    {
        foreach (var ps in Family(withChildren)) ps.count = 0;
    }

    /// <summary>Sends <paramref name="n"/> particles now.</summary>
    public void Emit(int n)
    {
        var origin = transform.position;
        var up = transform.up;
        for (var i = 0; i < n && count < maxParticles; i++)
        {
            if (count == live.Length) Array.Resize(ref live, Math.Min(maxParticles, live.Length * 2));
            var dir = ConeDirection(up, coneAngle);
            var start = shapeRadius > 0f ? origin + Core.Random.insideUnitSphere * shapeRadius : origin;
            live[count++] = new Particle
            {
                position = start,
                velocity = dir * startSpeed,
                lifetime = startLifetime,
                size = startSize,
                color = startColor,
            };
        }
    }

    /// <summary>Advances by <paramref name="dt"/> seconds (the frame does this).</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var fall = new Vector3(0, -9.81f * gravityModifier * dt, 0);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var p = ref live[i];
            p.age += dt;
            if (p.age >= p.lifetime) { live[i] = live[--count]; continue; }
            p.velocity += fall;
            p.position += p.velocity * dt;
        }
        if (!isEmitting) return;
        playTime += dt;
        var emitTime = dt;
        if (!loop && playTime >= duration)
        {
            emitTime -= playTime - duration;
            isEmitting = false;
        }
        emitDebt += Math.Max(0f, emitTime) * emissionRate;
        var whole = (int)emitDebt;
        emitDebt -= whole;
        Emit(whole);
    }

    /// <summary>The colour and size of a particle at its age.</summary>
    public (Color Color, float Size) Look(in Particle p)
    {
        var t = p.Progress;
        return (Color.Lerp(p.color, endColor, t), p.size * Mathf.LerpUnclamped(1f, endSizeScale, t));
    }

    protected internal override void Update() => Simulate(Time.deltaTime);

    protected internal override void OnEnable()
    {
        RenderRegistry.Join(RenderRegistry.Current.particles, this);
        if (playOnAwake) Play(false);
    }

    protected internal override void OnDisable()
    {
        RenderRegistry.Leave(RenderRegistry.Current.particles, this);
        isEmitting = false;
        count = 0;
    }

    private IEnumerable<ParticleSystem> Family(bool withChildren) =>
        withChildren ? gameObject.GetComponentsInChildren<ParticleSystem>(true) : new[] { this };

    private static Vector3 ConeDirection(Vector3 axis, float halfAngleDegrees)
    {
        var cosMax = MathF.Cos(Math.Clamp(halfAngleDegrees, 0f, 180f) * Mathf.Deg2Rad);
        var z = Mathf.LerpUnclamped(1f, cosMax, Core.Random.value);
        var phi = Core.Random.value * MathF.Tau;
        var r = MathF.Sqrt(Math.Max(0f, 1f - z * z));
        var local = new Vector3(r * MathF.Cos(phi), z, r * MathF.Sin(phi));
        var rot = Quaternion.Normalize(FromTo(Vector3.UnitY, axis));
        return Vector3.Transform(local, rot);
    }

    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var d = Vector3.Dot(from, to);
        if (d > 0.9999f) return Quaternion.Identity;
        if (d < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Cross(from, to);
        return new Quaternion(axis, 1f + d);
    }
}
