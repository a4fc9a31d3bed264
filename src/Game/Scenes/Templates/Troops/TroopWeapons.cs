using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// The weapon of each kind: its shapes on the figure and the unit fields that fire it. The strike,
/// gun and missile weapons live here and serve the other kinds too; the beams, the strikes that
/// keep going, the moving kinds and the special kinds have files of their own.
/// </summary>
public static class TroopWeapons
{
    public static readonly Color Flash = Color.Hex("#FFE08A");
    public static readonly Color Steel = Color.Hex("#C9D1E0");
    public static readonly Color Fire = Color.Hex("#FF8A3D");

    public static void Arm(TroopSpec troop, Soldier unit, TroopFigure f)
    {
        switch (troop.Kind)
        {
            case TroopKind.Sword:
                Sword(unit, f);
                break;
            case TroopKind.Fight:
                Fists(troop, unit, f);
                break;
            case TroopKind.Shoot:
                Gun(troop, unit, f, troop.TwoBarrels, troop.OneByOne);
                break;
            case TroopKind.Shotgun:
                Shotgun(troop, unit, f);
                break;
            case TroopKind.Missile:
                Tubes(troop, unit, f, troop.OneByOne);
                break;
            case TroopKind.Explode:
                f.Part("Charge", f.Figure, Mesh.Sphere, new Vector3(0f, 4.2f, -1.9f), new Vector3(2.6f, 2.6f, 2.6f), Color.Hex("#E0504A"), glowing: true);
                unit.Explosion = TroopEffects.Explosion;
                break;
            case TroopKind.ShockWave or TroopKind.Flames or TroopKind.FlameThrower or TroopKind.Boom or TroopKind.Sphero or TroopKind.Tornado:
                TroopStrikes.Arm(troop, unit, f);
                break;
            case TroopKind.Lightning or TroopKind.IronLady or TroopKind.God:
                TroopBeams.Arm(troop, unit, f);
                break;
            case TroopKind.Drone or TroopKind.Surfer or TroopKind.Jumper or TroopKind.Circler or TroopKind.Oscillator or TroopKind.Fog or TroopKind.Dual:
                TroopMotions.Arm(troop, unit, f);
                break;
            default:
                TroopSpecials.Arm(troop, unit, f);
                break;
        }
    }

    public static void Sword(Soldier unit, TroopFigure f)
    {
        f.Part("Blade", f.Arm, Mesh.Cube, new Vector3(0f, -0.6f, 3f), new Vector3(0.35f, 0.5f, 5f), Steel, glowing: true);
        unit.SwordEffect = TroopEffects.Burst(f.Arm, new Vector3(0f, -0.6f, 5.5f), Flash, 10, 14f, 1.1f);
        unit.SwordHitEffect = TroopEffects.Burst(f.Figure, new Vector3(0f, 3f, 8f), Fire, 8, 10f, 1.4f);
    }

    public static void Fists(TroopSpec troop, Soldier unit, TroopFigure f)
    {
        f.Part("Fist", f.Arm, Mesh.Sphere, new Vector3(0f, -0.6f, 1.2f), new Vector3(1.8f, 1.8f, 1.8f), troop.Accent);
        unit.FightEffects = new ParticleSystem?[]
        {
            TroopEffects.Burst(f.Arm, new Vector3(0f, -0.6f, 2.4f), Flash, 8, 12f, 1.2f),
            TroopEffects.Burst(f.Figure, new Vector3(-1.7f, 4.4f, 2.4f), Fire, 8, 12f, 1.2f),
        };
    }

    public static void Gun(TroopSpec troop, Soldier unit, TroopFigure f, bool two, bool oneByOne)
    {
        unit.Bullet = troop.Healer ? TroopEffects.HealBullet : TroopEffects.Bullet;
        unit.hasFireEffect = true;
        unit.hastwobarrells = two;
        unit.isShootingOnebyOne = oneByOne;
        (unit.firePoint, unit.FireEffect) = Barrel(f, f.Arm, new Vector3(0f, -0.4f, 0.6f), troop);
        if (!two) return;
        var left = f.Pivot("ArmLeft", f.Figure, new Vector3(-1.7f, 5f, 0.2f));
        (unit.firePoint2, unit.FireEffect2) = Barrel(f, left, new Vector3(0f, -0.4f, 0.6f), troop);
    }

