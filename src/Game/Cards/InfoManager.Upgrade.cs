using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Cards;

/// <summary>
/// The upgrade button: it asks the backend to upgrade the selection and reads the answer. One
/// upgrade is out at a time; the answer is matched to the item it was sent for, and the cost
/// is taken from the coins only when the answer shows the level rose.
/// </summary>
public sealed partial class InfoManager
{
    /// <summary>The answer of "UpgradeCore", "UpgradeBuilding" and "UpgradeTroop".</summary>
    public sealed class UpgradeResult
    {
        public int ItemId;
        public int ItemLvl;
        public List<InventoryItem> Inventory = new();
    }

    /// <summary>The parameter record of "UpgradeCore" and "UpgradeBuilding".</summary>
    public sealed class BuildingUpgrade
    {
        public int ItemId;
        public string BuildClass = "";
    }

    /// <summary>The parameter record of "UpgradeTroop".</summary>
    public sealed class TroopUpgrade
    {
        public int TroopId;
        public string TroopClass = "";
    }

    /// <summary>An upgrade sent and not answered yet.</summary>
    public sealed record PendingUpgrade(string Catalog, int Id, int Cost, InventoryItem Owned, UpgradeOrigin Origin);

    public PendingUpgrade? Pending { get; private set; }

    /// <summary>The cloud function that upgrades a selection; none for a base or an empty selection.</summary>
    public static string? UpgradeFunction(string catalog, int id) => catalog switch
    {
        CatalogVersions.Buildings when id == BuildClasses.CoreId => "UpgradeCore",
        CatalogVersions.Buildings when id > 1 => "UpgradeBuilding",
        CatalogVersions.Troops when id > 0 => "UpgradeTroop",
        _ => null,
    };

    public void Upgrade()
    {
        if (Pending != null)
        {
            Log.Info("UPGRADE: one is already under way");
            return;
        }
        UpgradeCost = 0;
        var function = UpgradeFunction(SelectedCatalog, SelectedItem);
        if (function == null || OwnedSelection() is not { } owned) return;
        UpgradeCost = SelectionCost(owned);
        if (GameManager.Coins < UpgradeCost)
        {
            CardsHub.Hub?.ShowNotification(NotificationKinds.Error, "UPGRADE", "Not enough coins!");
            return;
        }
        var troop = SelectedCatalog == CatalogVersions.Troops;
        var screen = CardsHub.CurrentScreen;
        if (!troop && screen == ScreenNumbers.Buildings) CardsHub.Buildings?.HideAllCards();
        if (troop && screen == ScreenNumbers.Troops) CardsHub.Troops?.HideAllCards();
        Pending = new PendingUpgrade(SelectedCatalog, SelectedItem, UpgradeCost, owned, Origin());
        object parameter = troop
            ? new TroopUpgrade { TroopId = SelectedItem, TroopClass = SelectedClass }
            : new BuildingUpgrade { ItemId = SelectedItem, BuildClass = SelectedClass };
        BackendClient.ExecuteCloudScript(
            new CloudCallRequest { FunctionName = function, FunctionParameter = parameter, GeneratePlayStreamEvent = true },
            ProcessUpgrade, UpgradeFailed);
    }

    public void ProcessUpgrade(CloudCallResult result)
    {
        var sent = Pending;
        Pending = null;
        if (sent == null) return;
        var answer = result.Read<UpgradeResult>();
        Log.Info("ITEM_ID: " + answer.ItemId);
        Log.Info("ITEM_LVL: " + answer.ItemLvl);
        var upgraded = LastOf(answer.Inventory, sent.Catalog, sent.Id);
        var old = LastOf(GameManager.UserInventory, sent.Catalog, sent.Id) ?? sent.Owned;
        var results = CardsHub.Upgrades;
        if (results != null) results.ReturnTo = sent.Origin;
        if (upgraded == null || CardData.Int(upgraded, "lvl") <= CardData.Int(old, "lvl"))
        {
            // The level did not rise (a refusal, or an answer without the item): nothing was spent.
            if (upgraded == null) Log.Warning($"UPGRADE ANSWER WITHOUT ITEM {sent.Catalog}/{sent.Id}");
            results?.UpgradeFailure();
            return;
        }
        GameManager.Coins -= sent.Cost;
        BaseManager.Instance?.UpdateCurrency();
        results?.UpgradeSuccess(old, upgraded);
        GameManager.UserInventory = answer.Inventory;
        Loader.Instance?.ReloadAfterUpgrade(rebuildBase: sent.Origin != UpgradeOrigin.Editor);
    }

    public void UpgradeFailed(BackendError error)
    {
        Pending = null;
        Log.Error(error.Message);
        CardsHub.Hub?.ShowErrorMsg(error.Message);
    }

    private static UpgradeOrigin Origin()
    {
        if (CardsHub.Hub is { isEditMode: true }) return UpgradeOrigin.Editor;
        return CardsHub.CurrentScreen switch
        {
            ScreenNumbers.Buildings => UpgradeOrigin.BuildingsPage,
            ScreenNumbers.Troops => UpgradeOrigin.ArmyPage,
            _ => UpgradeOrigin.Home,
        };
    }

    private static InventoryItem? LastOf(IEnumerable<InventoryItem?> items, string catalog, int id) =>
        items.LastOrDefault(i => i != null && i.CatalogVersion == catalog && CardData.Id(i) == id);
}
