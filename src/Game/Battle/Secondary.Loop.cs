/*
 * Runs the guard building on timers: AttackUpdate for a stationary guard, CheckTarget for a gate,
 * Instantiator for a spawner. The first two share Target, which UpdateTarget fills from the
 * primary tag, then the secondary. AttackStarted limits the stationary guard to one Guard order
 * per target. A gate opens once, and ActivateTroop lets its troop out after TroopActivationTime.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The stationary guard's loop, the target search, the gate's watch and the spawner.</summary>
public sealed partial class Secondary
{
    public void Activate()
    {
        if (lvl > 0) InvokeRepeating(nameof(AttackUpdate), 0f, 0.5f);
    }

    /// <summary>One step every 0.5 s; a target that is removed or walks out of range is dropped.</summary>
    public void AttackUpdate()
    {
        if (Target && Vector3.Distance(transform.position, Target!.transform.position) > Range) Target = null;
        if (!Target)
        {
            // The guard is released and AttackStarted cleared first, so the next target gets its
            // own Guard order. A target found here is engaged at the next step.
            Unit(StationaryGuard)?.CancelGuard();
            AttackStarted = false;
            UpdateTarget();
            return;
        }
        if (isDead) return;
        Attack();
    }

    public void Attack()
    {
        if (!Target || AttackStarted || !StationaryGuard) return;
        Unit(StationaryGuard)?.Guard(Target!);
        AttackStarted = true;
    }

    public void UpdateTarget()
    {
        Target = NearestWithin(PrimaryTag);
        if (!Target) SecondaryTarget();
    }

    public void SecondaryTarget() => Target = NearestWithin(SecondaryTag);

    /// <summary>The nearest object of the tag, dead or alive (earlier of equals), if within <see cref="Range"/>.</summary>
    private GameObject? NearestWithin(string tag)
    {
        GameObject? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var go in GameObject.FindGameObjectsWithTag(tag, HitRules.Tagged))
        {
            if (!go) continue;
            var d = Vector3.Distance(transform.position, go.transform.position);
            if (d < best)
            {
                best = d;
                nearest = go;
            }
        }
        // The limit is inclusive, like the drop test in AttackUpdate: with Range 10, an object at
        // exactly 10 is picked and kept. With no object, nearest is still null.
        return nearest != null && best <= Range ? nearest : null;
    }

    public void CheckTarget()
    {
        // After opening, the next tick ends the timer, so a gate reacts to one target only.
        if (isAnimatedStarted)
        {
            CancelInvoke(nameof(CheckTarget));
            return;
        }
        if (!Target)
        {
            UpdateTarget();
            return;
        }
        if (AnimatedObj && AnimatedObj!.GetComponent<Animator>() is { } gate) gate.SetBool("IsAttacking", true);
        // ActivateTroop does not look at Target, so the troop comes out even if the target is gone
        // by then.
        Invoke(nameof(ActivateTroop), TroopActivationTime);
        isAnimatedStarted = true;
    }

    public void ActivateTroop()
    {
        if (ShowTroop) ShowTroop!.SetActive(false);
        if (!MoveableTroop) return;
        MoveableTroop!.SetActive(true);
        if (Unit(MoveableTroop) is { } unit)
        {
            SetMover(unit);
            unit.Initiate();
        }
        // The troop becomes a sibling of the building and keeps its world position.
        MoveableTroop.transform.SetParent(transform.parent, true);
    }

    public void Instantiator()
    {
        if (!isInstantiateTroop || InstantiateTroop == null) return;
        var at = InstantiatePoint != null ? InstantiatePoint.position : transform.position;
        // Under the base, not the scene's top level, so clearing the attacked base removes them.
        var copy = Instantiate(InstantiateTroop, at, Quaternion.Identity, transform.parent);
        if (InstantiateEffect) InstantiateEffect!.Play();
        if (copy.GetComponent<Soldier>() is { } unit)
        {
            // The copy takes the building's numbers; unlike SetMover, this leaves isMovingGuard as
            // the template has it.
            unit.hitpoints = hitpoints;
            unit.Range = Range;
            unit.damagepoints = Damagepoints;
            unit.lvl = lvl;
            unit.Initiate();
        }
        if (Audio && InstantiateSoundFx != null)
        {
            Audio!.loop = false;
            Audio.PlayOneShot(InstantiateSoundFx);
        }
    }
}
