using CoreIsles.Engine.Audio;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>
/// The sounds of a match: the start announcement, the crowd's murmur under the fight, its cheers
/// when a building falls, the win and defeat tunes, and the fireworks. Each is made once per run.
/// </summary>
public static class MatchClips
{
    private static readonly Dictionary<string, AudioClip> made = new();

    public static AudioClip Announcement => Once("MatchAnnouncement", () =>
        AudioClip.FromNotes("MatchAnnouncement", "G4 - G4 - G4 - D5+G5+B5:6", 0.12f, 0.3f, Waveform.Saw));

    /// <summary>A crowd's murmur that loops under the fight.</summary>
    public static AudioClip Background => Once("MatchBackground", () => Crowd("MatchBackground", 4f, 0.07f, 11, swell: false));

    /// <summary>Three cheers, one picked at random for each fall.</summary>
    public static IReadOnlyList<AudioClip> Cheers => new[]
    {
        Once("Cheer1", () => Crowd("Cheer1", 1.4f, 0.3f, 21, swell: true)),
        Once("Cheer2", () => Crowd("Cheer2", 1.8f, 0.32f, 22, swell: true)),
        Once("Cheer3", () => Crowd("Cheer3", 1.1f, 0.28f, 23, swell: true)),
    };

    public static AudioClip Win => Once("MatchWin", () =>
        AudioClip.FromNotes("MatchWin", "C5 E5 G5 C6:2 - G5 C6+E6:6", 0.11f, 0.32f, Waveform.Square));

    public static AudioClip Defeat => Once("MatchDefeat", () =>
        AudioClip.FromNotes("MatchDefeat", "G4 F#4 F4 E4:6", 0.2f, 0.3f, Waveform.Triangle));

    /// <summary>Whistles and bangs that loop while the fireworks fly.</summary>
    public static AudioClip Fireworks => Once("Fireworks", () =>
    {
        var rate = AudioClip.SampleRate;
        var buffer = new float[rate * 3];
        var random = new System.Random(31);
        foreach (var at in new[] { 0.1f, 0.9f, 1.4f, 2.2f })
        {
            var start = (int)(at * rate);
            var whistle = (int)(0.35f * rate);
            for (var i = 0; i < whistle && start + i < buffer.Length; i++)
            {
                var f = 900f + 1400f * i / whistle;
                buffer[start + i] += MathF.Sin(MathF.Tau * f * i / rate) * 0.08f;
            }
            var bang = start + whistle;
            for (var i = 0; i < rate / 3 && bang + i < buffer.Length; i++)
            {
                var decay = 1f - i / (rate / 3f);
                buffer[bang + i] += ((float)random.NextDouble() * 2f - 1f) * 0.35f * decay * decay * decay;
            }
        }
        return AudioClip.Create("Fireworks", buffer);
    });

    /// <summary>Noise smoothed into a crowd's roar; a cheer swells and fades, a murmur holds.</summary>
    private static AudioClip Crowd(string name, float seconds, float volume, int seed, bool swell)
    {
        var n = (int)(seconds * AudioClip.SampleRate);
        var buffer = new float[n];
        var random = new System.Random(seed);
        float low = 0f, lower = 0f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)n;
            low += (((float)random.NextDouble() * 2f - 1f) - low) * 0.18f;
            lower += (low - lower) * 0.3f;
            var envelope = swell ? MathF.Sin(MathF.PI * t) * (0.8f + 0.2f * MathF.Sin(t * 40f)) : 0.8f + 0.2f * MathF.Sin(t * MathF.Tau * 3f);
            buffer[i] = lower * volume * 3f * envelope;
        }
        return AudioClip.Create(name, buffer);
    }

    private static AudioClip Once(string name, Func<AudioClip> make)
    {
        lock (made)
        {
            if (!made.TryGetValue(name, out var clip)) made[name] = clip = make();
            return clip;
        }
    }
}
