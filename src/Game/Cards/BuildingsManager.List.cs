/*
 * Switches the page between the card list and the building view by showing one group of panels and
 * hiding the other, with showcards recording which is up. Opening the list also schedules
 * ReArrange, which resets the scroll position half a second later.
 */
using System.Numerics;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

/// <summary>The card-list view of the buildings page: found and not-found cards with a back button.</summary>
public sealed partial class BuildingsManager
{
    public override void ShowAllCards()
    {
        Show(MainParentPanel, true);
        // Destroyed or inactive cards don't count; without a usable one, this method leaves the
        // found panel and its note as they were.
        var anyShown = FoundCards.Values.Any(c => c && c.gameObject.activeSelf);
        if (anyShown)
        {
            Show(FoundParent, true);
            Show(FoundCardsNote, true);
        }
        Show(NotFoundCardsNote, true);
        Show(NotFoundParent, true);
        Show(BuildInfoparent, false);
        Show(ShowCardsButton, false);
        Show(Pagination, false);
        Show(ShowBackButton, true);
        showcards = true;
        Invoke(nameof(ReArrange), 0.5f);
    }

    public override void HideAllCards()
    {
        Show(FoundParent, false);
        Show(FoundCardsNote, false);
        Show(NotFoundCardsNote, false);
        Show(NotFoundParent, false);
        Show(BuildInfoparent, true);
        Show(ShowCardsButton, true);
        Show(ShowBackButton, false);
        Show(MainParentPanel, false);
        Show(Pagination, true);
        CardsHub.GoToScreen(ScreenNumbers.Buildings);
        showcards = false;
    }

    public void ReArrange()
    {
        // Switching the panel off and on re-enables it before the scroll offset is set.
        Show(MainParentPanel, false);
        Show(MainParentPanel, true);
        if (ScrollParentPanel != null) ScrollParentPanel.localPosition = new Vector3(0f, ScrollParentStarPos, 0f);
    }
}
