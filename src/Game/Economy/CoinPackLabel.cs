using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;

namespace CoreIsles.Game.Economy;

/// <summary>The coins a pack holds, as the shop's coin-pack catalog says; empty until the catalog is read.</summary>
public sealed class CoinPackLabel : Component
{
    /// <summary>The pack's item id; empty to follow the pack chosen in the confirmation dialogue.</summary>
    public string ItemId = "";
    public Text? Label;

    protected override void LateUpdate()
    {
        if (!Label || Shop.Instance is not { } shop || !shop) return;
        var coins = shop.CoinsOf(ItemId.Length > 0 ? ItemId : shop.SelectedItemID);
        Label!.text = coins is { } n ? "+" + n.ToString(CultureInfo.InvariantCulture) : "";
    }
}
