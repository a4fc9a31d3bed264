using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Battle;

/// <summary>One troop card of the attack screen: level, art, count of the army's best and the selection.</summary>
public sealed class DropCard : Component
{
    public static readonly Vector2 SlotPosition = new(0f, 30f);

    public InventoryItem? Data;
    public CatalogEntry? CatalogData;
    public GameObject? SelectMarker;
    public int TroopId;
    public Text? LevelText;
    public Text? CostText;
    public Image? Art;
    public int HighestCost;
    public int HighestDamage;
    public int HighestHit;
    public Slider? DbSlider;
    public Slider? DamageSlider;
    public Slider? HitSlider;

    /// <summary>The controller the card reports its clicks to (the scene's binding).</summary>
    public AttackManager? Manager;

    public void Initiate()
    {
        if (Data == null || Data.ItemId.Length == 0) return;
        TroopId = AttackRules.Id(Data.ItemId);
        if (LevelText) LevelText!.text = Data.CustomData.GetValueOrDefault("lvl", "");
        if (CostText) CostText!.text = AttackRules.Data(Data, "cost").ToString(System.Globalization.CultureInfo.InvariantCulture);
        ReposCard();
        Invoke(nameof(ReposCard), 1f);
    }

    public void ReposCard()
    {
        if (transform is RectTransform rect) rect.anchoredPosition = SlotPosition;
    }

    public void CardClick()
    {
        if (TroopId == 0) return;
        (Manager ?? AttackManager.Instance)?.TroopSelection(this);
    }

    public void Select()
    {
        if (SelectMarker) SelectMarker!.SetActive(true);
    }

    public void Unselect()
    {
        if (SelectMarker) SelectMarker!.SetActive(false);
    }

    /// <summary>This troop's cost, damage and hit points as fractions of the army's highest (0 when the highest is 0).</summary>
    public void LoadSliders()
    {
        if (DbSlider) DbSlider!.value = Fraction("cost", HighestCost);
        if (DamageSlider) DamageSlider!.value = Fraction("dam", HighestDamage);
        if (HitSlider) HitSlider!.value = Fraction("hit", HighestHit);
    }

    private float Fraction(string key, int highest) => highest > 0 ? AttackRules.Data(Data, key) / (float)highest : 0f;
}
