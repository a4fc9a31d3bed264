namespace CoreIsles.Server.CloudFunctions.Economy;

/// <summary>The numbers of chest unlocks: how long an unlock takes and what finishing it at once costs.</summary>
public static class ChestRules
{
    /// <summary>An unlock takes L³ minutes for core level L.</summary>
    public static TimeSpan UnlockDuration(int coreLevel)
    {
        var level = Math.Max(1, coreLevel);
        return TimeSpan.FromSeconds(60L * level * level * level);
    }

    /// <summary>Gems to finish at once: 360 a whole day, else 15 a whole hour, else a quarter gem a minute from 4 minutes, else 1.</summary>
    public static int RequiredGems(TimeSpan left)
    {
        if (left.Days >= 1) return 360 * left.Days;
        if (left.Hours >= 1) return 15 * left.Hours;
        if (left.Minutes >= 4) return (int)(left.Minutes * 0.25);
        return 1;
    }
}
