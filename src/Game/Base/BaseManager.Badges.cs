using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Base;

/// <summary>Badge checks, their requests and the badge panel.</summary>
public sealed partial class BaseManager
{
    /// <summary>The answer record of "UnlockBadge".</summary>
    public sealed class BadgeUnlock
    {
        public string BadgeId = "";
        public int BadgeLvl;
    }

    /// <summary>Badge id, its statistic, and the values each level must pass ("League" must reach them).</summary>
    public static readonly (string Id, string Statistic, int[] Levels)[] BadgeTable =
    {
        ("1", "Wins", new[] { 100, 1000, 10000 }),
        ("2", "ThreeStarWins", new[] { 100, 1000, 10000 }),
        ("3", "CoresDestroyed", new[] { 100, 1000, 10000 }),
        ("4", "LootDb", new[] { 10000, 100000, 999999 }),
        ("5", "Trophies", new[] { 100, 2000, 6000 }),
        ("6", "League", new[] { 1, 3, 5 }),
    };

    /// <summary>Whether a statistic's value meets a badge level's condition.</summary>
    public static bool BadgeLevelMet(string statistic, int value, int threshold) =>
        statistic == "League" ? value >= threshold : value > threshold;

    /// <summary>
    /// The "UnlockBadge" requests one check sends, in order. Each level's condition is tested on
    /// its own, so one badge may be asked for twice; the backend grants at most a level per ask.
    /// </summary>
    public static List<string> BadgeRequests(Func<string, int> statistic, Func<string, int?> ownedLevel)
    {
        var asks = new List<string>();
        foreach (var (id, stat, levels) in BadgeTable)
        {
            var value = statistic(stat);
            if (!BadgeLevelMet(stat, value, levels[0])) continue;
            var owned = ownedLevel(id);
            if (owned == null) asks.Add(id);
            if (!BadgeLevelMet(stat, value, levels[1])) continue;
            if (owned is <= 1) asks.Add(id);
            if (!BadgeLevelMet(stat, value, levels[2])) continue;
            if (owned is <= 2) asks.Add(id);
        }
        return asks;
    }

    private int StatField(string name) => name switch
    {
        "Wins" => Wins,
        "ThreeStarWins" => ThreeStarWins,
        "CoresDestroyed" => CoresDestroyed,
        "LootDb" => Loot,
        "Trophies" => Trophy,
        "League" => League,
        _ => 0,
    };

    private static int? OwnedBadgeLevel(string id) => BadgeReader(id) is { } item ? ItemInt(item, "lvl") : null;

    public void CheckStats()
    {
        foreach (var id in BadgeRequests(StatField, OwnedBadgeLevel)) UnlockBadge(id);
    }

    public void UnlockBadge(string badgeID) =>
        Cloud("UnlockBadge", new Dictionary<string, object> { ["BadgeId"] = badgeID }, BadgeUnlocked, OnApiError);

    public void BadgeUnlocked(CloudCallResult result)
    {
        var answer = result.Read<BadgeUnlock>();
        var k = answer.BadgeLvl;
        if (k <= 0)
        {
            Log.Info("UnlockBadge: nothing granted " + result.FunctionResult);
            return;
        }
        int.TryParse(answer.BadgeId, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id);
        var owned = OwnedBadgeLevel(answer.BadgeId);
        if (owned is { } lvl && lvl < k)
        {
            ShowBadgePanel(id, k == 3 ? "III" : k == 2 ? "II" : null, k);
        }
        else if (k == 1 && owned == null)
        {
            ShowBadgePanel(id, "I", 1);
        }
        UpdateCurrency();
        SetText(AchievementRewardTexts.ElementAtOrDefault(0), S(k * id * 300));
        SetText(AchievementRewardTexts.ElementAtOrDefault(1), S(k * id * 500));
        SetText(AchievementRewardTexts.ElementAtOrDefault(2), S(k * 10));
    }

    private void ShowBadgePanel(int id, string? levelText, int k)
    {
        Show(BadgeUpgradePanel, true);
        SetSprite(BadgeIcon, Hub?.AchievementSprites, id - 1);
        if (levelText != null) SetText(BadgeLevelText, levelText);
        ByName.Call(ByName.FindInScene("GameServices"), "UnlockAchievements", id, k);
        AchievementsReported.Add((id, k));
        Hub?.ServerUpdate(0);
    }

    /// <summary>Every (badge, level) reported to the game services in this run, newest last.</summary>
    public static readonly List<(int Id, int Level)> AchievementsReported = new();
}
