/*
 * Builds the audio clips from note strings and plain tones or sweeps in code, so no sound files
 * are read here. A request by name or property goes through Once, which returns the stored clip or
 * runs the maker and stores its result. Music picks a melody and bass by name and has Layer mix
 * them into a single clip, while the effects call AudioClip's generators directly. Music and
 * effects share one dictionary, so a name has to be unique across both.
 */
using CoreIsles.Engine.Audio;

namespace CoreIsles.Game.Scenes.Art;

/// <summary>
/// The game's generated music and effects: a login theme, four background themes, two attack
/// tracks and the short effects. Each clip is made once per run, on first use.
/// </summary>
public static class GameClips
{
    /// <summary>
    /// Must stay a const, because Music's switch uses it as a pattern.
    /// </summary>
    public const string LoginTheme = "LoginTheme";
    /// <summary>
    /// Each name needs its own arm in Music's switch; one without an arm ends in the
    /// ArgumentException there.
    /// </summary>
    public static readonly string[] ThemeNames = { "Theme1", "Theme2", "Theme3", "Theme4" };
    public static readonly string[] AttackNames = { "Attack1", "Attack2" };

    /// <summary>
    /// Finished clips by name, read and written under a lock on this dictionary. Callers asking for
    /// the same name get the same AudioClip instance.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> made = new();

    /// <summary>A music clip by its table name.</summary>
    public static AudioClip Music(string name) => Once(name, () => name switch
    {
        LoginTheme => Layer(name, 0.26f, Waveform.Triangle,
            "A4 C5 E5 A5:2 G5 E5:2 C5 D5 E5 F5 E5:2 C5 B4:2 A4 C5 E5 A5:2 B5 C6:2 B5 G5 E5:2 D5 E5:4",
            "A2+E3:8 F2+C3:8 C3+G3:8 G2+D3:8"),
        "Theme1" => Layer(name, 0.22f, Waveform.Triangle,
            "C5 E5 G5 E5 F5 A5 G5:2 E5 D5 C5 D5 E5:2 G4:2 C5 E5 G5 C6 B5 A5 G5:2 F5 E5 D5 E5 C5:4",
            "C3+G3:4 A2+E3:4 F2+C3:4 G2+D3:4"),
        "Theme2" => Layer(name, 0.24f, Waveform.Sine,
            "G4 B4 D5:2 B4 C5 E5:2 D5 B4 G4:2 A4 B4 C5 D5:2 - G4 B4 D5 G5:2 F#5 E5 D5:2 C5 B4 A4 G4:4",
            "G2+D3:4 E2+B2:4 C3+G3:4 D3+A3:4"),
        "Theme3" => Layer(name, 0.2f, Waveform.Triangle,
            "F4 A4 C5 F5 E5 C5 D5:2 Bb4 A4 G4 A4 C5:2 F4:2 A4 C5 F5 A5 G5 F5 E5:2 D5 C5 Bb4 A4 F4:4",
            "F2+C3:4 D3+A3:4 Bb2+F3:4 C3+G3:4"),
        "Theme4" => Layer(name, 0.25f, Waveform.Sine,
            "D5 F#5 A5:2 F#5 G5 B5:2 A5 F#5 D5:2 E5 F#5 G5 E5:2 - D5 A4 B4 C#5:2 D5 E5 F#5 E5 D5:4",
            "D3+A3:4 B2+F#3:4 G2+D3:4 A2+E3:4"),
        "Attack1" => Layer(name, 0.14f, Waveform.Square,
            "E5 E5 G5 E5 A5 G5 E5 D5 E5 E5 G5 E5 B5 A5 G5 E5 C6 B5 A5 G5 A5 G5 E5 D5 E5:4 - - - -",
            "E2 E3 E2 E3 C2 C3 C2 C3 D2 D3 D2 D3 B1 B2 B1 B2", volume: 0.22f),
        "Attack2" => Layer(name, 0.13f, Waveform.Square,
            "A4 C5 E5 A5 G5 E5 C5 E5 F5 A5 C6 A5 G5 E5 D5 E5 A4 C5 E5 A5 B5 G5 E5 G5 A5:4 - - - -",
            "A1 A2 A1 A2 F1 F2 F1 F2 G1 G2 G1 G2 E1 E2 E1 E2", volume: 0.22f),
        _ => throw new ArgumentException($"no music named '{name}'", nameof(name)),
    });

