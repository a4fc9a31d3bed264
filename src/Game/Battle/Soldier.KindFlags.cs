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

    /// <summary>What the idle branch stops of the circling, oscillating and shadow kinds.</summary>
    private void IdleKinds()
    {
        if (isShadowMaster) isShadowInitiated = false;
        if (isCircularAttacker)
        {
            CancelInvoke(nameof(CircleAttack));
            if (CircularAttackMethodName != "") CancelInvoke(CircularAttackMethodName);
            if (Anim) Anim!.SetBool("IsEngaged", false);
        }
        if (isOscillator) CancelInvoke(nameof(Oscillate));
    }

    /// <summary>What <see cref="Cancel"/> stops of each kind: effects, beams, extra timers, shields, shadows, the blade.</summary>
    private void CancelKinds()
    {
        CancelBeams();
        CancelStrikes();
        CancelMotion();
        CancelSpecials();
    }
}
