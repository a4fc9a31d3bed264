/*
 * Drives the push, social login and game services clients against a StandInWorld with a fake
 * issuer and, where asked for, dialogs that the test answers itself. Client calls queue their
 * answers on the main loop, so the pattern is to call, step frames, then check. The clients keep
 * static state; StandInWorld.NewStart imitates a restart of the game, after which the tests check
 * what was remembered.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;

namespace CoreIsles.Engine.Tests.Platform;

public class StandInClientTests
{
    /// <summary>
    /// Three frames leave room for answers that take several turns of the main loop, such as a
    /// dialog followed by the issuer.
    /// </summary>
    private static void Frames(int n = 3)
    {
        for (var i = 0; i < n; i++) Runtime.Current.Step(1f / 60f);
    }

    [Fact]
    public void Push_raises_the_same_token_after_start_also_to_a_late_listener_and_passes_messages_on()
    {
        using var world = new StandInWorld();
        var tokens = new List<string>();
        var messages = new List<PushMessage>();
        PushClient.TokenReceived += tokens.Add;
        PushClient.MessageReceived += messages.Add;
        PushClient.Start();
        // A second start must not raise the token twice; Single below would fail.
        PushClient.Start();
        Assert.Empty(tokens);
        Frames();
        Assert.Equal(StandInIdentity.PushToken, tokens.Single());

        var late = new List<string>();
        // The token was already raised, yet a listener added now still gets it, while the first
        // listener is not called again.
        PushClient.TokenReceived += late.Add;
        Frames();
        Assert.Equal(new[] { StandInIdentity.PushToken }, late);
        Assert.Single(tokens);

        PushClient.Deliver(new PushMessage("Attack!", "Your base was attacked") { From = "server" });
        Frames();
        Assert.Equal("server", messages.Single().From);
    }

    [Fact]
    public void Social_login_needs_init_asks_the_player_and_gets_its_token_from_the_issuer()
    {
        using var world = new StandInWorld(withDialog: true);
        var results = new List<SocialLoginResult>();
        // Called before Init on purpose: the answer is invalid and the player is not asked.
        SocialNetworkClient.LogInWithReadPermissions(new[] { "public_profile" }, results.Add);
        Frames();
        Assert.False(results[0].IsValid);
        Assert.Empty(world.Prompts);

        SocialNetworkClient.Init(SocialNetworkClient.ActivateApp);
        Frames();
        Assert.True(SocialNetworkClient.IsActivated);
        SocialNetworkClient.LogInWithReadPermissions(new[] { "public_profile", "email" }, results.Add);
        Frames();
        var prompt = world.Prompts.Single();
        Assert.Equal((SocialNetworkClient.ServiceName, StandInIdentity.SocialUserId), (prompt.Service, prompt.AccountId));
        Assert.Equal(new[] { "public_profile", "email" }, prompt.Permissions);
        // Still just the early failure: while the dialog is open, the login has no result.
        Assert.Single(results);
        prompt.Accept();
        Frames();
        var token = results[1].AccessToken!;
        Assert.Equal(world.Issuer.Issued.Single(), token.TokenString);
        Assert.Equal(StandInIdentity.SocialUserId, token.UserId);
        // The text form leaves the token out, so printing the object does not put the credential
        // in a log.
        Assert.DoesNotContain(token.TokenString, token.ToString());

        // Logged in: the token again, without a second question.
        SocialNetworkClient.LogInWithReadPermissions(new[] { "public_profile" }, results.Add);
        Frames();
        // The same object comes back, so the issuer was not asked again either.
        Assert.Same(token, results[2].AccessToken);
        Assert.Single(world.Prompts);
    }

    public static TheoryData<string, bool, string?, bool> LoginEnds => new()
    {
        // how, cancelled, error text, valid
        { "accepted", false, null, true },
        { "dialog cancelled", true, null, false },
        { "issuer refuses", false, "refused", false },
        { "next cancelled", true, null, false },
        { "next error", false, "boom", false },
    };

    [Theory]
    [MemberData(nameof(LoginEnds))]
    public void Social_login_ends_valid_cancelled_or_with_an_error(string how, bool cancelled, string? error, bool valid)
    {
        using var world = new StandInWorld(withDialog: true);
        SocialNetworkClient.Init();
        Frames();
        // The fake issuer passes its refusal text to the error callback, so the expected error
        // doubles as the refusal.
        if (how == "issuer refuses") world.Issuer.Refusal = error;
        if (how == "next cancelled") SocialNetworkClient.NextLoginCancelled = true;
        if (how == "next error") SocialNetworkClient.NextLoginError = error;
        SocialLoginResult? result = null;
        SocialNetworkClient.LogInWithReadPermissions(new[] { "public_profile" }, r => result = r);
        Frames();
        // Some ends may come without a dialog, in which case there is nothing to answer.
        if (world.Prompts.Count > 0)
        {
            if (how == "dialog cancelled") world.Prompts[0].Cancel();
            else world.Prompts[0].Accept();
            // A second answer to the same dialog must change nothing. In the cancelled case, a
            // late accept would otherwise turn the result into a valid login.
            world.Prompts[0].Accept();
            Frames();
        }
        Assert.Equal((valid, cancelled, error ?? ""), (result!.IsValid, result.Cancelled, result.Error));
        Assert.Equal(valid, SocialNetworkClient.IsLoggedIn);
    }

    [Fact]
    public void A_player_who_logged_in_is_logged_in_again_at_the_next_start_until_a_logout()
    {
        using var world = new StandInWorld(withDialog: true);
        SocialNetworkClient.Init();
        Frames();
        SocialNetworkClient.LogInWithReadPermissions(new[] { "public_profile" }, _ => { });
        Frames();
        world.Prompts.Single().Accept();
        Frames();

        // Imitates closing and reopening the game: the login has to come from what was remembered.
        StandInWorld.NewStart();
        var order = new List<string>();
        SocialNetworkClient.Init(() => order.Add("init " + SocialNetworkClient.IsLoggedIn));
        Frames(3);
        // The login is restored before the init callback runs, so game code can rely on IsLoggedIn
        // there.
        Assert.Equal(new[] { "init True" }, order);
        Assert.Equal(world.Issuer.Issued[^1], SocialNetworkClient.AccessToken!.TokenString);
        // Two tokens but one dialog: the restart asks the issuer for a new token without asking
        // the player.
        Assert.Equal(2, world.Issuer.Issued.Count);
        Assert.Single(world.Prompts);

        SocialNetworkClient.LogOut();
        StandInWorld.NewStart();
        SocialNetworkClient.Init();
        Frames(3);
        Assert.False(SocialNetworkClient.IsLoggedIn);
        // After a logout the next start requests nothing, so the count stays at 2.
        Assert.Equal(2, world.Issuer.Issued.Count);
    }

    [Fact]
    public void Social_picture_share_and_invite_answer_on_the_main_loop()
    {
        using var world = new StandInWorld();
        SocialNetworkClient.Init();
        Frames();
        var answers = new List<SocialRequestResult>();
        // Initialised but not logged in, so the share fails, and it must not show up in
        // SharedLinks below.
        SocialNetworkClient.ShareLink("https://example.org", callback: answers.Add);
        Frames();
        Assert.False(answers[0].IsValid);

        // This world has no dialog, so the login completes without an answer from the test.
        SocialNetworkClient.LogInWithReadPermissions(new[] { "public_profile" }, _ => { });
        Frames(2);
        SocialNetworkClient.RequestPicture(SocialNetworkClient.Me, 140, 140, answers.Add);
        SocialNetworkClient.ShareLink("https://example.org", "Core Isles", callback: answers.Add);
        SocialNetworkClient.AppRequest("Join me now!", "Core Isles", answers.Add);
        Frames();
        Assert.All(answers.Skip(1), a => Assert.True(a.IsValid));
        // Four bytes per pixel: 140 * 140 * 4 = 78400. Index 1 is the picture, as the refused
        // share came first.
        Assert.Equal(140 * 140 * 4, answers[1].Rgba!.Length);
        Assert.Equal(new[] { "https://example.org" }, SocialNetworkClient.SharedLinks);
        Assert.Equal(new[] { "Join me now!" }, SocialNetworkClient.AppRequests);
    }

    [Theory]
    [InlineData("accept", SignInStatus.Success)]
    [InlineData("cancel", SignInStatus.Canceled)]
    [InlineData("issuer refuses", SignInStatus.Failed)]
    [InlineData("silent", SignInStatus.NotAuthenticated)]
    [InlineData("not activated", SignInStatus.ConfigError)]
    public void Game_services_sign_in_gives_a_server_auth_code_only_on_success(string how, SignInStatus expected)
    {
        using var world = new StandInWorld(withDialog: true);
        GameServicesClient.Configure(requestServerAuthCode: true);
        if (how != "not activated") GameServicesClient.Activate();
        if (how == "issuer refuses") world.Issuer.Refusal = "no";
        SignInStatus? got = null;
        GameServicesClient.SignIn(mayPrompt: how != "silent", s => got = s);
        Frames();
        // The cast gives the conditional a delegate type, so that it can choose between the two
        // methods. With no prompts the loop does nothing, as in the silent and not activated
        // cases.
        foreach (var p in world.Prompts) (how == "cancel" ? (Action)p.Cancel : p.Accept)();
        Frames();
        Assert.Equal(expected, got);
        // A refusal by the issuer comes after the player has accepted, so that case has a prompt
        // too.
        Assert.Equal(how is "accept" or "cancel" or "issuer refuses" ? 1 : 0, world.Prompts.Count);
        var ok = expected == SignInStatus.Success;
        Assert.Equal(ok, GameServicesClient.IsAuthenticated);
        Assert.Equal(ok ? world.Issuer.Issued.Single() : "", GameServicesClient.GetServerAuthCode());
    }

    [Fact]
    public void A_signed_in_player_signs_in_silently_next_start_and_forced_refresh_gives_a_new_code_per_read()
    {
        using var world = new StandInWorld(withDialog: true);
        GameServicesClient.Configure(requestServerAuthCode: true, forceRefresh: true);
        GameServicesClient.Activate();
        GameServicesClient.Authenticate(_ => { });
        Frames();
        world.Prompts.Single().Accept();
        Frames();

        StandInWorld.NewStart();
        // The settings are given again after the restart, before Activate.
        GameServicesClient.Configure(requestServerAuthCode: true, forceRefresh: true);
        GameServicesClient.Activate();
        SignInStatus? status = null;
        GameServicesClient.SignIn(mayPrompt: false, s => status = s);
        Frames();
        Assert.Equal(SignInStatus.Success, status);
        // The one prompt is from the first start; the silent sign-in added none.
        Assert.Single(world.Prompts);
        var first = GameServicesClient.GetServerAuthCode();
        // Reading uses up the code, and its replacement arrives through the main loop, so a second
        // read before the next frame finds nothing.
        Assert.Equal("", GameServicesClient.GetServerAuthCode());
        Frames();
        var second = GameServicesClient.GetServerAuthCode();
        // No frame runs between the second read and this check, so the last two codes issued are
        // the two that were read, in order.
        Assert.Equal(world.Issuer.Issued[^2..], new[] { first, second });

        GameServicesClient.SignOut();
        // Signing out drops the code at once, without a frame.
        Assert.Equal("", GameServicesClient.GetServerAuthCode());
        StandInWorld.NewStart();
        GameServicesClient.Activate();
        GameServicesClient.SignIn(mayPrompt: false, s => status = s);
        Frames();
        Assert.Equal(SignInStatus.NotAuthenticated, status);
    }

    [Fact]
    public void Achievements_need_a_signed_in_player_and_can_be_made_to_fail()
    {
        using var world = new StandInWorld();
        var answers = new List<bool>();
        // Called before activation and sign-in, so this gives the first false in the list.
        GameServicesClient.IncrementAchievement("CgkI_achievement01", 20, answers.Add);
        GameServicesClient.Activate();
        GameServicesClient.Authenticate(answers.Add);
        Frames();
        GameServicesClient.IncrementAchievement("CgkI_achievement01", 20, answers.Add);
        // Affects one call: the next increment fails and the one after it succeeds.
        GameServicesClient.NextIncrementFails = true;
        GameServicesClient.IncrementAchievement("CgkI_achievement01", 30, answers.Add);
        GameServicesClient.IncrementAchievement("CgkI_achievement01", 30, answers.Add);
        // Signing out before any frame has run must not undo the increments above, so success is
        // decided at the call.
        GameServicesClient.SignOut();
        GameServicesClient.IncrementAchievement("CgkI_achievement01", 50, answers.Add);
        Frames();
        Assert.Equal(new[] { false, true, true, false, true, false }, answers);
        // Just the successful calls count: 20 + 30 = 50. The steps can still be read after signing
        // out.
        Assert.Equal(50, GameServicesClient.AchievementSteps("CgkI_achievement01"));
    }
}
