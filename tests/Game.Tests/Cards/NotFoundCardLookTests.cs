/*
 * Opens each page's full card list with one owned item and checks the cards of the items not
 * owned. A disabled button would normally draw faded, and a disabled parent could fade the card
 * too, so the test searches the card's whole subtree and its ancestors for active selectables that
 * draw as disabled.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>A not-found card of either page cannot be pressed, yet draws at full alpha: greyed art, "?" and a readable name.</summary>
public sealed class NotFoundCardLookTests : IDisposable
{
    private readonly CardsRig rig = new();

    public NotFoundCardLookTests()
    {
        // Owning one troop and one building leaves the rest of both catalogs as not-found cards.
        rig.Own(CardsRig.Troop(1), CardsRig.Building(1));
        GameManager.UserTroopData = "1|0|0|0|0";
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void NotFoundCardsStayUnpressableButUnfaded(int screen)
    {
        rig.Open(screen);
        if (screen == 0) rig.Buildings.ShowAllCards();
        else rig.Troops.ShowAllCards();
        CardsRig.Frames(6);
        // Both pages' cards are cast to the shared CardView, so one loop can check either page
        // against its own catalog.
        var (cards, catalog) = screen == 0
            ? (rig.Buildings.NotFoundCards.ToDictionary(p => p.Key, p => (CardView)p.Value), rig.Hub.BuildCatalog)
            : (rig.Troops.NotFoundCards.ToDictionary(p => p.Key, p => (CardView)p.Value), rig.Hub.TroopCatalog);
        // An empty dictionary would let the loop below pass without checking anything.
        Assert.NotEmpty(cards);
        foreach (var (id, card) in cards)
        {
            Assert.False(card.CardButton!.interactable);
            Assert.True(CardsRig.Shown(card.UnknownMark));
            Assert.Equal(catalog[id].DisplayName, card.CardNameText!.text);
            // Inactive objects are skipped because they draw nothing.
            var faded = Around(card.transform).Where(t => t.gameObject.activeInHierarchy)
                .SelectMany(t => t.gameObject.GetComponents<Selectable>()).Where(s => s.DrawsDisabled).ToList();
            Assert.True(faded.Count == 0, $"card {id} fades with {string.Join(", ", faded.Select(s => s.gameObject.name))}");
        }
    }

    /// <summary>The card's own objects and every parent above it: whatever would fade the card as a whole.</summary>
    private static IEnumerable<Transform> Around(Transform card)
    {
        // Walks upwards from the direct parent to the root, then adds the card and its
        // descendants.
        for (var p = card.parent; p != null; p = p.parent) yield return p;
        foreach (var t in Below(card)) yield return t;
    }

    /// <summary>
    /// Yields the transform itself first, then each child's subtree in turn; a leaf yields just
    /// itself.
    /// </summary>
    private static IEnumerable<Transform> Below(Transform t) => t.Children.SelectMany(Below).Prepend(t);
}
