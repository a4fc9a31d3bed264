using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Battle;

/// <summary>The size of one hit, the damage of flames and lightning, and the launch velocity.</summary>
public sealed partial class Primary
{
    /// <summary>"dam" is the damage of 60 hits; an animated hit scales with the playing attack state.</summary>
    public float DamagePerHit()
    {
        var hit = damagepoints / 60f;
        if (isAnimatedDamage)
        {
            if (!anim || anim!.IsInTransition(0)) hit = 0f;
            else
            {
                var length = anim.GetCurrentAnimatorStateInfo(0).length;
                Trace("CLIP_LENGTH: " + length.ToString(CultureInfo.InvariantCulture));
                hit = length * hit / Math.Max(1, DamageFrequency);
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
            Target!.gameObject.GetComponent<Health>()?.Damage(DamagePerHit());
            return;
        }
        NearestTargets = new List<GameObject>();
        foreach (var c in EnginePhysics.OverlapSphere(transform.position, AreaDamageRange))
        {
            var go = c.gameObject;
            if (go != gameObject && (go.tag == PrimaryTag || go.tag == SecondaryTag)) NearestTargets.Add(go);
        }
        var each = DamagePerHit();
        foreach (var go in NearestTargets)
            if (go) go.GetComponent<Health>()?.Damage(each);
    }

    public Vector3 CalculateVelocity(Vector3 Target, Vector3 Origin, float time) =>
        Ballistics.CalculateVelocity(Target, Origin, time);
}
