using CoreIsles.Engine.Core;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Tests.Battle;

/// <summary>Counts the death hooks that <see cref="Health"/> runs on its object.</summary>
public sealed class HealthProbe : Component, IHealthBuildingDeath, IHealthSoldierDeath
{
    public int BuildingDeaths;
    public int SoldierDeaths;

    /// <summary>Damage the hook deals its own object again, as a careless owner might.</summary>
    public float HitBackOnDeath;

    void IHealthBuildingDeath.Death()
    {
        BuildingDeaths++;
        if (HitBackOnDeath > 0f) GetComponent<Health>()!.Damage(HitBackOnDeath);
    }

    void IHealthSoldierDeath.Death() => SoldierDeaths++;
}
