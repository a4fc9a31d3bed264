using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Tests.Base;

/// <summary>
/// A loader in a bare scene: a session hub past its first load, a grid, the three parents and
/// canvases, and plain templates (every building id 1..12, island 0..2, grass and brick). The
/// core template carries a <see cref="LoaderModeProbe"/> that notes the mode flags at its set-up.
/// </summary>
internal sealed class LoaderRig : IDisposable
{
    public readonly GameManager Hub;
    public readonly Loader Loader;
    public readonly Grid Grid;
    public readonly List<string> Warnings = new();
    public int HomeScreenMoves;
    private readonly Action<LogLevel, string> listen;

    public LoaderRig(int buildingTemplates = 12)
    {
        Fresh.World();
        LoaderModeProbe.Seen.Clear();
        // Calls to the backend (an attack's return asks for a refresh) fail quietly here.
        BackendClient.Transport = null;
        BackendClient.SignOut();
        listen = (level, line) => { if (level == LogLevel.Warning) Warnings.Add(line); };
        Log.Written += listen;

        Hub = new GameObject("GameManager").AddComponent<GameManager>();
        Hub.isFirstLoadComplete = true;
        // Past the first load, every report of a loaded base moves the pager to screen 3.
        SessionHooks.GoToScreen = n => { if (n == 3) HomeScreenMoves++; };

        Grid = new GameObject("Grid").AddComponent<Grid>();
        Grid.DropPlane = new GameObject("DropPlane");
        Grid.BoundaryPlane = new GameObject("BoundaryPlane");

        var go = new GameObject("Loader");
        Loader = go.AddComponent<Loader>();
        Loader.HomeParent = new GameObject("HomeParent");
        Loader.VisitParent = new GameObject("VisitParent");
        Loader.AttackParent = new GameObject("AttackParent");
        Loader.HomeCanvas = new GameObject("HomeCanvas");
        Loader.VisitCanvas = new GameObject("VisitCanvas");
        Loader.AttackCanvas = new GameObject("AttackCanvas");
        Loader.Grid = Grid.gameObject;
        for (var id = 1; id <= buildingTemplates; id++) Loader.BuildingTemplates.Add(BuildingTemplate(id));
        for (var b = 0; b < 3; b++) Loader.BaseTemplates.Add(IslandTemplate(b));
        Loader.BaseObjTemplates.Add(ObstacleTemplate("Grass"));
        Loader.BaseObjTemplates.Add(ObstacleTemplate("Brick"));
    }

    public void Dispose()
    {
        Log.Written -= listen;
        ResetSessionStatics();
        Loader.ResetSession();
    }

    public static void ResetSessionStatics()
    {
        GameManager.isHome = GameManager.isVisiting = GameManager.isAttacking = false;
        GameManager.UserInventory = new List<InventoryItem>();
        GameManager.UserBaseData = "";
        GameManager.UserTroopData = "";
        GameManager.UserStatistics = new List<PlayerStatistic>();
        GameManager.VisitUserStatistics = new List<PlayerStatistic>();
        GameManager.AttackUserStatistics = new List<PlayerStatistic>();
    }

    /// <summary>An inventory item with whole-number custom data.</summary>
    public static InventoryItem Item(string catalog, string id, string itemClass, params (string Key, int Value)[] data)
    {
        var item = new InventoryItem { CatalogVersion = catalog, ItemId = id, ItemClass = itemClass, DisplayName = "item " + id };
        foreach (var (key, value) in data) item.CustomData[key] = value.ToString(CultureInfo.InvariantCulture);
        return item;
    }

    /// <summary>
    /// One owner's inventory: core 1 (cost 100), defences 4 (30) and 9 (40), trap 8 (10),
    /// guard 7 (20), wall 5 (2), island item 1 (cost 7, brick 50), troops 3 and 7.
    /// </summary>
    public static List<InventoryItem> Inventory() => new()
    {
        Item(CatalogVersions.Buildings, "1", BuildClasses.Core, ("lvl", 2), ("cost", 100), ("hit", 900)),
        Item(CatalogVersions.Buildings, "4", BuildClasses.Defence, ("lvl", 1), ("cost", 30)),
        Item(CatalogVersions.Buildings, "9", BuildClasses.Defence, ("lvl", 1), ("cost", 40)),
        Item(CatalogVersions.Buildings, "8", BuildClasses.Trap, ("lvl", 1), ("cost", 10)),
        Item(CatalogVersions.Buildings, "7", BuildClasses.Guard, ("lvl", 1), ("cost", 20)),
        Item(CatalogVersions.Buildings, "5", BuildClasses.Wall, ("lvl", 1), ("cost", 2)),
        Item(CatalogVersions.Bases, "1", BuildClasses.Obstacle, ("cost", 7), ("brick", 50)),
        Item(CatalogVersions.Troops, "3", "A", ("lvl", 1)),
        Item(CatalogVersions.Troops, "7", "B", ("lvl", 1)),
    };

    /// <summary>Makes the player's own session: inventory, army and layout, sorted.</summary>
    public void SignIn(string layout, string army = "3|7|0|0|0", List<InventoryItem>? inventory = null)
    {
        GameManager.UserInventory = inventory ?? Inventory();
        GameManager.UserTroopData = army;
        GameManager.UserBaseData = layout;
        Loader.LoadUserInventory();
    }

    public void Visit(string layout, List<InventoryItem>? inventory = null)
    {
        Hub.VisitInventory = inventory ?? Inventory();
        Hub.VisitBaseData = layout;
        Loader.Load(1);
    }

    public void Attack(string layout, List<InventoryItem>? inventory = null)
    {
        Hub.AttackInventory = inventory ?? Inventory();
        Hub.AttackBaseData = layout;
        Loader.Load(2);
    }

    /// <summary>Runs one frame, so removals take effect.</summary>
    public void Frame() => Runtime.Current.Step(0.02f);

    public static int LiveChildren(GameObject? parent) =>
        parent == null ? 0 : parent.transform.Children.Count(c => c.gameObject.IsAlive);

    private static Template BuildingTemplate(int id) => new("building " + id, () =>
    {
        var go = new GameObject("Building" + id) { tag = ObjectTags.Building };
        var building = go.AddComponent<Building>();
        if (id == BuildClasses.CoreId)
        {
            building.isCore = true;
            go.AddComponent<LoaderModeProbe>();
        }
        return go;
    });

    private static Template IslandTemplate(int index) => new("island " + index, () =>
    {
        var go = new GameObject("Island" + index);
        go.AddComponent<CoreIsles.Game.Base.Base>();
        return go;
    });

    private static Template ObstacleTemplate(string kind) => new(kind, () =>
    {
        var go = new GameObject(kind) { tag = ObjectTags.Obstacle };
        go.AddComponent<Obstacle>();
        return go;
    });
}
