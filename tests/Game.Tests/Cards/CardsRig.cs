/*
 * Builds the card screens once per test and gives tests short ways to drive them. The constructor
 * resets the world, installs the scripted backend and log listener, creates the loader and hub,
 * runs the scene builders and fills the catalogs. A test then calls Own to fill the tables, Open
 * to load a page, and Press or Frames to move time on. The backend transport, the log event and
 * the player's tables are static, so the rig must be disposed before another one is built.
 */
using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Scenes.Main;
using CoreIsles.Game.Session;
using CoreIsles.Server.Catalog;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Game.Tests.Cards;

/// <summary>
/// The card screens as the main scene builds them (hub, pager, panels and both pages) over a
/// bare loader, with the game's catalogs, tables the test fills and a scripted backend.
/// </summary>
internal sealed class CardsRig : IDisposable
{
    /// <summary>
    /// One frame of this length equals one tick of the press timer, so frame counts in tests read
    /// as tick counts.
    /// </summary>
    public const float Tick = 0.1f;
    /// <summary>
    /// Loaded once and shared by the rigs; Item and Fill copy from it into new objects.
    /// </summary>
    private static readonly CatalogData Catalogs = CatalogData.Load();

    public readonly GameManager Hub;
    public readonly Loader Loader;
    public readonly CardsTransport Backend = new();
    public readonly List<string> Lines = new();
    public readonly MainSceneContext Ctx;
    private readonly Action<LogLevel, string> listen;

    public CardsRig()
    {
        // Comes first so that objects and static state from an earlier test cannot leak into this
        // scene.
        Fresh.World();
        Screen.width = 1280;
        Screen.height = 720;
        BackendClient.Transport = Backend;
        // The delegate is kept in a field because Dispose must remove the same instance from the
        // static event.
        listen = (_, line) => Lines.Add(line);
        Log.Written += listen;

        Loader = new GameObject("Loader").AddComponent<Loader>();
        Loader.HomeParent = new GameObject("HomeParent");
        var grid = new GameObject("Grid").AddComponent<Grid>();
        grid.BoundaryPlane = new GameObject("BoundaryPlane");

        var go = new GameObject("GameManager");
        Hub = go.AddComponent<GameManager>();
        var ctx = new MainSceneContext(go, Hub);
        Ctx = ctx;
        // The hub is built first, then the pager, then the card pages, all sharing one context.
        HubBuilder.Build(ctx);
        PagerBuilder.Build(ctx);
        CardScreens.Build(ctx);
        Hub.isFirstLoadComplete = true;
        GameManager.isHome = true;
        Fill(Hub.BuildCatalog, CatalogVersions.Buildings);
        Fill(Hub.TroopCatalog, CatalogVersions.Troops);
        CoreIsles.Game.Scenes.Art.GameArt.Fill(Hub);
        // Lets the new components run their first frames before a test touches them; the log lines
        // written so far are then dropped, so Lines holds just what the test causes.
        Frames(2);
        Lines.Clear();
    }

    public InfoManager Info => Hub.InfoManager!.GetComponent<InfoManager>()!;
    public UpgradeManager Upgrades => Hub.UpgradeManager!.GetComponent<UpgradeManager>()!;
    public TroopManager Troops => Hub.TroopsManager!.GetComponent<TroopManager>()!;
    public BuildingsManager Buildings => Hub.BuildingsManager!.GetComponent<BuildingsManager>()!;
    public ScreenSwipe Pager => Hub.ScreenSwipeManager!.GetComponent<ScreenSwipe>()!;

    public static void Frames(int n, float dt = Tick)
    {
        for (var i = 0; i < n; i++)
        {
            // Input starts its new frame before the world steps, so components see key changes
            // made since the last step.
            EngineInput.BeginFrame();
            Runtime.Current.Step(dt);
        }
    }

    /// <summary>Opens a pager screen the way a finished move does.</summary>
    public void Open(int screen)
    {
        // The pager's position is set before the panel loads, and one frame follows so the page
        // can settle.
        Pager.currentScreen = screen;
        Hub.LoadPanel(screen);
        Frames(1);
    }

