using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Battle;

/// <summary>The damage rule and invisibility.</summary>
public sealed partial class Soldier
{
    /// <summary>
    /// One hit: "dam" is the damage of 60 hits, divided as a real number. A drone's hit scales with
    /// its rate; an animated hit with the length of the playing attack state.
    /// </summary>
    public float DamagePerHit()
    {
        if (isAnimatedDamage)
        {
            var length = Anim ? Anim!.GetCurrentAnimatorStateInfo(DamageAnimLayer).length : 0f;
            return HitRules.Animated(length, damagepoints, DamageFrequency);
        }
        var perHit = HitRules.PerHit(damagepoints);
        return isDrone ? perHit * AttackRate : perHit;
    }

    /// <summary>One hit on the current target, or on every enemy around the unit for area damage.</summary>
    public void Damage()
    {
        if (!CurrTarget) return;
        if (!isAreaDamage) HitRules.Strike(CurrTarget, DamagePerHit());
        else HitRules.Strike(HitRules.Around(gameObject, transform.position, AreaDamageRange, Primary, Secondary, NearestTargets), DamagePerHit());
    }

    public void TimerInvisibility()
    {
        if (tag != ObjectTags.GroundTroop && tag != ObjectTags.AirTroop) return;
        BecomeInvisible();
        InvisibilityTimer = 10f;
        if (!IsInvoking(nameof(InTimer))) InvokeRepeating(nameof(InTimer), 1f, 1f);
    }

    public void InTimer()
    {
        InvisibilityTimer -= 1f;
        if (InvisibilityTimer > 0f || tag != ObjectTags.Untargetable) return;
        BecomeVisible();
        CancelInvoke(nameof(InTimer));
        ActivateSpaner();
    }

    /// <summary>Starts the spawn timer (for units that have the spawn method) and the spawn effects.</summary>
    public void ActivateSpaner()
    {
        if (SpawnMethod != "" && MethodCache.Find(GetType(), SpawnMethod) != null && !IsInvoking(SpawnMethod))
            InvokeRepeating(SpawnMethod, 0f, SpawnRate);
        foreach (var fx in SpawnEffex)
            if (fx) fx!.Play();
    }

    public void BecomeInvisible()
    {
        ForEachLook(m => m.InvisibleMode());
        tag = ObjectTags.Untargetable;
    }

    public void BecomeVisible()
    {
        ForEachLook(m => m.NormalMode());
        tag = typetag;
    }

    private void ForEachLook(Action<ChangeMaterial> apply)
    {
        var health = GetComponent<Health>();
        if (health == null) return;
        foreach (var r in health.DissolveMeshObjects)
            if (r && r.GetComponent<ChangeMaterial>() is { } m) apply(m);
        foreach (var r in health.DissolveSkinnedMeshObjects)
            if (r && r.GetComponent<ChangeMaterial>() is { } m) apply(m);
    }

    /// <summary>Plays entry <paramref name="index"/> of <see cref="Clips"/>; a missing entry plays nothing.</summary>
    private void PlayClip(int index, bool loop = false, float pitch = 1f)
    {
        if (!Audio || index < 0 || index >= Clips.Length || Clips[index] == null) return;
        Audio!.clip = Clips[index];
        Audio.loop = loop;
        Audio.pitch = pitch;
        Audio.Play();
    }

    private static void Play(ParticleSystem? fx)
    {
        if (fx) fx!.Play();
    }
}
