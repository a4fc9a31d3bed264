using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>Sign-in agent 2: the social-network login followed by the backend login with its access token.</summary>
public sealed partial class SocialAccountManager
{
    /// <summary>What the login screen shows when the social-network login itself fails or is cancelled.</summary>
    public const string AuthFailureMessage = "SOCIALNET_AUTH_FAILURE";

    public void LogInWithSocialNetBackend()
    {
        if (IsLoggedOnBackend) return;
        // At start-up the hub has not started the client yet: wait for it, never call it before.
        if (!SocialNetworkClient.IsInitialized)
        {
            SocialNetworkClient.Init(LogInWithSocialNetBackend);
            return;
        }
        if (SocialNetworkClient.IsLoggedIn)
        {
            BackendLogin();
            return;
        }
        SocialNetworkClient.LogInWithReadPermissions(_permissions, LogInWithSocialNetCallBack);
    }

    public void LogInWithSocialNetCallBack(SocialLoginResult result)
    {
        if (!ValidateResult(result))
        {
            Log.Warning("Social network login failed: " + (result.Cancelled ? "cancelled" : result.Error));
            // The login screen would otherwise wait for good: offer the login again.
            Live.Login?.OnLoginError(new BackendError(BackendErrorCodes.InvalidCredentials, AuthFailureMessage,
                result.Cancelled ? "cancelled" : result.Error, nameof(LogInWithSocialNetBackend)));
            return;
        }
        LoggedIn(result);
        BackendLogin();
    }

    private void BackendLogin()
    {
        var login = Live.Login;
        BackendClient.LoginWithSocialNetwork(new SocialNetworkLoginRequest
        {
            TitleId = BackendClient.TitleId,
            AccessToken = SocialNetworkClient.AccessToken?.TokenString ?? "",
            CreateAccount = false,
            InfoRequest = LoginManager.LoginInfoRequest(),
        }, outcome => login?.OnLogin(outcome), error => login?.OnLoginError(error));
    }
}
