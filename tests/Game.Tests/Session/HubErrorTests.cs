/*
 * Checks how the hub reports errors: which panels open, what they say, and whether a retry button
 * repeats the step that failed. The constructor adds a login panel to the world begun by
 * HubFixture and hands it to the hub through the static SessionHooks. Tests of failed calls arm
 * Transport.Fail first, start the hub's work, and use StepUntil to advance until the expected
 * panel or data appears. They then retry and check that the work goes through. The remaining tests
 * call the hub directly and need no stepping.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Session;

public sealed class HubErrorTests : HubFixture
{
    private readonly GameObject loginPanel;
    private readonly GameObject loginText;

    public HubErrorTests()
    {
        // Made here, not in a field initialiser, so they belong to the world the fixture starts.
        loginPanel = new GameObject("LoginErrorPanel");
        loginText = UIObject.Create("Message", loginPanel.transform);
        loginText.AddComponent<Text>();
        loginPanel.SetActive(false);
        // The hub reaches the login panel only through these functions, so each test points them
        // at the objects of its own world.
        SessionHooks.LoginErrorPanel = () => loginPanel;
        SessionHooks.LoginErrorText = () => loginText;
    }

    private static string Text(GameObject? o) => o!.GetComponent<Text>()!.text;

    /// <summary>
    /// Inactive children are searched too, because the button is hidden when nothing can be
    /// retried. Only its own flag is read, so the answer holds even while the panel is closed.
    /// </summary>
    private static bool Retrying(GameObject? panel) =>
        panel!.GetComponentsInChildren<Button>(true).Single(b => b.name == GameManager.RetryButtonName).gameObject.activeSelf;

    [Theory]
    // first load done, home, visit, attack -> login, home, visit, attack panels shown
    [InlineData(false, true, false, false, true, true, false, false)]
    [InlineData(false, false, false, false, true, false, false, false)]
    [InlineData(true, true, false, false, false, true, false, false)]
    [InlineData(true, false, true, true, false, false, true, true)]
    [InlineData(true, false, false, false, false, false, false, false)]
    public void Each_mode_flag_shows_its_own_panel(bool loaded, bool home, bool visit, bool attack,
        bool loginShown, bool homeShown, bool visitShown, bool attackShown)
    {
        // The login panel depends on the first-load flag alone and the others on their own mode
        // flag, so several can open at once: visit and attack together show both, and a finished
        // load with no mode shows none.
        Hub.isFirstLoadComplete = loaded;
        (GameManager.isHome, GameManager.isVisiting, GameManager.isAttacking) = (home, visit, attack);

        Hub.ShowErrorMsg("Boom");

        Assert.Equal((loginShown, homeShown, visitShown, attackShown),
            (loginPanel.activeSelf, Hub.HomeErrorPanel!.activeSelf, Hub.VisitErrorPanel!.activeSelf, Hub.AttackErrorPanel!.activeSelf));
        // A panel that stays closed must also keep its text empty.
        foreach (var (shown, text) in new[] { (loginShown, loginText), (homeShown, Hub.HomeErrorText), (visitShown, Hub.VisitErrorText), (attackShown, Hub.AttackErrorText) })
            Assert.Equal(shown ? "Boom" : "", Text(text));
    }

    [Fact]
    public void The_close_button_hides_its_panel_and_api_errors_show_the_backend_message()
    {
        Hub.isFirstLoadComplete = true;
        GameManager.isHome = true;

        Hub.OnApiError(new BackendError(1, "Not enough gems", "", "PurchaseItem"));

        Assert.Equal("Not enough gems", Text(Hub.HomeErrorText));
        // An ordinary API error only informs the player; there is no failed loading step to
        // repeat.
        Assert.False(Retrying(Hub.HomeErrorPanel));
        Hub.HomeErrorPanel!.transform.Find("Card/Buttons/CloseButton")!.gameObject.GetComponent<Button>()!.onClick.Invoke();
        Assert.False(Hub.HomeErrorPanel.activeSelf);
    }

    [Fact]
    public void A_failed_first_refresh_lifts_the_cover_shows_out_of_sync_and_its_retry_loads()
    {
        var login = SignIn();
        login.NewlyCreated = false;
        login.InfoPayload.TitleData["Version"] = "0.1";
        // Nothing clears this failure before the retry, which has to succeed, so it must affect
        // only the first call.
        Transport.Fail("ServerUpdates");

        Hub.Initiate(login);
        // The cover is up as soon as Initiate returns; checking it here gives meaning to the later
        // wait for it to lift.
        Assert.True(Hub.FadeManager!.GetComponent<FadeManager>()!.FadeCanvas!.activeSelf);
        StepUntil(() => loginPanel.activeSelf);
        StepUntil(() => !Fade.FadeCanvas!.activeSelf);

        Assert.Equal(GameManager.ServerOutOfSync, Text(loginText));
        Assert.True(Hub.SyncErrorPanel!.activeSelf);
        Assert.Equal(GameManager.ServerOutOfSync, Text(Hub.SyncErrorText));
        Assert.True(Retrying(Hub.SyncErrorPanel));
        Assert.False(Hub.isFirstLoadComplete);

        Hub.SyncErrorPanel.transform.Find("Card/Buttons/" + GameManager.RetryButtonName)!.gameObject.GetComponent<Button>()!.onClick.Invoke();
        // Both panels close within the click itself, before any further frame; the load then
        // finishes over the following steps.
        Assert.False(Hub.SyncErrorPanel.activeSelf);
        Assert.False(loginPanel.activeSelf);
        StepUntil(() => Hub.isFirstLoadComplete);

        // The whole list is compared, so a load begun by the failed attempt or run twice by the
        // retry would show up.
        Assert.Equal(new[] { "LoadUserInventory", "LoginComplete" }, Calls);
    }

    [Fact]
    public void A_failed_ServerInitiate_is_offered_again_on_the_home_panel_when_home_is_up()
    {
        var login = SignIn("hub-new");
        // With home up, the failure goes to the home panel and the sync panel stays closed.
        GameManager.isHome = true;
        Transport.Fail("ServerInitiate");

        Hub.Initiate(login);
        StepUntil(() => Hub.HomeErrorPanel!.activeSelf);

        Assert.True(Retrying(Hub.HomeErrorPanel));
        Assert.False(Hub.SyncErrorPanel!.activeSelf);
        Hub.Retry();
        StepUntil(() => Calls.Contains("LoadBase 0"));
        Assert.False(Hub.HomeErrorPanel!.activeSelf);
        // The button is hidden again after the retry, so a later plain error on this panel does
        // not offer one.
        Assert.False(Retrying(Hub.HomeErrorPanel));
    }

    [Fact]
    public void A_failed_catalog_fetch_is_retried_and_the_chain_goes_on_to_the_buildings()
    {
        SignIn();
        Hub.isFirstLoadComplete = true;
        GameManager.isHome = true;
        Transport.Fail("GetCatalogItems");

        Hub.GetTroopCatalog();
        StepUntil(() => Hub.HomeErrorPanel!.activeSelf);
        Assert.Equal("Backend down", Text(Hub.HomeErrorText));
        // A failed fetch leaves the catalog empty and not partly filled.
        Assert.Empty(Hub.TroopCatalog);

        Hub.Retry();
        // Waiting for the building catalog, the later of the two, shows that the retry resumed the
        // whole chain and not just the troop fetch.
        StepUntil(() => Hub.BuildCatalog.Count > 0);
        Assert.Contains(1, Hub.TroopCatalog.Keys);
        Assert.Contains(1, Hub.BuildCatalog.Keys);
    }

    [Fact]
    public void A_catalog_keeps_the_first_entry_of_an_id_and_skips_ids_that_are_not_numbers()
    {
        var catalog = new Dictionary<int, CatalogEntry>();
        // Of the three entries, "3" is added, "x" is skipped as it does not parse, and the second
        // "3" is ignored, which leaves one entry named "first".
        GameManager.FillCatalog(catalog, new CatalogResult
        {
            Catalog = { new() { ItemId = "3", DisplayName = "first" }, new() { ItemId = "x" }, new() { ItemId = "3", DisplayName = "second" } },
        });

        Assert.Equal("first", Assert.Single(catalog).Value.DisplayName);
    }
}
