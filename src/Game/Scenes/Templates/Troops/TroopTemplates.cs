using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// The troop templates by troop id, 1 to <see cref="Count"/>: units for ground and air troops,
/// falling drops for air drops. Ids out of range have none (<see cref="Get"/> never throws).
/// </summary>
public static class TroopTemplates
{
    public const int Count = 35;

    private static readonly Template?[] cache = new Template?[Count];

    /// <summary>The template of troop id <paramref name="id"/>, or none.</summary>
    public static Template? Get(int id)
    {
        if (id < 1 || id > Count) return null;
        if (cache[id - 1] != null) return cache[id - 1];
        if (AirDropTemplates.KindOf(id) is { } kind)
            return cache[id - 1] = new Template("Troop" + id + " " + kind, () => AirDropTemplates.Build(id));
        var troop = TroopRoster.Find(id);
        if (troop == null) return null;
        return cache[id - 1] = new Template("Troop" + id + " " + troop.Name, () => TroopBuilder.Build(troop));
    }

    /// <summary>The list the match controller keeps: the template of troop id n at entry n − 1.</summary>
    public static List<Template?> List()
    {
        var list = new List<Template?>(Count);
        for (var id = 1; id <= Count; id++) list.Add(Get(id));
        return list;
    }

    /// <summary>Whether troop id <paramref name="id"/> is a ground or air troop (a unit) with a template here.</summary>
    public static bool Has(int id) => Get(id) != null && !IsAirDrop(id);

    /// <summary>Whether troop id <paramref name="id"/> is an air drop with a template here.</summary>
    public static bool IsAirDrop(int id) => AirDropTemplates.KindOf(id) != null;
}
