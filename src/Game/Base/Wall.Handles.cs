namespace CoreIsles.Game.Base;

/// <summary>The laying handles of a selected segment, and wall laying in the editor.</summary>
public sealed partial class Wall
{
    partial void ShowHandles()
    {
        var loader = Loader.Instance;
        var building = GetComponent<Building>();
        var id = building ? building!.Id : WallId;
        LayingHandles.Show(gameObject, WallDragArrow, DrawArrows, WallArrows, NearestObjects.Concat(NearestWalls),
            loader ? loader!.GetBuildingTemplate(id) : null, WallId, building ? building!.BuildClass : "");
        EditManager.Instance?.BeginLaying();
    }
}
