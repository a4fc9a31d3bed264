/*
 * Builds the army page once and fills a TroopManager with references to the parts it will update.
 * Build finds or creates the manager, sets its templates, then adds the bar, the troop view and
 * the card lists to one page area. The view and the lists start at the same height under the bar,
 * so they share that space. Click handlers call back into the manager, which is why it must exist
 * before any part is built.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Cards;
using CoreIsles.Game.Scenes.Art;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The army page (screen 1): the army bar with the troop count, the five slots and the average
/// cost at the top; below it the troop view of one army troop, or the card lists of found and
/// not-found troops.
/// </summary>
public static class ArmyScreenBuilder
{
    public const float BarHeight = 140f;
    private const float CounterWidth = 150f;
    public static readonly Vector2 SlotSize = new(84f, 110f);
    private const float SlotGap = 6f;

    public static void Build(MainSceneContext ctx)
    {
        var gm = ctx.Manager;
        // An existing object and component are reused, so references already held to the manager
        // stay valid.
        gm.TroopsManager ??= new GameObject("TroopsManager");
        var tm = gm.TroopsManager.GetComponent<TroopManager>() ?? gm.TroopsManager.AddComponent<TroopManager>();
        tm.CardTemplate = CardTemplateBuilder.TroopCardTemplate;
        tm.DragTemplate = CardTemplateBuilder.DragTemplate;
        tm.Pagination = gm.Pagination;
        tm.ScrollParentStarPos = 0f;

        var area = CardPageKit.PageArea(ctx, PagerBuilder.ScreenNames[1], "ArmyPage");
        ArmyBar(tm, area);
        TroopView(tm, area);
        // Uses the same offset as TroopView, the bar height plus 8; change both together.
        var lists = CardPageKit.PageLists(tm, area, BarHeight + 8f, "Hold a card for a moment, then drag it onto an army slot.");
        tm.CardScroll = lists.Scroll;
        tm.DragNoteText = lists.FoundNote;
        tm.NotFoundCardNote = lists.NotFoundNote;
        // The icons follow the numbering of the counters: the troop counter calls ShowInfo(1) and
        // the cost counter ShowInfo(2).
        CardPageKit.PagePopup(ctx, tm, "ArmyInfoPanel", new List<Sprite> { CardArt.Icon("count"), GameArt.Currencies[1] });
        ctx.Publish("ArmyPage", area.gameObject);
    }

    private static void ArmyBar(TroopManager tm, Transform area)
    {
        var bar = CardPageKit.TopBand("ArmyBar", area, BarHeight);
        tm.UnitSpaceText = CardPageKit.Counter(bar.transform, "TroopsBox", "TROOPS", UiKit.TopLeft, Vector2.Zero, new Vector2(CounterWidth, BarHeight),
            () => tm.ShowInfo(1), out var troops);
        tm.TroopCountBar = UiKit.Bar("TroopCountBar", troops.transform, UiKit.BottomLeft, new Vector2(12f, 18f), new Vector2(66f, 14f), Palette.Amber);
        tm.TroopCountText = UiKit.Label("TroopCountText", troops.transform, "0", Palette.Small, Palette.Amber, UiKit.BottomLeft,
            new Vector2(82f, 12f), new Vector2(22f, 26f), TextAnchor.MiddleLeft, bold: true);
        tm.TroopCostText = CardPageKit.Counter(bar.transform, "CostBox", "AVG COST", UiKit.TopRight, Vector2.Zero, new Vector2(CounterWidth, BarHeight),
            () => tm.ShowInfo(2), out var cost);
        tm.TroopCostText.color = Palette.DataBlocks;
        CardWidgets.Icon(cost.transform, "Icon", GameArt.Currencies[1], UiKit.BottomLeft, new Vector2(12f, 14f), 30f);

        // Five slots and four gaps: 5 * 84 + 4 * 6 = 444 wide.
        var slots = UiKit.Rect("SpawnerSlots", bar.transform, UiKit.Top, Vector2.Zero, new Vector2(5 * SlotSize.X + 4 * SlotGap, BarHeight));
        for (var i = 0; i < 5; i++)
        {
            // Half a slot is added because the pivot is moved to the centre just below. Slot 1 is
            // centred at 90 + 42 = 132 and slot 4 at 402, so its right edge meets the row's end at
            // 444.
            var slot = UiKit.Rect("Slot" + i, slots.transform, UiKit.Left, new Vector2(i * (SlotSize.X + SlotGap) + SlotSize.X / 2f, 0f), SlotSize);
            // Centred pivot: a card standing in the slot is centred at local (0, 0, 0).
            slot.GetRectTransform().pivot = new Vector2(0.5f, 0.5f);
            // This image is the slot's touch target and also the one TroopSlot recolours; the
            // placeholder above it ignores raycasts so that it does not get in the way.
            var glow = UiKit.Image(slot, Palette.Slate, 14f);
            var placeholder = UiKit.Fill("SlotPlaceholder", slot.transform, 4f);
            UiKit.Image(placeholder, Palette.Navy, 12f, raycastTarget: false);
            UiKit.FillLabel("SlotPlus", placeholder.transform, "+", Palette.Big, Palette.Neutral, bold: true);
            var component = slot.AddComponent<TroopSlot>();
            component.SlotId = i;
            component.Manager = tm;
            component.Glow = glow;
            component.IdleColor = Palette.Slate;
            component.GlowColor = Palette.Amber;
            // Added in index order, so a slot's place in the list equals its SlotId.
            tm.SpawnerSlots.Add(component);
        }
    }

    private static void TroopView(TroopManager tm, Transform area)
    {
        var view = CardPageKit.Below("TroopInfoParent", area, BarHeight + 8f);
        UiKit.Image(view, Palette.Panel.WithAlpha(0.94f), UiKit.Radius, raycastTarget: false);
        tm.TroopInfoParent = view;
        // Indexed by stat number, not by row. This method sets 2 to 7 and 9 to 12; the array also
        // goes to PageModel first and to PageUpgrade last, by which time these entries are in
        // place.
        var texts = new Text?[13];

        tm.TroopArtImage = CardPageKit.PageModel(tm, view.transform, "Troop", GameArt.Troops[0], CardArt.TroopClassIcons, GameArt.Troops, texts);

        var middle = CardPageKit.Middle(view.transform);
        var lines = CardPageKit.TopStack("Lines", middle.transform, 0f, 150f);
        texts[2] = CardWidgets.IconLine("TypeLine", lines.transform, "count");
        texts[3] = CardWidgets.IconLine("TargetLine", lines.transform, "range");
        texts[4] = Value(CardWidgets.Line("SpeedLine", lines.transform, "SPEED", "time"));
        texts[5] = CardWidgets.IconLine("RangeLine", lines.transform, "range");
        var bars = CardPageKit.TopStack("VarBars", middle.transform, -156f, 80f);
        // The number is the index in the text array and 8 is skipped, so it differs from the row's
        // place in VarBars: HEAL is text 9 but the third row, at list index 2. Keep the two apart
        // when adding a stat.
        foreach (var (text, label, icon) in new[]
                 { (6, "HIT POINTS", "hit"), (7, "DAMAGE", "dam"), (9, "HEAL", "hit"), (10, "RAGE", "dam"), (11, "CLONE", "count"), (12, "VANISH", "time") })
        {
            var row = CardWidgets.Line("Row" + text, bars.transform, label, icon);
            texts[text] = Value(row);
            // Every row starts hidden, since a troop need not have all six stats; the manager
            // reaches them through VarBars.
            row.SetActive(false);
            tm.VarBars.Add(row);
        }
        // Stands 48 up from the bottom to clear the description, which takes the lowest 44.
        tm.AttackTimeText = CardPageKit.BottomText("AttackTimeText", middle.transform, 48f, 28f, Palette.Amber, bold: true);
        tm.DescriptionText = CardPageKit.BottomText("DescriptionText", middle.transform, 0f, 44f, Palette.Neutral, bold: false);

        // Comes last because it is handed the text array that the rows above fill.
        CardPageKit.PageUpgrade(tm, view.transform, "Troop", tm.ShowInfoPanel, texts);
    }

    /// <summary>
    /// Relies on the line's first child carrying the value text. If that order changes, this
    /// returns null or the wrong label, as the exclamation mark only quiets the compiler and checks
    /// nothing at run time.
    /// </summary>
    private static Text Value(GameObject line) => line.transform.GetChild(0).gameObject.GetComponent<Text>()!;
}
