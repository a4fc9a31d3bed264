using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;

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
    private Bullet? MakeBullet(Transform? point)
    {
        if (Bullet == null) return null;
        var at = point ?? transform;
        var copy = Instantiate(Bullet, at.position, at.rotation);
        return copy.GetComponent<Bullet>();
    }

    /// <summary>
    /// Pellets spread by at most <see cref="spreadAngle"/> and pushed along their own right axis,
    /// each with an equal share of one hit. Fires even without a target; pellets that miss are
    /// removed after 2 s like every other launch.
    /// </summary>
    public void Shotgun()
    {
        var exit = FireExitPoint ?? transform;
        for (var k = 0; k < pelletCount && Pellet != null; k++)
        {
            var copy = Instantiate(Pellet, exit.position, exit.rotation);
            copy.transform.rotation = EulerMath.RotateTowards(exit.rotation, CoreIsles.Engine.Core.Random.rotation, spreadAngle);
            copy.GetComponent<Rigidbody>()?.AddForce(copy.transform.right * pelletfirevel);
            if (copy.GetComponent<TroopProjectile>() is { } p)
            {
                p.target = CurrTarget ? CurrTarget!.transform : null;
                p.DamagePoint = DamagePerHit() / pelletCount;
            }
            Destroy(copy, 2f);
        }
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
        var from = (point ?? transform).position;
        var velocity = CalculateVelocity(CurrTarget!.transform.position, from, Ballistics.FlightTime);
        var copy = Instantiate(MissileObj, from, Quaternion.Identity);
        copy.transform.rotation = Transform.LookRotation(velocity, Vector3.UnitY);
        if (copy.GetComponent<TroopProjectile>() is { } p)
        {
            p.target = CurrTarget.transform;
            p.DamagePoint = damage;
        }
        if (copy.GetComponent<Rigidbody>() is { } body) body.velocity = velocity;
        Destroy(copy, 2f);
        Play(fx);
    }

    public Vector3 CalculateVelocity(Vector3 Target, Vector3 Origin, float time) =>
        Ballistics.CalculateVelocity(Target, Origin, time);
}
