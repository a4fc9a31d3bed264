using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using PlacementGrid = CoreIsles.Game.Base.Grid;

namespace CoreIsles.Game.Economy;

/// <summary>The slot cards from the chest-slot string, the two chest catalogs and the server's time.</summary>
public sealed partial class ChestManager
{
    private int catalogRequests;
    private bool inventoryAsked;

    /// <summary>The device's UTC time moved to the server's, which decides readiness.</summary>
    public DateTime ServerNow() => Clock.UtcNow + ServerTimeOffset;

    /// <summary>The player's core level ("lvl" of the core item), at least 1.</summary>
    public static int CoreLevel()
    {
        var core = Loader.Instance is { } loader && loader ? loader.UserCoreData : null;
        if (core == null || core.ItemId.Length == 0)
            core = GameManager.UserInventory.LastOrDefault(i => i.CatalogVersion == CatalogVersions.Buildings && i.ItemClass == BuildClasses.Core);
        return Math.Max(1, ItemNumbers.Int(core, "lvl"));
    }

    public void Initiate()
    {
        Instance = this;
        if (Loader.Instance is { } loader && loader && loader.HomeParent) loader.HomeParent!.SetActive(false);
        if (PlacementGrid.Instance is { } grid && grid && grid.BoundaryPlane) grid.BoundaryPlane!.SetActive(false);
        SyncServerTime();
        Load();
    }

    public void Load()
    {
        var slots = ChestSlotString.Parse(GameManager.UserChestData);
        UnlockSlotId = slots.UnlockSlotId;
        UnlockInstanceId = "";
        inventoryAsked = false;

        // A chest that left the string (opened elsewhere) takes its card with it.
        foreach (var gone in UserChests.Keys.Where(k => !slots.Slots.Contains(k)).ToList()) RemoveCard(gone);
        for (var s = 1; s <= 3; s++)
        {
            var id = slots.Slots[s - 1];
            if (id == ChestSlotString.Empty) continue;
            if (!UserChests.TryGetValue(id, out var card)) card = NewCard(id, s);
            if (card == null) continue;
            card.isUnlocking = s == UnlockSlotId;
            if (card.isUnlocking) UnlockInstanceId = id;
        }
        if (UnlockInstanceId.Length == 0) UnlockSlotId = 0;

        SetText(ChestCountText, S(UserChests.Count) + "/3");
        SetText(GemsCountText, S(GameManager.Gems));

        GetBuildChestCatalog();
        GetTroopChestCatalog();

        LoadShuffleButtons();
        if (UnlockInstanceId.Length > 0) shuffleId = Math.Max(MinShuffle, UserChests.PositionOf(UnlockInstanceId));
        shuffleId = Math.Clamp(shuffleId, MinShuffle, Math.Max(MinShuffle, MaxShuffle));
        UpdateShuffleButtons(shuffleId);
    }

    public void GetBuildChestCatalog() => GetCatalog(CatalogVersions.BuildChests, BuildChestCatalog, LoadBuildChestCatalog);

    public void GetTroopChestCatalog() => GetCatalog(CatalogVersions.TroopChests, TroopChestCatalog, LoadTroopChestCatalog);

    public void LoadBuildChestCatalog(CatalogResult result) => LoadCatalog(result, BuildChestCatalog);

    public void LoadTroopChestCatalog(CatalogResult result) => LoadCatalog(result, TroopChestCatalog);

    /// <summary>Sets up the cards of build chests, found by their instance ids in the inventory.</summary>
    public void LoadBuildChests() => AttachCards(CatalogVersions.BuildChests, BuildChestCatalog);

    public void LoadTroopChests() => AttachCards(CatalogVersions.TroopChests, TroopChestCatalog);

    /// <summary>Browsing runs from the first to the last card.</summary>
    public void LoadShuffleButtons()
    {
        MinShuffle = 0;
        MaxShuffle = Math.Max(0, UserChests.Count - 1);
    }

    /// <summary>Asks the server for its time, so readiness follows the clock that decides it.</summary>
    public void SyncServerTime()
    {
        var asked = Clock.UtcNow;
        BackendClient.GetTime(new EmptyRequest(), r =>
        {
            if (r.Time == default) return;
            ServerTimeOffset = DateTime.SpecifyKind(r.Time, DateTimeKind.Utc) - asked;
            // A countdown set up before the answer ran on the device's clock: set it up again.
            foreach (var card in UserChests.Values)
                if (card && card.isUnlocking && card.Data != null) card.Initiate();
        }, e => Log.Warning("Server time not read, the device clock stands in: " + e.Message));
    }

