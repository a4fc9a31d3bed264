/*
 * Assembles the chest screen inside the home scene's "ChestsScreen" page and connects it to
 * ChestManager. Build finds or creates the manager, empties the page, then lays out the header,
 * display, slots and information panel on one base panel, followed by the reveal and the popups.
 * The helpers take the manager as their first argument and leave on it the references it needs, so
 * it is the state they share. BuildDisplay has to run before BuildInfoPanel, because both add to
 * InfoTexts and its indices depend on that order.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Economy;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The chest screen (screen 2): the header with the chest and gem counters, the display of the
/// shown chest with the browsing buttons, the three slot holders, the information panel with
/// the unlock buttons, and its popups. The podium and the reveal have builders of their own.
/// </summary>
public static partial class ChestScreenBuilder
{
    public const float Top = -104f;
    public const float LeftX = 120f;
    public const float LeftWidth = 500f;
    /// <summary>
    /// The left column covers 120 to 620 and the right one 640 to 1160, which leaves a gap of 20.
    /// LeftX, LeftWidth and this value have to change together.
    /// </summary>
    public const float RightX = 640f;
    public const float RightWidth = 520f;
    /// <summary>
    /// The header row starts at -104 and is 48 high, so it ends at -152, 12 px above the columns.
    /// </summary>
    public const float ColumnTop = -164f;

    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        // An object already set on the game manager is reused, and the component is added only if
        // it is missing, so a manager that exists keeps its identity.
        var managerObject = gm.ChestManager ?? NewManagerObject(ctx);
        var cm = managerObject.GetComponent<ChestManager>() ?? managerObject.AddComponent<ChestManager>();
        ChestManager.Instance = cm;
        gm.ChestManager = managerObject;

        var page = ctx.Get("ChestsScreen");
        // The pager's stand-in page goes; this screen fills it.
        foreach (var child in page.transform.Children.ToList()) EngineObject.Destroy(child.gameObject);
        cm.ChestPanelImageBackground = page.GetComponent<Image>() ?? UiKit.Image(page, Palette.Navy, raycastTarget: false);
        // Created before the base panel, so it is drawn behind it. The two are siblings under the
        // page and can be shown or hidden separately.
        cm.BackgroundPanel = UiKit.Fill("BackgroundPanel", page.transform);
        UiKit.Image(cm.BackgroundPanel, Palette.Navy, raycastTarget: false);
        var basePanel = UiKit.CentredBand("BaseParentPanel", page.transform, 720f);
        cm.BaseParentPanel = basePanel;

        BuildHeader(cm, basePanel.transform);
        BuildDisplay(cm, basePanel.transform);
        BuildSlots(cm, basePanel.transform);
        BuildInfoPanel(cm, basePanel.transform);
        // Passes a function instead of a finished card, so a card made through the template gets
        // its own objects while being tied to this manager.
        cm.ChestCardTemplate = new Template("ChestCard", () => ChestCardTemplate(cm));
        cm.ChestModelSprites.AddRange(ChestArt.Displays);
        // These two copy the references the game manager holds at this moment, so it must have
        // them before Build runs.
        cm.Pagination = gm.Pagination;
        cm.OrthCam = gm.OrthCam;

        RevealBuilder.Build(ctx, cm, page.transform);
        // Over the whole home view (top bar, pagination and step buttons too), as a modal panel should be.
        BuildPopups(cm, InfoPanelBuilder.CardsCanvas(ctx).transform);
        // The key is "ChestScreen" and stands for the base panel; the page around it is found
        // under "ChestsScreen".
        ctx.Publish("ChestScreen", basePanel);
    }

    private static GameObject NewManagerObject(MainSceneContext ctx)
    {
        var go = new GameObject("ChestManager");
        // Switched off before Build adds ChestManager to it, so that the component does not wake
        // while its references are still empty. Build does not set it active itself.
        go.SetActive(false);
        ctx.Publish("ChestManager", go);
        return go;
    }

    private static void BuildHeader(ChestManager cm, Transform page)
    {
        UiKit.Label("ChestsTitle", page, "CHESTS", Palette.Title, Palette.Text, UiKit.TopLeft, new Vector2(LeftX, Top), new Vector2(300f, 48f),
            TextAnchor.MiddleLeft, bold: true);
        // The counters hang from the right edge, 170 px apart at a width of 150, which leaves 20
        // px between them.
        var chests = Chip("ChestCounter", page, new Vector2(-420f, Top), GameArt.Chests[1], Palette.Text);
        cm.ChestCountText = chests.Value;
        // The number tells ShowInfo which counter was pressed, 1 for chests and 2 for gems. It
        // counts from one, while the matching pictures in InfoArtSprites are at 0 and 1.
        InfoButton("ChestsInfoButton", chests.Root.transform, () => cm.ShowInfo(1));
        var gems = Chip("GemCounter", page, new Vector2(-250f, Top), GameArt.Currencies[2], Palette.Gems);
        cm.GemsCountText = gems.Value;
        InfoButton("GemsInfoButton", gems.Root.transform, () => cm.ShowInfo(2));
        UiKit.Button("ChestShopButton", page, "SHOP", UiKit.TopRight, new Vector2(-120f, Top), new Vector2(120f, 48f), onClick: cm.GoShop);
    }

    /// <summary>A counter chip: icon, number and a small "i" button at its right end.</summary>
    private static (GameObject Root, Text Value) Chip(string name, Transform parent, Vector2 position, Sprite icon, Color colour)
    {
        var chip = UiKit.Rect(name, parent, UiKit.TopRight, position, new Vector2(150f, 48f));
        UiKit.Image(chip, Palette.Panel, 24f, raycastTarget: false);
        var art = UiKit.Image(UiKit.Rect("Icon", chip.transform, UiKit.Left, new Vector2(8f, 0f), new Vector2(36f, 36f)), Color.white,
            raycastTarget: false);
        art.sprite = icon;
        art.preserveAspect = true;
        // Across the 150 px chip the icon takes 8 to 44, this number 50 to 106 and the info button
        // 108 to 144. A wider number box would run under the button.
        var value = UiKit.Label("Value", chip.transform, "0", Palette.Body, colour, UiKit.Left, new Vector2(50f, 0f), new Vector2(56f, 40f),
            TextAnchor.MiddleLeft, bold: true);
        return (chip, value);
    }

    private static void InfoButton(string name, Transform chip, Action onClick)
    {
        var b = UiKit.Button(name, chip, "i", UiKit.Right, new Vector2(-6f, 0f), new Vector2(36f, 36f), primary: false, onClick: onClick);
        // Half of the 36 px side, which turns the square button into a circle.
        b.GetComponent<Image>()!.cornerRadius = 18f;
    }

    private static void BuildDisplay(ChestManager cm, Transform page)
    {
        var card = UiKit.Rect("ChestDisplay", page, UiKit.TopLeft, new Vector2(LeftX, ColumnTop), new Vector2(LeftWidth, 240f));
        UiKit.Image(card, Palette.Panel, UiKit.Radius, raycastTarget: false);
        cm.ChestDisplayArt = UiKit.Image(UiKit.Rect("ChestDisplayArt", card.transform, UiKit.Top, new Vector2(0f, -12f), new Vector2(150f, 150f)),
            Color.white, raycastTarget: false);
        cm.ChestDisplayArt.preserveAspect = true;
        cm.ChestDisplayArt.sprite = ChestArt.Displays[0];
        // Index 0 steps back with ShuffleChest(0) and index 1 steps forward with ShuffleChest(1),
        // so list position and argument agree.
        cm.DisplayShuffleButtons.Add(UiKit.IconButton("PreviousChestButton", card.transform, "<", UiKit.Left, new Vector2(24f, 20f), 56f,
            onClick: () => cm.ShuffleChest(0)));
        cm.DisplayShuffleButtons.Add(UiKit.IconButton("NextChestButton", card.transform, ">", UiKit.Right, new Vector2(-24f, 20f), 56f,
            onClick: () => cm.ShuffleChest(1)));
        // Both start disabled, as no chest is shown yet; the manager reaches them through this
        // list to enable them.
        foreach (var b in cm.DisplayShuffleButtons) b.interactable = false;
        cm.InfoTexts.Add(UiKit.Label("ChestKindText", card.transform, "--", Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -164f),
            new Vector2(300f, 30f), bold: true));
        // The bar ends short of its time text.
        cm.UnlockTimerBar2 = UiKit.ProgressSlider("UnlockTimerBar2", card.transform, UiKit.Bottom, new Vector2(-50f, 16f), new Vector2(280f, 18f),
            Palette.Amber);
        // Measured from the middle of the card, the bar runs from -190 to 90 and this text from
        // 100 to 240, inside the card's half width of 250.
        cm.UnlockTimerBarText2 = UiKit.Label("UnlockTimerBarText2", card.transform, "--:--", Palette.Small, Palette.Text, UiKit.Bottom,
            new Vector2(170f, 12f), new Vector2(140f, 26f), TextAnchor.MiddleLeft, bold: true);
    }

    private static void BuildSlots(ChestManager cm, Transform page)
    {
        for (var s = 0; s < 3; s++)
        {
            // Three holders of 150 at a step of 175 end at 2 * 175 + 150 = 500, exactly LeftWidth.
            // The drop of 256 is the display's height of 240 plus a gap of 16. Names count from 1
            // but ChestSlots from 0, so "ChestSlot1" is entry 0.
            var holder = UiKit.Rect("ChestSlot" + (s + 1), page, UiKit.TopLeft, new Vector2(LeftX + s * 175f, ColumnTop - 256f),
                new Vector2(150f, 212f));
            UiKit.Image(holder, Palette.Panel.WithAlpha(0.55f), UiKit.Radius, raycastTarget: false);
            // This label is the holder's first child, so an empty slot still has one child, and a
            // card added to the holder later is drawn over it.
            UiKit.FillLabel("EmptySlotText", holder.transform, "EMPTY SLOT", Palette.Small, Palette.Neutral, bold: true);
            cm.ChestSlots.Add(holder.transform);
        }
    }
}
