using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Cards;

/// <summary>The card-list view: found and not-found cards over the troop view, with a back button.</summary>
public sealed partial class TroopManager
{
    public override void ShowAllCards()
    {
        Show(MainParentPanel, true);
        ShowFoundGrid();
        Show(NotFoundCardNote, true);
        Show(NotFoundParent, true);
        Show(TroopInfoParent, false);
        Show(ShowCardsButton, false);
        Show(ShowBackButton, true);
        Show(Pagination, false);
        showcards = true;
        Invoke(nameof(ReArrange), 0.5f);
        TutorialHooks.CardsShown();
    }

    /// <summary>Which lists and notes show after a slot change.</summary>
    public void UpdateCards()
    {
        ShowFoundGrid();
        Show(NotFoundCardNote, true);
        Show(NotFoundParent, true);
    }

    public override void HideAllCards()
    {
        Show(FoundParent, false);
        Show(DragNoteText, false);
        Show(NotFoundParent, false);
        Show(NotFoundCardNote, false);
        Show(TroopInfoParent, true);
        Show(ShowCardsButton, true);
        Show(ShowBackButton, false);
        Show(MainParentPanel, false);
        Show(Pagination, true);
        CardsHub.GoToScreen(ScreenNumbers.Troops);
        showcards = false;
    }

    /// <summary>A fresh layout of the lists after cards moved, scrolled to the start.</summary>
    public void ReArrange()
    {
        Show(MainParentPanel, false);
        Show(MainParentPanel, true);
        Relayout(FoundParent);
        Relayout(NotFoundParent);
        if (ScrollParentPanel != null) ScrollParentPanel.localPosition = new Vector3(0f, ScrollParentStarPos, 0f);
    }

    /// <summary>The found grid and the drag note show while at least one found card is shown.</summary>
    private void ShowFoundGrid()
    {
        if (FoundCards.Count == 0) return;
        var count = FoundCards.Values.Count(c => c != null && c && c.gameObject.activeSelf);
        Log.Info("COUNT: " + count);
        Show(FoundParent, count > 0);
        Show(DragNoteText, count > 0);
    }

    private static void Relayout(GameObject? grid)
    {
        if (!grid || grid!.GetComponent<GridLayoutGroup>() is not { } layout) return;
        layout.enabled = false;
        layout.enabled = true;
    }
}
