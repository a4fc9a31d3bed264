using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Settings;

/// <summary>The social-network account's session restore, its login button and its singleton.</summary>
public sealed class SocialAccountTests : SettingsRig
{
    /// <summary>Stands in for the social screen: the avatar the account fills.</summary>
    private sealed class SocialManager : Component
    {
        /// <summary>
        /// The test hands this component to nobody, so the sprite assertions hold only if the
        /// account reaches the field by itself.
        /// </summary>
        public Image? UserSocialNetAvatar;
    }

    [Fact]
    public void AStoredLoginIsRestoredAtTheHubsStartWithoutADialog()
    {
        SignIn();
        var avatar = new GameObject("Avatar").AddComponent<Image>();
        new GameObject("Social").AddComponent<SocialManager>().UserSocialNetAvatar = avatar;
        StandInAccounts.SocialNetwork.StaysSignedIn = true;
        SaveLoad.socialNetLogin = 1;
        var asked = 0;
        // This presenter counts and never accepts, so a restore that went through the dialog would
        // leave asked at 1.
        StandInServices.SignInPresenter = _ => asked++;

        SessionHooks.SocialInitiate!();
        Frames(12);
        Assert.Equal(0, asked);
        Assert.True(Social.IsLoggedOnSocialNet);
        // Restoring the network's session does not log in to the backend; the two flags are
        // separate.
        Assert.False(Social.IsLoggedOnBackend);
        Assert.NotNull(avatar.sprite);
        Assert.Same(Social.SocialNetUserPictureSprite, avatar.sprite);

        // The login button logs out, then in again.
        var sample = Runtime.Current.FindObjectOfType<SampleScene>(true)!;
        sample.loginButtonText = new GameObject("LoginText").AddComponent<Text>();
        sample.SocialNetLogin();
        Assert.False(Social.IsLoggedOnSocialNet || SocialNetworkClient.IsLoggedIn);
        Assert.Null(Social.SocialNetUserPictureSprite);
        Assert.Equal("LOGIN", sample.loginButtonText.text);
        // Replaces the counting presenter, which would leave this login unanswered.
        StandInServices.SignInPresenter = p => p.Accept();
        sample.SocialNetLogin();
        Frames();
        Assert.True(Social.IsLoggedOnSocialNet);
    }

    [Fact]
    public void TheBackendLoginAfterALinkInTheSameRunDoesNothing()
    {
        SignIn();
        OpenSettings();
        Press("SocialNetLinkButton");
        Assert.True(Social.IsLoggedOnBackend);
        Social.LogInWithSocialNetBackend();
        Frames();
        Assert.DoesNotContain("LoginWithSocialNetwork", Sent);
    }

    [Fact]
    public void ASecondSingletonRemovesItsOwnObject()
    {
        var first = SocialAccountManager.Instance;
        Assert.Same(Social, first);
        var second = new GameObject("Another").AddComponent<SocialAccountManager>();
        Frames(1);
        // The reference is still non-null; the object converts to false once it has been
        // destroyed, which is why a frame runs first.
        Assert.False(second);
        Assert.Same(first, SocialAccountManager.Instance);
        // The discarded component must not have taken over the hook on its way out.
        Assert.Same(first, SessionHooks.SocialInitiate!.Target);

        EngineObject.Destroy(Login.SocialNetManager);
        Frames(1);
        var made = SocialAccountManager.Instance;
        Assert.True(made);
        Assert.Equal(nameof(SocialAccountManager), made.gameObject.name);
    }

    [Fact]
    public void ShareAndInviteNeedTheSocialNetworkLogin()
    {
        SignIn();
        var sample = Runtime.Current.FindObjectOfType<SampleScene>(true)!;
        sample.SocialNetShare();
        sample.SocialNetInvite();
        Frames();
        Assert.Empty(SocialNetworkClient.SharedLinks);

        OpenSettings();
        Press("SocialNetLinkButton");
        sample.SocialNetShare();
        sample.SocialNetInvite();
        Frames();
        Assert.Equal(new[] { Social.contentUrl }, SocialNetworkClient.SharedLinks);
        Assert.Equal(SocialAccountManager.ShareDescription, Social.contentDescription);
        // SocialNetInvite has run twice by now, yet one request is listed, so the call made before
        // the link left nothing behind.
        Assert.Equal(new[] { SocialAccountManager.InviteMessage }, SocialNetworkClient.AppRequests);
    }
}
