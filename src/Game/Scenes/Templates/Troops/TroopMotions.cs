/*
 * Sets up the troop kinds whose attack includes movement. Arm switches on the kind, sets the
 * Soldier's flags, method names and rates, then calls TroopWeapons to mount the weapon on the
 * figure; other kinds pass through unchanged. Board and Fog build the two extra objects, both
 * placed beside the figure under the unit's root and not inside it. Arm expects a figure from
 * TroopFigure.Build that is already parented to that root.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// The kinds that move while they attack: the drone, the surfer on its board, the jumping grenadier,
/// the circling and the darting flyer, the fog caster and the dual fighter.
/// </summary>
public static class TroopMotions
{
    public static void Arm(TroopSpec troop, Soldier unit, TroopFigure f)
    {
        switch (troop.Kind)
        {
            case TroopKind.Drone:
                unit.isDrone = true;
                // The drone's attack state carries no events, so this name and the rate stand in
                // for them. The name comes from nameof, so renaming the method in code carries
                // over here.
                unit.MethodName = nameof(Soldier.Shoot);
                unit.AttackRate = 0.8f;
                unit.attackangle = 20f;
                TroopWeapons.Gun(troop, unit, f, two: false, oneByOne: false);
                break;
            case TroopKind.Surfer:
                unit.isSurfer = true;
                unit.MethodName = nameof(Soldier.Shoot);
                unit.AttackRate = 1f;
                // Board puts a new pivot above the figure, but f.Figure and f.Arm remain the same
                // transforms, so the gun can be mounted afterwards as usual.
                unit.SurferBody = Board(troop, f);
                TroopWeapons.Gun(troop, unit, f, troop.TwoBarrels, troop.OneByOne);
                break;
            case TroopKind.Jumper:
                unit.isAttackJumper = true;
                // Only the jump is named here; the grenades come from the Missile event that
                // TroopControllers places at 0.5 s of the attack.
                unit.JumpMethodName = nameof(Soldier.PosJump);
                unit.JumpRate = 2f;
                unit.JumpRange = 10f;
                unit.hasMovementEffect = true;
                TroopWeapons.Tubes(troop, unit, f, troop.OneByOne);
                break;
            case TroopKind.Circler:
                unit.isCircularAttacker = true;
                unit.CircularAttackMethodName = nameof(Soldier.Shotgun);
                unit.CircularAttackRate = 1f;
                TroopWeapons.Shotgun(troop, unit, f);
                // FireExitPoint must be set by now, which is why this follows the Shotgun call; on
                // null this line would throw.
                unit.FireExitPoint!.gameObject.AddComponent<PelletAim>().Owner = unit;
                break;
            case TroopKind.Oscillator:
                unit.isOscillator = true;
                unit.CircularAttackMethodName = nameof(Soldier.CloudFly);
                // Stored as the figure's Aura, since this kind has no attack events; TroopPose
                // plays and stops its Aura as the attacking flags change.
                f.Aura = TroopEffects.Stream(f.Figure, "Cloud", new Vector3(0f, 3f, 0f), Color.Hex("#7CF29A"), 40f, 24f, 1.4f, 35f, 0.5f, new Vector3(150f, 0f, 0f));
                break;
            case TroopKind.Fog:
                unit.isFogCaster = true;
                TroopWeapons.Sword(unit, f);
                // Parented to the unit's root, so the cloud takes neither the figure's scale nor
                // its bobbing.
                unit.FogParticles = Fog(f.Figure.parent!);
                break;
            case TroopKind.Dual:
                TroopWeapons.Gun(troop, unit, f, two: false, oneByOne: false);
                var left = f.Pivot("ArmLeft", f.Figure, new Vector3(-1.7f, 5f, 0.2f));
                // The gun already has the right arm. This second figure object differs only in its
                // Arm, which sends the sword to the left, while the shared Figure and Parts keep
                // the blade part of the same body.
                TroopWeapons.Sword(unit, new TroopFigure { Figure = f.Figure, Arm = left, Parts = f.Parts });
                unit.TeleportEffect = GrowFade.Make("Blink", Color.Hex("#9FD8FF"), 2f, 12f, 0.3f);
                break;
        }
    }

    /// <summary>The surfer rides a board: a pivot between the unit and its figure that the attack turns sideways.</summary>
    private static Transform Board(TroopSpec troop, TroopFigure f)
    {
        // Read before the figure is moved, because afterwards its parent is the new pivot.
        var root = f.Figure.parent!;
        var body = new GameObject("SurferBody", null, root).transform;
        // False keeps the figure's local position, rotation and scale. The extra pivot is needed
        // because TroopPose rewrites the figure's own position and rotation each frame, which
        // would wipe out a sideways turn made there.
        f.Figure.SetParent(body, false);
        // Hung on the pivot, so the board turns with the rider but does not bob. Made through
        // Part, it also gets the ice and invisible looks.
        var board = f.Part("Board", body, Mesh.Cube, new Vector3(0f, -0.4f, 0f), new Vector3(3.6f, 0.5f, 9f), troop.Accent, glowing: true);
        board.transform.localRotation = Quaternion.Identity;
        return body;
    }

    /// <summary>The fog cloud the caster leaves on its target, hidden until it attacks.</summary>
    private static GameObject Fog(Transform root)
    {
        var go = new GameObject("FogParticles", null, root);
        var ps = go.AddComponent<ParticleSystem>();
        ps.emissionRate = 30f;
        ps.startLifetime = 1.6f;
        ps.startSpeed = 6f;
        ps.startSize = 8f;
        ps.endSizeScale = 2f;
        ps.startColor = Color.Hex("#9AA3B8").WithAlpha(0.5f);
        ps.endColor = Color.Hex("#9AA3B8").WithAlpha(0f);
        ps.coneAngle = 80f;
        ps.shapeRadius = 8f;
        // Additive blending can only brighten what lies behind, so grey fog would show as a glow;
        // normal blending lets it veil the target.
        ps.additive = false;
        // 30 a second living 1.6 s makes 48 alive at once, within the cap.
        ps.maxParticles = 60;
        go.SetActive(false);
        return go;
    }
}
