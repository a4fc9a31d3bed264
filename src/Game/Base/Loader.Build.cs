using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>
/// The one builder of every base: the home, a visited and an attacked base differ only in the
/// <see cref="BaseView"/> they build into (parent, item tables, object lists, cost) and in the
/// home's own rules (its wall item, repeated sections skipped, objects movable).
/// </summary>
public sealed partial class Loader
{
    /// <summary>The kinds of base, numbered as <see cref="Load"/> takes them.</summary>
    private enum BaseKind
    {
        Home = 0,
        Visit = 1,
        Attack = 2,
    }

    /// <summary>Where one kind of base is built and what it is built from.</summary>
    private sealed class BaseView
    {
        public required BaseKind Kind;
        public required GameObject? Parent;
        public required Dictionary<int, InventoryItem> Islands;
        public required Action<GameObject?> SetIsland;
        public required Func<GameObject?> Island;
        public required InventoryItem? CoreItem;
        public required Action<GameObject> AddCore;

        /// <summary>The item of a type-1 entry's id, or none (skipped with a warning).</summary>
        public required Func<int, InventoryItem?> BuildingItem;

        public required Action<int, InventoryItem, GameObject> AddBuilding;

        /// <summary>The template id and item every wall segment is built from.</summary>
        public required (int Id, InventoryItem? Item) Wall;

        public required List<GameObject> Walls;
        public required List<GameObject> GrassWalls;
        public required List<GameObject> BrickWalls;
        public required Action<int> AddCost;

        public bool Attack => Kind == BaseKind.Attack;

        /// <summary>Only the home's objects can be picked up in the editor.</summary>
        public bool Movable => Kind == BaseKind.Home;

        /// <summary>The home reads the first section of a wall or obstacle type; other bases read every one.</summary>
        public bool SkipsFilledSections => Kind == BaseKind.Home;
    }

    private BaseView HomeView() => new()
    {
        Kind = BaseKind.Home,
        Parent = HomeParent,
        Islands = UserBases,
        SetIsland = go => UserActiveBase = go,
        Island = () => UserActiveBase,
        CoreItem = UserCoreData,
        AddCore = go => Core = go,
        BuildingItem = id => LayoutBuilding(UserBuildingsData, id),
        AddBuilding = (_, _, go) => UserBuildings.Add(go),
        Wall = (ItemNumbers.Id(WallsData), WallsData),
        Walls = Walls,
        GrassWalls = GrassWalls,
        BrickWalls = BrickWalls,
        AddCost = n => HomeBaseCost += n,
    };

    private BaseView VisitView() => new()
    {
        Kind = BaseKind.Visit,
        Parent = VisitParent,
        Islands = VisitBases,
        SetIsland = go => VisitActiveBase = go,
        Island = () => VisitActiveBase,
        CoreItem = VisitBuildingsData.GetValueOrDefault(BuildClasses.CoreId),
        AddCore = go =>
        {
            VisitBuildings[BuildClasses.CoreId] = go;
            VisitBuildingObjects.Add(go);
        },
        BuildingItem = id => LayoutBuilding(VisitBuildingsData, id),
        AddBuilding = (id, _, go) =>
        {
            VisitBuildings.TryAdd(id, go);
            VisitBuildingObjects.Add(go);
        },
        Wall = (BuildClasses.WallId, VisitBuildingsData.GetValueOrDefault(BuildClasses.WallId)),
        Walls = VisitWalls,
        GrassWalls = VisitGrassWalls,
        BrickWalls = VisitBrickWalls,
        AddCost = n => VisitBaseCost += n,
    };

    private BaseView AttackView() => new()
    {
        Kind = BaseKind.Attack,
        Parent = AttackParent,
        Islands = AttackBaseData,
        SetIsland = go => AttackActiveBase = go,
        Island = () => AttackActiveBase,
        CoreItem = AttackBuildingsData.GetValueOrDefault(BuildClasses.CoreId),
        AddCore = go =>
        {
            AttackBuildings[BuildClasses.CoreId] = go;
            AttackBuildingObjects.Add(go);
        },
        BuildingItem = id => LayoutBuilding(AttackBuildingsData, id),
        AddBuilding = (id, item, go) =>
        {
            AttackBuildings.TryAdd(id, go);
            AttackBuildingObjects.Add(go);
            if (item.ItemClass != BuildClasses.Trap) return;
            AttackTraps.TryAdd(id, go);
            AttackTrapObjects.Add(go);
        },
        Wall = (BuildClasses.WallId, AttackBuildingsData.GetValueOrDefault(BuildClasses.WallId)),
        Walls = AttackWalls,
        GrassWalls = AttackGrassWalls,
        BrickWalls = AttackBrickWalls,
        AddCost = n => AttackBaseCost += n,
    };

