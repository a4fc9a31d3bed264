using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// Moves the figure from the animator's pose: a bobbing walk, a swing or recoil of the weapon
/// arm in step with the attack state, flapping wings, and a sinking fall when dead.
/// </summary>
public sealed class TroopPose : Component
{
    public Transform? Figure;
    public Transform? Arm;
    public Transform? WingLeft;
    public Transform? WingRight;
    public bool Air;
    public bool Swings;

    /// <summary>An effect that streams while the unit attacks (the kinds whose timers deal the damage).</summary>
    public ParticleSystem? Aura;

    private Animator? anim;
    private Health? health;
    private float phase;
    private float sink;

    protected override void Awake()
    {
        anim = GetComponent<Animator>();
        health = GetComponent<Health>();
        phase = (InstanceId % 17) * 0.37f;
    }

    protected override void LateUpdate()
    {
        if (Figure == null || !anim) return;
        var t = Time.time + phase;
        if (health != null && health.isDead)
        {
            sink += Time.deltaTime * 6f;
            Figure.localPosition = new Vector3(0f, -sink, 0f);
            Figure.localRotation = EulerMath.FromEuler(Mathf.Min(sink * 20f, 80f), 0f, 0f);
            if (Aura && Aura!.isEmitting) Aura.Stop();
            return;
        }
        var walking = anim!.GetBool("IsWalking");
        var attacking = anim.GetBool("IsAttacking") || anim.GetBool("IsShooting") || anim.GetBool("IsSwording");
        if (Aura && attacking != Aura!.isEmitting)
        {
            if (attacking) Aura.Play();
            else Aura.Stop();
        }
        var bob = walking ? MathF.Abs(MathF.Sin(t * 12f)) * 0.7f : 0f;
        var hover = Air ? MathF.Sin(t * 3f) * 0.8f : 0f;
        Figure.localPosition = new Vector3(0f, bob + hover, 0f);
        Figure.localRotation = walking ? EulerMath.FromEuler(Air ? 14f : 6f, 0f, 0f) : Quaternion.Identity;
        if (Arm != null) Arm.localRotation = ArmPose(attacking);
        if (WingLeft != null && WingRight != null)
        {
            var flap = MathF.Sin(t * 22f) * 25f;
            WingLeft.localRotation = EulerMath.FromEuler(0f, 0f, flap);
            WingRight.localRotation = EulerMath.FromEuler(0f, 0f, -flap);
        }
    }

    private Quaternion ArmPose(bool attacking)
    {
        if (!attacking) return Quaternion.Identity;
        var nt = anim!.GetCurrentAnimatorStateInfo(0).normalizedTime;
        var f = nt - MathF.Floor(nt);
        // A swing raises the arm and strikes down at the event; a gun kicks back briefly.
        var angle = Swings ? (f < 0.45f ? -90f * f / 0.45f : -90f + 110f * MathF.Min(1f, (f - 0.45f) / 0.15f)) : (f > 0.4f && f < 0.55f ? -12f : 0f);
        return EulerMath.FromEuler(angle, 0f, 0f);
    }
}
