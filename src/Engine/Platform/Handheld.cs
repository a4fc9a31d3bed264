using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Platform;

/// <summary>Phone services with no desktop counterpart.</summary>
public static class Handheld
{
    /// <summary>Times the game asked to vibrate since start (tests read it).</summary>
    public static int VibrationCount { get; private set; }

    /// <summary>A desktop cannot shake: the request is counted and logged.</summary>
    public static void Vibrate()
    {
        VibrationCount++;
        Log.Info("Vibrate");
    }

    public static void ResetVibrationCount() => VibrationCount = 0;
}
