using Raylib_cs;

namespace CoreIsles.Engine.Audio;

/// <summary>
/// One sounding copy of a clip. The play clock decides where it is and when it ends; the
/// device copy (when there is one) only follows: restarted on a loop, stopped at the end.
/// </summary>
internal sealed class AudioVoice
{
    private Sound alias;
    private bool hasNative;
    private float appliedVolume = -1f;
    private float appliedPitch = -1f;
    private bool nativePaused;

    public AudioVoice(AudioClip clip, float volumeScale, float delay)
    {
        Clip = clip;
        VolumeScale = volumeScale;
        Delay = delay;
    }

    public AudioClip Clip { get; }

    public float VolumeScale { get; }

    /// <summary>Seconds before it starts sounding.</summary>
    public float Delay { get; private set; }

    public float Time { get; set; }

    public bool Active { get; private set; } = true;

    /// <summary>Moves the voice by <paramref name="dt"/> seconds at <paramref name="pitch"/>; false once it has ended.</summary>
    public bool Advance(float dt, float pitch, bool loop)
    {
        if (!Active) return false;
        if (Delay > 0f)
        {
            Delay -= dt;
            if (Delay > 0f) return true;
            dt = -Delay;
            Delay = 0f;
            StartNative();
        }
        Time += dt * Math.Abs(pitch);
        var length = Clip.length;
        if (Time < length) return true;
        if (loop && length > 0f)
        {
            Time %= length;
            Restart();
            return true;
        }
        Stop();
        return false;
    }

    public void Begin()
    {
        if (Delay <= 0f) StartNative();
    }

    /// <summary>Hands volume, pitch and pause to the device copy when they changed.</summary>
    public void Mix(float volume, float pitch, bool paused)
    {
        if (!hasNative) return;
        if (volume != appliedVolume) Raylib.SetSoundVolume(alias, appliedVolume = volume);
        if (pitch != appliedPitch) Raylib.SetSoundPitch(alias, appliedPitch = Math.Max(Math.Abs(pitch), 0.01f));
        if (paused == nativePaused) return;
        nativePaused = paused;
        if (paused) Raylib.PauseSound(alias);
        else Raylib.ResumeSound(alias);
    }

    public void Stop()
    {
        Active = false;
        if (!hasNative) return;
        hasNative = false;
        if (!AudioDevice.IsReady) return;
        Raylib.StopSound(alias);
        Raylib.UnloadSoundAlias(alias);
    }

    private void StartNative()
    {
        if (hasNative || !AudioDevice.TryOpen() || !Clip.TryGetNative(out var sound)) return;
        alias = Raylib.LoadSoundAlias(sound);
        hasNative = true;
        appliedVolume = -1f;
        appliedPitch = -1f;
        Raylib.SetSoundVolume(alias, 0f);
        Raylib.PlaySound(alias);
    }

    private void Restart()
    {
        if (hasNative && AudioDevice.IsReady) Raylib.PlaySound(alias);
    }
}
