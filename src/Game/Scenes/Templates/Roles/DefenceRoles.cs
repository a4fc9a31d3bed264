using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Roles;

/// <summary>The battle role of defence building templates.</summary>
public static class DefenceRoles
{
    public static void Attach(int id, GameObject building)
    {
    }
}
