using System.Globalization;
using System.Numerics;

namespace CoreIsles.Game.Battle;

/// <summary>The size of one hit, the damage of flames and lightning, and the launch velocity.</summary>
public sealed partial class Primary
{
    /// <summary>"dam" is the damage of 60 hits; an animated hit scales with the playing attack state.</summary>
    public float DamagePerHit()
    {
        var hit = HitRules.PerHit(damagepoints);
        if (isAnimatedDamage)
        {
            if (!anim || anim!.IsInTransition(0)) hit = 0f;
            else
            {
                var length = anim.GetCurrentAnimatorStateInfo(0).length;
                Trace("CLIP_LENGTH: " + length.ToString(CultureInfo.InvariantCulture));
                hit = HitRules.Animated(length, damagepoints, DamageFrequency);
            }
        }
        Trace("DAMAGER_PRIMARY: " + hit.ToString(CultureInfo.InvariantCulture));
        return hit;
    }

    /// <summary>One second of flames or lightning: the target, or every tagged object around the weapon.</summary>
    public void Damage()
    {
        if (!HasTarget) return;
        if (!isAreaDamage)
        {
            HitRules.Strike(Target!.gameObject, DamagePerHit());
            return;
        }
        HitRules.Strike(HitRules.Around(gameObject, transform.position, AreaDamageRange, PrimaryTag, SecondaryTag, NearestTargets), DamagePerHit());
    }

    public Vector3 CalculateVelocity(Vector3 Target, Vector3 Origin, float time) =>
        Ballistics.CalculateVelocity(Target, Origin, time);
}
