using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>
/// The player's game-services account: the client's start with a first sign-in, sign-in agent
/// 1 (the sign-in, then the backend login with its server auth code), the link and unlink for
/// the settings panel, and the achievement that badge 1 feeds. It lives on the login screen's
/// game-services object; the link and the achievement live in the partial files beside this one.
/// </summary>
public sealed partial class GameServices : Component, LoginManager.IGameServicesLogin
{
    public const string AuthFailureMessage = "GAMESERVICES_AUTH_FAILURE";

    public bool isAuthenticated;
    public string authcode = "";

    protected override void Awake() => SessionHooks.GameServicesInitiate = Initiate;

    protected override void Start()
    {
        GameServicesClient.Configure(requestServerAuthCode: true, forceRefresh: true, requestEmail: true, requestIdToken: true,
            enableSavedGames: true);
        GameServicesClient.DebugLogEnabled = true;
        GameServicesClient.Activate();
        Log.Info("PLAY_GAMES_ACTIVATED!");
        SignIn();
    }

    protected override void OnDestroy()
    {
        if (SessionHooks.GameServicesInitiate?.Target == this) SessionHooks.GameServicesInitiate = null;
    }

    /// <summary>The start-up sign-in; it signs in to nothing else.</summary>
    public void SignIn() => GameServicesClient.SignIn(mayPrompt: false, OnConnectionResponse);

    public void OnConnectionResponse(SignInStatus status)
    {
        switch (status)
        {
            case SignInStatus.Success:
                isAuthenticated = true;
                authcode = GameServicesClient.GetServerAuthCode();
                break;
            case SignInStatus.ConfigError:
                Log.Info("GAME SERVICES: CONFIG_ERROR_NOT_AUTHENTICATED");
                break;
            case SignInStatus.Canceled:
                Log.Info("GAME SERVICES: CANCELLED_NOT_AUTHENTICATED");
                break;
            case SignInStatus.Failed:
                Log.Info("GAME SERVICES: FAILED_NOT_AUTHENTICATED");
                break;
            case SignInStatus.NotAuthenticated:
                Log.Info("GAME SERVICES: NOT_AUTHENTICATED");
                break;
        }
    }

    /// <summary>After an existing account's login: the sign-in again when the player had it on.</summary>
    public void Initiate()
    {
        if (SaveLoad.gameServicesLogin == 1) LoginWithGameServices(fromHub: true);
    }

    /// <summary>Sign-in agent 1 at the login screen.</summary>
    public void LoginWithGameServices() => LoginWithGameServices(fromHub: false);

    private void LoginWithGameServices(bool fromHub)
    {
        if (isAuthenticated)
        {
            if (!fromHub) GameServicesLogin();
            return;
        }
        GameServicesClient.SignIn(mayPrompt: true, status => OnSigninSuccess(status, fromHub));
    }

    public void OnSigninSuccess(SignInStatus status, bool fromHub)
    {
        if (status == SignInStatus.Success)
        {
            SaveLoad.gameServicesLogin = 1;
            SaveLoad.SaveSettings();
            isAuthenticated = true;
            authcode = GameServicesClient.GetServerAuthCode();
            // The signed-in session stays; a second login would load the main scene again.
            if (fromHub) return;
            if (authcode.Length > 0)
            {
                GameServicesLogin();
                return;
            }
            Log.Error("AUTH FAILURE");
            AuthFailure(fromHub);
            return;
        }
        // On the hub's road a failed sign-in only logs; at the login screen it must not leave the player waiting.
        if (status == SignInStatus.NotAuthenticated || !fromHub)
        {
            Log.Info("Network_Error");
            AuthFailure(fromHub);
        }
    }

    /// <summary>The backend login with the sign-in's server auth code.</summary>
    public void GameServicesLogin()
    {
        var login = Live.Login;
        // A code works once: a second login (a retry) takes the client's next one.
        var code = authcode.Length > 0 ? authcode : GameServicesClient.GetServerAuthCode();
        authcode = "";
        BackendClient.LoginWithGameServices(new GameServicesLoginRequest
        {
            TitleId = BackendClient.TitleId,
            AuthCode = code,
            CreateAccount = false,
            InfoRequest = LoginManager.LoginInfoRequest(),
        }, outcome => login?.OnLogin(outcome), error => login?.OnLoginError(error));
    }

    /// <summary>The failed sign-in on the error panel of the moment; the login screen's offers the login again.</summary>
    private static void AuthFailure(bool fromHub)
    {
        var login = Live.Login;
        if (!fromHub && login != null)
            login.OnLoginError(new BackendError(BackendErrorCodes.InvalidCredentials, AuthFailureMessage, "", nameof(LoginWithGameServices)));
        else Live.Hub?.ShowErrorMsg(AuthFailureMessage);
        Live.Home?.HideProcessingObj();
    }
}
