/*
 * Counts each stat of an upgraded item up from its old value to its new one, then clears the
 * result panel on the way out. Counter runs once per timer step and keeps its progress in one
 * counter field per stat, reached through CounterOf. ResetUpgPanel stops the timer and zeroes
 * those same fields.
 */
using CoreIsles.Game.Backend;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>The counting of the gains and the way out of the result panel.</summary>
public sealed partial class UpgradeManager
{
    /// <summary>One step of the timer "Counter": each stat below its new value gains one; a step that moves nothing ends the counting.</summary>
    public void Counter()
    {
        if (OldItem == null || UpgradedItem == null)
        {
            CancelInvoke(nameof(Counter));
            return;
        }
        var moved = false;
        foreach (var stat in stats)
        {
            // A reference to the field, not a copy: with a copy the increment would be lost and
            // the counting would never end.
            ref var counter = ref CounterOf(stat.Counter);
            // From 100 to 103 the steps show +1, +2 and +3; the fourth finds 103 reached and moves
            // nothing. A stat that did not rise is skipped from the start.
            if (CardData.Int(OldItem, stat.Key) + counter >= CardData.Int(UpgradedItem, stat.Key)) continue;
            counter++;
            SetText(Child(CardData.At(PointVariables, stat.Row), 2), "+" + counter);
            moved = true;
        }
        if (UpgradeStat.AttackLine(OldItem.CatalogVersion, CardData.Id(OldItem), CardData.Int(UpgradedItem, "lvl")) is { } line)
            SetText(AttackTimeText, line);
        if (moved) return;
        CancelInvoke(nameof(Counter));
        Show(ExitUpgradeButton, true);
    }

    /// <summary>The exit control: the panels close and the page the upgrade came from opens again.</summary>
    public void ResetUpgPanel()
    {
        // Stopped first, so no later step writes into the cleared panel.
        CancelInvoke(nameof(Counter));
        foreach (var row in PointVariables) Show(row, false);
        foreach (var icon in BuildTypes) Show(icon, false);
        foreach (var icon in TroopTypes) Show(icon, false);
        if (OldItem != null)
        {
            // Origin and catalog must agree, otherwise the panels close without refreshing a page.
            if (ReturnTo == UpgradeOrigin.BuildingsPage && OldItem.CatalogVersion == CatalogVersions.Buildings) CardsHub.Buildings?.Initiate();
            else if (ReturnTo == UpgradeOrigin.ArmyPage && OldItem.CatalogVersion == CatalogVersions.Troops) CardsHub.Troops?.Initiate();
        }
        SetText(CardNameText, "--");
        SetText(CardLevelText, "--");
        SetText(CostText, "--");
        SetText(AttackTimeText, "");
        if (CardArtImage != null) CardArtImage.sprite = CardsHub.BuildSprite(1);
        // A counter still at 5 would make a gain of 3 look finished before its first step.
        foreach (UpgradeCounter c in Enum.GetValues<UpgradeCounter>()) CounterOf(c) = 0;
        Show(UpgradePanel, false);
        Show(UpgradeFailedPanel, false);
        Show(ExitUpgradeButton, false);
    }

    /// <summary>
    /// The default also takes any value without a case, so a new stat needs its own case or it
    /// shares vanishcounter.
    /// </summary>
    private ref int CounterOf(UpgradeCounter counter)
    {
        switch (counter)
        {
            case UpgradeCounter.Hit: return ref hitcounter;
            case UpgradeCounter.Dam: return ref damcounter;
            case UpgradeCounter.Shield: return ref shieldcounter;
            case UpgradeCounter.Mine: return ref minecounter;
            case UpgradeCounter.Cap: return ref capcounter;
            case UpgradeCounter.Range: return ref rangecounter;
            case UpgradeCounter.Heal: return ref healcounter;
            case UpgradeCounter.Rage: return ref ragecounter;
            case UpgradeCounter.Clone: return ref clonecounter;
            case UpgradeCounter.Poison: return ref poisoncounter;
            default: return ref vanishcounter;
        }
    }
}
