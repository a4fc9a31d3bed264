using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>Adding and removing objects, the information panel, the reset, and the base cost they change.</summary>
public sealed partial class EditManager
{
    /// <summary>Registers a newly placed object: into its list, its cost into the base cost, the cards refreshed.</summary>
    public void AddBuilding(int BuildId, string buildclass, GameObject Building)
    {
        switch (buildclass)
        {
            case BuildClasses.Defence or BuildClasses.Guard or BuildClasses.Trap:
                Buildings.Add(Building);
                BaseCost += ItemNumbers.Int(Loader.UserBuildingsData.GetValueOrDefault(BuildId), "cost");
                break;
            case BuildClasses.Wall:
                Walls.Add(Building);
                BaseCost += ItemNumbers.Int(Loader.WallsData, "cost");
                break;
            case BuildClasses.Obstacle when BuildId == Obstacle.Brick:
                BrickWalls.Add(Building);
                BaseCost += IslandCost;
                break;
            case BuildClasses.Obstacle:
                GrassWalls.Add(Building);
                break;
        }
        ShowCost();
        hasChanged = true;
        AddedBuildings.Add(Building);
        LoadBuildCards();
    }

    /// <summary>Removes the selected object (never the core) and gives its cost back.</summary>
    public void RemoveBuilding()
    {
        var go = SelectedBuilding;
        if (!go) return;
        if (go!.GetComponent<Building>() is { BuildClass: BuildClasses.Core }) return;
        EndMove();
        if (!go.CompareTag(ObjectTags.Obstacle))
        {
            if (go.GetComponent<Building>() is not { } building) return;
            if (building.BuildClass is BuildClasses.Defence or BuildClasses.Guard or BuildClasses.Trap && Buildings.Remove(go))
                BaseCost -= ItemNumbers.Int(Loader.UserBuildingsData.GetValueOrDefault(building.Id), "cost");
            else if (building.BuildClass == BuildClasses.Wall && Walls.Remove(go))
                BaseCost -= ItemNumbers.Int(Loader.WallsData, "cost");
        }
        else if (go.GetComponent<Obstacle>() is { } obstacle)
        {
            if (obstacle.ObstacleId == Obstacle.Brick && BrickWalls.Remove(go)) BaseCost -= IslandCost;
            else if (obstacle.ObstacleId == Obstacle.Grass) GrassWalls.Remove(go);
        }
        hasChanged = true;
        go.GetComponent<Building>()?.Cancel();
        go.GetComponent<Obstacle>()?.Cancel();
        Show(InfoButton, false);
        Show(WallDoneButton, false);
        ShowCost();
        SelectedBuilding = null;
        AddedBuildings.Remove(go);
        Destroy(go);
        Show(RemoveButton, false);
        isCreatingWall = false;
        LoadBuildCards();
    }

    /// <summary>The information panel of the selected object: its building item, or the home island's for an obstacle.</summary>
    public void ShowInfo()
    {
        var go = SelectedBuilding;
        if (!go) return;
        if (!go!.CompareTag(ObjectTags.Obstacle))
        {
            if (go.GetComponent<Building>() is { } building) OpenInfo(0, building.Data);
        }
        else if (ActiveBase && ActiveBase!.GetComponent<Base>() is { } island) OpenInfo(2, island.BaseData);
    }

    /// <summary>Through the information panel when the scene has one; otherwise noted in the log.</summary>
    private static void OpenInfo(int type, InventoryItem item)
    {
        if (Cards.CardsHub.Info is { } info) info.ShowInfo(type, item);
        else Log.Info($"INFO PANEL NOT AVAILABLE: {type} {item.ItemId}");
    }

    /// <summary>A move under way ends first (as cancelled), so nothing stays picked up.</summary>
    private void EndMove()
    {
        foreach (var go in Placement.HomeObjects().ToList())
            if (go.GetComponent<Drag>() is { enable: true } drag) drag.Cancel();
        isDragging = false;
    }

    /// <summary>
    /// Leaves the core alone in the middle of the grid. The base cost then is the core's again, and
    /// the layout counts as changed, so leaving asks before it drops the saved one.
    /// </summary>
    public void ResetBase()
    {
        EndMove();
        if (Core)
        {
            var max = Grid.Instance ? Grid.Instance!.MaxPos : 390;
            var centre = new Vector3(max / 2, 0f, max / 2);
            Core!.transform.position = centre;
            if (Core.GetComponent<Building>() is { } core) core.Pos = centre;
        }
        Cancel();
        foreach (var list in new[] { Buildings, Walls, GrassWalls, BrickWalls })
        {
            foreach (var go in list) Destroy(go);
            list.Clear();
        }
        isCreatingWall = false;
        RecomputeCost();
        hasChanged = true;
        LoadBuildCards();
    }

    /// <summary>The base cost from the lists as they stand: core, buildings, segments and the island's cost per brick.</summary>
    public void RecomputeCost()
    {
        var cost = Core && Core!.GetComponent<Building>() is { } core ? ItemNumbers.Int(core.Data, "cost") : 0;
        foreach (var go in Buildings)
            if (go && go.GetComponent<Building>() is { } b) cost += ItemNumbers.Int(Loader.UserBuildingsData.GetValueOrDefault(b.Id), "cost");
        cost += Walls.Count(w => w) * ItemNumbers.Int(Loader.WallsData, "cost");
        cost += BrickWalls.Count(b => b) * IslandCost;
        BaseCost = cost;
        ShowCost();
    }

    private int IslandCost => ActiveBase && ActiveBase!.GetComponent<Base>() is { } island ? island.cost : 0;

    private void ShowCost()
    {
        if (BaseCostText) BaseCostText!.text = BaseCost.ToString(CultureInfo.InvariantCulture);
    }
}
