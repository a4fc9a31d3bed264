using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

/// <summary>
/// The information panel of one building, troop or base: title and level, cost, rank word,
/// description, stat bars against the catalog's maxima, the details lines of its class, the
/// upgrade progress and the upgrade button. The home instance is the one place an upgrade is
/// asked from; the visit instance shows a visited player's buildings and never offers one.
/// The views and the upgrade live in the partial files beside this one.
/// </summary>
public sealed partial class InfoManager : Component
{
    public int SelectedItem;
    public string SelectedCatalog = "";
    public string SelectedClass = "";
    public int UpgradeCost;
    public bool isHomeInfo;
    public bool isVisitInfo;
    public string BaseDescription = "";

    public GameObject? InfoPanel;
    public Text? TitleText;
    public Text? LevelText;
    public Text? CostText;
    public Text? DescriptionText;
    public Text? CardRankText;

    /// <summary>The three views: 0 building, 1 troop, 2 base.</summary>
    public List<GameObject> PrimaryTypes = new();

    /// <summary>Details blocks by build class: 0 core, 1 "A", 2 "B", 3 "C", 4 "D"; a line's text sits in its first child.</summary>
    public List<GameObject> BuildingTypes = new();

    /// <summary>Details blocks of troops: 0 ground, 1 air, 2 air drop.</summary>
    public List<GameObject> TroopTypes = new();

    /// <summary>Stat bars (first child the fill, third the value): hit, damage, capacity, shield, troops 7, 14, 18, 25.</summary>
    public List<GameObject> Bars = new();

    public GameObject? VariablesObj;
    public Button? UpgradeButton;
    public Text? UpgradeCostText;

    /// <summary>Progress displays: 0 the core's trophies, 1 upgrade points; the text sits in the first child.</summary>
    public List<GameObject> UpgradePointsTypes = new();

    public GameObject? MaxUpgReachedObj;
    public Image? UpgradeBar;
    public Image? ArtImage;
    public Image? BaseArt;
    public GameObject? HitPointBar;
    public Text? BrickHitpointText;
    public Text? GrassHitpointText;
    public Text? BrickCostText;
    public Text? GrassCostText;
    public List<Sprite> BuildSprites = new();
    public List<Sprite> TroopSprites = new();
    public List<Sprite> BaseSprites = new();

    /// <summary>The colour of the progress bar before a view paints it.</summary>
    public Color UpgradeBarColor = Color.white;

    /// <summary>Opens the panel: type 0 a building, 1 a troop, 2 the home base.</summary>
    public void ShowInfo(int type, InventoryItem? BuildData)
    {
        Show(InfoPanel, true);
        switch (type)
        {
            case 0:
                ShowView(0);
                Show(UpgradeButton?.gameObject, true);
                Show(VariablesObj, true);
                ShowBuilding(BuildData);
                break;
            case 1:
                ShowView(1);
                Show(UpgradeButton?.gameObject, true);
                Show(VariablesObj, true);
                foreach (var bar in Bars) Show(bar, false);
                foreach (var block in TroopTypes) Show(block, false);
                ShowTroop(BuildData);
                break;
            case 2:
                ShowBase();
                break;
        }
        LoadCost();
    }

    /// <summary>The panel's close handler; the scene's close control hides the panel.</summary>
    public void CloseInfo() { }

    /// <summary>Hides the panel (the close control).</summary>
    public void HideInfo() => Show(InfoPanel, false);

    private void ShowView(int view)
    {
        for (var i = 0; i < PrimaryTypes.Count; i++) Show(PrimaryTypes[i], i == view);
    }

    /// <summary>Nothing that can be upgraded is selected, and no upgrade is offered.</summary>
    private void SelectNothing(string why)
    {
        Log.Warning("INFO PANEL: " + why);
        SelectedItem = 0;
        SelectedCatalog = "";
        SelectedClass = "";
        Show(UpgradeButton?.gameObject, false);
    }
}
