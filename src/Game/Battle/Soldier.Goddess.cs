/*
 * Turns an attack call into a random AttackId on the unit's animator and schedules its reset 1.5 s
 * later; id 1 also sets a flag on the separate animator of Hands. Both entry points need a current
 * target and differ in how many ids they draw from. ResetAttack leaves the hands' flag alone,
 * whereas DeactivateHandAttack clears both.
 */
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The goddess: each attack draws one of her attacks; the first is a blow of her hands.</summary>
public sealed partial class Soldier
{
    public GameObject? Hands;

    public void GoddessAttack()
    {
        Log.Info("GODDESS_ATTACK_CALLED!");
        if (!CurrTarget) return;
        Log.Info("GODDESS_ATTACK_CALLED!");
        DrawAttack(3);
    }

    public void Goddesstwo()
    {
        if (!CurrTarget) return;
        Log.Info("GODDESS_ATTACK_CALLED!");
        DrawAttack(2);
    }

    private void DrawAttack(int kinds)
    {
        // The upper bound is exclusive, hence the + 1: kinds = 2 draws 1 or 2.
        var id = CoreIsles.Engine.Core.Random.Range(1, kinds + 1);
        if (Anim) Anim!.SetInteger("AttackId", id);
        Invoke(nameof(ResetAttack), 1.5f);
        if (id == 1) ActivateHandAttack();
    }

    public void ActivateHandAttack() => HandsAnimator()?.SetBool("IsHandAttack", true);

    public void DeactivateHandAttack()
    {
        if (Anim) Anim!.SetInteger("AttackId", 0);
        HandsAnimator()?.SetBool("IsHandAttack", false);
    }

    public void ResetAttack()
    {
        if (Anim) Anim!.SetInteger("AttackId", 0);
    }

    private Animator? HandsAnimator() => Hands && Hands!.GetComponent<Animator>() is { } a && a ? a : null;
}
