using System.Globalization;
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Base;

/// <summary>The card list: what can still be placed within the limits of the core level.</summary>
public sealed partial class EditManager
{
    public static readonly Vector3 CameraPosition = new(100f, 150f, 100f);

    public Dictionary<int, CatalogEntry> BuildCatalog = new();
    public Dictionary<int, GameObject> PrimaryDefenseCards = new();
    public Dictionary<int, GameObject> SecondaryDefenseCards = new();
    public Dictionary<int, GameObject> TrapCards = new();
    public GameObject? WallCard;
    public GameObject? GrassWallCard;
    public GameObject? BrickWallCard;
    public Template? BuildDragCardTemplate;

    /// <summary>Parents of the cards: 0 class "A", 1 class "B", 2 class "C", 3 the wall card.</summary>
    public List<Transform> ParentPanels = new();

    public Transform? BaseObjParentPanel;

    /// <summary>0 class "A", 1 class "B", 2 class "C", 3 walls.</summary>
    public List<Button> BuildClassButtons = new();

    /// <summary>Count and limit of 0 buildings, 1 walls, 2 grass, 3 brick.</summary>
    public List<Text> BuildCountsTexts = new();

    /// <summary>Notes of an empty card window, for windows 3, 4, 5, 6.</summary>
    public List<GameObject> EmptyCardsTexts = new();

    private bool fetchingCatalog;

    /// <summary>The core level the limits follow: the level of the core object.</summary>
    public int CoreLevel => Core && Core!.GetComponent<Building>() is { } b ? b.lvl : 0;

    /// <summary>The limits of core level L: buildings with the core, wall segments, grass, brick.</summary>
    public static (int Buildings, int Walls, int Grass, int Brick) Limits(int level) => (level + 4, 5 * level + 30, level + 9, level + 9);

    public void LoadBuildCards()
    {
        if (BuildCatalog.Count == 0)
        {
            FetchCatalog();
            return;
        }
        ShowEditView();
        var loader = Loader.Instance;
        if (Loader.UserBases.Count > 0) Show(BaseNotification, true);
        var limits = Limits(CoreLevel);
        if (Loader.UserBuildingsData.Count > 0) RefreshBuildingCards(limits.Buildings);
        if (ItemNumbers.HasId(Loader.WallsData))
        {
            SetInteractable(ClassButton(3), true);
            WallCard ??= MakeCard(Panel(3), Loader.WallsData, CatalogOf(ItemNumbers.Id(Loader.WallsData)));
            // Refreshed at every count, none placed included, so walls can always be laid again below the limit.
            SetCard(WallCard, Walls.Count < limits.Walls);
            SetCount(1, Walls.Count, limits.Walls);
        }
        if (Loader.UserBases.Count == 0 || !loader) return;
        GrassWallCard ??= MakeObstacleCard(Obstacle.Grass);
        BrickWallCard ??= MakeObstacleCard(Obstacle.Brick);
        SetCard(GrassWallCard, GrassWalls.Count < limits.Grass);
        SetCount(2, GrassWalls.Count, limits.Grass);
        SetCard(BrickWallCard, BrickWalls.Count < limits.Brick);
        SetCount(3, BrickWalls.Count, limits.Brick);
    }

    private void RefreshBuildingCards(int limit)
    {
        foreach (var (id, item) in Loader.UserBuildingsData)
        {
            var k = item.ItemClass switch { BuildClasses.Defence => 0, BuildClasses.Guard => 1, BuildClasses.Trap => 2, _ => -1 };
            if (k < 0) continue;
            SetInteractable(ClassButton(k), true);
            var cards = CardsOfClass(k);
            if (!cards.ContainsKey(id) && MakeCard(Panel(k), item, CatalogOf(id)) is { } card) cards[id] = card;
        }
        for (var k = 0; k < 3; k++)
            if (CardsOfClass(k).Count == 0) SetInteractable(ClassButton(k), false);
        BuildCount = Buildings.Count + 1;
        var open = BuildCount < limit;
        foreach (var card in PrimaryDefenseCards.Values.Concat(SecondaryDefenseCards.Values).Concat(TrapCards.Values)) SetCard(card, open);
        SetCount(0, BuildCount, limit);
    }

