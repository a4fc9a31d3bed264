using CoreIsles.Engine.Core;

namespace CoreIsles.Engine.Audio;

/// <summary>
/// Plays clips on an object: one main clip (play, delayed play, loop, pause, stop) and any
/// number of one-shots on top. Timing follows the play clock even without an audio device,
/// so "is the music still playing" reads the same in tests. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<AudioVoice> oneShots = new();
    private AudioVoice? main;
    private float volumeValue = 1f;

    public AudioClip? clip { get; set; }

    /// <summary>0 to 1, times the listener volume.</summary>
    public float volume { get => volumeValue; set => volumeValue = Math.Clamp(value, 0f, 1f); }

    /// <summary>Play rate: 2 plays twice as fast (and an octave up), so the clip ends in half the time.</summary>
    public float pitch { get; set; } = 1f;

    public bool loop { get; set; }

    public bool mute { get; set; }

    /// <summary>Starts the clip each time the source becomes active and enabled.</summary>
    public bool playOnAwake { get; set; }

    public bool isPaused { get; private set; }

    /// <summary>True while the main clip (also while waiting on a delay) or a one-shot sounds, and not paused.</summary>
    public bool isPlaying => !isPaused && (main != null || oneShots.Count > 0);

    /// <summary>Seconds into the main clip.</summary>
    public float time
    {
        get => main?.Time ?? 0f;
        set { if (main != null) main.Time = Math.Clamp(value, 0f, main.Clip.length); }
    }

    public void Play() => Start(0f);

    /// <summary>Starts the main clip after <paramref name="delay"/> seconds of play time.</summary>
    public void PlayDelayed(float delay) => Start(Math.Max(delay, 0f));

    /// <summary>Plays a clip once over whatever else sounds; it follows this source's pitch and volume.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot == null || !isActiveAndEnabled) return;
        var voice = new AudioVoice(shot, Math.Max(volumeScale, 0f), 0f);
        voice.Begin();
        oneShots.Add(voice);
        Register();
    }

    /// <summary>Ends the main clip and every one-shot.</summary>
    public void Stop()
    {
        main?.Stop();
        main = null;
        foreach (var v in oneShots) v.Stop();
        oneShots.Clear();
        isPaused = false;
    }

    public void Pause()
    {
        if (main != null || oneShots.Count > 0) isPaused = true;
        Mix();
    }

    public void UnPause()
    {
        isPaused = false;
        Mix();
    }

    private void Start(float delay)
    {
        main?.Stop();
        main = null;
        isPaused = false;
        if (clip == null || !isActiveAndEnabled) return;
        main = new AudioVoice(clip, 1f, delay);
        main.Begin();
        Register();
        Mix();
    }

    private void Register() => Runtime.Current.Service<AudioSystem>().Track(this);

    /// <summary>Called once a frame by the audio system; false when nothing is left to play.</summary>
    internal bool Advance(float dt)
    {
        if (!IsAlive) return false;
        if (!isPaused && !AudioListener.pause)
        {
            if (main != null && !main.Advance(dt, pitch, loop)) main = null;
            oneShots.RemoveAll(v => !v.Advance(dt, pitch, false));
        }
        Mix();
        if (main == null && oneShots.Count == 0) isPaused = false;
        return main != null || oneShots.Count > 0;
    }

    private void Mix()
    {
        var level = mute ? 0f : volumeValue * AudioListener.volume;
        var held = isPaused || AudioListener.pause;
        main?.Mix(level, pitch, held);
        foreach (var v in oneShots) v.Mix(level * v.VolumeScale, pitch, held);
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}
