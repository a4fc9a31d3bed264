/*
 * Runs the login screen from a fresh load for an account whose stored agent is game services or
 * the social network. AccountWith first creates and links the account over the backend, signs out
 * and stores the agent; only then does LoadLogin start the screen. Wait steps the game until a
 * condition holds, since replies and dialogs arrive over several frames. A login counts as done
 * when HandedOver receives an outcome, whose player id must match the prepared account.
 */
using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Session;
using CoreIsles.Game.Tests.Session;

namespace CoreIsles.Game.Tests.Settings;

/// <summary>Sign-in agents 1 and 2 at the login screen, against the server, with the stand-ins' dialog on screen.</summary>
public sealed class SignInRoadTests : LoginSceneFixture
{
    /// <summary>
    /// Tokens and codes have to come from the same server that later checks them, so the issuer is
    /// set before a test starts a sign-in.
    /// </summary>
    public SignInRoadTests() => StandInServices.Issuer = new BackendStandInIssuer();

    /// <summary>
    /// Parsed from the recorded requests at each call, in sending order. AccountWith empties that
    /// record, so the list covers only what happened after the preparation.
    /// </summary>
    private List<string> Operations => Requests.Select(r => JsonDocument.Parse(r).RootElement.GetProperty("operation").GetString()!).ToList();

    private void Wait(Func<bool> done) => RunUntil(done, 5f);

    /// <summary>A device account with the game services or the social network linked, made before this start.</summary>
    private string AccountWith(int agent)
    {
        // Filled by the login callback. The wait below is needed because linking works on the
        // session that this login opens.
        string? player = null;
        BackendClient.LoginWithDevice(new DeviceLoginRequest { DeviceId = "road-phone", CreateAccount = true }, o => player = o.PlayerId, Fail);
        Wait(() => player != null);
        var issuer = new BackendStandInIssuer();
        var linked = false;
        // Both branches have two steps: obtain a code or token for the account, then link with it
        // inside the callback. The flag is set only by the link's own success, so the wait covers
        // both.
        if (agent == SignInAgents.GameServices)
            issuer.IssueServerAuthCode(StandInAccounts.GameServices, code =>
                BackendClient.LinkGameServices(new LinkGameServicesRequest { AuthCode = code }, _ => linked = true, Fail), e => throw new InvalidOperationException(e));
        else
            issuer.IssueAccessToken(StandInAccounts.SocialNetwork, token =>
                BackendClient.LinkSocialNetwork(new LinkSocialNetworkRequest { AccessToken = token }, _ => linked = true, Fail), e => throw new InvalidOperationException(e));
        Wait(() => linked);
        // Ends the preparing session so the login screen has to sign in by itself. The requests
        // are cleared afterwards, which lets a test compare the first operations of the start-up
        // by position.
        BackendClient.SignOut();
        Requests.Clear();
        SaveLoad.signinagent = agent;
        return player!;
    }

    /// <summary>
    /// Throwing stops the test with the server's report at once, where an ignored error would leave
    /// the wait running for a result that never comes.
    /// </summary>
    private static void Fail(BackendError e) => throw new InvalidOperationException(e.Report);

    /// <summary>
    /// Fails with the missing button's name when the dialog is not showing, which tells more than a
    /// null reference would.
    /// </summary>
    private static Button Dialog(string name) => GameObject.Find(name)?.GetComponent<Button>()
        ?? throw new Xunit.Sdk.XunitException("the sign-in dialog is not up: no " + name);

    [Fact]
    public void AgentOneUsesTheStartUpSignInsCodeWithoutASecondSignIn()
    {
        var player = AccountWith(SignInAgents.GameServices);
        // Lets the start-up sign-in succeed without asking, so no test step has to answer a
        // dialog.
        StandInAccounts.GameServices.StaysSignedIn = true;
        LoadLogin();
        Wait(() => HandedOver.Count > 0);

        Assert.Equal(player, HandedOver.Single().PlayerId);
        // One code for the start-up sign-in, one fetched ahead after it was read; then the login.
        Assert.Equal(new[] { "IssueGameServicesAuthCode", "IssueGameServicesAuthCode", "LoginWithGameServices" }, Operations.Take(3));
        Assert.Single(Operations, o => o == "LoginWithGameServices");
        // No dialog may be left on screen, because the agent reuses the code from the start-up
        // sign-in.
        Assert.Null(GameObject.Find("SignInDialog"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AgentTwoWaitsForTheClientThenLogsInWithItsToken(bool staysSignedIn)
    {
        var player = AccountWith(SignInAgents.SocialNetwork);
        StandInAccounts.SocialNetwork.StaysSignedIn = staysSignedIn;
        // Guards the test itself: if the client were already initialised, the wait for it would
        // not be exercised and the later check would prove nothing.
        Assert.False(SocialNetworkClient.IsInitialized);
        LoadLogin();
        // An account that stays signed in goes straight through. The other one needs the dialog
        // accepted before a token exists, and both must end with one login.
        if (!staysSignedIn)
        {
            Wait(() => GameObject.Find(SignInDialogBuilder.AcceptButton) != null);
            var dialog = Runtime.Current.FindObjectOfType<SignInDialog>(true)!;
            Assert.Equal(SocialNetworkClient.ServiceName, dialog.Title!.text);
            Assert.Contains("Sign in as " + StandInIdentity.DisplayName, dialog.Message!.text);
            Dialog(SignInDialogBuilder.AcceptButton).onClick.Invoke();
        }
        Wait(() => HandedOver.Count > 0);
        Assert.Equal(player, HandedOver.Single().PlayerId);
        Assert.True(SocialNetworkClient.IsInitialized);
        Assert.Single(Operations, o => o == "LoginWithSocialNetwork");
    }

    [Theory]
    [InlineData(SignInAgents.SocialNetwork, SocialAccountManager.AuthFailureMessage)]
    [InlineData(SignInAgents.GameServices, GameServices.AuthFailureMessage)]
    public void ACancelledSignInAtStartUpOffersTheLoginAgain(int agent, string message)
    {
        var player = AccountWith(agent);
        var login = LoadLogin();
        Wait(() => GameObject.Find(SignInDialogBuilder.CancelButton) != null);
        // Cancels the only sign-in under way, so the error panel waited for next belongs to this
        // agent and shows its own message.
        Dialog(SignInDialogBuilder.CancelButton).onClick.Invoke();
        Wait(() => login.LoginErrorPanel!.activeSelf);
        Assert.Equal(message, login.LoginErrorText!.GetComponent<Text>()!.text);
        Assert.True(login.LoginRetryButton!.activeSelf);
        // Checked before the retry, so the later hand-over can only come from the second attempt.
        Assert.Empty(HandedOver);

        // Retry has to bring up a new dialog, since the first was used up by the cancel. Accepting
        // it must reach the same player, not a newly created account.
        Press(login.LoginRetryButton.name);
        Wait(() => GameObject.Find(SignInDialogBuilder.AcceptButton) != null);
        Dialog(SignInDialogBuilder.AcceptButton).onClick.Invoke();
        Wait(() => HandedOver.Count > 0);
        Assert.Equal(player, HandedOver.Single().PlayerId);
    }
}
