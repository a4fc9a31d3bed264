namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// The way a troop template fights, as its catalog entry names it: which attack methods its
/// animations and timers call, and which effects it carries for them.
/// </summary>
public enum TroopKind
{
    // Strikes and guns.
    Sword,
    Fight,
    Shoot,
    Shotgun,
    Missile,
    Explode,
    ShockWave,
    Flames,
    FlameThrower,
    Boom,
    Sphero,
    Tornado,

    // Beams.
    Lightning,
    IronLady,
    God,

    // Kinds that move while they attack.
    Drone,
    Surfer,
    Jumper,
    Circler,
    Oscillator,
    Fog,
    Dual,

    // Special kinds.
    Shielder,
    Spawner,
    DataSucker,
    Shadow,
    Goddess,
    Blade,
}
