/*
 * Links the social-network account to the backend account and undoes it, as two chains of
 * callbacks. Linking goes from LinkAccount through the network login to the backend request, then
 * saves the login flag and fetches the account record for the hub and home screen. Unlinking
 * clears the saved flag, asks the backend, and fetches the record again. Backend refusals in both
 * chains end in AccountLinkReplies.Refused.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Session;

/// <summary>Linking and unlinking the social-network account, for the settings panel.</summary>
public sealed partial class SocialAccountManager
{
    public void LinkAccount()
    {
        // A new account's first session never started the client: start it, then link.
        if (!SocialNetworkClient.IsInitialized)
        {
            SocialNetworkClient.Init(() =>
            {
                SocialNetworkClient.ActivateApp();
                // Runs again from the top once the client has started; IsInitialized is then
                // expected to be true, so this pass goes on to the login.
                LinkAccount();
            });
            return;
        }
        SocialNetworkClient.LogInWithReadPermissions(_permissions, LinkSocialNetLoginCallback);
    }

    public void LinkSocialNetLoginCallback(SocialLoginResult result)
    {
        if (!ValidateResult(result))
        {
            Log.Info("Social network link: " + (result.Cancelled ? "cancelled" : result.Error));
            // No backend request follows a failed login, so the processing display has to be ended
            // here.
            Live.Home?.HideProcessingObj();
            return;
        }
        LoggedIn(result);
        SampleScene()?.LinkSocialNet();
        // The token is non-null here because ValidateResult returns true only for a result that
        // has one.
        BackendClient.LinkSocialNetwork(new LinkSocialNetworkRequest { AccessToken = result.AccessToken!.TokenString },
            BackendLinkSuccessCallback, BackendLinkErrorCallback);
    }

    public void BackendLinkSuccessCallback(EmptyResult result)
    {
        Log.Info("SocialAccountManager.BackendLinkSuccessCallback => linked");
        // Must come before SaveLocalData, which returns without saving while this flag is false.
        IsLoggedOnBackend = true;
        AskMyPicture();
        SaveLocalData();
        SetAvatarUrl();
    }

    public void BackendLinkErrorCallback(BackendError error)
    {
        var report = "SocialAccountManager.BackendErrorCallback => " + error.Message + "\r\n";
        if (error.Details.Length > 0) report += "details => " + error.Details + "\r\n";
        Log.Error(report);
        AccountLinkReplies.Refused(error);
    }

    public void SaveLocalData()
    {
        if (!IsLoggedOnBackend)
        {
            Log.Info("SocialAccountManager.SaveLocalData => not linked to the backend");
            return;
        }
        // OnSocialNetInitialized reads this value at a later client start and repeats the
        // social-network login when it is 1.
        SaveLoad.socialNetLogin = 1;
        SaveLoad.SaveSettings();
    }

    /// <summary>Refreshes the account record once the link is confirmed.</summary>
    public void SetAvatarUrl() => BackendClient.GetAccountInfo(new AccountInfoRequest(), OnGotAccountInfo, AccountLinkReplies.Refused);

    public void OnGotAccountInfo(AccountInfoResult result)
    {
        // The hub gets the new record before the home screen is told to show it, so a read of the
        // hub's account there finds the linked one.
        if (Live.Hub is { } hub) hub.UserAccount = result.AccountInfo;
        Live.Home?.ShowSocialNetAccountInfo();
        Live.Hub?.ShowNotification(1, "SOCIAL NETWORK", "ACCOUNT LINKED SUCCESSFULLY!");
    }

    public void UnlinkSocialNet()
    {
        // Cleared and saved before the backend answers, so the next client start does not log in
        // again by itself.
        SaveLoad.socialNetLogin = 0;
        SaveLoad.SaveSettings();
        BackendClient.UnlinkSocialNetwork(new EmptyRequest(), OnSocialNetUnlinked, AccountLinkReplies.Refused);
    }

    public void OnSocialNetUnlinked(EmptyResult result) =>
        BackendClient.GetAccountInfo(new AccountInfoRequest(), AccountInfoUpdate, AccountLinkReplies.Refused);

    public void AccountInfoUpdate(AccountInfoResult result)
    {
        AccountLinkReplies.Done(result, "SOCIAL NETWORK", "ACCOUNT UNLINKED SUCCESSFULLY!");
        Live.Home?.OnSocialNetUnlinked();
    }
}
