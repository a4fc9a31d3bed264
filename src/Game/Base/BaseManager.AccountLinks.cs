/*
 * Links, unlinks and shows the account's three ways to sign in: device, social network and game
 * services. A link method first checks Account, and an existing link only opens its info panel.
 * Device requests go straight to BackendClient, whose callbacks fetch the account again and store
 * it in Hub, while the other two are handed to managers found through LoginManager. Unlinking must
 * first pass RefusedAsLast, and ends in KeepWorkingSignInAgent once Account no longer has the
 * link. ProcessingObj covers the wait, and the completion methods hide it.
 */
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>The settings panel's account links: the device here, the social network and the game services through their managers.</summary>
public sealed partial class BaseManager
{
    public const string LastLinkMessage = "LINK ANOTHER ACCOUNT FIRST: THIS IS YOUR ONLY WAY TO SIGN IN!";

    // Read through a field so the platform branch stays ordinary code.
    private static readonly RuntimePlatform Platform = Application.platform;

    public void LinkDevice()
    {
        if (SignInLinks.Has(Account, SignInAgents.DeviceId))
        {
            ShowLinkedDeviceInfo();
            return;
        }
        // Platforms other than Android end here with a toast. The overlay is not up yet at this
        // point, so there is nothing to hide.
        if (Platform != RuntimePlatform.Android)
        {
            Notify(NotificationKinds.Normal, "DEVICE", "DEVICE PLATFORM: " + Platform + ", NOT SUPPORTED!");
            return;
        }
        Show(ProcessingObj, true);
        BackendClient.LinkDevice(new LinkDeviceRequest { DeviceId = SystemInfo.deviceUniqueIdentifier, DeviceModel = SystemInfo.deviceModel },
            OnDeviceLinked, OnApiError);
    }

    /// <summary>
    /// The link answer is an EmptyResult and carries no account data, so the account is fetched
    /// before the panel is filled.
    /// </summary>
    public void OnDeviceLinked(EmptyResult result) => BackendClient.GetAccountInfo(new AccountInfoRequest(), OnGotAccountInfo, OnApiError);

    public void OnGotAccountInfo(AccountInfoResult result)
    {
        if (Hub is { } hub) hub.UserAccount = result.AccountInfo;
        ShowLinkedDeviceInfo();
        Notify(NotificationKinds.Normal, "DEVICE", "DEVICE LINKED SUCCESSFULLY!");
    }

    public void ShowLinkedDeviceInfo()
    {
        Show(ProcessingObj, false);
        Show(DeviceInfoPanel, true);
        SetText(DeviceId, "DEVICE ID: " + Account.DeviceId);
        SetText(DeviceName, ThisDevice());
    }

    private static string ThisDevice() => "CURRENT DEVICE: " + SystemInfo.deviceModel + "Current DEvice ID: " + SystemInfo.deviceUniqueIdentifier;

    public void UnlinkDevice()
    {
        if (RefusedAsLast(SignInAgents.DeviceId)) return;
        Show(ProcessingObj, true);
        BackendClient.UnlinkDevice(new EmptyRequest(), OnDeviceUnlinked, OnApiError);
    }

    /// <summary>
    /// As after linking, the account is fetched again, because the unlink answer itself does not
    /// tell which links remain.
    /// </summary>
    public void OnDeviceUnlinked(EmptyResult result) =>
        BackendClient.GetAccountInfo(new AccountInfoRequest(), OnDeviceUnlinkComplete, OnApiError);

    public void OnDeviceUnlinkComplete(AccountInfoResult result)
    {
        if (Hub is { } hub) hub.UserAccount = result.AccountInfo;
        Show(ProcessingObj, false);
        Show(DeviceInfoPanel, false);
        // The overlay and panel are hidden either way, but if Account still has the device link,
        // the texts stay and no success toast appears.
        if (SignInLinks.Has(Account, SignInAgents.DeviceId)) return;
        Notify(NotificationKinds.Normal, "DEVICE", "DEVICE UNLINKED SUCCESSFULLY!");
        SetText(DeviceLinkText, "Not Linked");
        SetText(DeviceId, "--");
        SetText(DeviceName, ThisDevice());
        KeepWorkingSignInAgent();
    }

    public void LinkSocialNet()
    {
        if (SignInLinks.Has(Account, SignInAgents.SocialNetwork))
        {
            ShowSocialNetAccountInfo();
            return;
        }
        Hand(SocialNet(), m => m.LinkAccount());
    }

