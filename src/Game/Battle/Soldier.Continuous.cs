using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using System.Numerics;

namespace CoreIsles.Game.Battle;

/// <summary>
/// Strike kinds with effects that keep going: shock wave, flames, flame thrower, sonic boom,
/// cloud, sphere gun and tornado. Flames and the sphere gun hurt through their own objects.
/// </summary>
public sealed partial class Soldier
{
    public bool IsSphero;
    public bool isFlameTHrower;
    public bool IsFlames;
    public bool IsBoomer;
    public bool isTornado;
    public ParticleSystem? ShockWaveEffect;
    public ParticleSystem? Flames1;
    public ParticleSystem? Flames2;
    public ParticleSystem? FlamesThrow;
    public ParticleSystem? SonicBoom;
    public ParticleSystem?[] TornadoFx = Array.Empty<ParticleSystem?>();
    public GameObject? TornadoHitFx;
    public GameObject? SpheroGun;

    public void ShockWave()
    {
        if (!CurrTarget || isCanceled) return;
        Play(ShockWaveEffect);
        PlayClip(1);
        Damage();
    }

    /// <summary>A hit on every call; the flame and its looping sound start once.</summary>
    public void FlameThrower()
    {
        if (!CurrTarget || isCanceled) return;
        if (FlamesThrow && !FlamesThrow!.isPlaying)
        {
            FlamesThrow.Play();
            LoopAttackClip();
        }
        Damage();
    }

    public void Flames()
    {
        if (!CurrTarget || isCanceled) return;
        if (Playing(Flames1) && Playing(Flames2)) return;
        Play(Flames1);
        Play(Flames2);
        if (Audio && !Audio!.isPlaying) PlayClip(1, loop: true);
    }

    /// <summary>The boom holds the figure still while it roars; the "Damage" timer hits meanwhile.</summary>
    public void Boom()
    {
        if (!CurrTarget)
        {
            if (SonicBoom) SonicBoom!.Stop();
            return;
        }
        if (isCanceled || Playing(SonicBoom)) return;
        Play(SonicBoom);
        if (Anim) Anim!.enabled = false;
        LoopAttackClip();
        StartDamageTimer();
    }

    public void CloudFly() => StartDamageTimer();

    public void Sphero()
    {
        if (!CurrTarget || isCanceled || !SpheroGun || SpheroGun!.activeSelf) return;
        SpheroGun.SetActive(true);
    }

    public void Tornado()
    {
        if (!CurrTarget || isCanceled) return;
        foreach (var fx in TornadoFx) Play(fx);
        if (TornadoHitFx)
        {
            TornadoHitFx!.transform.position = CurrTarget!.transform.position + new Vector3(0f, 5f, 0f);
            TornadoHitFx.SetActive(true);
        }
        LoopAttackClip();
        StartDamageTimer();
    }

    private void CancelStrikes()
    {
        Stop(Flames1);
        Stop(Flames2);
        Stop(FlamesThrow);
        if (IsBoomer)
        {
            Stop(SonicBoom);
            if (Anim) Anim!.enabled = true;
        }
        Show(SpheroGun, false);
        foreach (var fx in TornadoFx) Stop(fx);
        Show(TornadoHitFx, false);
    }

    private static bool Playing(ParticleSystem? fx) => fx && fx!.isPlaying;

    private static void Stop(ParticleSystem? fx)
    {
        if (fx && fx!.isEmitting) fx.Stop();
    }
}
