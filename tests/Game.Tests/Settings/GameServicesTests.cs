/*
 * Checks the game services account from the two places that use it outside the link button: the
 * achievement fed by a badge unlock and the sign-in started through SessionHooks. The tests sign
 * in a device account first, then bring the game services client into the wanted state. They judge
 * the result by the client's achievement steps, the toast, the number of prompts and the
 * operations sent.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Settings;

/// <summary>The game-services account on the hub's road and its achievement.</summary>
public sealed class GameServicesTests : SettingsRig
{
    /// <summary>
    /// Signs in the client and then hands the component a successful response directly, so no link
    /// or stored login flag is involved.
    /// </summary>
    private void SignInGames()
    {
        GameServicesClient.Authenticate(_ => { });
        Frames();
        Games.OnConnectionResponse(SignInStatus.Success);
        Assert.True(Games.isAuthenticated);
    }

    /// <summary>
    /// Badge 1 adds 20, 30 and 50 steps at levels 1, 2 and 3. Level 4, another badge, a signed-out
    /// client and a failed increment each leave 0 steps and no toast.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, false, 20, "Achievement: Progress: +20%")]
    [InlineData(true, 1, 2, false, 30, "Achievement: Progress: +30%")]
    [InlineData(true, 1, 3, false, 50, "Achievement: Progress: +50%")]
    [InlineData(true, 1, 4, false, 0, "")]
    [InlineData(true, 2, 1, false, 0, "")]
    [InlineData(false, 1, 1, false, 0, "")]
    [InlineData(true, 1, 2, true, 0, "")]
    public void BadgeOneFeedsTheAchievementAndOnlyACountedStepIsToasted(bool signedIn, int id, int lvl, bool fails, int steps, string toast)
    {
        SignIn();
        if (signedIn) SignInGames();
        GameServicesClient.NextIncrementFails = fails;
        GameManager.NotificationTitle = GameManager.NotificationDescription = "";
        // The home screen's badge unlock reaches the component by its type name.
        Assert.True(ByName.Call(ByName.FindInScene("GameServices"), "UnlockAchievements", id, lvl));
        Frames();
        Assert.Equal(steps, GameServicesClient.AchievementSteps(Games.AchievementId));
        // Toast joins title and description with ": ", so two empty strings read as ": " and not
        // as an empty text.
        Assert.Equal(toast.Length == 0 ? ": " : toast, Toast);
    }

    [Fact]
    public void AfterAnUnlinkNoIncrementIsSent()
    {
        SignIn();
        OpenSettings();
        Press("GameServicesLinkButton");
        Games.UnlockAchievements(1, 1);
        Frames();
        Press("GameServicesAccountInfoPanelUnlinkButton");
        Games.UnlockAchievements(1, 2);
        Frames();
        // Level 1 gave 20 steps before the unlink. Level 2 would have raised that to 50, so a
        // total of 20 shows the second call was dropped.
        Assert.Equal(20, GameServicesClient.AchievementSteps(Games.AchievementId));
    }

    /// <summary>
    /// A signed-out client is asked exactly once and a signed-in one not at all. Both end signed
    /// in, with no login sent to the server.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheHubsSignInNeverStartsASecondLogin(bool alreadySignedIn, bool asks)
    {
        SignIn();
        // Runs before the counting presenter is installed, so a prompt raised by this sign-in is
        // not counted.
        if (alreadySignedIn) SignInGames();
        var asked = 0;
        StandInServices.SignInPresenter = p =>
        {
            asked++;
            p.Accept();
        };
        SaveLoad.gameServicesLogin = 1;
        SessionHooks.GameServicesInitiate!();
        Frames();
        Assert.Equal(asks ? 1 : 0, asked);
        Assert.True(Games.isAuthenticated);
        Assert.DoesNotContain("LoginWithGameServices", Sent);
        Assert.Equal(1, SaveLoad.gameServicesLogin);
    }

    [Fact]
    public void WithoutTheStoredFlagTheHubSignsInToNothing()
    {
        SignIn();
        // The flag is what permits this sign-in. At 0 the hook must not even request an auth code.
        SaveLoad.gameServicesLogin = 0;
        SessionHooks.GameServicesInitiate!();
        Frames();
        Assert.False(Games.isAuthenticated);
        Assert.DoesNotContain("IssueGameServicesAuthCode", Sent);
    }
}
