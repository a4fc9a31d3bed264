/*
 * Drives the army page through its cards and slots as a player would, and checks the slots, the
 * saves sent and the stored army. An army is a string of five troop ids joined by bars, with 0 for
 * an empty slot. Open stores such a string and opens the page; Drag and Remove then change a slot,
 * which shows at once and sends a SaveArmy. The backend's answer is handled a frame later and
 * decides what is kept, so tests step a frame before they look at GameManager.UserTroopData.
 */
using System.Numerics;
using System.Text.Json;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>The army page: the slots from the army string, the counts, and each drop and removal with its save.</summary>
public sealed class ArmyPageTests : IDisposable
{
    private readonly CardsRig rig = new();

    public ArmyPageTests()
    {
        // The costs 10, 20 and 31 are there for the average in the counts test. Troops 4 and 5
        // fill slots where the cost does not matter.
        rig.Own(CardsRig.Troop(1, cost: 10), CardsRig.Troop(2, cost: 20), CardsRig.Troop(3, cost: 31), CardsRig.Troop(4), CardsRig.Troop(5));
        // The backend stores what it is sent, as a server keeping the rules does for these armies.
        rig.Backend.Answer = (function, parameter) => function == "SaveArmy"
            ? JsonSerializer.Serialize(new { Army = parameter.GetProperty("Data").GetString() })
            : "{}";
    }

    public void Dispose() => rig.Dispose();

    private TroopManager Page => rig.Troops;

    private void Open(string army)
    {
        // The army has to be stored before the page opens, because the page builds its slots from
        // it.
        GameManager.UserTroopData = army;
        rig.Open(1);
    }

    private static Vector2 Centre(Component c) => ((RectTransform)c.transform).worldRect.center;

    /// <summary>A long press on a found card, its release over a slot, and the end of its drag.</summary>
    private void Drag(int troop, int slot)
    {
        // The card must be in the found grid. A troop that stands in the army has no card there,
        // so the lookup would give null or fail.
        var card = Page.FoundCards[troop]!;
        // Holding the press for ten frames turns it into a drag. The drop has to come before
        // EndDragMode, which makes the page forget the card.
        CardsRig.Press(card, 10, release: false);
        DropOn(slot);
        card.OnPointerUp(new PointerEventData(EventSystem.current) { dragging = true });
        card.EndDragMode();
    }

    private void DropOn(int slot)
    {
        // The event carries a position but no card. The slot takes the card the page holds as its
        // current drag, so without a drag a drop does nothing.
        var target = Page.SpawnerSlots[slot];
        target.OnDrop(new PointerEventData(EventSystem.current) { position = Centre(target) });
    }

    private void Remove(int slot) => Page.SpawnerSlots[slot].Card!.Remove();

    /// <summary>
    /// Joins what the slots hold now, so it can differ from the stored army while a save is under
    /// way.
    /// </summary>
    private string Slots() => ArmyString.Join(Page.SlotTokens());

    /// <summary>
    /// Gives the army strings in the order they were sent, which lets a test check the number of
    /// saves and their order as well.
    /// </summary>
    private List<string> Saves() => rig.Backend.Sent("SaveArmy").Select(p => JsonDocument.Parse(p).RootElement.GetProperty("Data").GetString()!).ToList();

