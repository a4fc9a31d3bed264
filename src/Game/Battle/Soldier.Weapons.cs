/*
 * Holds the templates, muzzle points, effects and numbers for a unit's weapons, among them
 * SwordHitEffect, played by Sword, FightEffects, indexed by Fight, and Explosion, which Explode
 * puts at the unit's position for 4 s.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

/// <summary>Fields of the strike, gun and missile kinds.</summary>
public sealed partial class Soldier
{
    // Guns.
    public Template? Bullet;
    public Transform? firePoint;
    public Transform? firePoint2;
    public ParticleSystem? FireEffect;
    public ParticleSystem? FireEffect2;
    public bool ShootId;
    public bool hasFireEffect;
    public bool hastwobarrells;
    public bool isShootingOnebyOne;
    public bool isIronLady;

    // Shotgun.
    public Template? Pellet;
    public int pelletCount;
    public float spreadAngle;
    public float pelletfirevel = 1f;
    public Transform? FireExitPoint;
    public ParticleSystem? MuzzleFireEffect;

    // Missiles.
    public Template? MissileObj;
    public Transform? Firepoint1;
    public Transform? Firepoint2;
    public ParticleSystem? MissileFireEffect1;
    public ParticleSystem? MissileFireEffect2;
    public bool LaunchId;
    public bool hastwoMissilebarrells;
    public bool isLaunchingOneByOne;

    // Close combat.
    public ParticleSystem? SwordEffect;
    public ParticleSystem? SwordHitEffect;
    /// <summary>
    /// Empty unless filled in: Fight(0) then fails its bounds check, since 0 &lt; 0 is false, and
    /// gives only the sound and the damage.
    /// </summary>
    public ParticleSystem?[] FightEffects = Array.Empty<ParticleSystem?>();

    /// <summary>The explosion an exploding troop leaves behind.</summary>
    public Template? Explosion;
}
