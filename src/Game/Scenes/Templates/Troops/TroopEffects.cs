/*
 * Holds the shared templates for shots and their impacts, and the helpers that build effects
 * straight onto a unit. A template wraps a function that assembles a fresh object, with mesh,
 * trail and projectile component, while Burst, Stream, Orb and Bolt create their object at once
 * under a given parent. Those four come back idle, either not playing or inactive, and the caller
 * must start or show them.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>The projectiles and one-shot effects of the troops: short and bright.</summary>
public static class TroopEffects
{
    /// <summary>
    /// The impact templates stand above the projectiles because static fields are set in the order
    /// they are written. Missile and Pellet pass Blast and Impact as arguments at that moment, so
    /// moving an impact below them would hand over null.
    /// </summary>
    public static readonly Template Impact = GrowFade.Make("Impact", Color.Hex("#FFE08A"), 1f, 6f, 0.25f);
    public static readonly Template HealImpact = GrowFade.Make("HealImpact", Color.Hex("#4CC26B"), 2f, 14f, 0.35f);
    public static readonly Template Explosion = GrowFade.Make("Explosion", Color.Hex("#FF8A3D"), 3f, 36f, 0.6f);
    public static readonly Template Blast = GrowFade.Make("Blast", Color.Hex("#FFB347"), 2f, 14f, 0.35f);

    public static readonly Template Bullet = MakeBullet("Bullet", Color.Hex("#FFE08A"), heal: false);
    public static readonly Template HealBullet = MakeBullet("HealBullet", Color.Hex("#7CF29A"), heal: true);
    public static readonly Template Missile = MakeShell("Missile", Color.Hex("#E6E9F0"), 1.1f, new Vector3(0.9f, 3f, 0.9f), Blast);
    public static readonly Template Pellet = MakeShell("Pellet", Color.Hex("#FFD36B"), 0.6f, new Vector3(0.7f, 0.7f, 0.7f), Impact);

    private static Template MakeBullet(string name, Color color, bool heal) =>
        new(name, () =>
        {
            // The body runs when the template builds an object, not when the field is set, so each
            // bullet gets its own material and trail. The heal flag changes both the bullet's
            // behaviour field and its impact effect, and the two should stay in step.
            var go = new GameObject(name);
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = Mesh.Sphere;
            r.size = new Vector3(1.2f, 1.2f, 1.2f);
            r.color = color;
            r.material = new Material(Color.white) { emission = 1f };
            Trail(go, color, 0.9f);
            var b = go.AddComponent<CoreIsles.Game.Battle.Bullet>();
            b.speed = 160f;
            b.accuracy = 8f;
            b.isHealBullet = heal;
            b.ImpactEffect = heal ? HealImpact : Impact;
            return go;
        });

    /// <summary>A projectile on a physics body: no steering, gravity and its launch carry it.</summary>
    private static Template MakeShell(string name, Color color, float trail, Vector3 size, Template impact) =>
        new(name, () =>
        {
            var go = new GameObject(name);
            var r = go.AddComponent<MeshRenderer>();
            // Equal X and Y mean a ball, anything else a long shell. The pellet (0.7, 0.7, 0.7)
            // becomes an unturned sphere; the missile (0.9, 3, 0.9) becomes a capsule turned 90
            // degrees about X, which lays its long Y axis along Z, the way it flies.
            r.mesh = size.X == size.Y ? Mesh.Sphere : Mesh.Capsule;
            r.size = size;
            r.eulerAngles = size.X == size.Y ? Vector3.Zero : new Vector3(90f, 0f, 0f);
            r.color = color;
            r.material = new Material(Color.white) { emission = 0.6f };
            // The trail has one fixed orange for all shells, whatever the shell's own colour; only
            // its size varies.
            Trail(go, Color.Hex("#FF9A3D"), trail);
            go.AddComponent<Rigidbody>();
            // The body is added before the projectile component, so it is already on the object
            // when TroopProjectile arrives.
            var p = go.AddComponent<TroopProjectile>();
            p.ImpactEffect = impact;
            p.accuracy = 10f;
            return go;
        });

    private static void Trail(GameObject owner, Color color, float size)
    {
        var ps = owner.AddComponent<ParticleSystem>();
        ps.emissionRate = 70f;
        ps.startLifetime = 0.18f;
        ps.startSpeed = 0.5f;
        ps.startSize = size;
        ps.startColor = color;
        ps.endColor = color.WithAlpha(0f);
        // At 70 particles a second living 0.18 s, about 13 are alive at once, so the cap of 40
        // leaves ample room. Raise it along with the rate or lifetime.
        ps.maxParticles = 40;
    }

    /// <summary>A burst of sparks (muzzle flash, blade hit, blow) that waits to be played.</summary>
    public static ParticleSystem Burst(Transform parent, Vector3 at, Color color, int count, float speed, float size)
    {
        var go = new GameObject("Burst", null, parent);
        go.transform.localPosition = at;
        var ps = go.AddComponent<ParticleSystem>();
        // Without playOnAwake off, the sparks would fly as soon as the unit is built. The rate of
        // 0 leaves the burst as the sole source of particles, and the cap below equals its count,
        // which is room for one burst at a time.
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 0.1f;
        ps.emissionRate = 0f;
        ps.burstCount = count;
        ps.startLifetime = 0.15f;
        ps.startSpeed = speed;
        ps.startSize = size;
        ps.startColor = color;
        ps.endColor = color.WithAlpha(0f);
        ps.coneAngle = 60f;
        ps.maxParticles = count;
        return ps;
    }

    /// <summary>A looping emitter that waits to be played (flames, swirls, booms); <paramref name="turn"/> points its cone.</summary>
    public static ParticleSystem Stream(Transform parent, string name, Vector3 at, Color color, float rate, float speed, float size,
        float cone, float life, Vector3? turn = null)
    {
        var go = new GameObject(name, null, parent);
        go.transform.localPosition = at;
        // With no turn given, the emitter keeps its default rotation under the parent.
        if (turn is { } e) go.transform.localRotation = EulerMath.FromEuler(e);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.emissionRate = rate;
        ps.startLifetime = life;
        ps.startSpeed = speed;
        ps.startSize = size;
        ps.endSizeScale = 2f;
        ps.startColor = color;
        ps.endColor = color.WithAlpha(0f);
        ps.coneAngle = cone;
        // Rate times life is the number of particles alive in a steady stream, and four are spare.
        // The Oscillator's cloud, 40 a second for 0.5 s, gives 20 + 4 = 24; a smaller cap would
        // leave gaps in the flow.
        ps.maxParticles = (int)MathF.Ceiling(rate * life) + 4;
        return ps;
    }

    /// <summary>A glowing orb under <paramref name="parent"/>, hidden until a kind shows it.</summary>
    public static GameObject Orb(Transform parent, string name, Vector3 at, float size, Color color)
    {
        var go = new GameObject(name, null, parent);
        go.transform.localPosition = at;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Sphere;
        r.size = new Vector3(size, size, size);
        r.color = color;
        r.material = new Material(Color.white) { emission = 1f };
        // The whole object is switched off, so showing the orb means activating it and not just
        // its renderer.
        go.SetActive(false);
        return go;
    }

    /// <summary>A bolt whose source follows <paramref name="from"/>; its end is placed by the kind.</summary>
    public static LightningBolt Bolt(Transform root, Transform from, string name, Color color)
    {
        var go = new GameObject(name, null, root);
        // Switched off before the component is added, so the bolt is never active with its source
        // and destination still unset.
        go.SetActive(false);
        var bolt = go.AddComponent<LightningBolt>();
        bolt.source = from.gameObject;
        // The end point is a child object of the bolt, so the kind aims the bolt by moving this
        // transform. The bolt itself hangs under the root, not under the part it starts from.
        bolt.destination = new GameObject("To", null, go.transform);
        bolt.color = color;
        bolt.width = 0.6f;
        bolt.jitter = 2f;
        return bolt;
    }
}