    /// <summary>
    /// The columns are the army, the change, the slot counted from 0, the troop and the string
    /// expected. Fill and swap take the same path and differ in whether the slot is empty; remove
    /// does not use the troop.
    /// </summary>
    public static TheoryData<string, string, int, int, string> Changes => new()
    {
        { "1|0|0|0|0", "fill", 2, 2, "1|0|2|0|0" },
        { "0|0|0|0|0", "fill", 4, 5, "0|0|0|0|5" },
        { "1|3|0|0|0", "swap", 1, 2, "1|2|0|0|0" },
        { "1|3|0|0|0", "remove", 0, 0, "0|3|0|0|0" },
        { "1|3|4|5|2", "remove", 4, 0, "1|3|4|5|0" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachChangeSavesTheSlotsAsTheyStand(string army, string change, int slot, int troop, string sent)
    {
        Open(army);
        if (change == "remove") Remove(slot);
        else Drag(troop, slot);
        // The save is sent at once, but the stored army changes when the answer arrives, which
        // needs this frame.
        CardsRig.Frames(1);
        Assert.Equal(new[] { sent }, Saves());
        Assert.Equal(sent, Slots());
        Assert.Equal(sent, GameManager.UserTroopData);
    }

    [Fact]
    public void ASwappedOutCardReturnsToTheFoundGridAndTheNewOneTakesItsShufflePosition()
    {
        Open("1|2|3|0|0");
        var old = Page.SpawnConfig[2];
        // The card is selected first so that there is a marker for the swap to clear.
        old.Select();
        Drag(4, 1);
        // Troop 4 takes the place of troop 2 in the middle. Adding it at the end would give 1, 3,
        // 4 and change the shuffle order.
        Assert.Equal(new[] { 1, 4, 3 }, Page.SpawnConfig.Keys);
        Assert.Same(old, Page.FoundCards[2]);
        Assert.True(old.NotInUse && !old.InUse);
        Assert.Same(Page.FoundParent!.transform, old.transform.parent);
        Assert.Equal(1f, old.transform.localScale.X);
        Assert.False(old.SelectMarker!.activeSelf);
        // A card is shown at half size in a slot and at full size in the grid, so both scales have
        // to be set on a swap.
        Assert.Equal(0.5f, Page.SpawnConfig[4].transform.localScale.X);
    }

    [Fact]
    public void ATroopAlreadyInTheArmyIsNotDroppedAgain()
    {
        Open("1|0|0|0|0");
        var card = Page.FoundCards[2]!;
        CardsRig.Press(card, 10, release: false);
        DropOn(2);
        // The same drag released over another slot: the troop stands in the army already.
        DropOn(3);
        // One save shows that the second drop was turned down before anything was sent, not sent
        // and then undone.
        Assert.Equal(new[] { "1|0|2|0|0" }, Saves());
        Assert.Equal("1|0|2|0|0", Slots());
    }

    [Fact]
    public void TheCardOfAnEndedDragIsForgotten()
    {
        Open("1|0|0|0|0");
        var card = Page.FoundCards[2]!;
        CardsRig.Press(card, 10, release: false);
        card.OnPointerUp(new PointerEventData(EventSystem.current));
        card.EndDragMode();
        // If the page kept the card, the next drop on a slot would put it in the army without a
        // drag.
        Assert.Null(Page.CurrentDragCard);
        // A later drop on a slot (a scroll released over it) puts nothing in.
        DropOn(3);
        Assert.Empty(Saves());
        Assert.Equal("1|0|0|0|0", Slots());
        Assert.Same(Page.FoundParent!.transform, card.transform.parent);
    }

    [Fact]
    public void TwoQuickChangesAreBothStored()
    {
        Open("1|0|0|0|0");
        // Holding the answers makes the second change happen while the first save is still open.
        // The first answer must not put troop 1 back, so the end state has to be that of the
        // second save.
        rig.Backend.Hold = true;
        Drag(2, 1);
        Remove(0);
        Assert.Equal(new[] { "1|2|0|0|0", "0|2|0|0|0" }, Saves());
        rig.Backend.Release();
        CardsRig.Frames(1);
        Assert.Equal("0|2|0|0|0", GameManager.UserTroopData);
        Assert.Equal("0|2|0|0|0", Slots());
    }

    [Fact]
    public void ARefusedSavePutsTheSlotsBackToTheStoredArmyWithAMessage()
    {
        Open("1|0|0|0|0");
        // The server now answers with the old army whatever it is sent, which is how a refusal
        // looks. The answer is changed after Open, and the slots show the new troop until it
        // arrives.
        rig.Backend.Answer = (_, _) => """{"Army":"1|0|0|0|0"}""";
        Drag(2, 1);
        Assert.Equal("1|2|0|0|0", Slots());
        CardsRig.Frames(1);
        Assert.Equal("1|0|0|0|0", Slots());
        // Going back also has to return the dropped card to the found grid, or the troop could not
        // be picked again.
        Assert.NotNull(Page.FoundCards[2]);
        Assert.Equal("ARMY", GameManager.NotificationTitle);
    }

    [Fact]
    public void AFailedSavePutsTheSlotsBackAndShowsTheError()
    {
        Open("1|0|0|0|0");
        // A null answer stands for a failed call. Unlike a refusal it brings no army, so the slots
        // go back to the one still stored.
        rig.Backend.Answer = (_, _) => null;
        Remove(0);
        CardsRig.Frames(1);
        Assert.Equal("1|0|0|0|0", Slots());
        Assert.Equal("1|0|0|0|0", GameManager.UserTroopData);
        Assert.True(CardsRig.Shown(rig.Hub.HomeErrorPanel));
    }

    [Fact]
    public void TheCountsShowTheArmyAndTheAverageCostTruncated()
    {
        Open("1|0|2|3|0");
        // Three of five slots are filled, so the bar is at 3 / 5 = 0.6. The average is taken over
        // the three troops and not the five slots: (10 + 20 + 31) / 3 = 20.33, shown as 20.
        Assert.Equal("3/5", Page.UnitSpaceText!.text);
        Assert.Equal("20", Page.TroopCostText!.text);
        Assert.Equal(0.6f, Page.TroopCountBar!.fillAmount, 3);
        Assert.Equal("3", Page.TroopCountText!.text);
        Assert.DoesNotContain(Page.FoundCards, f => f.Key is 1 or 2 or 3 && f.Value != null);
    }

    [Theory]
    [InlineData("0|0|0|0|0", "0|0|0|0|0")]
    [InlineData("2|2|0|0|0", "2|0|0|0|0")]   // a repeated id leaves its second slot empty
    [InlineData("x|1|", "0|1|0|0|0")]         // unreadable and missing tokens are empty slots
    [InlineData("9|1|0|0|0", "0|1|0|0|0")]   // a troop not owned is not shown
    [InlineData("", "0|0|0|0|0")]
    public void TheSlotsFollowTheArmyStringAndSurviveABadOne(string army, string slots)
    {
        Open(army);
        Assert.Equal(slots, Slots());
        // The first child of a slot is its empty marker and must be visible exactly when the slot
        // has no card.
        foreach (var slot in Page.SpawnerSlots)
            Assert.Equal(slot.Card == null, slot.transform.GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public void AnEmptyArmyShowsTheEmptyView()
    {
        Open("0|0|0|0|0");
        // With no troops there is nothing to divide the cost by, and the average must still read
        // 0.
        Assert.Equal(("0/5", "0", "0"), (Page.UnitSpaceText!.text, Page.TroopCostText!.text, Page.TroopCountText!.text));
        Assert.Equal(0f, Page.TroopCountBar!.fillAmount);
        Assert.Equal("#$%^&@", Page.InfoTexts[0].text);
        Assert.Same(rig.Hub.TroopSprites[0], Page.TroopArtImage!.sprite);
        Assert.False(Page.UpgradeButton!.interactable);
        Assert.Equal("Lvl - Upgrade!", Page.UpgradeLevelText!.text);
    }

    [Fact]
    public void TheFirstDropOfTheTutorialClosesTheListsGoesHomeAndMovesTheTutorialOn()
    {
        var tutorial = rig.Hub.Initalizer!.AddComponent<Initializer>();
        tutorial.StartedInitialization = true;
        tutorial.DragCardHandCursor = new GameObject("DragCardHandCursor");
        // The tutorial is put in place before Open, so that the page finds it running when it is
        // set up.
        rig.Hub.isInitializing = true;
        Open("1|0|0|0|0");
        Page.ShowAllCards();
        // Showing the list leaves the tutorial at step 16, and the drop must move it on by exactly
        // one, to 17.
        Assert.Equal(16, tutorial.State);
        Drag(2, 1);
        CardsRig.Frames(8);
        Assert.Equal(17, tutorial.State);
        Assert.False(tutorial.DragCardHandCursor.activeSelf);
        Assert.False(Page.showcards);
        Assert.Equal(3, rig.Pager.currentScreen);
    }

    [Theory]
    [InlineData(7, 6, "HEAL TIME: 6 s", 2, 9)]
    [InlineData(14, 3, "RAGE TIME: 5 s", 3, 10)]
    [InlineData(17, 8, "NUMBER OF TROOPS: 8", 0, 6)]
    [InlineData(35, 3, "SPAWN TIME: 5", 1, 7)]
    [InlineData(23, 9, "POISON TIME: 9 s", 1, 7)]
    [InlineData(4, 9, "", 1, 7)]
    public void TheTroopViewOfAnAirDropShowsItsLineAndRows(int id, int level, string line, int row, int text)
    {
        // The troop is owned and then put in the first slot, so the page opens with its view. The
        // last case, troop 4, has no time or number to show and must leave that line empty.
        rig.Own(CardsRig.Troop(id, level));
        Open(id + "|0|0|0|0");
        Assert.Equal(line, Page.AttackTimeText!.text);
        Assert.True(Page.VarBars[row].activeSelf);
        Assert.NotEqual("", Page.InfoTexts[text].text);
        Assert.StartsWith("ATTACK TYPE: ", Page.InfoTexts[3].text);
    }
}
