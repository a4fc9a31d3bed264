using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Templates.Troops;

namespace CoreIsles.Game.Scenes.Templates.Roles;

/// <summary>
/// Troop templates turned to the defender's side: they hunt the attacker's ground and air troops
/// and are themselves a target of the attacker like a defence ("def"), never of their own base.
/// </summary>
public static class DefenderTroops
{
    /// <summary>Troop <paramref name="troopId"/> (1..35, a ground or air troop) for the defender; none for any other id.</summary>
    public static Template? Get(int troopId, int hit = 0, int dam = 0)
    {
        var troop = TroopTemplates.Get(troopId);
        if (troop == null) return null;
        return new Template("Defender " + troop.Name, () =>
        {
            var go = troop.Build();
            Turn(go, hit, dam);
            return go;
        });
    }

    /// <summary>Retags a built troop figure (with its unit) to the defender's side.</summary>
    public static void Turn(GameObject go, int hit = 0, int dam = 0)
    {
        go.tag = ObjectTags.Defence;
        // Shadows inside the figure change sides with it.
        foreach (var unit in go.GetComponentsInChildren<Soldier>(true))
        {
            unit.tag = unit.typetag = ObjectTags.Defence;
            unit.Primary = ObjectTags.GroundTroop;
            unit.Secondary = ObjectTags.AirTroop;
            if (hit > 0) unit.hitpoints = hit;
            if (dam > 0) unit.damagepoints = dam;
        }
    }
}
