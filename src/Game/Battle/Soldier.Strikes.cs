namespace CoreIsles.Game.Battle;

/// <summary>Close-combat kinds, called by name from the attack animation's events.</summary>
public sealed partial class Soldier
{
    public void Sword()
    {
        if (!CurrTarget) return;
        Play(SwordEffect);
        Play(SwordHitEffect);
        PlayClip(1);
        Damage();
    }

    /// <summary>A blow with effect <paramref name="i"/> of <see cref="FightEffects"/> (an entry out of range shows none).</summary>
    public void Fight(int i)
    {
        if (!CurrTarget || isCanceled) return;
        if (i >= 0 && i < FightEffects.Length) Play(FightEffects[i]);
        PlayClip(1);
        Damage();
    }

    /// <summary>The whole "dam" to a living target at once, then the unit dies by its own blast.</summary>
    public void Explode()
    {
        if (!CurrTarget || isCanceled) return;
        if (Explosion != null)
        {
            var fx = Instantiate(Explosion, transform.position, transform.rotation);
            Destroy(fx, 4f);
        }
        CancelInvoke();
        if (Audio) Audio!.Stop();
        var targetHealth = CurrTarget!.GetComponent<Health>();
        if (targetHealth != null && !targetHealth.isDead) targetHealth.Damage(damagepoints);
        GetComponent<Health>()?.Damage(10000000f);
    }

    public void Reload()
    {
        if (hasReloadEffect) PlayClip(2);
    }
}
