using System.Numerics;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The attack loop: search, aim, start and stop the attack method.</summary>
public sealed partial class Primary
{
    /// <summary>One step, every 0.5 s. A target found by the search is engaged at the next step.</summary>
    public void AttackUpdate()
    {
        if (!HasTarget)
        {
            Target = null;
            if (!isCanceled) Cancel();
            UpdateTarget();
            IdleLook();
            if (hasLaserAim) SetLasers(false, Vector3.Zero);
            return;
        }
        if (isDead) return;
        var tag = Target!.gameObject.tag;
        // A target that turned untargetable stays, and a repeating attack goes on.
        if (tag != PrimaryTag && tag != SecondaryTag) return;
        var distance = Vector3.Distance(transform.position, Target.position);
        if (distance < Range)
        {
            if (MethodName != "" && !IsInvoking(MethodName)) InvokeRepeating(MethodName, 0f, attackRate);
            if (hasLaserAim) SetLasers(true, Target.position + new Vector3(0f, 5f, 0f));
            Aim();
            isCanceled = false;
            AttackLook();
        }
        else
        {
            Target = null;
            Cancel();
        }
    }

    /// <summary>Turns the head, and the fire point with it, to look along the aim at once.</summary>
    private void Aim()
    {
        var aim = isMissileLauncher
            ? CalculateVelocity(Target!.position, (FirePoint ?? transform).position, Ballistics.FlightTime)
            : Target!.position - transform.position;
        var look = Transform.LookRotation(aim, Vector3.UnitY);
        if (Head != null)
        {
            Head.rotation = look;
            Trace("HEAD: " + Head.rotation);
            Trace("VALUE: " + EulerMath.ToEuler(look));
        }
        if (FirePoint != null) FirePoint.rotation = look;
    }

    /// <summary>Stops the attack method, the damage timer, the sound and the effects, once.</summary>
    public void Cancel()
    {
        if (isCanceled) return;
        if (Audio) Audio!.Stop();
        if (MethodName != "" && IsInvoking(MethodName)) CancelInvoke(MethodName);
        if (isLightning)
        {
            SetBolts(false);
            if (ElectricHitFx) ElectricHitFx!.SetActive(false);
        }
        else if (isFlameThrower && FlameFx) FlameFx!.Stop();
        if (IsInvoking(nameof(Damage))) CancelInvoke(nameof(Damage));
        isCanceled = true;
    }

    private void SetLasers(bool on, Vector3 at)
    {
        foreach (var line in LaserAimLines)
        {
            if (!line) continue;
            line!.gameObject.SetActive(on);
            if (on && line.destination) line.destination!.transform.position = at;
        }
    }

    private void SetBolts(bool on)
    {
        foreach (var bolt in LightningLines)
            if (bolt) bolt!.gameObject.SetActive(on);
    }
}
