using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates;

/// <summary>
/// The catalog of base templates the base builder reads: building templates where entry n-1 is
/// building id n (core 1, wall 5), island templates by base index, obstacle templates grass then
/// brick, and the wall's shield plane. Made once and shared.
/// </summary>
public static class BaseTemplates
{
    /// <summary>
    /// Called on every building object a template builds, with its building id, so the battle's
    /// role components (defence weapon, guard building, trap) can be added to the look.
    /// </summary>
    public static Action<int, GameObject>? AddRole = Roles.BuildingRoles.Attach;

    private static Template[]? buildings;
    private static Template[]? islands;
    private static Template[]? obstacles;

    public static IReadOnlyList<Template> Buildings => buildings ??= MakeBuildings();

    public static IReadOnlyList<Template> Islands => islands ??= Enumerable.Range(0, IslandTemplates.Count)
        .Select(i => new Template("Island" + (i + 1), () => IslandTemplates.Island(i))).ToArray();

    public static IReadOnlyList<Template> Obstacles => obstacles ??= new[]
    {
        new Template("Grass", ObstacleTemplates.Grass),
        new Template("Brick", ObstacleTemplates.Brick),
    };

    public static Template ShieldPlane { get; } = new("ShieldPlane", WallTemplates.Plane);

    /// <summary>The template of building id n, or none for an id outside 1..32.</summary>
    public static Template? Building(int id) => id >= 1 && id <= Buildings.Count ? Buildings[id - 1] : null;

    /// <summary>The island of base index b (the layout's first number), or none outside 0..2.</summary>
    public static Template? Island(int index) => index >= 0 && index < Islands.Count ? Islands[index] : null;

    private static Template[] MakeBuildings()
    {
        var list = new Template[BuildingKinds.Count];
        for (var id = 1; id <= BuildingKinds.Count; id++)
        {
            var look = BuildingTemplates.For(id);
            var n = id;
            list[id - 1] = new Template(look.Name, () =>
            {
                var go = look.Build();
                AddRole?.Invoke(n, go);
                return go;
            });
        }
        return list;
    }
}
