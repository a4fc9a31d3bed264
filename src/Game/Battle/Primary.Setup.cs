using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Battle;

/// <summary>Set-up from the item and the start of the attack loop.</summary>
public sealed partial class Primary
{
    /// <summary>
    /// Reads the item's numbers; in idle mode shows the idle look, in attack mode sets the hit
    /// points and starts the attack loop. Runs again when the engine starts the component.
    /// </summary>
    public override void Initiate()
    {
        anim = GetComponent<Animator>();
        Audio = GetComponent<AudioSource>();
        if (ItemNumbers.HasId(Data))
        {
            hitpoints = ItemNumbers.Int(Data, "hit");
            Range = ItemNumbers.Int(Data, "range");
            damagepoints = ItemNumbers.Int(Data, "dam");
            lvl = ItemNumbers.Int(Data, "lvl");
        }
        if (IdleMode && !AttackMode) IdleLook();
        else if (AttackMode && !IdleMode)
        {
            var health = GetComponent<Health>();
            if (health != null) health.MaxHealth = health.CurrentHealth = hitpoints;
            Activate();
        }
    }

    /// <summary>
    /// Starts the search every 0.5 s; a weapon of level 0 or below never attacks. The second
    /// set-up finds the loop running and starts no second one.
    /// </summary>
    public void Activate()
    {
        if (lvl <= 0 || isDead) return;
        if (!IsInvoking(nameof(AttackUpdate))) InvokeRepeating(nameof(AttackUpdate), 0f, 0.5f);
        if (Audio) Audio!.clip = Clip;
    }

    private void IdleLook()
    {
        if (!anim) return;
        if (isAnimated)
        {
            anim!.SetBool("IsIdle", true);
            anim.SetBool("IsAttacking", false);
        }
        else anim!.enabled = true;
    }

    private void AttackLook()
    {
        if (!anim) return;
        if (isAnimated)
        {
            anim!.enabled = true;
            anim.SetBool("IsIdle", false);
            anim.SetBool("IsAttacking", true);
        }
        else anim!.enabled = false;
    }
}
