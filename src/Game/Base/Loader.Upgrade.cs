using PlacementGrid = CoreIsles.Game.Base.Grid;

namespace CoreIsles.Game.Base;

public sealed partial class Loader
{
    /// <summary>
    /// After an upgrade: the own tables re-sorted from the new inventory and the home base rebuilt
    /// where it stands, with the pager left on the screen the upgrade came from (a full home load
    /// reports the base loaded, which moves it home). The layout editor's objects carry unsaved
    /// moves, so there only the tables are sorted. A base never built is built on reaching home.
    /// </summary>
    public void ReloadAfterUpgrade(bool rebuildBase)
    {
        SetMode(home: true, visiting: false, attacking: false);
        SortUserInventory();
        RebuildArmy(logTokens: false);
        if (!rebuildBase || !homeStands || buildingHome) return;
        var plane = (Grid ? Grid!.GetComponent<PlacementGrid>() : PlacementGrid.Instance)?.BoundaryPlane;
        var planeShown = plane && plane!.activeSelf;
        RemoveHomeObjects();
        buildingHome = true;
        try { BuildHome(); }
        finally { buildingHome = false; }
        homeStands = true;
        // Building lays the grid out again; behind a card page its boundary plane stays hidden.
        if (plane) plane!.SetActive(planeShown);
    }
}
