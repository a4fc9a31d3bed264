/*
 * Builds the information panel twice, once for the home screen and once for visits, and fills an
 * InfoManager component with references to its widgets. Build(ctx) finds or makes the two owner
 * objects and the shared canvas, then calls the other Build for each, which sets the art and
 * colours before laying out the two columns and the bottom row. The lists on InfoManager are
 * filled in a fixed order, and code that selects an entry by index depends on it. Alternative
 * views occupy the same space and start hidden, so showing an item means activating the ones that
 * apply.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;
using CoreIsles.Engine.Rendering;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The information panel: a centred card with the art, level, rank and cost at the left, the
/// details lines, stat bars and description at the right, and the upgrade progress with the
/// upgrade button along the bottom. The home instance sits on the hub's InfoManager object, the
/// visit instance (which offers no upgrade) on the published "VisitInfoManager" object.
/// </summary>
public static class InfoPanelBuilder
{
    public static readonly Vector2 Size = new(920f, 580f);
    /// <summary>
    /// Width of the art column; RightColumn subtracts it from the panel width, so changing it
    /// resizes the detail column too.
    /// </summary>
    private const float LeftWidth = 250f;

    /// <summary>The home instance on the hub's object and the visit screen's instance, both on the overlay of the card screens.</summary>
    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        var canvas = CardsCanvas(ctx).transform;
        // The hub's object is used if there is one and is switched on either way, whereas the
        // visit object is looked up by its published name and keeps the active state it has.
        gm.InfoManager ??= new GameObject("InfoManager");
        gm.InfoManager.SetActive(true);
        Build(gm.InfoManager, canvas, visit: false);
        var visit = ctx.Objects.GetValueOrDefault("VisitInfoManager") ?? new GameObject("VisitInfoManager");
        Build(visit, canvas, visit: true);
        ctx.Publish("VisitInfoManager", visit);
    }

    /// <summary>The panel on <paramref name="canvas"/> with its component on <paramref name="owner"/>; the visit instance offers no upgrade.</summary>
    public static InfoManager Build(GameObject owner, Transform canvas, bool visit)
    {
        // An InfoManager already on the owner is reused, but the widgets are built anew and the
        // lists are appended to. Call this once for each owner, or the list indexes no longer
        // match the visible panel.
        var info = owner.GetComponent<InfoManager>() ?? owner.AddComponent<InfoManager>();
        // Set before the layout methods run, because BottomRow reads isVisitInfo to decide whether
        // the upgrade button is hidden.
        info.isHomeInfo = !visit;
        info.isVisitInfo = visit;
        info.BaseDescription = "Your island. Every brick obstacle on it adds hit points to the base and data blocks to its cost.";
        info.BuildSprites = GameArt.Buildings;
        info.TroopSprites = GameArt.Troops;
        info.BaseSprites = GameArt.Bases;
        info.UpgradeBarColor = Palette.Amber;
        info.CostColor = Palette.DarkText;
        info.CantPayColor = Color.Hex("#A8231D");

        // The title is left empty here; TitleText is kept so that it can be set for each item
        // shown.
        var parts = UiKit.Panel(visit ? "VisitInfoPanel" : "InfoPanel", canvas, "", Size);
        info.InfoPanel = parts.Root;
        info.TitleText = parts.Title;
        UiKit.IconButton("CloseInfoButton", parts.Card.transform, "X", UiKit.TopRight, new Vector2(-10f, -8f), 48f, onClick: () =>
        {
            info.CloseInfo();
            info.HideInfo();
        });
        LeftColumn(info, parts.Body.transform);
        RightColumn(info, parts.Body.transform);
        BottomRow(info, parts.Body.transform);
        return info;
    }

    /// <summary>The canvas of the card screens' panels: over the pager and the home screen, under the error panels and toasts.</summary>
    public static GameObject CardsCanvas(MainSceneContext ctx)
    {
        // Whichever builder asks first creates the canvas and publishes it, and later callers get
        // the same one. Its order is 500 - 50 = 450.
        if (ctx.Objects.TryGetValue("CardsCanvas", out var existing)) return existing;
        var canvas = UiKit.Canvas("CardsCanvas", null, HubBuilder.OverlayOrder - 50);
        ctx.Publish("CardsCanvas", canvas);
        return canvas;
    }

    private static void LeftColumn(InfoManager info, Transform body)
    {
        // Stacked from the top: the frame fills 0 to 250, the rank 262 to 302 and the cost 312 to
        // 360, which fits the column height of 380. Changing one height means moving the blocks
        // below it.
        var column = UiKit.Rect("ArtColumn", body, UiKit.TopLeft, Vector2.Zero, new Vector2(LeftWidth, 380f));
        var frame = UiKit.Block("ArtFrame", column.transform, UiKit.Top, Vector2.Zero, new Vector2(LeftWidth, 250f), Palette.Navy, 14f);
        info.ArtImage = CardWidgets.Icon(frame.transform, "ArtImage", null, UiKit.Center, Vector2.Zero, 210f);
        var badge = UiKit.Block("InfoLevelBadge", frame.transform, UiKit.TopLeft, new Vector2(8f, -8f), new Vector2(56f, 56f), Palette.Amber, 28f);
        info.LevelText = UiKit.FillLabel("InfoLevelText", badge.transform, "", Palette.Body, Palette.DarkText, bold: true);
        var rank = UiKit.Block("Rank", column.transform, UiKit.Top, new Vector2(0f, -262f), new Vector2(LeftWidth, 40f), Palette.Slate, 20f);
        info.CardRankText = UiKit.FillLabel("CardRankText", rank.transform, "", Palette.Small, Palette.Text, bold: true);
        var cost = UiKit.Block("Cost", column.transform, UiKit.Top, new Vector2(0f, -312f), new Vector2(LeftWidth, 48f), Palette.Navy, 12f);
        UiKit.Label("CostLabel", cost.transform, "COST", Palette.Small, Palette.Neutral, UiKit.Left, new Vector2(12f, 0f), new Vector2(80f, 40f),
            TextAnchor.MiddleLeft, bold: true);
        // Index 1 goes with the data-block colour of the cost text beside it; the upgrade price in
        // BottomRow uses index 0, a different currency.
        CardWidgets.Icon(cost.transform, "Icon", GameArt.Currencies[1], UiKit.Right, new Vector2(-10f, 0f), 30f);
        info.CostText = UiKit.Label("CostText", cost.transform, "", Palette.Body, Palette.DataBlocks, UiKit.Right, new Vector2(-48f, 0f),
            new Vector2(140f, 40f), TextAnchor.MiddleRight, bold: true);
    }

    private static void RightColumn(InfoManager info, Transform body)
    {
        // What remains after both outer margins, the art column and one margin between the
        // columns: 920 - 250 = 670, less three times UiKit.Margin.
        var width = Size.X - 2 * UiKit.Margin - LeftWidth - UiKit.Margin;
        var column = UiKit.Rect("DetailColumn", body, UiKit.TopRight, Vector2.Zero, new Vector2(width, 390f));
        var views = UiKit.Rect("Views", column.transform, UiKit.Top, Vector2.Zero, new Vector2(width, 160f));

        var building = UiKit.Fill("BuildingView", views.transform);
        // Each inner array becomes one block, added to BuildingTypes at the same index: 0 is the
        // mining block and 4 the wall block. Line order matters as well, since lines are named by
        // position; the empty pair keeps place 2 for the guard picture.
        Blocks(info.BuildingTypes, building.transform, width, new[]
        {
            new[] { ("MINING", "mine"), ("DATA BLOCKS", "cap") },
            new[] { ("ATTACK", "dam"), ("RANGE", "range"), ("TARGET", "range") },
            new[] { ("GUARD", "count"), ("RANGE", "range"), ("", ""), ("GUARD TYPE", "count") },
            new[] { ("TARGET", "range"), ("RANGE", "range"), ("TRAP", "dam") },
            new[] { ("WALL", "shield") },
        });
        var troop = UiKit.Fill("TroopView", views.transform);
        // The first two blocks have the same lines but remain separate entries, so that each of
        // the indexes 0, 1 and 2 has a block of its own.
        Blocks(info.TroopTypes, troop.transform, width, new[]
        {
            new[] { ("TYPE", "count"), ("RANGE", "range"), ("TARGET", "range") },
            new[] { ("TYPE", "count"), ("RANGE", "range"), ("TARGET", "range") },
            new[] { ("TYPE", "count"), ("RANGE", "range"), ("ATTACK", "dam") },
        });
        var island = UiKit.Fill("BaseView", views.transform);
        BaseView(info, island.transform, width);
        // Index 0 is the building view, 1 the troop view and 2 the island. They overlap in the
        // same 160-high area, so only one should be active at a time.
        info.PrimaryTypes.AddRange(new[] { building, troop, island });
        foreach (var v in info.PrimaryTypes) v.SetActive(false);

        var bars = CardWidgets.Stack("VariablesObj", column.transform, UiKit.Top, new Vector2(0f, -166f), new Vector2(width, 140f), 6f);
        (string Label, string Icon, Color Fill)[] barRows =
        {
            ("HIT POINTS", "hit", Palette.Good), ("DAMAGE", "dam", Palette.Bad), ("CAPACITY", "cap", Palette.DataBlocks),
            ("SHIELD", "shield", Palette.DataBlocks), ("HEAL", "hit", Palette.Good), ("RAGE LEVEL", "dam", Palette.Amber),
            ("CLONE TIME", "time", Palette.Gems), ("VANISH TIME", "time", Palette.Gems),
        };
        // Bars follow the order of barRows, so index 0 is hit points and 7 is vanish time. A new
        // row belongs at the end unless the code that reads Bars by index changes too. All start
        // hidden, and an item shows just those it has values for.
        for (var i = 0; i < barRows.Length; i++)
        {
            var bar = CardWidgets.StatBar("Bar" + i, bars.transform, barRows[i].Label, barRows[i].Icon, barRows[i].Fill);
            bar.SetActive(false);
            info.Bars.Add(bar);
        }
        info.VariablesObj = bars;
        // Anchored to the bottom, the text starts at 390 - 76 = 314, just below the bars, which
        // end at 166 + 140 = 306.
        info.DescriptionText = UiKit.Label("DescriptionText", column.transform, "", Palette.Small, Palette.Neutral, UiKit.Bottom,
            Vector2.Zero, new Vector2(width, 76f), TextAnchor.UpperLeft);
        info.DescriptionText.ellipsis = false;
    }

    private static void Blocks(List<GameObject> target, Transform parent, float width, (string Label, string Icon)[][] blocks)
    {
        for (var b = 0; b < blocks.Length; b++)
        {
            var block = CardWidgets.Stack("Block" + b, parent, UiKit.Top, Vector2.Zero, new Vector2(width, 160f));
            for (var k = 0; k < blocks[b].Length; k++)
            {
                var (label, icon) = blocks[b][k];
                // An empty label marks a picture line instead of a text line, and its icon name is
                // then ignored. The name still uses k, so the third entry of the guard block
                // becomes "Line2".
                if (label.Length == 0) CardWidgets.PictureLine("Line" + k, block.transform, "GUARD ART");
                else CardWidgets.Line("Line" + k, block.transform, label, icon);
            }
            block.SetActive(false);
            target.Add(block);
        }
    }

    /// <summary>The island's art and hit-point bar, then one labelled row per obstacle value.</summary>
    private static void BaseView(InfoManager info, Transform parent, float width)
    {
        info.BaseArt = CardWidgets.Icon(parent, "BaseArt", null, UiKit.TopLeft, new Vector2(0f, 0f), 96f);
        var bar = CardWidgets.StatBar("HitPointBar", parent, "HIT POINTS", "hit", Palette.Good);
        // The 110 taken off the width clears the 96-wide art and leaves a gap of 14. The table
        // below uses the same width and starts at 52, which is 12 under the 40-high bar.
        UiKit.Place(bar, UiKit.TopRight, Vector2.Zero, new Vector2(width - 110f, 40f));
        info.HitPointBar = bar;
        var table = CardWidgets.Stack("Obstacles", parent, UiKit.TopRight, new Vector2(0f, -52f), new Vector2(width - 110f, 4 * CardWidgets.RowHeight + 12f));
        info.BrickHitpointText = Value(CardWidgets.Line("BrickHitpoints", table.transform, "BRICK HIT POINTS", "hit"));
        info.GrassHitpointText = Value(CardWidgets.Line("GrassHitpoints", table.transform, "GRASS HIT POINTS", "hit"));
        info.BrickCostText = Value(CardWidgets.Line("BrickCost", table.transform, "BRICK COST", "mine"));
        info.GrassCostText = Value(CardWidgets.Line("GrassCost", table.transform, "GRASS COST", "mine"));
        info.BrickCostText.color = info.GrassCostText.color = Palette.DataBlocks;
    }

    /// <summary>
    /// Relies on CardWidgets.Line making the value text the first child of the line. If another
    /// child came first, this would return the wrong text or null.
    /// </summary>
    private static Text Value(GameObject line) => line.transform.GetChild(0).gameObject.GetComponent<Text>()!;

    private static void BottomRow(InfoManager info, Transform body)
    {
        var row = UiKit.Rect("UpgradeRow", body, UiKit.Bottom, Vector2.Zero, new Vector2(Size.X - 2 * UiKit.Margin, 110f));
        UiKit.Image(row, Palette.Navy, 14f, raycastTarget: false);
        // Both displays share one position and start hidden: index 0 in UpgradePointsTypes is
        // trophies, 1 is points. The "MAX LEVEL" block below covers the same corner, so one of the
        // three should show at a time.
        foreach (var (name, icon) in new[] { ("TrophyProgress", "trophy"), ("PointsProgress", "points") })
        {
            var display = UiKit.Rect(name, row.transform, UiKit.TopLeft, new Vector2(16f, -12f), new Vector2(420f, 40f));
            UiKit.Label("Text", display.transform, "", Palette.Body, Palette.Text, UiKit.Left, new Vector2(48f, 0f), new Vector2(360f, 40f),
                TextAnchor.MiddleLeft, bold: true);
            CardWidgets.Icon(display.transform, "Icon", CardArt.Icon(icon), UiKit.Left, Vector2.Zero, 38f);
            display.SetActive(false);
            info.UpgradePointsTypes.Add(display);
        }
        var track = UiKit.Bar("UpgradeBar", row.transform, UiKit.BottomLeft, new Vector2(16f, 18f), new Vector2(440f, 22f), Palette.Amber);
        info.UpgradeBar = track;
        var max = UiKit.Block("MaxUpgReachedObj", row.transform, UiKit.TopLeft, new Vector2(16f, -10f), new Vector2(220f, 44f), Palette.Amber, 22f);
        UiKit.FillLabel("Text", max.transform, "MAX LEVEL", Palette.Body, Palette.DarkText, bold: true);
        max.gameObject.SetActive(false);
        info.MaxUpgReachedObj = max.gameObject;

        var button = UiKit.Button("UpgradeButton", row.transform, "", UiKit.Right, new Vector2(-16f, 0f), new Vector2(280f, 76f),
            onClick: info.Upgrade);
        // Must come before UpgradeCostText is added under the button, because while the caption is
        // the only text there the search can find nothing else. The caption is then moved to the
        // top to make room for the price along the bottom edge.
        var label = button.GetComponentInChildren<Text>(true)!;
        label.text = "UPGRADE";
        label.alignment = TextAnchor.UpperCenter;
        label.GetRectTransform().offsetMax = new Vector2(0f, -8f);
        CardWidgets.Icon(button.transform, "PriceIcon", GameArt.Currencies[0], UiKit.Bottom, new Vector2(-54f, 8f), 28f);
        info.UpgradeCostText = UiKit.Label("UpgradeCostText", button.transform, "", Palette.Body, Palette.DarkText, UiKit.Bottom,
            new Vector2(16f, 4f), new Vector2(150f, 34f), bold: true);
        info.UpgradeButton = button;
        // The visit instance still builds the button and assigns UpgradeButton, so code using the
        // field finds an object in both instances; it is only switched off.
        if (info.isVisitInfo) button.gameObject.SetActive(false);
    }
}
