/*
 * Makes one decision per step: without a target the unit idles and searches, otherwise it closes
 * in to StopDistance and then holds its attack stance. CurrTarget is what the unit acts on;
 * EnemyTarget keeps the enemy found by the search while a wall takes CurrTarget's place. Cancel
 * sets isCanceled and AttackStance clears it, so moving or idling tears down a running attack
 * once, not on every step.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Battle;

/// <summary>The unit's step every 0.1 s: search, move or attack.</summary>
public sealed partial class Soldier
{
    public void AttackUpdate()
    {
        if (!CurrTarget && !EnemyTarget)
        {
            CurrTarget = null;
            EnemyTarget = null;
            if (!isCanceled) Cancel();
            SetPose(idle: true, walking: false, attacking: false);
            if (Anim) Anim!.speed = 1f;
            // An enemy found here is acted on from the next step, because this branch still
            // finishes as idle and returns.
            if (!isShadow) UpdateTarget();
            IdleKinds();
            return;
        }
        // CheckWalls can put an obstacle in CurrTarget; once that is gone, the unit goes back to
        // the enemy it was heading for.
        if (!CurrTarget)
        {
            CurrTarget = EnemyTarget;
            return;
        }
        if (isDead) return;
        var target = CurrTarget!;
        if (!Attacks(target.tag)) return;
        // Height counts in this distance: a target 30 away on the ground and 40 above is 50 away.
        var distance = Vector3.Distance(transform.position, target.transform.position);
        var stop = StopDistance(target);
        if (distance > stop) Move(distance, stop);
        else AttackStance(target, distance);
    }

    private bool Attacks(string t) =>
        t == Primary || t == Secondary || t == ObjectTags.ShieldPlane || t == ObjectTags.Obstacle;

    /// <summary>
    /// How near the unit comes before it attacks: its range, plus 20 for a moving guard, plus the
    /// building's own margin, 20 for another unit, nothing for walls, planes and obstacles.
    /// </summary>
    public int StopDistance(GameObject target)
    {
        // The moving guard is tested first, so its margin applies whatever the target is. With
        // attackrange 30, another unit gives 50 and a building with minDist 8 gives 38.
        if (isMovingGuard) return attackrange + 20;
        if (target.GetComponent<Building>() is { } building && building) return attackrange + building.minDist;
        if (target.GetComponent<Soldier>() != null) return attackrange + 20;
        return attackrange;
    }

    private void AttackStance(GameObject target, float distance)
    {
        SetPose(idle: false, walking: false, attacking: true);
        // Clearing this lets the next approach play its movement sound again.
        hasAudioPlayed = false;
        var p = transform.position;
        transform.position = new Vector3(p.X, height, p.Z);
        // Cancel returns at once while this is true, so it must be cleared before any attack timer
        // starts, or that timer could not be stopped through Cancel.
        isCanceled = false;
        CheckAttackPos();
        if (isShadowMaster && distance <= ShadowDropRange && Shadows.Count > 0) InitiateShadows();
        if (isDrone) FaceAsDrone(target);
        else if (!isSurfer && !isCircularAttacker && !isOscillator)
        {
            TurnTowards(target.transform.position, rotatecorrection);
            if (isAttackJumper && JumpMethodName != "" && !IsInvoking(JumpMethodName))
                InvokeRepeating(JumpMethodName, JumpRate, JumpRate);
        }
        if ((isDrone || isSurfer) && MethodName != "" && !IsInvoking(MethodName))
        {
            // With no delay the first call comes at once; without the IsInvoking test above, each
            // step would restart the timer and ignore AttackRate.
            InvokeRepeating(MethodName, 0f, AttackRate);
            if (isSurfer && SurferBody != null) SurferBody.localRotation = EulerMath.FromEuler(0f, 270f, 0f);
        }
        if (isCircularAttacker) StartCircling();
        if (isOscillator) StartOscillate();
        // These two lines reverse what Walk does: one kind hides while walking and shows itself to
        // attack, the other the opposite.
        if (hasInvisibilityEffect && tag == ObjectTags.Untargetable && !isTimerInvisible) BecomeVisible();
        if (hasAttackInvisibilityEffect && tag == typetag) BecomeInvisible();
        if (isFogCaster) ShowFog(target);
    }

    /// <summary>Below height 5 a drone faces its target tilted by <see cref="attackangle"/>; above, level; at 5 it keeps its facing.</summary>
    private void FaceAsDrone(GameObject target)
    {
        var ty = target.transform.position.Y;
        if (ty == 5f) return;
        var flat = Flat(target.transform.position - transform.position);
        if (flat == Vector3.Zero) return;
        var look = Transform.LookRotation(flat, Vector3.UnitY);
        transform.rotation = ty < 5f ? look * EulerMath.FromEuler(attackangle, 0f, 0f) : look;
    }

    /// <summary>Turns toward the horizontal direction to <paramref name="point"/>, by <see cref="RotateSpeed"/>.</summary>
    private void TurnTowards(Vector3 point, float extraYaw)
    {
        var flat = Flat(point - transform.position);
        if (flat == Vector3.Zero) return;
        var look = Transform.LookRotation(flat, Vector3.UnitY);
        if (extraYaw != 0f) look = EulerMath.FromEuler(0f, extraYaw, 0f) * look;
        // RotateSpeed is the share of the remaining angle covered per call: at 0.25, a 90° error
        // shrinks to 67.5°, then to about 50.6°. From 1 up the unit snaps round.
        transform.rotation = Quaternion.Slerp(transform.rotation, look, Mathf.Clamp01(RotateSpeed));
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>The idle, moving and attack poses, set together so that exactly one is on.</summary>
    private void SetPose(bool idle, bool walking, bool attacking)
    {
        if (!Anim) return;
        Anim!.SetBool("IsIdle", idle);
        Anim.SetBool("IsWalking", walking);
        Anim.SetBool("IsAttacking", attacking);
    }
}
