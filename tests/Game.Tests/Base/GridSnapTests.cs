/*
 * Checks the rounding of Grid.GetNearestPointOnGrid and the GridSnapper component that puts an
 * object on the grid. MakeGrid supplies a grid of a given pitch and origin, and the constructor
 * renews the world before each test. The snapper finds its grid through the static Grid.Instance,
 * so a grid must exist before the snapper starts.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Base;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Base;

public sealed class GridSnapTests
{
    public GridSnapTests()
    {
        Fresh.World();
    }

    private static Grid MakeGrid(float gap = 1f, Vector3 origin = default)
    {
        var go = new GameObject("Grid");
        go.transform.position = origin;
        var grid = go.AddComponent<Grid>();
        grid.gapsize = gap;
        return grid;
    }

    /// <summary>
    /// A half goes to the even neighbour: 0.5 and -0.5 give 0, while 1.5 gives 2 and 2.5 gives 2 as
    /// well. Plain rounding up would fail at 0.5, 2.5 and 194.5. The result is not held at zero, as
    /// -1.5 gives -2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2.5f, 2f)]
    [InlineData(3.5f, 4f)]
    [InlineData(194.5f, 194f)]
    [InlineData(195.5f, 196f)]
    [InlineData(389.5f, 390f)]
    [InlineData(390.5f, 390f)]
    [InlineData(0.49f, 0f)]
    [InlineData(0.51f, 1f)]
    [InlineData(0f, 0f)]
    [InlineData(390f, 390f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(-1.5f, -2f)]
    public void Snapping_at_pitch_one_rounds_halfway_points_to_the_even_cell(float p, float expected)
    {
        var grid = MakeGrid();

        var snapped = grid.GetNearestPointOnGrid(new Vector3(p, p, p));

        Assert.Equal(new Vector3(expected, expected, expected), snapped);
    }

    [Theory]
    [InlineData(2f, 0f, 3f, 4f)]      // cell 1.5 goes to 2
    [InlineData(2f, 0f, 1f, 0f)]      // cell 0.5 goes to 0
    [InlineData(2f, 0f, 5f, 4f)]      // cell 2.5 goes to 2
    [InlineData(1f, 0.5f, 1f, 0.5f)]  // cell 0.5 from the origin goes to 0
    [InlineData(1f, 0.5f, 2f, 2.5f)]  // cell 1.5 goes to 2
    [InlineData(10f, 0f, 15f, 20f)]
    [InlineData(10f, 0f, 25f, 20f)]
    public void Snapping_counts_cells_from_the_grid_object(float gap, float origin, float p, float expected)
    {
        // The origin is taken off, the cell rounded and the origin put back. With gap 1 and origin
        // 0.5, point 2 is cell 1.5, which goes to 2 and lands at 2.5.
        var grid = MakeGrid(gap, new Vector3(origin, 0f, origin));

        var snapped = grid.GetNearestPointOnGrid(new Vector3(p, 0f, p));

        Assert.Equal(expected, snapped.X, 4);
        Assert.Equal(expected, snapped.Z, 4);
    }

    [Fact]
    public void A_snapper_lands_its_object_on_the_grid_level_when_it_starts()
    {
        MakeGrid();
        var obj = new GameObject("wall");
        obj.transform.position = new Vector3(12.5f, 7.4f, 13.5f);
        obj.AddComponent<GridSnapper>();

        EngineInput.BeginFrame();
        // The snapper does its work on start, so a frame has to run first.
        Runtime.Current.Step(1 / 60f);

        // Height is set to the grid's level, 0, and not rounded from 7.4 to 7; the halves in x and
        // z go to the even 12 and 14.
        Assert.Equal(new Vector3(12f, 0f, 14f), obj.transform.position);
    }

    [Fact]
    public void A_snapper_without_a_grid_leaves_its_object_alone()
    {
        var obj = new GameObject("wall");
        obj.transform.position = new Vector3(1.5f, 2f, 3.5f);
        var snapper = obj.AddComponent<GridSnapper>();
        // The method is called directly with no grid to find, and must return without touching the
        // position.
        Grid.Instance = null;

        snapper.GetGridPosition();

        Assert.Equal(new Vector3(1.5f, 2f, 3.5f), obj.transform.position);
    }
}
