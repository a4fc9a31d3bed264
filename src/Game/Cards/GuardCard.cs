/*
 * Copies level, points and cost out of Data and paints them on the card's widgets in one pass, so
 * Data must be filled before Initiate runs; a missing number counts as 0.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Cards;

/// <summary>A small troop card with its cost and a points bar that needs ten points per level; no screen fills one yet.</summary>
public sealed class GuardCard : Component
{
    public InventoryItem Data = new();
    public GameObject? SelectMarker;
    public int TroopId;
    public int Lvl;
    public int upgpoints;
    public int cost;
    public GameObject? CostPanel;
    public Text? CostText;
    public Image? UpgradeBar;
    public Image? Art;
    public Text? LevelText;

    public void Initiate()
    {
        TroopId = CardData.Id(Data);
        Lvl = CardData.Int(Data, "lvl");
        if (Art != null) Art.sprite = CardsHub.TroopSprite(TroopId);
        upgpoints = CardData.Int(Data, "upg");
        cost = CardData.Int(Data, "cost");
        if (CostPanel) CostPanel!.SetActive(true);
        if (CostText != null) CostText.text = cost.ToString();
        if (UpgradeBar == null) return;
        // Level 3 needs 30 points, so 12 points fill 0.4 of the bar; without the float cast the
        // division would give 0. At level 0 the need is 0, and 0 points already take the magenta
        // branch.
        var need = 10 * Lvl;
        if (upgpoints < need)
        {
            UpgradeBar.fillAmount = (float)upgpoints / need;
            UpgradeBar.color = Color.green;
        }
        else UpgradeBar.color = Color.magenta;
    }
}
