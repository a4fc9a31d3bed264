using System.Numerics;
using CoreIsles.Engine.Animation;
using CoreIsles.Engine.Audio;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// The air drops ("C" troops): falling crates, bombs and a barrel, each with its <see cref="Bomber"/>
/// kind, the tags it acts on and its effects.
/// </summary>
public static class AirDropTemplates
{
    /// <summary>How fast a drop leaves the plane, so it lands a second or two after the tap.</summary>
    public const float FallSpeed = 30f;

    /// <summary>Troop ids of the air drops with their kind (the catalog's second tag) and colour.</summary>
    public static readonly (int Id, string Kind, string Hex)[] Rows =
    {
        (4, "Explode", "#E0504A"),
        (7, "Heal", "#4CC26B"),
        (14, "Rage", "#F5B423"),
        (17, "Spawn", "#5FB8F5"),
        (18, "Clone", "#3FD3E0"),
        (23, "Poison", "#9BE04A"),
        (25, "Wall", "#7FE7F0"),
        (35, "Barrell", "#8B5A2B"),
    };

    /// <summary>Scout figures burst from the barrel; gunners are set down by the squad drop.</summary>
    public const int BarrelTroopId = 1, SpawnTroopId = 5;

    private static readonly AnimatorController barrelController = BarrelController();

    /// <summary>The kind of air drop <paramref name="id"/>, or none when the id is no air drop.</summary>
    public static string? KindOf(int id)
    {
        foreach (var r in Rows)
            if (r.Id == id) return r.Kind;
        return null;
    }

    public static GameObject Build(int id)
    {
        var row = Rows.First(r => r.Id == id);
        var color = Color.Hex(row.Hex);
        var root = new GameObject("AirDrop" + id + " " + row.Kind) { tag = ObjectTags.Untargetable };
        var body = root.AddComponent<Rigidbody>();
        body.velocity = new Vector3(0f, -FallSpeed, 0f);
        var drop = root.AddComponent<Bomber>();
        drop.MethodName = row.Kind;
        drop.ExplodeHeight = 3f;
        drop.Audio = root.AddComponent<AudioSource>();
        drop.TargetTags = TagsOf(row.Kind);
        switch (row.Kind)
        {
            case "Explode":
                AirDropLooks.Bomb(root, color);
                drop.EndFx = TroopEffects.Explosion;
                break;
            case "Poison":
                AirDropLooks.Bomb(root, color);
                drop.EndFx = AirDropLooks.Aura("PoisonCloud", color);
                break;
            case "Barrell":
                AirDropLooks.Barrel(root, color);
                drop.EndFx = TroopEffects.Explosion;
                drop.DropTroopTemplate = TroopTemplates.Get(BarrelTroopId);
                var anim = root.AddComponent<Animator>();
                anim.runtimeAnimatorController = barrelController;
                drop.BarrellAnim = anim;
                break;
            case "Spawn":
                AirDropLooks.Crate(root, color);
                drop.EndFx = TroopEffects.HealImpact;
                drop.SpawnFxTemplate = AirDropLooks.Aura("SpawnField", color);
                drop.SpawnTimeFx = GrowFade.Make("SpawnFlash", color, 2f, 12f, 0.4f);
                drop.SpawnTemplate = TroopTemplates.Get(SpawnTroopId);
                break;
            case "Wall":
                AirDropLooks.Crate(root, color);
                drop.EndFx = AirDropLooks.Aura("PhaseField", color);
                drop.VanishMat = new Material(Color.white.WithAlpha(0.6f), MaterialKind.Invisible, "Vanish");
                break;
            default:
                AirDropLooks.Crate(root, color);
                drop.EndFx = AirDropLooks.Aura(row.Kind + "Field", color);
                break;
        }
        return root;
    }

    /// <summary>Bombs and poison hit the base; heal, rage and clone the attacker's units; the phase field walls.</summary>
    private static string[] TagsOf(string kind) => kind switch
    {
        "Explode" => new[] { ObjectTags.Building, ObjectTags.Defence, ObjectTags.Wall },
        "Poison" => new[] { ObjectTags.Building, ObjectTags.Defence },
        "Heal" or "Rage" or "Clone" => new[] { ObjectTags.GroundTroop, ObjectTags.AirTroop },
        "Wall" => new[] { ObjectTags.ShieldPlane, ObjectTags.Obstacle },
        _ => Array.Empty<string>(),
    };

    private static AnimatorController BarrelController()
    {
        var c = new AnimatorController("Barrel");
        c.AddParameter("Explode", AnimatorControllerParameterType.Bool);
        var closed = c.AddState("Closed", 1f, loop: true);
        c.AddState("Burst", 0.5f);
        closed.To("Burst", AnimatorCondition.True("Explode"));
        return c;
    }
}
