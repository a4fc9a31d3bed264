namespace CoreIsles.Game.Cards;

/// <summary>
/// The progression rules every card view shares: points and trophies needed, the upgrade
/// cost, the level cap, the ready marks, rank words and the star marks. Levels, points and
/// stats come from the backend; these rules only decide what is shown and what may be asked.
/// </summary>
public static class CardRules
{
    public const int LevelCap = 10;

    /// <summary>Upgrade points needed at level <paramref name="level"/>.</summary>
    public static int PointsNeeded(int level) => 2 * level * (level - 1) + 20;

    /// <summary>Trophies the core needs at level <paramref name="level"/>.</summary>
    public static int CoreTrophyNeed(int level) => Base.LevelRules.CoreTrophyNeed(level);

    /// <summary>Coins of the next upgrade: (l + 1)² · 200 for the core, · 100 for the rest, truncated.</summary>
    public static int UpgradeCost(int level, bool core) => (int)(Math.Pow(level + 1, 2.0) * (core ? 200.0 : 100.0));

    /// <summary>Every comparison with a need is "at least".</summary>
    public static bool IsReady(int progress, int need) => progress >= need;

    /// <summary>Element of a two-element "ready" picture list: 0 below the need, 1 from there on.</summary>
    public static int ReadyIndex(int progress, int need) => IsReady(progress, need) ? 1 : 0;

    /// <summary>The bar of progress against a need: the fraction below it, full from it on.</summary>
    public static float BarFill(int progress, int need) =>
        IsReady(progress, need) ? 1f : need > 0 ? Math.Max(0f, (float)progress / need) : 0f;

    public static string ProgressText(int progress, int need) => progress + "/" + need;

    /// <summary>Whether the upgrade may be asked for: the need met and the level below the cap.</summary>
    public static bool CanUpgrade(int progress, int need, int level) => IsReady(progress, need) && level < LevelCap;

    /// <summary>"Common" 0, "Rare" 1, "Epic" 2, "Legendary" 3 (exact case); anything else -1, which changes no look.</summary>
    public static int RankIndex(string? word) => word switch
    {
        "Common" => 0,
        "Rare" => 1,
        "Epic" => 2,
        "Legendary" => 3,
        _ => -1,
    };

    /// <summary>The time (or count) of an air-drop troop: 5 up to level 5, the level from 6 on.</summary>
    public static float AirDropTime(int level) => level <= 5 ? 5f : level;

    /// <summary>
    /// The star marks lit for a level: with s = level / 10 as a float, s ≥ 20, 40, 60, 80 light
    /// stars 0 to 3 and s ≥ 100 star 5 (star 4 never lights); none within levels 1 to 10.
    /// </summary>
    public static IEnumerable<int> LitStars(int level)
    {
        var s = level / 10f;
        if (s >= 20) yield return 0;
        if (s >= 40) yield return 1;
        if (s >= 60) yield return 2;
        if (s >= 80) yield return 3;
        if (s >= 100) yield return 5;
    }
}
