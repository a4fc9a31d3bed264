/*
 * Carries one shot from launch to impact. Gunnery.FireBullet calls Seek, which stores the target
 * and damage and starts the lifetime timer; Update then moves the bullet until it is close enough
 * for HitTarget. That plays the effect and hands DamageAmount to Health, as damage to the target
 * or as healing around the bullet.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Battle;

/// <summary>
/// A homing shot: steers at its target every frame and, within <see cref="accuracy"/>, damages
/// it or heals the friendly units around the point of impact. Gone after 2 s whatever happens.
/// </summary>
public sealed class Bullet : Component
{
    public Transform? target;
    public float speed = 100f;
    public Template? ImpactEffect;
    public float DamageAmount;
    public float accuracy = 10f;
    public bool isHealBullet;
    public float HealRadius = 40f;
    public string PrimaryHealTag = "grd";
    public string SecondaryHealTag = "air";

    private bool hasHit;

    public void Seek(Transform target, float damagepoint)
    {
        DamageAmount = damagepoint;
        this.target = target;
        Invoke(nameof(SelfDestruct), 2f);
    }

    public void SelfDestruct() => Destroy(gameObject);

    protected override void Update()
    {
        if (hasHit) return;
        // A target removed in mid-flight takes the bullet with it, with no effect, damage or
        // healing.
        if (target == null || !target.gameObject)
        {
            Destroy(gameObject);
            return;
        }
        var aim = target.position + new Vector3(0f, 5f, 0f);
        transform.LookAt(aim);
        // Measured to the target's own position, not the raised aim point: a bullet at the aim
        // point is 5 units away, inside the default accuracy of 10.
        if (Vector3.Distance(transform.position, target.position) <= accuracy)
        {
            HitTarget();
            return;
        }
        var to = aim - transform.position;
        // Normalizing a zero vector would give NaN and corrupt the position, hence the length
        // check.
        if (to.LengthSquared() > 0f) transform.position += Vector3.Normalize(to) * speed * Time.deltaTime;
    }

    public void HitTarget()
    {
        hasHit = true;
        if (ImpactEffect != null)
        {
            var fx = Instantiate(ImpactEffect, transform.position, transform.rotation);
            Destroy(fx, 2f);
        }
        if (isHealBullet) Heal();
        else Damage();
        Destroy(gameObject);
    }

    public void Damage()
    {
        // The dead check spares a target that is still dissolving.
        var h = target != null && target.gameObject ? target.gameObject.GetComponent<Health>() : null;
        if (h != null && !h.isDead) h.Damage(DamageAmount);
    }

    /// <summary>Heals every friendly object around the impact once per collider it has in the sphere.</summary>
    public void Heal()
    {
        var healed = new List<GameObject>();
        foreach (var c in EnginePhysics.OverlapSphere(transform.position, HealRadius))
        {
            var go = c.gameObject;
            if (go == gameObject) continue;
            if (go.tag == PrimaryHealTag || go.tag == SecondaryHealTag) healed.Add(go);
        }
        foreach (var go in healed)
        {
            var h = go.GetComponent<Health>();
            if (h != null && !h.isDead) h.Heal(DamageAmount);
        }
    }
}
