using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Roles;

/// <summary>The battle role of trap building templates.</summary>
public static class TrapRoles
{
    public static void Attach(int id, GameObject building)
    {
    }
}
