using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

public sealed partial class Loader
{
    /// <summary>Builds a visited player's base in idle mode from their layout and items.</summary>
    public void LoadVisitBase()
    {
        ClearVisitBase();
        LoadVisitInventory();
        var owner = GameManager.Instance;
        var layout = owner == null ? null : BaseLayout.Parse(owner.VisitBaseData);
        if (layout == null) return;
        VisitActiveBase = PlaceIsland(layout.BaseIndex, VisitBases, VisitParent, 1, go => VisitActiveBase = go);
        LoadGridOfMode();
        VisitBuildingsData.TryGetValue(BuildClasses.CoreId, out var coreItem);
        var core = PlaceBuilding(BuildClasses.CoreId, coreItem, layout.CoreX, layout.CoreZ, VisitParent, attack: false, movable: false);
        if (core)
        {
            VisitBuildings[BuildClasses.CoreId] = core!;
            VisitBuildingObjects.Add(core!);
            VisitBaseCost += ItemNumbers.Int(coreItem, "cost");
        }
        foreach (var section in layout.Sections) BuildVisitSection(section.Type, section.Entries);
    }

    /// <summary>Builds one typed section of the visited layout (the section split on "/", its type first).</summary>
    public void LoadVisitBuildings(int type, string[] dataarray) => BuildVisitSection(type, ReadEntries(type, dataarray));

    private void BuildVisitSection(int type, IReadOnlyList<BaseLayoutEntry> entries)
    {
        switch (type)
        {
            case BaseLayout.BuildingsType:
                foreach (var e in entries)
                {
                    if (!TryLayoutBuilding(VisitBuildingsData, e.Id, out var item)) continue;
                    var go = PlaceBuilding(e.Id, item, e.X, e.Z, VisitParent, attack: false, movable: false);
                    if (!go) continue;
                    VisitBuildings.TryAdd(e.Id, go!);
                    VisitBuildingObjects.Add(go!);
                    VisitBaseCost += ItemNumbers.Int(item, "cost");
                }
                break;
            case BaseLayout.WallsType:
                VisitBuildingsData.TryGetValue(BuildClasses.WallId, out var wall);
                foreach (var e in entries)
                {
                    var go = PlaceBuilding(BuildClasses.WallId, wall, e.X, e.Z, VisitParent, attack: false, movable: false);
                    if (!go) continue;
                    VisitWalls.Add(go!);
                    VisitBaseCost += ItemNumbers.Int(wall, "cost");
                }
                break;
            case BaseLayout.GrassType:
                foreach (var e in entries)
                    if (PlaceObstacle(GrassObstacle, e.X, e.Z, VisitParent, movable: false) is { } grass) VisitGrassWalls.Add(grass);
                break;
            case BaseLayout.BrickType:
                foreach (var e in entries)
                {
                    if (PlaceObstacle(BrickObstacle, e.X, e.Z, VisitParent, movable: false) is not { } brick) continue;
                    VisitBrickWalls.Add(brick);
                    VisitBaseCost += IslandCost(VisitActiveBase);
                }
                break;
        }
    }

    /// <summary>Removes a visited base's objects and resets its cost.</summary>
    public void ClearVisitBase()
    {
        RemoveAll(VisitBuildingObjects);
        foreach (var go in VisitBuildings.Values) Destroy(go);
        VisitBuildings.Clear();
        RemoveAll(VisitWalls);
        RemoveAll(VisitGrassWalls);
        RemoveAll(VisitBrickWalls);
        RemoveIsland(VisitActiveBase);
        VisitActiveBase = null;
        VisitBaseCost = 0;
    }

    /// <summary>Leaves a visit for the home view on screen 3.</summary>
    public void VisitReturn()
    {
        ClearVisitBase();
        SetShown(HomeParent, true);
        RemoveChildren(VisitParent);
        SetShown(HomeCanvas, true);
        SessionHooks.GoToScreen?.Invoke(ScreenNumbers.HomeBase);
        var canvas = HomeCanvas ? HomeCanvas!.GetComponent<Canvas>() : null;
        if (canvas != null) canvas.renderMode = CanvasRenderMode.ScreenSpaceOverlay;
    }

    public void ResetVisitPlayer()
    {
        if (GameManager.Instance != null) GameManager.Instance.VisitInventory.Clear();
    }

    /// <summary>
    /// The item of a layout's building entry. Buildings of another class (the core, a wall) have
    /// sections of their own; an entry naming one is skipped, in every mode alike.
    /// </summary>
    private static bool TryLayoutBuilding(Dictionary<int, InventoryItem> items, int id, out InventoryItem? item)
    {
        if (!items.TryGetValue(id, out item))
        {
            Log.Warning($"BUILDING SKIPPED, OWNER HAS NO ITEM {id}");
            return false;
        }
        if (item.ItemClass is BuildClasses.Defence or BuildClasses.Guard or BuildClasses.Trap) return true;
        Log.Warning($"BUILDING SKIPPED, ITEM {id} IS OF CLASS \"{item.ItemClass}\"");
        return false;
    }
}
