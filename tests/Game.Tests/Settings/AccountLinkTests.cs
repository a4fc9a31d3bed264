/*
 * Presses the settings panel's link and unlink buttons for the device, game services and social
 * network accounts and checks what the player and the server see. Each test starts with SignIn,
 * which creates a device account and puts its record on the hub, so the device is the first and
 * only link until a test adds another. Press invokes a button and then steps eight frames, which
 * gives the request and its reply time to arrive before the asserts. Results are read from the
 * toast, the panel's labels, the hub's account record, the stored sign-in settings and the list of
 * operations sent.
 */
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Settings;

/// <summary>Linking and unlinking the three account kinds from the settings panel, against the server.</summary>
public sealed class AccountLinkTests : SettingsRig
{
    /// <summary>
    /// Opens the panel and starts a social link. What follows depends on the current
    /// SignInPresenter: the rig's default accepts at once, while a test that only collects prompts
    /// leaves the link waiting.
    /// </summary>
    private void LinkSocial()
    {
        OpenSettings();
        Press("SocialNetLinkButton");
    }

    [Fact]
    public void TheSocialNetworkLinksThroughTheDialogAndShowsItsAccount()
    {
        SignIn();
        // Collecting the prompt without answering it holds the link halfway, so the processing
        // overlay can be checked while the dialog is still open. Accept then lets the rest run.
        var asked = new List<StandInSignInPrompt>();
        StandInServices.SignInPresenter = asked.Add;
        LinkSocial();
        Assert.True(Processing);
        Assert.Equal(SocialNetworkClient.ServiceName, asked.Single().Service);
        asked[0].Accept();
        Frames();

        Assert.False(Processing);
        Assert.Equal("SOCIAL NETWORK: ACCOUNT LINKED SUCCESSFULLY!", Toast);
        Assert.True(Panel.SocialNetAccountInfoPanel!.activeSelf);
        Assert.Equal("ID: " + StandInAccounts.SocialNetwork.Id, Panel.SocialNetAccountId!.text);
        Assert.Equal("USERNAME: " + StandInIdentity.DisplayName, Panel.SocialNetAccountName!.text);
        // The id must reach the hub's record as well as the label, because that record decides
        // later whether the account counts as linked.
        Assert.Equal(StandInAccounts.SocialNetwork.Id, Hub.UserAccount.SocialNetworkId);
        Assert.True(Social.IsLoggedOnBackend && Social.IsLoggedOnSocialNet);
        Assert.Equal(1, SaveLoad.socialNetLogin);
        Assert.NotNull(Social.SocialNetUserPictureSprite);
        Assert.Equal((140, 140), (Social.SocialNetUserPictureSprite!.rect.width, Social.SocialNetUserPictureSprite.rect.height));

        // The link labels follow once the info panel closes.
        Press("SocialNetAccountInfoPanelCloseButton");
        Assert.Equal("Linked", Panel.SocialNetAccountLinkText!.text);
        Assert.True(Panel.SocialNetSignInToggle!.interactable);
        // Linked already: the button only shows the account.
        Press("SocialNetLinkButton");
        // The panel opens again but the prompt list still holds one entry, so the second press
        // started no new sign-in.
        Assert.True(Panel.SocialNetAccountInfoPanel.activeSelf);
        Assert.Single(asked);
    }

    [Fact]
    public void ACancelledSocialNetworkLoginSendsNothingAndLiftsTheOverlay()
    {
        SignIn();
        // Set after SignIn and before the button press, so it replaces the rig's accepting
        // presenter for this one link.
        StandInServices.SignInPresenter = p => p.Cancel();
        LinkSocial();
        Assert.False(Processing);
        // Cancelling happens before any token exists, so the server must not see a link request
        // and the stored login flag must stay 0.
        Assert.DoesNotContain("LinkSocialNetwork", Sent);
        Assert.Equal(0, SaveLoad.socialNetLogin);
        Assert.False(Panel.SocialNetAccountInfoPanel!.activeSelf);
    }

