/*
 * Builds the result card once, during setup, and gives the AttackManager a handle to each part
 * that changes later. No match data is read here: the figures start at zero, and the verdicts,
 * filled stars, bonus rows and chest start hidden until they are needed. Build works down the card
 * and calls Row for each line of figures, while RowTop keeps the rows and the chest on one grid.
 * Build appends to the manager's lists, so it must run once per manager.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Ui;
using Color = CoreIsles.Engine.Core.Color;
using Sprite = CoreIsles.Engine.Rendering.Sprite;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>
/// The match result: a card at the right edge that leaves the battlefield in view, with the
/// verdict, stars, and rows of damage, trophies, loot, spent blocks and time, each with its
/// icon, then the bonuses and the chest.
/// </summary>
public static class AttackResultBuilder
{
    private static readonly Vector2 CardSize = new(440, 640);
    private const float RowHeight = 40f;

    public static void Build(AttackManager m, Transform root)
    {
        var panel = UiKit.Panel("MatchResultPanel", root, "MATCH RESULT", CardSize, dim: false);
        // The card sits 24 from the right edge. The view area below reserves 440 + 48 = 488 there,
        // the card plus 24 on both sides, so a new margin must be changed in both places.
        UiKit.Place(panel.Card, UiKit.Right, new Vector2(-24, 0), CardSize);
        m.MatchResultPanel = panel.Root;
        // The battlefield stays in view beside the card.
        UiKit.ViewArea(panel.Root.transform, 24, 24, CardSize.X + 48, 24).transform.SetAsFirstSibling();
        var body = panel.Body.transform;
        // Index 0 is the win and index 1 the defeat. Both occupy the same spot, so only one may be
        // active at a time.
        m.MatchResultTypesPanels.Add(UiKit.Label("WinPanel", body, "VICTORY", Palette.Big, Palette.Good, UiKit.Top, new Vector2(0, -4), new Vector2(380, 56), bold: true).gameObject);
        m.MatchResultTypesPanels.Add(UiKit.Label("DefeatPanel", body, "DEFEAT", Palette.Big, Palette.Bad, UiKit.Top, new Vector2(0, -4), new Vector2(380, 56), bold: true).gameObject);
        foreach (var verdict in m.MatchResultTypesPanels) verdict.SetActive(false);
        for (var i = 0; i < 3; i++)
        {
            // The empty slot under each star, so a result with fewer stars still shows all three places.
            UiKit.Label("StarSlot" + i, body, "★", 56, Palette.Slate, UiKit.Top, new Vector2((i - 1) * 80, -60), new Vector2(72, 64), bold: true);
            // Added after its slot at the same position, so a shown star covers the empty one. The
            // x values are -80, 0 and 80, which makes DamageStars run from left to right.
            var star = UiKit.Label("Star" + i, body, "★", 56, Palette.Coins, UiKit.Top, new Vector2((i - 1) * 80, -60), new Vector2(72, 64), bold: true).gameObject;
            star.SetActive(false);
            m.DamageStars.Add(star);
        }
        m.DamagePercentText = Row(body, "Damage", "DAMAGE", HomeScreenBuilder.SwordIcon(), "0%", 0, Palette.Text).Value;
        m.TrophyResultText = Row(body, "Trophies", "TROPHIES", HomeScreenBuilder.TrophyIcon(), "0", 1, Palette.Text).Value;
        m.DBLootResultText = Row(body, "Loot", "LOOT", HomeScreenBuilder.DataIcon(), "0", 2, Palette.DataBlocks).Value;
        m.UsedDbResultText = Row(body, "Spent", "SPENT", HomeScreenBuilder.DataIcon(), "0", 3, Palette.DataBlocks).Value;
        m.TimeTakenText = Row(body, "Time", "TIME", null, "00m:00s", 4, Palette.Text).Value;

        // The bonus rows have fixed places, so a hidden one leaves a gap instead of moving the
        // next up. The row object is kept too, so that icon, caption and value hide together.
        var coin = Row(body, "MatchResultCoin", "COIN BONUS", HomeScreenBuilder.CoinIcon(), "0", 5, Palette.Coins);
        m.MatchResultCoinObj = coin.Row;
        m.MatchResultBonusCointsText = coin.Value;
        m.MatchResultCoinObj.SetActive(false);
        var db = Row(body, "MatchResultDb", "DATA BONUS", HomeScreenBuilder.DataIcon(), "0", 6, Palette.DataBlocks);
        m.MatchResultDbObj = db.Row;
        m.MatchResultBonusDbText = db.Value;
        m.MatchResultDbObj.SetActive(false);

        m.MatchResultChestObj = UiKit.Rect("MatchResultChestObj", body, UiKit.TopLeft, new Vector2(0, -RowTop(7)), new Vector2(392, 64));
        UiKit.Label("ChestCaption", m.MatchResultChestObj.transform, "CHEST WON!", Palette.Body, Palette.Gems, UiKit.Left, new Vector2(0, 0), new Vector2(240, 36), TextAnchor.MiddleLeft, true);
        m.MatchResultChestArt = UiKit.Block("MatchResultChestArt", m.MatchResultChestObj.transform, UiKit.Right, Vector2.Zero, new Vector2(64, 64), Color.white, 8f);
        m.MatchResultChestObj.SetActive(false);
        UiKit.Button("ExitAttackButton", panel.Card.transform, "HOME", UiKit.Bottom, new Vector2(0, 24), new Vector2(200, 56), onClick: () => m.ExitAttackModule());
    }

    /// <summary>
    /// Distance down from the body's top; callers negate it because y grows upwards. Row 0 is at
    /// 136, just below the stars' end at 60 + 64 = 124, and the chest in row 7 is at 136 + 280 =
    /// 416.
    /// </summary>
    private static float RowTop(int row) => 136 + row * RowHeight;

    /// <summary>One row: icon, caption at the left, value right-aligned.</summary>
    private static (GameObject Row, Engine.UI.Text Value) Row(Transform body, string name, string caption, Sprite? icon, string value, int row, Color color)
    {
        var go = UiKit.Rect(name + "Row", body, UiKit.TopLeft, new Vector2(0, -RowTop(row)), new Vector2(392, 34));
        if (icon != null) AttackScreenBuilder.Icon(name + "Icon", go.transform, icon, UiKit.Left, Vector2.Zero, 30);
        // The caption starts at 40 even without an icon, so TIME lines up with the rest.
        UiKit.Label(name + "Label", go.transform, caption, Palette.Small, Palette.Neutral, UiKit.Left, new Vector2(40, 0), new Vector2(200, 34), TextAnchor.MiddleLeft, true);
        var text = UiKit.Label(name + "Text", go.transform, value, Palette.Body, color, UiKit.Right, Vector2.Zero, new Vector2(180, 34), TextAnchor.MiddleRight, true);
        return (go, text);
    }
}
