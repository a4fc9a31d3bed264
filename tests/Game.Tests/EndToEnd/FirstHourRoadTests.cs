/*
 * Plays three interrupted or failed steps of a new account, each on its own GameRoad, since xUnit
 * builds the class anew for every test. Calling road.Start() again stands for closing and
 * reopening the app, and the account made earlier logs in without being created again. The tests
 * wait with RunUntil for a state to appear, then assert on panels, the toast and session fields.
 * For the refused login, RefuseOnce sits in front of BackendClient.Transport, so the refused
 * request never reaches the server.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// The loose ends of a new player's first starts, on the whole app against the embedded server:
/// a name that was never chosen is asked for again, a refused login can be tried again, and a
/// visit that cannot load leaves the player at home with the reason on the screen.
/// </summary>
public sealed class FirstHourRoadTests : IDisposable
{
    private readonly GameRoad road = new("first-hour", opponents: 2);

    private void RunUntil(Func<bool> done, float seconds, string what) => road.RunUntil(done, seconds, what);

    private static GameObject? Shown(string name) => GameRoad.Shown(name);

    private static GameManager Hub => GameManager.Instance ?? throw new Xunit.Sdk.XunitException("no session hub");

    /// <summary>
    /// True once the main scene is active and the hub has finished its first load; the bare hub at
    /// the end adds the engine object's own bool conversion to the plain null check.
    /// </summary>
    private static bool HomeUp() =>
        SceneManager.GetActiveScene().buildIndex == SceneCatalog.Main && GameManager.Instance is { isFirstLoadComplete: true } hub && hub;

    /// <summary>The texts of the normal toast as the player reads them, or none while it is hidden.</summary>
    private static string? NormalToast() =>
        Hub.NormalNotificationObject is { activeInHierarchy: true } toast
            ? toast.GetComponentInChildren<NotificationExample>(true)!.descriptionObject!.text
            : null;

    /// <summary>
    /// Stops right after naming, so a caller that needs the base itself still has to wait for
    /// Loader.Core.
    /// </summary>
    private void NewNamedAccount(string name)
    {
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        RunUntil(() => Shown("SetUserNamePanel") != null, 20f, "the display-name prompt");
        road.NameThePlayer(name);
    }

    [Fact]
    public void A_player_who_quits_before_naming_is_asked_again_at_the_next_start_and_then_welcomed_by_name()
    {
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        RunUntil(() => Shown("SetUserNamePanel") != null, 20f, "the display-name prompt");
        // With no name chosen, a welcome built from the empty name would read exactly this.
        Assert.NotEqual("Welcome !", NormalToast());

        // The app is closed here and started again.
        road.Start();
        RunUntil(HomeUp, 20f, "the second login");
        RunUntil(() => Shown("SetUserNamePanel") != null, 10f, "the prompt of the second start");
        Assert.False(Hub.isInitializing);
        Assert.Equal("", GameManager.UserName);
        Assert.False(GameRoad.Named<Button>("SetUsernameCloseButton").IsInteractable());
        // One more second of frames gives a late nameless welcome the chance to show up before the
        // check.
        road.Host.Run(1f);
        Assert.NotEqual("Welcome !", NormalToast());

        road.NameThePlayer("Alice");
        // Checked without waiting, because the welcome takes over the same toast afterwards.
        Assert.Equal("USERNAME IS SET: Alice", NormalToast());
        RunUntil(() => NormalToast() == "Welcome Alice!", 10f, "the welcome by name");

        // Named now: the third start neither asks again nor withholds the welcome.
        road.Start();
        RunUntil(() => HomeUp() && NormalToast() == "Welcome Alice!", 20f, "the third start's welcome");
        road.Host.Run(1f);
        Assert.Null(Shown("SetUserNamePanel"));
    }

    [Fact]
    public void A_login_refused_once_and_retried_lands_on_the_home_screen()
    {
        NewNamedAccount("Retrier");

        road.Start();
        // The wrapper needs the transport that Start leaves in place, and must be in before the
        // wait below, during which the login is sent.
        var refusing = new RefuseOnce(BackendClient.Transport!, "LoginWithDevice");
        BackendClient.Transport = refusing;
        RunUntil(() => Shown("LoginErrorPanel") != null, 20f, "the login error");
        var login = LoginManager.Instance!;
        Assert.Equal(RefuseOnce.Message, login.LoginErrorText!.GetComponent<Text>()!.text);
        Assert.True(login.LoginCanvas!.activeSelf);
        Assert.False(HomeUp());

        var retry = login.LoginErrorPanel!.GetComponentsInChildren<Button>().Single(b => b.gameObject.name == GameManager.RetryButtonName);
        retry.Press();
        RunUntil(HomeUp, 20f, "the home screen after the retry");
        RunUntil(() => Loader.Core, 10f, "the home base");
        // One refused login plus one retry; a higher count would mean the login was sent again
        // without need.
        Assert.Equal(2, refusing.Logins);
        Assert.False(login.LoginCanvas.activeSelf);
        Assert.Null(Shown("LoginErrorPanel"));
        Assert.Equal("Retrier", GameManager.UserName);
    }

    [Fact]
    public void A_visit_of_a_missing_player_returns_to_the_home_view_with_the_message_readable()
    {
        NewNamedAccount("Visitor");
        RunUntil(() => Loader.Core, 10f, "the home base");
        road.Host.Run(1f);

        Hub.GetVisitProfile("Nobody", "NO-SUCH-PLAYER");
        // Set within the call itself, before another frame is stepped, so the later false shows
        // that the failed visit was undone.
        Assert.True(GameManager.isVisiting);
        RunUntil(() => Shown("HomeErrorPanel") != null, 10f, "the error panel");
        // Two more seconds of frames let the return home play out, so the checks below show that
        // the message outlasts it.
        road.Host.Run(2f);

        Assert.True(GameManager.isHome);
        Assert.False(GameManager.isVisiting);
        Assert.Null(Shown("FadeCanvas"));
        Assert.Null(Shown("VisitErrorPanel"));
        Assert.Equal("no such player", Hub.HomeErrorText!.GetComponent<Text>()!.text);
        Assert.True(Hub.HomeErrorText.activeInHierarchy);
        Assert.True(Loader.Core!.activeInHierarchy);
        Assert.Equal(ScreenNumbers.HomeBase, GameRoad.Named<ScreenSwipe>("ScreenSwipeManager").currentScreen);
    }

    public void Dispose() => road.Dispose();

    /// <summary>Refuses the first request of one operation as a busy server would, and passes the rest on.</summary>
    private sealed class RefuseOnce(IBackendTransport inner, string operation) : IBackendTransport
    {
        public const string Message = "The game server is busy. Try again in a moment.";

        public int Logins { get; private set; }

        public void Send(string requestJson, Action<string> onReply)
        {
            using var doc = System.Text.Json.JsonDocument.Parse(requestJson);
            // The count rises only when the operation matches, because && skips the increment
            // otherwise: the first login makes it 1 and is refused, the second makes it 2 and goes
            // on to inner.
            if (doc.RootElement.GetProperty("operation").GetString() == operation && ++Logins == 1)
            {
                onReply($$$"""{"error":{"code":1099,"message":"{{{Message}}}","details":"refused once by the test"}}""");
                return;
            }
            inner.Send(requestJson, onReply);
        }
    }
}
