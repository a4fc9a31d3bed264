using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>
/// The component of a building's role (core, defence weapon, guard building, trap, wall segment)
/// as <see cref="Building"/> drives it; <see cref="BuildingRoleComponent"/> holds the <c>Data</c>,
/// <c>IdleMode</c> and <c>AttackMode</c> fields that every role shares.
/// </summary>
public interface IBuildingRole
{
    BuildingRole Role { get; }

    /// <summary>Sets <c>Data</c> and the one mode flag, then runs the role's <c>Initiate()</c>.</summary>
    void StartRole(InventoryItem data, bool idleMode, bool attackMode);

    /// <summary>
    /// The role's part of the building's death, after the building has cancelled the role
    /// component's named timers: a defence or trap runs <c>Cancel()</c> and sets <c>isDead</c>; a guard
    /// building damages its guard by 1000 unless it is an animated gate, then sets <c>isDead</c>.
    /// The core and the wall have nothing to do here.
    /// </summary>
    void StopRole();
}
