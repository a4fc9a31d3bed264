using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>The weapon of each kind: its shapes on the figure and the unit fields that fire it.</summary>
public static class TroopWeapons
{
    private static readonly Color Flash = Color.Hex("#FFE08A");
    private static readonly Color Steel = Color.Hex("#C9D1E0");

    public static void Arm(TroopSpec troop, Soldier unit, TroopFigure f)
    {
        switch (troop.Kind)
        {
            case TroopKind.Sword:
                f.Part("Blade", f.Arm, Mesh.Cube, new Vector3(0f, -0.6f, 3f), new Vector3(0.35f, 0.5f, 5f), Steel, glowing: true);
                unit.SwordEffect = TroopEffects.Burst(f.Arm, new Vector3(0f, -0.6f, 5.5f), Flash, 10, 14f, 1.1f);
                unit.SwordHitEffect = TroopEffects.Burst(f.Figure, new Vector3(0f, 3f, 8f), Color.Hex("#FF8A3D"), 8, 10f, 1.4f);
                break;
            case TroopKind.Fight:
                f.Part("Fist", f.Arm, Mesh.Sphere, new Vector3(0f, -0.6f, 1.2f), new Vector3(1.8f, 1.8f, 1.8f), troop.Accent);
                unit.FightEffects = new ParticleSystem?[]
                {
                    TroopEffects.Burst(f.Arm, new Vector3(0f, -0.6f, 2.4f), Flash, 8, 12f, 1.2f),
                    TroopEffects.Burst(f.Figure, new Vector3(-1.7f, 4.4f, 2.4f), Color.Hex("#FF8A3D"), 8, 12f, 1.2f),
                };
                break;
            case TroopKind.Shoot:
                unit.Bullet = troop.Healer ? TroopEffects.HealBullet : TroopEffects.Bullet;
                unit.hasFireEffect = true;
                unit.hastwobarrells = troop.TwoBarrels;
                unit.isShootingOnebyOne = troop.OneByOne;
                (unit.firePoint, unit.FireEffect) = Barrel(f, f.Arm, new Vector3(0f, -0.4f, 0.6f), troop);
                if (troop.TwoBarrels)
                {
                    var left = f.Pivot("ArmLeft", f.Figure, new Vector3(-1.7f, 5f, 0.2f));
                    (unit.firePoint2, unit.FireEffect2) = Barrel(f, left, new Vector3(0f, -0.4f, 0.6f), troop);
                }
                break;
            case TroopKind.Shotgun:
                f.Part("Gun", f.Arm, Mesh.Cylinder, new Vector3(0f, -0.4f, 2f), new Vector3(1.3f, 3.6f, 1.3f), troop.Accent, turn: new Vector3(90f, 0f, 0f));
                // Pellets fly straight, so they leave at the height of the unit's body in the fight, not of its larger look.
                var body = troop.Scale * TroopBuilder.FigureScale;
                var exit = f.Pivot("FireExit", unit.transform, new Vector3(1.7f * body, 4.6f * body, 4f * body));
                // Pellets are pushed along their own right axis: turn the exit so that right is forward.
                exit.localRotation = EulerMath.FromEuler(0f, -90f, 0f);
                unit.FireExitPoint = exit;
                unit.MuzzleFireEffect = TroopEffects.Burst(f.Arm, new Vector3(0f, -0.4f, 4.2f), Flash, 14, 16f, 1.3f);
                unit.Pellet = TroopEffects.Pellet;
                unit.pelletCount = 4;
                unit.spreadAngle = 6f;
                unit.pelletfirevel = 9000f;
                break;
            case TroopKind.Missile:
                unit.MissileObj = TroopEffects.Missile;
                unit.hastwoMissilebarrells = true;
                unit.isLaunchingOneByOne = troop.OneByOne;
                (unit.Firepoint1, unit.MissileFireEffect1) = Tube(f, new Vector3(-1f, 7.2f, -1.4f), troop);
                (unit.Firepoint2, unit.MissileFireEffect2) = Tube(f, new Vector3(1f, 7.2f, -1.4f), troop);
                break;
            case TroopKind.Explode:
                f.Part("Charge", f.Figure, Mesh.Sphere, new Vector3(0f, 4.2f, -1.9f), new Vector3(2.6f, 2.6f, 2.6f), Color.Hex("#E0504A"), glowing: true);
                unit.Explosion = TroopEffects.Explosion;
                break;
        }
    }

    private static (Transform, ParticleSystem) Barrel(TroopFigure f, Transform arm, Vector3 at, TroopSpec troop)
    {
        f.Part("Gun", arm, Mesh.Cylinder, at + new Vector3(0f, 0f, 1.4f), new Vector3(0.8f, 3.2f, 0.8f), troop.Accent, turn: new Vector3(90f, 0f, 0f));
        var muzzle = f.Pivot("Muzzle", arm, at + new Vector3(0f, 0f, 3.2f));
        return (muzzle, TroopEffects.Burst(arm, at + new Vector3(0f, 0f, 3.3f), Flash, 6, 12f, 1f));
    }

    private static (Transform, ParticleSystem) Tube(TroopFigure f, Vector3 at, TroopSpec troop)
    {
        f.Part("Tube", f.Figure, Mesh.Cylinder, at, new Vector3(1.1f, 2.6f, 1.1f), troop.Accent, turn: new Vector3(-30f, 0f, 0f));
        var mouth = f.Pivot("TubeMouth", f.Figure, at + new Vector3(0f, 1.4f, 0.6f));
        return (mouth, TroopEffects.Burst(f.Figure, at + new Vector3(0f, 1.5f, 0.6f), Color.Hex("#FF9A3D"), 8, 8f, 1.2f));
    }
}
