namespace CoreIsles.Game.Base;

/// <summary>The role a building's template gives it; the order is the order roles are started in.</summary>
public enum BuildingRole
{
    Core,
    Defence,
    Guard,
    Trap,
    Wall,
}