    private ChestCard? NewCard(string instanceId, int slot)
    {
        if (ChestCardTemplate is not { } template || slot > ChestSlots.Count || ChestSlots[slot - 1] == null) return null;
        var go = Instantiate(template, ChestSlots[slot - 1], false);
        var card = go.GetComponent<ChestCard>();
        if (card == null)
        {
            Destroy(go);
            return null;
        }
        card.Manager = this;
        card.ChestInstanceId = instanceId;
        UserChests.Add(instanceId, card);
        return card;
    }

    private void RemoveCard(string instanceId)
    {
        if (!UserChests.TryGetValue(instanceId, out var card)) return;
        UserChests.Remove(instanceId);
        if (SelectedCard == card) SelectedCard = null;
        if (card) Destroy(card.gameObject);
    }

    private void GetCatalog(string version, Dictionary<string, CatalogEntry> map, Action<CatalogResult> loaded)
    {
        if (map.Count > 0)
        {
            AttachCards(version, map);
            CardsAttached();
            return;
        }
        catalogRequests++;
        Show(ProcessingRequestObject, true);
        BackendClient.GetCatalogItems(new CatalogRequest { CatalogVersion = version }, r =>
        {
            catalogRequests--;
            loaded(r);
        }, e =>
        {
            catalogRequests--;
            OnApiError(e);
        });
    }

    private void LoadCatalog(CatalogResult result, Dictionary<string, CatalogEntry> map)
    {
        if (catalogRequests == 0) Show(ProcessingRequestObject, false);
        foreach (var entry in result.Catalog)
            if (entry.ItemClass == BuildClasses.Obstacle) map.TryAdd(entry.ItemId, entry);
        var version = map == BuildChestCatalog ? CatalogVersions.BuildChests : CatalogVersions.TroopChests;
        AttachCards(version, map);
        CardsAttached();
    }

    private void AttachCards(string version, Dictionary<string, CatalogEntry> catalog)
    {
        var missing = false;
        foreach (var (id, card) in UserChests)
        {
            var item = GameManager.UserInventory.LastOrDefault(i => i.ItemInstanceId == id);
            if (item == null)
            {
                missing = true;
                continue;
            }
            if (item.CatalogVersion != version) continue;
            card.Data = item;
            card.CatalogData = catalog.GetValueOrDefault(item.ItemId);
            card.Initiate();
        }
        if (missing) RefreshInventory();
    }

    /// <summary>Both catalogs are in: show the chest at the browsing position shortly.</summary>
    private void CardsAttached()
    {
        if (catalogRequests > 0 || isUnlockingEpicChest || BuildChestCatalog.Count == 0 || TroopChestCatalog.Count == 0) return;
        CancelInvoke(nameof(ShowChestModel));
        Invoke(nameof(ShowChestModel), 0.3f);
    }

    /// <summary>
    /// A chest placed by an answer that did not carry the whole inventory (a quest, the shop, a
    /// login reward) is not in the session's copy yet: fetch it once and set the cards up again.
    /// </summary>
    private void RefreshInventory()
    {
        // Once per load: a chest the server does not list either stays a blank card.
        if (inventoryAsked) return;
        inventoryAsked = true;
        BackendClient.GetUserInventory(new EmptyRequest(), r =>
        {
            if (r.Inventory.Count > 0)
            {
                GameManager.UserInventory = r.Inventory;
                if (Loader.Instance is { } loader && loader) loader.LoadUserInventory();
                AttachCards(CatalogVersions.BuildChests, BuildChestCatalog);
                AttachCards(CatalogVersions.TroopChests, TroopChestCatalog);
            }
            SetUpBlankCards();
            CardsAttached();
        }, e =>
        {
            Log.Warning("Chest items not fetched: " + e.Message);
            SetUpBlankCards();
        });
    }

    /// <summary>A card whose chest the inventory does not hold shows a plain chest that opens nothing.</summary>
    private void SetUpBlankCards()
    {
        foreach (var (id, card) in UserChests)
        {
            if (card.Data != null && GameManager.UserInventory.Any(i => i.ItemInstanceId == id)) continue;
            Log.Warning("Chest " + id + " is in a slot but not in the inventory");
            card.Data = null;
            card.CatalogData = null;
            card.ChestCatalogId = "";
            card.Initiate();
        }
    }

    private static string S(int n) => n.ToString(CultureInfo.InvariantCulture);
}
