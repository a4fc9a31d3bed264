/*
 * Loads the player's statistics into the shared fields and asks the backend for any league, level
 * or badge they have earned. LoadStatistics does the reading, the checks and the drawing;
 * UnlockLeague and UnlockLevel send the requests. Their callbacks open a reward panel only when
 * the answer is higher than the current field, and Deactivate closes it after four seconds. The
 * callbacks leave League and Level unchanged, so new values reach those fields through a later
 * LoadStatistics.
 */
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;
using CoreIsles.Game.Session;
using CoreIsles.Game.Session.Tutorial;

namespace CoreIsles.Game.Base;

/// <summary>Statistics, the league band and the player level with their unlock requests and panels.</summary>
public sealed partial class BaseManager
{
    /// <summary>The answer record of "UnlockLeague".</summary>
    public sealed class LeagueChange
    {
        public int league;
    }

    /// <summary>The answer record of "UnlockLvl".</summary>
    public sealed class LevelChange
    {
        public int lvl;
    }

    /// <summary>The last value of a named statistic, or null when the session has none.</summary>
    public static int? Statistic(string name)
    {
        int? value = null;
        foreach (var s in GameManager.UserStatistics)
            if (s.StatisticName == name) value = s.Value;
        return value;
    }

    public void LoadStatistics()
    {
        // A statistic missing from the session keeps the field's earlier value instead of dropping
        // to 0. All fields are set before the checks below, which read them.
        Loot = Statistic("LootDb") ?? Loot;
        userXp = Statistic("Xp") ?? userXp;
        Level = Statistic("Level") ?? Level;
        Trophy = Statistic("Trophies") ?? Trophy;
        League = Statistic("League") ?? League;
        Wins = Statistic("Wins") ?? Wins;
        Defeat = Statistic("Defeats") ?? Defeat;
        CoresDestroyed = Statistic("CoresDestroyed") ?? CoresDestroyed;
        ThreeStarWins = Statistic("ThreeStarWins") ?? ThreeStarWins;

        // Derived from the two counts, not loaded: 7 wins and 3 defeats show 10, "7/10" and
        // "3/10".
        MatchesPlayed = Wins + Defeat;
        SetText(Stats.ElementAtOrDefault(0), S(MatchesPlayed));
        SetText(Stats.ElementAtOrDefault(1), S(Wins) + "/" + S(MatchesPlayed));
        SetText(Stats.ElementAtOrDefault(2), S(Defeat) + "/" + S(MatchesPlayed));

        Log.Info("MAX_TROPHY: " + S(LeagueRules.UpperBound(League)));
        Log.Info("MIN_TROPHY: " + S(LeagueRules.LowerBound(League)));
        if (LeagueRules.PromotionDue(League, Trophy))
        {
            Log.Info("LEAGUE_CHANGE_CALLED!");
            UnlockLeague();
        }
        // Moving down uses the same request as moving up. No direction is sent, and the answer
        // carries the league.
        if (LeagueRules.RelegationDue(League, Trophy)) UnlockLeague();

        var check = LevelRules.Check(Level, userXp);
        // A null Bar leaves the experience bar as it is.
        if (check.Bar is { } fill && UserXpBar) UserXpBar!.fillAmount = fill;
        if (check.AskLevelUp) UnlockLevel();

        SetSprite(LeagueBadge, Hub?.LeagueSprites, League);
        SetSprite(LeagueBackgroundBadge, Hub?.LeagueBackgroundSprites, League);
        if (League >= 0 && League < LeagueNames.Length) SetText(LeagueName, LeagueNames[League]);
        SetText(LevelText, S(Level));
        SetText(TrophyCount, S(Trophy));
        // Must follow the loading above, because the badge conditions are tested against these
        // fields.
        CheckStats();

        TutorialHooks.StatisticsShown(Wins, Defeat);
    }

    private static void Cloud(string name, object? parameter, Action<CloudCallResult> ok, Action<BackendError> err) =>
        BackendClient.ExecuteCloudScript(new CloudCallRequest { FunctionName = name, FunctionParameter = parameter, GeneratePlayStreamEvent = true },
            ok, err);

    public void UnlockLeague()
    {
        Log.Info("League Unlock Called!");
        Cloud("UnlockLeague", null, LeagueUnlocked, OnApiError);
    }

    public void LeagueUnlocked(CloudCallResult result)
    {
        var n = result.Read<LeagueChange>().league;
        // An unchanged or lower league ends here, so a relegation opens no panel.
        if (n <= League) return;
        Show(LeagueUpgradePanel, true);
        // The amounts grow with the league reached: league 3 shows 1500, 3000 and 15.
        SetText(LeagueUpgradeRewardTexts.ElementAtOrDefault(0), S(n * 500));
        SetText(LeagueUpgradeRewardTexts.ElementAtOrDefault(1), S(n * 1000));
        SetText(LeagueUpgradeRewardTexts.ElementAtOrDefault(2), S(n * 5));
        UpdateCurrency();
        SetSprite(LeagueIcon, Hub?.LeagueSprites, n);
        SetSprite(LeagueFlag, Hub?.LeagueBackgroundSprites, n);
        // Restarts the four seconds. A call still pending from an earlier panel would otherwise
        // close this one too soon.
        CancelInvoke(nameof(Deactivate));
        Invoke(nameof(Deactivate), 4f);
        Log.Info("MAX_TROPHY: " + S(LeagueRules.UpperBound(n)));
        Log.Info("MIN_TROPHY: " + S(LeagueRules.LowerBound(n)));
        Hub?.ServerUpdate(0);
    }

    public void UnlockLevel() => Cloud("UnlockLvl", null, LvlUnlocked, OnApiError);

    public void LvlUnlocked(CloudCallResult result)
    {
        var m = result.Read<LevelChange>().lvl;
        if (m <= Level) return;
        Show(LevelUpgradePanel, true);
        SetText(LevelUpgradeText, S(m));
        // Level 4 shows 120 and 200; the third reward is 5 at every level.
        SetText(LevelUpgradeRewardTexts.ElementAtOrDefault(0), S(m * 30));
        SetText(LevelUpgradeRewardTexts.ElementAtOrDefault(1), S(m * 50));
        SetText(LevelUpgradeRewardTexts.ElementAtOrDefault(2), "5");
        UpdateCurrency();
        CancelInvoke(nameof(Deactivate));
        Invoke(nameof(Deactivate), 4f);
        Hub?.ServerUpdate(0);
    }

    public void Deactivate()
    {
        // The level and league panels share this one timer, so whichever opens last sets the
        // closing time for both, and an open badge panel closes with them.
        Show(LevelUpgradePanel, false);
        Show(LeagueUpgradePanel, false);
        Show(BadgeUpgradePanel, false);
    }
}
