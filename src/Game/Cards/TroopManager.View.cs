/*
 * Writes one army card's figures into the troop view, or placeholder figures when there is no
 * card. LoadInfo clears what the last card left, fills the lines common to every troop, then
 * branches on the troop's class to switch on stat rows. Air-drop troops branch again on their id
 * in AirDropRows, since their figures differ from troop to troop. Each stat goes through Row,
 * which turns on a bar and writes its text together.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Engine.Rendering;
using CoreIsles.Engine.UI;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Base;
using static CoreIsles.Game.Cards.PageView;

namespace CoreIsles.Game.Cards;

/// <summary>The troop view: one army troop at the shuffle position, stepped through with the two shuffle buttons.</summary>
public sealed partial class TroopManager
{
    /// <summary>The army troop at the shuffle position in the troop view; past the last one nothing changes.</summary>
    public void ShowTroopModel() => ShowModel();

    /// <summary>Fills the troop view from an army card, or shows the empty view.</summary>
    public override void LoadInfo(TroopCard? card)
    {
        // Everything after this only turns rows on, so they are hidden first; otherwise the heal
        // row of troop 7 would still show under the next ground troop.
        foreach (var row in VarBars) Show(row, false);
        SetText(AttackTimeText, "");
        if (card == null)
        {
            EmptyView();
            return;
        }
        var level = card.TroopLvl;
        var points = card.upgpoints;
        var need = card.maxupgpoints;
        Info(0, "'" + card.TroopName + "'");
        Info(1, level.ToString());
        Info(2, "TYPE: " + card.TroopType);
        Info(3, card.TroopClass == TroopClasses.AirDrop ? "ATTACK TYPE: " + card.TargetPreference : "TARGET: " + card.TargetPreference);
        Info(4, card.Speed.ToString());
        Info(5, "Range: " + card.Range);
        Info(8, card.cost.ToString());
        SetText(UpgPointsText, CardRules.ProgressText(points, need));
        SetText(UpgradeCostText, CardRules.UpgradeCost(level, core: false).ToString());
        SetText(RankText, card.CardRank);
        SetText(DescriptionText, CardData.Entry(CardsHub.Hub?.TroopCatalog, card.TroopId)?.Description ?? "");
        PageView.Progress(Upgrade, points, need, level);
        // The player's current item wins over the copy on the card. ShowInfoPanel opens on this
        // value, and the empty view returns before reaching it, so the last troop shown stays
        // selected.
        SelectedTroopData = Loader.UserTroops.TryGetValue(card.TroopId, out var item) ? item : card.Data;
        RankHeader(CardRules.RankIndex(card.CardRank), Color.white);
        if (card.TroopClass is TroopClasses.Ground or TroopClasses.Air)
        {
            Row(0, 6, card.hitpoints.ToString());
            Row(1, 7, card.damagepoints + "/min");
            SetSprite(TypeImage, TypeSprites, card.TroopClass == TroopClasses.Ground ? 0 : 1);
        }
        else if (card.TroopClass == TroopClasses.AirDrop) AirDropRows(card);
        // The troop id itself is the index into the sprites, with entry 0 used by the empty view,
        // so the list must stay in id order.
        SetSprite(SkillArtImage, SkillSprites, card.TroopId);
    }

    /// <summary>
    /// Ids without a case get the type picture but no time line; troop 4 is one, and gets only its
    /// damage per drop.
    /// </summary>
    private void AirDropRows(TroopCard card)
    {
        SetSprite(TypeImage, TypeSprites, 2);
        if (card.TroopId == 4) Row(1, 7, card.damagepoints + "/drop");
        var t = CardRules.AirDropTime(card.TroopLvl);
        // The invariant culture keeps a point as the decimal mark whatever the device's language.
        var time = t.ToString(System.Globalization.CultureInfo.InvariantCulture);
        switch (card.TroopId)
        {
            case 7:
                SetText(AttackTimeText, "HEAL TIME: " + time + " s");
                Row(2, 9, card.damagepoints + "/drop");
                break;
            case 14:
                SetText(AttackTimeText, "RAGE TIME: " + time + " s");
                Row(3, 10, "RAGE LVL: " + card.TroopLvl);
                break;
            case 17:
            case 35:
                // Troop 17 reads the same value as a head count, so the cast cuts any fraction:
                // 3.5 would show as 3.
                SetText(AttackTimeText, card.TroopId == 17 ? "NUMBER OF TROOPS: " + (int)t : "SPAWN TIME: " + time);
                Row(0, 6, card.hitpoints + "/troop");
                Row(1, 7, card.damagepoints + "/troop");
                break;
            case 18:
                SetText(AttackTimeText, "CLONE TIME: " + time + " s");
                Row(4, 11, "CLONE LVL: " + card.TroopLvl);
                break;
            case 23:
                SetText(AttackTimeText, "POISON TIME: " + time + " s");
                Row(1, 7, card.damagepoints + "/sec");
                break;
            case 25:
                SetText(AttackTimeText, "VANISH TIME: " + time + " s");
                Row(5, 12, "VANISH LVL: " + card.TroopLvl);
                break;
        }
    }

    private void EmptyView()
    {
        Info(0, "#$%^&@");
        Info(1, "Level: 0");
        Info(2, "TYPE: NULL");
        Info(3, "TARGET: UNDEFINED");
        Info(4, "Speed: " + 0 + " units/sec");
        Info(5, "Range: " + 0 + " units");
        Row(0, 6, "0");
        Row(1, 7, 0 + "/min");
        Info(8, "0");
        SetText(DescriptionText, "-----");
        SetSprite(SkillArtImage, SkillSprites, 0);
        RankHeader(0, Color.grey);
        PageView.Empty(Upgrade);
    }

    /// <summary>
    /// Text 8 is the cost and has no row, so the text index is the row plus 6 for rows 0 and 1, and
    /// plus 7 from row 2 on (row 2 writes text 9).
    /// </summary>
    private void Row(int row, int text, string value)
    {
        Show(CardData.At(VarBars, row), true);
        Info(text, value);
    }

    private static void SetSprite(Image? image, IReadOnlyList<Sprite> sprites, int index) => PageView.SetSprite(image, sprites, index);
}
