using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

/// <summary>Weapon kinds whose damage travels: bullets, pellets, missiles and shells.</summary>
public sealed partial class Primary
{
    /// <summary>One barrel a full hit; two together half a hit each; two in turn a full hit from each in turn.</summary>
    public void Shoot()
    {
        if (!HasTarget || isCanceled) return;
        var hit = DamagePerHit();
        if (!hastwobarrells) Fire(FirePoint, FireEffect, hit);
        else if (isShootingOnebyOne)
        {
            if (ShootId) Fire(FirePoint, FireEffect, hit);
            else Fire(FirePoint2, FireEffect2, hit);
            ShootId = !ShootId;
        }
        else
        {
            Fire(FirePoint, FireEffect, hit * 0.5f);
            Fire(FirePoint2, FireEffect2, hit * 0.5f);
        }
        PlaySound();
    }

    private void Fire(Transform? point, ParticleSystem? fx, float damage)
    {
        if (hasFireEffect) Play(fx);
        Gunnery.FireBullet(Bullet, point ?? transform, Target!, damage);
    }

    /// <summary>
    /// A spread of pellets, each with an equal share of one hit, fired with or without a target;
    /// pellets without one are removed at once by the projectile itself.
    /// </summary>
    public void Shotgun()
    {
        if (pelletCount > 0)
            Gunnery.Pellets(Pellet, FireExitPoint ?? transform, pelletCount, spreadAngle, pelletfirevel,
                HasTarget ? Target : null, DamagePerHit() / pelletCount);
        if (Audio)
        {
            Audio!.loop = false;
            Audio.Play();
        }
        Play(MuzzleFireEffect);
    }

    /// <summary>One missile, or one from each of two points, a full hit each.</summary>
    public void Missile1()
    {
        if (!HasTarget) return;
        var hit = DamagePerHit();
        Launch(FirePoint, hit);
        if (hastwomissilepoints) Launch(FirePoint2, hit);
        if (hasmissifefireeffect)
        {
            Play(MissileMuzzeleFire);
            if (hastwomissilepoints) Play(MissileMuzzeleFire1);
        }
        PlaySound();
    }

    /// <summary>Two missiles, half a hit each; the launch sound keeps going even between targets.</summary>
    public void Missile2()
    {
        if (HasTarget)
        {
            var half = DamagePerHit() * 0.5f;
            Launch(FirePoint, half);
            Launch(FirePoint2, half);
        }
        if (Audio && !Audio!.isPlaying) Audio.Play();
    }

    public void Mortar()
    {
        if (!HasTarget) return;
        Launch(FirePoint, DamagePerHit());
        if (hasmissifefireeffect) Play(MissileMuzzeleFire);
        PlaySound();
    }

    /// <summary>A projectile from the point, facing and flying along the 1 s launch velocity to the target.</summary>
    private void Launch(Transform? point, float damage) =>
        Gunnery.Launch(MissileObj, (point ?? transform).position, Target!, damage);

    private void PlaySound()
    {
        if (Audio) Audio!.Play();
    }

    private static void Play(ParticleSystem? fx)
    {
        if (fx) fx!.Play();
    }
}
