using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>
/// Kinds that move while they attack: the attack jumper's hops, the dual attacker's switch, circling
/// and oscillating about the target, the surfer's turned body, and the fog caster's cloud.
/// </summary>
public sealed partial class Soldier
{
    public bool isFogCaster;
    public string CircularAttackMethodName = "";
    public float CircularAttackRate = 0.5f;
    public float oscillateTimer;
    public GameObject? FogParticles;
    public Transform? SurferBody;

    /// <summary>Lands the unit at a random point within <see cref="JumpRange"/> of its target, at its own height.</summary>
    public void PosJump()
    {
        if (!CurrTarget) return;
        PlayMovementOnce();
        var t = CurrTarget!.transform.position;
        var r1 = CoreIsles.Engine.Core.Random.Range(-JumpRange, JumpRange);
        var r2 = CoreIsles.Engine.Core.Random.Range(-JumpRange, JumpRange);
        transform.position = new Vector3(t.X + r1, height, t.Z + r2);
    }

    /// <summary>Picks shooting from 70 or striking from 30 (kept for good), teleports into reach and takes that pose.</summary>
    public void Dual()
    {
        if (!CurrTarget) return;
        var shooting = CoreIsles.Engine.Core.Random.Range(0, 2) == 0;
        attackrange = shooting ? 70 : 30;
        Teleport(StopDistance(CurrTarget!));
        if (!Anim) return;
        Anim!.SetBool("IsAttacking", false);
        Anim.SetBool("IsShooting", shooting);
        Anim.SetBool("IsSwording", !shooting);
    }

    /// <summary>Moves the unit 5° around its target, facing and all.</summary>
    public void CircleAttack()
    {
        if (!CurrTarget) return;
        transform.RotateAround(CurrTarget!.transform.position, Vector3.UnitY, 5f);
        if (Anim) Anim!.SetBool("IsEngaged", true);
    }

    public void StartOscillate()
    {
        if (!CurrTarget || IsInvoking(nameof(Oscillate))) return;
        oscillateTimer = 0f;
        InvokeRepeating(nameof(Oscillate), 0f, 0.1f);
    }

    /// <summary>5° about the target each step; the circular method runs once whenever no "Damage" timer does.</summary>
    public void Oscillate()
    {
        if (!CurrTarget) return;
        oscillateTimer += 0.1f;
        transform.RotateAround(CurrTarget!.transform.position, Vector3.UnitY, 5f);
        if (CircularAttackMethodName != "" && !IsInvoking(nameof(Damage))) Invoke(CircularAttackMethodName, 0f);
    }

    private void StartCircling()
    {
        if (!IsInvoking(nameof(CircleAttack))) InvokeRepeating(nameof(CircleAttack), 0f, 1f);
        if (CircularAttackMethodName != "" && !IsInvoking(CircularAttackMethodName))
            InvokeRepeating(CircularAttackMethodName, 0f, CircularAttackRate);
    }

    /// <summary>The fog leaves the unit for its parent and settles on the target.</summary>
    private void ShowFog(GameObject target)
    {
        if (!FogParticles) return;
        if (FogParticles!.transform.parent != transform.parent) FogParticles.transform.SetParent(transform.parent, true);
        FogParticles.transform.position = target.transform.position;
        if (!FogParticles.activeSelf) FogParticles.SetActive(true);
    }

    private void CancelMotion()
    {
        if (isSurfer && SurferBody != null) SurferBody.localRotation = Quaternion.Identity;
        if (isFogCaster && FogParticles)
        {
            FogParticles!.transform.SetParent(transform, false);
            FogParticles.transform.localPosition = Vector3.Zero;
            FogParticles.SetActive(false);
        }
    }
}
