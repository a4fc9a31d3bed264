using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>The found, in-use and not-found building cards and the base's count and cost.</summary>
public sealed partial class BuildingsManager
{
    /// <summary>A card for the core, each owned building of classes "A" to "C", and the walls item.</summary>
    public void LoadFoundBuildingCards()
    {
        var loader = Loader.Instance;
        if (loader != null && ItemNumbers.HasId(loader.UserCoreData)) Found(BuildClasses.CoreId, loader.UserCoreData);
        foreach (var (id, item) in Loader.UserBuildingsData) Found(id, item);
        if (ItemNumbers.HasId(Loader.WallsData)) Found(CardData.Id(Loader.WallsData), Loader.WallsData);
    }

    /// <summary>The in-use row: the core, each placed building id once (in layout order), the walls; then the counters.</summary>
    public void LoadUsedBuildings()
    {
        foreach (var card in BuildConfig.Values)
            if (card) Destroy(card.gameObject);
        BuildConfig.Clear();
        var loader = Loader.Instance;
        if (loader != null && ItemNumbers.HasId(loader.UserCoreData)) InUse(BuildClasses.CoreId);
        foreach (var id in Loader.UserBuildingsCount)
            if (!BuildConfig.ContainsKey(id)) InUse(id);
        if (Loader.SelectedUserWall != 0) InUse(Loader.SelectedUserWall);

        var placed = Loader.UserBuildings.Count(b => b);
        SetText(BuildingCountText, placed > 0 ? placed.ToString() : "0");
        SetText(BuildCostText, placed > 0 && loader != null ? loader.HomeBaseCost.ToString() : "0");
        ShowBuildModel();
    }

    /// <summary>A not-found card for each catalog building the player does not own; one won since loses it.</summary>
    public void LoadNotFound()
    {
        CardLists.SyncNotFound(CardsHub.Hub?.BuildCatalog, FoundCards.ContainsKey, NotFoundCards, entry =>
        {
            var card = NewCard(NotFoundParent);
            card.NotFound = true;
            card.CatalogData = entry;
            card.Load();
            return card;
        });
        LoadShuffleButtons();
    }

    private void Found(int id, InventoryItem item)
    {
        if (!FoundCards.TryGetValue(id, out var card) || !card)
        {
            card = NewCard(FoundParent);
            FoundCards[id] = card;
        }
        card.NotInUse = true;
        card.InUse = card.NotFound = false;
        card.Data = item;
        card.CatalogData = Entry(id);
        card.Load();
    }

    private void InUse(int id)
    {
        // A placed id the player owns no item of has no card to show.
        if (!FoundCards.TryGetValue(id, out var found) || !found)
        {
            Log.Warning("PLACED BUILDING WITHOUT ITEM: " + id);
            return;
        }
        var card = NewCard(InUseBuildingsParent);
        card.InUse = true;
        card.Data = found.Data;
        card.CatalogData = Entry(id);
        card.Load();
        BuildConfig[id] = card;
    }

    private CatalogEntry Entry(int id) => CardData.Entry(CardsHub.Hub?.BuildCatalog, id) ?? new CatalogEntry();

    private BuildCard NewCard(GameObject? parent)
    {
        var go = CardTemplate != null ? Instantiate(CardTemplate, parent ? parent!.transform : transform) : new GameObject("BuildCard");
        var card = go.GetComponent<BuildCard>() ?? go.AddComponent<BuildCard>();
        card.Manager = this;
        return card;
    }
}
