using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Templates.Roles;

/// <summary>The battle role of guard building templates.</summary>
public static class GuardRoles
{
    public static void Attach(int id, GameObject building)
    {
    }
}
