using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;

namespace CoreIsles.Game.Battle;

/// <summary>
/// Firing shared by every shooter of a battle (defence weapons, defence traps, troop units):
/// homing bullets, shotgun pellets and ballistic launches. Each leaves its copy in the scene and
/// hands it the target and the damage it carries; the shooter plays its own effects and sounds.
/// </summary>
public static class Gunnery
{
    /// <summary>Seconds after which a launched projectile or pellet is removed, hit or not.</summary>
    public const float ProjectileLife = 2f;

    /// <summary>A copy of <paramref name="template"/> at the point's position and rotation; none when the copy carries no bullet.</summary>
    public static Bullet? MakeBullet(Template? template, Transform at)
    {
        if (template == null) return null;
        var copy = EngineObject.Instantiate(template, at.position, at.rotation);
        return copy.GetComponent<Bullet>();
    }

    /// <summary>A bullet from <paramref name="at"/> that homes in on <paramref name="target"/> with <paramref name="damage"/>; false when none flies.</summary>
    public static bool FireBullet(Template? template, Transform at, Transform target, float damage)
    {
        var bullet = MakeBullet(template, at);
        if (bullet == null) return false;
        bullet.Seek(target, damage);
        return true;
    }

    /// <summary>
    /// <paramref name="count"/> pellets from <paramref name="exit"/>, each turned toward a random
    /// rotation by at most <paramref name="spread"/> degrees and pushed along its own right axis,
    /// each carrying <paramref name="each"/>. They fly with or without a target.
    /// </summary>
    public static void Pellets(Template? pellet, Transform exit, int count, float spread, float force, Transform? target, float each)
    {
        for (var k = 0; k < count && pellet != null; k++)
        {
            var copy = EngineObject.Instantiate(pellet, exit.position, exit.rotation);
            copy.transform.rotation = EulerMath.RotateTowards(exit.rotation, CoreIsles.Engine.Core.Random.rotation, spread);
            copy.GetComponent<Rigidbody>()?.AddForce(copy.transform.right * force);
            if (copy.GetComponent<TroopProjectile>() is { } p)
            {
                p.target = target;
                p.DamagePoint = each;
            }
            EngineObject.Destroy(copy, ProjectileLife);
        }
    }

    /// <summary>
    /// A copy of <paramref name="template"/> launched from <paramref name="from"/> on the 1 s
    /// ballistic flight to <paramref name="target"/>, facing its velocity, carrying
    /// <paramref name="damage"/>; removed after 2 s. Returns its projectile, if it has one.
    /// </summary>
    public static TroopProjectile? Launch(Template? template, Vector3 from, Transform target, float damage)
    {
        if (template == null) return null;
        var velocity = Ballistics.CalculateVelocity(target.position, from, Ballistics.FlightTime);
        var copy = EngineObject.Instantiate(template, from, Quaternion.Identity);
        if (velocity != Vector3.Zero) copy.transform.rotation = Transform.LookRotation(velocity, Vector3.UnitY);
        if (copy.GetComponent<Rigidbody>() is { } body) body.velocity = velocity;
        var p = copy.GetComponent<TroopProjectile>();
        if (p != null)
        {
            p.target = target;
            p.DamagePoint = damage;
        }
        EngineObject.Destroy(copy, ProjectileLife);
        return p;
    }
}
