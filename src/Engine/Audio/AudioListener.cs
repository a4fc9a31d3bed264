namespace CoreIsles.Engine.Audio;

/// <summary>The ears of the game: one master volume over every source.</summary>
public static class AudioListener
{
    private static float volumeValue = 1f;

    /// <summary>0 (silent) to 1 (full).</summary>
    public static float volume
    {
        get => volumeValue;
        set => volumeValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Holds every source where it is while set.</summary>
    public static bool pause { get; set; }
}
