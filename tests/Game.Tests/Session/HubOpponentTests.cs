/*
 * Loads another player's profile and base for a visit or an attack, against two real accounts on
 * the embedded server. The constructor prepares the rival first and the player last, so that the
 * later calls run in the player's session. A load sets the mode and raises the fade cover at once,
 * then stores the profile and the base data as the replies arrive, and the tests step frames until
 * the cover is lifted. Most checks choose between the visit and attack fields by one flag, so both
 * roads are held to the same expectations.
 */
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

/// <summary>Loading another player for a visit or an attack: what is stored, what is asked for, and the error roads.</summary>
public sealed class HubOpponentTests : HubFixture
{
    /// <summary>
    /// Player id of the account that the tests load; it is set once by the constructor, which xUnit
    /// runs anew for each test case.
    /// </summary>
    private readonly string rival;

    public HubOpponentTests()
    {
        rival = SignIn("rival-phone").PlayerId;
        // Creates the rival's starting state on the server; without it there would be no base or
        // inventory to load.
        Run(done => BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ServerInitiate" }, _ => done(), Fail));
        Run(done => BackendClient.UpdateDisplayName(new DisplayNameRequest { DisplayName = "Rival" }, _ => done(), Fail));
        Run(done => BackendClient.UpdateAvatarUrl(new AvatarUrlRequest { AvatarUrl = "1" }, _ => done(), Fail));
        // Signing in again switches the client from the rival to the player, so this must come
        // after the rival's name and avatar are set.
        SignIn("player-phone");
        Run(done => BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = "ServerInitiate" }, _ => done(), Fail));
        Hub.isFirstLoadComplete = true;
        GameManager.isHome = true;
    }

    /// <summary>
    /// Report of the last backend error during setup, or null while no call has failed.
    /// </summary>
    private string? failure;

    private void Fail(BackendError e) => failure = e.Report;

    /// <summary>
    /// Turns a callback call into a blocking one. It steps frames until the call succeeds or fails,
    /// and stopping on failure too lets the test show the backend's report instead of a timeout.
    /// </summary>
    private void Run(Action<Action> call)
    {
        var done = false;
        call(() => done = true);
        StepUntil(() => done || failure != null);
        Assert.Null(failure);
    }

    private void Load(bool visit, string typedName)
    {
        if (visit) Hub.GetVisitProfile(typedName, rival);
        else Hub.GetAttackProfile(typedName, rival);
    }

    /// <summary>
    /// Single throws unless exactly one sent request holds the quoted name, so this also checks
    /// that the load did not ask twice.
    /// </summary>
    private string SentCall(string function) => Transport.Sent.Single(s => s.Contains($"\"{function}\""));

    [Theory]
    [InlineData(true, "VisitUser")]
    [InlineData(false, "GetMatchInfo")]
    public void Each_load_stores_the_other_players_profile_and_asks_for_their_base(bool visit, string function)
    {
        Load(visit, "typed");
        // These hold before a frame has run: the mode, the id and the typed name are set by the
        // call itself, not by a reply.
        Assert.False(GameManager.isHome);
        Assert.Equal(visit, GameManager.isVisiting);
        Assert.Equal(!visit, GameManager.isAttacking);
        Assert.Equal(rival, visit ? GameManager.VisitPlayerId : GameManager.AttackPlayerId);
        Assert.Equal("typed", visit ? Hub.VisitUserName : Hub.AttackUserName);
        Assert.True(Fade.FadeCanvas!.activeSelf);

        StepUntil(() => (visit ? Hub.VisitBaseData : Hub.AttackBaseData).Length > 0 && !Fade.FadeCanvas.activeSelf);

        // The name from the profile has replaced the typed one.
        Assert.Equal("Rival", visit ? Hub.VisitUserName : Hub.AttackUserName);
        Assert.Equal("1", visit ? Hub.VisitAvatarUrl : Hub.AttackAvatarUrl);
        Assert.Equal(rival, (visit ? Hub.VisitProfile : Hub.AttackProfile).PlayerId);
        Assert.NotEmpty(visit ? Hub.VisitInventory : Hub.AttackInventory);
        Assert.NotEmpty(visit ? GameManager.VisitUserStatistics : GameManager.AttackUserStatistics);
        Assert.Equal(visit ? rival : "", Hub.VisitAccount.PlayerId);
        var sent = SentCall(function);
        Assert.Contains(rival, sent);
        // Only the attack request carries the rival's display name, while both requests carry the
        // id.
        Assert.Equal(!visit, sent.Contains("\"Rival\""));
        Assert.False(Hub.HomeErrorPanel!.activeSelf);
    }

    [Theory]
    [InlineData(true, "GetPlayerCombinedInfo")]
    [InlineData(true, "VisitUser")]
    [InlineData(false, "GetPlayerCombinedInfo")]
    [InlineData(false, "GetMatchInfo")]
    public void A_failed_load_lifts_the_cover_and_a_visit_goes_back_home(bool visit, string failing)
    {
        // Set after the constructor's calls, so the one scripted failure hits the load under test.
        Transport.Fail(failing);
        Load(visit, "typed");
        // The cover is already up when Load returns, so this wait ends only when the error road
        // takes it down.
        StepUntil(() => !Fade.FadeCanvas!.activeSelf);

        // A visit has nothing left to show; an attack stays for its own panel and retry.
        Assert.Equal(visit, GameManager.isHome);
        Assert.False(GameManager.isVisiting);
        Assert.Equal(!visit, GameManager.isAttacking);
        var panel = visit ? Hub.HomeErrorText : Hub.AttackErrorText;
        Assert.True(panel!.activeInHierarchy);
        Assert.Equal("Backend down", panel.GetComponent<Text>()!.text);
        Assert.Equal("", visit ? Hub.VisitBaseData : Hub.AttackBaseData);
    }
}
