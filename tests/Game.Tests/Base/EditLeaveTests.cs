/*
 * Checks how a player gets out of edit mode, and what becomes of the layout on each way out. xUnit
 * makes a new instance for each test, so each one starts with its own EditRig, server and
 * signed-in account, and Dispose takes them down. A test enters edit mode on a known layout,
 * usually makes one change, and then presses buttons or the back key. After leaving, it waits
 * until the home base stands again before it looks at buildings, because they are rebuilt. The
 * rig's Answers, HeldBack and Sent stand in for or watch the backend where a test needs a chosen
 * or missing reply.
 */
using System.Numerics;
using CoreIsles.Engine.Input;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using CoreIsles.Game.Tests.EndToEnd;
using static CoreIsles.Game.Tests.Base.EditRig;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Base;

/// <summary>The windows and the back key, leaving with and without changes, the save, and the island chooser.</summary>
public sealed class EditLeaveTests : IDisposable
{
    private readonly EditRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// One building, id 2 at (220, 250), so Buildings.Single() finds it and one placed card makes
    /// the count 2.
    /// </summary>
    private const string Layout = "0%0|195|195%1/2|220|250";

    /// <summary>
    /// The key is down for one frame and up for the next, so a following call counts as a new press
    /// and not as the same key still held.
    /// </summary>
    private static void BackKey()
    {
        EngineInput.SetKey(KeyCode.Escape, true);
        Frames(1);
        EngineInput.SetKey(KeyCode.Escape, false);
        Frames(1);
    }

    private static bool Editing => GameManager.Instance!.isEditMode;

