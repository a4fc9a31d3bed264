/*
 * Assembles a complete troop object from its spec. Build makes the figure first, because the
 * health, pose and weapon steps all take parts from it, then adds the unit and wires the other
 * components into it. Two scales run through the code: s sizes the body used in the fight, and
 * LookScale enlarges only what is drawn. Weapons come after the animator and sound are in place,
 * and the optional shield and the level label come last.
 */
using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>Builds the object tree of one troop template: figure, unit, hit points, animator, sound and weapon.</summary>
public static class TroopBuilder
{
    /// <summary>How high air troops fly.</summary>
    public const float AirHeight = 28f;

    /// <summary>A plain trooper's size against the buildings (a defence is 14 wide).</summary>
    public const float FigureScale = 1f;

    /// <summary>How much larger a figure is drawn than its body in the fight, so a match is easy to follow.</summary>
    public const float LookScale = 3f;

    /// <summary>
    /// One material for all troops, so changing it at run time would show on each of them.
    /// </summary>
    private static readonly Material dissolve = new(Color.white, MaterialKind.Normal, "TroopDissolve");

    /// <summary>
    /// Returns a fresh tree on every call; only the dissolve material declared here is shared
    /// between the results.
    /// </summary>
    public static GameObject Build(TroopSpec troop)
    {
        var root = new GameObject(troop.Name) { tag = troop.Air ? ObjectTags.AirTroop : ObjectTags.GroundTroop };
        var figure = TroopFigure.Build(root.transform, troop);
        // Leaves LookScale out on purpose of size in the fight: a troop of scale 1 has a collider
        // of radius 4.5, yet its health bar sits 31.5 up.
        var s = troop.Scale * FigureScale;

        var unit = root.AddComponent<Soldier>();
        // Copied from the root, so the tag chosen above must be set before this.
        unit.typetag = root.tag;
        unit.speed = troop.Speed;
        unit.height = troop.Air ? AirHeight : 0f;
        unit.RotateSpeed = 0.5f;
        unit.Range = 150;
        unit.Primary = troop.Primary;
        unit.Secondary = troop.Secondary;
        unit.isHealer = troop.Healer;
        // Any swarm strength above zero makes the troop a swarm; zero leaves it a single unit.
        unit.isSwarm = troop.Swarm > 0;
        unit.SwarmStrength = troop.Swarm;
        unit.isAreaDamage = troop.AreaDamage;
        // Grows with the troop's scale, so a figure of scale 2 reaches 50.
        unit.AreaDamageRange = 25f * s;
        unit.isAnimatedDamage = troop.AnimatedDamage;
        unit.DamageFrequency = troop.Kind == TroopKind.Fight ? 2 : 1;
        // The scan looks 40 ahead along the facing, about one wall's width either side.
        unit.WallScanRange = new Vector3(5f, 20f, 20f);
        unit.CheckDistance = 20f;
        unit.Clips = TroopSounds.For(troop.Kind);

        var health = root.AddComponent<Health>();
        health.isSoldier = true;
        // Maximum and current are set together so the troop starts at full health.
        health.MaxHealth = health.CurrentHealth = 100f;
        health.hasDissolveEffect = true;
        health.DissolveMat = dissolve;
        health.DissolveMeshObjects = figure.Parts.ToArray();
        HealthBarFill.Build(health, 10.5f * s * LookScale, 6f * LookScale);

        var collider = root.AddComponent<SphereCollider>();
        // Centre height equals the radius, so the sphere rests on the troop's origin and reaches
        // up to 9 times its scale.
        collider.center = new Vector3(0f, 4.5f * s, 0f);
        collider.radius = 4.5f * s;

        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = TroopControllers.For(troop.Kind);
        unit.Anim = animator;
        unit.Audio = root.AddComponent<AudioSource>();

        var pose = root.AddComponent<TroopPose>();
        pose.Figure = figure.Figure;
        pose.Arm = figure.Arm;
        pose.WingLeft = figure.WingLeft;
        pose.WingRight = figure.WingRight;
        pose.Air = troop.Air;
        // Only these kinds swing the arm; a new melee kind has to be added to the list.
        pose.Swings = troop.Kind is TroopKind.Sword or TroopKind.Fight or TroopKind.ShockWave or TroopKind.Fog
            or TroopKind.Shadow or TroopKind.Spawner or TroopKind.Blade;

        TroopWeapons.Arm(troop, unit, figure);
        // Read only after TroopWeapons.Arm has run, so an aura that arming puts on the figure
        // reaches the pose.
        pose.Aura = figure.Aura;
        if (troop.Shielded) AddShield(root, unit, s);
        AddLevel(root, unit, s);
        return root;
    }

    /// <summary>
    /// Builds the shield as a child with its own collider and Health, so it can be hit apart from
    /// the troop.
    /// </summary>
    private static void AddShield(GameObject root, Soldier unit, float s)
    {
        var shield = new GameObject("Shield", null, root.transform);
        shield.transform.localPosition = new Vector3(0f, 4.5f * s * LookScale, 0f);
        var r = shield.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Sphere;
        // This is a diameter: at scale 1 the bubble is drawn 39 across.
        r.size = new Vector3(13f, 13f, 13f) * (s * LookScale);
        r.color = Color.Hex("#3FD3E0").WithAlpha(0.28f);
        r.material = new Material(Color.white) { emission = 0.5f };
        var c = shield.AddComponent<SphereCollider>();
        // Half of the same 13 but without LookScale, which keeps the shield's body at fight size
        // like the troop's own collider.
        c.radius = 6.5f * s;
        var h = shield.AddComponent<Health>();
        h.isShield = true;
        // Links the shield's Health back to the troop it covers; the unit in turn keeps the shield
        // object.
        h.ParentSoldier = root;
        unit.hasshield = true;
        unit.Shield = shield;
    }

    private static void AddLevel(GameObject root, Soldier unit, float s)
    {
        var label = new GameObject("Level", null, root.transform);
        // Uses the same height as the health bar, so the label stays level with it. The sideways
        // offset, 13.8 to the left, ignores the troop's scale, as the bar's last argument does.
        label.transform.localPosition = new Vector3(-4.6f * LookScale, 10.5f * s * LookScale, 0f);
        var text = label.AddComponent<TextMesh>();
        text.characterSize = 0.35f * LookScale;
        text.color = Color.Hex("#F5B423");
        unit.LevelText = text;
    }
}
