using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Boot;

/// <summary>The boot splash: logo, then text, then the login scene.</summary>
public static class BootScene
{
    public static void Build()
    {
        _ = new GameObject("Boot");
    }
}
