using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using PlacementGrid = CoreIsles.Game.Base.Grid;

namespace CoreIsles.Game.Base;

/// <summary>
/// Placing the objects of every build. Layouts of other players are outside input: whatever a
/// layout names that has no template or no item is skipped with a warning, never thrown on.
/// </summary>
public sealed partial class Loader
{
    public const int GrassObstacle = 0;
    public const int BrickObstacle = 1;

    /// <summary>The template of building id n (entry n - 1); none for an id outside the list.</summary>
    public Template? GetBuildingTemplate(int buildid) =>
        buildid >= 1 && buildid <= BuildingTemplates.Count ? BuildingTemplates[buildid - 1] : null;

    /// <summary>Creates a building or wall segment at (x, 0, z) under the parent, gives it its item and mode, starts it.</summary>
    private GameObject? PlaceBuilding(int templateId, InventoryItem? item, float x, float z, GameObject? parent, bool attack, bool movable)
    {
        var template = GetBuildingTemplate(templateId);
        if (template == null)
        {
            Log.Warning($"BUILDING SKIPPED, NO TEMPLATE FOR ID {templateId}");
            return null;
        }
        if (item == null || !ItemNumbers.HasId(item))
        {
            Log.Warning($"BUILDING SKIPPED, OWNER HAS NO ITEM {templateId}");
            return null;
        }
        var pos = new Vector3(x, 0f, z);
        var go = Instantiate(template, pos, Quaternion.Identity, parent ? parent!.transform : null);
        var building = go.GetComponent<Building>();
        if (building != null)
        {
            building.Data = item;
            building.Pos = pos;
            building.IdleMode = !attack;
            building.AttackMode = attack;
            building.Initiate();
        }
        if (movable) DragSwitch.Set(go, true);
        return go;
    }

    /// <summary>Creates a grass (0) or brick (1) obstacle at (x, 0, z) under the parent and starts it.</summary>
    private GameObject? PlaceObstacle(int obstacleId, float x, float z, GameObject? parent, bool movable)
    {
        if (obstacleId < 0 || obstacleId >= BaseObjTemplates.Count)
        {
            Log.Warning($"OBSTACLE SKIPPED, NO TEMPLATE {obstacleId}");
            return null;
        }
        var pos = new Vector3(x, 0f, z);
        var go = Instantiate(BaseObjTemplates[obstacleId], pos, Quaternion.Identity, parent ? parent!.transform : null);
        var obstacle = go.GetComponent<Obstacle>();
        if (obstacle != null)
        {
            obstacle.ObstacleId = obstacleId;
            obstacle.Pos = pos;
            obstacle.Initiate();
        }
        if (movable) DragSwitch.Set(go, true);
        return go;
    }

    /// <summary>
    /// Creates island B at the origin under the parent and starts it with the owner's island item
    /// B + 1; <paramref name="assign"/> stores it before its set-up, where the grid looks for it.
    /// </summary>
    private GameObject? PlaceIsland(int baseIndex, Dictionary<int, InventoryItem> islands, GameObject? parent,
        int mode, Action<GameObject> assign)
    {
        if (baseIndex < 0 || baseIndex >= BaseTemplates.Count)
        {
            Log.Warning($"ISLAND SKIPPED, NO TEMPLATE {baseIndex}");
            return null;
        }
        if (!islands.TryGetValue(baseIndex + 1, out var item))
        {
            Log.Warning($"ISLAND SKIPPED, OWNER HAS NO ISLAND ITEM {baseIndex + 1}");
            return null;
        }
        var go = Instantiate(BaseTemplates[baseIndex], Vector3.Zero, Quaternion.Identity, parent ? parent!.transform : null);
        assign(go);
        var island = go.GetComponent<Base>();
        if (island != null)
        {
            island.BaseData = item;
            island.isHomeBase = mode == 0;
            island.isVisitBase = mode == 1;
            island.isAttackBase = mode == 2;
            island.Initiate();
        }
        return go;
    }

    /// <summary>The grid lays out the island of the current mode.</summary>
    private void LoadGridOfMode()
    {
        var grid = Grid ? Grid!.GetComponent<PlacementGrid>() : PlacementGrid.Instance;
        if (grid) grid!.LoadGrid();
    }

    /// <summary>Each brick obstacle's share of the base cost: the island's "cost".</summary>
    private static int IslandCost(GameObject? island)
    {
        if (!island) return 0;
        var component = island!.GetComponent<Base>();
        return component != null ? component.cost : 0;
    }

    /// <summary>Stops the island's named timers and removes it.</summary>
    private static void RemoveIsland(GameObject? island)
    {
        if (!island) return;
        foreach (var c in island!.Components) c.CancelInvoke();
        Destroy(island);
    }

    private static void RemoveAll(List<GameObject> objects)
    {
        foreach (var go in objects) Destroy(go);
        objects.Clear();
    }

    /// <summary>Removes every object still hanging under the parent.</summary>
    private static void RemoveChildren(GameObject? parent)
    {
        if (!parent) return;
        foreach (var child in parent!.transform.Children.ToArray()) Destroy(child.gameObject);
    }
}
