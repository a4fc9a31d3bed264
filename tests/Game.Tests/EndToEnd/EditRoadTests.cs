using System.Numerics;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Tests.Base.EditRig;

namespace CoreIsles.Game.Tests.EndToEnd;

/// <summary>
/// A new player edits the first base the way a player does, on the headless host against the
/// embedded server: EDIT BASE, a defence dragged from its card, three segments laid by a handle
/// of the wall ring, SAVE; then the layout comes back with a fresh "ServerUpdates", and a second
/// account visiting the player meets it.
/// </summary>
public sealed class EditRoadTests : IDisposable
{
    private readonly GameRoad road = new("edit", opponents: 2);

    public void Dispose() => road.Dispose();

    private static Vector3 Ground(float x, float z) => new(x, 0f, z);

    [Fact]
    public void A_player_adds_a_defence_and_lays_walls_saves_and_finds_them_at_home_and_on_a_visit()
    {
        road.Start();
        road.WaitForAccountOffer();
        GameRoad.CreateAccount();
        road.RunUntil(() => GameRoad.Shown("SetUserNamePanel") != null, 20f, "the display-name prompt");
        road.NameThePlayer("Builder");
        road.RunUntil(() => Loader.Core && Loader.Instance!.HomeBaseStands, 10f, "the first home base");
        var player = GameManager.backendid;
        var first = BaseLayout.Parse(GameManager.UserBaseData)!;
        Assert.Equal(3, first.Buildings.Count());
        Assert.Equal(32, first.Walls.Count());

        GameRoad.Named<Button>("EditBaseButton").Press();
        road.RunUntil(() => EditManager.Instance is { } e && e.isActiveAndEnabled && e.PrimaryDefenseCards.Count > 0, 10f, "the editor's cards");
        Assert.True(GameManager.Instance!.isEditMode);
        GameRoad.Named<Button>("BUILDButton").Press();
        GameRoad.Named<Button>("BuildClassButton0").Press();
        Frames(2);
        DropCard(EditManager.Instance!.PrimaryDefenseCards[2], Ground(250, 280));
        Assert.Contains(Buildings, b => b.transform.position == Ground(250, 280));

        // The ring's corner at (235, 235): its handle along +x lays up to the level-1 limit of 35 segments.
        var corner = Loader.Walls.Single(w => w.transform.position == Ground(235, 235));
        Pointer(ScreenOf(corner.transform.position), true);
        Release();
        var handle = corner.GetComponent<Wall>()!.WallArrows[1].GetComponent<WallArrow>()!;
        Pointer(ScreenOf(handle.transform.position), true, 2);
        DragTo(new Vector3(268f, WallArrow.Height, 235f), 30);
        Release();
        Assert.Equal(35, Loader.Walls.Count);

        GameRoad.Named<Button>("SaveBaseButton").Press();
        road.RunUntil(() => !GameManager.Instance!.isEditMode && Loader.Core && Loader.Instance!.HomeBaseStands, 10f, "home after the save");
        AssertHolds(GameManager.UserBaseData);
        Assert.Contains(Loader.UserBuildings, b => b.transform.position == Ground(250, 280));
        Assert.Contains(Loader.Walls, w => w.transform.position == Ground(265, 235));

        var refreshes = road.Calls.Count(c => c == "ServerUpdates");
        GameManager.UserBaseData = "";
        GameManager.Instance!.ServerUpdate(0);
        road.RunUntil(() => road.Calls.Count(c => c == "ServerUpdates") > refreshes && GameManager.UserBaseData != "", 10f, "a fresh state");
        AssertHolds(GameManager.UserBaseData);

        // Another player's device visits the builder.
        var second = road.LoginAnotherDevice("visitor");
        GameManager.Instance!.Initiate(second);
        road.RunUntil(() => GameManager.backendid == second.PlayerId && Loader.Core, 10f, "the visitor's home");
        GameManager.Instance!.GetVisitProfile("Builder", player);
        road.RunUntil(() => Loader.Instance!.VisitWalls.Count > 0, 10f, "the visited base");
        var visit = Loader.Instance!;
        Assert.Contains(visit.VisitBuildingObjects, b => b.transform.position == Ground(250, 280) && b.GetComponent<Building>()!.Id == 2);
        Assert.Equal(35, visit.VisitWalls.Count);
        Assert.Contains(visit.VisitWalls, w => w.transform.position == Ground(265, 235));
    }

    /// <summary>The saved layout: the starter's buildings, the new defence, and the ring with its three new segments.</summary>
    private static void AssertHolds(string text)
    {
        var layout = BaseLayout.Parse(text)!;
        Assert.Contains(layout.Buildings, b => b.Id == 2 && b.X == 250 && b.Z == 280);
        Assert.Equal(4, layout.Buildings.Count());
        var walls = layout.Walls.Select(w => (w.X, w.Z)).ToList();
        Assert.Equal(35, walls.Count);
        foreach (var x in new[] { 245f, 255f, 265f }) Assert.Contains((x, 235f), walls);
    }
}
