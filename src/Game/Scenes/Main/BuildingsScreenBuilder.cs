/*
 * Builds the buildings page and wires its parts into a BuildingsManager component. Build reuses or
 * creates that component, lays out the top bar, the building view and the card lists in that
 * order, then publishes the page area under "BuildingsPage". The lists come after the view because
 * their "ALL CARDS" button attaches to a band that the view creates. The view's texts travel in an
 * indexed array that this code and CardPageKit fill together, so the slot numbers must agree on
 * both sides.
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
/// The buildings page (screen 0): the count and the cost of the base around the row of in-use
/// cards at the top; below it the building view of the selected building, or the card lists
/// of found and not-found buildings.
/// </summary>
public static class BuildingsScreenBuilder
{
    public const float BarHeight = 140f;
    private const float CounterWidth = 150f;

    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        gm.BuildingsManager ??= new GameObject("BuildingsManager");
        var bm = gm.BuildingsManager.GetComponent<BuildingsManager>() ?? gm.BuildingsManager.AddComponent<BuildingsManager>();
        bm.CardTemplate = CardTemplateBuilder.BuildCardTemplate;
        bm.Pagination = gm.Pagination;
        bm.ScrollParentStarPos = 0f;

        var area = CardPageKit.PageArea(ctx, PagerBuilder.ScreenNames[0], "BuildingsPage");
        TopBar(bm, area);
        BuildingView(bm, area);
        // Must run after BuildingView: ListButtons searches the area's children for the detail
        // band and puts "ALL CARDS" on it, or falls back to the area itself when there is none.
        // The offset of 140 + 8 = 148 px is the view's own, so lists and view cover the same
        // rectangle.
        var lists = CardPageKit.PageLists(bm, area, BarHeight + 8f, "YOUR BUILDINGS");
        bm.FoundCardsNote = lists.FoundNote;
        bm.NotFoundCardsNote = lists.NotFoundNote;
        CardPageKit.PagePopup(ctx, bm, "BuildingsInfoPanel", new List<Sprite> { CardArt.BuildClassIcons[1], GameArt.Currencies[1] });
        ctx.Publish("BuildingsPage", area.gameObject);
    }

    private static void TopBar(BuildingsManager bm, Transform area)
    {
        var bar = CardPageKit.TopBand("BuildingsBar", area, BarHeight);
        bm.BuildingCountText = CardPageKit.Counter(bar.transform, "BuildingsBox", "BUILDINGS", UiKit.TopLeft, Vector2.Zero,
            new Vector2(CounterWidth, BarHeight), () => bm.ShowInfo(1), out _);
        // The box is kept here, unlike the one above, because the currency icon is hung on it.
        bm.BuildCostText = CardPageKit.Counter(bar.transform, "BaseCostBox", "BASE COST", UiKit.TopRight, Vector2.Zero,
            new Vector2(CounterWidth, BarHeight), () => bm.ShowInfo(2), out var cost);
        bm.BuildCostText.color = Palette.DataBlocks;
        CardWidgets.Icon(cost.transform, "Icon", GameArt.Currencies[1], UiKit.BottomLeft, new Vector2(12f, 14f), 30f);

        var row = CardPageKit.TopBand("InUseRow", bar.transform, BarHeight);
        // Pulls both sides in by 150 + 8 = 158 px to clear the two counters. The lower offset's Y
        // is carried over because it holds the row's height (-140 under a top anchor).
        row.GetRectTransform().offsetMin = new Vector2(CounterWidth + 8f, row.GetRectTransform().offsetMin.Y);
        row.GetRectTransform().offsetMax = new Vector2(-CounterWidth - 8f, 0f);
        UiKit.Image(row, Palette.Panel.WithAlpha(0.94f), UiKit.Radius);
        var viewport = UiKit.Fill("Viewport", row.transform, 6f);
        viewport.AddComponent<RectMask2D>();
        // Invisible, but a pointer target, so a drag that starts between cards can still scroll
        // the row.
        UiKit.Image(viewport, Color.clear);
        var content = UIObject.Create("InUseBuildingsParent", viewport.transform);
        var rt = content.GetRectTransform();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = new Vector2(0f, 1f);
        // With the pivot on the left edge, added width grows to the right and the first card stays
        // put.
        rt.pivot = new Vector2(0f, 0.5f);
        rt.sizeDelta = Vector2.Zero;
        content.AddComponent<CompactRow>().Step = 84f;
        var scroll = row.AddComponent<ScrollRect>();
        scroll.content = rt;
        scroll.viewport = viewport.GetRectTransform();
        scroll.vertical = false;
        bm.InUseBuildingsParent = content;
    }

    private static void BuildingView(BuildingsManager bm, Transform area)
    {
        var view = CardPageKit.Below("BuildInfoparent", area, BarHeight + 8f);
        UiKit.Image(view, Palette.Panel.WithAlpha(0.94f), UiKit.Radius, raycastTarget: false);
        bm.BuildInfoparent = view;
        // Slot 0 is filled by PageModel, 1 and 8 by PageUpgrade, 2 to 7 below. A slot left empty
        // would reach the page's InfoTexts as null.
        var texts = new Text?[9];

        // PageModel puts a "none" icon ahead of the building sprites, so building i has skill
        // picture i + 1.
        bm.BuildModelArt = CardPageKit.PageModel(bm, view.transform, "Building", GameArt.Buildings[0], CardArt.BuildClassIcons, GameArt.Buildings, texts);

        var middle = CardPageKit.Middle(view.transform);
        var lines = CardPageKit.TopStack("Lines", middle.transform, 0f, 240f);
        texts[2] = Plain("TypeLine", lines.transform, Palette.Text);
        texts[3] = Plain("DetailLine", lines.transform, Palette.Text);
        // Goes straight to the manager and takes no slot in the array, though it stands among the
        // lines.
        bm.AttackTimeText = Plain("AttackTimeText", lines.transform, Palette.Amber);
        texts[5] = CardWidgets.IconLine("FifthLine", lines.transform, "range");
        bm.FifthBarIcon = CardWidgets.LineIcon(texts[5]!);
        // Index 1 matches the "range" icon the line is created with; index 0 swaps it for "cap".
        bm.FifthBarSprites = new List<Sprite> { CardArt.Icon("cap"), CardArt.Icon("range") };
        texts[6] = CardWidgets.IconLine("HitLine", lines.transform, "hit");
        texts[7] = CardWidgets.IconLine("DamageLine", lines.transform, "dam");
        bm.DamagePointsImage = CardWidgets.LineIcon(texts[7]!);
        // Indexes 0 and 1 show the same damage icon; only index 2 changes the picture, to the
        // shield.
        bm.DamageTypeSprites = new List<Sprite> { CardArt.Icon("dam"), CardArt.Icon("dam"), CardArt.Icon("shield") };
        // Written only by the empty view, so it stands last.
        texts[4] = Plain("SpeedLine", lines.transform, Palette.Neutral);
        bm.DescriptionText = CardPageKit.BottomText("DescriptionText", middle.transform, 0f, 44f, Palette.Neutral, bold: false);

        // Comes last because it copies the array into the page. The one action passed serves both
        // the upgrade and the info button, so either opens the info panel.
        CardPageKit.PageUpgrade(bm, view.transform, "Building", bm.ShowInfoPanel, texts);
    }

    /// <summary>A line of the building view whose text carries its own words ("RANGE: 70").</summary>
    private static Text Plain(string name, Transform parent, Color colour)
    {
        var row = UiKit.Rect(name, parent, UiKit.TopLeft, Vector2.Zero, new Vector2(400f, CardWidgets.RowHeight - 6f));
        return UiKit.FillLabel("Text", row.transform, "", Palette.Small, colour, TextAnchor.MiddleLeft, bold: true, inset: 4f);
    }
}
