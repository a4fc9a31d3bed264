using CoreIsles.Engine.Animation;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>The league ladder and the progress (arena details) panel.</summary>
public sealed partial class BaseManager
{
    public void ShowLeaguePanel() => LoadLeaguePanel();

    public void LoadLeaguePanel()
    {
        Show(Pagination, false);
        var bound = LeagueRules.UpperBound(League);
        for (var i = 0; i < LeaguePanels.Count; i++)
        {
            var current = i == League;
            SetSprite(LeaguePanels[i], LeaguePanelSprites, current ? 0 : 1);
            if (i < LeagueNotificationObjs.Count) Show(LeagueNotificationObjs[i], current);
            if (i < LeaguePanelSliderTexts.Count) SetText(LeaguePanelSliderTexts[i], (current ? S(Trophy) : "--") + "/" + S(bound));
            if (i < LeagueSliders.Count && LeagueSliders[i]) LeagueSliders[i].value = current ? (float)Trophy / bound : 0f;
        }
    }

    public void CloseLeaguePanel()
    {
        Show(Pagination, true);
        GoToScreen(ScreenNumbers.HomeBase);
    }

    public void CloseProgressPanel()
    {
        Show(Pagination, true);
        GoToScreen(ScreenNumbers.HomeBase);
    }

    public void LoadProgressPanel()
    {
        Show(ArenaDetailsPanel, true);
        var level = ItemInt(CoreItemReader(), "lvl");
        CurrCoreLvl = level;
        var hub = Hub;
        SetSprite(ArenaDetailsImage, hub?.ArenaArts, level - 1);

        if (ArenaDetailsPanel && ArenaDetailsPanel!.GetComponent<Animator>() is { } animator)
        {
            if (level == 1) animator.SetBool("lvl1", true);
            else if (level is >= 2 and <= 8) animator.SetBool("lvl2", true);
            else if (level >= 9) animator.SetBool("lvl9", true);
        }

        var (buildStart, buildCount, troopStart, troopCount) = ProgressCards(level, BuildCards.Count, TroopCards.Count);
        for (var i = 0; i < buildCount; i++) SetSprite(BuildCards[i], hub?.BuildSprites, buildStart + i);
        for (var i = 0; i < troopCount; i++) SetSprite(TroopCards[i], hub?.TroopSprites, troopStart + i);

        var art = LevelRules.IslandArtIndex(level);
        SetSprite(ArenaDetailsSmallIsland1, SmallIsland1sprites, art);
        SetSprite(ArenaDetailsSmallIsland2, SmallIsland2sprites, art);

        // The arena of core level L is the base item L (the art pairing of the header); unowned: its number.
        var arena = BaseItemReader(level);
        SetText(ArenaNameText, arena?.DisplayName ?? "ARENA " + S(level));

        SetText(TrophyLimitText, S(LevelRules.CoreTrophyNeed(level)) + "+");
        SetText(CoinBonusText, S(LeagueRules.CoinBonus(League)));
        SetText(DBBonusText, S(LeagueRules.DataBonus(League)));
        SetText(ChestLevelText, S(level));
        SetText(ChestLevelText1, S(level));
    }

    /// <summary>
    /// First sprite index and number of cards filled for the build and troop cards of a core level:
    /// level 1 every card from build 1 and troop 0; 2–8 every build card but the last from 3L − 1 and
    /// every troop card from 5(L − 1); from 9 also the last two troop cards are left out.
    /// </summary>
    public static (int BuildStart, int BuildCount, int TroopStart, int TroopCount) ProgressCards(int level, int buildCards, int troopCards)
    {
        if (level <= 1) return (1, level == 1 ? buildCards : 0, 0, level == 1 ? troopCards : 0);
        var troops = level >= 9 ? Math.Max(0, troopCards - 2) : troopCards;
        return (3 * level - 1, Math.Max(0, buildCards - 1), 5 * (level - 1), troops);
    }
}
