using Raylib_cs;

namespace CoreIsles.Engine.Audio;

/// <summary>
/// A sound held in memory as mono float samples at 44100 Hz. The device copy is made on the
/// first play through an open audio device; without one the clip still has its length.
/// </summary>
public sealed partial class AudioClip
{
    public const int SampleRate = 44100;

    private readonly float[] data;
    private Sound native;
    private int nativeGeneration;

    private AudioClip(string name, float[] data)
    {
        this.name = name;
        this.data = data;
    }

    /// <summary>A clip from mono float samples (-1..1) at <see cref="SampleRate"/>.</summary>
    public static AudioClip Create(string name, float[] samples) =>
        new(name, samples.Select(s => Math.Clamp(s, -1f, 1f)).ToArray());

    /// <summary>A clip from mono 16-bit samples at <see cref="SampleRate"/>.</summary>
    public static AudioClip Create(string name, short[] samples) =>
        new(name, samples.Select(s => s / 32768f).ToArray());

    public string name { get; }

    public int samples => data.Length;

    public int channels => 1;

    public int frequency => SampleRate;

    /// <summary>Seconds.</summary>
    public float length => data.Length / (float)SampleRate;

    public ReadOnlySpan<float> Samples => data;

    public override string ToString() => $"clip {name} ({length:0.###}s)";

    /// <summary>The device's copy of this clip, made once per opened device.</summary>
    internal unsafe bool TryGetNative(out Sound sound)
    {
        sound = default;
        if (!AudioDevice.IsReady || data.Length == 0) return false;
        if (nativeGeneration != AudioDevice.Generation)
        {
            fixed (float* p = data)
            {
                var wave = new Wave { SampleCount = (uint)data.Length, SampleRate = SampleRate, SampleSize = 32, Channels = 1, Data = p };
                native = Raylib.LoadSoundFromWave(wave);
            }
            nativeGeneration = AudioDevice.Generation;
        }
        sound = native;
        return Raylib.IsSoundValid(native);
    }
}
