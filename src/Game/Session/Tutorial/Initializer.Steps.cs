/*
 * Draws the tour step that State names. InitiateGame clears the last step's text and typing, then
 * its switch sets the panels, arrows, cursors and words for the new step, mostly through HomeStep,
 * Cursor and AttackStep. The steps build on each other: many switch off only what the step before
 * switched on, so they are meant to run in ascending order. Some steps also move the pager or act
 * on the core building, the chest screen or the attack screen.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Economy;

namespace CoreIsles.Game.Session.Tutorial;

/// <summary>Showing one step of the tour: its overlay layout, arrows, cursors and typed text.</summary>
public sealed partial class Initializer
{
    /// <summary>
    /// Call it after State has been set, as it only draws. A State outside 0 to 22 clears the text
    /// and stops the typing but changes no layout.
    /// </summary>
    public void InitiateGame()
    {
        if (InitiateText != null) InitiateText.text = "";
        OutputStr = "";
        // Typing adds one character at a time, so a line still running would mix its letters into
        // the new step's text.
        StopTyping();
        switch (State)
        {
            case 0:
                Show(InitiatePanel, true);
                Panels(home: true);
                SetImage(true);
                Show(SkipTutorialButton, true);
                Show(TapToContinueTxt, true);
                StartedInitialization = true;
                Type(TourTexts.Welcome(Hub?.GameTitle ?? ""));
                break;
            case 1:
                HomeStep(TourTexts.Core);
                Show(SkipTutorialButton, false);
                // The core stays selected for this step only; step 2 cancels the selection and
                // hides the art.
                Loader.Core?.GetComponent<Building>()?.Select();
                Show(CoreArt, true);
                break;
            case 2:
                HomeStep(TourTexts.AttackButton);
                Loader.Core?.GetComponent<Building>()?.Cancel();
                Show(CoreArt, false);
                Arrows(on: new[] { 0 });
                break;
            // From here to step 9 each step turns off the arrows of the one before. Step 3 hides
            // arrow 0 and shows arrow 1, so a new step in between must take over its neighbours'
            // indexes.
            case 3: HomeStep(TourTexts.EditButton, off: new[] { 0 }, on: new[] { 1 }); break;
            case 4: HomeStep(TourTexts.SettingsButton, off: new[] { 1 }, on: new[] { 2 }); break;
            case 5: HomeStep(TourTexts.Progress, off: new[] { 2 }, on: new[] { 3, 4 }); break;
            case 6: HomeStep(TourTexts.Currencies, off: new[] { 3, 4 }, on: new[] { 5, 6, 7 }); break;
            case 7: HomeStep(TourTexts.Trophies, off: new[] { 5, 6, 7 }, on: new[] { 8, 9 }); break;
            case 8: HomeStep(TourTexts.Level, off: new[] { 8, 9 }, on: new[] { 10 }); break;
            case 9: HomeStep(TourTexts.ScreenButtons, off: new[] { 10 }, on: new[] { 11 }); break;
            case 10:
                Panels(chest: true);
                Show(TapToContinueTxt, false);
                // The tour leaves the home screen here, so the chest layout replaces the home
                // layout and arrow 12 takes over from arrow 11.
                GoToScreen(ScreenNumbers.Chests);
                SetImage(true);
                Arrows(off: new[] { 11 }, on: new[] { 12 });
                Type(TourTexts.ChestSlots);
                break;
            case 11:
                Panels(chest: true);
                Show(TapToContinueTxt, false);
                Arrows(off: new[] { 12 });
                Type(TourTexts.UnlockChest);
                break;
            case 12:
                Cursor(UnlockChestHandCursor);
                // Opens the card for the player; step 13 shows the same cursor without selecting
                // again.
                SelectSecondChest();
                break;
            case 13:
                Cursor(UnlockChestHandCursor);
                break;
            case 14:
                Panels(troops: true);
                GoToScreen(ScreenNumbers.Troops);
                // Steps 12 and 13 switched the overlay's image off through Cursor, so it has to
                // come back for this explanation.
                SetImage(true);
                Arrows(on: new[] { 13 });
                Type(TourTexts.Troops);
                break;
            case 15:
                Panels();
                Show(TapToContinueTxt, false);
                Arrows(off: new[] { 13 });
                Show(ShowCardsHandCursor, true);
                // The player has to reach the cards below, and the image would hold the touches
                // back. Step 16 relies on it still being off.
                SetImage(false);
                break;
            case 16:
                Panels();
                Show(TapToContinueTxt, false);
                Show(InitiateTextObj, false);
                Show(DragCardHandCursor, true);
                break;
            case 17:
                Panels(home: true);
                SetImage(true);
                // Undoes the hiding in step 16; without it the attack text would be typed into a
                // hidden object.
                Show(InitiateTextObj, true);
                Type(TourTexts.Attack);
                break;
            case 18:
                Cursor(AttackHandCursor);
                break;
            case 19:
                Panels();
                // Step 18 showed this cursor, and Panels switches only the three layouts, so it is
                // hidden by name.
                Show(AttackHandCursor, false);
                Show(FinalAttackHandCursor, true);
                break;
            case 20:
                Panels();
                AttackStep(cursor: true);
                Type(TourTexts.Drop);
                break;
            case 21:
                Panels();
                AttackStep(cursor: false);
                // The delay counts from the moment this step is shown, not from the end of its
                // typing.
                Invoke(nameof(EndState), EndDelay);
                Type(TourTexts.Clock);
                break;
            case 22:
                Panels();
                SetImage(true);
                // The end timer starts once the farewell is typed whole (PlayText).
                Type(TourTexts.Farewell(BaseManager.Instance?.Trophy ?? 0));
                break;
        }
    }

    /// <summary>The home layout with the hint hidden, the named arrows switched, and the step's text.</summary>
    private void HomeStep(string text, int[]? off = null, int[]? on = null)
    {
        Panels(home: true);
        Show(TapToContinueTxt, false);
        Arrows(off, on);
        Type(text);
    }

    /// <summary>A step the player ends by doing something: every layout, the hint and the overlay's image off, one cursor on.</summary>
    private void Cursor(GameObject? cursor)
    {
        Panels();
        Show(TapToContinueTxt, false);
        SetImage(false);
        Show(cursor, true);
    }

    /// <summary>
    /// Sets all three layouts on each call, so a layout that is not named goes off and a bare
    /// Panels() hides them all.
    /// </summary>
    private void Panels(bool home = false, bool chest = false, bool troops = false)
    {
        Show(InitiateMainBasePanel, home);
        Show(InitiateChestBasePanel, chest);
        Show(InitiateTroopsBasePanel, troops);
    }

    /// <summary>
    /// Handles off before on, so an index in both lists ends up shown. An index past the end of
    /// InitiateArrows is skipped, and null means no change.
    /// </summary>
    private void Arrows(int[]? off = null, int[]? on = null)
    {
        foreach (var i in off ?? Array.Empty<int>())
            if (i < InitiateArrows.Count) Show(InitiateArrows[i], false);
        foreach (var i in on ?? Array.Empty<int>())
            if (i < InitiateArrows.Count) Show(InitiateArrows[i], true);
    }

    /// <summary>The overlay's own full-screen layer, which also keeps touches off the screens below.</summary>
    private void SetImage(bool on)
    {
        if (InitiatePanel && InitiatePanel!.GetComponent<Image>() is { } image) image.enabled = on;
    }

    private void GoToScreen(int screen)
    {
        // The second test on pager turns down an object that is not null but converts to false;
        // the session hook then does the move.
        if (Hub?.ScreenSwipeManager?.GetComponent<ScreenSwipe>() is { } pager && pager) pager.GoToScreen(screen);
        else SessionHooks.GoToScreen?.Invoke(screen);
    }

    /// <summary>The second chest slot's card is selected when the slot holds a chest that the chest screen shows.</summary>
    private static void SelectSecondChest()
    {
        // The slot is the third field: "0|A7|B3" gives "B3". Fewer than three fields, a blank or
        // the empty-slot mark selects nothing.
        var fields = GameManager.UserChestData.Split('|');
        if (fields.Length < 3) return;
        var id = fields[2].Trim();
        if (id.Length == 0 || id == ChestSlotString.Empty) return;
        // UserChests is keyed by the trimmed id, so a chest without a card on the screen is passed
        // over.
        if (ChestScreen() is { } chests && chests.UserChests.TryGetValue(id, out var card) && card) card.CardClick();
    }

    /// <summary>The attack screen's own cursor and text, emptied for the step's words.</summary>
    private static void AttackStep(bool cursor)
    {
        if (AttackScreen() is not { } attack) return;
        Show(attack.DropHandCursor, cursor);
        // Only shows the text object, never hides it, so the one shown in step 20 stays up for
        // step 21.
        if (cursor) Show(attack.InitiateText, true);
        // Empties what step 20 typed, so that step 21 does not add to it.
        if (AttackText(attack) is { } text) text.text = "";
    }

    /// <summary>
    /// Prefers the component on the hub's object and falls back to the static instance; null when
    /// neither exists, which the caller checks.
    /// </summary>
    private static ChestManager? ChestScreen() =>
        Hub?.ChestManager?.GetComponent<ChestManager>() is { } m && m ? m : ChestManager.Instance;

    private static AttackManager? AttackScreen() =>
        Hub?.AttackManager?.GetComponent<AttackManager>() is { } m && m ? m : AttackManager.Instance;

    private static Text? AttackText(AttackManager attack) =>
        attack.InitiateText ? attack.InitiateText!.GetComponentInChildren<Text>(true) : null;
}
