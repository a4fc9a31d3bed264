/*
 * Generates the sound clips of each troop kind on first request and keeps them. For returns a
 * four-slot array in which the position tells the clip's role, and Attack picks the clip for slot
 * 1.
 */
using CoreIsles.Engine.Audio;

namespace CoreIsles.Game.Scenes.Templates.Troops;

/// <summary>Generated clips of the troop kinds: [0] movement, [1] attack, [2] reload, [3] a second weapon.</summary>
public static class TroopSounds
{
    /// <summary>
    /// Callers get the cached array itself, so writing to a slot would change the sound of every
    /// unit of that kind.
    /// </summary>
    private static readonly Dictionary<TroopKind, AudioClip?[]> cache = new();

    public static readonly AudioClip BladeHit = AudioClip.Noise("BladeHit", 0.1f, 0.3f, 4);
    public static readonly AudioClip BladeJump = AudioClip.Sweep("BladeJump", 500f, 1400f, 0.12f, 0.2f);

    /// <summary>
    /// Made once and shared: Launch is the attack clip of Missile and Jumper and also the second
    /// weapon of IronLady.
    /// </summary>
    private static readonly AudioClip Hop = AudioClip.Sweep("Hop", 300f, 700f, 0.15f, 0.2f);
    private static readonly AudioClip Launch = AudioClip.Sweep("Launch", 300f, 900f, 0.3f, 0.25f);

    public static AudioClip?[] For(TroopKind kind)
    {
        if (cache.TryGetValue(kind, out var clips)) return clips;
        // Slots without a sound hold null and are not dropped, so the later indexes stay fixed. A
        // Sword gets null, Swish, Reload, null.
        clips = new AudioClip?[]
        {
            kind is TroopKind.Jumper or TroopKind.Dual ? Hop : null,
            Attack(kind),
            AudioClip.Tone("Reload", 660f, 0.06f, 0.2f),
            kind == TroopKind.IronLady ? Launch : null,
        };
        cache[kind] = clips;
        return clips;
    }

    /// <summary>
    /// Most arms generate a new clip on each call, so this should be reached only through For,
    /// which calls it once per kind. Explode is the one kind left to the last arm, and a new kind
    /// without an arm would take its noise too. That clip is named Boom, but the kind Boom plays
    /// Roar.
    /// </summary>
    private static AudioClip Attack(TroopKind kind) => kind switch
    {
        TroopKind.Sword or TroopKind.Fog or TroopKind.Shadow or TroopKind.Spawner or TroopKind.Blade => AudioClip.Noise("Swish", 0.12f, 0.25f, 3),
        TroopKind.Fight or TroopKind.ShockWave => AudioClip.Tone("Thump", 110f, 0.1f, 0.4f, Waveform.Square),
        TroopKind.Shoot or TroopKind.Drone or TroopKind.Surfer or TroopKind.Dual => AudioClip.Sweep("Shot", 1200f, 300f, 0.08f, 0.25f),
        TroopKind.Shotgun or TroopKind.Circler => AudioClip.Noise("Blast", 0.18f, 0.35f, 5),
        TroopKind.Missile or TroopKind.Jumper => Launch,
        TroopKind.Flames or TroopKind.FlameThrower => AudioClip.Noise("Flame", 1f, 0.2f, 2),
        TroopKind.Lightning or TroopKind.IronLady or TroopKind.God => AudioClip.Sweep("Zap", 2000f, 600f, 0.5f, 0.2f),
        TroopKind.Boom or TroopKind.Tornado => AudioClip.Noise("Roar", 1f, 0.25f, 8),
        TroopKind.Shielder or TroopKind.Sphero or TroopKind.DataSucker or TroopKind.Goddess or TroopKind.Oscillator =>
            AudioClip.Chord("Hum", new[] { 220f, 330f }, 0.6f, 0.2f),
        _ => AudioClip.Noise("Boom", 0.5f, 0.5f, 9),
    };
}
