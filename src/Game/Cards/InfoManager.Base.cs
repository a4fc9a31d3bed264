/*
 * Fills the panel from the island that Loader holds as the user's active base. ShowBase first
 * switches the view and hides the upgrade widgets, then records the island as the panel's
 * selection and writes its pictures, texts and bars. HitPoints finishes with the hit point bar.
 * With no island it stops after the switch.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Base;
using BaseIsland = CoreIsles.Game.Base.Base;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>The base view of the panel: always the home island, whatever item is given.</summary>
public sealed partial class InfoManager
{
    /// <summary>The fill divisor of the brick hit points by base id; 0 (an empty bar) for an id outside 1 to 3.</summary>
    public static int BrickDivisor(int baseId) => baseId switch { 1 => 600, 2 => 1800, 3 => 5400, _ => 0 };

    private void ShowBase()
    {
        SetText(CardRankText, "BASE");
        ShowView(2);
        Show(UpgradeButton?.gameObject, false);
        Show(VariablesObj, false);
        foreach (var display in UpgradePointsTypes) Show(display, false);

        var loader = Loader.Instance;
        var island = loader != null && loader.UserActiveBase ? loader.UserActiveBase!.GetComponent<BaseIsland>() : null;
        if (island == null)
        {
            // The selection is cleared so that an item shown earlier does not stay selected under
            // the base view.
            Log.Warning("INFO PANEL: no home island");
            SelectedItem = 0;
            SelectedCatalog = "";
            return;
        }
        SelectedItem = island.BaseId;
        SelectedCatalog = Backend.CatalogVersions.Bases;
        // Base ids start at 1 and the list at 0. An id without a sprite gives null, and both
        // pictures then keep what they showed.
        var art = CardData.At(BaseSprites, island.BaseId - 1);
        if (ArtImage != null && art != null) ArtImage.sprite = art;
        if (BaseArt != null && art != null) BaseArt.sprite = art;
        SetText(TitleText, "BASE: LVL " + island.lvl);
        SetText(LevelText, island.lvl.ToString());
        var bricks = island.BrickHitpoints.ToString();
        SetText(BrickHitpointText, bricks);
        SetText(GrassHitpointText, "0");
        SetText(BrickCostText, island.cost.ToString());
        SetText(CostText, island.cost.ToString());
        SetText(GrassCostText, "0");
        if (UpgradeBar != null)
        {
            UpgradeBar.fillAmount = 1f;
            UpgradeBar.color = Color.green;
        }
        SetText(DescriptionText, BaseDescription);
        // Base 2 with 900 brick hit points fills 900 / 1800 = 0.5.
        var divisor = BrickDivisor(island.BaseId);
        HitPoints(bricks, divisor > 0 ? (float)island.BrickHitpoints / divisor : 0f);
    }

    /// <summary>
    /// Relies on the bar's child order: the fill image at 0, the label at 2. A missing child is
    /// skipped.
    /// </summary>
    private void HitPoints(string text, float fill)
    {
        if (CardData.Child<Engine.UI.Image>(HitPointBar, 0) is { } image) image.fillAmount = fill;
        if (CardData.Child<Engine.UI.Text>(HitPointBar, 2) is { } label) label.text = text;
    }
}
