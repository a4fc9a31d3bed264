using CoreIsles.Engine.Audio;

namespace CoreIsles.Game.Session;

/// <summary>One entry of the music table: a named clip with its level, and the source made for it at start.</summary>
public sealed class Sound
{
    public string name = "";
    public AudioClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public AudioSource? source;
}
