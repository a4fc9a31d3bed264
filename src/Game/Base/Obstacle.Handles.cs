using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>The edit selection of an obstacle: its laying handles, and obstacle laying in the editor.</summary>
public sealed partial class Obstacle
{
    public void EditSelect()
    {
        if (SelectMarker) SelectMarker!.SetActive(false);
        if (SelectCanvas) SelectCanvas!.SetActive(true);
        DragSwitch.Set(gameObject, true);
        FindNearestObjects();
        var loader = Loader.Instance;
        var lays = loader && ObstacleId >= 0 && ObstacleId < loader!.BaseObjTemplates.Count ? loader.BaseObjTemplates[ObstacleId] : null;
        LayingHandles.Show(gameObject, WallDragArrow, DrawArrows, WallArrows, NearestObjects, lays, ObstacleId, BuildClasses.Obstacle);
        EditManager.Instance?.BeginLaying();
    }

    /// <summary>Keeps the given handle, removes the others, and searches the neighbours again.</summary>
    public void Deselect(GameObject handle)
    {
        foreach (var arrow in WallArrows) if (arrow && arrow != handle) Destroy(arrow);
        WallArrows.RemoveAll(a => a != handle);
        FindNearestObjects();
    }
}
