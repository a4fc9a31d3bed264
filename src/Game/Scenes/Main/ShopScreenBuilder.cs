using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The shop (screen 6): its header with the balances and three tabs (offers: coin packs, chests and
/// the daily deal; rewards: the daily reward and the login calendar; free: referrals and the
/// advert), and its panels over the home canvas (confirmations, the item reward panel, the error
/// panel, the overlay and the return effects).
/// </summary>
public static partial class ShopScreenBuilder
{
    public const float Top = -104f;
    public const float Left = 120f;
    public const float ContentTop = -168f;
    public const float ContentWidth = 1040f;
    public static readonly string[] TabNames = { "OffersTab", "RewardsTab", "FreeTab" };
    private static readonly string[] TabLabels = { "OFFERS", "REWARDS", "FREE" };

    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        var managerObject = gm.ShopManager ?? NewManagerObject(ctx);
        var shop = managerObject.GetComponent<Shop>() ?? managerObject.AddComponent<Shop>();
        Shop.Instance = shop;
        gm.ShopManager = managerObject;
        shop.GameManagerObj = ctx.Hub;

        var page = ctx.Get("ShopScreen");
        // The pager's stand-in page goes; this screen fills it.
        foreach (var child in page.transform.Children.ToList()) EngineObject.Destroy(child.gameObject);
        if (page.GetComponent<Image>() == null) UiKit.Image(page, Palette.Navy, raycastTarget: false);

        // Laid out for the reference height, centred in a taller window.
        var body = UiKit.CentredBand("ShopBody", page.transform, 720f).transform;
        var tabs = new GameObject[TabNames.Length];
        for (var i = 0; i < tabs.Length; i++) tabs[i] = UiKit.Fill(TabNames[i], body);
        BuildHeader(shop, body, tabs);
        BuildOffers(shop, tabs[0].transform);
        BuildRewards(shop, tabs[1].transform);
        BuildFree(shop, tabs[2].transform);
        // After the tabs, so the reward cards draw over them.
        BuildEffects(shop, body);

        var canvas = ctx.Get("HomeCanvas");
        var panels = UiKit.Fill("ShopPanels", canvas.transform);
        BuildConfirmations(shop, panels.transform);
        BuildItemPanel(shop, panels.transform);
        BuildErrorPanel(shop, panels.transform);
        shop.ProcessingObj = UiKit.WaitingOverlay("ProcessingObj", panels.transform, "PLEASE WAIT...");
        ctx.Publish("ShopPanels", panels);
    }

    private static GameObject NewManagerObject(MainSceneContext ctx)
    {
        var go = new GameObject("ShopManager");
        go.SetActive(false);
        ctx.Publish("ShopManager", go);
        return go;
    }

    private static void BuildHeader(Shop shop, Transform page, GameObject[] tabs)
    {
        UiKit.Label("ShopTitle", page, "SHOP", Palette.Title, Palette.Text, UiKit.TopLeft, new Vector2(Left, Top), new Vector2(180f, 48f),
            TextAnchor.MiddleLeft, bold: true);
        var buttons = new Button[tabs.Length];
        void Select(int k)
        {
            for (var i = 0; i < tabs.Length; i++)
            {
                tabs[i].SetActive(i == k);
                buttons[i].GetComponent<Image>()!.color = i == k ? Palette.Amber : Palette.Slate;
                buttons[i].GetComponentInChildren<Text>(true)!.color = i == k ? Palette.DarkText : Palette.Text;
            }
        }
        for (var i = 0; i < tabs.Length; i++)
        {
            var k = i;
            buttons[i] = UiKit.Button(TabLabels[i] + "TabButton", page, TabLabels[i], UiKit.TopLeft, new Vector2(310f + i * 164f, Top),
                new Vector2(154f, 48f), primary: false, onClick: () => Select(k));
        }
        Select(0);
        shop.CoinsCount = Chip("ShopCoins", page, new Vector2(-300f, Top), GameArt.Currencies[0], Palette.Coins);
        shop.BoostCount = Chip("ShopBoosts", page, new Vector2(-Left, Top), GameArt.Currencies[2], Palette.Gems);
    }

    /// <summary>A balance chip: icon and number on a navy pill.</summary>
    private static Text Chip(string name, Transform parent, Vector2 position, Sprite icon, Color colour)
    {
        var chip = UiKit.Block(name, parent, UiKit.TopRight, position, new Vector2(160f, 48f), Palette.Panel, 24f);
        Icon("Icon", chip.transform, icon, UiKit.Left, new Vector2(8f, 0f), 36f);
        return UiKit.Label("Value", chip.transform, "0", Palette.Body, colour, UiKit.Right, new Vector2(-16f, 0f), new Vector2(100f, 40f),
            TextAnchor.MiddleRight, bold: true);
    }

    // Small helpers shared by the partial files.

    private static GameObject Card(string name, Transform parent, Vector2 position, Vector2 size, Color? colour = null)
    {
        var go = UiKit.Rect(name, parent, UiKit.TopLeft, position, size);
        UiKit.Image(go, colour ?? Palette.Panel, UiKit.Radius, raycastTarget: false);
        return go;
    }

    private static Image Icon(string name, Transform parent, Sprite? sprite, Vector2 anchor, Vector2 position, float size) =>
        CardWidgets.Icon(parent, name, sprite, anchor, position, size);

    private static Text Caption(string name, Transform parent, string text, Vector2 anchor, Vector2 position, Vector2 size, int fontSize = Palette.Small,
        Color? colour = null, TextAnchor align = TextAnchor.MiddleLeft, bool bold = true) =>
        UiKit.Label(name, parent, text, fontSize, colour ?? Palette.Neutral, anchor, position, size, align, bold);

    /// <summary>A button with its price on it: the gem icon and the amount, red on dark while the gems cannot pay it.</summary>
    private static (Button Button, Text Amount) PriceButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Action? onClick)
    {
        var button = UiKit.Button(name, parent, "", anchor, position, size, onClick: onClick);
        var label = button.GetComponentInChildren<Text>(true)!;
        Icon("GemIcon", button.transform, GameArt.Currencies[2], UiKit.Center, new Vector2(-size.Y * 0.6f, 0f), size.Y - 14f);
        label.GetRectTransform().offsetMin = new Vector2(size.X / 2f - 4f, 0f);
        label.alignment = TextAnchor.MiddleLeft;
        label.fontSize = Palette.Body;
        var tag = button.gameObject.AddComponent<PriceTag>();
        tag.Amount = label;
        tag.Background = button.GetComponent<Image>();
        return (button, label);
    }
}
