/*
 * Follows the hub from a login outcome to a finished first load, and checks the network test that
 * runs over time. The tests sign in against the embedded server, edit the returned outcome to play
 * an existing account or a given title version, hand it to Hub.Initiate and step frames until the
 * hub settles. Session hooks take the place of the screens and show which calls the hub makes, so
 * they are set before Initiate runs.
 */
using System.Globalization;
using CoreIsles.Engine;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class HubLoginTests : HubFixture
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("0.1", true)]
    [InlineData("0.10", true)]
    [InlineData("1e-1", true)]
    [InlineData("0.2", false)]
    [InlineData("abc", false)]
    [InlineData("0,1", false)]
    public void The_title_version_must_equal_the_client_version_as_a_number(string? text, bool passes)
    {
        // The culture belongs to the thread, which other tests may use later, so it is put back
        // even when the assertion fails.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A comma-decimal device locale must not change how the title data reads.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            comma.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = comma;
            // The comparison is on the parsed float, so "0.10" and "1e-1" pass although their text
            // differs from "0.1". Missing or unreadable text must give some value other than 0.1f,
            // and "0,1" must not pass even though the current culture reads a comma as the decimal
            // point.
            Assert.Equal(passes, GameManager.ParseTitleVersion(text) == 0.1f);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("0.10", true)]
    [InlineData("0.2", false)]
    [InlineData(null, false)]
    public void An_existing_account_loads_only_with_the_right_version(string? version, bool loads)
    {
        var versionPanel = new GameObject("VersionErrorPanel");
        versionPanel.SetActive(false);
        SessionHooks.VersionErrorPanel = () => versionPanel;
        var login = SignIn();
        // The device is new to the server, so the outcome is changed by hand to send the hub down
        // the road of an existing account.
        login.NewlyCreated = false;
        login.InfoPayload.TitleData.Remove("Version");
        if (version != null) login.InfoPayload.TitleData["Version"] = version;
        login.InfoPayload.TitleData["Quests"] = "q-text";
        var pushes = 0;
        SessionHooks.RegisterForPush = () => pushes++;

        Hub.Initiate(login);
        Frames(10);

        // Quests and push registration do not depend on the version. A wrong or missing version
        // shows the panel instead, leaves the first load unfinished and keeps the player id out of
        // backendid.
        Assert.Equal("q-text", Hub.QuestStr);
        Assert.Equal(1, pushes);
        Assert.Equal(!loads, versionPanel.activeSelf);
        Assert.Equal(loads, Hub.isFirstLoadComplete);
        Assert.Equal(loads ? login.PlayerId : "", GameManager.backendid);
    }

    [Fact]
    public void A_new_account_creates_its_state_builds_its_base_and_the_first_load_fetches_both_catalogs()
    {
        var order = new List<string>();
        SessionHooks.LoginAccountFound = () => order.Add("AccountFound " + Hub.isInitializing);
        SessionHooks.ShowSetDisplayName = () => order.Add("ShowSetDisplayName");
        // Replaces the fixture's recording hook and reports the base as loaded at once; the
        // sequence checked below, with the display name prompt after the base, comes from this
        // call.
        SessionHooks.LoadBase = i => { order.Add("LoadBase " + i); Hub.BaseLoaded(); };
        // A name left over from an earlier login, which the new account must clear.
        GameManager.UserName = "EarlierLogin";
        var login = SignIn("hub-fresh");

        Hub.Initiate(login);
        // The build catalog is filled from a server reply, so reaching it shows that the first
        // load ran through to its fetches.
        StepUntil(() => Hub.BuildCatalog.Count > 0, 1 / 60f);

        Assert.Equal(new[] { "AccountFound True", "LoadBase 0", "ShowSetDisplayName" }, order);
        Assert.Equal(login.PlayerId, GameManager.backendid);
        Assert.Equal((1f, 1), (SaveLoad.volume, SaveLoad.vibrate));
        Assert.True(File.Exists(SaveLoad.FilePath));
        Assert.True(GameManager.isHome);
        Assert.True(GridSession.IsHome());
        Assert.NotEqual("", GameManager.UserBaseData);
        Assert.True(Hub.TroopCatalog.Count > 0);
        // No name yet, and none left from an earlier login: the welcome waits for the name it greets.
        Assert.Equal("", GameManager.UserName);
        Assert.False(Hub.NormalNotificationObject!.activeSelf);
        // The quests show from the first start.
        Assert.NotEqual("", Hub.QuestStr);
        Assert.Equal(login.InfoPayload.TitleData["Quests"], Hub.QuestStr);
    }

    [Fact]
    public void A_login_without_a_settings_file_keeps_the_engines_quality_level()
    {
        // Puts the engine back on its default level first, so that a level set elsewhere cannot
        // decide the result.
        QualitySettings.Reset();
        var login = SignIn();
        login.NewlyCreated = false;
        login.InfoPayload.TitleData["Version"] = "0.1";

        Hub.Initiate(login);
        Frames(10);

        Assert.True(Hub.isFirstLoadComplete);
        Assert.Equal(QualitySettings.DefaultLevel, SaveLoad.quality);
        Assert.Equal(QualitySettings.DefaultLevel, QualitySettings.GetQualityLevel());
    }

    [Fact]
    public void The_network_check_shows_only_the_current_modes_object_and_hides_all_when_back()
    {
        var loginObj = new GameObject("NetworkErrorObj");
        loginObj.SetActive(false);
        SessionHooks.LoginNetworkErrorObj = () => loginObj;
        // With the first load complete and visiting on, the second entry of NetworkErrorObjs is
        // the one expected, and the login screen's own object must stay hidden.
        Hub.isFirstLoadComplete = true;
        GameManager.isVisiting = true;
        Application.internetReachability = NetworkReachability.NotReachable;

        // 70 frames of 1/60 s are about 1.17 s, which gives the check time to notice the change;
        // the same wait follows when the network is back.
        Frames(70);
        Assert.Equal(new[] { false, true, false }, Hub.NetworkErrorObjs.Select(o => o.activeSelf));
        Assert.False(loginObj.activeSelf);

        Application.internetReachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        Frames(70);
        Assert.All(Hub.NetworkErrorObjs, o => Assert.False(o.activeSelf));
    }
}
