/*
 * Equips the units that TroopWeapons.Arm passes on from its default case. Arm switches on the
 * troop's kind, fills in the Soldier's fields and hangs shapes and effects on the figure, the arm
 * or the root above them. Swords, fists and guns are borrowed from TroopWeapons, while shadows go
 * back through TroopBuilder for whole extra troops. The figure must already have its parent, which
 * is read first. A kind without a case here leaves the unit as it came.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>The special kinds' parts: shields to hand out, the spawner's gate, the drain, shadows, the goddess's hands, the blade.</summary>
public static class TroopSpecials
{
    /// <summary>The troop a spawner makes.</summary>
    public const int SpawnedTroopId = 28;

    public const int ShadowCount = 3;

    private static readonly Color Cyan = Color.Hex("#3FD3E0");

    public static void Arm(TroopSpec troop, Soldier unit, TroopFigure f)
    {
        var root = f.Figure.parent!;
        switch (troop.Kind)
        {
            case TroopKind.Shielder:
                unit.isShielder = true;
                unit.ShieldTemplate = ShieldTemplate;
                unit.ShieldScale = 1f;
                unit.ShielderEffects = new ParticleSystem?[] { TroopEffects.Burst(f.Figure, new Vector3(0f, 4f, 0f), Cyan, 24, 30f, 1.4f) };
                unit.ShielderEffects[0]!.coneAngle = 90f;
                f.Part("Emitter", f.Arm, Mesh.Sphere, new Vector3(0f, -0.6f, 1.2f), new Vector3(1.6f, 1.6f, 1.6f), Cyan, glowing: true);
                break;
            case TroopKind.Spawner:
                unit.isSpawner = true;
                unit.isTimerInvisible = true;
                unit.SpawnMethod = nameof(Soldier.Spawn);
                unit.SpawnRate = 6f;
                // Get gives null for an id it has no troop for, such as one outside 1 to 35, so a
                // changed SpawnedTroopId must name a troop that exists.
                unit.SpawnTroop = TroopTemplates.Get(SpawnedTroopId);
                unit.SpawnPoint = f.Pivot("SpawnPoint", root, new Vector3(0f, 0f, 8f));
                unit.SpawnEffectSingle = TroopEffects.Burst(root, new Vector3(0f, 1f, 8f), Color.Hex("#7A4FD9"), 20, 12f, 1.6f);
                unit.SpawnEffect = GrowFade.Make("SpawnGate", Color.Hex("#B28CFF"), 2f, 14f, 0.5f);
                unit.SpawnEffex = new ParticleSystem?[] { TroopEffects.Burst(f.Figure, new Vector3(0f, 5f, 0f), Color.Hex("#B28CFF"), 30, 20f, 1.6f) };
                TroopWeapons.Sword(unit, f);
                break;
            case TroopKind.DataSucker:
                unit.isDataSucker = true;
                unit.ScaleValue = 1f;
                unit.DataSuckFx = TroopEffects.Stream(f.Arm, "DataSuckFx", new Vector3(0f, -0.6f, 1.2f), Cyan, 50f, 30f, 1.2f, 8f, 0.5f, new Vector3(90f, 0f, 0f));
                f.Part("Siphon", f.Arm, Mesh.Cylinder, new Vector3(0f, -0.6f, 1.6f), new Vector3(1.2f, 2.6f, 1.2f), Cyan, glowing: true, turn: new Vector3(90f, 0f, 0f));
                break;
            case TroopKind.Shadow:
                unit.isShadowMaster = true;
                TroopWeapons.Sword(unit, f);
                for (var k = 0; k < ShadowCount; k++) unit.Shadows.Add(Shade(troop, unit, root, k));
                break;
            case TroopKind.Goddess:
                Hands(troop, unit, f);
                break;
            case TroopKind.Blade:
                unit.isBladeRunner = true;
                Blade(unit, f);
                break;
        }
    }

    private static readonly Template ShieldTemplate = new("TroopShield", () =>
    {
        var go = new GameObject("Shield");
        go.transform.localPosition = new Vector3(0f, 4.5f, 0f);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Sphere;
        r.size = new Vector3(13f, 13f, 13f);
        r.color = Cyan.WithAlpha(0.28f);
        r.material = new Material(Color.white) { emission = 0.5f };
        // Half of the 13 wide sphere, so collider and look coincide; centred at 4.5, the shield
        // spans y from -2 to 11.
        go.AddComponent<SphereCollider>().radius = 6.5f;
        go.AddComponent<Health>().isShield = true;
        return go;
    });

    /// <summary>A shadow of the master: a dark copy that waits inside it, out of sight, until it is sent.</summary>
    private static Soldier Shade(TroopSpec troop, Soldier master, Transform root, int k)
    {
        // The copy keeps scale, speed and the rest of the master's spec. Kind has to change: a
        // copy still marked Shadow would be given shades of its own, and those theirs, without
        // end.
        var go = TroopBuilder.Build(troop with { Name = "Shade" + k, Kind = TroopKind.Sword, Accent = Color.Hex("#7A4FD9") });
        // The true argument takes in inactive renderers too. This runs after the build, so it
        // paints over the accent and the steel of the sword as well.
        foreach (var r in go.GetComponentsInChildren<MeshRenderer>(true)) r.color = Color.Hex("#2A2140").WithAlpha(0.7f);
        var shade = go.GetComponent<Soldier>()!;
        shade.isShadow = true;
        shade.ShadowParent = master;
        shade.hitpoints = 150;
        // Takes the master's value of this moment, so Range must be set before Arm runs.
        shade.Range = master.Range;
        go.transform.SetParent(root, false);
        go.SetActive(false);
        return shade;
    }

    /// <summary>
    /// Gives the unit three attacks at once, fists, gun and shotgun, placed on a floating pair of
    /// hands. They can share one Soldier because the three helpers write different fields, so none
    /// undoes another.
    /// </summary>
    private static void Hands(TroopSpec troop, Soldier unit, TroopFigure f)
    {
        var root = f.Figure.parent!;
        var hands = new GameObject("Hands", null, root);
        hands.transform.localPosition = new Vector3(0f, 6f, 3f);
        foreach (var x in new[] { -3.5f, 3.5f })
            f.Part("Hand", hands.transform, Mesh.Sphere, new Vector3(x, 0f, 0f), new Vector3(2.6f, 2.6f, 2.6f), Color.Hex("#F5C542"), glowing: true);
        var anim = hands.AddComponent<Animator>();
        anim.runtimeAnimatorController = TroopControllers.Hands;
        hands.AddComponent<GoddessHands>().GoddessParent = root.gameObject;
        var pose = hands.AddComponent<HandsPose>();
        pose.Anim = anim;
        pose.Rest = hands.transform.localPosition;
        unit.Hands = hands;
        // The weapon helpers attach to Arm, so a figure whose Arm is the hands redirects them
        // without a change to their code. Figure stays the real one, which is where the second
        // fist burst still goes.
        var palm = new TroopFigure { Figure = f.Figure, Arm = hands.transform, Parts = f.Parts };
        TroopWeapons.Fists(troop, unit, palm);
        TroopWeapons.Gun(troop, unit, palm, two: false, oneByOne: false);
        // With the hands as exit parent the pellets' exit moves with them; without it Shotgun
        // would fix the exit to the unit's body.
        TroopWeapons.Shotgun(troop, unit, palm, hands.transform);
    }

    /// <summary>
    /// Makes the blade a child of the root, beside its hold and not under it. The hold's world
    /// position is read once to place the blade, so the figure's own movement does not carry it
    /// along.
    /// </summary>
    private static void Blade(Soldier unit, TroopFigure f)
    {
        var root = f.Figure.parent!;
        var hold = f.Pivot("BladeHold", f.Figure, new Vector3(0f, 6f, -2.4f));
        var go = new GameObject("Blade", null, root);
        go.transform.position = hold.position;
        Prim.Glow(go, Mesh.Cube, new Vector3(7f, 0.4f, 1.4f), Vector3.Zero, Color.Hex("#FF5A4A"), 1f);
        go.AddComponent<Spinner>().DegreesPerSecond = 900f;
        var blade = go.AddComponent<CoreIsles.Game.Battle.Blade>();
        blade.ParentHoldPoint = hold;
        blade.Parent = root.gameObject;
        blade.ImpactEffect = TroopEffects.Blast;
        blade.Audio = go.AddComponent<AudioSource>();
        blade.Clips = new AudioClip?[] { TroopSounds.BladeHit, TroopSounds.BladeJump };
        // Hung on the figure, not on the blade, so it can still show while the blade object is
        // inactive.
        blade.ReachParentFx = TroopEffects.Burst(f.Figure, new Vector3(0f, 6f, -2.4f), Color.Hex("#FF5A4A"), 10, 8f, 1f);
        go.SetActive(false);
        unit.Blade = go;
        unit.ControlFx = new ParticleSystem?[] { TroopEffects.Stream(f.Arm, "ControlFx", new Vector3(0f, -0.6f, 0.6f), Color.Hex("#FF5A4A"), 30f, 4f, 0.8f, 60f, 0.3f) };
    }
}