    /// <summary>The island, the grid, the core and every section of a layout, into one view.</summary>
    private void BuildBase(BaseView view, BaseLayout layout)
    {
        view.SetIsland(PlaceIsland(layout.BaseIndex, view.Islands, view.Parent, (int)view.Kind, view.SetIsland));
        LoadGridOfMode();
        var core = PlaceBuilding(BuildClasses.CoreId, view.CoreItem, layout.CoreX, layout.CoreZ, view.Parent, view.Attack, view.Movable);
        if (core)
        {
            view.AddCore(core!);
            view.AddCost(ItemNumbers.Int(view.CoreItem, "cost"));
        }
        foreach (var section in layout.Sections) BuildSection(view, section.Type, section.Entries);
    }

    private void BuildSection(BaseView view, int type, IReadOnlyList<BaseLayoutEntry> entries)
    {
        switch (type)
        {
            case BaseLayout.BuildingsType:
                foreach (var e in entries)
                {
                    if (view.BuildingItem(e.Id) is not { } item) continue;
                    var go = PlaceBuilding(e.Id, item, e.X, e.Z, view.Parent, view.Attack, view.Movable);
                    if (!go) continue;
                    view.AddBuilding(e.Id, item, go!);
                    view.AddCost(ItemNumbers.Int(item, "cost"));
                }
                break;
            case BaseLayout.WallsType:
                if (view.SkipsFilledSections && view.Walls.Count > 0) return;
                var (wallId, wall) = view.Wall;
                foreach (var e in entries)
                {
                    var go = PlaceBuilding(wallId, wall, e.X, e.Z, view.Parent, view.Attack, view.Movable);
                    if (!go) continue;
                    view.Walls.Add(go!);
                    view.AddCost(ItemNumbers.Int(wall, "cost"));
                }
                if (view.Kind == BaseKind.Home) Log.Info("WALL_COUNT_LOADER: " + view.Walls.Count.ToString(CultureInfo.InvariantCulture));
                break;
            case BaseLayout.GrassType:
                if (view.SkipsFilledSections && view.GrassWalls.Count > 0) return;
                foreach (var e in entries)
                    if (PlaceObstacle(GrassObstacle, e.X, e.Z, view.Parent, view.Movable) is { } grass) view.GrassWalls.Add(grass);
                break;
            case BaseLayout.BrickType:
                if (view.SkipsFilledSections && view.BrickWalls.Count > 0) return;
                foreach (var e in entries)
                {
                    if (PlaceObstacle(BrickObstacle, e.X, e.Z, view.Parent, view.Movable) is not { } brick) continue;
                    view.BrickWalls.Add(brick);
                    view.AddCost(IslandCost(view.Island()));
                }
                break;
        }
    }

    /// <summary>
    /// The item of a layout's building entry. Buildings of another class (the core, a wall) have
    /// sections of their own; an entry naming one is skipped, in every mode alike.
    /// </summary>
    private static InventoryItem? LayoutBuilding(Dictionary<int, InventoryItem> items, int id)
    {
        if (!items.TryGetValue(id, out var item))
        {
            Log.Warning($"BUILDING SKIPPED, OWNER HAS NO ITEM {id}");
            return null;
        }
        if (item.ItemClass is BuildClasses.Defence or BuildClasses.Guard or BuildClasses.Trap) return item;
        Log.Warning($"BUILDING SKIPPED, ITEM {id} IS OF CLASS \"{item.ItemClass}\"");
        return null;
    }

    /// <summary>Entries of one typed section as text; an entry that does not read is skipped with a warning.</summary>
    private static List<BaseLayoutEntry> ReadEntries(int type, string[] dataarray)
    {
        var entries = new List<BaseLayoutEntry>();
        var withId = type == BaseLayout.BuildingsType;
        for (var i = 1; i < dataarray.Length; i++)
        {
            var parts = dataarray[i].Split('|');
            var first = withId ? 1 : 0;
            var id = 0;
            if (parts.Length < first + 2 || (withId && !TryParseId(parts[0], out id))
                || !BaseLayout.TryParseCoordinate(parts[first], out var x) || !BaseLayout.TryParseCoordinate(parts[first + 1], out var z))
            {
                Log.Warning("LAYOUT ENTRY SKIPPED: " + dataarray[i]);
                continue;
            }
            entries.Add(new BaseLayoutEntry(id, x, z));
        }
        return entries;
    }
}
