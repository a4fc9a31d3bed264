/*
 * Runs a revealed trap as a repeating weapon. AttackUpdate is the step: without a Target it cleans
 * up and searches through UpdateTarget, and with one in range it aims and starts a timer on the
 * method named by MethodName. Attacks such as Lightning, Magnet, Rocket and Disrupt read the same
 * Target and do nothing once it is gone. When the target is lost, Cancel stops the sound, effects
 * and timers of the engagement and sets isCanceled.
 */
using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The revealed defence trap: the loop of a defence weapon with the item's "range".</summary>
public sealed partial class Trap
{
    /// <summary>One step every 0.5 s: search, engage while strictly nearer than the range, drop at it.</summary>
    public void AttackUpdate()
    {
        if (!Target)
        {
            // The flag limits this to one clean-up per lost target instead of one per idle step. A
            // target found here is engaged on the next step, 0.5 s later.
            if (!isCanceled) Cancel();
            UpdateTarget();
            if (anim)
            {
                anim!.SetBool("IsIdle", true);
                anim.SetBool("IsAttacking", false);
            }
            return;
        }
        if (isDead) return;
        var to = Target!.transform.position;
        if (Vector3.Distance(transform.position, to) < KillRadius)
        {
            // Started once per engagement; IsInvoking keeps later steps from adding a second
            // timer. The method is found by its string, so renaming an attack breaks the traps set
            // to it.
            if (MethodName != "" && !IsInvoking(MethodName)) InvokeRepeating(MethodName, 0f, attackRate);
            var look = to - transform.position;
            if (look != Vector3.Zero)
            {
                var rotation = Transform.LookRotation(look, Vector3.UnitY);
                if (Head != null) Head.rotation = rotation;
                if (FirePoint != null) FirePoint.rotation = rotation;
                // Behind the weapons' verbose switch: every revealed trap aims twice a second.
                if (Primary.DebugLines)
                {
                    Log.Info("HEAD: " + (Head != null ? Head.rotation.ToString() : "none"));
                    Log.Info("VALUE: " + look.ToString("F2", CultureInfo.InvariantCulture));
                }
            }
            isCanceled = false;
            if (anim)
            {
                anim!.enabled = true;
                anim.SetBool("IsIdle", false);
                anim.SetBool("IsAttacking", true);
            }
        }
        else
        {
            // A target at exactly KillRadius is dropped: with 30, a distance of 29.9 is engaged
            // and 30 is not. Clearing Target makes the next step search again.
            Target = null;
            Cancel();
        }
    }

    public void Cancel()
    {
        if (Audio) Audio!.Stop();
        if (MethodName != "" && IsInvoking(MethodName)) CancelInvoke(MethodName);
        if (isLightning)
        {
            foreach (var bolt in LightningLines)
                if (bolt) bolt!.TurnOff();
            if (ElectricHitFx) ElectricHitFx!.SetActive(false);
        }
        if (IsInvoking(nameof(Damage))) CancelInvoke(nameof(Damage));
        if (isMagnet && MagnetFx) MagnetFx!.SetActive(false);
        if (isDisruptor && DisruptFx) DisruptFx!.Stop();
        isCanceled = true;
    }

    /// <summary>
    /// A primary target in range wins even when a secondary one is nearer, because the secondary
    /// tag is searched only if no primary was found.
    /// </summary>
    public void UpdateTarget()
    {
        var bar = (float)KillRadius;
        Target = NearestRule.Pick(GameObject.FindGameObjectsWithTag(PrimaryTag, HitRules.Tagged), transform.position, ref bar);
        if (!Target) SecondaryTarget(bar);
    }

    public void SecondaryTarget() => SecondaryTarget(KillRadius);

    private void SecondaryTarget(float bar) =>
        Target = NearestRule.Pick(GameObject.FindGameObjectsWithTag(SecondaryTag, HitRules.Tagged), transform.position, ref bar);

    public float DamagePerHit()
    {
        if (!isAnimatedDamage) return HitRules.PerHit(damagepoints);
        // Without an animator or a clip named "Damage" the length passed on is 0; of several such
        // clips the last one counts.
        var clip = anim?.runtimeAnimatorController?.animationClips.LastOrDefault(c => c.name == "Damage");
        return HitRules.Animated(clip?.length ?? 0f, damagepoints, DamageFrequency);
    }

