/*
 * Builds the editor's pop-up panels and stores their roots and changing parts on the EditManager,
 * which is how the rest of the editor reaches them. Build calls BuildDialogues and
 * BuildIslandChooser once each; the lambdas made here run later, on a click. Dialogue makes the
 * titled card with its message, and Buttons adds the row of choices beneath it. A button either
 * closes its own panel, calls the manager, or does both.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The editor's dialogues, the island chooser and the processing overlay.</summary>
public static partial class EditScreenBuilder
{
    private static void BuildDialogues(EditManager em, Transform panel)
    {
        var unsaved = Dialogue("UnsavedChangesDialogue", panel, "UNSAVED CHANGES",
            "Your base has changes that are not saved yet. Save them before you leave?");
        // SAVE and KEEP EDITING close the dialogue here, whereas DISCARD goes straight to
        // CancelChanges and leaves the dialogue's state to that method.
        Buttons(unsaved.Card.transform,
            ("SaveChangesButton", "SAVE", true, () => { unsaved.Root.SetActive(false); em.SaveDesign(); }),
            ("DiscardChangesButton", "DISCARD", false, em.CancelChanges),
            ("KeepEditingButton", "KEEP EDITING", false, () => unsaved.Root.SetActive(false)));
        em.UnsavedChangesDialogue = unsaved.Root;

        var reset = Dialogue("ResetBaseDialogue", panel, "RESET BASE",
            "Take every building, wall and obstacle off the island? The core stays, in the middle.");
        // The dialogue is hidden before ResetBase runs, so anything the reset shows does not have
        // this question still open over it.
        Buttons(reset.Card.transform,
            ("ConfirmResetButton", "RESET", true, () => { reset.Root.SetActive(false); em.ResetBase(); }),
            ("CancelResetButton", "CANCEL", false, () => reset.Root.SetActive(false)));
        em.ResetBaseDialogue = reset.Root;

        var saved = Dialogue("SavedDialogue", panel, "BASE SAVED", "Your base is saved.");
        Buttons(saved.Card.transform, ("SavedOkButton", "OK", true, () => saved.Root.SetActive(false)));
        em.SavedDialogue = saved.Root;
    }

    private static void BuildIslandChooser(EditManager em, Transform panel)
    {
        var parts = UiKit.Panel("BaseSettingsPanel", panel, "ISLAND", new Vector2(560f, 420f));
        var body = parts.Body.transform;
        var icon = UiKit.Rect("BaseIconImage", body, UiKit.Top, new Vector2(0f, -4f), new Vector2(150f, 150f));
        em.BaseIconImage = UiKit.Image(icon, Color.white, raycastTarget: false);
        em.BaseIconImage.preserveAspect = true;
        em.BaseNameText = UiKit.Label("BaseNameText", body, "--", Palette.Title, Palette.Text, UiKit.Top, new Vector2(0f, -162f),
            new Vector2(360f, 40f), bold: true);
        // Shares its place, 200 below the top, with the "ON THIS ISLAND" label, so the two must
        // not be visible together; this one starts hidden.
        em.BaseLockedObj = UiKit.Label("BaseLockedObj", body, "LOCKED", Palette.Small, Palette.Bad, UiKit.Top, new Vector2(0f, -200f),
            new Vector2(200f, 24f), bold: true).gameObject;
        em.BaseSelectedObj = UiKit.Label("BaseSelectedObj", body, "ON THIS ISLAND", Palette.Small, Palette.Good, UiKit.Top,
            new Vector2(0f, -200f), new Vector2(200f, 24f), bold: true).gameObject;
        em.BaseLockedObj.SetActive(false);
        // The argument tells AlterBase the direction: 0 for the left arrow, 1 for the right. The
        // arrows are added to the list in that same order.
        em.BaseAlterArrows.Add(UiKit.IconButton("PreviousBaseButton", body, "<", UiKit.Left, new Vector2(8f, 40f), 56f, onClick: () => em.AlterBase(0)));
        em.BaseAlterArrows.Add(UiKit.IconButton("NextBaseButton", body, ">", UiKit.Right, new Vector2(-8f, 40f), 56f, onClick: () => em.AlterBase(1)));
        UiKit.Button("CloseBaseSettingsButton", parts.Card.transform, "CLOSE", UiKit.Bottom, new Vector2(0f, UiKit.Margin), new Vector2(200f, 56f),
            onClick: () => parts.Root.SetActive(false));
        em.BaseSettingsPanel = parts.Root;
    }

    private static PanelParts Dialogue(string name, Transform parent, string title, string message)
    {
        var parts = UiKit.Panel(name, parent, title, new Vector2(640f, 300f));
        var text = UiKit.Label("Message", parts.Body.transform, message, Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -8f),
            new Vector2(592f, 110f));
        text.ellipsis = false;
        return parts;
    }

    /// <summary>A centred row of buttons along the bottom of a card.</summary>
    private static void Buttons(Transform card, params (string Name, string Label, bool Primary, Action OnClick)[] buttons)
    {
        // The row is 600 wide and each button 180 with 16 between: three take 572 and fit, while a
        // fourth would need 768.
        var row = UiKit.Rect("Buttons", card, UiKit.Bottom, new Vector2(0f, UiKit.Margin), new Vector2(600f, 56f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 16f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // Without forced expansion the buttons stay together in the middle: a pair takes 376,
        // leaving 112 free at each side.
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        // The anchor and the zero position given to each button are only placeholders, since the
        // layout group places its children.
        foreach (var (name, label, primary, onClick) in buttons)
            UiKit.Button(name, row.transform, label, UiKit.Center, Vector2.Zero, new Vector2(180f, 56f), primary, onClick);
    }
}
