namespace CoreIsles.Game.Scenes.Main;

/// <summary>The base model: the loader with its parents and templates, the grid and the cameras.</summary>
public static class BaseBuilder
{
    public static void Build(MainSceneContext ctx)
    {
    }
}
