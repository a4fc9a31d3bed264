using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Cards;

/// <summary>
/// The buildings page (screen 0): the building view of one selected in-use building with the
/// row of in-use cards (the core, each placed building once, the walls), the count and cost
/// of the base, and the card lists of found and not-found buildings. It sends no request.
/// Its topics live in the partial files beside this one.
/// </summary>
public sealed partial class BuildingsManager : CardPage<BuildCard>
{
    /// <summary>Found cards by building id, kept while the main scene lives and emptied for each new one.</summary>
    public static Dictionary<int, BuildCard> FoundCards = new();

    public Dictionary<int, BuildCard> NotFoundCards = new();

    /// <summary>In-use cards, rebuilt at every opening; their order is the shuffle order.</summary>
    public Dictionary<int, BuildCard> BuildConfig = new();

    public InventoryItem? SelectedBuildData;

    public GameObject? FoundCardsNote;
    public GameObject? NotFoundCardsNote;
    public GameObject? BuildInfoparent;
    public GameObject? InUseBuildingsParent;
    public Text? BuildingCountText;
    public Text? BuildCostText;
    public Image? BuildModelArt;
    public Image? DamagePointsImage;
    public List<Sprite> DamageTypeSprites = new();
    public Image? FifthBarIcon;
    public List<Sprite> FifthBarSprites = new();

    /// <summary>The found cards of an earlier main scene went with it.</summary>
    protected override void Awake() => ResetSession();

    public static void ResetSession() => FoundCards.Clear();

    public void Initiate()
    {
        CardsHub.HideHomeBase();
        CatalogLoaded();
        LoadShuffleButtons();
    }

    public void CatalogLoaded()
    {
        LoadFoundBuildingCards();
        LoadUsedBuildings();
        LoadNotFound();
    }

    protected override Dictionary<int, BuildCard> ViewCards => BuildConfig;

    protected override Image? ModelArt => BuildModelArt;

    protected override int BackScreen => ScreenNumbers.Troops;

    protected override Sprite? ModelSprite(int id) => CardsHub.BuildSprite(id);

    protected override int ModelId(BuildCard card) => card.BuildId;

    /// <summary>The explanation popup: 1 the building count, 2 the base cost.</summary>
    public void ShowInfo(int i)
    {
        OpenPopup();
        switch (i)
        {
            case 1: Popup("BUILDINGS", "The total number of buildings used to build this base!", 0); break;
            case 2:
                Popup("BASE COST",
                    "The total cost of this base in DataBlocks. This is also the max amount of loot available from this base.", 1);
                break;
        }
    }

    public void ShowInfoPanel()
    {
        if (SelectedBuildData != null) CardsHub.Info?.ShowInfo(0, SelectedBuildData);
    }

    public void FailedBuildCatalog(BackendError error)
    {
        Log.Error(error.Report);
        CardsHub.Hub?.ShowErrorMsg(error.Message);
    }
}
