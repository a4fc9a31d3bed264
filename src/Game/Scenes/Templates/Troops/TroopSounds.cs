using CoreIsles.Engine.Audio;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>Generated clips of the troop kinds: [0] movement, [1] attack, [2] reload.</summary>
public static class TroopSounds
{
    private static readonly Dictionary<TroopKind, AudioClip?[]> cache = new();

    public static AudioClip?[] For(TroopKind kind)
    {
        if (cache.TryGetValue(kind, out var clips)) return clips;
        AudioClip attack = kind switch
        {
            TroopKind.Sword => AudioClip.Noise("Swish", 0.12f, 0.25f, 3),
            TroopKind.Fight => AudioClip.Tone("Thump", 110f, 0.1f, 0.4f, Waveform.Square),
            TroopKind.Shoot => AudioClip.Sweep("Shot", 1200f, 300f, 0.08f, 0.25f),
            TroopKind.Shotgun => AudioClip.Noise("Blast", 0.18f, 0.35f, 5),
            TroopKind.Missile => AudioClip.Sweep("Launch", 300f, 900f, 0.3f, 0.25f),
            _ => AudioClip.Noise("Boom", 0.5f, 0.5f, 9),
        };
        clips = new AudioClip?[] { null, attack, AudioClip.Tone("Reload", 660f, 0.06f, 0.2f) };
        cache[kind] = clips;
        return clips;
    }
}
