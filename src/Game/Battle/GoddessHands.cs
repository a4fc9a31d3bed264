using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>The goddess's hands: their animation's events act on the goddess unit.</summary>
public sealed class GoddessHands : Component
{
    public GameObject? GoddessParent;

    private Soldier? Goddess => GoddessParent ? GoddessParent!.GetComponent<Soldier>() : null;

    public void HandAttack() => Goddess?.Fight(0);

    public void HandAttack1() => Goddess?.Shoot();

    public void HandAttack2() => Goddess?.Shotgun();

    public void CompleteHandAttack() => Goddess?.DeactivateHandAttack();
}
