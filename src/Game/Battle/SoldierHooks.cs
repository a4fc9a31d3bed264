using CoreIsles.Engine.Core;
using CoreIsles.Game.Base;

namespace CoreIsles.Game.Battle;

/// <summary>
/// What a troop unit reaches outside its object. The match controller fills in the first two
/// (its list of units on the field and its count of dropped troops); unset, they are skipped.
/// The template lookup and the wall check default to the troop templates and the object's
/// <c>Obstacle</c>; tests put simple stand-ins in their place.
/// </summary>
public static class SoldierHooks
{
    /// <summary>A unit made during a match (a swarm copy) joins the match's list of units.</summary>
    public static Action<Soldier>? SpawnedTroopAdded;

    /// <summary>A unit that a troop drop placed has died: one drop place is free again.</summary>
    public static Action<Soldier>? DroppedTroopDied;

    /// <summary>The object template of troop id n (a swarm leader copies its own).</summary>
    public static Func<int, Template?> TroopTemplateOf = DefaultTemplateOf;

    /// <summary>The obstacle kind of an object (1 brick, 0 grass), or none.</summary>
    public static Func<GameObject, int?> ObstacleIdOf = DefaultObstacleId;

    public static void Reset()
    {
        SpawnedTroopAdded = null;
        DroppedTroopDied = null;
        TroopTemplateOf = DefaultTemplateOf;
        ObstacleIdOf = DefaultObstacleId;
    }

    private static Template? DefaultTemplateOf(int id) => CoreIsles.Game.Scenes.Templates.Troops.TroopTemplates.Get(id);

    private static int? DefaultObstacleId(GameObject go) =>
        go.GetComponent<Obstacle>() is { } obstacle && obstacle ? obstacle.ObstacleId : null;
}
