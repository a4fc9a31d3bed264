using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;

namespace CoreIsles.Engine.Tests.Platform;

public class StandInClientTests
{
    private static void Frame() => Runtime.Current.Step(1f / 60f);

    [Fact]
    public void Push_raises_the_same_token_after_start_and_passes_messages_on()
    {
        Fresh.World();
        PushClient.Reset();
        using var folder = new PlatformTestFolder();
        var tokens = new List<string>();
        var messages = new List<PushMessage>();
        PushClient.TokenReceived += tokens.Add;
        PushClient.MessageReceived += messages.Add;
        PushClient.Start();
        PushClient.Start();
        Assert.Empty(tokens);
        Frame();
        Assert.Equal(StandInIdentity.PushToken, tokens.Single());
        PushClient.Deliver(new PushMessage("Attack!", "Your base was attacked"));
        Frame();
        Assert.Equal("Attack!", messages.Single().Title);
        PushClient.Reset();
    }

    [Fact]
    public void Social_login_needs_init_then_gives_a_token_of_the_local_user()
    {
        Fresh.World();
        SocialNetworkClient.Reset();
        using var folder = new PlatformTestFolder();
        var results = new List<SocialLoginResult>();
        SocialNetworkClient.LogInWithReadPermissions(new[] { "public_profile" }, results.Add);
        Frame();
        Assert.False(results[0].IsValid);

        SocialNetworkClient.Init(SocialNetworkClient.ActivateApp);
        Frame();
        Assert.True(SocialNetworkClient.IsActivated);
        SocialNetworkClient.LogInWithReadPermissions(new[] { "public_profile", "email" }, results.Add);
        Frame();
        var token = results[1].AccessToken!;
        Assert.True(SocialNetworkClient.IsLoggedIn);
        Assert.Equal(StandInIdentity.SocialToken(StandInIdentity.SocialUserId), token.TokenString);
        Assert.DoesNotContain(token.TokenString, token.ToString());

        SocialNetworkClient.NextLoginCancelled = true;
        SocialNetworkClient.LogInWithReadPermissions(new[] { "public_profile" }, results.Add);
        Frame();
        Assert.True(results[2].Cancelled);
        SocialNetworkClient.LogOut();
        Assert.Null(SocialNetworkClient.AccessToken);
        SocialNetworkClient.Reset();
    }

    [Fact]
    public void Social_picture_share_and_invite_answer_on_the_main_loop()
    {
        Fresh.World();
        SocialNetworkClient.Reset();
        using var folder = new PlatformTestFolder();
        SocialNetworkClient.Init();
        Frame();
        var answers = new List<SocialRequestResult>();
        SocialNetworkClient.ShareLink("https://example.org", callback: answers.Add);
        Frame();
        Assert.False(answers[0].IsValid);

        SocialNetworkClient.LogInWithReadPermissions(new[] { "public_profile" }, _ => { });
        Frame();
        SocialNetworkClient.RequestPicture(SocialNetworkClient.Me, 140, 140, answers.Add);
        SocialNetworkClient.ShareLink("https://example.org", "Core Isles", callback: answers.Add);
        SocialNetworkClient.AppRequest("Join me now!", "Core Isles", answers.Add);
        Frame();
        Assert.All(answers.Skip(1), a => Assert.True(a.IsValid));
        Assert.Equal(140 * 140 * 4, answers[1].Rgba!.Length);
        Assert.Equal(new[] { "https://example.org" }, SocialNetworkClient.SharedLinks);
        Assert.Equal(new[] { "Join me now!" }, SocialNetworkClient.AppRequests);
        SocialNetworkClient.Reset();
    }

    [Theory]
    [InlineData(SignInStatus.Success, true)]
    [InlineData(SignInStatus.Canceled, false)]
    [InlineData(SignInStatus.Failed, false)]
    public void Game_services_sign_in_gives_a_server_auth_code_only_on_success(SignInStatus next, bool signedIn)
    {
        Fresh.World();
        GameServicesClient.Reset();
        using var folder = new PlatformTestFolder();
        GameServicesClient.Configure(requestServerAuthCode: true);
        GameServicesClient.Activate();
        GameServicesClient.NextSignInStatus = next;
        SignInStatus? got = null;
        GameServicesClient.SignIn(s => got = s);
        Frame();
        Assert.Equal(next, got);
        Assert.Equal(signedIn, GameServicesClient.IsAuthenticated);
        Assert.Equal(signedIn ? StandInIdentity.ServerAuthCode(StandInIdentity.GameServicesPlayerId) : "", GameServicesClient.GetServerAuthCode());
        GameServicesClient.Reset();
    }

    [Fact]
    public void Game_services_need_activation_and_achievements_need_a_signed_in_player()
    {
        Fresh.World();
        GameServicesClient.Reset();
        using var folder = new PlatformTestFolder();
        SignInStatus? status = null;
        GameServicesClient.SignIn(s => status = s);
        Frame();
        Assert.Equal(SignInStatus.ConfigError, status);

        var answers = new List<bool>();
        GameServicesClient.IncrementAchievement("CgkI_achievement01", 20, answers.Add);
        GameServicesClient.Activate();
        GameServicesClient.Authenticate(answers.Add);
        Frame();
        GameServicesClient.IncrementAchievement("CgkI_achievement01", 20, answers.Add);
        GameServicesClient.IncrementAchievement("CgkI_achievement01", 30, answers.Add);
        GameServicesClient.SignOut();
        GameServicesClient.IncrementAchievement("CgkI_achievement01", 50, answers.Add);
        Frame();
        Assert.Equal(new[] { false, true, true, true, false }, answers);
        Assert.Equal(50, GameServicesClient.AchievementSteps("CgkI_achievement01"));
        GameServicesClient.Reset();
    }
}
