using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>Guns, shotguns and missiles: the damage travels in a projectile.</summary>
public sealed partial class Soldier
{
    /// <summary>One or two barrels, together (half a hit each) or one by one (a full hit each).</summary>
    public void Shoot()
    {
        if (!CurrTarget || isCanceled) return;
        if (!hastwobarrells)
        {
            FireBarrel(firePoint, FireEffect, DamagePerHit(), ironLadyClip: true);
            return;
        }
        if (isShootingOnebyOne)
        {
            if (ShootId) FireBarrel(firePoint, FireEffect, DamagePerHit(), ironLadyClip: false);
            else FireBarrel(firePoint2, FireEffect2, DamagePerHit(), ironLadyClip: false);
            ShootId = !ShootId;
            return;
        }
        var first = MakeBullet(firePoint);
        var second = MakeBullet(firePoint2);
        if (hasFireEffect)
        {
            Play(FireEffect);
            Play(FireEffect2);
        }
        if (first == null || second == null) return;
        var half = DamagePerHit() * 0.5f;
        first.Seek(CurrTarget!.transform, half);
        second.Seek(CurrTarget.transform, half);
        PlayClip(1);
    }

    private void FireBarrel(Transform? point, CoreIsles.Engine.Rendering.ParticleSystem? fx, float damage, bool ironLadyClip)
    {
        var bullet = MakeBullet(point);
        if (hasFireEffect) Play(fx);
        if (bullet == null) return;
        bullet.Seek(CurrTarget!.transform, damage);
        PlayClip(1);
        if (isIronLady && ironLadyClip) PlayClip(2);
    }

    /// <summary>A copy of the bullet template at the barrel; none when the copy carries no bullet.</summary>
    private Bullet? MakeBullet(Transform? point) => Gunnery.MakeBullet(Bullet, point ?? transform);

    /// <summary>
    /// Pellets spread by at most <see cref="spreadAngle"/> and pushed along their own right axis,
    /// each with an equal share of one hit. Fires even without a target; pellets that miss are
    /// removed after 2 s like every other launch.
    /// </summary>
    public void Shotgun()
    {
        if (pelletCount > 0)
            Gunnery.Pellets(Pellet, FireExitPoint ?? transform, pelletCount, spreadAngle, pelletfirevel,
                CurrTarget ? CurrTarget!.transform : null, DamagePerHit() / pelletCount);
        PlayClip(1);
        Play(MuzzleFireEffect);
    }

    /// <summary>Ballistic missiles from two barrels, one by one (a full hit each) or together (half each).</summary>
    public void Missile()
    {
        if (!CurrTarget || !hastwoMissilebarrells) return;
        if (isLaunchingOneByOne)
        {
            if (!LaunchId) Launch(Firepoint1, MissileFireEffect1, DamagePerHit());
            else Launch(Firepoint2, MissileFireEffect2, DamagePerHit());
            PlayClip(1);
            LaunchId = !LaunchId;
        }
        else
        {
            var half = DamagePerHit() * 0.5f;
            Launch(Firepoint1, MissileFireEffect1, half);
            Launch(Firepoint2, MissileFireEffect2, half);
            PlayClip(1);
        }
        if (isIronLady) PlayClip(3);
    }

    private void Launch(Transform? point, CoreIsles.Engine.Rendering.ParticleSystem? fx, float damage)
    {
        if (MissileObj == null) return;
        Gunnery.Launch(MissileObj, (point ?? transform).position, CurrTarget!.transform, damage);
        Play(fx);
    }

    public Vector3 CalculateVelocity(Vector3 Target, Vector3 Origin, float time) =>
        Ballistics.CalculateVelocity(Target, Origin, time);
}
