using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

public sealed partial class LoginManager
{
    /// <summary>Main scene's build index.</summary>
    public const int MainSceneIndex = 1;

    // Read through a field so the platform branches stay ordinary code.
    private static readonly RuntimePlatform Platform = Application.platform;

    private bool waitingForMainScene;

    /// <summary>Signs in by agent: 0 device id, 1 game services, 2 social network.</summary>
    public void Login(int agent)
    {
        Show(ProcessingObj, true);
        if (DevelopmentCredentials is { } dev)
        {
            // The development road: name and password from the developer's settings only.
            BackendClient.LoginWithDevelopment(new DevelopmentLoginRequest
            {
                Username = dev.UserName,
                Password = dev.Password,
                InfoRequest = LoginInfoRequest(),
            }, OnLogin, OnLoginError);
            return;
        }
        if (Platform != RuntimePlatform.Android) return;
        switch (agent)
        {
            case SignInAgents.SocialNetwork when RouteOf<ISocialNetLogin>(SocialNetManager) is { } socialNet:
                socialNet.LogInWithSocialNetBackend();
                break;
            case SignInAgents.GameServices when RouteOf<IGameServicesLogin>(GameServicesManager) is { } gameServices:
                gameServices.LoginWithGameServices();
                break;
            default:
                // A stored agent that this build cannot sign in with must not leave the player waiting.
                if (agent != SignInAgents.DeviceId) Log.Warning($"Sign-in agent {agent} is not available; signing in with the device id");
                LoginWithDevice(create: false);
                break;
        }
    }

    /// <summary>The login error panel's retry: the panel goes and the same login is sent again.</summary>
    public void RetryLogin()
    {
        Show(LoginErrorPanel, false);
        OfferRetry(false);
        Login(SaveLoad.signinagent);
    }

    /// <summary>The account-not-found panel's button: makes the account from this device's id.</summary>
    public void CreateAccount()
    {
        if (Platform == RuntimePlatform.Android) LoginWithDevice(create: true);
        Show(ProcessingObj, true);
    }

    public void OnLogin(LoginOutcome result)
    {
        LoggedinResult = result;
        if (!waitingForMainScene)
        {
            waitingForMainScene = true;
            SceneManager.sceneLoaded += OnSceneLoaded;
        }
        SceneManager.LoadScene(MainSceneIndex);
    }

    public void OnLoginError(BackendError error)
    {
        Log.Warning(error.Report);
        if (error.Code == BackendErrorCodes.AccountNotFound)
        {
            AccountNotFound();
            return;
        }
        ShowErrorMsg(error.Message);
        OfferRetry(true);
    }

    /// <summary>
    /// A failed login's card offers RETRY alone: closing it would leave the player on a loading
    /// screen that waits for nothing. Other messages keep their close button.
    /// </summary>
    private void OfferRetry(bool offer)
    {
        Show(LoginRetryButton, offer);
        // The close button stands beside RETRY in the card's button row.
        var close = LoginRetryButton ? LoginRetryButton!.transform.parent?.Find("CloseButton") : null;
        if (close != null) close.gameObject.SetActive(!offer);
    }

    /// <summary>What every login asks back: everything the session hub reads.</summary>
    public static InfoRequest LoginInfoRequest() => new()
    {
        GetUserData = true,
        GetPlayerProfile = true,
        GetPlayerStatistics = true,
        GetTitleData = true,
        GetUserAccountInfo = true,
        GetUserInventory = true,
    };

    private void LoginWithDevice(bool create) =>
        BackendClient.LoginWithDevice(new DeviceLoginRequest
        {
            DeviceId = SystemInfo.deviceUniqueIdentifier,
            CreateAccount = create,
            TitleId = BackendClient.TitleId,
            DeviceModel = SystemInfo.deviceModel,
            InfoRequest = LoginInfoRequest(),
        }, OnLogin, OnLoginError);

    private void AccountNotFound()
    {
        Show(AccountNotFoundObj, true);
        Show(LoadProgressBar, false);
        Show(ProcessingObj, false);
        AppendBoot("\n[!]:// USER NOT FOUND...");
    }

    // The hand-over runs once per login, on the hub of the scene that just loaded.
    private void OnSceneLoaded(Scene scene)
    {
        if (scene.buildIndex != MainSceneIndex) return;
        StopWaitingForMainScene();
        if (LoggedinResult == null) return;
        var hub = GameManager.Instance;
        if (!hub)
        {
            Log.Error("main scene loaded without a session hub");
            return;
        }
        HandOver(hub!, LoggedinResult);
    }

    private void StopWaitingForMainScene()
    {
        if (!waitingForMainScene) return;
        waitingForMainScene = false;
        SceneManager.sceneLoaded -= OnSceneLoaded;
    }

    private static T? RouteOf<T>(GameObject? holder) where T : class => holder ? holder!.GetComponent<T>() : null;
}
