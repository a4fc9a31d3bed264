namespace CoreIsles.Game.Scenes.Main;

/// <summary>The hub's canvases, error panels, toasts, network-error objects, fade cover and report window.</summary>
public static class HubBuilder
{
    public static void Build(MainSceneContext ctx)
    {
    }
}
