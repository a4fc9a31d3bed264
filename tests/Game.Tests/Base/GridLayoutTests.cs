/*
 * Checks how the grid sets itself up for home, visit and attack, and how it draws its lines in
 * edit mode. The constructor builds a bare world with one Grid, its two planes and three islands,
 * and hands the islands to the static hooks of GridSession. A test then sets the mode or the
 * grid's sizes, calls one Grid method and reads the planes, bounds, markers or log. What is drawn
 * and what is snapped to are separate: the line pitch may grow while gapsize stays as it was.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Physics;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Base;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Base;

public sealed class GridLayoutTests : IDisposable
{
    private readonly Grid grid;
    private readonly GameObject drop;
    private readonly GameObject boundary;
    private readonly BoxCollider boundaryBox;
    private readonly GameObject homeIsland;
    private readonly GameObject visitIsland;
    private readonly GameObject attackIsland;
    private readonly List<string> logged = new();
    /// <summary>
    /// Held in a field because removing the handler needs the same delegate that was added.
    /// </summary>
    private readonly Action<LogLevel, string> listen;

    public GridLayoutTests()
    {
        Fresh.World();
        drop = new GameObject("DropPlane");
        boundary = new GameObject("BoundaryPlane");
        homeIsland = new GameObject("HomeIsland");
        visitIsland = new GameObject("VisitIsland");
        attackIsland = new GameObject("AttackIsland");
        listen = (_, line) => logged.Add(line);
        Log.Written += listen;
        boundaryBox = boundary.AddComponent<BoxCollider>();
        // Starts inactive, so finding it active later proves that LoadGrid turned it on.
        boundary.SetActive(false);
        grid = new GameObject("Grid").AddComponent<Grid>();
        grid.DropPlane = drop;
        grid.BoundaryPlane = boundary;
        GridSession.HomeIsland = () => homeIsland;
        GridSession.VisitIsland = () => visitIsland;
        GridSession.AttackIsland = () => attackIsland;
    }

    /// <summary>
    /// Log.Written outlives the test, so without this the handler would go on collecting lines from
    /// later tests.
    /// </summary>
    public void Dispose() => Log.Written -= listen;

    [Theory]
    [InlineData("home", false, true, 0.1f)]
    [InlineData("visit", false, true, 0.1f)]
    [InlineData("attack", true, false, 0.1f)]
    public void Loading_the_grid_sets_the_bounds_and_the_planes_for_the_mode(string mode, bool dropShown, bool colliderOn, float islandY)
    {
        // One of the three answers is true in each case, since mode holds a single name.
        GridSession.IsHome = () => mode == "home";
        GridSession.IsVisiting = () => mode == "visit";
        GridSession.IsAttacking = () => mode == "attack";
        // Both start as the opposite of what is expected, so a LoadGrid that touched neither would
        // fail.
        drop.SetActive(!dropShown);
        boundaryBox.enabled = !colliderOn;

        grid.LoadGrid();

        Assert.Equal(390, grid.MaxPos);
        Assert.Equal(400, grid.gridsize);
        Assert.True(boundary.activeSelf);
        Assert.Equal(Grid.CenterPos, boundary.transform.position);
        Assert.Equal(dropShown, drop.activeSelf);
        Assert.Equal(colliderOn, boundaryBox.enabled);
        var island = mode switch { "home" => homeIsland, "visit" => visitIsland, _ => attackIsland };
        Assert.Equal(new Vector3(195f, islandY, 195f), island.transform.position);
        // The drop plane's place matters in an attack, where it lies at 0.2, just above the island
        // at 0.1.
        if (dropShown) Assert.Equal(new Vector3(195f, 0.2f, 195f), drop.transform.position);
        Assert.Contains("CENTER_POS: (195, 0.1, 195)", logged);
    }

    [Fact]
    public void Positioning_a_base_moves_the_island_to_the_centre_and_sets_the_bounds()
    {
        grid.PositionBase(homeIsland);

        Assert.Equal(Grid.CenterPos, homeIsland.transform.position);
        Assert.Equal(390, grid.MaxPos);
        Assert.Equal(400, grid.gridsize);
    }

    [Fact]
    public void Edit_mode_draws_the_whole_grid_as_one_object_of_few_lines_and_base_mode_removes_it()
    {
        grid.gridsize = 400;
        grid.gapsize = 1f;

        grid.EditMode();
        // The second call must not add another marker, which Assert.Single below would catch.
        grid.EditMode();

        var marker = Assert.Single(grid.Markers);
        var lines = marker.GetComponent<GridLines>()!;
        Assert.Same(grid.transform, marker.transform.parent);
        Assert.Equal(40, lines.LinesPerAxis);
        Assert.Equal(10f, lines.LinePitch);
        // One renderer for each line: 40 along each of two axes make 80.
        Assert.Equal(80, marker.GetComponents<MeshRenderer>().Count);
        Assert.Equal(1f, grid.gapsize);
        // Snapping still goes by gapsize 1, not by the drawn pitch of 10, which would have given
        // (0, 0, 0).
        Assert.Equal(new Vector3(3f, 0f, 4f), grid.GetNearestPointOnGrid(new Vector3(3.4f, 0f, 3.6f)));

        grid.BaseMode();
        // The marker object is looked at after a frame has run, so that its removal has taken
        // effect.
        EngineInput.BeginFrame();
        Runtime.Current.Step(1 / 60f);

        Assert.Empty(grid.Markers);
        Assert.False(marker);
    }

    /// <summary>
    /// The pitch is the gap times the smallest whole number that keeps the lines within the limit.
    /// For 390 and 4, twice the gap is 8 and needs 49 lines, too many; three times is 12, and 390 /
    /// 12 = 32.5 rounds up to 33. A gap of 20 needs 20 lines and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(40, 1f, 40, 1f)]
    [InlineData(400, 1f, 40, 10f)]
    [InlineData(400, 5f, 40, 10f)]
    [InlineData(400, 20f, 20, 20f)]
    [InlineData(390, 4f, 33, 12f)]
    public void The_drawn_pitch_is_a_whole_number_of_grid_points(int gridsize, float gap, int lines, float linePitch)
    {
        grid.gridsize = gridsize;
        grid.gapsize = gap;

        grid.EditMode();

        var drawn = grid.Markers[0].GetComponent<GridLines>()!;
        Assert.Equal(lines, drawn.LinesPerAxis);
        Assert.Equal(linePitch, drawn.LinePitch, 4);
        Assert.True(drawn.LinesPerAxis <= GridLines.MaxLinesPerAxis);
    }

    [Fact]
    public void Leaving_an_attack_hides_the_drop_plane()
    {
        // Shown first, so that the call has something to hide.
        drop.SetActive(true);

        grid.DeactivateAttackPlanes();

        Assert.False(drop.activeSelf);
    }
}
