/*
 * Lays out the battle window of the home screen and wires it to BaseManager. BuildAttackPanel
 * stores the texts, bars and lists that change later in fields of bm, so the manager can fill them
 * without searching the object tree. HistoryColumn makes the two log lists, RowTemplate supplies
 * the factory for the rows that go into them, and RowButton makes the controls of a row. Numbers
 * such as "0" are starting text. Positions count from the named anchor, with negative y going
 * down.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Base;
using CoreIsles.Game.Scenes.Ui;

namespace CoreIsles.Game.Scenes.Main;

public static partial class HomeScreenBuilder
{
    /// <summary>
    /// Shared by the row template and the lists that hold the rows, so the two stay in step. The
    /// width of 472 is a column's 488 less 8 on either side.
    /// </summary>
    private static readonly Vector2 RowSize = new(472f, 76f);

    /// <summary>
    /// Reads no battle data. The ATTACK button of BuildBottomButtons later shows the window through
    /// bm.AttackPanel and then calls bm.LoadAttackPanel to fill it.
    /// </summary>
    private static void BuildAttackPanel(BaseManager bm, Transform canvas)
    {
        var parts = UiKit.Panel("AttackPanel", canvas, "BATTLE", new Vector2(1040f, 620f));
        bm.AttackPanel = parts.Root;
        var body = parts.Body.transform;

        // Info strip: league, trophies, balances, battle counts.
        var info = UiKit.Block("Info", body, UiKit.TopLeft, Vector2.Zero, new Vector2(992f, 92f), Palette.Navy, 12f);
        bm.AttackPanelLeagueIconImage = UiKit.Image(UiKit.Rect("LeagueIcon", info.transform, UiKit.TopLeft, new Vector2(10f, -8f), new Vector2(76f, 76f)),
            Color.white, raycastTarget: false);
        bm.AttackPanelLeagueNameText = Number("LeagueName", info.transform, "", Palette.Body, new Vector2(94f, -10f), new Vector2(170f, 32f));
        Icon("TrophyIcon", info.transform, TrophyIcon(), UiKit.TopLeft, new Vector2(94f, -50f), 30f);
        bm.AttackPanelTrophyCountText = Number("TrophyCount", info.transform, "0", Palette.Body, new Vector2(128f, -48f), new Vector2(130f, 32f), Palette.Coins);

        Icon("CoinIcon", info.transform, CoinIcon(), UiKit.TopLeft, new Vector2(280f, -14f), 28f);
        bm.AttackPanelGold = Number("Gold", info.transform, "0", Palette.Body, new Vector2(314f, -12f), new Vector2(130f, 32f), Palette.Coins);
        Icon("GemIcon", info.transform, GemIcon(), UiKit.TopLeft, new Vector2(280f, -52f), 28f);
        bm.AttackPanelGems = Number("Gems", info.transform, "0", Palette.Body, new Vector2(314f, -50f), new Vector2(130f, 32f), Palette.Gems);

        bm.AttackPanelBattleCountText = Number("BattleCount", info.transform, "Battles: 0", Palette.Body, new Vector2(470f, -10f), new Vector2(200f, 32f));
        bm.AttackPanelWinsCountText = Small("WinsCount", info.transform, "WON: 0", new Vector2(470f, -48f), new Vector2(110f, 22f), Palette.Good);
        bm.AttackPanelWinsBar = UiKit.Bar("WinsBar", info.transform, UiKit.TopLeft, new Vector2(586f, -52f), new Vector2(140f, 14f), Palette.Good);
        bm.AttackPanelDefeatCountText = Small("DefeatCount", info.transform, "LOST: 0", new Vector2(742f, -48f), new Vector2(110f, 22f), Palette.Bad);
        bm.AttackPanelDefeatsBar = UiKit.Bar("DefeatsBar", info.transform, UiKit.TopLeft, new Vector2(840f, -52f), new Vector2(140f, 14f), Palette.Bad);

        // The two lists of the battle log.
        (bm.AttackHistoryParent, bm.EmptyAttackHistoryTextObj) = HistoryColumn("AttackHistory", body, "YOUR ATTACKS", "No attacks yet. Find an opponent!", 0f);
        (bm.DefendHistoryParent, bm.EmptyDefendHistoryTextObj) = HistoryColumn("DefendHistory", body, "DEFENCES", "Nobody has attacked your base yet.", 504f);
        // The lists hold no rows until some are made from this template under the two parents
        // above. The second column starts at x 504, which is 488 for the first plus a gap of 16,
        // and ends at 992 like the info strip.
        bm.MatchHistoryEntryTemplate = RowTemplate();

        // Bottom: the data-block price of a view, the search and the close controls.
        var search = UiKit.Button("RandomAttackButton", parts.Card.transform, "FIND OPPONENT", UiKit.Bottom, new Vector2(-110f, UiKit.Margin),
            new Vector2(300f, 60f), onClick: bm.RandomAttack);
        // The ! assumes that the button has a Text child; without one, this line would throw while
        // the panel is being built.
        search.GetComponentInChildren<Text>(true)!.fontSize = Palette.Body;
        // Hung on the card and not on the body, as the buttons are, so price and buttons share one
        // bottom margin and a height of 60.
        var cost = UiKit.Rect("AttackCost", parts.Card.transform, UiKit.BottomLeft, new Vector2(UiKit.Margin, UiKit.Margin), new Vector2(220f, 60f));
        Icon("DataIcon", cost.transform, DataIcon(), UiKit.Left, Vector2.Zero, 36f);
        bm.AttackPanelDbAttackCostText = UiKit.Label("AttackPanelDbAttackCostText", cost.transform, "0", Palette.Body, Palette.DataBlocks,
            UiKit.Left, new Vector2(44f, 9f), new Vector2(120f, 30f), TextAnchor.MiddleLeft, bold: true);
        UiKit.Label("CostCaption", cost.transform, "per view", Palette.Small, Palette.Neutral, UiKit.Left, new Vector2(44f, -15f),
            new Vector2(120f, 22f), TextAnchor.MiddleLeft);
        // The window is hidden first, so CloseAttackPanel runs with the panel already inactive.
        UiKit.Button("CloseAttackPanel", parts.Card.transform, "CLOSE", UiKit.Bottom, new Vector2(140f, UiKit.Margin), new Vector2(180f, 60f),
            primary: false, onClick: () => { parts.Root.SetActive(false); bm.CloseAttackPanel(); });
    }

    /// <summary>
    /// Returns the GameObject because the callers switch controls on and off with SetActive. The
    /// sign of y follows the anchor: -6 from a top anchor sits 6 below the upper edge, 6 from a
    /// bottom anchor sits 6 above the lower edge.
    /// </summary>
    private static GameObject RowButton(string name, Transform row, string label, bool primary, Vector2 anchor, float y, float height, Action onClick)
    {
        var button = UiKit.Button(name, row, label, anchor, new Vector2(-8f, y), new Vector2(76f, height), primary, onClick);
        button.GetComponentInChildren<Text>(true)!.fontSize = Palette.Small - 4;
        return button.gameObject;
    }

    /// <summary>
    /// Hands back the row container and the notice for an empty list, in that order. The notice
    /// covers the same area as the rows, so whoever fills the list must also switch the notice.
    /// </summary>
    private static (GameObject Parent, GameObject Empty) HistoryColumn(string name, Transform body, string title, string empty, float x)
    {
        var column = UiKit.Rect(name, body, UiKit.TopLeft, new Vector2(x, -104f), new Vector2(488f, 300f));
        UiKit.Label("Title", column.transform, title, Palette.Body, Palette.Text, UiKit.TopLeft, new Vector2(8f, 0f), new Vector2(300f, 32f),
            TextAnchor.MiddleLeft, bold: true);
        // Tall enough for three rows and the two gaps of 8 between them: 3 * 76 + 16 = 244.
        // Starting 38 down, the list ends at 282, inside the column's 300.
        var list = UiKit.Rect("Rows", column.transform, UiKit.TopLeft, new Vector2(8f, -38f), new Vector2(RowSize.X, 3 * RowSize.Y + 16f));
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 8f;
        // With control and expansion off, the layout group stacks the rows but leaves them at the
        // RowSize set by the template.
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        // A child of the column and not of the list, so the layout group does not move it and
        // clearing the list's children leaves it in place.
        var emptyText = UiKit.Label("Empty", column.transform, empty, Palette.Body, Palette.Neutral, UiKit.TopLeft, new Vector2(8f, -110f),
            new Vector2(RowSize.X, 60f));
        return (list, emptyText.gameObject);
    }

    /// <summary>One battle-log row: kind icon, name and time, troops, stars, loot, trophies and the visit or attack control.</summary>
    private static Template RowTemplate() => new("MatchHistoryEntry", () =>
    {
        // Runs inside the template's factory, so each call builds a separate row whose handlers
        // belong to its own entry.
        var row = UIObject.Create("MatchHistoryEntry");
        row.GetRectTransform().sizeDelta = RowSize;
        var background = UiKit.Image(row, Palette.Navy, 12f);
        var entry = row.AddComponent<MatchHistoryEntry>();
        // Index 0 is the sword and 1 the shield; code that picks by index depends on this order.
        entry.TypeSprites.Add(SwordIcon());
        entry.TypeSprites.Add(ShieldIcon());
        entry.TypeImage = Icon("TypeImage", row.transform, SwordIcon(), UiKit.Left, new Vector2(10f, 0f), 44f);
        entry.UsernameText = Number("UsernameText", row.transform, "", Palette.Body, new Vector2(62f, -8f), new Vector2(170f, 30f));
        entry.TimeStampText = Small("TimeStampText", row.transform, "", new Vector2(62f, -44f), new Vector2(112f, 22f));
        for (var i = 0; i < 5; i++)
        {
            // At a pitch of 24 the five blocks run from x 178 to 296, just short of the loot icon
            // at 300. They start hidden, so unused places leave no empty boxes.
            var troop = UiKit.Block("Troop" + i, row.transform, UiKit.TopLeft, new Vector2(178f + i * 24f, -44f), new Vector2(22f, 22f), Palette.Slate, 5f);
            troop.gameObject.SetActive(false);
            entry.TroopsUsedObjs.Add(troop.gameObject);
        }
        for (var i = 0; i < 3; i++)
        {
            // The slate slot stays visible and the bright star on it is toggled, so two stars read
            // as two bright and one dull.
            var slot = Icon("StarSlot" + i, row.transform, StarIcon(Palette.Slate), UiKit.TopLeft, new Vector2(240f + i * 26f, -8f), 26f);
            var star = Icon("Star", slot.transform, StarIcon(Palette.Coins), UiKit.Center, Vector2.Zero, 26f);
            star.gameObject.SetActive(false);
            entry.DamageStars.Add(star.gameObject);
        }
        Icon("LootIcon", row.transform, DataIcon(), UiKit.TopLeft, new Vector2(300f, -44f), 20f);
        entry.DbLootText = Small("DbLootText", row.transform, "0", new Vector2(322f, -44f), new Vector2(60f, 22f), Palette.DataBlocks);
        Icon("TrophyIcon", row.transform, TrophyIcon(), UiKit.TopLeft, new Vector2(326f, -10f), 24f);
        entry.TrophyResultText = Number("TrophyResultText", row.transform, "0", Palette.Body, new Vector2(350f, -8f), new Vector2(40f, 30f),
            Palette.Neutral, TextAnchor.MiddleLeft);
        // The row's controls stand at its right end: the visit or attack action over the report.
        var attack = RowButton("AttackButton", row.transform, "ATTACK", true, UiKit.TopRight, -6f, 32f, entry.Attack);
        entry.AttackButton = attack;
        attack.SetActive(false);
        // Takes the same spot as ATTACK, so at most one of the two may be active at a time; both
        // start hidden.
        var visit = RowButton("VisitButton", row.transform, "VISIT", false, UiKit.TopRight, -6f, 32f, entry.Visit);
        entry.VisitButton = visit;
        visit.SetActive(false);
        RowButton("ReportButton", row.transform, "REPORT", false, UiKit.BottomRight, 6f, 28f, entry.Report);
        // A tap on the row elsewhere than its controls opens the opponent's player card.
        var viewer = row.AddComponent<Social.ProfileViewer>();
        var tap = row.AddComponent<Button>();
        tap.targetGraphic = background;
        tap.onClick.AddListener(viewer.ShowWindow);
        return row;
    });
}
