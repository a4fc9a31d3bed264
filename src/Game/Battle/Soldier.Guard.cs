using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The stationary guard mode that a guard building drives.</summary>
public sealed partial class Soldier
{
    public void Guard(GameObject target)
    {
        CurrTarget = target;
        SetPose(idle: false, walking: false, attacking: true);
        if (!IsInvoking(nameof(GuardUpdate))) InvokeRepeating(nameof(GuardUpdate), 0f, 0.5f);
    }

    public void GuardUpdate()
    {
        if (!CurrTarget)
        {
            CancelGuard();
            return;
        }
        var to = CurrTarget!.transform.position;
        var flat = Flat(to - transform.position);
        if (flat != Vector3.Zero)
            transform.rotation = EulerMath.FromEuler(0f, rotatecorrection, 0f) * Transform.LookRotation(flat, Vector3.UnitY);
        if (firePoint != null && to != firePoint.position)
            firePoint.rotation = Transform.LookRotation(to - firePoint.position, Vector3.UnitY);
        if (Anim) Anim!.speed = AttackRate;
        if (!IsInvoking(nameof(Damage))) InvokeRepeating(nameof(Damage), 0f, 1f);
        isCanceled = false;
    }

    /// <summary>
    /// The stationary guard's attack animation shows its shot (flash and sound); the hit itself is
    /// the "Damage" timer's, once a second.
    /// </summary>
    public void GuardShot()
    {
        if (!CurrTarget) return;
        Play(FireEffect ?? SwordEffect ?? MuzzleFireEffect ?? (FightEffects.Length > 0 ? FightEffects[0] : null));
        PlayClip(1);
    }

    public void CancelGuard()
    {
        if (!isCanceled) Cancel();
        if (IsInvoking(nameof(GuardUpdate))) CancelInvoke(nameof(GuardUpdate));
        SetPose(idle: true, walking: false, attacking: false);
        if (Anim) Anim!.speed = 1f;
    }

    /// <summary>Stops the running attack of the unit's kind; nothing when already stopped.</summary>
    public void Cancel()
    {
        if (isCanceled) return;
        if (Audio) Audio!.Stop();
        if (MethodName != "" && IsInvoking(MethodName)) CancelInvoke(MethodName);
        if (IsInvoking(nameof(Damage))) CancelInvoke(nameof(Damage));
        if (isDrone && MethodName != "") CancelInvoke(MethodName);
        CancelKinds();
        isCanceled = true;
    }

    /// <summary>What the unit sent out of its own tree (fog, shadows, spawned troops) goes with it.</summary>
    protected override void OnDestroy()
    {
        if (FogParticles && !FogParticles!.transform.IsChildOf(transform)) Destroy(FogParticles);
        foreach (var shadow in Shadows)
            if (shadow && !shadow.transform.IsChildOf(transform)) Destroy(shadow.gameObject);
        foreach (var spawned in SpawnedTroops)
            if (spawned && isSpawner) Destroy(spawned);
    }

    /// <summary>Death bookkeeping, run once by the unit's hit points.</summary>
    public void Death()
    {
        Cancel();
        CancelInvoke();
        if (isDroppedTroop) SoldierHooks.DroppedTroopDied?.Invoke(this);
        if (isSpawner)
            foreach (var spawned in SpawnedTroops)
                if (spawned) spawned.GetComponent<Health>()?.Damage(1000000f);
        if (isShadowMaster) RemoveShadows();
        isDead = true;
    }
}
