using System.Globalization;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;

namespace CoreIsles.Game.Scenes.Ui;

/// <summary>
/// A price on its button: the amount turns red on a dark button while the balance cannot pay it.
/// The button stays pressable, so its handler can say why.
/// </summary>
public sealed class PriceTag : Component
{
    public Text? Amount;
    public Image? Background;
    public string CurrencyCode = CurrencyCodes.Gems;

    public bool IsShort { get; private set; }

    protected override void LateUpdate()
    {
        if (!Amount || !int.TryParse(Amount!.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)) return;
        var balance = CurrencyCode switch
        {
            CurrencyCodes.Coins => GameManager.Coins,
            CurrencyCodes.DataBlocks => GameManager.DataBlocks,
            _ => GameManager.Gems,
        };
        IsShort = balance < price;
        Amount.color = IsShort ? Palette.Bad : Palette.DarkText;
        if (Background) Background!.color = IsShort ? Palette.Navy : Palette.Amber;
    }
}