    private Dictionary<int, GameObject> CardsOfClass(int k) => k switch { 0 => PrimaryDefenseCards, 1 => SecondaryDefenseCards, _ => TrapCards };

    /// <summary>The view of edit mode: the home base shown under the editor's camera, the grid's boundary on.</summary>
    private void ShowEditView()
    {
        var loader = Loader.Instance;
        if (loader && loader!.HomeParent) loader.HomeParent!.SetActive(true);
        Show(Podium, false);
        Show(OrthCam, true);
        var homeCanvas = loader ? loader!.HomeCanvas : null;
        if (homeCanvas && homeCanvas!.GetComponent<Canvas>() is { } canvas) canvas.renderMode = CanvasRenderMode.ScreenSpaceOverlay;
        if (Grid.Instance && Grid.Instance!.BoundaryPlane) Grid.Instance.BoundaryPlane!.SetActive(true);
        var cam = GameManager.Instance ? GameManager.Instance!.OrthCam : null;
        if (!cam) return;
        if (cam!.GetComponent<Session.PinchZoom>() is { } pinch) pinch.enabled = true;
        // A press in the editor picks up, drags a card or lays: it must not pan the view as well.
        if (cam.GetComponent<Session.CameraControl>() is { } pan) pan.enabled = false;
        Session.BaseView.PlaceCamera(cam, CameraPosition);
    }

    /// <summary>The building catalog, asked for once at a time; its answer refreshes the cards.</summary>
    private void FetchCatalog()
    {
        if (fetchingCatalog) return;
        fetchingCatalog = true;
        Show(ProcessingObj, true);
        BackendClient.GetCatalogItems(new CatalogRequest { CatalogVersion = CatalogVersions.Buildings }, result =>
        {
            fetchingCatalog = false;
            Show(ProcessingObj, false);
            foreach (var entry in result.Catalog)
                if (int.TryParse(entry.ItemId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) BuildCatalog.TryAdd(id, entry);
            if (BuildCatalog.Count > 0 && isActiveAndEnabled) LoadBuildCards();
        }, error =>
        {
            fetchingCatalog = false;
            Log.Error("ERROR: " + error.Report);
            Show(ProcessingObj, false);
        });
    }

    private CatalogEntry? CatalogOf(int id) => BuildCatalog.GetValueOrDefault(id);

    private GameObject? MakeCard(Transform? parent, InventoryItem item, CatalogEntry? entry)
    {
        if (BuildDragCardTemplate == null || parent == null) return null;
        var card = Instantiate(BuildDragCardTemplate, parent);
        if (card.GetComponent<BuildDrag>() is { } drag)
        {
            drag.Data = item;
            drag.CatalogData = entry;
            drag.Initiate();
        }
        return card;
    }

    private GameObject? MakeObstacleCard(int kind)
    {
        if (BuildDragCardTemplate == null || BaseObjParentPanel == null) return null;
        var card = Instantiate(BuildDragCardTemplate, BaseObjParentPanel);
        if (card.GetComponent<BuildDrag>() is { } drag)
        {
            drag.BuildClass = BuildClasses.Obstacle;
            drag.isObstacle = true;
            drag.BuildId = kind;
            drag.Initiate();
        }
        return card;
    }

    /// <summary>A card that may place one more is interactable and white; one at its limit is grey.</summary>
    private static void SetCard(GameObject? card, bool open)
    {
        if (!card) return;
        SetInteractable(card!.GetComponent<Button>(), open);
        if (card.transform.childCount > 0 && card.transform.GetChild(0).gameObject.GetComponent<Image>() is { } image)
            image.color = open ? Engine.Core.Color.white : new Engine.Core.Color(0.5f, 0.5f, 0.5f, 1f);
    }

    private void SetCount(int k, int count, int limit)
    {
        if (k < BuildCountsTexts.Count && BuildCountsTexts[k])
            BuildCountsTexts[k].text = count.ToString(CultureInfo.InvariantCulture) + "/" + limit.ToString(CultureInfo.InvariantCulture);
    }

    private Transform? Panel(int k) => k < ParentPanels.Count ? ParentPanels[k] : null;

    private Button? ClassButton(int k) => k < BuildClassButtons.Count ? BuildClassButtons[k] : null;

    private static void SetInteractable(Button? button, bool on)
    {
        if (button) button!.interactable = on;
    }
}
