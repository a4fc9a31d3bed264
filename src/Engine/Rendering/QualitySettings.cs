namespace CoreIsles.Engine.Rendering;

/// <summary>
/// The quality levels the settings panel offers. Higher levels draw rounder shapes and more
/// particles, and ask for multisampling; multisampling can only take effect when a window opens.
/// </summary>
public static class QualitySettings
{
    /// <summary>The level before anything sets one; the settings file starts from it too.</summary>
    public const int DefaultLevel = 1;

    private static readonly string[] levelNames = { "Low", "Medium", "High" };
    private static int level = DefaultLevel;

    public static string[] names => (string[])levelNames.Clone();

    /// <summary>Raised after the level changes, with the new level.</summary>
    public static event Action<int>? LevelChanged;

    public static int GetQualityLevel() => level;

    /// <summary>Sets the level (clamped to the known levels). The expensive part (multisampling)
    /// is asked for only with <paramref name="applyExpensiveChanges"/>.</summary>
    public static void SetQualityLevel(int index, bool applyExpensiveChanges = true)
    {
        var next = Math.Clamp(index, 0, levelNames.Length - 1);
        if (applyExpensiveChanges) antiAliasing = AntiAliasingOf(next);
        if (next == level) return;
        level = next;
        LevelChanged?.Invoke(level);
    }

    /// <summary>Multisample count asked of the next window (0, or 4 on the highest level).</summary>
    public static int antiAliasing { get; private set; }

    /// <summary>Segments around round shapes at the current level.</summary>
    public static int roundSegments => level switch { 0 => 10, 1 => 14, _ => 20 };

    /// <summary>Scale on particle emission at the current level.</summary>
    public static float particleBudget => level switch { 0 => 0.5f, 1 => 0.75f, _ => 1f };

    /// <summary>Back to the default level (tests).</summary>
    public static void Reset()
    {
        level = DefaultLevel;
        antiAliasing = 0;
    }

    private static int AntiAliasingOf(int l) => l >= 2 ? 4 : 0;
}
