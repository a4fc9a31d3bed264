using System.Numerics;
using CoreIsles.Engine.Core;
using EnginePhysics = CoreIsles.Engine.Physics.Physics;

namespace CoreIsles.Game.Battle;

/// <summary>
/// A physics projectile (missile, shell, rocket, pellet, air bomb): launched once by its shooter,
/// it never steers, and within <see cref="accuracy"/> of its target it damages the target or,
/// as an air bomb, every object of <see cref="targettag"/> around it.
/// </summary>
public sealed class TroopProjectile : Component
{
    public Transform? target;
    public Template? ImpactEffect;
    public float accuracy = 10f;
    public float DamagePoint;
    public bool isAirBommb;
    public float AirBombRange = 30f;
    public float AirBombDamage = 1f;
    public string targettag = "air";

    private bool hasHit;

    protected override void Update()
    {
        if (hasHit) return;
        if (target == null || !target.gameObject)
        {
            Destroy(gameObject);
            return;
        }
        if (Vector3.Distance(transform.position, target.position) <= accuracy) HitTarget();
    }

    public void HitTarget()
    {
        hasHit = true;
        if (ImpactEffect != null)
        {
            var fx = Instantiate(ImpactEffect, transform.position, transform.rotation);
            Destroy(fx, 2f);
        }
        Damage();
        Destroy(gameObject);
    }

    public void Damage()
    {
        if (isAirBommb)
        {
            FindTargets();
            return;
        }
        if (target != null && target.gameObject) target.gameObject.GetComponent<Health>()?.Damage(DamagePoint);
    }

    /// <summary>Every object of the bomb's tag in range takes <see cref="AirBombDamage"/> once.</summary>
    public void FindTargets()
    {
        var caught = new List<GameObject>();
        foreach (var c in EnginePhysics.OverlapSphere(transform.position, AirBombRange))
        {
            var go = c.gameObject;
            if (go == gameObject || go.tag != targettag || caught.Contains(go)) continue;
            caught.Add(go);
            Log.Info(go.name);
        }
        if (caught.Count == 0) return;
        if (ImpactEffect != null)
        {
            var fx = Instantiate(ImpactEffect, transform.position + Vector3.UnitY, Quaternion.Identity);
            Destroy(fx, 4f);
        }
        foreach (var go in caught)
            if (go) go.GetComponent<Health>()?.Damage(AirBombDamage);
        Destroy(gameObject);
    }
}
