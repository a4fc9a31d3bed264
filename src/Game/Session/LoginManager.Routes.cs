using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

public sealed partial class LoginManager
{
    /// <summary>The social-network login's entry, on the <see cref="SocialNetManager"/> object.</summary>
    public interface ISocialNetLogin
    {
        void LogInWithSocialNetBackend();
    }

    /// <summary>The game-services login's entry, on the <see cref="GameServicesManager"/> object.</summary>
    public interface IGameServicesLogin
    {
        void LoginWithGameServices();
    }

    /// <summary>
    /// The development login's name and password; set from the developer's settings at boot,
    /// absent otherwise (then the device road runs).
    /// </summary>
    public static (string UserName, string Password)? DevelopmentCredentials;

    /// <summary>How a login reaches the new scene's hub; tests count the calls.</summary>
    internal static Action<GameManager, LoginOutcome> HandOver = (hub, result) => hub.Initiate(result);
}
