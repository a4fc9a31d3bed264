using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// The 3-D looks of the buildings, from primitives. Every building has a root with its
/// <see cref="Building"/>, hit points, collider and selection marker, and a child "Look" with the
/// visible parts (what a hidden trap switches off). The level shows through <see cref="BuildingLook"/>.
/// </summary>
public static partial class BuildingTemplates
{
    public static readonly Color Steel = Prim.Hex("#4F7FB0");
    public static readonly Color SteelDark = Prim.Hex("#2E4A66");
    public static readonly Color SteelLight = Prim.Hex("#8FB6DA");
    public static readonly Color Brown = Prim.Hex("#8A5A35");
    public static readonly Color BrownDark = Prim.Hex("#5E3A22");
    public static readonly Color TrapRed = Prim.Hex("#7A1E1E");
    public static readonly Color Crystal = Prim.Hex("#3FD3E0");
    public static readonly Color Slate = Prim.Hex("#34425F");
    public static readonly Color Dark = Prim.Hex("#1B2238");

    /// <summary>The template of building id 1..32 (the core, a defence, a guard building, a trap or the wall).</summary>
    public static Template For(int id) => BuildingKinds.ClassOf(id) switch
    {
        "0" => new Template("Core", () => BuildingRemains.Add(Core())),
        "A" => new Template("Defence" + id, () => BuildingRemains.Add(Defence(id))),
        "B" => new Template("Guard" + id, () => BuildingRemains.Add(Guard(id))),
        "C" => new Template("Trap" + id, () => BuildingRemains.Add(Trap(id))),
        "D" => new Template("Wall", WallTemplates.Segment),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "no building of this id"),
    };

    /// <summary>Root, building, hit points, collider, marker and an empty look, shared by every building.</summary>
    private static (GameObject Root, Building Building, GameObject Look, BuildingLook Levels) Frame(
        string name, string tag, float footprint, float height)
    {
        var root = new GameObject(name) { tag = tag };
        var building = root.AddComponent<Building>();
        var health = root.AddComponent<Health>();
        health.isBuilding = true;
        health.MaxHealth = health.CurrentHealth = 1000f;
        HealthBarFill.Build(health, height + 6f, footprint * 0.8f);
        Prim.Box(root, new Vector3(footprint, height, footprint), new Vector3(0f, height / 2f, 0f));
        building.SelectMarker = Prim.Marker(root, footprint * 1.4f);
        var look = Prim.Child(root, "Look");
        var levels = root.AddComponent<BuildingLook>();
        EditTemplates.Movable(root);
        return (root, building, look, levels);
    }

    /// <summary>The coloured band at the foot of a building.</summary>
    private static MeshRenderer Band(GameObject look, BuildingLook levels, Mesh mesh, float width, float height = 0.9f) =>
        levels.Band = Prim.Stand(look, mesh, new Vector3(width, height, width), 0f, LevelBand.Grey);

    /// <summary>A body part that grows with level, standing at <paramref name="baseY"/>.</summary>
    private static GameObject Body(GameObject look, BuildingLook levels, float baseY, float height)
    {
        var body = Prim.Child(look, "Body", new Vector3(0f, baseY, 0f));
        levels.Body = body.transform;
        var top = Prim.Child(look, "Top", new Vector3(0f, baseY + height, 0f));
        levels.Top = top.transform;
        levels.BodyBase = baseY;
        levels.BodyHeight = height;
        return body;
    }

    private static GameObject Top(BuildingLook levels) => levels.Top!.gameObject;

    /// <summary>A detail switched on from <paramref name="level"/>.</summary>
    private static GameObject Detail(GameObject parent, BuildingLook levels, int level, string name)
    {
        var d = Prim.Child(parent, name);
        levels.Details = levels.Details.Append(d).ToArray();
        levels.DetailLevels = levels.DetailLevels.Append(level).ToArray();
        return d;
    }

    /// <summary>A building as placed by the builder: the template's item class and a level read from <paramref name="lvl"/>.</summary>
    public static InventoryItem SampleItem(int id, int lvl) => new()
    {
        ItemId = id.ToString(System.Globalization.CultureInfo.InvariantCulture),
        CatalogVersion = "1",
        ItemClass = BuildingKinds.ClassOf(id),
        CustomData = new() { ["lvl"] = lvl.ToString(System.Globalization.CultureInfo.InvariantCulture) },
    };
}
