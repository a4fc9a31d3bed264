/*
 * Holds the settings and scene references behind Shoot, Shotgun, the missile methods, FlameThrower
 * and Lightning, which only read them, except for ShootId, which Shoot flips.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Battle;

/// <summary>Template fields of the weapon kinds.</summary>
public sealed partial class Primary
{
    // Shoot.
    public Template? Bullet;
    public bool hasFireEffect;
    public ParticleSystem? FireEffect;
    public ParticleSystem? FireEffect2;
    public bool hastwobarrells;
    public bool isShootingOnebyOne;
    /// <summary>
    /// True means FirePoint fires next, false FirePoint2; used only with two barrels in turn.
    /// </summary>
    public bool ShootId;

    // Shotgun.
    public Template? Pellet;
    public Transform? FireExitPoint;
    /// <summary>
    /// Shotgun divides one hit by this count, so at 0 or below it fires no pellets but still plays
    /// its sound and muzzle effect.
    /// </summary>
    public int pelletCount;
    public float spreadAngle;
    public float pelletfirevel = 1f;
    public ParticleSystem? MuzzleFireEffect;

    // Missiles and mortar.
    public Template? MissileObj;
    public bool hastwomissilepoints;
    public bool hasmissifefireeffect;
    public ParticleSystem? MissileMuzzeleFire;
    public ParticleSystem? MissileMuzzeleFire1;

    // Flame thrower.
    public ParticleSystem? FlameFx;

    // Lightning.
    public LightningBolt?[] LightningLines = Array.Empty<LightningBolt?>();
    public GameObject? ElectricHitFx;
    public bool hastwostartpoints;
    public bool hasmultiplestartpoints;
    public Transform? LightningStartPoint;
    public Transform? LightningStartPoint1;
}
