/*
 * Checks the handles that lay a row of wall segments or obstacles. A test loads a layout, taps a
 * piece so that its four handles appear, drags one of them through EditRig and reads which
 * positions were filled. Segments are laid 10 apart and obstacles 8 apart, occupied points are
 * skipped, and the wall limit ends the laying. The last test looks at the handle colours instead
 * of dragging.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Base;
using static CoreIsles.Game.Tests.Base.EditRig;
using Loader = CoreIsles.Game.Base.Loader;

namespace CoreIsles.Game.Tests.Base;

/// <summary>The laying handles of a selected wall segment or obstacle.</summary>
public sealed class EditHandleTests : IDisposable
{
    private readonly EditRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Two segments in a row along x at z = 250, a grass and a brick obstacle off to the side (all in the view's clear middle).</summary>
    private const string Row = "0%0|195|195%2/180|250/190|250%3/250|160%4/150|200";

    /// <summary>
    /// Compares exact positions and fails unless one segment stands there, so it also guards the
    /// layout strings.
    /// </summary>
    private static GameObject SegmentAt(float x, float z) => Loader.Walls.Single(w => w.transform.position == new Vector3(x, 0f, z));

    /// <summary>Selects the segment by a tap and takes its handle that points along +x.</summary>
    private static WallArrow SelectAndTakeHandle(GameObject owner, int direction)
    {
        Pointer(ScreenOf(owner.transform.position), true, 1);
        Release();
        // Walls and obstacles keep their handles in separate components, and this picks whichever
        // the piece has.
        var arrows = owner.GetComponent<Wall>() is { } wall ? wall.WallArrows : owner.GetComponent<Obstacle>()!.WallArrows;
        Assert.Equal(4, arrows.Count);
        Assert.True(Editor.isCreatingWall);
        // The index gives the direction: 0 is +z, 1 is +x and 3 is -x.
        return arrows[direction].GetComponent<WallArrow>()!;
    }

    private static void DragHandle(WallArrow handle, Vector3 to)
    {
        Pointer(ScreenOf(handle.transform.position), true, 2);
        // The target is lifted to the handle's height, so the pointer moves in the plane the
        // handle lies in. Aiming at the ground would shift the point on screen.
        DragTo(new Vector3(to.X, WallArrow.Height, to.Z), 40);
        Release();
    }

    [Fact]
    public void Dragging_a_handle_lays_one_segment_per_point_a_pitch_apart_and_the_planes_join_them()
    {
        rig.EnterEditMode(Row);
        var end = SegmentAt(190, 250);
        var handle = SelectAndTakeHandle(end, 1);
        Assert.Equal(1, handle.DragAxis);
        DragHandle(handle, new Vector3(245f, 0f, 250f));

        var xs = Loader.Walls.Select(w => w.transform.position).Where(p => p.Z == 250f).Select(p => p.X).Order().ToList();
        // From 190 towards 245 the points 200 to 240 are filled. The next one, 250, lies past the
        // pointer and stays empty.
        Assert.Equal(new[] { 180f, 190f, 200f, 210f, 220f, 230f, 240f }, xs);
        Assert.Equal(xs.Count, xs.Distinct().Count());
        Assert.False(Editor.isCreatingWall);
        // The planes between neighbours need some frames to form before they are counted.
        Frames(30);
        var planes = Loader.Walls.Sum(w => w.GetComponent<Wall>()!.Shields.Count(s => s));
        // Seven segments in one row have six gaps, and each gap holds one plane. Counting by truth
        // value leaves out empty or destroyed entries.
        Assert.Equal(xs.Count - 1, planes);
    }

    [Fact]
    public void A_point_something_stands_on_gets_nothing_and_the_laying_goes_on_past_it()
    {
        // The brick obstacle at 210 stands right in the path, so 210 is missing below while 220
        // and 230 are laid beyond it.
        rig.EnterEditMode("0%0|195|195%2/180|250/190|250%4/210|250");
        DragHandle(SelectAndTakeHandle(SegmentAt(190, 250), 1), new Vector3(235f, 0f, 250f));
        var xs = Loader.Walls.Select(w => w.transform.position.X).Order().ToList();
        Assert.Equal(new[] { 180f, 190f, 200f, 220f, 230f }, xs);
        Assert.Single(Loader.BrickWalls);
    }

    [Fact]
    public void At_the_wall_limit_the_laying_says_so_and_stops()
    {
        // 32 segments along the near edge and two in the view: the level-1 limit of 35 is reached by the first new one.
        var layout = EditLayouts.Make(0, 32).Replace("%2/", "%2/180|250/190|250/");
        rig.EnterEditMode(layout, coreLevel: 1);
        Assert.Equal("34/35", EditRig.CountText(1));
        DragHandle(SelectAndTakeHandle(SegmentAt(190, 250), 1), new Vector3(235f, 0f, 250f));
        // Only 200 is added, since it brings the count to 35. The point at 210 is free and within
        // the drag but is refused.
        Assert.Equal(new[] { 180f, 190f, 200f }, Loader.Walls.Where(w => w.transform.position.Z == 250f).Select(w => w.transform.position.X).Order());
        Assert.Contains("WALL: YOU HAVE ALREADY BUILT THE MAXIMUM NUMBER OF WALLS!", rig.Toasts);
        Assert.Equal("35/35", EditRig.CountText(1));
        Assert.False(Editor.isCreatingWall);
    }

    [Fact]
    public void An_obstacles_handle_lays_its_kind_a_pitch_apart()
    {
        rig.EnterEditMode(Row);
        var grass = Loader.GrassWalls.Single();
        var handle = SelectAndTakeHandle(grass, 0);
        Assert.Equal(0, handle.DragAxis);
        DragHandle(handle, new Vector3(250f, 0f, 186f));
        // Obstacles step by 8 from 160, so a drag to 186 adds 168, 176 and 184, while 192 would
        // lie past the pointer. The new pieces are grass, like their owner, and the brick count
        // stays at one.
        Assert.Equal(new[] { 160f, 168f, 176f, 184f }, Loader.GrassWalls.Select(g => g.transform.position.Z).Order());
        Assert.All(Loader.GrassWalls, g => Assert.Equal(250f, g.transform.position.X));
        Assert.Single(Loader.BrickWalls);
        Assert.Equal("4/10", EditRig.CountText(2));
    }

    [Fact]
    public void The_handles_that_point_at_a_neighbour_are_grey()
    {
        rig.EnterEditMode("0%0|195|195%2/180|250/190|250/190|260");
        // The segments get time to find their neighbours before the handle colours are read.
        Frames(30);
        // Each pass taps the same segment again and takes the next handle, so the list ends up in
        // direction order.
        var arrows = Enumerable.Range(0, 4).Select(k => SelectAndTakeHandle(SegmentAt(190, 250), k)).ToList();
        bool Grey(WallArrow a) => a.Look!.color == LayingHandles.Grey;
        // 0 points along +z (the segment at 190, 260), 3 along -x (the one at 180, 250).
        Assert.Equal(new[] { true, false, false, true }, arrows.Select(Grey));
    }
}
