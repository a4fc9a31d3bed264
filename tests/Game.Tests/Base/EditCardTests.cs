/*
 * Checks that the editor's cards open and close as the layout nears the limits of the core level.
 * Each test loads a layout through EditRig, which drives the real editor with button presses and
 * pointer moves, and then reads the card states and the count texts. The counts come in a fixed
 * order: buildings, walls, grass, brick. The later tests start at a limit and free room by a reset
 * or a removal, so a closed card must open again.
 */
using CoreIsles.Game.Base;
using CoreIsles.Game.Tests.EndToEnd;
using static CoreIsles.Game.Tests.Base.EditRig;

namespace CoreIsles.Game.Tests.Base;

/// <summary>The editor's cards: what can still be placed within the limits of the core level, and how the counts read.</summary>
public sealed class EditCardTests : IDisposable
{
    private readonly EditRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The core counts as a building: 3 placed at level 1 read "4/5", and 4 placed reach "5/5" and
    /// close the cards. A kind closes when its own count meets its limit, so at level 2 the 11
    /// bricks of 11 close only the brick card.
    /// </summary>
    public static TheoryData<int, int, int, int, int, string[], bool[]> Limits => new()
    {
        // core level; buildings, walls, grass, brick placed; counts read; cards open (buildings, wall, grass, brick)
        { 1, 3, 0, 0, 0, new[] { "4/5", "0/35", "0/10", "0/10" }, new[] { true, true, true, true } },
        { 1, 4, 35, 10, 9, new[] { "5/5", "35/35", "10/10", "9/10" }, new[] { false, false, false, true } },
        { 2, 3, 39, 0, 11, new[] { "4/6", "39/40", "0/11", "11/11" }, new[] { true, true, true, false } },
        { 2, 5, 40, 0, 0, new[] { "6/6", "40/40", "0/11", "0/11" }, new[] { false, false, true, true } },
        { 10, 12, 79, 19, 18, new[] { "13/14", "79/80", "19/19", "18/19" }, new[] { true, true, false, true } },
        { 10, 13, 80, 0, 19, new[] { "14/14", "80/80", "0/19", "19/19" }, new[] { false, false, true, false } },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void The_cards_count_what_stands_against_the_core_levels_limits(int level, int buildings, int walls, int grass, int brick,
        string[] counts, bool[] open)
    {
        rig.EnterEditMode(EditLayouts.Make(buildings, walls, grass, brick), level);
        Assert.Equal(counts, Enumerable.Range(0, 4).Select(CountText));
        var e = Editor;
        // All building cards share one limit, so the three of them, from the primary, secondary
        // and trap rows together, must agree on being open.
        var buildingCards = e.PrimaryDefenseCards.Values.Concat(e.SecondaryDefenseCards.Values).Concat(e.TrapCards.Values).ToList();
        Assert.Equal(3, buildingCards.Count);
        Assert.All(buildingCards, c => Assert.Equal(open[0], Interactable(c)));
        Assert.Equal(new[] { open[1], open[2], open[3] }, new[] { Interactable(e.WallCard), Interactable(e.GrassWallCard), Interactable(e.BrickWallCard) });
        // A card stays in its row when its building is placed: the same building may go down again.
        Assert.Equal(new[] { 2, 3 }, e.PrimaryDefenseCards.Keys.Order());
        Assert.Equal(new[] { 8 }, e.TrapCards.Keys);
        // No secondary card exists here, and the button for that class cannot be pressed.
        Assert.Empty(e.SecondaryDefenseCards);
        Assert.False(GameRoad.Named<CoreIsles.Engine.UI.Button>("BuildClassButton1").interactable);
    }

    [Fact]
    public void A_reset_opens_the_wall_card_again_gives_the_core_cost_back_and_marks_the_layout_changed()
    {
        rig.EnterEditMode(EditLayouts.Make(4, 35, 2, 3), coreLevel: 1);
        var e = Editor;
        // These checks fix the starting point: 35 walls close the card and loading a layout does
        // not count as a change, so both later results come from the reset.
        Assert.False(Interactable(e.WallCard));
        Assert.False(e.hasChanged);
        var coreCost = ItemNumbers.Int(CoreItem, "cost");
        // The layout must cost more than the core alone, or the cost check after the reset would
        // prove nothing.
        Assert.True(e.BaseCost > coreCost);

        // The reset takes a second press to confirm, and the two frames let it finish before the
        // editor is read.
        PressButton("RESETButton");
        PressButton("ConfirmResetButton");
        Frames(2);

        Assert.True(Interactable(e.WallCard));
        // Only the core is left, which is why buildings read 1 and not 0.
        Assert.Equal(new[] { "1/5", "0/35", "0/10", "0/10" }, Enumerable.Range(0, 4).Select(CountText));
        Assert.Equal(coreCost, e.BaseCost);
        Assert.Equal(EditLayouts.N(coreCost), e.BaseCostText!.text);
        Assert.True(e.hasChanged);
        Assert.Empty(CoreIsles.Game.Base.Loader.Walls);
        Assert.Equal(new System.Numerics.Vector3(195, 0, 195), CoreIsles.Game.Base.Loader.Core!.transform.position);
    }

    [Fact]
    public void Removing_a_segment_at_the_wall_limit_opens_the_wall_card_again()
    {
        var layout = EditLayouts.Make(0, 34, extra: Array.Empty<(int, float, float)>());
        // Puts one more segment at 195, 250 into the wall list. With the 34 generated ones that
        // makes 35, the level 1 limit, and this one is easy to pick out by its z.
        layout = layout.Replace("%2/", "%2/195|250/");
        rig.EnterEditMode(layout, coreLevel: 1);
        Assert.False(Interactable(Editor.WallCard));
        var segment = CoreIsles.Game.Base.Loader.Walls.Single(w => w.transform.position.Z == 250f);
        // Press and release on the segment select it, which the remove button needs.
        Pointer(ScreenOf(segment.transform.position), true);
        Release();
        PressButton("RemoveButton");
        Frames(2);
        // A destroyed object converts to false, so this checks that the segment itself is gone and
        // not merely missing from the list.
        Assert.False(segment);
        Assert.True(Interactable(Editor.WallCard));
        Assert.Equal("34/35", CountText(1));
        Assert.True(Editor.hasChanged);
    }
}
