/*
 * Builds the main scene as one empty object named "Main".
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes;

public static class MainScene
{
    public static void Build()
    {
        _ = new GameObject("Main");
    }
}