    /// <summary>One hit on the target, or on every tagged object around the trap.</summary>
    public void Damage()
    {
        if (!Target) return;
        if (!isAreaDamage) HitRules.Strike(Target, DamagePerHit());
        else HitRules.Strike(HitRules.Around(gameObject, transform.position, AreaDamageRange, PrimaryTag, SecondaryTag, NearestTargets, unique: true), DamagePerHit());
    }

    public void Lightning()
    {
        if (!Target) return;
        var at = Target!.transform.position;
        if (ElectricHitFx) ElectricHitFx!.transform.position = at;
        foreach (var bolt in LightningLines)
        {
            if (!bolt) continue;
            if (bolt!.destination) bolt.destination!.transform.position = at;
            bolt.TurnOn();
        }
        PlayIfSilent(loop: false);
        if (ElectricHitFx) ElectricHitFx!.SetActive(true);
        // Hits keep their own 1 s timer whatever attackRate is: at 0.25 the bolts are re-aimed
        // about four times per hit. Cancel ends it.
        if (!IsInvoking(nameof(Damage))) InvokeRepeating(nameof(Damage), 0f, 1f);
    }

    public void Magnet()
    {
        // Two units of pull per level: at level 3 each call moves a caught object up to 6 towards
        // the fire point.
        SuckStrength = 2f * lvl;
        if (!Target) return;
        if (MagnetFx) MagnetFx!.SetActive(true);
        Collect(Target!.transform.position, TriggerRange);
        PullCaught(FirePoint != null ? FirePoint.position : transform.position);
        PlayIfSilent(loop: false);
    }

    public void Bomber()
    {
        if (!Target || TroopTemplate == null) return;
        var at = InstantiatePoint != null ? InstantiatePoint.position : transform.position;
        // Under the base, not the scene's top level, so clearing the attacked base removes them.
        Instantiate(TroopTemplate, at, Quaternion.Identity, transform.parent);
        PlayNow();
    }

    public void Rocket()
    {
        if (!Target || Rockets.Length == 0) return;
        var template = Rockets[CoreIsles.Engine.Core.Random.Range(0, Rockets.Length)];
        if (template == null) return;
        Gunnery.Launch(template, LaunchPoint != null ? LaunchPoint.position : transform.position, Target!.transform, DamagePerHit());
        if (RocketMuzzeleFire) RocketMuzzeleFire!.Play();
        PlayNow();
    }

    /// <summary>
    /// Shoves every 0.1 s until EndPush stops it after 0.5 s, so about five shoves per call.
    /// </summary>
    public void Disrupt()
    {
        if (!Target) return;
        if (DisruptFx) DisruptFx!.Play();
        PlayIfSilent(loop: true);
        InvokeRepeating(nameof(Push), 0f, 0.1f);
        Invoke(nameof(EndPush), 0.5f);
    }

    public void Push()
    {
        if (!Target) return;
        Collect(Target!.transform.position, TriggerRange);
        var from = transform.position;
        foreach (var go in NearestObjects)
        {
            if (!go) continue;
            var away = go.transform.position - from;
            // An object at the trap's own position has no direction, and normalizing a zero vector
            // would give it NaN coordinates.
            if (away == Vector3.Zero) continue;
            // With the trap at the origin and SuckStrength 5, an object at (3, 0, 4) moves to (6,
            // 0, 8).
            go.transform.position += Vector3.Normalize(away) * SuckStrength;
        }
    }

    public void EndPush() => CancelInvoke(nameof(Push));

    /// <summary>
    /// Leaves a sound that is already playing alone, so repeated attack calls do not restart it.
    /// </summary>
    private void PlayIfSilent(bool loop)
    {
        if (!Audio || Audio!.isPlaying) return;
        Audio.clip = Clip;
        if (loop) Audio.loop = true;
        Audio.Play();
    }

    private void PlayNow()
    {
        if (!Audio) return;
        Audio!.clip = Clip;
        Audio.Play();
    }
}
