/*
 * Builds the shop's offers tab: a row of coin packs above a row with the chest, the epic chest and
 * the daily deal. The CoinPacks table drives the first row, and each card gets an Item2 component
 * that carries the purchase data and starts the purchase itself. The chest buttons buy nothing;
 * they open a confirmation panel held by Shop. The deal's widgets are stored on Shop, which fills
 * them in and switches between the buy button and the bought marker.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

public static partial class ShopScreenBuilder
{
    /// <summary>The five coin packs of catalog "8": item id, gem price and name (the catalog file's own).</summary>
    public static readonly (string Id, int Price, string Name)[] CoinPacks =
    {
        ("1", 50, "Coin Pouch"), ("2", 100, "Coin Bag"), ("3", 250, "Coin Sack"), ("4", 500, "Coin Chest"), ("5", 1000, "Coin Vault"),
    };

    private static void BuildOffers(Shop shop, Transform tab)
    {
        Caption("CoinPacksTitle", tab, "COIN PACKS", UiKit.TopLeft, new Vector2(Left, ContentTop), new Vector2(300f, 24f));
        // Cards are 192 wide and step by 212, so the gap is 20 and five of them span 4 * 212 + 192
        // = 1040.
        for (var i = 0; i < CoinPacks.Length; i++) CoinPackCard(tab, i, new Vector2(Left + i * 212f, ContentTop - 28f));

        // The pack cards end at ContentTop - 28 - 188 = ContentTop - 216, which leaves 16 above
        // this row. Its cards are 250, 250 and 500 wide with gaps of 20, so they span 1040 like
        // the packs.
        const float row = ContentTop - 232f;
        var normal = Card("NormalChestCard", tab, new Vector2(Left, row), new Vector2(250f, 224f));
        OfferTitle(normal.transform, "CHEST", "Fills a free chest slot");
        Icon("Art", normal.transform, GameArt.Chests[1], UiKit.Top, new Vector2(0f, -66f), 92f);
        // The panel is looked up when the button is pressed, so this tab can be built before the
        // confirmation panels are. Until the panel exists a press does nothing.
        var (_, normalCost) = PriceButton("NormalChestButton", normal.transform, UiKit.Bottom, new Vector2(0f, 14f),
            new Vector2(200f, 46f), () => { if (shop.NormalChestPanel) shop.NormalChestPanel!.SetActive(true); });
        // Only the cost text is kept, so that Shop can write the price into it.
        shop.NormalChestCost = normalCost;

        var epic = Card("EpicChestCard", tab, new Vector2(Left + 270f, row), new Vector2(250f, 224f));
        OfferTitle(epic.transform, "EPIC CHEST", "Opens at once");
        Icon("Art", epic.transform, ShopArt.EpicChest(), UiKit.Top, new Vector2(0f, -66f), 92f);
        var (_, epicCost) = PriceButton("EpicChestButton", epic.transform, UiKit.Bottom, new Vector2(0f, 14f), new Vector2(200f, 46f),
            () => { if (shop.EpicChestPanel) shop.EpicChestPanel!.SetActive(true); });
        shop.EpicChestCost = epicCost;

        BuildDeal(shop, tab, new Vector2(Left + 540f, row));
    }

    private static void OfferTitle(Transform card, string title, string hint)
    {
        Caption("Title", card, title, UiKit.Top, new Vector2(0f, -10f), new Vector2(230f, 28f), Palette.Body, Palette.Text, TextAnchor.MiddleCenter);
        Caption("Hint", card, hint, UiKit.Top, new Vector2(0f, -38f), new Vector2(230f, 22f), align: TextAnchor.MiddleCenter, bold: false);
    }

    /// <summary>
    /// Builds the card of CoinPacks[i]. The art goes by the index, but the object's name, the coin
    /// label and the purchase go by the id, which is one higher: index 0 is pack "1". Reordering
    /// the table therefore changes which picture a pack gets.
    /// </summary>
    private static void CoinPackCard(Transform tab, int i, Vector2 position)
    {
        var (id, price, name) = CoinPacks[i];
        var card = Card("CoinPack" + id, tab, position, new Vector2(192f, 188f));
        var backdrop = UiKit.Block("Backdrop", card.transform, UiKit.Top, new Vector2(0f, -10f), new Vector2(172f, 96f), Palette.Navy, 12f);
        Icon("Art", backdrop.transform, ShopArt.CoinPack(i), UiKit.Center, Vector2.Zero, 92f);
        CoinLabel(backdrop.transform, id, UiKit.TopRight, new Vector2(-8f, -4f), new Vector2(100f, 26f), Palette.Small);
        Caption("Name", card.transform, name, UiKit.Top, new Vector2(0f, -110f), new Vector2(180f, 26f), Palette.Body, Palette.Text, TextAnchor.MiddleCenter);
        // The item must carry id, catalog, currency and price before a press reaches PurchaseItem,
        // which takes no arguments.
        var item = card.AddComponent<Item2>();
        item.ItemId = id;
        item.CatalogId = Backend.CatalogVersions.CoinPacks;
        item.CurrencyCode = Backend.CurrencyCodes.Gems;
        item.ItemPrice = price;
        item.DisplayName = name;
        var (_, amount) = PriceButton("BuyButton", card.transform, UiKit.Bottom, new Vector2(0f, 12f), new Vector2(168f, 42f), item.PurchaseItem);
        // The label uses the same price as the item, so the two cannot differ here. The invariant
        // culture writes plain digits, such as 1000 for the last pack.
        amount.text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The coins of pack <paramref name="id"/> (or, with an empty id, of the pack being bought).</summary>
    private static void CoinLabel(Transform parent, string id, Vector2 anchor, Vector2 position, Vector2 size, int fontSize,
        TextAnchor align = TextAnchor.MiddleRight)
    {
        // The text starts empty because the amount isn't in CoinPacks; the CoinPackLabel added
        // below gets the label and the id to fill it in.
        var label = Caption("Coins", parent, "", anchor, position, size, fontSize, Palette.Coins, align);
        var coins = label.gameObject.AddComponent<CoinPackLabel>();
        coins.ItemId = id;
        coins.Label = label;
    }

    private static void BuildDeal(Shop shop, Transform tab, Vector2 position)
    {
        var card = Card("DailyDealCard", tab, position, new Vector2(500f, 224f));
        Caption("Title", card.transform, "DAILY EPIC DEAL", UiKit.TopLeft, new Vector2(20f, -10f), new Vector2(260f, 28f), Palette.Body, Palette.Gems);
        // Dashes stand in until Shop writes the time left.
        shop.DealTimerText = Caption("DealTimerText", card.transform, "--:--", UiKit.TopRight, new Vector2(-20f, -10f), new Vector2(150f, 28f),
            Palette.Body, Palette.Text, TextAnchor.MiddleRight);
        var backdrop = UiKit.Block("Backdrop", card.transform, UiKit.TopLeft, new Vector2(20f, -48f), new Vector2(150f, 156f), ShopArt.Ranks[2], 12f);
        // Built without a sprite, since the card on offer is only known to Shop later. The
        // backdrop keeps its fixed colour whatever the card is.
        shop.DailyDealArt = Icon("DailyDealArt", backdrop.transform, null, UiKit.Center, Vector2.Zero, 128f);
        shop.DealTitleText = Caption("DealTitleText", card.transform, "", UiKit.TopLeft, new Vector2(190f, -54f), new Vector2(290f, 32f),
            Palette.Title, Palette.Text);
        shop.UpgradePointsText = Caption("UpgradePointsText", card.transform, "", UiKit.TopLeft, new Vector2(190f, -94f), new Vector2(290f, 26f),
            Palette.Body, Palette.Good, bold: false);
        // The deal needs the button as well as its price text, unlike the other offers, because
        // Shop also controls the button itself.
        var (button, cost) = PriceButton("DealButton", card.transform, UiKit.BottomRight, new Vector2(-20f, 20f), new Vector2(200f, 48f),
            shop.ConsumeEpicDeal);
        shop.DealButton = button;
        shop.DealCostText = cost;
        // Has the same anchor, position and size as the deal button and is created after it, so it
        // covers the button when shown. Change both together if the button moves.
        var used = UiKit.Block("DealConsumedObj", card.transform, UiKit.BottomRight, new Vector2(-20f, 20f), new Vector2(200f, 48f), Palette.Slate, 12f);
        UiKit.FillLabel("Text", used.transform, "BOUGHT TODAY", Palette.Body, Palette.Text, bold: true);
        used.gameObject.SetActive(false);
        shop.DealConsumedObj = used.gameObject;
    }
}
