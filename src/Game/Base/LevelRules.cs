namespace CoreIsles.Game.Base;

/// <summary>The player-level and core-level rules the home screen and the card views share.</summary>
public static class LevelRules
{
    /// <summary>Experience a player of <paramref name="level"/> must pass to rise: 100·L³.</summary>
    public static double Goal(int level) => 100.0 * Math.Pow(level, 3);

    /// <summary>What the level check does for a level and an experience.</summary>
    public static LevelCheck Check(int level, int xp)
    {
        var top = Goal(level);
        var bottom = Goal(level - 1);
        if (top > xp) return new LevelCheck(false, (float)(xp - bottom) / (float)(top - bottom));
        if (top < xp) return new LevelCheck(true, 1f);
        return new LevelCheck(false, null);
    }

    /// <summary>Trophies a core of level <paramref name="coreLevel"/> needs: 50·l·(l − 1) + 50.</summary>
    public static int CoreTrophyNeed(int coreLevel) => 50 * coreLevel * (coreLevel - 1) + 50;

    /// <summary>Index 0, 1 or 2 of the small-island art for a base id or core level (1–3, 4–6, 7–10), or -1.</summary>
    public static int IslandArtIndex(int n) => n switch
    {
        >= 1 and <= 3 => 0,
        >= 4 and <= 6 => 1,
        >= 7 and <= 10 => 2,
        _ => -1,
    };
}
