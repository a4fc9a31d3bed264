using CoreIsles.Engine.Core;

namespace CoreIsles.Game.Scenes.Login;

/// <summary>The login scene; its login object stays alive into the main scene.</summary>
public static class LoginScene
{
    public static void Build()
    {
        _ = new GameObject("Login");
    }
}
