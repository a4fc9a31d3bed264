namespace CoreIsles.Game.Battle;

/// <summary>The building's death (core status, loot, stopping its weapon or guard); run once by <see cref="Health"/>.</summary>
public interface IHealthBuildingDeath
{
    void Death();
}
