/*
 * Builds the shop's overlays: purchase confirmations, the card reward panel, the error panel and
 * the short reward effects. Each method creates its widgets under the given parent and stores them
 * on Shop, which later fills, shows and hides them. Several widgets are stacked on one spot and
 * start hidden, so Shop picks the right one by its index in a list; the order in which items are
 * added here is therefore part of the contract. The lists are appended to and never cleared, so
 * each method should run once per Shop.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

public static partial class ShopScreenBuilder
{
    /// <summary>The coin-pack, chest and epic-chest confirmations.</summary>
    private static void BuildConfirmations(Shop shop, Transform parent)
    {
        // One dialogue serves all coin packs, so its title starts empty and Shop sets it for each
        // purchase.
        var buy = UiKit.Panel("ConfirmPurchaseDialogue", parent, "", new Vector2(520f, 380f));
        shop.ConfirmPurchaseDialogue = buy.Root;
        shop.PurchaseItemTitleText = buy.Title;
        for (var i = 0; i < CoinPacks.Length; i++)
        {
            // The pictures lie on top of each other and start hidden. Position in CoinItemArts
            // matches CoinPacks, while the object names count from 1, so index 0 is CoinItemArt1.
            var art = Icon("CoinItemArt" + (i + 1), buy.Card.transform, ShopArt.CoinPack(i), UiKit.Top, new Vector2(0f, -72f), 116f);
            art.gameObject.SetActive(false);
            shop.CoinItemArts.Add(art.gameObject);
        }
        // The empty id makes the label follow the pack being bought, so it needs no update from
        // here.
        CoinLabel(buy.Card.transform, "", UiKit.Top, new Vector2(0f, -190f), new Vector2(300f, 44f), Palette.Title, TextAnchor.MiddleCenter);
        // Both rows share one place, so only one may be visible at a time. Index 0 is the coin
        // price and index 1 the gem price; keep this order.
        shop.BuyPriceTypes.Add(PriceRow("CoinPriceRow", buy.Card.transform, GameArt.Currencies[0], -240f).Row);
        shop.BuyPriceTypes.Add(PriceRow("GemPriceRow", buy.Card.transform, GameArt.Currencies[2], -240f).Row);
        foreach (var row in shop.BuyPriceTypes) row.SetActive(false);
        // Cancelling goes through Shop instead of just hiding the panel, so that Shop learns that
        // the purchase was dropped.
        Choice(buy, "ConfirmPurchaseButton", "BUY", shop.ConfirmPurchaseItem, shop.CancelPurchase);

        var normal = UiKit.Panel("NormalChestPanel", parent, "BUY A CHEST", new Vector2(520f, 340f));
        Message(normal, "A build or troop chest for your first free chest slot.");
        shop.ConfirmNormalChestCost = PriceRow("PriceRow", normal.Card.transform, GameArt.Currencies[2], -176f).Amount;
        // Nothing is pending in Shop before BUY is pressed, so cancelling only hides the panel.
        Choice(normal, "ConfirmNormalChestButton", "BUY", shop.BuyNormalChest, () => normal.Root.SetActive(false));
        shop.NormalChestPanel = normal.Root;

        var epic = UiKit.Panel("EpicChestPanel", parent, "EPIC CHEST", new Vector2(600f, 360f));
        Message(epic, "It opens at once. Choose its kind:");
        shop.ConfirmEpicChestCost = PriceRow("PriceRow", epic.Card.transform, GameArt.Currencies[2], -176f).Amount;
        // Choosing a kind is also the confirmation, so this panel has two buying buttons and a
        // cross instead of a cancel button. They differ only in the catalog passed on. At 130
        // either side of the middle and 230 wide, they leave a gap of 30.
        UiKit.Button("BuildChestButton", epic.Card.transform, "BUILD CHEST", UiKit.Bottom, new Vector2(-130f, UiKit.Margin), new Vector2(230f, 56f),
            onClick: () => shop.UnlockEpicChest(CatalogVersions.BuildChests));
        UiKit.Button("TroopChestButton", epic.Card.transform, "TROOP CHEST", UiKit.Bottom, new Vector2(130f, UiKit.Margin), new Vector2(230f, 56f),
            onClick: () => shop.UnlockEpicChest(CatalogVersions.TroopChests));
        UiKit.IconButton("CloseButton", epic.Card.transform, "X", UiKit.TopRight, new Vector2(-10f, -8f), 48f, onClick: () => epic.Root.SetActive(false));
        shop.EpicChestPanel = epic.Root;
    }

    /// <summary>
    /// The width follows the panel's card less a margin at each side, so one helper fits panels of
    /// different sizes. Ellipsis is off so that the sentence is not shortened with dots.
    /// </summary>
    private static void Message(PanelParts panel, string text) =>
        UiKit.Label("Message", panel.Card.transform, text, Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -92f),
            new Vector2(panel.Card.GetRectTransform().sizeDelta.X - 2 * UiKit.Margin, 64f)).ellipsis = false;

    /// <summary>A price centred in a panel: icon and amount.</summary>
    private static (GameObject Row, Text Amount) PriceRow(string name, Transform card, Sprite icon, float y)
    {
        // The amount starts at 56, which clears the 44-wide icon by 12, and its 144 fills the row
        // to 200.
        var row = UiKit.Rect(name, card, UiKit.Top, new Vector2(0f, y), new Vector2(200f, 48f));
        Icon("Icon", row.transform, icon, UiKit.Left, Vector2.Zero, 44f);
        var amount = UiKit.Label("Amount", row.transform, "0", Palette.Title, Palette.Text, UiKit.Left, new Vector2(56f, 0f), new Vector2(144f, 48f),
            TextAnchor.MiddleLeft, bold: true);
        return (row, amount);
    }

    /// <summary>A confirm button and a cancel button along the panel's foot; the back key cancels.</summary>
    private static void Choice(PanelParts panel, string name, string label, Action confirm, Action cancel)
    {
        // Centres 110 either side of the middle with a width of 190 leave 30 between the buttons.
        UiKit.Button(name, panel.Card.transform, label, UiKit.Bottom, new Vector2(-110f, UiKit.Margin), new Vector2(190f, 56f), onClick: confirm);
        var no = UiKit.Button("CancelButton", panel.Card.transform, "CANCEL", UiKit.Bottom, new Vector2(110f, UiKit.Margin), new Vector2(190f, 56f),
            primary: false, onClick: cancel);
        UiKit.BackPresses(panel.Root, no);
    }

    /// <summary>The card whose points count up, with its rank's colours, level, type and the upgrade marker.</summary>
    private static void BuildItemPanel(Shop shop, Transform parent)
    {
        var panel = UiKit.Panel("ItemReturnPanel", parent, "CARD REWARD", new Vector2(760f, 440f));
        shop.ItemReturnPanel = panel.Root;
        var card = panel.Card.transform;
        // Three nested layers, made from back to front so that each covers the one before. Each is
        // inset by 8 at every side: x goes 18, 26, 34 and the width 252, 236, 220. A change to one
        // size needs the same change in the others.
        shop.BackGlow = UiKit.Block("BackGlow", card, UiKit.TopLeft, new Vector2(18f, -76f), new Vector2(252f, 340f), Palette.Slate.WithAlpha(0.35f), 24f);
        shop.Glow = UiKit.Block("Glow", card, UiKit.TopLeft, new Vector2(26f, -84f), new Vector2(236f, 324f), Palette.Slate, 20f);
        var tile = UiKit.Rect("CardBackground", card, UiKit.TopLeft, new Vector2(34f, -92f), new Vector2(220f, 308f));
        shop.CardBackground = UiKit.Image(tile, Color.white, UiKit.Radius, raycastTarget: false);
        // Fills four lists in step, so one rank index gives the strip, the card, the outer glow
        // and the inner glow. The outer glow is the same colour at 0.35 opacity.
        for (var i = 0; i < ShopArt.Ranks.Length; i++)
        {
            shop.RankSprites.Add(ShopArt.RankStrip(i));
            shop.CardBackgroundSprites.Add(ShopArt.RankCard(i));
            shop.BackGlowColors.Add(ShopArt.Ranks[i].WithAlpha(0.35f));
            shop.GlowColors.Add(ShopArt.Ranks[i]);
        }
        // Starts with the look of rank 0, until Shop applies the rank of a real card.
        shop.CardBackground.sprite = shop.CardBackgroundSprites[0];
        shop.ItemArt = Icon("ItemArt", tile.transform, null, UiKit.Top, new Vector2(0f, -40f), 170f);
        shop.LevelBadge = Icon("LevelBadge", tile.transform, null, UiKit.TopLeft, new Vector2(8f, -8f), 44f);
        shop.ItemLvl = UiKit.FillLabel("ItemLvl", shop.LevelBadge.transform, "1", Palette.Body, Palette.Text, bold: true);
        shop.ItemDisplayName = Caption("ItemDisplayName", tile.transform, "", UiKit.Bottom, new Vector2(0f, 18f), new Vector2(200f, 48f),
            Palette.Body, Palette.Text, TextAnchor.MiddleCenter);
        // The bar and the level badge share the same two sprites, so one index can serve both.
        // FillSprites must be filled first, because the badge list, the badge and the bar's fill
        // below read from it.
        shop.FillSprites.AddRange(new[] { ShopArt.Progress(0), ShopArt.Progress(1) });
        shop.LvlBadgeSprites.AddRange(shop.FillSprites);
        shop.LevelBadge.sprite = shop.LvlBadgeSprites[0];

        // Icon takes a single size for both sides, so the header is made with 0 and then given its
        // real 180 by 34. With preserveAspect off, the strip stretches to fill that box.
        shop.RankHeader = Icon("RankHeader", card, shop.RankSprites[0], UiKit.TopLeft, new Vector2(300f, -84f), 0f);
        shop.RankHeader.GetRectTransform().sizeDelta = new Vector2(180f, 34f);
        shop.RankHeader.preserveAspect = false;
        shop.RankText = UiKit.FillLabel("RankText", shop.RankHeader.transform, "", Palette.Small, Palette.Text, bold: true);
        shop.ItemDisplayName1 = Caption("ItemDisplayName1", card, "", UiKit.TopLeft, new Vector2(300f, -128f), new Vector2(430f, 44f), Palette.Title, Palette.Text);
        // One hidden label per class, in a fixed order: BuildTypes runs from Core at 0 to Wall at
        // 4, and TroopTypes holds Ground, Air and AirDrop at 0, 1 and 2. Shop can only tell the
        // labels apart by position or name.
        foreach (var cls in new[] { BuildClasses.Core, BuildClasses.Defence, BuildClasses.Guard, BuildClasses.Trap, BuildClasses.Wall })
            shop.BuildTypes.Add(TypeObject(card, CardTags.BuildType(cls)));
        foreach (var cls in new[] { TroopClasses.Ground, TroopClasses.Air, TroopClasses.AirDrop })
            shop.TroopTypes.Add(TypeObject(card, CardTags.TroopType(cls)));

        Caption("PointsCaption", card, "UPGRADE POINTS", UiKit.TopLeft, new Vector2(300f, -214f), new Vector2(250f, 24f));
        shop.ItemUpgPoints = Caption("ItemUpgPoints", card, "+0", UiKit.TopLeft, new Vector2(560f, -206f), new Vector2(170f, 40f), Palette.Title,
            Palette.Good, TextAnchor.MiddleRight);
        // White leaves the fill sprite's own colours untinted.
        shop.UpgPointsBar = UiKit.ProgressSlider("UpgPointsBar", card, UiKit.TopLeft, new Vector2(300f, -252f), new Vector2(430f, 26f), Color.white);
        // The slider makes its own fill, so the image is fetched from it; Shop needs it to swap
        // between the two fill sprites.
        shop.FillImage = shop.UpgPointsBar.fillRect!.gameObject.GetComponent<Image>();
        shop.FillImage!.sprite = shop.FillSprites[0];
        var ready = UiKit.Block("ItemUpgradeAvailableObj", card, UiKit.TopLeft, new Vector2(300f, -292f), new Vector2(260f, 40f), Palette.Good, 12f);
        UiKit.FillLabel("Text", ready.transform, "UPGRADE AVAILABLE!", Palette.Small, Palette.DarkText, bold: true);
        ready.gameObject.SetActive(false);
        shop.ItemUpgradeAvailableObj = ready.gameObject;
        var close = UiKit.Button("CloseButton", card, "OK", UiKit.BottomRight, new Vector2(-UiKit.Margin, UiKit.Margin), new Vector2(190f, 56f),
            onClick: shop.CloseItemPanel);
        // Hidden until Shop shows it. The back key is tied to this same button below, so both ways
        // out lead to CloseItemPanel.
        close.gameObject.SetActive(false);
        shop.CloseButton = close.gameObject;
        UiKit.BackPresses(panel.Root, close);
    }

    private static GameObject TypeObject(Transform card, string word)
    {
        // Spaces are dropped from the object's name only; a word such as "Air Drop" would be named
        // AirDropType but shown with its space. The labels share one position, so at most one
        // should be visible.
        var label = Caption(word.Replace(" ", "") + "Type", card, word, UiKit.TopLeft, new Vector2(300f, -172f), new Vector2(430f, 28f),
            Palette.Body, Palette.Neutral);
        label.gameObject.SetActive(false);
        return label.gameObject;
    }

    private static void BuildErrorPanel(Shop shop, Transform parent)
    {
        // The third value returned by MessagePanel is not needed, as Shop only changes the title
        // and the text.
        var (error, message, _) = UiKit.MessagePanel("ShopErrorPanel", parent, "OH SNAP!");
        shop.ErrorPanel = error.Root;
        shop.ErrorTitle = error.Title;
        shop.ErrorText = message;
    }

    /// <summary>Where the reward cards rest: under the shop's title, at the content's left edge, clear of every tab's controls and of the hub's toast.</summary>
    private static readonly Vector2 EffectAt = new(Left, -208f);

    /// <summary>Reward badges and the chest-received toast; they go 4 s later.</summary>
    private static void BuildEffects(Shop shop, Transform parent)
    {
        (GameObject, Text, Image) Effect(string name, Sprite icon, Color colour)
        {
            // Each badge uses the same spot, so two shown at once would overlap. The caller stores
            // the card, its text and, if needed, its icon; the three currency badges drop the icon
            // because theirs stays the same.
            var card = UiKit.Rect(name, parent, UiKit.TopLeft, EffectAt, new Vector2(320f, 72f));
            UiKit.Image(card, Palette.Panel, UiKit.Radius, raycastTarget: false);
            var art = Icon("Icon", card.transform, icon, UiKit.Left, new Vector2(14f, 0f), 52f);
            var text = UiKit.Label("Value", card.transform, "+0", Palette.Title, colour, UiKit.Left, new Vector2(78f, 0f), new Vector2(230f, 48f),
                TextAnchor.MiddleLeft, bold: true);
            card.SetActive(false);
            return (card, text, art);
        }
        (shop.CoinReturnEffect, shop.CoinReturnValue, _) = Effect("CoinReturnEffect", GameArt.Currencies[0], Palette.Coins);
        (shop.BoostResturnEffect, shop.BoostReturnValue, _) = Effect("BoostResturnEffect", GameArt.Currencies[2], Palette.Gems);
        (shop.DbAddedBadge, shop.DbReturnValue, _) = Effect("DbAddedBadge", GameArt.Currencies[1], Palette.DataBlocks);
        (shop.ChestReturnEffect, shop.ChestReturnType, shop.ChestReturnArt) = ChestToast(parent);
        // Keeps the order of GameArt.Chests, so a chest index valid there is valid here too.
        shop.ChestTypeSprites.AddRange(GameArt.Chests);
        // The shop's clean-up leaves the chest badge; it goes by itself.
        shop.ChestReturnEffect!.AddComponent<HideAfter>();
    }

    private const float ChestToastWidth = 400f;

    /// <summary>A toast of the chest just put into a slot: its art, its kind in capitals over what happened.</summary>
    private static (GameObject, Text, Image) ChestToast(Transform parent)
    {
        const float art = 64f;
        var card = UiKit.Rect("ChestReturnEffect", parent, UiKit.TopLeft, EffectAt, new Vector2(ChestToastWidth, UiKit.ToastHeight));
        UiKit.Image(card, Palette.ForNotification(1), 14f, raycastTarget: false);
        var icon = Icon("Icon", card.transform, GameArt.Chests[0], UiKit.Left, new Vector2(UiKit.Margin - 8f, 0f), art);
        // The icon starts at the margin less 8 and is 64 wide, so the text begins 8 after its
        // right edge. The text width is what remains of 400 once this offset and the right margin
        // are taken off.
        var x = UiKit.Margin + art;
        var width = ChestToastWidth - x - UiKit.Margin;
        // The title runs from 14 to 46 below the top and the sentence starts at 46, so the two
        // lines meet without overlapping.
        var title = UiKit.Label("Value", card.transform, "", Palette.Body, Palette.Text, UiKit.TopLeft, new Vector2(x, -14f),
            new Vector2(width, 32f), TextAnchor.MiddleLeft, bold: true);
        UiKit.Label("Sentence", card.transform, "It waits in a free chest slot.", Palette.Small, Palette.Text, UiKit.TopLeft,
            new Vector2(x, -46f), new Vector2(width, 40f), TextAnchor.MiddleLeft);
        card.SetActive(false);
        // The text and the icon are returned so that Shop can set the chest's kind and picture
        // before showing the toast.
        return (card, title, icon);
    }
}
