/*
 * Moves a thrown blade through repeated strikes on one target and then back to rest. Seek arms it,
 * and from then on Update picks one of two paths each frame: towards the target while the
 * thrower's animator reports an attack, or towards the hold point once the target is gone. Coming
 * within accuracy of the target triggers HitTarget, which deals the damage and schedules PosJump;
 * the hop puts the blade at a new spot and clears isTargetHit, so the approach starts over.
 * ReachParent ends the cycle by clearing both flags and deactivating the object.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

/// <summary>
/// The blade runner's flying blade: it flies at its target, strikes, hops away half a second later
/// and flies in again while its thrower attacks; without a target, or when the thrower stops, it
/// comes to rest at its hold point, out of sight.
/// </summary>
public sealed class Blade : Component
{
    public GameObject? target;
    public float speed = 100f;
    public Template? ImpactEffect;
    public float DamageAmount;
    public float accuracy = 10f;
    public Transform? ParentHoldPoint;
    public AudioClip?[] Clips = Array.Empty<AudioClip?>();
    public AudioSource? Audio;
    public float JumpRange = 50f;
    public float height = 30f;
    public bool isTargetHit;
    public float jumptime = 0.5f;
    public bool isActive;
    public ParticleSystem? ReachParentFx;
    public GameObject? Parent;

    /// <summary>
    /// Sets fields only: the object that ReachParent deactivated must be active again before Update
    /// can run.
    /// </summary>
    public void Seek(GameObject target, float damagepoint)
    {
        DamageAmount = damagepoint;
        this.target = target;
        isActive = true;
    }

    protected override void Update()
    {
        if (!isActive) return;
        if (!target && ParentHoldPoint != null) target = ParentHoldPoint.gameObject;
        if (!target) return;
        var homeward = ParentHoldPoint != null && target == ParentHoldPoint.gameObject;
        if (!homeward)
        {
            if (!ThrowerAttacks())
            {
                ReachParent();
                return;
            }
            var at = target!.transform.position;
            // Measured to the target's own position, although the flight aims 5 higher; with
            // accuracy 10 the raised point still counts as a hit.
            if (Vector3.Distance(transform.position, at) <= accuracy)
            {
                HitTarget();
                return;
            }
            Fly(at + new Vector3(0f, 5f, 0f));
            return;
        }
        var hold = ParentHoldPoint!.position;
        // Taken before the move, so the blade comes to rest on a frame that began within accuracy
        // of the hold point.
        var before = Vector3.Distance(transform.position, hold);
        Fly(hold);
        if (before <= accuracy) ReachParent();
    }

    private void Fly(Vector3 aim)
    {
        var d = aim - transform.position;
        var len = d.Length();
        if (len <= 0f) return;
        var step = speed * Time.deltaTime;
        // Landing exactly on the aim when it is nearer than one step prevents overshoot: speed 100
        // over a 0.02 s frame covers 2 units.
        transform.position = len <= step ? aim : transform.position + d / len * step;
    }

    // The thrower's animator, looked up again only when the thrower changes or it is gone.
    private GameObject? animatorOwner;
    private Animator? throwerAnimator;

    /// <summary>
    /// A missing thrower or animator counts as not attacking, which sends the blade to rest.
    /// </summary>
    private bool ThrowerAttacks()
    {
        if (!Parent) return false;
        if (animatorOwner != Parent || !throwerAnimator)
        {
            animatorOwner = Parent;
            throwerAnimator = Parent!.GetComponent<Animator>();
        }
        return throwerAnimator != null && throwerAnimator.GetBool("IsAttacking");
    }

    public void HitTarget()
    {
        // Update calls this on every frame in range; the flag limits it to one strike until
        // PosJump clears it.
        if (isTargetHit) return;
        if (ImpactEffect != null) Destroy(Instantiate(ImpactEffect, transform.position, transform.rotation), 2f);
        Damage();
        isTargetHit = true;
        PlayClip(0);
        Invoke(nameof(PosJump), jumptime);
    }

    public void Damage()
    {
        if (target && target!.GetComponent<Health>() is { isDead: false } health) health.Damage(DamageAmount);
    }

    /// <summary>Hops to a random point within <see cref="JumpRange"/> of the target, <see cref="height"/> up.</summary>
    public void PosJump()
    {
        if (!target) return;
        if (Audio && !Audio!.isPlaying) PlayClip(1);
        isTargetHit = false;
        var t = target!.transform.position;
        var r1 = CoreIsles.Engine.Core.Random.Range(-JumpRange, JumpRange);
        var r2 = CoreIsles.Engine.Core.Random.Range(-JumpRange, JumpRange);
        // The height is a world Y, not added to the target's. X and z are drawn separately, so a
        // JumpRange of 50 can land about 70 away at a corner.
        transform.position = new Vector3(t.X + r1, height, t.Z + r2);
    }

    public void ReachParent()
    {
        isActive = false;
        isTargetHit = false;
        if (ParentHoldPoint != null) transform.position = ParentHoldPoint.position;
        if (ReachParentFx) ReachParentFx!.Play();
        gameObject.SetActive(false);
    }

    private void PlayClip(int index)
    {
        if (!Audio || index >= Clips.Length || Clips[index] == null) return;
        Audio!.loop = false;
        Audio.PlayOneShot(Clips[index]!);
    }
}