    [Fact]
    public void GameServicesLinkSignsInAndItsUnlinkSignsOut()
    {
        SignIn();
        OpenSettings();
        Press("GameServicesLinkButton");
        Assert.Equal("GAME SERVICES: ACCOUNT LINKED SUCCESSFULLY!", Toast);
        Assert.Equal("ID: " + StandInAccounts.GameServices.Id, Panel.GameServicesAccountId!.text);
        Assert.True(Games.isAuthenticated);
        Assert.Equal(1, SaveLoad.gameServicesLogin);

        // Makes the account about to be unlinked the stored agent. Without this the later check
        // that the agent falls back to the device would prove nothing.
        SaveLoad.signinagent = SignInAgents.GameServices;
        Press("GameServicesAccountInfoPanelUnlinkButton");
        Assert.Equal("GAME SERVICES: ACCOUNT UNLINKED SUCCESSFULLY!", Toast);
        Assert.False(Panel.GameServicesAccountInfoPanel!.activeSelf);
        // Compared as one tuple so that link label, id and name must all have been reset together.
        Assert.Equal(("Not Linked", "--", "--"),
            (Panel.GameServicesAccountLinkText!.text, Panel.GameServicesAccountId.text, Panel.GameServicesAccountName!.text));
        Assert.Null(Hub.UserAccount.GameServicesId);
        // Signed out for good: no increments, and the next link signs in again.
        Assert.False(Games.isAuthenticated);
        Assert.False(GameServicesClient.IsAuthenticated);
        Assert.Equal(0, SaveLoad.gameServicesLogin);
        // The next start signs in with what still works.
        Assert.Equal(SignInAgents.DeviceId, SaveLoad.signinagent);

        Press("GameServicesLinkButton");
        Assert.Equal("GAME SERVICES: ACCOUNT LINKED SUCCESSFULLY!", Toast);
        // Sent covers everything since the rig was made: one request from the first link and one
        // from this link after the unlink.
        Assert.Equal(2, Sent.Count(s => s == "LinkGameServices"));
    }

    [Fact]
    public void TheDeviceUnlinksOnceAnotherWayInExistsAndTheAgentFollows()
    {
        SignIn();
        // The device is the stored agent here, so unlinking it later has to move the agent to
        // another linked account.
        SaveLoad.signinagent = SignInAgents.DeviceId;
        OpenSettings();
        Press("DeviceLinkButton");
        Assert.True(Panel.DeviceInfoPanel!.activeSelf);
        Assert.Equal("DEVICE ID: settings-phone", Panel.DeviceId!.text);
        Assert.StartsWith("CURRENT DEVICE: " + SystemInfo.deviceModel + "Current DEvice ID: ", Panel.DeviceName!.text);

        // The only way in stays.
        Press("DeviceInfoPanelUnlinkButton");
        Assert.Equal("DEVICE: " + BaseManager.LastLinkMessage, Toast);
        // The refusal is decided on the client: with the device as the only link, no UnlinkDevice
        // request goes out.
        Assert.DoesNotContain("UnlinkDevice", Sent);
        Assert.Equal("Linked", Panel.DeviceLinkText!.text);

        // The rig's presenter accepts the social sign-in at once, so after these presses the
        // account has two links and the same device unlink is allowed.
        Press("DeviceInfoPanelCloseButton");
        Press("SocialNetLinkButton");
        Press("SocialNetAccountInfoPanelCloseButton");
        Press("DeviceLinkButton");
        Press("DeviceInfoPanelUnlinkButton");
        Assert.Equal("DEVICE: DEVICE UNLINKED SUCCESSFULLY!", Toast);
        Assert.Equal(("Not Linked", "--"), (Panel.DeviceLinkText.text, Panel.DeviceId.text));
        Assert.False(Panel.DeviceInfoPanel.activeSelf);
        Assert.Equal(SignInAgents.SocialNetwork, SaveLoad.signinagent);
        // FromSettings builds the data from the current settings, so this checks that the new
        // agent is carried into it and not only held in the static field.
        Assert.Equal(SignInAgents.SocialNetwork, SaveLoad.PlayerData.FromSettings().signinagent);

        // Now the social network is the last way in.
        Press("SocialNetLinkButton");
        Press("SocialNetAccountInfoPanelUnlinkButton");
        Assert.Equal("SOCIAL NETWORK: " + BaseManager.LastLinkMessage, Toast);
        Assert.DoesNotContain("UnlinkSocialNetwork", Sent);
    }

