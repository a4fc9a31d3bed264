/*
 * Equips the shock wave, flame, boom, orb and tornado kinds when TroopWeapons.Arm hands them over.
 * Arm builds the effects on the figure or its arms and stores them in the Soldier's fields. Flame
 * and Ring shape the common particle systems on top of TroopEffects.Stream. For Flames and Sphero,
 * Strike also puts an EffectStrike on the effect itself, with the unit as owner; the other kinds
 * get no such component here.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>The shapes and effects of the strikes that keep going: shock wave, flames, flame thrower, boom, sphere gun, tornado.</summary>
public static class TroopStrikes
{
    /// <summary>
    /// Euler angles in degrees, not a direction: a quarter turn about x that lays the local y axis
    /// along z.
    /// </summary>
    private static readonly Vector3 Forward = new(90f, 0f, 0f);

    public static void Arm(TroopSpec troop, Soldier unit, TroopFigure f)
    {
        switch (troop.Kind)
        {
            case TroopKind.ShockWave:
                TroopWeapons.Fists(troop, unit, f);
                unit.ShockWaveEffect = Ring(f.Figure, "ShockWave", Color.Hex("#F5B423"), 40, 36f);
                break;
            case TroopKind.Flames:
                unit.IsFlames = true;
                unit.Flames1 = Flame(f.Arm, "Flames1", new Vector3(0f, -0.4f, 1.2f), 0.4f);
                var left = f.Pivot("ArmLeft", f.Figure, new Vector3(-1.7f, 5f, 0.2f));
                unit.Flames2 = Flame(left, "Flames2", new Vector3(0f, -0.4f, 1.2f), 0.4f);
                // The strike goes on Flames1 alone; a second one on Flames2 would double the hits.
                Strike(unit, unit.Flames1.gameObject, unit.Flames1);
                break;
            case TroopKind.FlameThrower:
                unit.isFlameTHrower = true;
                f.Part("Nozzle", f.Arm, Mesh.Cylinder, new Vector3(0f, -0.4f, 2f), new Vector3(1.2f, 3.4f, 1.2f), troop.Accent, turn: Forward);
                // The nozzle is centred at z 2 and 3.4 long, so it ends at 3.7; the flame starts
                // just past it.
                unit.FlamesThrow = Flame(f.Arm, "FlamesThrow", new Vector3(0f, -0.4f, 3.8f), 0.6f);
                unit.AreaDamageRange = 30f;
                break;
            case TroopKind.Boom:
                unit.IsBoomer = true;
                // Ring returns a one-shot with no steady emission, so loop and rate are set
                // afterwards. At 60 a second and 0.4 s of life about 24 particles are alive, below
                // Ring's cap of 40.
                var boom = Ring(f.Figure, "SonicBoom", Color.Hex("#BFE9FF"), 0, 30f);
                boom.loop = true;
                boom.emissionRate = 60f;
                unit.SonicBoom = boom;
                break;
            case TroopKind.Sphero:
                unit.IsSphero = true;
                var gun = TroopEffects.Orb(f.Figure, "SpheroGun", new Vector3(0f, 10.5f, 1f), 3.4f, Color.Hex("#D94AD9"));
                gun.AddComponent<Spinner>().DegreesPerSecond = 240f;
                var sparks = TroopEffects.Stream(gun.transform, "Sparks", Vector3.Zero, Color.Hex("#F0A0F0"), 40f, 30f, 1f, 8f, 0.4f, Forward);
                // No field keeps a reference to the sparks, so they have to start by themselves
                // when the orb appears.
                sparks.playOnAwake = true;
                Strike(unit, gun, null);
                unit.SpheroGun = gun;
                break;
            case TroopKind.Tornado:
                unit.isTornado = true;
                unit.TornadoFx = new ParticleSystem?[]
                {
                    TroopEffects.Stream(f.Figure, "Swirl", new Vector3(0f, 1f, 0f), Color.Hex("#C9D1E0"), 50f, 12f, 1.6f, 40f, 0.6f),
                    TroopEffects.Stream(f.Arm, "Gust", Vector3.Zero, Color.Hex("#9AA3B8"), 30f, 40f, 1.2f, 10f, 0.5f, Forward),
                };
                var funnel = TroopEffects.Orb(f.Figure, "TornadoHitFx", Vector3.Zero, 1f, Color.Hex("#C9D1E0").WithAlpha(0.45f));
                var shape = funnel.GetComponent<MeshRenderer>()!;
                shape.mesh = Mesh.Cylinder;
                shape.size = new Vector3(8f, 16f, 8f);
                funnel.AddComponent<Spinner>();
                var dust = TroopEffects.Stream(funnel.transform, "Dust", new Vector3(0f, -6f, 0f), Color.Hex("#E6E9F0"), 40f, 14f, 1.4f, 30f, 0.8f);
                dust.playOnAwake = true;
                unit.TornadoHitFx = funnel;
                break;
        }
    }

    /// <summary>
    /// Reach is speed times life: 60 × 0.4 gives 24 units for Flames, 60 × 0.6 gives 36 for the
    /// flame thrower.
    /// </summary>
    private static ParticleSystem Flame(Transform parent, string name, Vector3 at, float life)
    {
        var ps = TroopEffects.Stream(parent, name, at, Color.Hex("#FF9A3D"), 80f, 60f, 1.8f, 12f, life, Forward);
        ps.endColor = Color.Hex("#E0504A").WithAlpha(0f);
        return ps;
    }

    /// <summary>A ring of particles along the ground around the figure: a burst, or a stream when looping.</summary>
    private static ParticleSystem Ring(Transform figure, string name, Color color, int burst, float speed)
    {
        var ps = TroopEffects.Stream(figure, name, new Vector3(0f, 1f, 0f), color, 0f, speed, 2f, 90f, 0.4f);
        ps.loop = false;
        ps.duration = 0.1f;
        ps.burstCount = burst;
        // The floor of 40 matters when burst is 0: without it the cap would be 0 and the boom's
        // stream would have no room for particles.
        ps.maxParticles = Math.Max(burst, 40);
        return ps;
    }

    /// <summary>The effect hurts on its own: one hit of the unit a second while it shows (and its particles stream).</summary>
    private static void Strike(Soldier unit, GameObject effect, ParticleSystem? particles)
    {
        var strike = effect.AddComponent<EffectStrike>();
        strike.Owner = unit;
        strike.Particles = particles;
        strike.ImpactEffect = TroopEffects.Impact;
    }
}
