/*
 * Gives the beam troops their bolts, start points and hit effects. Arm branches on the troop's
 * kind and writes the finished parts into the Soldier, which holds them for the fight. Hand bolts
 * start at a point made by Focus, while the sky bolts start at pivots above the figure. The iron
 * giant also gets two weapons from TroopWeapons, built under holders that start switched off.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>The beam kinds' shapes: the storm's one bolt, the iron giant's two with its hidden guns, the bolts from the sky.</summary>
public static class TroopBeams
{
    private static readonly Color Bolt = Color.Hex("#9FD8FF");

    /// <summary>
    /// The figure must already hang under a parent, since bolts and hit effects are attached there
    /// and not to the figure itself.
    /// </summary>
    public static void Arm(TroopSpec troop, Soldier unit, TroopFigure f)
    {
        var root = f.Figure.parent!;
        // True for any kind but God, even one without a case below, so call this for beam troops
        // only.
        unit.isLightning = troop.Kind != TroopKind.God;
        switch (troop.Kind)
        {
            case TroopKind.Lightning:
                // Set first, because the bolt on the next line takes this point as its start.
                unit.LightningStartPoint = Focus(f, f.Arm, troop);
                unit.LightningLines = new LightningBolt?[] { TroopEffects.Bolt(root, unit.LightningStartPoint, "Bolt0", Bolt) };
                unit.ElectricHitFx = TroopEffects.Orb(root, "ElectricHitFx", Vector3.Zero, 4f, Color.Hex("#BFE9FF"));
                break;
            case TroopKind.IronLady:
                unit.hastwostartpoints = true;
                unit.isIronLady = true;
                // The figure carries a single weapon arm, so the pivot for the second hand is made
                // here.
                var left = f.Pivot("ArmLeft", f.Figure, new Vector3(-1.7f, 5f, 0.2f));
                unit.LightningStartPoint = Focus(f, f.Arm, troop);
                unit.LightningStartPoint1 = Focus(f, left, troop);
                // The order matches the start points: bolt 0 leaves the weapon arm, bolt 1 the
                // left arm.
                unit.LightningLines = new LightningBolt?[]
                {
                    TroopEffects.Bolt(root, unit.LightningStartPoint, "Bolt0", Bolt),
                    TroopEffects.Bolt(root, unit.LightningStartPoint1, "Bolt1", Bolt),
                };
                unit.ElectricHitFx = TroopEffects.Orb(root, "ElectricHitFx", Vector3.Zero, 5f, Color.Hex("#BFE9FF"));
                Weapons(troop, unit, f);
                break;
            case TroopKind.God:
                var sky = Color.Hex("#FFF3B0");
                unit.GodLines = new LightningBolt?[3];
                for (var k = 0; k < 3; k++)
                {
                    // Spaces three sources 120 degrees apart on a circle of radius 6, 30 up: the
                    // second lands at about x -3, z 5.2.
                    var angle = k * MathF.Tau / 3f;
                    var from = f.Pivot("Cloud" + k, f.Figure, new Vector3(MathF.Cos(angle) * 6f, 30f, MathF.Sin(angle) * 6f));
                    unit.GodLines[k] = TroopEffects.Bolt(root, from, "GodLine" + k, sky);
                }
                var hit = TroopEffects.Orb(root, "GodLineHitFx", Vector3.Zero, 5f, sky);
                // Parented to the hit effect, so the sparks go wherever it is moved.
                TroopEffects.Stream(hit.transform, "Sparks", Vector3.Zero, sky, 60f, 20f, 1.2f, 80f, 0.4f);
                unit.GodLineHitFx = hit;
                unit.GodAttackTime = 0.6f;
                break;
        }
    }

    /// <summary>A glowing focus on the hand where a bolt starts.</summary>
    private static Transform Focus(TroopFigure f, Transform hand, TroopSpec troop)
    {
        f.Part("Focus", hand, Mesh.Sphere, new Vector3(0f, -0.6f, 1.4f), new Vector3(1.3f, 1.3f, 1.3f), troop.Accent, glowing: true);
        // Lies 0.2 in front of the sphere's centre and well inside its radius of 0.65, so the bolt
        // seems to come out of the glow.
        return f.Pivot("BoltStart", hand, new Vector3(0f, -0.6f, 1.6f));
    }

    /// <summary>The hand cannon on the arm and the launcher on the back, hidden until the bolts strike.</summary>
    private static void Weapons(TroopSpec troop, Soldier unit, TroopFigure f)
    {
        var cannon = new GameObject("HandCannon", null, f.Arm);
        // The figure copy swaps in the cannon as the arm, so the gun's pieces land under it and
        // one SetActive hides them together; the copy shares the original's parts list.
        TroopWeapons.Gun(troop, unit, Parted(f, cannon.transform), two: false, oneByOne: false);
        cannon.SetActive(false);
        unit.HandCannon = cannon;
        var launcher = new GameObject("MissileLauncher", null, f.Figure);
        // Passing the launcher as the parent keeps the tubes under it for the same reason.
        TroopWeapons.Tubes(troop, unit, f, oneByOne: true, launcher.transform);
        launcher.SetActive(false);
        unit.MissileLauncher = launcher;
        unit.HandCannonShootRate = 0.7f;
        unit.MissileLaunchRate = 1.5f;
    }

    /// <summary>The figure with its weapon arm moved onto <paramref name="arm"/>, so a gun is built there.</summary>
    private static TroopFigure Parted(TroopFigure f, Transform arm) => new() { Figure = f.Figure, Arm = arm, Parts = f.Parts };
}
