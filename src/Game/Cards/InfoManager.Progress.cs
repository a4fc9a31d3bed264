using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using CoreIsles.Game.Session;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>The upgrade progress, the upgrade button's state and the cost of the selection.</summary>
public sealed partial class InfoManager
{
    /// <summary>
    /// Progress against the need: the home instance (outside a visit) shows the display and sets
    /// the button; every instance fills the bar; the visit instance never shows the button. The
    /// bar's colour and the max mark start afresh with each view, and a home panel whose progress
    /// is not evaluated offers no upgrade, so no earlier view's state can send one.
    /// </summary>
    private void Progress(int progress, int need, int level, bool core)
    {
        var evaluated = isHomeInfo && !GameManager.isVisiting;
        Show(MaxUpgReachedObj, false);
        if (UpgradeBar != null)
        {
            UpgradeBar.color = UpgradeBarColor;
            UpgradeBar.fillAmount = need > 0 ? (float)progress / need : 0f;
        }
        if (evaluated)
        {
            var shown = core ? 0 : 1;
            for (var i = 0; i < UpgradePointsTypes.Count; i++) Show(UpgradePointsTypes[i], i == shown);
            var display = CardData.At(UpgradePointsTypes, shown);
            SetText(CardData.Child<Text>(display, 0), CardRules.ProgressText(progress, need));
            Pressable(false);
            if (CardRules.IsReady(progress, need))
            {
                if (UpgradeBar != null) UpgradeBar.color = Color.magenta;
                if (level < CardRules.LevelCap) Pressable(true);
                else
                {
                    Show(MaxUpgReachedObj, true);
                    Show(display, false);
                }
            }
        }
        else if (isHomeInfo) Pressable(false);
        if (isVisitInfo) Show(UpgradeButton?.gameObject, false);
    }

    /// <summary>The last "Trophies" statistic of the player whose core is shown (the visited one on the visit instance); 0 without one.</summary>
    private int Trophies()
    {
        var stats = isVisitInfo ? GameManager.VisitUserStatistics : GameManager.UserStatistics;
        return stats.LastOrDefault(s => s?.StatisticName == "Trophies")?.Value ?? 0;
    }

    /// <summary>The upgrade cost of the selection on the cost text; the home instance only, and not for a base.</summary>
    public void LoadCost()
    {
        if (!isHomeInfo || SelectedCatalog is not (CatalogVersions.Buildings or CatalogVersions.Troops)) return;
        var owned = OwnedSelection();
        if (owned == null)
        {
            // Nothing of the player's own to price: no cost and no upgrade.
            SetText(UpgradeCostText, "--");
            Pressable(false);
            return;
        }
        var cost = SelectionCost(owned);
        SetText(UpgradeCostText, cost.ToString());
        if (UpgradeCostText != null) UpgradeCostText.color = GameManager.Coins >= cost ? CostColor : CantPayColor;
    }

    /// <summary>The colours of an upgrade price the player can pay and of one the player cannot.</summary>
    public Color CostColor = Color.white;
    public Color CantPayColor = Color.red;

    /// <summary>The player's own item of the selection, whose level prices the upgrade; none when the player owns none.</summary>
    private InventoryItem? OwnedSelection()
    {
        if (SelectedCatalog == CatalogVersions.Buildings)
        {
            if (SelectedItem == BuildClasses.CoreId) return Loader.Instance is { } l && ItemNumbers.HasId(l.UserCoreData) ? l.UserCoreData : null;
            if (SelectedItem == BuildClasses.WallId) return ItemNumbers.HasId(Loader.WallsData) ? Loader.WallsData : null;
            if (SelectedItem > 1) return Loader.UserBuildingsData.GetValueOrDefault(SelectedItem);
        }
        else if (SelectedCatalog == CatalogVersions.Troops && SelectedItem > 0) return Loader.UserTroops.GetValueOrDefault(SelectedItem);
        return null;
    }

    private int SelectionCost(InventoryItem owned) =>
        CardRules.UpgradeCost(CardData.Int(owned, "lvl"),
            core: SelectedCatalog == CatalogVersions.Buildings && SelectedItem == BuildClasses.CoreId);

    private void Pressable(bool on)
    {
        if (UpgradeButton != null) UpgradeButton.interactable = on;
    }
}
