namespace CoreIsles.Engine.Audio;

// Generated tones and tunes, for sounds the game needs before real recordings exist.
public sealed partial class AudioClip
{
    private const float FadeSeconds = 0.005f;

    /// <summary>One tone with a short fade in and out (no clicks).</summary>
    public static AudioClip Tone(string name, float frequency, float seconds, float volume = 0.5f, Waveform waveform = Waveform.Sine)
    {
        var buffer = new float[Frames(seconds)];
        AddTone(buffer, 0, buffer.Length, frequency, volume, waveform);
        return new AudioClip(name, buffer);
    }

    /// <summary>Several tones sounding together, each at an equal share of the volume.</summary>
    public static AudioClip Chord(string name, float[] frequencies, float seconds, float volume = 0.5f, Waveform waveform = Waveform.Sine)
    {
        var buffer = new float[Frames(seconds)];
        foreach (var f in frequencies) AddTone(buffer, 0, buffer.Length, f, volume / Math.Max(frequencies.Length, 1), waveform);
        return new AudioClip(name, buffer);
    }

    /// <summary>A pitch glide, e.g. a rising coin chime or a falling laser.</summary>
    public static AudioClip Sweep(string name, float fromHz, float toHz, float seconds, float volume = 0.5f, Waveform waveform = Waveform.Square)
    {
        var buffer = new float[Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = buffer.Length > 1 ? i / (float)(buffer.Length - 1) : 0f;
            phase += (fromHz + (toHz - fromHz) * t) / SampleRate;
            buffer[i] = Wave(waveform, phase) * volume * Envelope(i, buffer.Length);
        }
        return new AudioClip(name, buffer);
    }

    /// <summary>A noise burst that dies away (hits, explosions, whooshes). The same seed gives the same clip.</summary>
    public static AudioClip Noise(string name, float seconds, float volume = 0.5f, int seed = 1)
    {
        var buffer = new float[Frames(seconds)];
        var random = new System.Random(seed);
        for (var i = 0; i < buffer.Length; i++)
        {
            var decay = 1f - i / (float)Math.Max(buffer.Length, 1);
            buffer[i] = ((float)random.NextDouble() * 2f - 1f) * volume * decay * decay;
        }
        return new AudioClip(name, buffer);
    }

    /// <summary>
    /// A short tune from note text: notes like "C4", "F#3" or "Bb5", chords joined by "+",
    /// "-" for a rest, ":n" after a note or rest for n beats. Example: "C4 E4 G4 C5:2 - G4+C5:2".
    /// </summary>
    public static AudioClip FromNotes(string name, string notes, float beatSeconds = 0.2f, float volume = 0.4f, Waveform waveform = Waveform.Triangle)
    {
        var parts = new List<(float[] Frequencies, float Seconds)>();
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':');
            var beats = colon < 0 ? 1f : float.Parse(token[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            var pitch = colon < 0 ? token : token[..colon];
            var frequencies = pitch == "-" ? Array.Empty<float>() : pitch.Split('+').Select(NoteFrequency).ToArray();
            parts.Add((frequencies, beats * beatSeconds));
        }
        return FromNotes(name, parts, volume, waveform);
    }

    /// <summary>A tune from (frequencies, seconds) steps; an empty set of frequencies is a rest.</summary>
    public static AudioClip FromNotes(string name, IReadOnlyList<(float[] Frequencies, float Seconds)> steps, float volume = 0.4f, Waveform waveform = Waveform.Triangle)
    {
        var buffer = new float[steps.Sum(s => Frames(s.Seconds))];
        var at = 0;
        foreach (var (frequencies, seconds) in steps)
        {
            var count = Frames(seconds);
            foreach (var f in frequencies) AddTone(buffer, at, count, f, volume / Math.Max(frequencies.Length, 1), waveform);
            at += count;
        }
        return new AudioClip(name, buffer);
    }

    /// <summary>Frequency in Hz of a note name such as "A4" (440), "C#5" or "Eb3".</summary>
    public static float NoteFrequency(string note)
    {
        if (note.Length < 2) throw new FormatException($"Not a note: '{note}'");
        var semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Not a note: '{note}'"),
        };
        var i = 1;
        if (note[i] == '#') { semitone++; i++; }
        else if (note[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(note[i..], System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var octave))
            throw new FormatException($"Not a note: '{note}'");
        var midi = (octave + 1) * 12 + semitone;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }

    private static int Frames(float seconds) => (int)MathF.Round(Math.Max(seconds, 0f) * SampleRate);

    private static void AddTone(float[] buffer, int start, int count, float frequency, float volume, Waveform waveform)
    {
        for (var i = 0; i < count && start + i < buffer.Length; i++)
            buffer[start + i] += Wave(waveform, (double)i * frequency / SampleRate) * volume * Envelope(i, count);
    }

    private static float Envelope(int i, int count)
    {
        var fade = FadeSeconds * SampleRate;
        return Math.Min(1f, Math.Min(i / fade, (count - 1 - i) / fade));
    }

    private static float Wave(Waveform waveform, double phase)
    {
        var p = (float)(phase - Math.Floor(phase));
        return waveform switch
        {
            Waveform.Square => p < 0.5f ? 1f : -1f,
            Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            Waveform.Saw => 2f * p - 1f,
            _ => MathF.Sin(2f * MathF.PI * p),
        };
    }
}