    /// <summary>
    /// Reading the property again costs a lookup, since the lambda runs on the first read and Once
    /// answers from the dictionary after that.
    /// </summary>
    public static AudioClip ButtonClick => Once("ButtonClick", () => AudioClip.Tone("ButtonClick", 1320f, 0.045f, 0.25f, Waveform.Triangle));

    public static AudioClip AttackClick => Once("AttackClick", () => AudioClip.Sweep("AttackClick", 220f, 880f, 0.2f, 0.22f));

    public static AudioClip CoinCollectFx => Once("CoinCollectFx", () => AudioClip.FromNotes("CoinCollectFx", "B5 E6:3", 0.06f, 0.3f, Waveform.Square));

    public static AudioClip DbCollectFx => Once("DbCollectFx", () => AudioClip.FromNotes("DbCollectFx", "C6 E6 G6 C7:2", 0.05f, 0.3f));

    public static AudioClip BoostCollectFx => Once("BoostCollectFx", () => AudioClip.Sweep("BoostCollectFx", 400f, 1600f, 0.25f, 0.2f, Waveform.Triangle));

    public static AudioClip ChestCollectFx => Once("ChestCollectFx", () => AudioClip.FromNotes("ChestCollectFx", "G5 C6 E6 G6+C6:3", 0.07f, 0.32f));

    public static AudioClip UpgradeSuccessFx => Once("UpgradeSuccessFx", () => AudioClip.FromNotes("UpgradeSuccessFx", "C5 E5 G5 C6 E6+G5:4", 0.08f, 0.32f));

    public static AudioClip PurchaseSuccessFx => Once("PurchaseSuccessFx", () => AudioClip.FromNotes("PurchaseSuccessFx", "E5 G5 C6+E6:3", 0.07f, 0.3f, Waveform.Square));

    public static AudioClip MatchStartFx => Once("MatchStartFx", () => AudioClip.FromNotes("MatchStartFx", "C4+G4 - C4+G4 - C5+G5+E5:5", 0.1f, 0.3f, Waveform.Square));

    /// <summary>The attack area's horn when the match starts.</summary>
    public static AudioClip AttackAreaFx => Once("AttackAreaFx", () => AudioClip.FromNotes("AttackAreaFx", "A3+E4:2 - A3+E4:2 - A4+E4+C#5:6", 0.09f, 0.28f, Waveform.Saw));

    /// <summary>
    /// The name is the whole key: a second maker passed under a name already stored is ignored and
    /// the earlier clip comes back.
    /// </summary>
    private static AudioClip Once(string name, Func<AudioClip> make)
    {
        lock (made)
        {
            // The maker runs inside the lock, so two threads can't build the same clip twice,
            // though a request for another clip waits meanwhile. The entry is written after the
            // maker returns; if it throws, as Music does for an unknown name, nothing is stored.
            if (!made.TryGetValue(name, out var clip)) made[name] = clip = make();
            return clip;
        }
    }

    // A melody over a quieter looping bass line, both at the same beat; the bass repeats to the melody's length.
    private static AudioClip Layer(string name, float beat, Waveform lead, string melody, string bass, float volume = 0.3f)
    {
        // Both parts take the same beat, which keeps them in time. They are raw material for the
        // mix and bypass Once, so their names never enter the dictionary.
        var top = AudioClip.FromNotes(name + ".lead", melody, beat, volume, lead).Samples;
        // The bass gets 0.6 of the melody's volume: 0.18 at the default 0.3, 0.132 for the attack
        // tracks' 0.22.
        var low = AudioClip.FromNotes(name + ".bass", bass, beat, volume * 0.6f, Waveform.Sine).Samples;
        var mixed = new float[top.Length];
        // The modulo wraps the bass: with 4 bass samples, melody sample 9 is paired with bass
        // sample 1. A longer bass is cut at the melody's end, and the length test avoids a modulo
        // by zero when the bass is empty.
        for (var i = 0; i < mixed.Length; i++) mixed[i] = top[i] + (low.Length > 0 ? low[i % low.Length] : 0f);
        return AudioClip.Create(name, mixed);
    }
}
