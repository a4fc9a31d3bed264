using CoreIsles.Engine.Core;
using CoreIsles.Game.Scenes.Boot;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Scenes.Main;

namespace CoreIsles.Game.Scenes;

/// <summary>The game's three scenes by build index: the boot splash, the main scene, the login scene.</summary>
public static class SceneCatalog
{
    public const int Boot = 0;
    public const int Main = 1;
    public const int Login = 2;

    public const string BootName = "Boot";
    public const string MainName = "Main";
    public const string LoginName = "Login";

    public static void RegisterAll()
    {
        SceneManager.Register(Boot, BootName, BootScene.Build);
        SceneManager.Register(Main, MainName, MainScene.Build);
        SceneManager.Register(Login, LoginName, LoginScene.Build);
    }
}