    /// <summary>A shotgun on the arm; its pellets leave at the body's height unless <paramref name="exitParent"/> holds the exit.</summary>
    public static void Shotgun(TroopSpec troop, Soldier unit, TroopFigure f, Transform? exitParent = null)
    {
        f.Part("Gun", f.Arm, Mesh.Cylinder, new Vector3(0f, -0.4f, 2f), new Vector3(1.3f, 3.6f, 1.3f), troop.Accent, turn: new Vector3(90f, 0f, 0f));
        // Pellets fly straight, so they leave at the height of the unit's body in the fight, not of its larger look.
        var body = troop.Scale * TroopBuilder.FigureScale;
        var exit = exitParent != null
            ? f.Pivot("FireExit", exitParent, new Vector3(0f, -0.4f, 4f))
            : f.Pivot("FireExit", unit.transform, new Vector3(1.7f * body, 4.6f * body, 4f * body));
        // Pellets are pushed along their own right axis: turn the exit so that right is forward.
        exit.localRotation = EulerMath.FromEuler(0f, -90f, 0f);
        unit.FireExitPoint = exit;
        unit.MuzzleFireEffect = TroopEffects.Burst(f.Arm, new Vector3(0f, -0.4f, 4.2f), Flash, 14, 16f, 1.3f);
        unit.Pellet = TroopEffects.Pellet;
        unit.pelletCount = 4;
        unit.spreadAngle = 6f;
        unit.pelletfirevel = 9000f;
        unit.hasReloadEffect = true;
    }

    /// <summary>Two launch tubes on the back, firing together or one by one.</summary>
    public static void Tubes(TroopSpec troop, Soldier unit, TroopFigure f, bool oneByOne, Transform? parent = null)
    {
        unit.MissileObj = TroopEffects.Missile;
        unit.hastwoMissilebarrells = true;
        unit.isLaunchingOneByOne = oneByOne;
        (unit.Firepoint1, unit.MissileFireEffect1) = Tube(f, parent ?? f.Figure, new Vector3(-1f, 7.2f, -1.4f), troop);
        (unit.Firepoint2, unit.MissileFireEffect2) = Tube(f, parent ?? f.Figure, new Vector3(1f, 7.2f, -1.4f), troop);
    }

    private static (Transform, ParticleSystem) Barrel(TroopFigure f, Transform arm, Vector3 at, TroopSpec troop)
    {
        f.Part("Gun", arm, Mesh.Cylinder, at + new Vector3(0f, 0f, 1.4f), new Vector3(0.8f, 3.2f, 0.8f), troop.Accent, turn: new Vector3(90f, 0f, 0f));
        var muzzle = f.Pivot("Muzzle", arm, at + new Vector3(0f, 0f, 3.2f));
        return (muzzle, TroopEffects.Burst(arm, at + new Vector3(0f, 0f, 3.3f), Flash, 6, 12f, 1f));
    }

    private static (Transform, ParticleSystem) Tube(TroopFigure f, Transform parent, Vector3 at, TroopSpec troop)
    {
        f.Part("Tube", parent, Mesh.Cylinder, at, new Vector3(1.1f, 2.6f, 1.1f), troop.Accent, turn: new Vector3(-30f, 0f, 0f));
        var mouth = f.Pivot("TubeMouth", parent, at + new Vector3(0f, 1.4f, 0.6f));
        return (mouth, TroopEffects.Burst(parent, at + new Vector3(0f, 1.5f, 0.6f), Color.Hex("#FF9A3D"), 8, 8f, 1.2f));
    }
}
