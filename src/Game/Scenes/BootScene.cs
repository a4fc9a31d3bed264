/*
 * Creates a single empty object named Boot and keeps no reference to it.
 */
using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes;

public static class BootScene
{
    public static void Build()
    {
        _ = new GameObject("Boot");
    }
}
