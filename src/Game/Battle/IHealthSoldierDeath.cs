namespace CoreIsles.Game.Battle;

/// <summary>The troop unit's death bookkeeping; run once by <see cref="Health"/> after it sets "IsDead".</summary>
public interface IHealthSoldierDeath
{
    void Death();
}
