namespace CoreIsles.Game.Scenes.Main;

/// <summary>The card screens in build order: the panels first, then the pages that open them.</summary>
public static class CardScreens
{
    public static void Build(MainSceneContext ctx)
    {
        InfoPanelBuilder.Build(ctx);
        UpgradePanelBuilder.Build(ctx);
        BuildingsScreenBuilder.Build(ctx);
        ArmyScreenBuilder.Build(ctx);
    }
}
