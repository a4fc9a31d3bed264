using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>
/// The troop templates by troop id, 1 to <see cref="Count"/>. Ids of air drops and ids out of
/// range have no template here (<see cref="Get"/> answers none, never throws).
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
        var troop = TroopRoster.Find(id);
        if (troop == null) return null;
        return cache[id - 1] = new Template("Troop" + id + " " + troop.Name, () => TroopBuilder.Build(troop));
    }

    /// <summary>The list the match controller keeps: the template of troop id n at entry n − 1 (none for air drops).</summary>
    public static List<Template?> List()
    {
        var list = new List<Template?>(Count);
        for (var id = 1; id <= Count; id++) list.Add(Get(id));
        return list;
    }

    /// <summary>Whether troop id <paramref name="id"/> is a ground or air troop with a template here.</summary>
    public static bool Has(int id) => Get(id) != null;
}