    public void LinkGameServices()
    {
        if (SignInLinks.Has(Account, SignInAgents.GameServices))
        {
            ShowGameServicesAccountInfo();
            return;
        }
        Hand(Games(), g => g.LinkGameServicesAccount());
    }

    public void ShowSocialNetAccountInfo()
    {
        Show(ProcessingObj, false);
        Show(SocialNetAccountInfoPanel, true);
        SetText(SocialNetAccountId, "ID: " + Account.SocialNetworkId);
        SetText(SocialNetAccountName, "USERNAME: " + Account.SocialNetworkName);
        // The picture is read from the manager each time the panel opens; without a manager the
        // sprite is set to null.
        if (SocialNetDp) SocialNetDp!.sprite = SocialNet()?.SocialNetUserPictureSprite;
    }

    public void ShowGameServicesAccountInfo()
    {
        Show(ProcessingObj, false);
        Show(GameServicesAccountInfoPanel, true);
        SetText(GameServicesAccountId, "ID: " + Account.GameServicesId);
        SetText(GameServicesAccountName, "USERNAME: " + Account.GameServicesName);
    }

    public void UnlinkSocialNet()
    {
        if (!RefusedAsLast(SignInAgents.SocialNetwork)) Hand(SocialNet(), m => m.UnlinkSocialNet());
    }

    public void UnlinkGameServices()
    {
        if (!RefusedAsLast(SignInAgents.GameServices)) Hand(Games(), g => g.UnlinkGameServices());
    }

    public void OnSocialNetUnlinked() =>
        Unlinked(SignInAgents.SocialNetwork, SocialNetAccountInfoPanel, SocialNetAccountLinkText, SocialNetAccountId, SocialNetAccountName);

    public void OnGameServicesUnlinked() =>
        Unlinked(SignInAgents.GameServices, GameServicesAccountInfoPanel, GameServicesAccountLinkText, GameServicesAccountId,
            GameServicesAccountName);

    /// <summary>
    /// Shared ending for the social-network and game-services unlinks. Unlike the device path it
    /// fetches nothing, so Account must already be up to date when this runs; if it still has the
    /// link, the texts keep their values.
    /// </summary>
    private void Unlinked(int agent, GameObject? panel, Engine.UI.Text? linkText, Engine.UI.Text? id, Engine.UI.Text? name)
    {
        Show(ProcessingObj, false);
        Show(panel, false);
        if (SignInLinks.Has(Account, agent)) return;
        SetText(linkText, "Not Linked");
        SetText(id, "--");
        SetText(name, "--");
        KeepWorkingSignInAgent();
    }

    /// <summary>The last way into the account stays: the player is told and nothing is sent.</summary>
    private static bool RefusedAsLast(int agent)
    {
        // False lets the caller go on. True means the toast has already been raised and the caller
        // must send nothing.
        if (!SignInLinks.IsLast(Account, agent)) return false;
        Notify(NotificationKinds.Warning, SignInLinks.Title(agent), LastLinkMessage);
        return true;
    }

    /// <summary>Shows the overlay and hands over; without the manager nothing starts and the log says why.</summary>
    private void Hand<T>(T? manager, Action<T> work) where T : Component
    {
        // This test comes before the overlay is shown, so a missing manager cannot leave the
        // overlay covering the panel.
        if (!manager)
        {
            Log.Warning($"Settings: no {typeof(T).Name} to link with");
            return;
        }
        Show(ProcessingObj, true);
        // The overlay is still up when this returns. It comes down in the Show...AccountInfo
        // methods or in Unlinked, so the work has to lead to one of them or hide it some other
        // way.
        work(manager!);
    }

    private static SocialAccountManager? SocialNet() => OnLoginObject<SocialAccountManager>(l => l.SocialNetManager);

    private static GameServices? Games() => OnLoginObject<GameServices>(l => l.GameServicesManager);

    /// <summary>
    /// Looks up the login instance, then its holder object, then the component, and gives null as
    /// soon as one is missing. Nothing is cached, so each call sees the current login object.
    /// </summary>
    private static T? OnLoginObject<T>(Func<LoginManager, GameObject?> holder) where T : Component =>
        LoginManager.Instance is { } login && login && holder(login) is { } go && go ? go.GetComponent<T>() : null;
}