    /// <summary>An item of the game's catalog at a level, with every key the cards read.</summary>
    public static InventoryItem Item(string catalog, int id, int level = 1, int upg = 0, int? cost = null)
    {
        var entry = Catalogs.Get(catalog, id.ToString(CultureInfo.InvariantCulture));
        var item = new InventoryItem
        {
            ItemId = entry.ItemId,
            ItemInstanceId = $"{catalog}-{id}",
            CatalogVersion = catalog,
            ItemClass = entry.ItemClass,
            DisplayName = entry.DisplayName,
        };
        // The catalog's values go in first, so the level, points and optional cost written
        // afterwards win over catalog keys of the same name.
        foreach (var (key, value) in entry.CustomData) item.CustomData[key] = S(value);
        item.CustomData["lvl"] = S(level);
        item.CustomData["upg"] = S(upg);
        if (cost != null) item.CustomData["cost"] = S(cost.Value);
        return item;
    }

    public static InventoryItem Troop(int id, int level = 1, int upg = 0, int? cost = null) => Item(CatalogVersions.Troops, id, level, upg, cost);

    public static InventoryItem Building(int id, int level = 1, int upg = 0) => Item(CatalogVersions.Buildings, id, level, upg);

    /// <summary>Owns the items: the inventory and the loader's tables, as a sorted inventory has them.</summary>
    public void Own(params InventoryItem[] items)
    {
        // An item replaces an owned one with the same catalog and id, so a test can own building 3
        // again at level 10. The page shows the change after its next opening.
        foreach (var item in items)
        {
            GameManager.UserInventory.RemoveAll(i => i.CatalogVersion == item.CatalogVersion && i.ItemId == item.ItemId);
            GameManager.UserInventory.Add(item);
            var id = CardData.Id(item);
            // Troops are sorted out by catalog before the class is looked at. Core and wall each
            // have a single slot, where the last one owned wins; other buildings are kept by id.
            if (item.CatalogVersion == CatalogVersions.Troops) Loader.UserTroops[id] = item;
            else if (item.ItemClass == BuildClasses.Core) Loader.UserCoreData = item;
            else if (item.ItemClass == BuildClasses.Wall) Loader.WallsData = item;
            else Loader.UserBuildingsData[id] = item;
        }
    }

    public static string S(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// False for null, and also for an active object under a hidden parent.
    /// </summary>
    public static bool Shown(GameObject? go) => go && go!.activeInHierarchy;

    public int LinesStarting(string prefix) => Lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>A press on a card held for <paramref name="ticks"/> press-timer ticks, then released.</summary>
    public static void Press(CardView card, int ticks, bool release = true)
    {
        // Down and up share one event object, as in a real press. With release false, the caller
        // must send the up event itself.
        var data = new PointerEventData(EventSystem.current);
        card.OnPointerDown(data);
        Frames(ticks);
        if (release) card.OnPointerUp(data);
    }

    private static void Fill(Dictionary<int, CatalogEntry> target, string version)
    {
        foreach (var item in Catalogs.Items(version))
        {
            // The hub keys entries by number and keeps custom data as JSON text, so the id is
            // parsed and the values are serialized. An id that is not a number would throw.
            target[int.Parse(item.ItemId, CultureInfo.InvariantCulture)] = new CatalogEntry
            {
                ItemId = item.ItemId,
                ItemClass = item.ItemClass,
                CatalogVersion = version,
                DisplayName = item.DisplayName,
                Description = item.Description,
                Tags = item.Tags.ToList(),
                CustomData = System.Text.Json.JsonSerializer.Serialize(item.CustomData),
            };
        }
    }

    public void Dispose()
    {
        // Without this the static event would keep the finished rig alive and go on adding lines
        // to it.
        Log.Written -= listen;
        BackendClient.Transport = null;
        Fresh.World();
    }
}
