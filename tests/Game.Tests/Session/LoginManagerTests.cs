/*
 * Runs the login scene against a backend and checks the road from the first wait to the hand-over
 * to the main scene, with its panels, errors and sign-in agents. The scene starts a login by
 * itself once LoadStartTime has passed; tests that call the handlers directly set it to 1000 so
 * that no automatic login gets in between. Requests holds the raw JSON that was sent, and
 * HandedOver the outcomes passed on to the main scene. Static settings such as the agent or the
 * development credentials are set before LoadLogin, because the login reads them when it runs.
 */
using System.Text.Json;
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Platform;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Scenes;
using CoreIsles.Game.Scenes.Login;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class LoginManagerTests : LoginSceneFixture
{
    /// <summary>
    /// Returns the body of the latest request for an operation, so that a retry or a second login
    /// is judged by what it sent itself.
    /// </summary>
    private JsonElement LastBody(string operation)
    {
        var last = Requests.Select(r => JsonDocument.Parse(r).RootElement).LastOrDefault(r => r.GetProperty("operation").GetString() == operation);
        // JsonElement is a struct, so a search without a match gives a default element of kind
        // Undefined instead of null.
        Assert.True(last.ValueKind == JsonValueKind.Object, $"no {operation} request among {Requests.Count}");
        return last.GetProperty("body");
    }

    [Fact]
    public void FirstStartWaitsThenOffersToCreateTheAccount()
    {
        var login = LoadLogin();
        // Stops shortly before the login is due, to show that nothing is sent during the opening
        // wait.
        Host.Run(1.9f);
        Assert.Empty(Requests);

        RunUntil(() => login.AccountNotFoundObj!.activeSelf);
        var body = LastBody("LoginWithDevice");
        // The first login must not create an account by itself; an unknown device leads to the
        // panel that asks the player.
        Assert.False(body.GetProperty("CreateAccount").GetBoolean());
        Assert.Equal(SystemInfo.deviceUniqueIdentifier, body.GetProperty("DeviceId").GetString());
        Assert.Equal(SystemInfo.deviceModel, body.GetProperty("DeviceModel").GetString());
        Assert.Equal(BackendClient.TitleId, body.GetProperty("TitleId").GetString());
        var info = body.GetProperty("InfoRequest");
        // The main scene works from the data that comes back with the login, so each of these
        // parts has to be requested here.
        foreach (var part in new[] { "GetUserData", "GetPlayerProfile", "GetPlayerStatistics", "GetTitleData", "GetUserAccountInfo", "GetUserInventory" })
            Assert.True(info.GetProperty(part).GetBoolean(), part);

        Assert.False(login.LoadProgressBar!.activeSelf);
        Assert.False(login.ProcessingObj!.activeSelf);
        Assert.False(login.isFound);
        Assert.Same(login, LoginManager.Instance);
        var log = BootLog(login);
        Assert.EndsWith("\n[!]:// INITIALIZING...\n[!]:// CONNECTING...\n[!]:// USER NOT FOUND...", log);
        Assert.Empty(HandedOver);
    }

    [Theory]
    [InlineData("welcome", 1280, 720)]
    [InlineData("welcome", 800, 600)]
    [InlineData("error", 1280, 720)]
    [InlineData("error", 800, 600)]
    [InlineData("version", 800, 600)]
    public void EachLoginPanelDimsTheScreenAndItsCardHidesTheBootLogBehindIt(string which, int width, int height)
    {
        (Screen.width, Screen.height) = (width, height);
        var login = LoadLogin();
        RunUntil(() => login.AccountNotFoundObj!.activeSelf);
        var panel = which switch
        {
            "error" => login.LoginErrorPanel!,
            "version" => login.VersionErrorPanel!,
            _ => login.AccountNotFoundObj!,
        };
        // The wait above ended with the account panel open. It is closed unless it is the panel
        // under test, so that only one card is measured.
        login.AccountNotFoundObj!.SetActive(panel == login.AccountNotFoundObj);
        panel.SetActive(true);
        // Gives the layout and any opening animation time to settle before the rectangles are
        // read.
        Host.Run(0.5f);

        var dim = panel.GetComponent<Image>()!;
        Assert.True(dim.color.a >= 0.5f, $"dim {dim.color}");
        var covered = ((RectTransform)panel.transform).worldRect;
        // The dim has to reach all four screen edges, at 800x600 as well as at 1280x720.
        Assert.True(covered.xMin <= 0f && covered.yMin <= 0f && covered.xMax >= width && covered.yMax >= height, $"the dim covers {covered}");
        var cardTransform = (RectTransform)panel.transform.Find("Card")!;
        var card = cardTransform.worldRect;
        var log = ((RectTransform)Named("BootLog").transform).worldRect;
        // The card's corners are rounded: the log must stay clear of them too.
        var corner = UiKit.Radius * card.width / cardTransform.sizeDelta.X;
        // The radius was scaled by the card's drawn width over its design width: a card drawn at
        // half size has corners half as large. Keeping the log that far inside the left and right
        // edges clears the corners, so top and bottom need no extra margin.
        Assert.True(card.yMin <= log.yMin && card.yMax >= log.yMax && card.xMin + corner <= log.xMin && card.xMax - corner >= log.xMax,
            $"the boot log {log} shows past the {which} card {card}");
    }

    [Fact]
    public void TheCreateButtonMakesTheAccountAndHandsItToTheMainSceneOnce()
    {
        var login = LoadLogin();
        RunUntil(() => login.AccountNotFoundObj!.activeSelf);

        Press(LoginScreen.CreateAccountButton);
        // The sign and the request are there as soon as the button is pressed, before a frame has
        // run.
        Assert.True(login.ProcessingObj!.activeSelf);
        Assert.True(LastBody("LoginWithDevice").GetProperty("CreateAccount").GetBoolean());

        RunUntil(() => HandedOver.Count > 0);
        // Runs on for half a second, so that a second hand-over would be caught by the Single
        // check.
        Host.Run(0.5f);
        var outcome = Assert.Single(HandedOver);
        Assert.True(outcome.NewlyCreated);
        Assert.Same(outcome, login.LoggedinResult);
        Assert.Equal(SceneCatalog.Main, SceneManager.GetActiveScene().buildIndex);
        // An engine object converts to false once it is destroyed, so this checks that the scene
        // change left the login alive.
        Assert.True(login, "the login screen survives the main scene's load");
        Assert.True(login.LoginCanvas!.activeInHierarchy);
    }

    [Fact]
    public void OnlyOneHandOverPerLoginAndAgainForALaterLogin()
    {
        var login = LoadLogin(l => l.LoadStartTime = 1000f);
        var first = new LoginOutcome { PlayerId = "A" };
        // The same outcome arrives twice, and only one hand-over may follow.
        login.OnLogin(first);
        login.OnLogin(first);
        Host.Run(0.2f);
        Assert.Equal(new[] { first }, HandedOver);

        // A different outcome is a new login and must pass, so the guard may not simply close
        // after the first one.
        var second = new LoginOutcome { PlayerId = "B" };
        login.OnLogin(second);
        Host.Run(0.2f);
        Assert.Equal(new[] { first, second }, HandedOver);
    }

    [Fact]
    public void AWrongDevelopmentLoginShowsTheBackendMessageOverTheProcessingSign()
    {
        // Setting the credentials makes the login use the development operation in place of the
        // device id.
        LoginManager.DevelopmentCredentials = ("dev", "not-the-password");
        var login = LoadLogin();
        RunUntil(() => login.LoginErrorPanel!.activeSelf);

        Assert.Equal("invalid credentials", login.LoginErrorText!.GetComponent<Text>()!.text);
        Assert.True(login.ProcessingObj!.activeSelf);
        Assert.False(login.AccountNotFoundObj!.activeSelf);
        // A refused development login must not fall back to the device, which could sign in as a
        // different account.
        Assert.DoesNotContain(Requests, r => r.Contains("LoginWithDevice"));
        Assert.Equal("not-the-password", LastBody("LoginWithDevelopment").GetProperty("Password").GetString());
    }

    [Theory]
    [InlineData(BackendErrorCodes.Transport, "No connection to the game server.")]
    [InlineData(BackendErrorCodes.UnknownTitle, "unknown title")]
    public void OtherErrorsWriteTheSecondChildOfThePanelsFirstChild(int code, string message)
    {
        var login = LoadLogin(l => l.LoadStartTime = 1000f);
        login.OnLoginError(new BackendError(code, message, "", "LoginWithDevice"));

        Assert.True(login.LoginErrorPanel!.activeSelf);
        // The message is looked up by its place in the panel as well as by field, so reordering
        // the card's children breaks this test.
        var label = login.LoginErrorPanel.transform.GetChild(0).GetChild(1).gameObject;
        Assert.Same(login.LoginErrorText, label);
        Assert.Equal(message, label.GetComponent<Text>()!.text);
        // These codes must not be taken for an unknown account, which would offer to create one.
        Assert.False(login.AccountNotFoundObj!.activeSelf);
    }

    [Theory]
    [InlineData(SignInAgents.GameServices)]
    [InlineData(SignInAgents.SocialNetwork)]
    public void OtherAgentsGoToTheirManager(int agent)
    {
        SaveLoad.signinagent = agent;
        // The real sign-in components are removed first, so that the probes added below are the
        // only ones that can answer the call.
        var login = LoadLogin(WithoutSignInManagers);
        // Each manager gets a probe that accepts both kinds of login, and the calls of both are
        // collected, so a call with the wrong method or a second call would show.
        login.SocialNetManager!.AddComponent<RouteProbe>();
        login.GameServicesManager!.AddComponent<RouteProbe>();
        // Goes past the opening wait, so the automatic login has chosen its road by now.
        Host.Run(2.5f);

        Assert.Empty(Requests);
        Assert.True(login.ProcessingObj!.activeSelf);
        var calls = Runtime.Current.FindObjectsOfType<RouteProbe>(true).SelectMany(p => p.Calls).ToList();
        var expected = agent == SignInAgents.GameServices ? "LoginWithGameServices" : "LogInWithSocialNetBackend";
        Assert.Equal(new[] { expected }, calls);
    }

    [Theory]
    [InlineData(SignInAgents.GameServices)]
    [InlineData(SignInAgents.SocialNetwork)]
    [InlineData(7)]
    [InlineData(-1)]
    public void AnAgentThatCannotSignInHereFallsBackToTheDeviceAndSaysSo(int agent)
    {
        // The cases cover the two known agents without their components, and two numbers that
        // stand for neither of them.
        SaveLoad.signinagent = agent;
        var warnings = new List<string>();
        void Note(LogLevel level, string line)
        {
            if (level == LogLevel.Warning) warnings.Add(line);
        }
        // The log event outlives the test, so the handler is removed in the finally block even if
        // the login never gets to its panel.
        Log.Written += Note;
        try
        {
            var login = LoadLogin(WithoutSignInManagers);
            RunUntil(() => login.AccountNotFoundObj!.activeSelf);
        }
        finally { Log.Written -= Note; }

        Assert.False(LastBody("LoginWithDevice").GetProperty("CreateAccount").GetBoolean());
        Assert.Contains($"Sign-in agent {agent} is not available; signing in with the device id", warnings);
        // The fallback holds for this login only; the player's chosen agent is not overwritten.
        Assert.Equal(agent, SaveLoad.signinagent);
    }

    [Fact]
    public void TheErrorPanelsRetrySendsTheLoginAgainAndGoesOnToTheMainScene()
    {
        var login = LoadLogin(l => l.LoadStartTime = 1000f);
        // Raises the error by hand, so the request counted at the end can only come from the
        // retry.
        login.OnLoginError(new BackendError(BackendErrorCodes.Transport, "No connection to the game server.", "", "LoginWithDevice"));
        Assert.True(login.LoginErrorPanel!.activeSelf);
        Assert.True(login.LoginRetryButton!.activeInHierarchy);
        Assert.Equal(GameManager.RetryButtonName, login.LoginRetryButton.name);
        // No close beside it: a closed card would leave the loading screen waiting for nothing.
        Assert.False(login.LoginRetryButton.transform.parent!.Find("CloseButton")!.gameObject.activeInHierarchy);
        Assert.Empty(Requests);

        Press(GameManager.RetryButtonName);
        Assert.False(login.LoginErrorPanel.activeSelf);
        Assert.True(login.ProcessingObj!.activeSelf);
        RunUntil(() => login.AccountNotFoundObj!.activeSelf);
        // Exactly one request: the retry sends the login once, and still without leave to create
        // an account.
        Assert.Single(Requests);
        Assert.False(LastBody("LoginWithDevice").GetProperty("CreateAccount").GetBoolean());
    }

    [Fact]
    public void AMessageOnTheLoginCardAfterARetryKeepsItsCloseButton()
    {
        var login = LoadLogin(l => l.LoadStartTime = 1000f);
        login.OnLoginError(new BackendError(BackendErrorCodes.Transport, "No connection to the game server.", "", "LoginWithDevice"));
        Press(GameManager.RetryButtonName);
        // The same card now shows a plain message. The retry layout has to be undone: the close
        // button comes back and the retry button goes away.
        login.ShowErrorMsg("Sign-in was cancelled.");
        var row = login.LoginRetryButton!.transform.parent!;
        Assert.True(row.Find("CloseButton")!.gameObject.activeInHierarchy);
        Assert.False(login.LoginRetryButton.activeInHierarchy);
    }

    [Fact]
    public void WithoutNetworkTheBannerShowsAndTheLoginIsSentAnyway()
    {
        Application.internetReachability = NetworkReachability.NotReachable;
        // With a start time of 0 the login is due on the first step.
        var login = LoadLogin(l => l.LoadStartTime = 0f);
        Host.Step();

        Assert.True(login.NetworkErrorObj!.activeSelf);
        // The reachability flag only controls the banner; the login is tried all the same.
        Assert.Single(Requests);
        Assert.True(login.LoadProgressBar!.activeSelf);
    }

    [Theory]
    [InlineData(true, "\n[!]:// NEW USER REGISTERED...\n[!]:// LOADING...")]
    [InlineData(false, "\n[!]:// USER FOUND...\n[!]:// LOADING...")]
    public void AccountFoundTellsNewFromExisting(bool isNew, string lines)
    {
        var login = LoadLogin(l => l.LoadStartTime = 1000f);
        // Opened by hand, so that the last check proves the handler closes it.
        login.AccountNotFoundObj!.SetActive(true);
        var hub = Runtime.Current.Construct(() => new GameObject("GameManager").AddComponent<GameManager>());
        // The hook takes no argument; the login learns from the hub's flag whether the account is
        // new, and the flag must be set before the call.
        hub.isInitializing = isNew;
        var before = BootLog(login);

        SessionHooks.LoginAccountFound!.Invoke();

        // Comparing with the text from before shows that the new lines are appended and the
        // earlier log is kept.
        Assert.Equal(before + lines, BootLog(login));
        Assert.True(login.isFound);
        Assert.True(login.LoadProgressBar!.activeSelf);
        Assert.True(login.ProcessingObj!.activeSelf);
        Assert.False(login.AccountNotFoundObj.activeSelf);
    }

    [Fact]
    public void LoginCompleteFillsTheBarHidesTheScreenAndEndsTheLoginTheme()
    {
        var login = LoadLogin(l => l.LoadStartTime = 1000f);
        // One step lets the login theme start; without it the later check that the theme has
        // stopped would prove nothing.
        Host.Step();
        var audio = login.AudioManager!.GetComponent<AudioManager>()!;
        Assert.True(audio.IsPlaying(audio.LoginClip));

        // The main scene reports the end of its loading through this hook, and the login screen
        // closes itself in answer.
        SessionHooks.LoginComplete!.Invoke();

        Assert.Equal(1f, login.LoadProgressBar!.GetComponent<Slider>()!.value);
        Assert.Equal("100%", login.LoadPercentageText!.GetComponent<Text>()!.text);
        Assert.False(login.LoginCanvas!.activeSelf);
        Assert.False(audio.IsPlaying(audio.LoginClip));
        // The hooks still hand out the login's own objects after its canvas is hidden.
        Assert.Same(login.LoadProgressBar, SessionHooks.LoadProgressBar!());
        Assert.Same(login.VersionErrorPanel, SessionHooks.VersionErrorPanel!());
    }

    [Fact]
    public void OnlyTheFirstKeeperSurvivesSceneLoads()
    {
        var login = LoadLogin(l => l.LoadStartTime = 1000f);
        // A second object with the same component, created while the login already holds
        // DontDestroy.control.
        var copy = Runtime.Current.Construct(() =>
        {
            var go = new GameObject("SecondLogin");
            go.AddComponent<DontDestroy>();
            return go;
        });
        // The scene load is the real test: the first keeper must come through it and remain in
        // control, while the copy must be gone.
        SceneManager.LoadScene(SceneCatalog.Main);
        Host.Step();

        Assert.True(login.gameObject);
        Assert.Same(login.GetComponent<DontDestroy>(), DontDestroy.control);
        Assert.False(copy);
    }

    /// <summary>A build without the social-network and game-services accounts, so the routing alone shows.</summary>
    private static void WithoutSignInManagers(LoginManager login)
    {
        // Only the components are destroyed. The manager objects stay, so that a test can put a
        // probe on them.
        EngineObject.Destroy(login.SocialNetManager!.GetComponent<SocialAccountManager>());
        EngineObject.Destroy(login.GameServicesManager!.GetComponent<GameServices>());
    }

    /// <summary>
    /// Records the names of the login methods called on it. It implements both interfaces, so a
    /// single type can stand on either manager.
    /// </summary>
    private sealed class RouteProbe : Component, LoginManager.ISocialNetLogin, LoginManager.IGameServicesLogin
    {
        public readonly List<string> Calls = new();

        public void LogInWithSocialNetBackend() => Calls.Add(nameof(LogInWithSocialNetBackend));

        public void LoginWithGameServices() => Calls.Add(nameof(LoginWithGameServices));
    }
}
