/*
 * Holds cards for a counted number of 0.1 second frames and checks what the press turns into:
 * nothing, a tap that opens the information panel, or a long press. The constructor owns a few
 * troops and buildings and opens the army page; the building test switches to screen 0 itself.
 * Each test starts with the pointer going down, lets frames advance the card's timer, then
 * releases.
 */
using CoreIsles.Game.Cards;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>Presses on the pages' cards, held for a number of the real press timer's ticks.</summary>
public sealed class CardPressTests : IDisposable
{
    private readonly CardsRig rig = new();

    public CardPressTests()
    {
        rig.Own(CardsRig.Troop(1), CardsRig.Troop(2), CardsRig.Troop(3), CardsRig.Building(1), CardsRig.Building(2));
        GameManager.UserTroopData = "1|0|0|0|0";
        rig.Open(1);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// One tick is too short for a tap, two to nine make a tap, and from the tenth the press is
    /// long.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, false, true)]
    [InlineData(13, false, true)]
    public void AFoundTroopCardTapsToItsInformationAndDragsOnALongPress(int ticks, bool info, bool drag)
    {
        var card = rig.Troops.FoundCards[2]!;
        // The card stays held so the drag state can be read before the release; the information
        // panel is checked after it.
        CardsRig.Press(card, ticks, release: false);
        Assert.Equal(drag, card.longPressTriggered);
        Assert.Equal(drag, rig.Troops.CurrentDragCard == card);
        Assert.Equal(drag, CardsRig.Shown(card.DragObj));
        card.OnPointerUp(new Engine.UI.PointerEventData(Engine.UI.EventSystem.current));
        Assert.Equal(info, CardsRig.Shown(rig.Info.InfoPanel));
        if (info) Assert.Equal((2, "2"), (rig.Info.SelectedItem, rig.Info.SelectedCatalog));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, false, true)]
    public void AnArmyCardTapsToTheTroopViewAndItsInformationAndOffersRemovalOnALongPress(int ticks, bool info, bool remove)
    {
        // SpawnConfig holds the army's card for troop 1, the one troop named in UserTroopData.
        var card = rig.Troops.SpawnConfig[1];
        CardsRig.Press(card, ticks);
        Assert.Equal(info, CardsRig.Shown(rig.Info.InfoPanel));
        Assert.Equal(remove, CardsRig.Shown(card.RemoveButton));
        Assert.Equal(remove, card.isRemoveMode);
        // Press has already released the card here, so after a long press the removal mode is what
        // remains.
        Assert.False(card.longPressTriggered);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(20, false)]
    public void ABuildingCardOnlyTaps(int ticks, bool info)
    {
        rig.Open(0);
        var card = BuildingsManager.FoundCards[2];
        CardsRig.Press(card, ticks);
        Assert.Equal(info, CardsRig.Shown(rig.Info.InfoPanel));
        Assert.False(card.longPressTriggered);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void ANotFoundCardStartsNothing(int ticks)
    {
        // Troop 4 is not among the owned troops, so it has a not-found card.
        var card = rig.Troops.NotFoundCards[4];
        CardsRig.Press(card, ticks);
        Assert.False(CardsRig.Shown(rig.Info.InfoPanel));
        Assert.Null(rig.Troops.CurrentDragCard);
        // No timer may be left running on a card that ignores presses.
        Assert.False(card.IsInvoking());
    }

    [Fact]
    public void APressThatBecomesAScrollIsNoTap()
    {
        var card = rig.Troops.FoundCards[2]!;
        var data = new Engine.UI.PointerEventData(Engine.UI.EventSystem.current);
        card.OnPointerDown(data);
        // Three ticks would normally be a tap, so the dragging flag alone must prevent the panel
        // from opening.
        CardsRig.Frames(3);
        data.dragging = true;
        card.OnPointerUp(data);
        Assert.False(CardsRig.Shown(rig.Info.InfoPanel));
    }
}
