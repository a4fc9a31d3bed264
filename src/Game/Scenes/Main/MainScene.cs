/*
 * Creates the hub with its GameManager, wraps both in one MainSceneContext and passes that to each
 * builder in turn. Builders publish named objects there for later ones, so moving a builder ahead
 * of its supplier makes ctx.Get throw, or leaves an optional lookup without its object.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The main scene: the session hub, the bases, and every screen, built in this order.</summary>
public static class MainScene
{
    public static void Build()
    {
        var hub = new GameObject("GameManager");
        var manager = hub.AddComponent<GameManager>();
        var ctx = new MainSceneContext(hub, manager);
        HubBuilder.Build(ctx);
        AudioBuilder.Build(ctx);
        BaseBuilder.Build(ctx);
        PagerBuilder.Build(ctx);
        CardScreens.Build(ctx);
        HomeScreenBuilder.Build(ctx);
        ChestScreenBuilder.Build(ctx);
        EditScreenBuilder.Build(ctx);
        ShopScreenBuilder.Build(ctx);
        DisplayNameBuilder.Build(ctx);
        SettingsBuilder.Build(ctx);
        AttackScreenBuilder.Build(ctx);
        PlayerCardBuilder.Build(ctx);
        LeaderBoardScreenBuilder.Build(ctx);
        SocialScreenBuilder.Build(ctx);
        VisitScreenBuilder.Build(ctx);
        TutorialBuilder.Build(ctx);
    }
}