    [Fact]
    public void AnUnlinkWhoseRefreshedRecordStillHasTheLinkOnlyClosesThePanel()
    {
        SignIn();
        OpenSettings();
        Press("DeviceLinkButton");
        // Emptied first so that the later comparison with an empty string shows the handler raised
        // no toast.
        GameManager.NotificationDescription = "";
        // Calls the completion handler directly with a record whose DeviceId is still set. The
        // labels must keep "settings-phone" and not take "still-here", so a record that shows no
        // unlink changes nothing but the open panel.
        Panel.OnDeviceUnlinkComplete(new AccountInfoResult { AccountInfo = new AccountRecord { DeviceId = "still-here" } });
        Assert.False(Panel.DeviceInfoPanel!.activeSelf);
        Assert.Equal("", GameManager.NotificationDescription);
        Assert.Equal("Linked", Panel.DeviceLinkText!.text);
        Assert.Equal("DEVICE ID: settings-phone", Panel.DeviceId!.text);
    }

    /// <summary>
    /// Each row names the operation to fail and the road that reaches it. GetAccountInfo appears
    /// beside link and unlink operations because the record is read again after them, so a road can
    /// fail at its second request even when the first succeeded.
    /// </summary>
    [Theory]
    [InlineData("LinkDevice", "device link")]
    [InlineData("GetAccountInfo", "device link")]
    [InlineData("LinkSocialNetwork", "social link")]
    [InlineData("GetAccountInfo", "social link")]
    [InlineData("UnlinkSocialNetwork", "social unlink")]
    [InlineData("GetAccountInfo", "social unlink")]
    [InlineData("LinkGameServices", "games link")]
    [InlineData("GetAccountInfo", "games link")]
    [InlineData("UnlinkGameServices", "games unlink")]
    [InlineData("UnlinkDevice", "device unlink")]
    public void EveryFailedLinkUnlinkOrAccountReadLiftsTheOverlayAndSaysWhy(string failing, string road)
    {
        var outcome = SignIn();
        if (road == "device link")
        {
            // A fresh account reached through the social network only, so the device can be linked.
            Press("SocialNetLinkButton");
            // This call goes straight to the server and bypasses the panel, so the hub's record is
            // cleared by hand below. With DeviceId still set, the device button would show the
            // linked device and send no link request.
            BackendClient.UnlinkDevice(new EmptyRequest(), null, null);
            Frames();
            Hub.UserAccount.DeviceId = null;
        }
        if (road is "social unlink" or "device unlink")
        {
            // Links two more accounts so that neither the social network nor the device is the
            // last way in. Otherwise the unlink would be refused before the failing request was
            // sent.
            Press("SocialNetLinkButton");
            Press("GameServicesLinkButton");
        }
        // The device link is still there, so one added link is enough for the game services unlink
        // to be allowed.
        if (road == "games unlink") Press("GameServicesLinkButton");
        // Taken after the setup links, which may have replaced the record. Assert.Same compares
        // references, so a failed operation must leave this very object on the hub.
        var before = Hub.UserAccount;
        OpenSettings();
        // Armed only once the setup is done, since the setup sends some of the same operations and
        // has to succeed.
        Transport.Fail(failing);
        var press = road switch
        {
            "device link" => "DeviceLinkButton",
            "social link" => "SocialNetLinkButton",
            "games link" => "GameServicesLinkButton",
            "social unlink" => "SocialNetAccountInfoPanelUnlinkButton",
            "games unlink" => "GameServicesAccountInfoPanelUnlinkButton",
            _ => "DeviceInfoPanelUnlinkButton",
        };
        // Press also finds buttons on inactive objects, so an unlink button works here without its
        // info panel being opened first.
        Press(press);
        Assert.False(Processing);
        Assert.Equal("Backend down", HomeError);
        Assert.Same(before, Hub.UserAccount);
        Assert.NotEmpty(outcome.PlayerId);
    }
}
