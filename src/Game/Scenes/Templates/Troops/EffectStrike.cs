using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// The damage an effect deals on its own (flames, the sphere gun): once a second while its object
/// shows, and with particles while they stream, one hit of its unit on the unit's target.
/// </summary>
public sealed class EffectStrike : Component
{
    public Soldier? Owner;
    public ParticleSystem? Particles;
    public Template? ImpactEffect;
    public float Period = 1f;

    private float elapsed;

    protected override void Update()
    {
        if (!Owner || Owner!.isDead || (Particles && !Particles!.isEmitting))
        {
            elapsed = 0f;
            return;
        }
        elapsed += Time.deltaTime;
        if (elapsed < Period) return;
        elapsed -= Period;
        var target = Owner.CurrTarget;
        if (!target) return;
        HitRules.Strike(target, Owner.DamagePerHit());
        if (ImpactEffect != null) Destroy(Instantiate(ImpactEffect, target!.transform.position + new System.Numerics.Vector3(0f, 5f, 0f), System.Numerics.Quaternion.Identity), 1f);
    }
}
