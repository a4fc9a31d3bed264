/*
 * Builds the upgrade result and failure panels on the canvas from InfoPanelBuilder, and hands
 * their widgets to an UpgradeManager component. Build must obtain that component first, because
 * CardSide and StatSide write straight into its fields and lists. Texts start blank or as
 * placeholders and art starts on the first entry of its list; the lists go to the manager too, so
 * it can swap looks by index. Type icons, stat rows and the continue button start switched off.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The upgrade result: the upgraded card at the left (art on its rarity backdrop, level badge,
/// rank header, class icon), the stat rows with old value and counted gain at the right, and
/// the continue button; and the failure panel.
/// </summary>
public static class UpgradePanelBuilder
{
    /// <summary>
    /// StatSide derives its column width from this, so changing the width resizes the stat rows
    /// while the card stays 260 wide.
    /// </summary>
    public static readonly Vector2 Size = new(880f, 560f);

    /// <summary>
    /// StatSide adds one row to PointVariables per entry in this order, so HIT POINTS lands at
    /// index 0 and VANISH LEVEL at 9 if the list starts empty. Reordering shifts the index of a
    /// stat for code that reads the list.
    /// </summary>
    private static readonly (string Label, string Icon)[] Rows =
    {
        ("HIT POINTS", "hit"), ("DAMAGE", "dam"), ("SHIELD", "shield"), ("MINING RATE", "mine"), ("CAPACITY", "cap"),
        ("RANGE", "range"), ("HEAL", "hit"), ("RAGE LEVEL", "dam"), ("CLONE LEVEL", "count"), ("VANISH LEVEL", "time"),
    };

    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        gm.UpgradeManager ??= new GameObject("UpgradeManager");
        gm.UpgradeManager.SetActive(true);
        // Reuses a component already on the object, so a manager placed earlier keeps its state
        // and is not doubled.
        var manager = gm.UpgradeManager.GetComponent<UpgradeManager>() ?? gm.UpgradeManager.AddComponent<UpgradeManager>();
        manager.GameManagerObj = ctx.Hub;
        var canvas = InfoPanelBuilder.CardsCanvas(ctx).transform;

        var parts = UiKit.Panel("UpgradePanel", canvas, "UPGRADED!", Size);
        manager.UpgradePanel = parts.Root;
        CardSide(manager, parts.Body.transform);
        StatSide(manager, parts.Body.transform);

        var (failed, message, close) = UiKit.MessagePanel("UpgradeFailedPanel", canvas, "UPGRADE FAILED", "CLOSE");
        message.text = "The upgrade did not go through. Nothing was spent; try again in a moment.";
        close.name = "CloseFailedButton";
        manager.UpgradeFailedPanel = failed.Root;
    }

    private static void CardSide(UpgradeManager m, Transform body)
    {
        // The 260 width is repeated in StatSide's width sum; change both together or the columns
        // overlap or drift apart.
        var card = UiKit.Rect("Card", body, UiKit.TopLeft, Vector2.Zero, new Vector2(260f, 440f));
        var glow = UiKit.Image(card, CardArt.GlowColors[0], 22f, raycastTarget: false);
        m.Glow = glow;
        m.GlowColors = CardArt.GlowColors;
        m.BackGlowColors = CardArt.BackGlowColors;
        var background = UiKit.Image(UiKit.Fill("CardBackground", card.transform, 6f), Color.white, 18f, raycastTarget: false);
        background.sprite = CardArt.Backdrops[0];
        m.CardBackground = background;
        m.CardBackgroundSprites = CardArt.Backdrops;
        // A corner radius of 100 on a 200 square makes a disc. It spans 40 to 240 below the card's
        // top and the 180 art spans 50 to 230, so both centre on 140; it is created first to lie
        // behind the art.
        m.BackGlow = UiKit.Block("BackGlow", card.transform, UiKit.Top, new Vector2(0f, -40f), new Vector2(200f, 200f), CardArt.BackGlowColors[0], 100f);
        m.CardArtImage = CardWidgets.Icon(card.transform, "CardArtImage", GameArt.Buildings[0], UiKit.Top, new Vector2(0f, -50f), 180f);
        var header = UiKit.Block("RankHeader", card.transform, UiKit.Top, new Vector2(0f, -244f), new Vector2(220f, 48f), Color.white);
        header.sprite = CardArt.Headers[0];
        m.RankHeader = header;
        m.RankSprites = CardArt.Headers;
        m.RankText = UiKit.FillLabel("RankText", header.transform, "", Palette.Small, Palette.Text, bold: true);
        m.CardNameText = UiKit.Label("CardNameText", card.transform, "--", Palette.Body, Palette.Text, UiKit.Top, new Vector2(0f, -300f),
            new Vector2(240f, 40f), bold: true);
        var badge = UiKit.Block("ResultLevelBadge", card.transform, UiKit.TopLeft, new Vector2(10f, -10f), new Vector2(64f, 64f), Color.white);
        badge.sprite = CardArt.ResultBadges[0];
        m.LevelBadge = badge;
        m.LvlBadgeSprites = CardArt.ResultBadges;
        m.CardLevelText = UiKit.FillLabel("CardLevelText", badge.transform, "--", Palette.Body, Palette.Text, bold: true);
        // Both sets share one corner of the card, so showing an icon means hiding the one shown
        // before it.
        Icons(m.BuildTypes, card.transform, CardArt.BuildClassIcons);
        Icons(m.TroopTypes, card.transform, CardArt.TroopClassIcons);

        var cost = UiKit.Block("Cost", card.transform, UiKit.Bottom, new Vector2(0f, 64f), new Vector2(220f, 44f), Palette.Navy, 12f);
        CardWidgets.Icon(cost.transform, "Icon", GameArt.Currencies[1], UiKit.Left, new Vector2(10f, 0f), 28f);
        m.CostText = UiKit.FillLabel("CostText", cost.transform, "--", Palette.Body, Palette.DataBlocks, bold: true);
        var (bar, _) = CardWidgets.PointsBar("UpgPointsBar", card.transform, UiKit.Bottom, new Vector2(0f, 20f), new Vector2(220f, 28f));
        m.UpgPointsBar = bar;
        m.ItemUpgPoints = UiKit.FillLabel("ItemUpgPoints", bar.transform, "0", Palette.Small, Palette.Text, bold: true);
    }

    /// <summary>
    /// Appends one hidden icon per sprite in sprite order, so an index into the list matches the
    /// sprite's index when the list starts empty. The list must already exist on the manager.
    /// </summary>
    private static void Icons(List<GameObject> target, Transform card, List<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            var icon = CardWidgets.Icon(card, "TypeIcon", sprite, UiKit.TopRight, new Vector2(-10f, -10f), 52f);
            icon.gameObject.SetActive(false);
            target.Add(icon.gameObject);
        }
    }

    private static void StatSide(UpgradeManager m, Transform body)
    {
        // The body's width less the card and the gap between them: 880 - 260 leaves 620, minus
        // three margins.
        var width = Size.X - 2 * UiKit.Margin - 260f - UiKit.Margin;
        var side = UiKit.Rect("Stats", body, UiKit.TopRight, Vector2.Zero, new Vector2(width, 440f));
        m.CardName1Text = UiKit.Label("CardName1Text", side.transform, "", Palette.Title, Palette.Text, UiKit.Top, Vector2.Zero,
            new Vector2(width, 44f), bold: true);
        // Five rows of 44 with gaps of 8 take 252 of the 300 height; a sixth would bring it to
        // 304.
        var rows = CardWidgets.Stack("PointVariables", side.transform, UiKit.Top, new Vector2(0f, -56f), new Vector2(width, 300f), 8f);
        foreach (var (label, icon) in Rows)
        {
            var row = UiKit.Rect(label, rows.transform, UiKit.TopLeft, Vector2.Zero, new Vector2(width, 44f));
            UiKit.Image(row, Palette.Navy, 12f, raycastTarget: false);
            var name = CardWidgets.Label(row.transform, "Label", label, TextAnchor.MiddleLeft, 46f);
            // Pulls the label's right edge back by half the row, keeping long names away from the
            // numbers.
            name.GetRectTransform().offsetMax = new Vector2(-width / 2f, 0f);
            // Covers 150 to 280 from the row's right edge, while the gain covers 12 to 142. With
            // the first aligned right and the second left, the two numbers meet across a gap of 8.
            var old = UiKit.Label("OldValue", row.transform, "", Palette.Body, Palette.Text, UiKit.Right, new Vector2(-150f, 0f),
                new Vector2(130f, 40f), TextAnchor.MiddleRight, bold: true);
            old.ellipsis = true;
            UiKit.Label("Gain", row.transform, "", Palette.Body, Palette.Good, UiKit.Right, new Vector2(-12f, 0f), new Vector2(130f, 40f),
                TextAnchor.MiddleLeft, bold: true);
            CardWidgets.Icon(row.transform, "Icon", CardArt.Icon(icon), UiKit.Left, new Vector2(8f, 0f), 30f);
            row.SetActive(false);
            // Only the row itself is handed over, so its OldValue and Gain texts have to be
            // reached through its children; keep their names and order stable.
            m.PointVariables.Add(row);
        }
        m.AttackTimeText = UiKit.Label("AttackTimeText", side.transform, "", Palette.Body, Palette.Amber, UiKit.Bottom, new Vector2(0f, 70f),
            new Vector2(width, 36f), bold: true);
        // Hidden at the start, so the player cannot leave by this button until it is switched on;
        // a click runs the manager's ResetUpgPanel.
        var exit = UiKit.Button("ExitUpgradeButton", side.transform, "CONTINUE", UiKit.Bottom, Vector2.Zero, new Vector2(240f, 60f),
            onClick: m.ResetUpgPanel);
        exit.gameObject.SetActive(false);
        m.ExitUpgradeButton = exit.gameObject;
    }
}
