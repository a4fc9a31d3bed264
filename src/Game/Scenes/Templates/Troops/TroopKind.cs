namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>The attack a troop template wires: which method its attack animation calls.</summary>
public enum TroopKind
{
    Sword,
    Fight,
    Shoot,
    Shotgun,
    Missile,
    Explode,
}