    /// <summary>
    /// Leaves a second defence 2 on the ground and so an unsaved change. The card is looked up two
    /// frames after its class button is pressed, and the build windows are still to be closed when
    /// this returns.
    /// </summary>
    private static void PlaceBlaster(Vector3 at)
    {
        PressButton("BUILDButton");
        PressButton("BuildClassButton0");
        Frames(2);
        DropCard(Editor.PrimaryDefenseCards[2], at);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    public void The_back_key_goes_from_a_window_to_the_one_it_opened_from(int window, int back)
    {
        rig.EnterEditMode(Layout);
        Editor.WindowChange(window);
        BackKey();
        Assert.Equal(back, Editor.window);
        // Compares all seven panels at once: the expected list is true at index back alone, so a
        // panel left open behind the new window fails too.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => i == back), Editor.WindowPanels.Select(p => p.activeSelf));
        Assert.True(Editing);
    }

    [Fact]
    public void At_the_main_window_the_back_key_asks_with_changes_ends_a_selection_or_else_leaves()
    {
        rig.EnterEditMode(Layout);
        var defence = Buildings.Single();
        // A press of one frame followed by a release selects the building; a longer hold would
        // pick it up for moving.
        Pointer(ScreenOf(defence.transform.position), true);
        Release();
        Assert.Same(defence, Editor.SelectedBuilding);
        BackKey();
        Assert.Null(Editor.SelectedBuilding);
        Assert.True(Editing);
        // Nothing is selected and nothing has changed by now, so this second press leaves without
        // a question.
        BackKey();
        Assert.False(Editing);
        Until(() => CoreIsles.Game.Base.Loader.Core && Home.HomeBaseStands, "the home base again");
        Assert.Equal(Layout, GameManager.UserBaseData);

        // Called without a layout, so the editor opens on what the session holds, which was just
        // shown to equal Layout.
        rig.EnterEditMode();
        PlaceBlaster(new Vector3(250, 0, 280));
        // Placing went through the build windows, so two presses are spent on getting back to
        // window 0. The change does not raise the dialogue on the way; the third press, made at
        // the main window, does.
        BackKey();
        BackKey();
        Assert.Equal(0, Editor.window);
        Assert.Null(GameRoad.Shown("UnsavedChangesDialogue"));
        BackKey();
        Assert.True(Editing);
        Assert.NotNull(GameRoad.Shown("UnsavedChangesDialogue"));
    }

    [Fact]
    public void Info_opens_the_information_panel_of_the_selected_building()
    {
        rig.EnterEditMode(Layout);
        var defence = Buildings.Single();
        Pointer(ScreenOf(defence.transform.position), true);
        Release();
        PressButton("InfoButton");
        Frames(2);
        var info = CoreIsles.Game.Cards.CardsHub.Info!;
        Assert.True(info.InfoPanel!.activeInHierarchy);
        Assert.True(Editing);
    }

    [Fact]
    public void Discarding_leaves_edit_mode_and_the_saved_layout_comes_back()
    {
        rig.EnterEditMode(Layout);
        PlaceBlaster(new Vector3(250, 0, 280));
        Assert.Equal(2, Buildings.Count);
        PressButton("QuitEditButton");
        // With a change pending, quitting does not leave by itself; the discard button has to be
        // pressed as well.
        Assert.True(Editing);
        PressButton("DiscardChangesButton");
        Until(() => !Editing && CoreIsles.Game.Base.Loader.Core && Home.HomeBaseStands, "the home base again");
        Frames(5);
        Assert.Single(Buildings);
        // The building left is the one from Layout, not the blaster placed at (250, 280).
        Assert.Equal(new Vector3(220, 0, 250), Buildings[0].transform.position);
        Assert.False(Editor.hasChanged);
        Assert.DoesNotContain("SaveBase", rig.Sent);
    }

    [Fact]
    public void A_save_stores_the_answers_text_and_the_home_base_is_built_from_it()
    {
        rig.EnterEditMode(Layout);
        PlaceBlaster(new Vector3(250, 0, 280));
        // Differs on purpose from what was edited: id 3 at (160, 250) is neither the old defence
        // nor the new one. If the client kept its own text instead of the reply's, the checks
        // below would find id 2.
        const string stored = "0%0|195|195%1/3|160|250";
        // The rig returns this as the function's result and does not pass the request on, so the
        // server's own checks play no part here. It must be set before the button is pressed.
        rig.Answers["SaveBase"] = "{\"Base\":\"" + stored + "\"}";
        PressButton("SaveBaseButton");
        Until(() => !Editing && CoreIsles.Game.Base.Loader.Core && Home.HomeBaseStands, "the home base again");
        Frames(5);
        Assert.Equal(stored, GameManager.UserBaseData);
        var only = Assert.Single(Buildings);
        Assert.Equal(3, only.GetComponent<Building>()!.Id);
        Assert.Equal(new Vector3(160, 0, 250), only.transform.position);
        Assert.Null(GameRoad.Shown("ProcessingObj"));
    }

    [Fact]
    public void A_second_save_is_not_sent_while_the_first_runs()
    {
        rig.EnterEditMode(Layout);
        PlaceBlaster(new Vector3(250, 0, 280));
        // The rig still records a held-back request in Sent but gives no reply, so the first save
        // stays in flight for the rest of the test.
        rig.HeldBack.Add("SaveBase");
        PressButton("SaveBaseButton");
        // Saving is tried again by two routes, a direct call here and the dialogue's button below,
        // and both must be stopped while IsSaving is true.
        Editor.SaveDesign();
        Frames(3);
        PressButton("QuitEditButton");
        PressButton("SaveChangesButton");
        Frames(3);
        Assert.Equal(1, rig.Sent.Count(s => s == "SaveBase"));
        Assert.True(Editor.IsSaving);
        Assert.NotNull(GameRoad.Shown("ProcessingObj"));
    }

    [Fact]
    public void The_building_catalog_is_asked_for_once_at_a_time()
    {
        // The hub's own catalog requests of the first load are answered by now.
        Frames(20);
        // Set before the button is pressed, because opening the editor is what sends the request.
        rig.HeldBack.Add("GetCatalogItems");
        // Earlier requests are in Sent already, so the test counts from this number rather than
        // from zero.
        var asked = rig.Sent.Count(s => s == "GetCatalogItems");
        // EnterEditMode cannot be used here: it waits for the cards, and they do not come without
        // the catalog's answer.
        PressButton("EditBaseButton");
        Frames(3);
        Editor.LoadBuildCards();
        Editor.LoadBuildCards();
        Frames(3);
        Assert.Equal(asked + 1, rig.Sent.Count(s => s == "GetCatalogItems"));
        Assert.NotNull(GameRoad.Shown("ProcessingObj"));
        Assert.Empty(Editor.PrimaryDefenseCards);
    }

    [Fact]
    public void A_refused_save_says_why_and_keeps_the_edited_layout_to_mend()
    {
        // The client believes in a level-3 core; the server knows the level-1 one and its limit of five buildings.
        rig.EnterEditMode(EditLayouts.Make(4), coreLevel: 3);
        PlaceBlaster(new Vector3(250, 0, 280));
        Assert.Equal(5, Buildings.Count);
        PressButton("SaveBaseButton");
        Until(() => !Editor.IsSaving, "the save's answer");
        Frames(2);
        Assert.Contains(rig.Toasts, t => t.StartsWith("SAVE: ") && t.Contains("more than the 5 a core of level 1 allows"));
        Assert.True(Editing);
        // The change flag survives the refusal, so leaving now would still count as leaving with
        // unsaved changes.
        Assert.True(Editor.hasChanged);
        Assert.Equal(5, Buildings.Count);
        Assert.Null(GameRoad.Shown("ProcessingObj"));
        // The session's text is still the four-building layout; the fifth building exists just in
        // the edited scene.
        Assert.Equal(EditLayouts.Make(4), GameManager.UserBaseData);
    }

    [Fact]
    public void A_locked_island_leaves_the_shown_one_and_an_owned_one_is_set_up_as_a_built_one()
    {
        var island3 = new InventoryItem { ItemId = "3", CatalogVersion = CatalogVersions.Bases, ItemClass = "I", DisplayName = "Frost Isle",
            CustomData = new() { ["cost"] = "12", ["brick"] = "600", ["lvl"] = "3" } };
        GameManager.UserInventory.Add(island3);
        rig.EnterEditMode("0%0|195|195%4/200|260/210|260");
        // Kept to tell by identity whether the island object was replaced or left in place.
        var shown = Editor.ActiveBase;
        PressButton("ISLANDButton");
        PressButton("NextBaseButton");
        Frames(2);
        Assert.Equal(0, Editor.SelectedBaseId);
        Assert.Same(shown, Editor.ActiveBase);
        Assert.Contains("BASE: This base hasn't been unlocked yet!", rig.Toasts);
        Assert.NotNull(GameRoad.Shown("BaseLockedObj"));

        var island2 = new InventoryItem { ItemId = "2", CatalogVersion = CatalogVersions.Bases, ItemClass = "I", DisplayName = "Desert Isle",
            CustomData = new() { ["cost"] = "8", ["brick"] = "450", ["lvl"] = "2" } };
        // Ownership is read from UserBases, keyed by item id. Once this entry is there, the same
        // button that was refused above switches the island.
        CoreIsles.Game.Base.Loader.UserBases[2] = island2;
        var before = Editor.BaseCost;
        PressButton("NextBaseButton");
        Frames(2);
        // Ids count from zero here, so item 2 is base 1, and the layout text begins with "1%".
        Assert.Equal(1, Editor.SelectedBaseId);
        // A GameObject tests false once it is destroyed, so this shows that the old island is gone
        // and not merely hidden.
        Assert.False(shown);
        var isle = Editor.ActiveBase!.GetComponent<CoreIsles.Game.Base.Base>()!;
        Assert.Same(island2, isle.BaseData);
        Assert.Equal(8, isle.cost);
        Assert.Same(Editor.ActiveBase, Home.UserActiveBase);
        Assert.Equal("Desert Isle", GameRoad.Named<CoreIsles.Engine.UI.Text>("BaseNameText").text);
        // The layout has two priced points. Their price goes from 5 to the new island's 8, so the
        // total rises by 2 * 3 = 6.
        Assert.Equal(before + 2 * (8 - 5), Editor.BaseCost);
        Assert.True(Editor.hasChanged);
        Assert.StartsWith("1%", Editor.DataAssembly());
    }
}
