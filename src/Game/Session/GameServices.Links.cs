/*
 * Links the game-services account to the backend account and undoes it, as two chains of
 * callbacks. Linking signs in if needed, sends a server auth code, fetches the account record
 * again and shows it; unlinking signs out locally, then asks the backend and fetches the record
 * too. Backend failures of both chains end in OnApiError.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>Linking and unlinking the game-services account, for the settings panel.</summary>
public sealed partial class GameServices
{
    public void LinkGameServicesAccount()
    {
        Log.Info("LINK_GAMESERVICES_CALLED!");
        if (isAuthenticated)
        {
            SendLink();
            return;
        }
        Log.Info("AUTHENTICATING GAME SERVICES!");
        GameServicesClient.Authenticate(OnGameServicesSignin);
    }

    public void OnGameServicesSignin(bool state)
    {
        // A refused sign-in ends the chain here, so the processing object is hidden now; the
        // stored setting keeps its value.
        if (!state)
        {
            Log.Info("GAMESERVICES_SIGN_IN_FAILED!");
            Live.Home?.HideProcessingObj();
            return;
        }
        Log.Info("GAMESERVICES_SIGNED_IN!");
        // With 1 stored, Initiate signs in again after a later login, even if the backend refuses
        // the link below.
        SaveLoad.gameServicesLogin = 1;
        SaveLoad.SaveSettings();
        isAuthenticated = true;
        SendLink();
    }

    /// <summary>
    /// Takes a code from the client instead of the authcode field, whose code GameServicesLogin
    /// spends.
    /// </summary>
    private void SendLink() =>
        BackendClient.LinkGameServices(new LinkGameServicesRequest { AuthCode = GameServicesClient.GetServerAuthCode() }, OnAccountLinked,
            OnApiError);

    /// <summary>
    /// The link reply carries no account data, hence the second request; if that one fails, the
    /// link still stands.
    /// </summary>
    public void OnAccountLinked(EmptyResult result) => BackendClient.GetAccountInfo(new AccountInfoRequest(), OnGotAccountInfo, OnApiError);

    public void OnGotAccountInfo(AccountInfoResult result)
    {
        if (Live.Hub is { } hub) hub.UserAccount = result.AccountInfo;
        Live.Home?.ShowGameServicesAccountInfo();
        Live.Hub?.ShowNotification(1, "GAME SERVICES", "ACCOUNT LINKED SUCCESSFULLY!");
    }

    public void UnlinkGameServices()
    {
        // Signing out does not wait for the backend: a refused unlink still leaves the client
        // signed out and the setting at 0.
        SignOut();
        BackendClient.UnlinkGameServices(new EmptyRequest(), OnGameServicesUnlinked, OnApiError);
    }

    /// <summary>Signs out of the game services; a signed-out client sends no increments and needs a new sign-in to link.</summary>
    public void SignOut()
    {
        GameServicesClient.SignOut();
        isAuthenticated = false;
        // Drops an unspent code, which GameServicesLogin would otherwise prefer to a new one.
        authcode = "";
        SaveLoad.gameServicesLogin = 0;
        SaveLoad.SaveSettings();
    }

    public void OnGameServicesUnlinked(EmptyResult result) =>
        BackendClient.GetAccountInfo(new AccountInfoRequest(), AccountInfoUpdate, OnApiError);

    public void AccountInfoUpdate(AccountInfoResult result)
    {
        AccountLinkReplies.Done(result, "GAME SERVICES", "ACCOUNT UNLINKED SUCCESSFULLY!");
        Live.Home?.OnGameServicesUnlinked();
    }

    public void OnApiError(BackendError error) => AccountLinkReplies.Refused(error);
}
