/*
 * Creates a single empty object named Login and keeps no reference to it.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes;

public static class LoginScene
{
    public static void Build()
    {
        _ = new GameObject("Login");
    }
}
