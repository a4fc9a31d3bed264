namespace CoreIsles.Game.Battle;

/// <summary>Kind flags and timed methods that the unit's loop reads in its attack stance.</summary>
public sealed partial class Soldier
{
    public bool isSurfer;
    public bool isCircularAttacker;
    public bool isOscillator;
    public bool isAttackJumper;
    public string JumpMethodName = "";
    public float JumpRate = 2f;
    public float JumpRange = 10f;

    /// <summary>Tilt of a drone about its own x axis while its target stands below it.</summary>
    public float attackangle;

    // Hooks for the kinds that keep running state of their own: what the idle branch, the attack
    // stance and Cancel add for them.
    partial void IdleKinds();
    partial void AttackStanceKinds();
    partial void CancelKinds();
    partial void DeathKinds();
}
