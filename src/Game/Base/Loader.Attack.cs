using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

public sealed partial class Loader
{
    /// <summary>Builds an attacked player's base in attack mode from their layout and items.</summary>
    public void LoadAttackBase()
    {
        ClearAttackBase();
        LoadAttackInventory();
        var owner = GameManager.Instance;
        var layout = owner == null ? null : BaseLayout.Parse(owner.AttackBaseData);
        if (layout == null) return;
        AttackActiveBase = PlaceIsland(layout.BaseIndex, AttackBaseData, AttackParent, 2, go => AttackActiveBase = go);
        LoadGridOfMode();
        AttackBuildingsData.TryGetValue(BuildClasses.CoreId, out var coreItem);
        var core = PlaceBuilding(BuildClasses.CoreId, coreItem, layout.CoreX, layout.CoreZ, AttackParent, attack: true, movable: false);
        if (core)
        {
            AttackBuildings[BuildClasses.CoreId] = core!;
            AttackBuildingObjects.Add(core!);
            AttackBaseCost += ItemNumbers.Int(coreItem, "cost");
        }
        foreach (var section in layout.Sections) BuildAttackSection(section.Type, section.Entries);
    }

    /// <summary>Builds one typed section of the attacked layout (the section split on "/", its type first).</summary>
    public void LoadAttackBuildings(int type, string[] dataarray) => BuildAttackSection(type, ReadEntries(type, dataarray));

    private void BuildAttackSection(int type, IReadOnlyList<BaseLayoutEntry> entries)
    {
        switch (type)
        {
            case BaseLayout.BuildingsType:
                foreach (var e in entries)
                {
                    if (!TryLayoutBuilding(AttackBuildingsData, e.Id, out var item)) continue;
                    var go = PlaceBuilding(e.Id, item, e.X, e.Z, AttackParent, attack: true, movable: false);
                    if (!go) continue;
                    AttackBuildings.TryAdd(e.Id, go!);
                    AttackBuildingObjects.Add(go!);
                    if (item!.ItemClass == BuildClasses.Trap)
                    {
                        AttackTraps.TryAdd(e.Id, go!);
                        AttackTrapObjects.Add(go!);
                    }
                    AttackBaseCost += ItemNumbers.Int(item, "cost");
                }
                break;
            case BaseLayout.WallsType:
                AttackBuildingsData.TryGetValue(BuildClasses.WallId, out var wall);
                foreach (var e in entries)
                {
                    var go = PlaceBuilding(BuildClasses.WallId, wall, e.X, e.Z, AttackParent, attack: true, movable: false);
                    if (!go) continue;
                    AttackWalls.Add(go!);
                    AttackBaseCost += ItemNumbers.Int(wall, "cost");
                }
                break;
            case BaseLayout.GrassType:
                foreach (var e in entries)
                    if (PlaceObstacle(GrassObstacle, e.X, e.Z, AttackParent, movable: false) is { } grass) AttackGrassWalls.Add(grass);
                break;
            case BaseLayout.BrickType:
                foreach (var e in entries)
                {
                    if (PlaceObstacle(BrickObstacle, e.X, e.Z, AttackParent, movable: false) is not { } brick) continue;
                    AttackBrickWalls.Add(brick);
                    AttackBaseCost += IslandCost(AttackActiveBase);
                }
                break;
        }
    }

    /// <summary>Removes an attacked base's objects (wrecks of the last match too) and resets its cost.</summary>
    public void ClearAttackBase()
    {
        RemoveAll(AttackBuildingObjects);
        foreach (var go in AttackBuildings.Values) Destroy(go);
        AttackBuildings.Clear();
        AttackTraps.Clear();
        AttackTrapObjects.Clear();
        RemoveAll(AttackWalls);
        RemoveAll(AttackGrassWalls);
        RemoveAll(AttackBrickWalls);
        RemoveIsland(AttackActiveBase);
        AttackActiveBase = null;
        RemoveChildren(AttackParent);
        AttackBaseCost = 0;
    }

    /// <summary>Leaves an attack: the home base shows again and a full refresh (request 1) rebuilds it.</summary>
    public void AttackReturn()
    {
        ClearAttackBase();
        SetShown(HomeParent, true);
        RequestHomeRefresh();
    }

    /// <summary>The one place an attack's return asks the session hub for "ServerUpdates" with request 1.</summary>
    private static void RequestHomeRefresh()
    {
        if (GameManager.Instance) GameManager.Instance!.ServerUpdate(1);
    }
}
