using CoreIsles.Engine.Core;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Login;

/// <summary>
/// The login scene: one kept-alive object with the settings file, the login screen, the audio
/// object, the game-services and social-network accounts, and their sign-in dialog.
/// </summary>
public static class LoginScene
{
    public const string RootName = "Login";

    public static void Build()
    {
        var root = new GameObject(RootName);
        root.AddComponent<DontDestroy>();
        root.AddComponent<SaveLoad>();
        var login = root.AddComponent<LoginManager>();
        LoginScreen.Build(root.transform, login);
        login.AudioManager = LoginAudio.Build(root.transform);
        login.GameServicesManager = new GameObject("GameServicesManager", parent: root.transform);
        login.GameServicesManager.AddComponent<GameServices>();
        login.SocialNetManager = new GameObject("SocialNetManager", parent: root.transform);
        login.SocialNetManager.AddComponent<SocialAccountManager>();
        SignInDialogBuilder.Build(root.transform);
    }
}
