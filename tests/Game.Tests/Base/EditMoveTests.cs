/*
 * Checks the life of a move: a long press picks an object up, drags carry it, and confirm or
 * cancel ends it. The tests steer the pointer through EditRig's Hold, DragTo and Release, then
 * read the state from the object's Drag, from EditManager and from the move controls. Building.Pos
 * is the confirmed place, while transform.position follows the drag, so the two differ until the
 * move is settled. Each test enters edit mode on the same layout, except the one that shows
 * nothing moves outside it.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Tests.EndToEnd;
using static CoreIsles.Game.Tests.Base.EditRig;

namespace CoreIsles.Game.Tests.Base;

/// <summary>Moving a placed object: the long press that picks it up, the free and blocked spots, confirm and cancel.</summary>
public sealed class EditMoveTests : IDisposable
{
    private readonly EditRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Defence 2 at (220, 250), defence 3 at (170, 250), trap 8 at (200, 220), a grass bush at (230, 215).</summary>
    private const string Layout = "0%0|195|195%1/2|220|250/3|170|250/8|200|220%3/230|215";

    /// <summary>
    /// Matches the exact position and throws unless one building stands there, so tests fetch the
    /// object before they move it.
    /// </summary>
    private static GameObject At(float x, float z) => Buildings.Single(b => b.transform.position == new Vector3(x, 0f, z));

    private static Button Place => GameRoad.Named<Button>("SetPosButt");

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    [InlineData(40, true)]
    public void A_press_held_still_picks_the_object_up_on_its_twentieth_frame(int frames, bool pickedUp)
    {
        rig.EnterEditMode(Layout);
        var defence = At(220, 250);
        // A frame is 0.05 s, so 19 frames hold for 0.95 s and 20 for a full second. The press's
        // own frame is counted.
        Hold(defence, frames);
        var drag = defence.GetComponent<Drag>()!;
        Assert.Equal(pickedUp, drag.active);
        Assert.Equal(pickedUp, EditManager.isDragging);
        Assert.Equal(pickedUp, GameRoad.Shown("MoveControls") != null);
        Release();
    }

    [Fact]
    public void A_press_let_go_early_counts_from_nothing_at_the_next_press()
    {
        rig.EnterEditMode(Layout);
        var defence = At(220, 250);
        var drag = defence.GetComponent<Drag>()!;
        Hold(defence, 15);
        Release();
        Assert.Equal(0f, drag.timevalue);
        Hold(defence, 15);
        // Both presses together make 30 frames, so a count that was carried over would have picked
        // the object up by now.
        Assert.False(drag.active);
        // Five more frames without letting go bring this press to 15 + 5 = 20.
        Pointer(ScreenOf(defence.transform.position), true, 5);
        Assert.True(drag.active);
        Release();
    }

    [Fact]
    public void Outside_edit_mode_a_long_press_moves_nothing()
    {
        Frames(10);
        var defence = Buildings.First();
        var before = defence.transform.position;
        // Three times the hold that is enough in edit mode, so a short press cannot be the reason
        // that nothing moves.
        Hold(defence, 60);
        DragTo(before + new Vector3(30, 0, 0));
        Release();
        Assert.Equal(before, defence.transform.position);
        Assert.False(defence.GetComponent<Drag>()!.active);
        Assert.False(EditManager.isDragging);
    }

    [Fact]
    public void Cancel_puts_the_object_back_after_any_number_of_drags_and_confirm_keeps_the_new_spot()
    {
        rig.EnterEditMode(Layout);
        var defence = At(220, 250);
        Hold(defence, 20);
        DragTo(new Vector3(250, 0, 280));
        Release();
        // The object is still picked up after the release, so a one-frame press takes hold of it
        // again without a second long hold.
        Pointer(ScreenOf(defence.transform.position), true);
        DragTo(new Vector3(260, 0, 300));
        Release();
        Assert.Equal(new Vector3(260, 0, 300), defence.transform.position);
        PressButton("CancelBuild");
        Frames(1);
        // Cancel goes back to where the move began, not to (250, 280) where the first drag ended.
        Assert.Equal(new Vector3(220, 0, 250), defence.transform.position);
        Assert.False(EditManager.isDragging);
        // A cancelled move still leaves the editor marked as changed.
        Assert.True(Editor.hasChanged);

        Hold(defence, 20);
        DragTo(new Vector3(250, 0, 280));
        Release();
        PressButton("SetPosButt");
        Frames(1);
        Assert.Equal(new Vector3(250, 0, 280), defence.transform.position);
        Assert.Equal(new Vector3(250, 0, 280), defence.GetComponent<Building>()!.Pos);
        Assert.False(GameRoad.Shown("MoveControls"));
    }

    /// <summary>
    /// Distances decide the cases. The trap at (200, 220) may be overlapped from (205, 224) but not
    /// covered on its own point. The defence at (170, 250) blocks even at 182, 12 units away, where
    /// the footprints just meet.
    /// </summary>
    public static TheoryData<string, float, float, bool> Spots => new()
    {
        { "clear ground", 250, 290, true },
        { "half over the trap, off its point", 205, 224, true },
        { "half over the grass bush", 233, 212, true },
        { "on the trap's grid point", 200, 220, false },
        { "on the other defence", 175, 252, false },
        { "touching the other defence", 182, 250, false },
        { "on the core", 195, 200, false },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_spot_is_free_unless_a_building_meets_the_footprint_or_something_stands_on_its_point(string what, float x, float z, bool free)
    {
        rig.EnterEditMode(Layout);
        var defence = At(220, 250);
        Hold(defence, 20);
        DragTo(new Vector3(x, 0, z));
        Release();
        Frames(1);
        var drag = defence.GetComponent<Drag>()!;
        Assert.True(free == drag.greenlight, what);
        Assert.Equal(free, drag.GreenMarker!.activeSelf);
        Assert.Equal(!free, drag.RedMarker!.activeSelf);
        Assert.Equal(free, Place.interactable);
        // Called directly because the confirm button is not interactable on a blocked spot and
        // PressButton would fail there. The method must refuse the spot by itself.
        drag.SetPosistion();
        Frames(1);
        // A blocked spot keeps the object picked up, to be moved on or cancelled.
        Assert.Equal(!free, drag.active);
        Assert.Equal(new Vector3(free ? x : 220, 0, free ? z : 250), defence.GetComponent<Building>()!.Pos);
    }
}
