using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Battle;
using CoreIsles.Game.Scenes.Ui;
using Color = CoreIsles.Engine.Core.Color;

namespace CoreIsles.Game.Scenes.Main;

/// <summary>The match result: verdict, stars, damage, trophies, loot, spent blocks, time, chest and bonuses.</summary>
public static class AttackResultBuilder
{
    public static void Build(AttackManager m, Transform root)
    {
        var panel = UiKit.Panel("MatchResultPanel", root, "MATCH RESULT", new Vector2(720, 520));
        m.MatchResultPanel = panel.Root;
        var body = panel.Body.transform;
        m.MatchResultTypesPanels.Add(UiKit.Label("WinPanel", body, "VICTORY", Palette.Big, Palette.Good, UiKit.Top, new Vector2(0, -4), new Vector2(600, 56), bold: true).gameObject);
        m.MatchResultTypesPanels.Add(UiKit.Label("DefeatPanel", body, "DEFEAT", Palette.Big, Palette.Bad, UiKit.Top, new Vector2(0, -4), new Vector2(600, 56), bold: true).gameObject);
        foreach (var verdict in m.MatchResultTypesPanels) verdict.SetActive(false);
        for (var i = 0; i < 3; i++)
        {
            // The empty slot under each star, so a result with fewer stars still shows all three places.
            UiKit.Label("StarSlot" + i, body, "★", 56, Palette.Slate, UiKit.Top, new Vector2((i - 1) * 80, -64), new Vector2(72, 64), bold: true);
            var star = UiKit.Label("Star" + i, body, "★", 56, Palette.Coins, UiKit.Top, new Vector2((i - 1) * 80, -64), new Vector2(72, 64), bold: true).gameObject;
            star.SetActive(false);
            m.DamageStars.Add(star);
        }
        m.DamagePercentText = Row(body, "Damage", "0%", 0, Palette.Text);
        m.TrophyResultText = Row(body, "Trophies", "0", 1, Palette.Text);
        m.DBLootResultText = Row(body, "Loot", "0", 2, Palette.DataBlocks);
        m.UsedDbResultText = Row(body, "Spent", "0", 3, Palette.DataBlocks);
        m.TimeTakenText = Row(body, "Time", "00m:00s", 4, Palette.Text);
        m.MatchResultChestObj = UiKit.Label("MatchResultChestObj", body, "CHEST!", Palette.Body, Palette.Gems, UiKit.Right, new Vector2(-16, 40), new Vector2(160, 36), bold: true).gameObject;
        m.MatchResultChestArt = UiKit.Block("MatchResultChestArt", m.MatchResultChestObj.transform, UiKit.Bottom, new Vector2(0, -72), new Vector2(64, 64), Color.white, 8f);
        m.MatchResultChestObj.SetActive(false);
        m.MatchResultCoinObj = UiKit.Rect("MatchResultCoinObj", body, UiKit.Right, new Vector2(-16, -60), new Vector2(160, 32));
        m.MatchResultBonusCointsText = UiKit.FillLabel("MatchResultBonusCointsText", m.MatchResultCoinObj.transform, "0", Palette.Body, Palette.Coins, bold: true);
        m.MatchResultCoinObj.SetActive(false);
        m.MatchResultDbObj = UiKit.Rect("MatchResultDbObj", body, UiKit.Right, new Vector2(-16, -96), new Vector2(160, 32));
        m.MatchResultBonusDbText = UiKit.FillLabel("MatchResultBonusDbText", m.MatchResultDbObj.transform, "0", Palette.Body, Palette.DataBlocks, bold: true);
        m.MatchResultDbObj.SetActive(false);
        UiKit.Button("ExitAttackButton", panel.Card.transform, "HOME", UiKit.Bottom, new Vector2(0, 24), new Vector2(200, 56), onClick: () => m.ExitAttackModule());
    }

    private static Engine.UI.Text Row(Transform body, string name, string value, int row, Color color)
    {
        var y = -140 - row * 40;
        UiKit.Label(name + "Label", body, name, Palette.Body, Palette.Neutral, UiKit.TopLeft, new Vector2(24, y), new Vector2(200, 34), Engine.Rendering.TextAnchor.MiddleLeft);
        return UiKit.Label(name + "Text", body, value, Palette.Body, color, UiKit.TopLeft, new Vector2(240, y), new Vector2(200, 34), Engine.Rendering.TextAnchor.MiddleLeft, true);
    }
}
