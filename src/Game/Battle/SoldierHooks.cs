using System.Reflection;
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Battle;

/// <summary>
/// What a troop unit reaches outside its object. The match controller fills in the first two
/// (its list of units on the field and its count of dropped troops); unset, they are skipped.
/// The stop distance and the wall check read a building's <c>minDist</c> and an obstacle's
/// <c>ObstacleId</c> through the last two, which by default read those fields by name from the
/// object's <c>Building</c> and <c>Obstacle</c> components.
/// </summary>
public static class SoldierHooks
{
    /// <summary>A unit made during a match (a swarm copy) joins the match's list of units.</summary>
    public static Action<Soldier>? SpawnedTroopAdded;

    /// <summary>A unit that a troop drop placed has died: one drop place is free again.</summary>
    public static Action<Soldier>? DroppedTroopDied;

    /// <summary>The object template of troop id n (a swarm leader copies its own).</summary>
    public static Func<int, Template?> TroopTemplateOf = DefaultTemplateOf;

    /// <summary>The target's own part of the stop distance when it is a building, else none.</summary>
    public static Func<GameObject, int?> BuildingMinDist = DefaultMinDist;

    /// <summary>The obstacle kind of an object (1 brick, 0 grass), or none.</summary>
    public static Func<GameObject, int?> ObstacleIdOf = DefaultObstacleId;

    public static void Reset()
    {
        SpawnedTroopAdded = null;
        DroppedTroopDied = null;
        TroopTemplateOf = DefaultTemplateOf;
        BuildingMinDist = DefaultMinDist;
        ObstacleIdOf = DefaultObstacleId;
    }

    private static Template? DefaultTemplateOf(int id) => CoreIsles.Game.Scenes.Templates.Troops.TroopTemplates.Get(id);

    private static int? DefaultMinDist(GameObject go) => ReadInt(go, "Building", "minDist");

    private static int? DefaultObstacleId(GameObject go) => ReadInt(go, "Obstacle", "ObstacleId");

    private static readonly Dictionary<(Type, string), MemberInfo?> members = new();

    /// <summary>An int field or property of the object's component whose class has that name.</summary>
    private static int? ReadInt(GameObject go, string typeName, string member)
    {
        foreach (var c in go.Components)
        {
            var t = c.GetType();
            if (t.Name != typeName || !c.IsAlive) continue;
            if (!members.TryGetValue((t, member), out var m))
            {
                m = (MemberInfo?)t.GetField(member) ?? t.GetProperty(member);
                members[(t, member)] = m;
            }
            return m switch
            {
                FieldInfo f when f.FieldType == typeof(int) => (int)f.GetValue(c)!,
                PropertyInfo p when p.PropertyType == typeof(int) => (int)p.GetValue(c)!,
                _ => null,
            };
        }
        return null;
    }
}
