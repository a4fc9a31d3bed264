/*
 * Drives the chest screen through a ChestRig: a test scripts the backend's answers, opens the
 * screen with a slot string and matching items, then presses buttons or clicks cards and reads the
 * resulting state. The slot string in GameManager.UserChestData decides which cards exist, and
 * Load brings the cards into line with it. Changes that depend on an answer or a timer need frames
 * to be stepped before they are checked. Time moves only when frames are stepped or DeviceTime is
 * set, so countdown values are predictable.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Economy;

/// <summary>Screen 2 on the headless host: the slot cards from the string, browsing, the countdown and the unlock start.</summary>
public sealed class ChestScreenTests : IDisposable
{
    /// <summary>
    /// Start and finish of a one-hour unlock, day before month. The rig's default device time of
    /// 9:33:07 falls exactly halfway.
    /// </summary>
    private const string HourFrom903 = "5/3/2025 9:3:7%5/3/2025 10:3:7";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own scene and
    /// backend.
    /// </summary>
    private readonly ChestRig rig = new();

    /// <summary>
    /// The rig's Dispose also asserts that the backend met no unscripted request, so a test can
    /// still fail here after its own checks pass.
    /// </summary>
    public void Dispose() => rig.Dispose();

    private ChestManager Cm => rig.Chests;

    private ChestCard Card(string id) => Cm.UserChests[id];

    private (bool Previous, bool Next) Browsing => (Cm.DisplayShuffleButtons[0].interactable, Cm.DisplayShuffleButtons[1].interactable);

    /// <summary>
    /// Tells only whether the button is on screen; a shown button may still be disabled, so tests
    /// check interactable separately.
    /// </summary>
    private static bool Shown(Button b) => b.gameObject.activeInHierarchy;

    private string ErrorText => rig.Hub.HomeErrorText!.GetComponent<Text>()!.text;

    [Fact]
    public void NoChestsShowTheEmptyDisplayAndNothingToStart()
    {
        rig.Open("0|0|0|0");
        Assert.Equal(0, Cm.UserChests.Count);
        Assert.Equal("0/3", Cm.ChestCountText!.text);
        Assert.Equal((false, false), Browsing);
        // Model 0 is the picture for no chest, the same index ModelIndex gives for an unknown
        // size.
        Assert.Same(Cm.ChestModelSprites[0], Cm.ChestDisplayArt!.sprite);
        Assert.Equal(new[] { "--", "--", "0", "0" }, Cm.InfoTexts.Select(t => t.text));
        var start = Cm.ChestUnlockButtons[ChestManager.StartButton];
        Assert.True(Shown(start) && !start.interactable);
        Assert.False(Cm.InfoRewardPanel!.activeSelf);
    }

    [Fact]
    public void TwoChestsOfOneKindAreTwoCardsAndEitherUnlocks()
    {
        // The answer puts the requested ChestId into slot 2. Had the screen sent "a", the string
        // would hold "a" twice and the checks on card "b" would fail.
        rig.Backend.Functions["StartChestUnlock"] = p =>
            $$"""{"Status": "OK", "ChestStr": "2%{{HourFrom903}}|a|{{p.GetProperty("ChestId").GetString()}}|0"}""";
        rig.Open("0|a|b|0", ChestBackend.Chest("a", "build_1"), ChestBackend.Chest("b", "build_1"));

        Assert.Equal("2/3", Cm.ChestCountText!.text);
        foreach (var id in new[] { "a", "b" })
        {
            Assert.Equal(("build_1", "BUILD CHEST", 3), (Card(id).ChestId, Card(id).ChestType, Card(id).RewardsCount));
            Assert.Same(rig.Hub.ChestSprites[0], Card(id).Art!.sprite);
        }
        // The start button acts on the selected card, and "a" is selected when the screen opens,
        // so "b" must be clicked first.
        Card("b").CardClick();
        Assert.Same(Card("b"), Cm.SelectedCard);
        ChestRig.Press("StartUnlockButton");
        ChestRig.Run(0.5f);

        // Single also fails if the press sent more than one cloud call.
        Assert.Equal("b", rig.Backend.CloudCalls.Single().Parameter.GetProperty("ChestId").GetString());
        Assert.True(Card("b").isUnlocking);
        Assert.False(Card("a").isUnlocking);
        Assert.Equal("b", Cm.UnlockInstanceId);
        Assert.Equal(2, Cm.UserChests.Count);
    }

    [Fact]
    public void TheCountdownRunsOnTheServersTimeAndTurnsIntoTheOpenButton()
    {
        // The device clock is an hour behind the server's.
        rig.DeviceTime = rig.Backend.ServerTime.AddHours(-1);
        // Read straight from the device clock, this unlock would have about an hour and a half
        // left and an empty bar; the half hour checked below appears only if the server's time is
        // used.
        rig.Open($"2%{HourFrom903}|a|b|c", ChestBackend.Chest("a", "build_1"), ChestBackend.Chest("b", "troop_3"), ChestBackend.Chest("c", "build_4"));

        var b = Card("b");
        // The unlocking chest is selected on opening, ahead of the first card.
        Assert.Same(b, Cm.SelectedCard);
        Assert.Contains(b.UnlockTime, new[] { "30m:00s", "29m:59s" });
        Assert.Equal(0.5f, b.UnlockfillAmount, 2);
        // Both accepted time texts give the same price: 30 / 4 and 29 / 4 each round down to 7.
        Assert.Equal("7", b.UnlockCostText!.text);
        Assert.True(Shown(Cm.ChestUnlockButtons[ChestManager.FinishButton]));
        Assert.False(Shown(Cm.ChestUnlockButtons[ChestManager.StartButton]) || Shown(Cm.ChestUnlockButtons[ChestManager.OpenButton]));
        Assert.Equal("7", Cm.ChestUnlockButtons[ChestManager.FinishButton].transform.GetChild(1).gameObject.GetComponent<Text>()!.text);

        // However often the screen loads, the card keeps one countdown.
        for (var i = 0; i < 3; i++) Cm.Load();
        ChestRig.Frames(1);
        Assert.Single(Runtime.Current.Timers.Pending, t => t.Owner == b && t.Name == "Timer");

        // Half an hour on, within a second the chest is ready and the panel offers to open it.
        rig.DeviceTime = rig.DeviceTime.AddMinutes(30);
        ChestRig.Run(1.1f);
        Assert.Equal(("--:--", 1f), (b.UnlockTime, b.UnlockfillAmount));
        Assert.False(b.UnlockTimerText!.gameObject.activeSelf);
        Assert.Same(b.UnlockProgressFillSprites[1], b.UnlockProgressFill!.sprite);
        Assert.True(Shown(Cm.ChestUnlockButtons[ChestManager.OpenButton]));
        Assert.False(Shown(Cm.ChestUnlockButtons[ChestManager.FinishButton]));
        // A ready chest must leave no timer pending.
        Assert.DoesNotContain(Runtime.Current.Timers.Pending, t => t.Owner == b && t.Name == "Timer");
    }

    [Theory]
    [InlineData("2%5/3/2025 9:3:7%5/3/2025 9:3:7|a|b|0")]
    [InlineData("2%later%much later|a|b|0")]
    public void TimesWithoutALengthOrThatDoNotReadShowAReadyChest(string slots)
    {
        rig.Open(slots, ChestBackend.Chest("a", "build_1"), ChestBackend.Chest("b", "build_2"));
        // Fill 1 with no price is the ready state, reached here at once because the record has no
        // length or cannot be read.
        Assert.Equal(1f, Card("b").UnlockfillAmount);
        Assert.Equal("--", Card("b").UnlockCostText!.text);
        Assert.True(Shown(Cm.ChestUnlockButtons[ChestManager.OpenButton]));
    }

    [Fact]
    public void BrowsingMovesBetweenTheEndsAndATapShowsThatChest()
    {
        rig.Open("0|a|b|c", ChestBackend.Chest("a", "build_1"), ChestBackend.Chest("b", "troop_1"), ChestBackend.Chest("c", "build_3"));
        Assert.Same(Card("a"), Cm.SelectedCard);
        Assert.Equal((false, true), Browsing);
        ChestRig.Press("NextChestButton");
        ChestRig.Press("NextChestButton");
        Assert.Same(Card("c"), Cm.SelectedCard);
        Assert.Equal((true, false), Browsing);
        // currchestid follows the model index, not the slot: build_3 in slot 3 gives 2, and
        // troop_1 in slot 2 gives 3 below.
        Assert.Equal((2, rig.Chests.ChestModelSprites[2]), (Cm.currchestid, Cm.ChestDisplayArt!.sprite));
        ChestRig.Press("PreviousChestButton");
        Assert.Equal((true, true), Browsing);
        Assert.Equal(3, Cm.currchestid);

        // Clicking a card jumps straight to it, and the browse buttons must then match its
        // position: no previous at the first card, both ways open in the middle.
        Card("a").CardClick();
        Assert.Equal((false, true), Browsing);
        Card("b").CardClick();
        Assert.Equal((true, true), Browsing);
        Assert.True(Card("b").SelectMarker!.activeSelf);
        Assert.False(Card("a").SelectMarker!.activeSelf);
        var start = Cm.ChestUnlockButtons[ChestManager.StartButton];
        Assert.True(Shown(start) && start.interactable);
    }

    [Fact]
    public void TheUnlockingChestIsTheOneShownAndOthersCannotStart()
    {
        // The leading 3 is a slot number, not a card position: slot 2 is empty, so "c" is only the
        // second card.
        rig.Open($"3%{HourFrom903}|a|0|c", ChestBackend.Chest("a", "build_1"), ChestBackend.Chest("c", "build_4"));
        Assert.Same(Card("c"), Cm.SelectedCard);
        Card("a").CardClick();
        var start = Cm.ChestUnlockButtons[ChestManager.StartButton];
        // One unlock runs at a time, so another chest still shows the start button, but disabled
        // and without a countdown.
        Assert.True(Shown(start) && !start.interactable);
        Assert.Equal("--:--", Cm.UnlockTimerBarText!.text);
    }

    [Theory]
    [InlineData("$$", ChestManager.ChestNotFound)]
    [InlineData("!!", ChestManager.UnlockInProgress)]
    [InlineData("??", "Could not start the unlock (??)")]
    public void ARefusedUnlockSaysWhyAndTakesTheServersString(string status, string message)
    {
        // The refusal carries a string without "b" and with slot 1 unlocking, which differs from
        // what the screen opened with. A status without a message of its own, such as ??, is
        // quoted in a general one.
        rig.Backend.Functions["StartChestUnlock"] = _ => $$"""{"Status": "{{status}}", "ChestStr": "1%{{HourFrom903}}|a|0|0"}""";
        rig.Open("0|a|b|0", ChestBackend.Chest("a", "build_1"), ChestBackend.Chest("b", "build_1"));
        Card("b").CardClick();
        ChestRig.Press("StartUnlockButton");
        ChestRig.Run(0.5f);
        Assert.Equal(message, ErrorText);
        // The answer's string replaces the local one even on refusal, and "b" loses its card as a
        // result.
        Assert.Equal($"1%{HourFrom903}|a|0|0", GameManager.UserChestData);
        Assert.Equal(new[] { "a" }, Cm.UserChests.Keys);
        Assert.Equal("1/3", Cm.ChestCountText!.text);
    }

    [Fact]
    public void AChestPlacedByAnAnswerWithoutItsItemIsFetchedOnceAndShown()
    {
        // The item is put only in the backend's inventory. Open is avoided because it would also
        // add items to the local inventory, and then nothing would need fetching.
        rig.Backend.Inventory = new() { ChestBackend.Chest("q", "troop_2") };
        GameManager.UserChestData = "0|0|q|0";
        rig.Pager.GoToScreen(2);
        ChestRig.Run(1.5f);
        Assert.Equal(1, rig.Backend.Count("GetUserInventory"));
        Assert.Equal(("troop_2", "TROOP CHEST"), (Card("q").ChestId, Card("q").ChestType));
        Assert.Contains(GameManager.UserInventory, i => i.ItemInstanceId == "q");

        // A chest the server does not list either stays a blank card, asked for once per load.
        GameManager.UserChestData = "0|0|q|ghost";
        Cm.Load();
        ChestRig.Run(1f);
        // The count covers the whole test: one fetch for "q" and one more for "ghost".
        Assert.Equal(2, rig.Backend.Count("GetUserInventory"));
        Assert.Equal("CHEST", Card("ghost").ChestType);
    }

    [Fact]
    public void TheShownRewardTilesSitSideBySide()
    {
        rig.Open("0|a|0|0", ChestBackend.Chest("a", "build_1"));
        ChestRig.Frames(2);
        // Items are listed before currencies whatever their place on screen, so the tiles are
        // sorted by x before neighbours are compared.
        var shown = Cm.ItemRewardObjs.Concat(Cm.CurrencyRewardObjs).Where(t => t.activeSelf).Select(t => ((RectTransform)t.transform).worldRect)
            .OrderBy(r => r.x).ToList();
        Assert.Equal(3, shown.Count);
        // The lower bound rules out overlap, and the upper one a gap left by a hidden tile.
        for (var i = 1; i < shown.Count; i++) Assert.InRange(shown[i].x - shown[i - 1].xMax, 0f, 12f);
    }

    [Theory]
    [InlineData("build_1", 0)]
    [InlineData("troop_1", 1)]
    public void TheCardRewardTileShowsACardOfTheChestsKind(string chest, int picture)
    {
        rig.Open("0|a|0|0", ChestBackend.Chest("a", chest));
        var icon = Cm.ItemRewardObjs[0].transform.GetChild(0).gameObject.GetComponent<Image>()!;
        Assert.True(Cm.ItemRewardObjs[0].activeSelf);
        Assert.Same(Cm.ItemRewardSprites[picture], icon.sprite);
    }

    [Fact]
    public void EachUnlockBarEndsShortOfItsTimeText()
    {
        rig.Open("0|a|0|0", ChestBackend.Chest("a", "build_1"));
        static Rect Box(Component c) => ((RectTransform)c.transform).worldRect;
        Assert.False(Box(Cm.UnlockTimerBar!).Overlaps(Box(Cm.UnlockTimerBarText!)));
        Assert.False(Box(Cm.UnlockTimerBar2!).Overlaps(Box(Cm.UnlockTimerBarText2!)));
    }

    [Fact]
    public void WithTheLastChestGoneTheBarsShowNoProgress()
    {
        rig.Open("1%5/3/2025 8:3:7%5/3/2025 9:3:7|a|0|0", ChestBackend.Chest("a", "build_1"));
        // This unlock ended at 9:03:07, before the rig's time, so the bar is full. That makes the
        // zeros below proof of a reset rather than of a bar that was never filled.
        Assert.Equal(1f, Cm.UnlockTimerBar!.value);
        GameManager.UserChestData = "0|0|0|0";
        Cm.Load();
        ChestRig.Run(0.5f);
        Assert.Null(Cm.SelectedCard);
        Assert.Equal((0f, 0f), (Cm.UnlockTimerBar.value, Cm.UnlockTimerBar2!.value));
    }

    [Fact]
    public void LoadingAgainMakesNoSecondCardAndDropsAChestThatLeftTheString()
    {
        rig.Open("0|a|b|0", ChestBackend.Chest("a", "build_1"), ChestBackend.Chest("b", "build_2"));
        var a = Card("a");
        Cm.Load();
        // The card object itself is kept across a load, so references to it stay good while its
        // chest remains in the string.
        Assert.Same(a, Card("a"));
        Assert.Equal(2, Cm.UserChests.Count);
        GameManager.UserChestData = "0|0|b|0";
        Cm.Load();
        ChestRig.Frames(1);
        // The card converts to bool and reads false once its chest has left the string and a frame
        // has run, although the variable still refers to it.
        Assert.False(a);
        Assert.Equal(new[] { "b" }, Cm.UserChests.Keys);
        Assert.Equal("1/3", Cm.ChestCountText!.text);
        // The later loads reuse the catalog instead of requesting it again.
        Assert.Equal(1, rig.Backend.Count("GetCatalogItems:4"));
    }

    [Fact]
    public void TheBackKeyClosesAnExplanationFirstAndThenGoesHome()
    {
        rig.Open("0|0|0|0");
        ChestRig.Press("GemsInfoButton");
        Assert.Equal(("Boosts", true), (Cm.InfoTitleText!.text, Cm.InfoPanel!.activeSelf));
        // With the explanation open, the key is used up by closing it, so the pager stays on
        // screen 2; only the second press reaches the pager.
        ChestRig.Back();
        Assert.False(Cm.InfoPanel.activeSelf);
        Assert.Equal(2, rig.Pager.currentScreen);
        ChestRig.Back();
        ChestRig.Run(1f);
        Assert.Equal(3, rig.Pager.currentScreen);
        Assert.True(rig.Hub.Pagination!.activeSelf);
    }
}
