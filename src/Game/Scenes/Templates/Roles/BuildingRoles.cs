using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Roles;

/// <summary>
/// Gives each building template the battle role of its class: a defence weapon ("A"), a guard
/// building ("B") or a trap ("C"). The core and the wall segment carry their roles already.
/// </summary>
public static class BuildingRoles
{
    public static void Attach(int id, GameObject building)
    {
        switch (BuildingKinds.ClassOf(id))
        {
            case "A": DefenceRoles.Attach(id, building); break;
            case "B": GuardRoles.Attach(id, building); break;
            case "C": TrapRoles.Attach(id, building); break;
        }
    }
}
