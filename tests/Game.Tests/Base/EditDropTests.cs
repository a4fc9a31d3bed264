/*
 * Checks placing a building by dragging its card onto the ground. A test loads a layout, opens the
 * defence row and drops the card at a world point through EditRig, then compares the placed
 * buildings, the counts and the changed flag. The drop points cover free ground, occupied ground
 * and both edges of the grid, and a last test drags a card that has no room left under its limit.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using static CoreIsles.Game.Tests.Base.EditRig;

namespace CoreIsles.Game.Tests.Base;

/// <summary>Placing from the cards: the drop that places, the spots and bounds it refuses, and a card at its limit.</summary>
public sealed class EditDropTests : IDisposable
{
    private readonly EditRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The core stands at 195, 195 and one defence with id 2 at 220, 250. The drop points below are
    /// chosen around these two.
    /// </summary>
    private const string Layout = "0%0|195|195%1/2|220|250";

    private static GameObject BlasterCard => Editor.PrimaryDefenseCards[2];

    /// <summary>
    /// The card must be on screen before it can be dragged, so the build panel and then the first
    /// class are opened, with two frames to settle.
    /// </summary>
    private static void OpenDefences()
    {
        PressButton("BUILDButton");
        PressButton("BuildClassButton0");
        Frames(2);
    }

    [Fact]
    public void A_card_dropped_on_free_ground_places_its_building_there_and_goes_back_to_its_row()
    {
        rig.EnterEditMode(Layout, coreLevel: 2);
        OpenDefences();
        var before = Editor.BaseCost;
        // The point is rounded to whole units: 250.3 becomes 250 and 279.6 becomes 280.
        DropCard(BlasterCard, new Vector3(250.3f, 0f, 279.6f));

        var placed = Assert.Single(Buildings, b => b.transform.position == new Vector3(250, 0, 280));
        Assert.Equal(2, placed.GetComponent<Building>()!.Id);
        Assert.Contains(placed, Editor.AddedBuildings);
        Assert.Same(CoreIsles.Game.Base.Loader.Instance!.HomeParent!.transform, placed.transform.parent);
        Assert.Equal(before + ItemNumbers.Int(CoreIsles.Game.Base.Loader.UserBuildingsData[2], "cost"), Editor.BaseCost);
        // The core, the defence from the layout and the new building make 3 of the 6 allowed at
        // level 2.
        Assert.Equal("3/6", CountText(0));
        Assert.True(Editor.hasChanged);
        // The card must be opaque, block raycasts and hold no preview again, or it could not be
        // picked up for another drop.
        var group = BlasterCard.GetComponent<CanvasGroup>()!;
        Assert.Equal(1f, group.alpha);
        Assert.True(group.blocksRaycasts);
        Assert.False(BuildDrag.Dragging);
        Assert.Null(BlasterCard.GetComponent<BuildDrag>()!.DragTemplate);
    }

    /// <summary>
    /// The bounds apply before rounding: 390.4 and -0.4 would round to the valid 390 and 0 but are
    /// refused, while 389.6 and 0.4 are placed there. The drop at 222, 248 misses the defence's
    /// centre by 2 on each axis and is still refused.
    /// </summary>
    public static TheoryData<string, float, float, bool> Drops => new()
    {
        { "on the core's point", 195.2f, 195.3f, false },
        { "on the defence", 222f, 248f, false },
        { "just inside the far edge", 389.6f, 200f, true },
        { "past the far edge", 390.4f, 200f, false },
        { "just inside the near edge", 200f, 0.4f, true },
        { "past the near edge", 200f, -0.4f, false },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_is_refused_off_the_grid_and_where_something_stands(string where, float x, float z, bool placed)
    {
        rig.EnterEditMode(Layout, coreLevel: 2);
        OpenDefences();
        var count = Buildings.Count;
        DropCard(BlasterCard, new Vector3(x, 0f, z));
        Assert.True(placed == (Buildings.Count == count + 1), where);
        if (placed) Assert.Contains(Buildings, b => b.transform.position == new Vector3(MathF.Round(x), 0, MathF.Round(z)));
        Assert.Equal(placed, Editor.hasChanged);
        // The label takes part in the check: one that starts with "on" expects the toast about an
        // occupied spot, so a new row must follow that wording. Drops past an edge are refused
        // without that toast.
        Assert.Equal(!placed && where.StartsWith("on"), rig.Toasts.Any(t => t.Contains("ALREADY STANDS THERE")));
    }

    [Fact]
    public void A_card_at_its_limit_shows_no_preview_and_places_nothing()
    {
        // Four buildings and the core fill the five places of level 1.
        rig.EnterEditMode(EditLayouts.Make(4), coreLevel: 1);
        OpenDefences();
        Assert.False(Interactable(BlasterCard));
        var from = new Vector2(BlasterCard.transform.position.X, BlasterCard.transform.position.Y);
        Pointer(from, true, 2);
        DragTo(new Vector3(250, 0, 280), 10);
        // Checked while the pointer is still down, since a preview would be gone after the release
        // in any case.
        Assert.Null(BlasterCard.GetComponent<BuildDrag>()!.DragTemplate);
        Release();
        Assert.Equal(4, Buildings.Count);
    }
}
